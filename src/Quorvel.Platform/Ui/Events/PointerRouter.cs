/*
 * Update compares the mouse with remembered state and turns the difference into handler calls.
 * Hover finds the target and keeps the chain of hovered objects; Press records which objects may
 * take the press and the click, and Drag and Release work from that record until the button is up.
 * Calls other than OnDrag go through Send, which lists one object's receiving components and
 * guards each call.
 */
namespace Quorvel.Platform.Ui.Events;

using Quorvel.Platform.Input;
using Quorvel.Platform.Routines;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui.Debugging;

/// <summary>Turns a frame's mouse state into calls of pointer handlers.</summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// Measured in canvas units from the press position: a move of (10, 6) is about 11.7 long and
    /// stays a press, while (9, 8) is about 12.04 and becomes a drag.
    /// </summary>
    private const float DragThreshold = 12;

    /// <summary>A resting pointer looks for what has slid under it only every so many frames.</summary>
    private const int RestingInterval = 6;

    /// <summary>
    /// Runs from the outermost ancestor down to the target, because Enter adds parents first; Hover
    /// walks it backwards, so children are left before their parents.
    /// </summary>
    private readonly List<SceneObject> _hovered = [];
    private readonly List<Component> _receivers = [];
    private Vector2 _position;
    private Vector2 _pressPosition;
    private SceneObject? _pressTarget;
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _dragged;

    public bool IsStale { get; set; }

    public bool IsOverInterface { get; private set; }

    public SceneObject? Target { get; private set; }

    /// <summary>The object, or the nearest one above it, with a working handler of a kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? from)
    {
        for (; from.Exists(); from = from.Parent)
        {
            for (var i = 0; i < from.Components.Count; i++)
            {
                if (from.Components[i] is { IsLive: true } and T) return from;
            }
        }

        return null;
    }

    public void Update()
    {
        var movement = Pointer.Position - _position;
        _position = Pointer.Position;
        var isOverDebugUi = DebugUi.Covers(Mouse.Position);
        // A target that was switched off ends the rest, so its exit does not wait for the
        // interval.
        var isResting = movement == default && !Mouse.WasPressed && !Mouse.WasReleased && Target is not { IsActive: false };
        if (!isResting || IsStale || Clock.Frame % RestingInterval == 0) Hover(isOverDebugUi ? null : HitTest.At(_position));

        // Settled before Release clears _pressTarget, so the frame in which the button comes up
        // still belongs to the interface.
        IsOverInterface = isOverDebugUi || Target is not null || _pressTarget is not null;
        Drag(movement);
        // Press precedes Release, so a button pressed and let go within one frame still clicks.
        if (Mouse.WasPressed) Press();
        if (!Mouse.IsHeld) Release();
        if (Mouse.Wheel != default) Send<IWheelHandler>(Nearest<IWheelHandler>(Target), static it => it.OnWheel(Mouse.Wheel));
    }

    private void Hover(SceneObject? target)
    {
        IsStale = false;
        if (target == Target) return;

        Target = target;
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var left = _hovered[i];
            if (target is not null && target.IsWithin(left)) continue;

            _hovered.RemoveAt(i);
            Send<IPointerExitHandler>(left, static it => it.OnPointerExit(), evenIfOff: true);
        }

        Enter(target);
    }

    private void Enter(SceneObject? entered)
    {
        if (entered is null || _hovered.Contains(entered)) return;

        Enter(entered.Parent);
        _hovered.Add(entered);
        Send<IPointerEnterHandler>(entered, static it => it.OnPointerEnter());
    }

    private void Press()
    {
        (_pressTarget, _pressPosition) = (Target, _position);
        _clickable = Nearest<IPointerClickHandler>(Target);
        _pressed = Nearest<IPointerPressHandler>(Target);
        Send<IPointerPressHandler>(_pressed, static it => it.OnPointerDown());
    }

    private void Drag(Vector2 movement)
    {
        if (_pressTarget is null) return;

        if (_dragged is null)
        {
            var dragged = Nearest<IDragHandler>(_pressTarget);
            if (dragged?.Get<IDragHandler>() is not { CanDrag: true }) return;

            // The first OnDrag covers the whole way from the press, so the distance spent reaching
            // the threshold is not lost. An object that also holds the press drags without a
            // threshold and keeps its click; any other ends the press, and the click with it.
            movement = _position - _pressPosition;
            if (dragged != _pressed)
            {
                if (movement.Length() < DragThreshold) return;
                EndPress();
            }

            _dragged = dragged;
        }

        if (_dragged.IsActive && _dragged.Get<IDragHandler>() is { CanDrag: true } handler)
            Log.Guard((handler, movement), static drag => drag.handler.OnDrag(drag.movement));
    }

    private void Release()
    {
        if (_pressTarget is null) return;

        // Press and release must lead to the same handler object, not the same target, so moving
        // between two children of a button still clicks. A local keeps the result because EndPress
        // clears _clickable.
        var clicked = _clickable == Nearest<IPointerClickHandler>(Target) ? _clickable : null;
        _pressTarget = _dragged = null;
        EndPress();
        Send<IPointerClickHandler>(clicked, static it => it.OnPointerClick());
    }

    private void EndPress()
    {
        // Once a drag has ended the press, _pressed is null and the call from Release sends
        // nothing.
        Send<IPointerPressHandler>(_pressed, static it => it.OnPointerUp(), evenIfOff: true);
        _pressed = _clickable = null;
    }

    /// <summary>The receivers are listed first: a button that closes its window must not silence its own click sound.</summary>
    private void Send<T>(SceneObject? target, Action<T> call, bool evenIfOff = false)
    {
        if (!target.Exists()) return;

        _receivers.Clear();
        for (var i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component is T && (evenIfOff || component.IsLive)) _receivers.Add(component);
        }

        foreach (var receiver in _receivers)
        {
            if (receiver is T handler) Log.Guard(handler, call);
        }
    }
}
