namespace Quorvel.Game.Sorting;

using Quorvel.Platform.Drawing;

/// <summary>
/// Marks an object whose renderers the <see cref="Sorter"/> keeps together, at the height of the object's foot.
/// </summary>
public sealed class SortablePart : Component
{
    [Designer] private Vector2[] _corners = new Vector2[4];

    /// <summary>A sorting group stands for the renderers below it, so an animation may go on reordering those.</summary>
    public List<Sorted> AffectedRenderers { get; } = [];

    /// <summary>Left, up, down and right, relative to the object. Only a tool can set them, outside play.</summary>
    public IReadOnlyList<Vector2> Corners { get => _corners; set => _corners = Application.IsPlaying ? _corners : [.. value]; }

    public Vector2 LeftCorner => SceneObject.ToWorld(_corners[0]);

    public Vector2 UpCorner => SceneObject.ToWorld(_corners[1]);

    public Vector2 DownCorner => SceneObject.ToWorld(_corners[2]);

    public Vector2 RightCorner => SceneObject.ToWorld(_corners[3]);

    public int CompareTo(SortablePart other) => other == this ? 0 : Position.Y < other.Position.Y ? 1 : -1;

    protected override void OnCreate() => Gather(SceneObject);

    protected override void OnEnable() => Sorter.Instance?.AddSortablePart(this);

    protected override void OnDisable() => Sorter.Registered?.RemoveSortablePart(this);

    private void Gather(SceneObject from)
    {
        if (from.Get<DrawGroup>() is { } group)
        {
            if (group.SortingLayer == SortingLayers.Default) AffectedRenderers.Add(group);
            return;
        }

        AffectedRenderers.AddRange(from.GetAll<Renderer>().Where(renderer => renderer.SortingLayer == SortingLayers.Default));
        foreach (var child in from.Children)
            if (child.Get<SortablePart>() is null) Gather(child);
    }
}
