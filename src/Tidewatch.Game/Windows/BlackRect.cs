namespace Windows;

using Quorvel.Platform.Tweens;
using Quorvel.Platform.Ui;
using Quorvel.Utils.Singleton;

/// <summary>Dims the screen behind a window. It keeps the interface's time, so a paused game does not hold its fade.</summary>
public sealed class BlackRect : SceneSingleton<BlackRect>
{
    private const float Opacity = 0.47f;
    private const float FadeSeconds = 0.7f;
    private const float ResetDelay = 0.1f;

    private Image? _image;
    private Routine? _hideCoroutine;
    private Sequence? _sequence;

    public Callbacks OnClick { get; } = new();

    public void Show()
    {
        if (!_image.Exists()) return;

        _hideCoroutine?.Stop();
        _hideCoroutine = null;
        _image.Enabled = true;
        FadeTo(_image, Opacity);
    }

    /// <summary>It vanishes at once, and fades unseen so that it comes back from clear.</summary>
    public void Hide()
    {
        if (!_image.Exists()) return;

        _image.Enabled = false;
        _hideCoroutine ??= StartRoutine(ResetColor(_image));
    }

    [Callable]
    public void Click() => OnClick.Invoke();

    protected override void Init() => _image = Get<Image>();

    private IEnumerator<Wait> ResetColor(Image image)
    {
        yield return Wait.RealSeconds(ResetDelay);
        FadeTo(image, 0).OnComplete(() => image.Enabled = false);
        _hideCoroutine = null;
    }

    private Sequence FadeTo(Image image, float opacity)
    {
        _sequence?.Kill();
        return _sequence = new Sequence().Then(image.TweenColor(Color.Black.WithAlpha(opacity), FadeSeconds)).InRealTime().BoundTo(this);
    }
}
