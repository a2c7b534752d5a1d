namespace Shell.Startup;

using Profile;
using Quorvel.Common.Events;
using Quorvel.Common.SceneManagement;
using Quorvel.Platform.Ui;
using Quorvel.Utils.Singleton;

/// <summary>
/// The loading screen. The first half of its bar follows the load, and the second gives the new scene time to settle.
/// </summary>
public sealed class Preloader : ApplicationSingleton<Preloader>
{
    private const float LoadingShare = 0.5f;
    private const float SettleStep = 0.08f;
    private const float SettleStepSeconds = 0.1f;

    [Designer(Required = true)] private Image? _progress;
    [Designer] private SceneObject? _text;

    public static bool IsShown => Registered is { IsLive: true };

    protected override void Init()
    {
        TidewatchPlayerProfile.Initialize();
        SceneObject.SetActive(false);
        this.ListenUntilDestroyed<SceneSwitcherEvent>(OnSceneSwitcherEvent);
    }

    /// <summary>
    /// Without its loading screen the game ends, in the orderly way that saves the profile and the preferences.
    /// </summary>
    protected override void OnDestroy()
    {
        if (_progress is not null && Registered == this) Application.Quit();
        base.OnDestroy();
    }

    private void OnSceneSwitcherEvent(SceneSwitcherEvent e)
    {
        // One that was made on demand, in a run that skipped the screen check, has nothing to show.
        if (_progress is not { } bar) return;

        switch (e.EventSubtype)
        {
            case SceneSwitcherEventType.SceneSwitchingStarted:
                StopAllRoutines();
                bar.Filled = 0;
                SceneObject.SetActive(true);
                break;
            case SceneSwitcherEventType.SceneSwitchingProgress:
                if (e.Progress > bar.Filled) bar.Filled = e.Progress * LoadingShare;
                break;
            case SceneSwitcherEventType.SceneSwitchingComplete:
                if (IsLive) StartRoutine(Complete(bar));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(e));
        }
    }

    private IEnumerator<Wait> Complete(Image bar)
    {
        bar.Filled = LoadingShare;
        while (bar.Filled < 1)
        {
            yield return Wait.RealSeconds(SettleStepSeconds);
            bar.Filled = MathF.Min(1, bar.Filled + SettleStep);
        }

        SceneObject.SetActive(false);
        _text?.SetActive(true);
    }
}
