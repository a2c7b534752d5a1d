namespace Quorvel.Platform.Ui.Controls;

using Quorvel.Platform.Content;
using Quorvel.Platform.Input;
using Quorvel.Platform.Routines;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui.Events;
using Quorvel.Platform.Ui.Layouts;

/// <summary>Moves its content within the box of the content's parent, by wheel, drag and bar, and never past an edge.</summary>
public sealed class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 110;
    private const float Friction = 7;
    private const float RestingSpeed = 4;

    [Designer] private bool _horizontal;
    [Designer] private bool _vertical = true;

    /// <summary>Follows the vertical axis, or the horizontal one if that is the only one.</summary>
    [Designer] private ScrollBar? _bar;

    private Vector2 _velocity;
    private bool _isDragged;

    [Designer(Required = true)] public UiRect Content { get; private set; } = null!;

    /// <summary>Scales the wheel's step.</summary>
    [Designer] public float ScrollSensitivity { get; set; } = 1;

    /// <summary>From 0 with the content's left or bottom edge in view, to 1 with its right or top edge.</summary>
    public Vector2 ScrolledShare
    {
        get => new(PositionOn(Axes.X), PositionOn(Axes.Y));
        set
        {
            _velocity = default;
            Move(Scrolled - value * Hidden);
        }
    }

    public float ScrolledShareX
    {
        get => PositionOn(Axes.X);
        set => ScrolledShare = ScrolledShare with { X = value };
    }

    public float ScrolledShareY
    {
        get => PositionOn(Axes.Y);
        set => ScrolledShare = ScrolledShare with { Y = value };
    }

    bool IDragHandler.CanDrag => Hidden != default;

    private UiRect Viewport => field ??= UiRect.Of(Content.SceneObject.Parent!);

    private int MainAxis => _vertical ? Axes.Y : Axes.X;

    /// <summary>By how much the content exceeds the viewport along the axes that scroll.</summary>
    private Vector2 Hidden =>
        Vector2.Max(default, Content.Size * Content.SceneObject.LocalScale - Viewport.Size)
        * new Vector2(_horizontal ? 1 : 0, _vertical ? 1 : 0);

    private Vector2 Scrolled =>
        Viewport.LocalRect.Min - Content.SceneObject.LocalPosition - Content.LocalRect.Min * Content.SceneObject.LocalScale;

    /// <summary>Brings a child of the content as near to the middle of the view as the content's ends allow.</summary>
    public void CenterOn(SceneObject child)
    {
        UiLayout.Refresh(SceneObject);
        _velocity = default;
        Move(Viewport.LocalRect.Center - Viewport.SceneObject.ToLocal(child.Position));
    }

    /// <summary>The share at which <see cref="CenterOn"/> would leave a point of the world.</summary>
    public Vector2 ShareCentering(Vector2 position)
    {
        var scrolled = Scrolled - (Viewport.LocalRect.Center - Viewport.SceneObject.ToLocal(position));
        return new(ShareOf(scrolled, Axes.X), ShareOf(scrolled, Axes.Y));
    }

    void IDragHandler.OnDrag(Vector2 movement)
    {
        movement /= Viewport.SceneObject.Scale;
        _isDragged = true;
        if (Clock.RealDeltaTime > 0) _velocity = Vector2.Lerp(_velocity, movement / Clock.RealDeltaTime, 0.4f);
        Move(movement);
    }

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        var direction = Hidden.Y > 0 ? -notches : new Vector2(notches.Y - notches.X, 0);
        _velocity += direction * UnitsPerNotch * ScrollSensitivity * Friction;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _bar?.OnValueChanged.AddUntilDestroyed(this, OnBarMoved);
    }

    protected override void OnEnable() => UiLayout.ScrollViews.Add(this);

    protected override void OnDisable()
    {
        UiLayout.ScrollViews.Remove(this);
        _velocity = default;
    }

    /// <summary>Runs after the layouts, when the content's size is known.</summary>
    internal void Settle()
    {
        if (Mouse.WasPressed || _velocity.Length() < RestingSpeed) _velocity = default;
        _isDragged &= Mouse.IsHeld;

        var lost = _isDragged ? default : _velocity * (1 - MathF.Exp(-Friction * Clock.RealDeltaTime));
        _velocity -= lost;
        Move(lost / Friction);

        var visible = Viewport.Extent(MainAxis);
        _bar?.Show(PositionOn(MainAxis), visible > 0 ? visible / (visible + Hidden[MainAxis]) : 1);
    }

    private void OnBarMoved(float position) => ScrolledShare = ScrolledShare.WithElement(MainAxis, position);

    private float PositionOn(int axis) => ShareOf(Scrolled, axis);

    private float ShareOf(Vector2 scrolled, int axis) => Hidden[axis] > 0 ? Math.Clamp(scrolled[axis] / Hidden[axis], 0, 1) : 0;

    private void Move(Vector2 movement)
    {
        var (hidden, scrolled, at) = (Hidden, Scrolled, Content.SceneObject.AnchorOffset);
        at += scrolled - Vector2.Clamp(scrolled - movement, default, hidden);

        // Content that is all in view rests on its anchor.
        Content.SceneObject.AnchorOffset = new Vector2(hidden.X > 0 ? at.X : 0, hidden.Y > 0 ? at.Y : 0);
    }
}
