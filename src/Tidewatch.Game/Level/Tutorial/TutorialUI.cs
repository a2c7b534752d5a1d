namespace Level.Tutorial;

using Harnwick.EditionsUpgrade;
using Level.Bonuses;
using Level.Dialogs;
using Profile;
using Quorvel.Common.Audio;
using Quorvel.Common.Events;
using Quorvel.Common.Localization;
using Quorvel.Common.Triggers;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Animation;
using Quorvel.Platform.Ui;
using Quorvel.Utils.Singleton;
using Shell;
using TaskMenu = Level.ContextMenu.ContextMenu;

/// <summary>
/// Leads through the level's steps. Each stops the game to show its text, and then stays open, with arrows on its targets,
/// until they have been dealt with.
/// </summary>
public sealed partial class TutorialUI : SceneSingleton<TutorialUI>
{
    private const float WindowDelay = 0.2f;
    private const float TextDelay = 0.25f;
    private const float WindowHideSeconds = 0.17f;
    private const string ShowAnimation = "ShowTutorialWindow";
    private const string HideAnimation = "HideTutorialWindow";

    [Designer(Required = true)] private SceneObject _window = null!;
    [Designer(Required = true)] private Image image = null!;
    [Designer(Required = true)] private Label _text = null!;
    [Designer] private TutorialArrow[] _arrows = [];
    [Designer] private AudioData? _sound;

    private readonly List<Tutorial> _showedTutorials = [];
    private List<Tutorial> _tutorials = [];

    /// <summary>The step that is open.</summary>
    private Tutorial? _currentTutorial;

    /// <summary>The step whose window is coming up or waiting for OK.</summary>
    private Tutorial? currentTutorial;
    private ITriggerHandler? _triggerHandler;
    private Routine? _showText;
    private Routine? _autoClose;
    private bool _hasStoppedTime;

    /// <summary>Whether the scene has a tutorial and it is switched on.</summary>
    public static bool IsRunning => Registered is { IsOn: true };

    public bool IsOn { get; private set; }

    public bool IsOpen { get; private set; }

    /// <summary>A step's window is coming up or waiting for OK.</summary>
    public bool IsStartTutorial => currentTutorial is not null;

    /// <summary>Not played: the window brings a sound of its own.</summary>
    public AudioData? Sound => _sound;

    public Tutorial? OpenStep => _currentTutorial;

    public IReadOnlyList<TutorialArrow> Arrows => _arrows;

    public IReadOnlyList<Task> RestrictedTasks { get; private set; } = [];

    public IReadOnlyList<Task> ProhibitedTasks { get; private set; } = [];

    /// <summary>The window's OK.</summary>
    [Callable]
    public void Show()
    {
        if (currentTutorial is { } step) ShowTutorial(step);
    }

    public void ShowTutorial(Tutorial step)
    {
        currentTutorial = null;
        ReleaseLevel();
        PlayOnWindow(HideAnimation);
        _text.Text = "";
        StartRoutine(HideTutorialWindow());
        if (TidewatchLevel.Instance is null) return;

        HideContent();
        Tooltip.Registered?.Hide();
        StopWaitingToClose();
        _arrowsByObjects.Clear();
        _showedTutorials.Add(step);
        (_currentTutorial, RestrictedTasks, ProhibitedTasks) = (step, step.RestrictedTasks, step.ProhibitedTasks);
        if (step.CloseTrigger is { } closeTrigger)
        {
            Log.Info(closeTrigger.Name);
            _triggerHandler = closeTrigger.GetHandler();
            _triggerHandler.Start();
        }

        RunBuiltInBehaviour(step.TagCollection);
        Bus.Raise(new TutorialEvent(TutorialEventType.Show, _tutorials.IndexOf(step)));
    }

    public void HideTutorial()
    {
        if (_currentTutorial is not { } step) return;

        // The next step may already have its window up, and with that gone nothing would set time going again.
        if (IsStartTutorial)
        {
            ForgetTargets();
        }
        else
        {
            HideContent();
            ReleaseLevel();
        }

        StopWaitingToClose();
        _currentTutorial = null;
        Bus.Raise(new TutorialEvent(TutorialEventType.Hide, _tutorials.IndexOf(step)));
    }

    public void HideContent()
    {
        foreach (var button in Scene.FindAll<BonusButton>()) button.ActivateTutorial(false);
        _window.SetActive(false);
        PlayOnWindow(HideAnimation);
        ForgetTargets();
    }

    public void OnTutorialChange(bool isOn)
    {
        IsOn = isOn;
        if (isOn) return;

        (currentTutorial, _currentTutorial) = (null, null);
        HideContent();
        StopWaitingToClose();
        ReleaseLevel();
        SceneObject.SetActive(false);
        Bus.Raise(new TutorialChangeEvent(TutorialChangeEventType.OFF));
    }

    protected override void Init()
    {
        HideContent();
        this.ListenUntilDestroyed<LevelConditionEvent>(OnLevelConditionEvent);
        this.ListenUntilDestroyed<LevelObjectEvent>(OnLevelObjectEvent);
        this.ListenUntilDestroyed<TaskInQueueEvent>(OnTaskManagerEvent);
        this.ListenUntilDestroyed<TaskInQueueEvent>(OnTaskCompleteEvent);
        this.ListenUntilDestroyed<TriggerHandlerEvent>(OnTriggerHandlerEvent);
        this.ListenUntilDestroyed<LevelEvent>(OnLevelEvent);
        Options.TutorialChangeHandler.AddUntilDestroyed(this, OnTutorialChange);
        _tutorials = TidewatchLevel.Current.Config.Tutorials;
        IsOn = TidewatchPlayerProfile.Active.IsTutorialOn;
        foreach (var step in _tutorials) step.StartListen();
        Scene.Find<FixUIOrvela>()?.SetTutorialObj(SceneObject);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopWaitingToClose();
        foreach (var step in _tutorials) step.StopListen();
    }

    private void OnLevelConditionEvent(LevelConditionEvent e)
    {
        if (!IsOn || !IsLive || e.EventSubtype != LevelConditionEventType.Update) return;
        if (e.Target is not Tutorial step || _showedTutorials.Contains(step) || step.CurrentCount < step.NeededCount) return;
        if (TidewatchLevel.Instance is not { Complete: false }) return;

        currentTutorial = step;
        StartRoutine(ShowTutorialWindow(step));
    }

    /// <summary>The end of a pause leaves time stopped behind a window. A level that is won has nothing left to teach.</summary>
    private void OnLevelEvent(LevelEvent e)
    {
        if (e.EventSubtype == LevelEventType.LevelUnpaused && _hasStoppedTime) Clock.TimeScale = 0;
        if (e.EventSubtype != LevelEventType.LevelComplete) return;

        StopAllRoutines();
        currentTutorial = null;
        HideContent();
        HideTutorial();
    }

    private IEnumerator<Wait> ShowTutorialWindow(Tutorial step)
    {
        // Play starts while the dialog's last line is still being read.
        var dialogs = Scene.Find<DialogsUI>();
        while (dialogs is { IsOpen: true }) yield return Wait.NextFrame;

        yield return Wait.Seconds(WindowDelay);
        currentTutorial = step;
        foreach (var button in Scene.FindAll<BonusButton>()) button.CheckTutorial();

        // A ring that was left open would cover what the step is about to point at.
        if (step is { Text.Length: > 0, RestrictedTasks.Count: 0 }) TaskMenu.Registered?.Clear();
        TidewatchLevel.Current.IgnoreMouse = true;
        if (step.Text.Length == 0)
        {
            ShowTutorial(step);
            yield break;
        }

        if (step.Image is { } picture) image.Sprite = picture;
        Tooltip.Registered?.Hide();
        _window.SetActive(true);
        PlayOnWindow(ShowAnimation);
        _showText?.Stop();
        _showText = StartRoutine(ShowText(step));
    }

    private IEnumerator<Wait> ShowText(Tutorial step)
    {
        yield return Wait.Seconds(TextDelay);
        _text.Text = Texts.Get(step.Text);
        _hasStoppedTime = true;
        Clock.TimeScale = 0;
    }

    private IEnumerator<Wait> HideTutorialWindow()
    {
        yield return Wait.RealSeconds(WindowHideSeconds);
        if (!IsStartTutorial) _window.SetActive(false);
    }

    private IEnumerator<Wait> HideTutorialAfterTime(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        _autoClose = null;
        HideTutorial();
    }

    /// <summary>Gives back the mouse and the time that a window took, or was about to take.</summary>
    private void ReleaseLevel()
    {
        _showText?.Stop();
        if (TidewatchLevel.Instance is not { } level) return;

        level.IgnoreMouse = false;
        if (_hasStoppedTime && !level.Paused) Clock.TimeScale = 1;
        _hasStoppedTime = false;
    }

    private void StopWaitingToClose()
    {
        _autoClose?.Stop();
        _triggerHandler?.Stop();
        _triggerHandler = null;
    }

    private void PlayOnWindow(string state) => _window.GetInChildren<Animator>(includeInactive: true)?.Play(state);
}
