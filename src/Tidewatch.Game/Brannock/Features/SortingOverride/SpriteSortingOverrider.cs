/*
 * Moves each listed sprite renderer to the OverLevelObjects sorting layer once, when the component
 * starts; renderers added to the list later keep their own layer.
 */
namespace Brannock.Features.SortingOverride;

using Quorvel.Platform.Drawing;

/// <summary>Lifts sprites over everything that stands in the level.</summary>
public sealed class SpriteSortingOverrider : Component
{
    private const string SORTING_LAYER_NAME = "OverLevelObjects";

    [Designer(Shorthand = true)] private List<SpriteRenderer> _currentObjectSpriteRenderers = [];

    protected override void OnStart()
    {
        foreach (var renderer in _currentObjectSpriteRenderers) renderer.SortingLayer = SORTING_LAYER_NAME;
    }
}
