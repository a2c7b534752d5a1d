/*
 * Plays the start-up images and then switches to the screen check scene. OnCreate takes the
 * instance lock and turns the component off if it is refused; OnStart loads the list, and
 * ShowAfter starts ShowNextSplash once loading ends. That routine drains _splashes, which the
 * loading methods fill. A click stops it and, after a short fade, starts a new one on what is left
 * in the queue.
 */
namespace Shell.Startup;

using Profile;
using Quorvel.Common;
using Quorvel.Common.Localization;
using Quorvel.Common.SceneManagement;
using Quorvel.Platform.Storage;
using Quorvel.Platform.Tweens;
using Quorvel.Platform.Ui;

/// <summary>Begins every run: takes the lock, wakes the profile and the language, and shows the splash images.</summary>
public sealed partial class SplashManager : Component
{
    private const string MAIN_SCENE = ScreensizeManager.SceneName;
    private const float FadeSeconds = 0.5f;
    private const float PauseSeconds = 1;
    private const float SkipSeconds = 0.2f;

    private readonly Queue<SplashImage> _splashes = [];
    [Designer(Required = true)] private Image _logo = null!;
    private Routine? _splashCoroutine;
    private bool _canSkip = true;

    [Callable]
    public void ClickSplash()
    {
        // Clicks are ignored until loading has ended and the show has started, and again while an
        // earlier skip is still fading.
        if (!_canSkip || _splashCoroutine is not { IsRunning: true } show) return;

        _canSkip = false;
        // The image on screen has already left the queue, so the new show begins with the one
        // after it, or switches scene if none is left.
        show.Stop();
        StartRoutine(ShowNextSplashClick());
    }

    protected override void OnCreate()
    {
        Enabled = InstanceLock.Take();
        if (!Enabled) return;

        TidewatchPlayerProfile.Save();
        StartRoutine(WaitLocalizationLoad());
        if (File.Exists(Path.Combine(Folders.Data, BuildSettings.Current.CheatMarkerFile))) Cheats.Enabled = true;
    }

    protected override void OnStart() => StartRoutine(ShowAfter(LoadConfigAndroid(Path.Combine(Folders.Data, "logo"))));

    private static IEnumerator<Wait> WaitLocalizationLoad()
    {
        yield return Wait.Until(() => LocalizationManager.Instance is not null && LocalizationManager.IsInited);
        Log.Error(Texts.Get("application_name"));
    }

    private IEnumerator<Wait> ShowAfter(IEnumerator<Wait> loading)
    {
        yield return Wait.For(loading);
        _splashCoroutine = StartRoutine(ShowNextSplash());
    }

    private IEnumerator<Wait> ShowNextSplash()
    {
        while (_splashes.TryDequeue(out var splash))
        {
            _logo.Sprite = splash.Image;
            _logo.Color = Color.White;
            Fade(1, FadeSeconds);
            yield return Wait.Seconds(splash.Duration);

            Fade(0, FadeSeconds);
            // The pause includes the fade: half a second of fading, then half a second empty. An
            // image with a duration of 2 thus takes 3 seconds in all.
            yield return Wait.Seconds(PauseSeconds);
        }

        SceneSwitcher.Instance?.SwitchScene(MAIN_SCENE);
    }

    private IEnumerator<Wait> ShowNextSplashClick()
    {
        Fade(0, SkipSeconds);
        yield return Wait.Seconds(SkipSeconds);

        _splashCoroutine = StartRoutine(ShowNextSplash());
        // Clicks count again only once _splashCoroutine holds the new show, the one that the next
        // click has to stop.
        _canSkip = true;
    }

    private void Fade(float alpha, float seconds) => _logo.TweenAlpha(alpha, seconds);
}
