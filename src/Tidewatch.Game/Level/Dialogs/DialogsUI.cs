/*
 * Queues the level's lines and shows the front one until Hide dismisses it. When the briefing
 * closes, lines without a trigger go straight to TakeIn, while the others start listening and get
 * there through OnLevelConditionEvent. TakeIn leads to ShowDialog, at once or after a delay, and
 * Display puts a line on screen only when it reaches the front. Hide then displays the next line
 * or closes the window. The queue and _showedDialogs together decide whether a line is new.
 */
namespace Level.Dialogs;

using Quorvel.Common.Audio;
using Quorvel.Common.Events;
using Quorvel.Common.Localization;
using Quorvel.Game.Level;
using Quorvel.Platform.Animation;
using Quorvel.Platform.Ui;
using Windows;

/// <summary>Shows the level's lines one at a time. The three lists hold one entry for each place a speaker can stand.</summary>
public sealed class DialogsUI : Component
{
    private const string SHOW = "ShowDialog";
    private const string HIDE = "HideDialog";
    private const string ArrivalTrigger = "HeroArriveAtStart";
    private const float FirstLineDelay = 0.5f;

    [Designer(Required = true)] private List<Image> _dialogImages = [];
    [Designer(Required = true)] private List<Label> _dialogTexts = [];
    [Designer(Required = true)] private List<Label> _dialogNameUnit = [];
    [Designer(Required = true)] private SceneObject _window = null!;
    [Designer] private AudioData? _sound;

    // The line on screen stays at the front of the queue until it is dismissed.
    private readonly Queue<Dialog> _dialogsQueue = [];
    private readonly List<Dialog> _showedDialogs = [];
    private int _dialogIndex;
    /// <summary>
    /// The slot in the three lists, from 0, where the next line with a Default position speaks.
    /// </summary>
    private int _currentImage;
    private bool _isListening;

    public bool IsOpen => _dialogsQueue.Count > 0;

    private static List<Dialog> Lines => TidewatchLevel.Current.Config.Dialogs;

    /// <summary>
    /// A line counts from the moment it is displayed, not when it is dismissed. One whose trigger
    /// has not fired keeps this false, and an empty list gives true.
    /// </summary>
    public bool IsAllDialogsShown()
    {
        foreach (var line in Lines)
            if (!_showedDialogs.Contains(line)) return false;
        return true;
    }

    [Callable]
    public void ForceShow() => OnBriefingClosed();

    public void OnBriefingClosed()
    {
        // ForceShow and the briefing can both get here, and a second subscription would handle
        // each event twice.
        if (!_isListening) this.ListenUntilDestroyed<LevelConditionEvent>(OnLevelConditionEvent);
        _isListening = true;

        foreach (var line in Lines)
        {
            if (line.Trigger is null)
            {
                TakeIn(line);
                continue;
            }

            // The mouse stays off while the hero is on the way, before any line is on screen. In
            // this class it is Hide that turns it back on.
            if (line.Trigger.Name.Contains(ArrivalTrigger, StringComparison.Ordinal)) TidewatchLevel.Current.IgnoreMouse = true;
            line.StartListen();
        }
    }

    public IEnumerator<Wait> Show(Dialog dialog)
    {
        yield return Wait.RealSeconds(FirstLineDelay);
        ShowDialog(dialog);
    }

    public void ShowDialog(Dialog dialog)
    {
        // Checked again here because a line waiting in Show is in neither collection yet, and
        // could be taken in twice during the delay.
        if (!IsNew(dialog)) return;

        _dialogsQueue.Enqueue(dialog);
        // With a count above 1 another line is on screen, and Hide gets to this one later.
        if (_dialogsQueue.Count == 1) Display(dialog);
    }

    [Callable]
    public void Hide()
    {
        if (_dialogsQueue.Count == 0) return;

        TidewatchLevel.Current.IgnoreMouse = false;
        Bus.Raise(new DialogEvent(DialogEventType.Hide, _dialogIndex));
        _dialogsQueue.Dequeue();
        // Display turns the mouse off again for the next line, so it stays on only once the queue
        // is empty.
        if (_dialogsQueue.TryPeek(out var next))
        {
            Display(next);
            return;
        }

        LowerPortraits();
        BlackRect.Instance?.Hide();
        _window.SetActive(false);
    }

    protected override void OnCreate()
    {
        _window.SetActive(false);
        foreach (var portrait in _dialogImages) portrait.SceneObject.SetActive(false);
        Briefing.BriefingCloseHandler.AddUntilDestroyed(this, OnBriefingClosed);
    }

    private void OnLevelConditionEvent(LevelConditionEvent e)
    {
        // Conditions other than this level's own lines raise the same event. The level is tested
        // first because Lines needs one.
        if (TidewatchLevel.Instance is null || e.Target is not Dialog line || !Lines.Contains(line) || !IsNew(line)) return;

        _dialogIndex = Lines.IndexOf(line);
        TakeIn(line);
    }

    private bool IsNew(Dialog line) => !_showedDialogs.Contains(line) && !_dialogsQueue.Contains(line);

    private void TakeIn(Dialog line)
    {
        line.Image?.Preload();
        // The index is 0 for an event on the list's first line, and for untriggered lines taken in
        // before a later line has set it.
        if (_dialogIndex == 0) StartRoutine(Show(line));
        else ShowDialog(line);
    }

    private void Display(Dialog line)
    {
        _dialogIndex = Lines.IndexOf(line);
        TidewatchLevel.Current.IgnoreMouse = true;
        Tooltip.Registered?.Hide();
        _window.SetActive(true);
        LowerPortraits();

        var takesTurns = line.Position == Dialogs.Position.Default;
        // Left, Right and Third are 1 to 3 in the enum, and become slots 0 to 2.
        if (!takesTurns) _currentImage = (int)line.Position - 1;
        Speak(line, _currentImage);
        // Slot 0 passes the turn to 1, and slots 1 and 2 pass it to 0. A line with a fixed place
        // passes nothing on, so a Default line after it starts from that same slot.
        if (takesTurns) _currentImage = _currentImage == 0 ? 1 : 0;

        Bus.Raise(new DialogEvent(DialogEventType.Show, _dialogIndex));
        _showedDialogs.Add(line);
        if (_sound is null) Log.Error("Dialog sound is null");
        else _sound.Play();
    }

    private void Speak(Dialog line, int slot)
    {
        var portrait = _dialogImages[slot];
        // A line without an image keeps the sprite that its slot showed last.
        portrait.Sprite = line.Image ?? portrait.Sprite;
        portrait.SceneObject.SetActive(true);
        // Display has just lowered every portrait. SiblingIndex counts from the last drawn place,
        // so this ends one above it instead of cancelling out.
        portrait.Require<SiblingIndex>().UpIndex();
        portrait.Require<Animator>().Play(SHOW);
        _dialogTexts[slot].Text = Texts.Get(line.Text);
        _dialogNameUnit[slot].Text = Texts.Get(line.NameUnit);
    }

    private void LowerPortraits()
    {
        foreach (var portrait in _dialogImages)
        {
            portrait.Require<SiblingIndex>().DownIndex();
            portrait.Require<Animator>().Play(HIDE);
        }
    }
}
