namespace Level;

using Quorvel.Platform.Ui;

/// <summary>Where the interface goes that points at something. All results are in canvas units.</summary>
public static class Overlay
{
    private const float CanvasUnitsPerLevelUnit = 100;

    public static Vector2 PointOf(SceneObject anchor) =>
        anchor.Anchor is UiRect ? anchor.Position : UiSpace.FromWorld(anchor.Position);

    /// <summary>One unit above an object of the level or of the interface.</summary>
    public static Vector2 Above(SceneObject anchor) => anchor.Anchor is UiRect
        ? anchor.Position + new Vector2(0, CanvasUnitsPerLevelUnit)
        : UiSpace.FromWorld(anchor.Position + Vector2.UnitY);

    /// <summary>Moves a box as little as takes it between two corners. Where it is too large, left and bottom win.</summary>
    public static void KeepWithin(this UiRect box, Vector2 min, Vector2 max)
    {
        var bounds = box.Bounds;
        box.Position += Vector2.Max(min, Vector2.Min(bounds.Min, max - bounds.Size)) - bounds.Min;
    }
}
