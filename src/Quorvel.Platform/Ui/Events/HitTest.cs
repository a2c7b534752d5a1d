/*
 * Searches the canvases that are layers from the last drawn to the first, each as a tree. Search
 * carries the point down into each object's own space and tries children, last first, before the
 * object itself, so whatever is drawn on top wins.
 */
namespace Quorvel.Platform.Ui.Events;

using Quorvel.Platform.Scenes;

/// <summary>Finds the topmost object that takes the pointer at a place, by walking the drawing order backwards.</summary>
internal static class HitTest
{
    public static SceneObject? At(Vector2 canvasPoint)
    {
        var canvases = Canvas.Sorted();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (!canvases[i].IsLayer) continue;

            var root = canvases[i].SceneObject;
            if (Search(root, root.Parent?.ToLocal(canvasPoint) ?? canvasPoint) is { } hit) return hit;
        }

        return null;
    }

    private static SceneObject? Search(SceneObject candidate, Vector2 pointInParent)
    {
        // A matrix without an inverse, as with a scale of 0, leaves no area to hit.
        if (!Matrix3x2.Invert(candidate.LocalMatrix, out var toLocal)) return null;
        if (candidate.Get<UiGroup>() is { Enabled: true, BlocksPointer: false }) return null;

        var point = Vector2.Transform(pointInParent, toLocal);
        var isInside = candidate.Anchor is UiRect box && box.LocalRect.Contains(point);
        // Only a mask cuts children off at the box; otherwise they can be hit outside it.
        if (!isInside && candidate.Get<Mask>() is { Enabled: true }) return null;

        for (var i = candidate.Children.Count - 1; i >= 0; i--)
        {
            var child = candidate.Children[i];
            // A child that starts a layer is left to the loop in At, which keeps to the layers'
            // order.
            if (child.IsSwitchedOn && !Canvas.StartsLayer(child) && Search(child, point) is { } hit) return hit;
        }

        return isInside && TakesPointer(candidate) ? candidate : null;
    }

    /// <summary>
    /// A graphic decides if there is one: disabled, it rules the object out even with a handler.
    /// </summary>
    private static bool TakesPointer(SceneObject candidate)
    {
        var handler = candidate.Get<IPointerHandler>();
        return candidate.Get<Graphic>() is { } graphic
            ? graphic.Enabled && (graphic.BlocksPointer || handler is not null)
            : handler is Component { Enabled: true };
    }
}
