/*
 * Sends named events with whole-number parameters to the local analytics service, through one
 * component that is kept across scenes. OnCreate registers the instance for the run; OnStart then
 * starts a routine that waits for the services and begins collecting if consent is stored. The
 * event methods all go through Report. Consent lives in the preferences rather than in the
 * component, so it can be read and changed in a run without an instance.
 */
namespace Shell.Analytics;

using Quorvel.Platform.Services;
using Quorvel.Platform.Storage;

/// <summary>Reports the game's few events. A run may have none of it, so callers write <c>AnalyticsManager.I?.</c>.</summary>
public sealed class AnalyticsManager : Component
{
    private const string SAVE_KEY_ENABLE_STATE = "AnalyticsIsEnabled";
    private const string LevelNumber = "levelNumber";

    private static readonly PerRun<AnalyticsManager?> _instance = new();

    [Designer] private bool autoLevelStartedAnalytics;

    public static AnalyticsManager? I => _instance.Value.OrNull();

    /// <summary>Given until the player takes it back. A change is saved at once.</summary>
    public static bool ConsentIsGiven
    {
        get => Preferences.GetInt(SAVE_KEY_ENABLE_STATE, 1) > 0;
        set
        {
            Preferences.SetInt(SAVE_KEY_ENABLE_STATE, value ? 1 : 0);
            Preferences.Save();
        }
    }

    public bool AutoLevelStartedAnalytics => autoLevelStartedAnalytics;

    public void LevelStarted(int levelNumber) => Report("LevelStarted", (LevelNumber, levelNumber));

    public void LevelRestarted(int levelNumber) => Report("LevelRestarted", (LevelNumber, levelNumber));

    public void LevelCompleted(int levelNumber, int stars) =>
        Report("LevelCompleted", (LevelNumber, levelNumber), ("stars", stars));

    public void MapOpened() => Report("ScreenMapOpened");

    public void TrophyPanelOpened() => Report("ScreenTrophiesOpened");

    public void SettingsPanelOpened() => Report("ScreenSettingsOpened");

    public void AllTrophiesWon() => Report("AllTrophiesWon");

    protected override void OnCreate()
    {
        // A later scene's copy finds the first one registered and destroys itself here, before it
        // could take over the instance.
        if (I is not null)
        {
            SceneObject.Destroy();
            return;
        }

        _instance.Value = this;
        SceneObject.KeepAcrossScenes();
        LocalServices.Analytics.PrivacyPolicyAddress = BuildSettings.Current[Address.AnalyticsPrivacyPolicy];
    }

    protected override void OnStart()
    {
        // Only the registered instance starts the routine, so a copy cannot start collecting a
        // second time.
        if (I == this) StartRoutine(StartCollecting());
    }

    private static IEnumerator<Wait> StartCollecting()
    {
        yield return LocalServices.Initialize();
        // Consent is read after the wait, so a choice made while the services start up still
        // counts.
        if (!ConsentIsGiven) yield break;

        LocalServices.Analytics.StartCollecting();
        Log.Info("Start Data collection");
    }

    private static void Report(string eventName, params ReadOnlySpan<(string, int)> parameters)
    {
        LocalServices.Analytics.Record(eventName, parameters);
        LocalServices.Analytics.Flush();
    }
}
