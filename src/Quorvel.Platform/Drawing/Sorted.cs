namespace Quorvel.Platform.Drawing;

using Quorvel.Platform.Content;
using Quorvel.Platform.Scenes;

/// <summary>Has a place in the drawing order: by layer, then by order, then as it stands in the tree.</summary>
public abstract class Sorted : Component
{
    [Designer, SortingLayerName]
    public string SortingLayer
    {
        get;
        set => (field, Depth) = (value, SortingLayers.DepthOf(value));
    } = SortingLayers.Default;

    [Designer] public int SortingOrder { get; set; }

    internal int Depth { get; private set; } = SortingLayers.DepthOf(SortingLayers.Default);
}

/// <summary>
/// Takes one place in the drawing order for all the renderers on and below its object, which are sorted among themselves.
/// </summary>
public sealed class DrawGroup : Sorted;
