namespace Level.Ground.Painting;

using Level.Ground.Geometry;
using Quorvel.Game.LevelObject;
using Quorvel.Platform.Drawing;

/// <summary>The room that a level's objects and placed scenery take up.</summary>
internal sealed class Clearings
{
    /// <summary>Around the foot of a level object, whose look may show nothing yet.</summary>
    private static readonly Rect LeastRoom = new(-0.55f, -0.35f, 1.1f, 1.15f);

    /// <summary>Anything wider is a beam of light, a fog bank or the like, which may well lie over trees.</summary>
    private const float WidestSolid = 4;

    public Clearings(IEnumerable<SceneObject> things)
    {
        foreach (var thing in things)
        {
            Rooms.AddRange(
                from renderer in thing.GetAllInChildren<SpriteRenderer>(includeInactive: true)
                where renderer is { Sprite: not null, Additive: false, SortingLayer: SortingLayers.Default }
                where renderer.Bounds.Width < WidestSolid
                select Plant.BodyOf(renderer.Bounds));
            if (thing.Get<LevelObject>() is not null) Rooms.Add(new Rect(thing.Position + LeastRoom.Min, LeastRoom.Size));
            if (thing.GetInChildren<Foundation>(includeInactive: true) is not { } foundation) continue;

            Rooms.Add(foundation.Room);
            if (!foundation.InWater) Yards.Add(foundation.Footprint());
        }
    }

    public List<Rect> Rooms { get; } = [];

    public List<Figure> Yards { get; } = [];
}
