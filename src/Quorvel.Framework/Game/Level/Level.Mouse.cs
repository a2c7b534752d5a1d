/*
 * Finds the handler under the pointer and raises mouse events for it. DispatchMouse compares it
 * with the one from the last call, reports leaving and entering, then presses and releases.
 * Without a main camera nothing is raised and the last handler stays active.
 */
namespace Quorvel.Game.Level;

using Quorvel.Common.Events;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Input;
using Quorvel.Platform.Physics;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Events;

public abstract partial class Level
{
    /// <summary>
    /// A collider without a handler is kept with null, so that it too is looked up only once.
    /// </summary>
    private readonly Dictionary<Collider, IOnLevelMouseHandler?> _onLevelMouseHandlerByCollider = [];
    private readonly List<Collider> _hits = [];
    private IOnLevelMouseHandler? _activeMouseHandler;

    private void DispatchMouse()
    {
        if (Camera.Main is not { } camera) return;

        // Over the interface there is no handler, so the last one gets its MouseOut and clicks
        // reach none.
        var handler = Pointer.IsOverInterface ? null : FindMouseHandlerAt(camera.ScreenToWorld(Mouse.Position));
        if (handler != _activeMouseHandler)
        {
            RaiseMouseEvent(LevelMouseEventType.MouseOut, _activeMouseHandler);
            RaiseMouseEvent(LevelMouseEventType.MouseOver, handler);
            _activeMouseHandler = handler;
        }

        if (Mouse.WasPressed) RaiseMouseEvent(LevelMouseEventType.MouseDown, handler);
        if (Mouse.WasReleased) RaiseMouseEvent(LevelMouseEventType.MouseUp, handler);
    }

    /// <summary>The handler of highest priority under a point of the level; the first hit wins a tie.</summary>
    public IOnLevelMouseHandler? FindMouseHandlerAt(Vector2 point)
    {
        Colliders.CastPoint(point, _hits);

        IOnLevelMouseHandler? best = null;
        // Lies below the background's priority of 0, so the background is found until a hit with a
        // higher number comes.
        var bestPriority = -1;
        foreach (var collider in _hits)
        {
            if (!_onLevelMouseHandlerByCollider.TryGetValue(collider, out var handler))
                _onLevelMouseHandlerByCollider[collider] = handler = collider.Get<IOnLevelMouseHandler>();

            if (handler?.GetMouseHandlerPriority() is { } priority && priority > bestPriority)
                (best, bestPriority) = (handler, priority);
        }

        return best;
    }

    private static void RaiseMouseEvent(LevelMouseEventType type, IOnLevelMouseHandler? handler)
    {
        if (handler is not null) Bus.Raise(new LevelMouseEvent(type, handler));
    }
}
