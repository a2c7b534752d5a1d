/*
 * Places the copies of a ripple once, then animates them from the time alone. AllOn makes a swarm
 * for each ripple of each terrain, takes places along the edge or in the open, and drops those
 * that bridges, plants or other terrain would cover. Draw works out each member's position, size
 * and opacity and sends all the copies to the painter in one call.
 */
namespace Level.Ground.Painting;

using Level.Ground.Geometry;
using Level.Ground.Styles;
using Quorvel.Platform.Drawing;

/// <summary>All the copies of one ripple on one kind of terrain.</summary>
internal sealed class Swarm(Ripple ripple, Swarm.Member[] members)
{
    /// <summary>How far inside the edge the surf dies away.</summary>
    private const float SurfLine = -0.07f;

    /// <summary>
    /// Refilled in place by each Draw; a copy has the same index as its member.
    /// </summary>
    private readonly SpriteCopy[] _copies = new SpriteCopy[members.Length];

    public static Swarm[] AllOn(Landscape landscape) =>
    [
        .. from region in landscape.Terrain
           from ripple in region.Surface.Ripples
           let members = ripple.Laps ? AlongEdge(ripple, region, landscape) : InTheOpen(ripple, region, landscape)
           select new Swarm(ripple, [.. members.Where(member => IsUncovered(member, ripple, region, landscape))]),
    ];

    public void Draw(Painter painter, double time, Color color)
    {
        var tint = ripple.Color * color;
        for (var i = 0; i < members.Length; i++)
        {
            var (end, travel, degrees, size, phase) = members[i];
            // The age runs from 0 up to 1 and starts again: with 3 seconds, a time of 4 and a
            // phase of 0.25 it is 0.58. A remainder keeps the sign of the sum, so the sum must not
            // be negative.
            var age = (float)((time / ripple.Seconds + phase) % 1);
            // Opacity is zero at both ends of a life, which hides the jump back to the start.
            var swell = MathF.Sin(age * MathF.PI);
            // Surf slows as it arrives: at age 0.5 it has a quarter of its travel left, where a
            // drifting ripple has half.
            var place = end - travel * (1 - age) * (ripple.Laps ? 1 - age : 1);
            _copies[i] = new SpriteCopy(place, degrees, size * (0.75f + 0.25f * swell), tint.WithAlpha(tint.A * swell));
        }

        painter.DrawCopies(ripple.Sprite, _copies, ripple.Size, ripple.Additive);
    }

    /// <summary>Neighbours are nearly in step, so that the surf runs along the shore as one wave.</summary>
    private static IEnumerable<Member> AlongEdge(Ripple ripple, Region region, Landscape landscape) =>
        from outline in region.Field.Outlines(SurfLine, landscape.Noise)
        from place in Curves.Pace(outline, ripple.Spacing)
        let degrees = float.RadiansToDegrees(MathF.Atan2(-place.Along.Y, -place.Along.X))
        let phase = 2 + 0.7f * landscape.Noise.At(place.Point / 3)
        select new Member(place.Point, -Curves.LeftOf(place.Along) * ripple.Travel, degrees, ripple.Size, phase);

    private static IEnumerable<Member> InTheOpen(Ripple ripple, Region region, Landscape landscape)
    {
        var chance = landscape.ChanceFor(ripple.Sprite.Name);
        return from point in Spread.Over(region.Field.Bounds, ripple.Spacing, chance)
               where region.Field.At(point) < -0.3f
               select new Member(point, new Vector2(ripple.Travel, 0), 0, ripple.Size * chance.Range(0.6f, 1.1f), chance.Next());
    }

    /// <summary>Ripples are drawn over the picture, so they keep away from whatever is painted over their terrain.</summary>
    private static bool IsUncovered(Member member, Ripple ripple, Region region, Landscape landscape) =>
        LevelFrame.Extent.Contains(member.End)
        && region.Field.At(member.End - member.Travel) < 0
        && landscape.Bridges.Field.At(member.End) > 0.4f
        && landscape.Terrain.All(other => other == region || other.Surface.Layer < region.Surface.Layer
            || other.DistanceTo(member.End) > 0.1f || (!ripple.Laps && other.Surface.Footing == region.Surface.Footing))
        && !landscape.Plants.Exists(plant => plant.Room > 0 && plant.Body.Contains(member.End));

    /// <summary>
    /// A life starts at End - Travel and finishes at End. Phase counts in lives, not seconds, so
    /// 0.5 is half a life ahead.
    /// </summary>
    internal readonly record struct Member(Vector2 End, Vector2 Travel, float Degrees, float Size, float Phase);
}
