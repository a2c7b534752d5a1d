namespace Map;

using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>
/// Fades a title or a button of the map away while any of it would lie under one of the map's own controls (the objects tagged
/// <see cref="ControlTag"/>) or past the edge of the view, so that what shows of the map is whole and can be clicked.
/// </summary>
public sealed class ClearOfControls : Component
{
    public const string ControlTag = "Map Control";

    private const float FadeSeconds = 0.15f;

    /// <summary>How near to a control it starts to fade, so that it is gone before it would pass under.</summary>
    private const float Margin = 24;

    private UiGroup _group = null!;
    private List<UiRect> _controls = [];
    private UiRect? _view;

    /// <summary>All of it is in view and clear of the controls.</summary>
    public bool IsClear
    {
        get
        {
            var bounds = Bounds();
            var near = new Rect(bounds.Min - new Vector2(Margin), bounds.Size + new Vector2(2 * Margin));
            var inView = _view is null || (_view.Bounds.Contains(bounds.Min) && _view.Bounds.Contains(bounds.Max));
            return inView && !_controls.Exists(control => control.SceneObject.IsActive && control.Bounds.Overlaps(near));
        }
    }

    protected override void OnCreate() => _group = Get<UiGroup>() ?? SceneObject.Add<UiGroup>();

    protected override void OnStart()
    {
        _controls = [.. Scene.FindAllByTag(ControlTag).Select(UiRect.Of)];
        _view = SceneObject.GetInParents<ScrollView>() is { } scrolling ? UiRect.Of(scrolling.SceneObject) : null;
    }

    protected override void OnUpdate()
    {
        var clear = IsClear;
        var step = Clock.RealDeltaTime / FadeSeconds;
        _group.Alpha = Math.Clamp(_group.Alpha + (clear ? step : -step), 0, 1);
        _group.BlocksPointer = clear;
    }

    /// <summary>The box around the object and all of it that shows.</summary>
    private Rect Bounds()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in SceneObject.GetAllInChildren<UiRect>())
        {
            var bounds = part.Bounds;
            (min, max) = (Vector2.Min(min, bounds.Min), Vector2.Max(max, bounds.Max));
        }

        return Rect.Between(min, max);
    }
}
