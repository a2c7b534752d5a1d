/*
 * Turns an object's height into a sorting order, so that a lower object gets a higher number: a
 * height of 1.5 gives -150 and -2 gives 200. OnCreate collects the renderers once and sets their
 * layer; OnUpdate then numbers them, so renderers added later are not included.
 */
namespace Quorvel.Game.Sorting;

using Quorvel.Platform.Drawing;

/// <summary>Orders one object's renderers by its height, every frame and without regard to other objects.</summary>
public sealed class SimpleYSorter : Component
{
    private const float OrdersPerUnit = -100;

    [Designer, SortingLayerSelection] private string _sortingLayer = SortingLayers.Default;
    [Designer] private Vector2 _sortingPoint;
    [Designer] private bool _invertOrder;
    [Designer] private List<Renderer> _ignoreRenderers = [];
    private Renderer[] _renderers = [];

    protected override void OnCreate()
    {
        Get<DrawGroup>()?.Destroy();
        _renderers = [.. SceneObject.GetAllInChildren<Renderer>(includeInactive: true)];
        foreach (var renderer in _renderers.Except(_ignoreRenderers)) renderer.SortingLayer = _sortingLayer;
    }

    protected override void OnUpdate()
    {
        var order = (int)MathF.Round((SceneObject.Rotate(_sortingPoint).Y + Position.Y) * OrdersPerUnit);
        // Ignored renderers keep their own order but still use up an index, which leaves a gap in
        // the numbers.
        for (var i = 0; i < _renderers.Length; i++)
            if (!_ignoreRenderers.Contains(_renderers[i])) _renderers[i].SortingOrder = _invertOrder ? order - i : order + i;
    }
}
