using Quorvel.Platform.Drawing;
using Quorvel.Platform.Input;
using Quorvel.Platform.Tweens;
using Quorvel.Platform.Ui;

namespace Shell;

/// <summary>Fits the level to the window. One finger pans it and two zoom it, never past the view that it started with.</summary>
public sealed class PinchToZoomCamera : Component
{
    private const float LevelWidth = 19.2f;
    private const float LevelHalfHeight = 5.4f;
    private const float WideRatio = 1.777778f;
    private const float PanPerPixel = 0.01f;

    [Designer] private float _zoomOutMin = 2;
    [Designer] private SceneObject? _shadowObject;
    private float _zoomOutMax = LevelHalfHeight;
    private float _scrollSpeed = 1;
    private float _zoomSpeed = 0.01f;
    private Camera _camera = null!;
    private bool _isPaused;
    private Vector2 _fittedScreen;
    private Vector2 _center;
    private Vector2 _maxHalfView;
    private Vector2 _reach;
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

    private static float Ratio => Screen.Size.X / Screen.Size.Y;

    public void SetZoomPause(bool value) => _isPaused = value;

    public void CalculateCameraBoundsOrvela() => AdjustCameraSize();

    public void MouseSwipeGesture()
    {
        if (Mouse.IsHeld && Mouse.Position != _lastMousePosition) MoveCamera(_initialMousePosition - Mouse.Position);
        _lastMousePosition = Mouse.Position;
    }

    protected override void OnCreate() => Log.Error($"{Ratio} Aspect");

    protected override void OnStart()
    {
        if (Get<Camera>() is not { } camera)
        {
            Enabled = false;
            Destroy();
            return;
        }

        (_camera, _center) = (camera, Position);

        // From here on the fit is ours: the camera's own would undo every zoom.
        _camera.MinimumWidth = 0;
        FitToScreen();
    }

    protected override void OnUpdate()
    {
        if (_fittedScreen != Screen.Size) FitToScreen();
        if (_shadowObject.Exists()) _isPaused = _shadowObject.IsActive;
        if (_isPaused) return;

        if (Mouse.WasPressed) _initialMousePosition = Mouse.Position;
        if (Touches.All is [var only]) Swipe(only);
        else if (Touches.All is [var first, var second, ..]) Pinch(first, second);
    }

    private void FitToScreen()
    {
        _fittedScreen = Screen.Size;
        _maxHalfView = HalfViewAt(LevelHalfHeight);
        AdjustCameraSize();
        CalculateCameraBounds();
    }

    private void AdjustCameraSize() =>
        _camera.OrthographicSize = _zoomOutMax = Ratio >= WideRatio ? LevelHalfHeight : LevelWidth / Ratio / 2;

    private void CalculateCameraBounds()
    {
        _reach = Vector2.Max(Vector2.Zero, _maxHalfView - HalfViewAt(_camera.OrthographicSize));
        KeepInBounds();
    }

    private Vector2 HalfViewAt(float size) => new(size * _camera.Aspect, size);

    private Vector2 InBounds(Vector2 position) => Vector2.Clamp(position, _center - _reach, _center + _reach);

    private void KeepInBounds() => Position = InBounds(Position);

    private void Pinch(Touch first, Touch second)
    {
        var gap = first.Position - second.Position;
        var spread = gap.Length() - (gap - first.Delta + second.Delta).Length();
        _camera.OrthographicSize = Math.Clamp(_camera.OrthographicSize - spread * _zoomSpeed, _zoomOutMin, _zoomOutMax);
        CalculateCameraBounds();
    }

    private void Swipe(Touch touch)
    {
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

        SwipeTween = GlideBy(_camera.ScreenToWorld(from) - _camera.ScreenToWorld(to), SwipeTime, SwipeEase);
    }

    private void MoveCamera(Vector2 pixels)
    {
        _panTween?.Kill();
        if (pixels == Vector2.Zero) KeepInBounds();
        else _panTween = GlideBy(-pixels * (_camera.OrthographicSize + _scrollSpeed) * PanPerPixel, Duration, Ease);
    }

    // A pinch may tighten the bounds on the way.
    private Tween GlideBy(Vector2 offset, float seconds, Ease ease) =>
        SceneObject.TweenMove(InBounds(Position + offset), seconds).SetEase(ease).OnUpdate(KeepInBounds);
}
