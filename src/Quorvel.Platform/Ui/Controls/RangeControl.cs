/*
 * Turns pointer movement into a number between the limits, and the number into a place for the
 * handle. A press notes where the handle was gripped and moves the value at once, and later drags
 * go through the same FollowPointer into Value. That setter stores, redraws through the
 * overridable ShowValue and reports only a real change, while SetValueSilently stops short of the
 * report.
 */
namespace Quorvel.Platform.Ui.Controls;

using Quorvel.Platform.Content;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui.Events;

/// <summary>A handle that the pointer moves along the box of the handle's parent.</summary>
public abstract class RangeControl : UiControl, IDragHandler
{
    [Designer(Required = true)] private UiRect _handle = null!;
    [Designer] private bool _vertical;
    [Designer] private float _value;
    private float _grip;

    [Designer] public float MinValue { get; set; }

    [Designer] public float MaxValue { get; set; } = 1;

    [Designer] public Callbacks<float> OnValueChanged { get; private set; } = new();

    /// <summary>Grows to the right, or upwards. Any change is reported.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueSilently(value);
            if (_value != before) OnValueChanged.Invoke(_value);
        }
    }

    bool IDragHandler.CanDrag => IsUsable;

    private protected float Fraction => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;

    /// <summary>The share of the track that the handle stretches over. At 0 it keeps its own size.</summary>
    private protected virtual float HandleShare => 0;

    private int Axis => _vertical ? Axes.Y : Axes.X;

    public void SetValueSilently(float value)
    {
        _value = Math.Clamp(value, MinValue, MaxValue);
        ShowValue();
    }

    void IDragHandler.OnDrag(Vector2 movement) => FollowPointer();

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    protected override void OnPress()
    {
        var handle = _handle.Bounds;
        // A press on the handle keeps its distance from the handle's center, so nothing jumps; a
        // press beside it centers the handle on the pointer.
        _grip = handle.Contains(Pointer.Position) ? (Pointer.Position - handle.Center)[Axis] : 0;
        FollowPointer();
    }

    private protected virtual void ShowValue()
    {
        // With a share of 0.2 and a fraction of 0.5 the handle spans 0.4 to 0.6 of the track.
        var (start, anchors) = (Fraction * (1 - HandleShare), _handle.Anchors);
        _handle.Anchors = _vertical
            ? anchors with { Y = start, Height = HandleShare }
            : anchors with { X = start, Width = HandleShare };
    }

    private void FollowPointer()
    {
        var track = UiRect.Of(_handle.SceneObject.Parent!).Bounds;
        var travel = track.Size[Axis] * (1 - HandleShare);
        if (travel <= 0) return;

        // With a travel of 160, a pointer 40 past the center gives 0.75. Past the ends Lerp
        // extrapolates, and the setter clamps.
        Value = float.Lerp(MinValue, MaxValue, 0.5f + ((Pointer.Position - track.Center)[Axis] - _grip) / travel);
    }
}
