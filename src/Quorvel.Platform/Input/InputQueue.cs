/*
 * Queues what the host reports between frames and turns it into the state that one frame sees. The
 * public methods only store; BeginFrame moves the stored input into the internal properties and
 * must run once per frame, before anything reads them. Button changes and touch phases that would
 * hide one another stay queued for later frames, while keys, edits, wheel and focus are taken
 * whole.
 */
namespace Quorvel.Platform.Input;

/// <summary>Takes the host's input and deals it out by frames, so that no click is lost or moved when frames are slow.</summary>
public sealed class InputQueue
{
    private readonly Queue<(Vector2? Position, bool Down)> _pointer = new();
    private readonly Queue<(Key Key, bool Down)> _keys = new();
    private readonly List<TextEdit> _edits = [];
    private readonly Queue<(long Finger, TouchPhase Phase, Vector2 Position)> _touches = new();
    private Vector2 _wheel;
    private bool _focus = true;

    internal Vector2 MousePosition { get; private set; } = new(-1, -1);

    internal ButtonState MouseButton { get; private set; }

    internal Vector2 Wheel { get; private set; }

    internal ButtonState[] Keys { get; } = new ButtonState[Enum.GetValues<Key>().Length];

    internal List<TextEdit> Edits { get; } = [];

    internal List<Touch> Touches { get; } = [];

    internal bool HasFocus { get; private set; } = true;

    public void MoveMouse(Vector2 screenPoint) => _pointer.Enqueue((screenPoint, false));

    public void SetMouseButton(bool down) => _pointer.Enqueue((null, down));

    public void TurnWheel(Vector2 notches) => _wheel += notches;

    public void SetKey(Key key, bool down) => _keys.Enqueue((key, down));

    public void Edit(TextEdit edit) => _edits.Add(edit);

    /// <summary>The host also reports the first finger as the mouse.</summary>
    public void SetTouch(long finger, TouchPhase phase, Vector2 screenPoint) => _touches.Enqueue((finger, phase, screenPoint));

    public void SetFocus(bool focus) => _focus = focus;

    internal void BeginFrame()
    {
        TakePointer();
        TakeKeys();
        TakeTouches();
        (Wheel, _wheel) = (_wheel, Vector2.Zero);
        Edits.Clear();
        Edits.AddRange(_edits);
        _edits.Clear();

        // Only the last focus reported before the frame counts, so losing and regaining it between
        // two frames raises nothing.
        if (HasFocus == _focus) return;

        HasFocus = _focus;
        Log.Guard(_focus, Application.FocusChanged.Raise);
    }

    /// <summary>A frame ends at a change of the button, which is so seen once and where it happened.</summary>
    private void TakePointer()
    {
        // Pressed and Released last one frame; only Held carries over. If press, move and release
        // are all queued, this frame takes the press and stops at Held and Pressed. The next drops
        // Pressed, applies the move, then takes the release.
        MouseButton &= ButtonState.Held;
        while (MouseButton is ButtonState.None or ButtonState.Held && _pointer.TryDequeue(out var change))
        {
            if (change.Position is { } position) MousePosition = position;
            else MouseButton = Changed(MouseButton, change.Down);
        }
    }

    private void TakeKeys()
    {
        // The key queue is emptied each frame, so a key that goes down and up within one ends as
        // Pressed and Released without Held.
        for (var i = 0; i < Keys.Length; i++) Keys[i] &= ButtonState.Held;
        while (_keys.TryDequeue(out var change)) Keys[(int)change.Key] = Changed(Keys[(int)change.Key], change.Down);
    }

    private void TakeTouches()
    {
        // An ended touch stays listed for the one frame that shows its end, and goes before new
        // changes are applied.
        Touches.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
        for (var i = 0; i < Touches.Count; i++) Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = default };

        while (_touches.TryPeek(out var change))
        {
            var index = Touches.Count - 1;
            while (index >= 0 && Touches[index].Finger != change.Finger) index--;

            if (index >= 0)
            {
                var touch = Touches[index];
                // A finger that began or ended in this frame takes no further change. The change
                // stays at the head of the queue, which also holds back those of other fingers and
                // so keeps their order. Moves do merge, with their deltas added up.
                if (touch.Phase is not (TouchPhase.Stationary or TouchPhase.Moved)) return;

                Touches[index] =
                    new Touch(touch.Finger, change.Phase, change.Position, touch.Delta + change.Position - touch.Position);
            }
            else if (change.Phase == TouchPhase.Began)
            {
                Touches.Add(new Touch(change.Finger, TouchPhase.Began, change.Position, default));
            }

            _touches.Dequeue();
        }
    }

    private static ButtonState Changed(ButtonState state, bool down)
    {
        // A repeated report of the same state is no change, so it neither raises Pressed again nor
        // ends the pointer's frame.
        if (down == ((state & ButtonState.Held) != 0)) return state;
        return down ? state | ButtonState.Held | ButtonState.Pressed : state & ~ButtonState.Held | ButtonState.Released;
    }
}

[Flags]
internal enum ButtonState { None = 0, Held = 1, Pressed = 2, Released = 4 }
