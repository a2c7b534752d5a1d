namespace Quorvel.Platform.Ui;

using Quorvel.Platform.Content;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui.Layouts;

/// <summary>
/// An interface object's box, anchored in its parent's box or in the cell that the parent's layout gives it.
/// Objects without a box pass their parent's on, and above the topmost box lies the screen.
/// </summary>
public sealed class UiRect : Component, IAnchor
{
    [Designer] private Anchoring _anchor;

    /// <summary>Along an axis where this is 0, the box fits what it holds: its layout, text or picture.</summary>
    [Designer(Shorthand = true)] private Vector2 _size;

    [Designer] private Vector2? _pivot;

    /// <summary>Left, top, right and bottom.</summary>
    [Designer] private Vector4 _margin;

    /// <summary>Keeps to its parent's box although the parent has a layout.</summary>
    [Designer] private bool _ignoreLayout;

    private readonly bool[] _isSized = new bool[2];
    private Rect? _span;
    private Layout? _placedBy;
    private Vector2 _cellStart;
    private Vector2 _cellSize;

    /// <summary>The part of the parent's box that this one keeps to or stretches over, in fractions.</summary>
    public Rect Anchors
    {
        get => _span ??= _anchor.Span();
        set => _span = value;
    }

    /// <summary>Where the object's position lies in the box, in fractions. By default it follows the anchor.</summary>
    public Vector2 Pivot
    {
        get => _pivot ??= _anchor.Point();
        set => _pivot = value;
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => Extent(Axes.X);
        set => Resize(Axes.X, value);
    }

    public float Height
    {
        get => Extent(Axes.Y);
        set => Resize(Axes.Y, value);
    }

    /// <summary>The box around the object's own position.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The upright box that holds this one, in canvas units.</summary>
    public Rect Bounds => LocalRect.Transformed(SceneObject.WorldMatrix);

    Vector2 IAnchor.Point => new(AnchorOn(Axes.X), AnchorOn(Axes.Y));

    internal bool IsLaidOut => !_ignoreLayout;

    internal Layout? Layout { get; set; }

    internal Graphic? Graphic => field ??= Get<Graphic>();

    private bool IsInCell => _placedBy is { Enabled: true } && _placedBy.SceneObject == SceneObject.Parent;

    private UiRect? ParentBox
    {
        get
        {
            for (var above = SceneObject.Parent; above is not null; above = above.Parent)
            {
                if (above.Anchor is UiRect box) return box;
            }

            return null;
        }
    }

    /// <summary>The object's box. One that fits its content is added where content gave none.</summary>
    public static UiRect Of(SceneObject owner) => owner.Get<UiRect>() ?? owner.Add<UiRect>();

    internal bool Stretches(int axis) => Anchors.Size[axis] > 0;

    internal bool Fits(int axis) => !_isSized[axis] && _size[axis] == 0;

    internal float Extent(int axis) => Stretches(axis) ? MathF.Max(0, Room(axis) * Anchors.Size[axis]) : Wanted(axis);

    /// <summary>The room it asks of a layout, margins included.</summary>
    internal float Demand(int axis) => Wanted(axis) + _margin.Across(axis);

    internal void Place(Layout layout, int axis, float start, float size)
    {
        _placedBy = layout;
        _cellStart[axis] = start;
        _cellSize[axis] = size;
    }

    private void Resize(int axis, float size)
    {
        _size[axis] = size;
        _isSized[axis] = true;
    }

    private float Wanted(int axis) => Fits(axis) ? Layout?.ContentSize[axis] ?? Graphic?.NaturalSize(axis) ?? 0 : _size[axis];

    private float Room(int axis) =>
        (IsInCell ? _cellSize[axis] : ParentBox?.Extent(axis) ?? UiSpace.Size[axis]) - _margin.Across(axis);

    private float AnchorOn(int axis)
    {
        var start = ParentBox is { } parent ? -parent.Pivot[axis] * parent.Extent(axis) : 0;
        if (IsInCell) start += _cellStart[axis];
        return start + _margin.Before(axis) + Room(axis) * (Anchors.Min[axis] + Anchors.Size[axis] * Pivot[axis]);
    }
}
