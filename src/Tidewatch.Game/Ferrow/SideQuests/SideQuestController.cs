/*
 * Offers, runs and ends side quests. OnStart gathers the givers, makes the timer and windows from
 * a template and binds their callbacks, which drive the rest. A giver's click sets _currentQuest
 * and opens the offer, and acceptance blocks the level, swaps goals and clocks and starts a
 * repeating check. Met goals or an expired timer go through Decide, which fixes _outcome and shows
 * its window; leaving that window, cancelling, or a win of the level leads to EndQuest. EndQuest
 * undoes the acceptance and clears the shared state, after which the Quest property throws.
 */
namespace Ferrow.SideQuests;

using Level;
using Level.Markers;
using Quorvel.Common.Audio;
using Quorvel.Common.Events;
using Quorvel.Common.SceneManagement;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Animation;
using Windows;

/// <summary>
/// Runs the quests of the givers below it, one at a time. An accepted quest blocks the level and takes the place of its goals
/// and its star clock, until it is won, runs out of time or is given up.
/// </summary>
public sealed class SideQuestController : Component
{
    private const float CheckInterval = 0.5f;

    [Designer(Required = true)] private SideQuestBaseData _data = null!;

    /// <summary>With it, the end of a quest sets every producer to work. Buildings that work to order need none.</summary>
    [Designer] private Task? _destroyBuildingTask;

    /// <summary>The timer and the four windows, which only a level with a giver makes.</summary>
    [Designer(Required = true)] private Template _interface = null!;
    [Designer] private LevelObject[] _excludeObjects = [];
    [Designer] private Color _defaultColor = Color.White;

    private readonly SideQuestStateResolver _stateResolver = new();
    private readonly Dictionary<string, Vector2> _animatedObjects = [];
    private List<AvailableWorkerController> _workerControllers = [];
    private SceneObject _levelObjectsParent = null!;
    private SideQuestRewardService _rewardService = null!;
    private SideQuestObjectsResolver _objectsResolver = null!;
    private LevelBlockade _blockade = null!;
    private SideQuestTimer _timer = null!;
    private SideQuestWindow _window = null!;
    private SideQuestCancelWindow _cancelWindow = null!;
    private SideQuestLoseWindow _loseWindow = null!;
    private SideQuestWinWindow _winWindow = null!;
    private ISideQuestRenderable[] _renderables = [];
    private List<SideQuestGiverPanel> _giverPanels = [];
    /// <summary>
    /// Set when a quest is offered, not when it is accepted, and kept if the offer is closed;
    /// _isQuestStarted tells the two apart.
    /// </summary>
    private SideQuestGiverPanel? _currentQuest;
    private UILoader? _uiLoader;
    private Routine? _check;
    private Routine? _announcement;
    private bool _isQuestStarted;

    /// <summary>The window of the running quest's outcome, once it has one. The first outcome stands.</summary>
    private SideQuestWindowBase? _outcome;

    /// <summary>The running quest's goals are all met.</summary>
    public Callbacks OnComplete { get; } = new();

    public IReadOnlyList<SideQuestGiverPanel> GiverPanels => _giverPanels;

    /// <summary>The giver of the quest that has been accepted and has not ended yet.</summary>
    public SideQuestGiverPanel? RunningQuest => _isQuestStarted ? _currentQuest : null;

    public IReadOnlyList<AvailableWorkerController> WorkerControllers => _workerControllers;

    /// <summary>Where each animated object stood when the level opened, by its name.</summary>
    public IReadOnlyDictionary<string, Vector2> AnimatedObjects => _animatedObjects;

    private static LevelGoalsContainer Goals => LevelGoalsContainer.Instance!;

    /// <summary>
    /// An empty goal list counts as not completed, so a quest without goals is not won by default.
    /// </summary>
    private static bool IsQuestCompleted => Goals.AdditionalGoals.Count > 0 && Goals.IsAdditionalGoalsCompleted();

    private SideQuestGiverPanel Quest => _currentQuest ?? throw new InvalidOperationException("No quest is offered or running.");

    private IEnumerable<SideQuestGiverPanel> OtherQuests => _giverPanels.Where(panel => panel != _currentQuest);

    /// <summary>A hazard that lands during a quest waits for its end, as everything else does.</summary>
    public void BlockArrival(SceneObject arrival)
    {
        if (_isQuestStarted) _blockade.BlockArrival(arrival);
    }

    protected override void OnStart()
    {
        _giverPanels = SceneObject.GetAllInChildren<SideQuestGiverPanel>();
        if (_giverPanels.Count == 0)
        {
            // No interface or services are made in this case, so those fields stay null.
            // BlockArrival still works, because _isQuestStarted stays false.
            Enabled = false;
            return;
        }

        _levelObjectsParent = Scene.FindByName("LevelObjects")!;
        _uiLoader = Scene.Find<UILoader>();
        _rewardService = new SideQuestRewardService(_stateResolver);
        _objectsResolver = new SideQuestObjectsResolver(_levelObjectsParent);
        _blockade = new LevelBlockade(_levelObjectsParent, _excludeObjects, _data.InActiveColor);
        TakeStock();
        // Bind subscribes to what MakeInterface finds, and the timer is initialized with its
        // listener already in place.
        MakeInterface();
        Bind();
        _timer.Initialize();
        StartRoutine(BringOnGivers());
    }

    private void TakeStock()
    {
        _workerControllers = _levelObjectsParent.GetAllInChildren<AvailableWorkerController>();
        // TryAdd keeps the first of several objects that share a name: a child comes before its
        // own children, and those before the next child.
        foreach (var node in _levelObjectsParent.TwoLevelsDown().Where(node => node.Get<Animator>() is not null))
            _animatedObjects.TryAdd(node.Name, node.Position);
    }

    private void MakeInterface()
    {
        var root = _interface.Instantiate();
        _timer = root.GetInChildren<SideQuestTimer>()!;
        _window = root.GetInChildren<SideQuestWindow>()!;
        _cancelWindow = root.GetInChildren<SideQuestCancelWindow>()!;
        _loseWindow = root.GetInChildren<SideQuestLoseWindow>()!;
        _winWindow = root.GetInChildren<SideQuestWinWindow>()!;
        // Both show the reward. OnClickGiver renders them when the quest is offered, so the win
        // window is told whether the quest had been completed before this run.
        _renderables = [_window, _winWindow];
    }

    private void Bind()
    {
        OnComplete.AddUntilDestroyed(this, OnCompleteQuest);
        _window.OnAccept.AddUntilDestroyed(this, OnAcceptQuest);
        _window.OnClose.AddUntilDestroyed(this, OnCloseQuest);
        _cancelWindow.OnCancel.AddUntilDestroyed(this, OnCancelQuest);
        _cancelWindow.OnContinue.AddUntilDestroyed(this, OnContinueQuest);
        _loseWindow.OnContinue.AddUntilDestroyed(this, OnFailQuest);
        _winWindow.OnContinue.AddUntilDestroyed(this, OnAcceptCompleteQuest);
        _timer.OnTimesUp.AddUntilDestroyed(this, OnTimesUpQuest);
        this.ListenUntilDestroyed<SceneSwitcherEvent>(OnRestartLevel);
        TidewatchLevel.LevelCompletedHandler.AddUntilDestroyed(this, OnLevelWon);
    }

    private IEnumerator<Wait> BringOnGivers()
    {
        foreach (var panel in _giverPanels)
        {
            panel.Initialize(_levelObjectsParent, _data);
            panel.HideObjects();
            panel.Hide();
            panel.OnClick.AddUntilDestroyed(this, OnClickGiver);
        }

        // Givers are hidden from the first moment and shown once the level has started; those with
        // IsTriggerableStart are left hidden here.
        yield return Wait.Until(() => TidewatchLevel.Current.Started);

        if (_destroyBuildingTask is not null) _uiLoader?.InstanceService?.Initialize(_destroyBuildingTask);
        foreach (var panel in _giverPanels.Where(panel => !panel.IsTriggerableStart)) panel.Show();
    }

    private void OnClickGiver(SideQuestGiverPanel panel)
    {
        // Clicks are ignored while an offer is open, once an outcome is decided though its window
        // may still be waiting, and after the level is complete.
        if (_window.IsOpen || _outcome is not null || TidewatchLevel.Current.Complete) return;

        if (_isQuestStarted)
        {
            // The clicked giver doesn't matter here: whichever it is, the question is about the
            // running quest.
            _cancelWindow.Render(Quest.Data.CancelTextKey);
            _cancelWindow.Portrait = Quest.Data.WorriedGiverIcon;
            _cancelWindow.Show();
            return;
        }

        _currentQuest = panel;
        _window.Render(panel.Data);
        var isCompleted = _stateResolver.IsCompleted(panel.Data);
        foreach (var renderable in _renderables) renderable.OnRender(isCompleted, panel.Data.RewardData);
        _window.Show();
    }

    private void OnCloseQuest() => _window.Close();

    private void OnContinueQuest() => _cancelWindow.Close();

    private void OnAcceptQuest()
    {
        _window.Close();
        Quest.IsStarted = true;
        Quest.Data.Initialize();
        Quest.ShowObjects();
        // Block notes what is switched off at this moment, and Restore leaves that off. Moving a
        // step that switches objects across this call changes what the end of the quest brings
        // back.
        _blockade.Block();
        HideOtherQuests();
        CallAfter(_data.DelayTutorial, SignalAcceptance);
        Quest.ActivateSelectedObjects();
        // A quest with unlocked factories leaves the resource timers running. EndQuest continues
        // them in either case.
        if (!Quest.IsContainsUnlockedFactories) _uiLoader?.InstanceService?.StopResourceTimers();

        Goals.HideMainGoals();
        Goals.RenderGoals(Quest.Data.Tasks);
        LevelTimer.Registered?.Hide();
        LevelTimer.Registered?.Mute();
        _timer.RenderQuest(Quest.Data);
        _timer.Show();
        _timer.UnMute();
        // The goals are rendered by now, so the check, first made after half a second, reads this
        // quest's.
        _check = CallRepeating(CheckInterval, CheckInterval, CheckQuestComplete);
        _isQuestStarted = true;
    }

    private void HideOtherQuests()
    {
        foreach (var panel in OtherQuests)
        {
            panel.HideObjects();
            // If the running quest lists just B in DisableQuests, B is held back and hidden, while
            // C has its objects hidden but can still be clicked, which opens the cancel window.
            panel.IsHeldBack = Quest.Data.DisableOtherQuests || Quest.Data.DisableQuests.Contains(panel.Data);
            if (panel.IsHeldBack) panel.Hide();
        }
    }

    private void SignalAcceptance()
    {
        // The quest may have ended during the delay, and Quest would throw.
        if (_currentQuest is null) return;

        TaskManager.Instance?.AddTask(Quest.Giver, _data.QuestTrigger);
        SideQuestObjectsResolver.TryCancelObjectTask(Quest.Giver);
    }

    private void CheckQuestComplete()
    {
        if (_isQuestStarted && IsQuestCompleted) OnComplete.Invoke();
    }

    private void OnCompleteQuest()
    {
        // OnComplete is public and can be raised at any time, so this admits it only for a running
        // quest that is still undecided.
        if (!_isQuestStarted || _outcome is not null) return;

        _winWindow.Render(Quest.Data);
        Decide(_winWindow, _data.WinSound);
    }

    private void OnTimesUpQuest()
    {
        // The last goal may have been met since the last check.
        CheckQuestComplete();
        // A win found by that check has set _outcome through OnCompleteQuest, and then the loss is
        // dropped.
        if (_outcome is not null) return;

        _loseWindow.Render(Quest.Data.LoseTextKey);
        _loseWindow.Portrait = Quest.Data.WorriedGiverIcon;
        Decide(_loseWindow, _data.LoseSound);
    }

    private void Decide(SideQuestWindowBase outcome, AudioData? sound)
    {
        // The outcome is fixed at once, but its window waits until no other is open. If the timer
        // runs out behind the cancel window, the loss is already settled, and cancelling there
        // just closes that window before the lose window appears.
        _outcome = outcome;
        _check?.Stop();
        _timer.isPaused = true;
        _announcement = StartRoutine(Announce());

        IEnumerator<Wait> Announce()
        {
            // The level runs on for a moment behind a window that has just opened.
            while (Window.CurrentWindow is not null) yield return Wait.NextFrame;
            sound?.Play();
            outcome.Show();
        }
    }

    private void OnAcceptCompleteQuest()
    {
        _winWindow.Close();
        Reward(Quest.Data);
        EndQuest();
        Log.Info("Quest completed");
    }

    private void OnFailQuest()
    {
        EndQuest();
        Log.Info("Quest failed");
    }

    private void OnCancelQuest()
    {
        _cancelWindow.Close();
        if (_outcome is not null) return;

        _data.LoseSound?.Play();
        EndQuest();
    }

    private void Reward(SideQuestData quest)
    {
        var type = quest.RewardData.Type;
        if (!_rewardService.IsCanRewarded(quest))
        {
            Log.Info(type == RewardType.None ? "Quest reward not selected" : "Quest reward already granted!");
            return;
        }

        LogValue("BEFORE");
        _rewardService.Resolve(quest);
        LogValue("AFTER");

        void LogValue(string when) => Log.Info(
            $"SideQuestController - quest <{quest.Name}> was completed, "
            + $"reward value {when}: {_rewardService.GetCurrentRewardValueByType(type)}");
    }

    private void EndQuest()
    {
        _check?.Stop();
        // An outcome window still waiting its turn must not open after the quest is gone, as when
        // the level is won meanwhile.
        _announcement?.Stop();
        RestoreLevel();
        // Quest and OtherQuests both depend on _currentQuest, so it is cleared in the last step,
        // after all that reads them.
        SideQuestObjectsResolver.CancelQuestObjects(Quest);
        Quest.Hide();
        Quest.HideObjects();

        _uiLoader?.InstanceService?.ContinueResourceTimers();
        Goals.ShowMainGoals();
        LevelTimer.Registered?.Show();
        LevelTimer.Registered?.Unmute();
        _timer.Hide();
        _timer.Mute();
        (_isQuestStarted, _currentQuest, _outcome) = (false, null, null);
    }

    private void RestoreLevel()
    {
        foreach (var panel in OtherQuests)
        {
            panel.IsHeldBack = false;
            // Givers whose quest is completed or marked as started are passed over, so the end of
            // another quest doesn't bring them back.
            if (!panel.IsCompleted && !panel.IsStarted) panel.Show();
        }

        _blockade.Restore(_defaultColor);
        _objectsResolver.ActivateProduceableObjects();
    }

    /// <summary>
    /// Work that was under way may win the level in the middle of a quest, which then ends without a word. Its reward comes
    /// before the win is saved, so that both reach the file together.
    /// </summary>
    private void OnLevelWon(int stars)
    {
        if (!_isQuestStarted) return;

        // This pays for goals met since the last half-second check as well as for a win whose
        // window hasn't been left. A decided loss pays nothing, even if the goals have been met
        // since.
        if (_outcome != _loseWindow && IsQuestCompleted) Reward(Quest.Data);
        EndQuest();
    }

    // The goals belong to an asset, which outlives the scene.
    private void OnRestartLevel(SceneSwitcherEvent e)
    {
        // Only the start of a switch matters; with no quest offered or running there is nothing to
        // stop.
        if (e.EventSubtype == SceneSwitcherEventType.SceneSwitchingStarted) _currentQuest?.Data.StopListen();
    }
}
