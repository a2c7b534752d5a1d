namespace Level.Tutorial;

using Quorvel.Platform.Ui;

/// <summary>Where an arrow's tip is in relation to its target, and how far it is turned from pointing down.</summary>
public readonly record struct Bearing(Vector2 Offset, float Rotation)
{
    public static Bearing Above(float distance) => new(new Vector2(0, distance), 0);

    public static Bearing Below(float distance) => new(new Vector2(0, -distance), 180);

    public static Bearing LeftOf(float distance) => new(new Vector2(-distance, 0), 90);

    public static Bearing RightOf(float distance) => new(new Vector2(distance, 0), -90);
}

/// <summary>Stays on its target wherever that goes and however the window is sized. Its pivot is its tip.</summary>
[Requires<UiRect>]
public sealed class TutorialArrow : Component
{
    private const float Gap = 16;

    [Designer(Required = true)] private SceneObject _picture = null!;
    private Func<SceneObject?>? _findTarget;
    private Bearing _bearing;

    /// <summary>None while the arrow is put away or its target is not on show.</summary>
    public SceneObject? Target => _findTarget?.Invoke() is { IsActive: true } target ? target : null;

    /// <summary>The offset is in the target's own units: those of the level, or of the canvas.</summary>
    public void PointAt(Func<SceneObject?> findTarget, Bearing bearing)
    {
        (_findTarget, _bearing) = (findTarget, bearing);
        SceneObject.SetActive(true);
        Follow();
    }

    public void PutAway()
    {
        _findTarget = null;
        SceneObject.LocalRotation = 0;
        SceneObject.SetActive(false);
    }

    protected override void OnUpdate() => Follow();

    private void Follow()
    {
        var target = Target;
        _picture.SetActive(target is not null);
        if (target is null) return;

        var (box, tip) = (target.Get<UiRect>(), target.Position + _bearing.Offset);
        Position = box is null ? UiSpace.FromWorld(tip) : tip;
        SceneObject.LocalRotation = _bearing.Rotation;
        if (box is not null) KeepOnScreen(box.Bounds);
    }

    /// <summary>Where the screen ends behind it, the arrow comes from the other side.</summary>
    private void KeepOnScreen(Rect target)
    {
        var backwards = SceneObject.Rotate(Vector2.UnitY);
        var tail = Position + backwards * Require<UiRect>().Size.Y;
        if (new Rect(0, 0, UiSpace.Size.X, UiSpace.Size.Y).Contains(tail)) return;

        Position = target.Center - backwards * (target.Size / 2 + new Vector2(Gap));
        SceneObject.LocalRotation += 180;
    }
}
