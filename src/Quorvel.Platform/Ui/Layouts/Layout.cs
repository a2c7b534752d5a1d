namespace Quorvel.Platform.Ui.Layouts;

using Quorvel.Platform.Content;

/// <summary>
/// Gives each active child a cell, in which the child's anchor, margin and position then count as they would in a parent.
/// Widths are settled before heights, because the height of a text depends on its width.
/// </summary>
public abstract class Layout : UiComponent
{
    /// <summary>Left, top, right and bottom.</summary>
    [Designer] private Vector4 _padding;

    /// <summary>Where the cells lie when the box is larger than they need.</summary>
    [Designer] private Anchoring _align;

    private Vector2 _contentSize;

    [Designer(Shorthand = true)] private protected Vector2 Spacing { get; set; }

    internal Vector2 ContentSize => _contentSize;

    /// <summary>Whether the parent's layout arranges this one along with itself.</summary>
    internal bool IsNested => Box.IsLaidOut && SceneObject.Parent?.Anchor is UiRect { Layout: not null };

    private protected List<UiRect> Items { get; } = [];

    internal void Arrange()
    {
        for (var axis = Axes.X; axis <= Axes.Y; axis++)
        {
            Measure(axis);
            Place(axis);
        }
    }

    protected override void OnEnable()
    {
        Box.Layout = this;
        UiLayout.Active.Add(this);
    }

    protected override void OnDisable()
    {
        Box.Layout = null;
        UiLayout.Active.Remove(this);
    }

    /// <summary>The room the cells need along an axis.</summary>
    private protected abstract float MeasureCells(int axis);

    /// <summary>Calls <see cref="PlaceCell"/> for each item.</summary>
    private protected abstract void PlaceCells(int axis, float room);

    /// <summary>Places a cell in reading order: <paramref name="offset"/> counts from the left, or from the top.</summary>
    private protected void PlaceCell(UiRect item, int axis, float room, float offset, float size) =>
        item.Place(this, axis, _padding.Before(axis) + (axis == Axes.X ? offset : room - offset - size), size);

    /// <summary>How much of the spare room comes before the first cell.</summary>
    private protected float Lead(int axis, float spare) => spare * (axis == Axes.X ? _align.Point().X : 1 - _align.Point().Y);

    private protected float LargestDemand(int axis)
    {
        var largest = 0f;
        foreach (var item in Items) largest = MathF.Max(largest, item.Demand(axis));
        return largest;
    }

    private protected float Gaps(int axis, int cells) => Spacing[axis] * Math.Max(0, cells - 1);

    private void Measure(int axis)
    {
        if (axis == Axes.X) CollectItems();
        foreach (var item in Items) item.Layout?.Measure(axis);
        _contentSize[axis] = MeasureCells(axis) + _padding.Across(axis);
    }

    private void Place(int axis)
    {
        PlaceCells(axis, Box.Extent(axis) - _padding.Across(axis));
        foreach (var item in Items) item.Layout?.Place(axis);
    }

    private void CollectItems()
    {
        Items.Clear();
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { IsSwitchedOn: true, Anchor: UiRect { IsLaidOut: true } item }) Items.Add(item);
        }
    }
}
