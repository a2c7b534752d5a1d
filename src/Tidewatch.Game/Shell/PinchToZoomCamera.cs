/*
 * Drives a camera's size and position from the window shape and from touches. OnStart and each
 * window size change run FitToScreen, which sets the widest zoom and then the bounds for the
 * camera's position. After that each update sends a single touch to Swipe and two or more to
 * Pinch, unless paused. Pinch changes the zoom, while drags and flicks move the camera by tweens
 * that are clamped to the bounds. The bounds depend on the current HalfHeight, so they must be
 * recalculated after it changes.
 */
namespace Shell;

using Quorvel.Platform.Drawing;
using Quorvel.Platform.Input;
using Quorvel.Platform.Tweens;
using Quorvel.Platform.Ui;

/// <summary>Fits the level to the window. One finger pans it and two zoom it, never past the view that it started with.</summary>
public sealed class PinchToZoomCamera : Component
{
    private const float LevelWidth = 19.2f;
    private const float LevelHalfHeight = 5.4f;
    private const float WideRatio = 1.777778f;
    private const float NarrowRatio = 1.5f;
    private const float PanPerPixel = 0.01f;
    private const bool ADAPTIVE_ENABLED = true;

    [Designer] private float _zoomOutMin = 2;
    [Designer] private SceneObject? _shadowObject;
    [Designer] private bool _useAutoFind;
    [Designer] private bool _adaptiveEnabled;
    private float _zoomOutMax = LevelHalfHeight;
    private float _scrollSpeed = 1;
    private float _zoomSpeed = 0.01f;
    private Camera _camera = null!;
    private SpriteRenderer? _background;
    private bool _needFixRatio;
    private bool _hasShadowObject;
    private bool _isPaused;
    private Vector2 _fittedScreen;
    private Vector2 _center;
    private Vector2 _maxCameraMinXY, _maxCameraMaxXY;
    private float _maxCameraHeight, _maxCameraWidth;
    private float _minX, _maxX, _minY, _maxY;
    private Vector2 _startTouch;
    private Vector2 _lastMousePosition;
    private Vector2 _initialMousePosition;
    private float SwipeStartTime;
    private Vector2 SwipeStartPosition;
    private Tween? SwipeTween;
    private Tween? _panTween;

    [Designer] public float Duration { get; private set; } = 0.08f;

    [Designer] public Ease Ease { get; private set; } = Ease.Linear;

    /// <summary>A touch shorter than this is a flick or a tap, a longer one a drag.</summary>
    [Designer] public float MaxSwipeDetectTime { get; private set; } = 0.15f;

    [Designer] public float SwipeTime { get; private set; } = 0.9f;

    [Designer] public Ease SwipeEase { get; private set; } = Ease.OutQuint;

    /// <summary>In canvas units.</summary>
    [Designer] public float MinSwipeDistance { get; private set; } = 30;

    /// <summary>What content asked for. The view is fitted to the window either way.</summary>
    public bool IsAdaptive => ADAPTIVE_ENABLED && _adaptiveEnabled;

    private static float Ratio => Screen.Size.X / Screen.Size.Y;

    public void SetZoomPause(bool value) => _isPaused = value;

    public void CalculateCameraBoundsOrvela() => AdjustCameraSize();

    public void MouseSwipeGesture()
    {
        if (Mouse.IsHeld && Mouse.Position != _lastMousePosition) MoveCamera(_initialMousePosition - Mouse.Position);
        _lastMousePosition = Mouse.Position;
    }

    protected override void OnCreate()
    {
        if (_useAutoFind) _background = Scene.FindByName("Level")?.FindChild("Background 1/Background")?.Get<SpriteRenderer>();
        Log.Error($"{Ratio} Aspect");
        _needFixRatio = Ratio <= NarrowRatio;
    }

    protected override void OnStart()
    {
        if (Get<Camera>() is not { } camera)
        {
            Enabled = false;
            Destroy();
            return;
        }

        (_camera, _center, _hasShadowObject) = (camera, Position, _shadowObject.Exists());

        // From here on the fit is ours: the camera's own would undo every zoom.
        _camera.MinimumWidth = 0;
        FitToScreen();
    }

    protected override void OnUpdate()
    {
        if (_fittedScreen != Screen.Size) FitToScreen();
        // With a shadow object present at the start, this overwrites the pause in each update, so
        // a value from SetZoomPause does not last past it.
        if (_hasShadowObject) _isPaused = _shadowObject.Exists() && _shadowObject.IsActive;
        if (_isPaused) return;

        if (Mouse.WasPressed) (_initialMousePosition, _startTouch) = (Mouse.Position, _camera.ScreenToWorld(Mouse.Position));
        if (Touches.All is [var only]) Swipe(only);
        else if (Touches.All is [var first, var second, ..]) Pinch(first, second);
    }

    private void FitToScreen()
    {
        // Remembered so that OnUpdate refits only when the window size changes. A refit also
        // returns the zoom to its widest.
        _fittedScreen = Screen.Size;
        _maxCameraHeight = 2 * LevelHalfHeight;
        _maxCameraWidth = _maxCameraHeight * _camera.Aspect;
        var half = new Vector2(_maxCameraWidth, _maxCameraHeight) / 2;
        (_maxCameraMinXY, _maxCameraMaxXY) = (_center - half, _center + half);
        AdjustCameraSize();
        CalculateCameraBounds();
    }

    /// <summary>
    /// Wide windows show the full level height. Narrower ones show its full width instead: at 4:3
    /// the half height is 19.2 / 1.333 / 2 = 7.2. The result is also the zoom-out limit.
    /// </summary>
    private void AdjustCameraSize() =>
        _camera.HalfHeight = _zoomOutMax = Ratio >= WideRatio ? LevelHalfHeight : LevelWidth / Ratio / 2;

    private void CalculateCameraBounds()
    {
        var half = new Vector2(_camera.Aspect, 1) * _camera.HalfHeight;
        // With the centre at 0 in a 16:9 window, half height 2 gives a half view of 3.56 by 2, so
        // x may run from -6.04 to 6.04 and y from -3.4 to 3.4. In a 4:3 window at half height 7.2
        // the lower y would pass the centre, -5.4 + 7.2 = 1.8, so Min and Max hold the range at
        // the centre rather than let it invert.
        var (min, max) = (Vector2.Min(_center, _maxCameraMinXY + half), Vector2.Max(_center, _maxCameraMaxXY - half));
        (_minX, _maxX, _minY, _maxY) = (min.X, max.X, min.Y, max.Y);
        KeepInBounds();
    }

    private Vector2 InBounds(Vector2 position) => Vector2.Clamp(position, new(_minX, _minY), new(_maxX, _maxY));

    private void KeepInBounds() => Position = InBounds(Position);

    private void Pinch(Touch first, Touch second)
    {
        var gap = first.Position - second.Position;
        // Taking each finger's delta off its position gives the previous gap. Fingers 50 pixels
        // further apart give a spread of 50, and the half height shrinks by 50 * 0.01 = 0.5, which
        // zooms in.
        var spread = gap.Length() - (gap - first.Delta + second.Delta).Length();
        _camera.HalfHeight = Math.Clamp(_camera.HalfHeight - spread * _zoomSpeed, _zoomOutMin, _zoomOutMax);
        CalculateCameraBounds();
    }

    private void Swipe(Touch touch)
    {
        // Measured from the last Began. In the Began case it still refers to the touch before, and
        // that case does not read it.
        var isDrag = Clock.Time - SwipeStartTime > MaxSwipeDetectTime;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                (SwipeStartTime, SwipeStartPosition) = (Clock.Time, touch.Position);
                SwipeTween?.Kill();
                break;
            case TouchPhase.Moved when isDrag:
                MoveCamera(touch.Delta);
                break;
            case TouchPhase.Ended when !isDrag && Clock.TimeScale > 0:
                Flick(SwipeStartPosition, touch.Position);
                break;
        }
    }

    private void Flick(Vector2 from, Vector2 to)
    {
        if (UiSpace.FromScreen(to - from).Length() <= MinSwipeDistance) return;

        // The offset runs from the end point to the start, so the camera moves against the finger
        // and the level appears to follow it.
        SwipeTween = GlideBy(_camera.ScreenToWorld(from) - _camera.ScreenToWorld(to), SwipeTime, SwipeEase);
    }

    private void MoveCamera(Vector2 pixels)
    {
        _panTween?.Kill();
        // The step grows with the view: at half height 5.4 one pixel moves (5.4 + 1) * 0.01 =
        // 0.064 units, at 2 it moves 0.03. Zero movement just ends the earlier pan.
        if (pixels == Vector2.Zero) KeepInBounds();
        else _panTween = GlideBy(-pixels * (_camera.HalfHeight + _scrollSpeed) * PanPerPixel, Duration, Ease);
    }

    // A pinch may tighten the bounds on the way.
    private Tween GlideBy(Vector2 offset, float seconds, Ease ease) =>
        SceneObject.TweenMove(InBounds(Position + offset), seconds).Eased(ease).OnUpdate(KeepInBounds);
}
