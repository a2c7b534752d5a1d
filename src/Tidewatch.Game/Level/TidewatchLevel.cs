namespace Level;

using Level.Dialogs;
using Profile;
using Quorvel.Common.Events;
using Quorvel.Common.Triggers;
using Quorvel.Game.Level;
using Quorvel.Game.Resources;
using Shell.Analytics;

/// <summary>Starts play once the opening dialogs are over, and turns a win into stars.</summary>
public sealed class TidewatchLevel : Quorvel.Game.Level.Level, IChecked
{
    private const float StartDelay = 1;
    private const float PauseDelay = 0.3f;

    /// <summary>Carries the stars of the win, which the profile holds but has yet to save.</summary>
    public static readonly Notification<int> LevelCompletedHandler = new();

    private ITriggerHandler? _startTrigger;
    private bool _canStart;
    private DialogsUI? _dialogsUI;
    private Routine? _unpause;
    private bool _isWon;

    /// <summary>The level being played, for what exists only in levels.</summary>
    public static TidewatchLevel Current =>
        Instance as TidewatchLevel ?? throw new InvalidOperationException("No level is open.");

    public TidewatchLevelConfig Config => (TidewatchLevelConfig)LevelConfig;

    public bool CanStart => _canStart;

    /// <summary>The digits of a level's scene name, read as a number; 0 if it has none.</summary>
    public static int NumberOf(string sceneName) =>
        sceneName.Where(char.IsAsciiDigit).Aggregate(0, (n, digit) => n * 10 + digit - '0');

    public static string SceneNameOf(int number) => $"Level {number}";

    /// <summary>What the level waits for, the level can give.</summary>
    public void Check(ContentCheck check)
    {
        if (check.IsScene && LevelConfig is TidewatchLevelConfig config) OfferedTasks.Check(config, check);
    }

    /// <summary>The numbers of the levels that the content has, in order.</summary>
    public static List<int> NumbersIn(ContentLibrary library) =>
        [.. library.SceneNames.Where(name => name == SceneNameOf(NumberOf(name))).Select(NumberOf).Order()];

    /// <summary>Pauses a moment later, so that a window has time to open.</summary>
    public void LazyPause() => StartRoutine(WaitToPause());

    /// <summary>Ends a lazy pause, even one that has yet to begin.</summary>
    public void LazyUnPause() => _unpause = StartRoutine(WaitToUnpause());

    public IEnumerator<Wait> WaitToPause()
    {
        yield return Wait.Seconds(PauseDelay);
        Paused = true;
    }

    public IEnumerator<Wait> WaitToUnpause()
    {
        while (!Paused) yield return Wait.NextFrame;
        Paused = false;
    }

    public void CheckUnpause()
    {
        if (Paused) return;

        _unpause?.Stop();
        Paused = true;
    }

    [Callable]
    public void CheatWin() => Win(isCheat: true);

    /// <summary>For testers: more of everything, whatever the limits.</summary>
    public void GrantResources(int amount)
    {
        foreach (var entry in OnLevelResources.ToArray())
        {
            entry.Count += amount;
            var value = new ResourceValue(entry.Resource, entry.Count);
            Bus.Raise(new ResourceValueEvent(ResourceValueEventType.ResourceValueChanged, value));
        }
    }

    protected override void Init()
    {
        base.Init();
        Paused = false;
        AdvancedHighlight.ConcurrentGlows = 0;
        this.ListenUntilDestroyed<TriggerHandlerEvent>(OnTriggerHandlerEvent);
        this.ListenUntilDestroyed<LevelEvent>(OnLevelEvent);
        StartRoutine(WaitToStart());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _startTrigger?.Stop();
    }

    /// <summary>A goal taken back and met again completes the level once more, which must not pay for the win twice.</summary>
    private void OnLevelEvent(LevelEvent e)
    {
        if (e.EventSubtype != LevelEventType.LevelComplete || _isWon) return;

        _isWon = true;
        var stars = Win(isCheat: false);
        AnalyticsManager.I?.LevelCompleted(NumberOf(Scene.ActiveName), stars);
    }

    /// <summary>
    /// Records the win, lets the achievement counter add its money and achievements, and only then saves: a win that
    /// reached the file in parts could keep its stars and lose its money, which only a win brings.
    /// </summary>
    private static int Win(bool isCheat)
    {
        var stars = LevelResultCalculator.CalculateStarsCount(isCheat);
        LevelCompletedHandler.Raise(stars);
        TidewatchPlayerProfile.Save();
        return stars;
    }

    private IEnumerator<Wait> WaitToStart()
    {
        yield return Wait.Seconds(StartDelay);
        _dialogsUI = Scene.Find<DialogsUI>() ?? throw new InvalidOperationException("The level has no dialog window.");
        while (!_dialogsUI.IsAllDialogsShown()) yield return Wait.NextFrame;

        _startTrigger = Config.LevelStartTrigger?.GetHandler();
        if (_startTrigger is null) StartPlay();
        else _startTrigger.Start();
    }

    private void OnTriggerHandlerEvent(TriggerHandlerEvent e)
    {
        if (e.IsCompletionOf(_startTrigger)) StartPlay();
    }

    private void StartPlay() => Started = _canStart = true;
}
