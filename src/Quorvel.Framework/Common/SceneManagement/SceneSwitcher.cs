namespace Quorvel.Common.SceneManagement;

using Quorvel.Common.Audio;
using Quorvel.Common.Events;
using Quorvel.Utils.Singleton;

/// <summary>Changes the scene, reports the progress on the bus and remembers where the player came from.</summary>
public sealed class SceneSwitcher : ApplicationSingleton<SceneSwitcher>
{
    private const float PollSeconds = 0.1f;

    private static readonly PerRun<bool> _isSwitching = new();

    private string _lastSceneName = "";

    public static bool IsSwitching => _isSwitching.Value;

    /// <summary>The scene that the player came from, or empty in the first.</summary>
    public string PreviousScene => _lastSceneName;

    /// <summary>Opens the scene, or without a name the one before this one.</summary>
    public void SwitchScene(string? sceneName = null)
    {
        if (string.IsNullOrEmpty(sceneName)) sceneName = _lastSceneName;
        if (string.IsNullOrEmpty(sceneName)) return;
        if (!Scene.Exists(sceneName))
        {
            Log.Error($"There is no scene \"{sceneName}\" to switch to.");
            return;
        }

        _isSwitching.Value = true;
        Report(SceneSwitcherEventType.SceneSwitchingStarted, 0);
        if (sceneName != Scene.ActiveName) _lastSceneName = Scene.ActiveName;
        Clock.TimeScale = 1;
        AudioManager.Registered?.StopAllSounds();
        StartRoutine(Load(sceneName));
    }

    protected override void Init() => Scene.ActiveChanged.AddUntilDestroyed(this, OnSceneChanged);

    private static IEnumerator<Wait> Load(string sceneName)
    {
        var load = Scene.Load(sceneName, SceneLoadMode.Single);
        load.AllowActivation = false;
        while (load.Progress < SceneLoad.Ready)
        {
            Report(SceneSwitcherEventType.SceneSwitchingProgress, load.Progress + (1 - SceneLoad.Ready));
            yield return Wait.RealSeconds(PollSeconds);
        }

        // The old scene lives on while the new one loads, and a pause it makes must neither stall the switch nor outlast it.
        Clock.TimeScale = 1;
        load.AllowActivation = true;
    }

    private static void OnSceneChanged()
    {
        Log.Info($"Scene: {Scene.ActiveName}");
        AudioManager.Registered?.StopAllSounds();
        Report(SceneSwitcherEventType.SceneSwitchingComplete, 1);
        _isSwitching.Value = false;
    }

    private static void Report(SceneSwitcherEventType stage, float progress) =>
        Bus.Raise(new SceneSwitcherEvent(stage, progress));
}
