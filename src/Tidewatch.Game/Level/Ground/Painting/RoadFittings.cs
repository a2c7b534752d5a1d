/*
 * Draws one coat's pattern along the middle lines of a road region: dashes, a strip, planks, or
 * posts with a rail. Paint paces out places on each line and hands them to the one method that
 * suits the coat. Each pattern is set out from those places, with a positive offset to the left of
 * the line and a negative one to the right.
 */
namespace Level.Ground.Painting;

using Level.Ground.Geometry;
using Level.Ground.Styles;
using Quorvel.Platform.Drawing;

/// <summary>The patterns that follow a road's middle line.</summary>
internal sealed class RoadFittings(Painter painter, Coat coat, Chance chance)
{
    public void Paint(Region road)
    {
        var reach = road.Surface.Width / 2 + coat.At;
        foreach (var line in road.Lines)
        {
            // Places with an outness of 1.6 or more are dropped, and the strip and the rails then
            // join whatever places remain as neighbours.
            var places = Curves.Pace(line, coat.Spacing).Where(place => LevelFrame.Outness(place.Point) < 1.6f).ToArray();
            if (coat.Paint == CoatPattern.Dashes) Dashes(places, road.Lines.Where(other => other != line), reach);
            else if (coat.Paint == CoatPattern.Strip) Strip(places, reach);
            else if (coat.Paint == CoatPattern.Planks) Planks(places, reach);
            else Rails(places, reach, road);
        }
    }

    /// <summary>Markings stop short of a junction.</summary>
    private void Dashes(Milestone[] places, IEnumerable<Vector2[]> others, float reach)
    {
        foreach (var (point, along) in places)
        {
            // A quarter of the spacing either way makes a dash half a spacing long: at 0.4 it
            // covers 0.2 and leaves 0.2 bare.
            var half = along * coat.Spacing / 4;
            if (others.All(other => new Figure(other, reach).DistanceTo(point) > 0.1f))
                Stroke([point - half, point + half], coat.Color, coat.Size);
        }
    }

    private static IEnumerable<Vector2> Beside(Milestone[] places, float offset) =>
        places.Select(place => place.Point + Curves.LeftOf(place.Along) * offset);

    private void Strip(Milestone[] places, float reach)
    {
        // The right side is taken backwards, so that the closed outline goes up one side and comes
        // back down the other instead of crossing over.
        using var strip = new Shape().Lines([.. Beside(places, reach), .. Beside(places, -reach).Reverse()], closed: true);
        painter.Fill(strip, coat.Color);
    }

    private void Planks(Milestone[] places, float reach)
    {
        foreach (var (point, along) in places)
        {
            var middle = point + Curves.LeftOf(along) * chance.Range(-0.02f, 0.02f);
            // Half a spacing either way lets neighbouring planks meet on a straight stretch.
            var (across, half) = (Curves.LeftOf(along) * reach, along * coat.Spacing / 2);
            var color = coat.Color.Lit(chance.Range(-0.12f, 0.2f));
            using var plank = new Shape().Lines(
                [middle - across - half, middle + across - half, middle + across + half, middle - across + half], closed: true);
            painter.Fill(plank, color);
            painter.Stroke(plank, coat.Color.Lit(-0.45f), coat.Size);
        }
    }

    private void Rails(Milestone[] places, float reach, Region road)
    {
        var (up, dark) = (new Vector2(0, coat.Size), coat.Color.Lit(-0.4f));
        foreach (var side in (float[])[reach, -reach])
        {
            Vector2? last = null;
            foreach (var foot in Beside(places, side))
            {
                // A foot lies about coat.At from its own road's edge, so a clearly smaller
                // distance means that another road of the region passes there. With At at 0.05,
                // posts are left out below -0.05.
                var isInTheWay = road.Field.At(foot) < coat.At - 0.1f;
                if (!isInTheWay)
                {
                    if (last is { } previous) Stroke([previous + up * 0.8f, foot + up * 0.8f], coat.Color.Lit(0.25f), 0.035f);
                    Stroke([foot - up * 0.7f, foot + up], dark, 0.085f);
                    Stroke([foot - up * 0.3f, foot + up], coat.Color, 0.055f);
                }

                // Forgetting the last post keeps the rail from spanning the gap.
                last = isInTheWay ? null : foot;
            }
        }
    }

    private void Stroke(ReadOnlySpan<Vector2> points, Color color, float width)
    {
        using var line = new Shape().Lines(points);
        painter.Stroke(line, color, width);
    }
}
