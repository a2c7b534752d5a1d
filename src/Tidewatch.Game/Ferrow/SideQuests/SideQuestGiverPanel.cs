/*
 * Runs one quest giver's stay in a level. Initialize must come first, as it settles which object
 * is the giver and records the factories. From then on task events drive the panel: finished work
 * at the awaited sites brings the giver in, finished work at the sites that end his stay sends him
 * away, and a task started at the giver himself raises OnClick. Two sets remember which sites are
 * done, and IsStarted, once set from outside, stops that counting. ShowObjects and HideObjects
 * handle the quest's own objects apart from the giver.
 */
namespace Ferrow.SideQuests;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;
using Quorvel.Game.TaskManagement;

/// <summary>One quest giver of a level: the quest, who gives it, when he comes and goes, and the quest's own objects.</summary>
public sealed partial class SideQuestGiverPanel : Component, IChecked
{
    private const string GiverName = "Level Object";
    private const string QuestTag = "Quest";
    private const float ReleaseDelay = 0.5f;

    [Designer(Required = true)] private SideQuestData _data = null!;
    [Designer(Required = true)] private SceneObject _objectsParent = null!;
    [Designer(Required = true)] private LevelObject _giver = null!;
    [Designer] private LevelObject[] _objectsToEnable = [];
    [Designer] private LevelObject[] _objectsToDisable = [];

    /// <summary>Put over each of the quest's objects, which are easily taken for scenery.</summary>
    [Designer] private Template? _objectMarker;

    /// <summary>
    /// Sets, so that a site worked on twice counts once. Their counts are compared with the lengths
    /// of the designers' arrays, which therefore must not name a site twice.
    /// </summary>
    private readonly HashSet<LevelObject> _enabledObjects = [];
    private readonly HashSet<LevelObject> _disabledObjects = [];
    private SceneObject _mainObjectsParent = null!;
    private SideQuestBaseData _mainData = null!;

    /// <summary>A rescuer has come to the giver.</summary>
    public Callbacks<SideQuestGiverPanel> OnClick { get; } = new();

    public SideQuestData Data => _data;

    public LevelObject Giver => _giver;

    public SceneObject ObjectsParent => _objectsParent;

    /// <summary>
    /// Builds a new list on each call from the direct children, leaving out those without a
    /// LevelObject.
    /// </summary>
    public List<LevelObject> QuestObjects =>
        [.. _objectsParent.Children.Select(child => child.Get<LevelObject>()).OfType<LevelObject>()];

    public IEnumerable<LevelObject> AwaitedObjects => _objectsToEnable.Except(_enabledObjects);

    public IReadOnlyList<LevelObject> ObjectsToDisable => _objectsToDisable;

    /// <summary>
    /// A quest that waits for nothing has 0 of 0 sites done and can appear at once.
    /// </summary>
    public bool IsCanAppear => _enabledObjects.Count == _objectsToEnable.Length;

    /// <summary>The giver waits for other work to be done.</summary>
    public bool IsTriggerableStart { get; private set; }

    /// <summary>The quest has been accepted, which it can be once in a visit of the level.</summary>
    public bool IsStarted { get; set; }

    public bool IsCompleted { get; set; }

    /// <summary>Another quest keeps the giver away while it runs.</summary>
    public bool IsHeldBack { get; set; }

    /// <summary>
    /// Without the length test a quest with no such sites would have 0 of 0 done and count as left
    /// from the start.
    /// </summary>
    private bool HasLeft => _objectsToDisable.Length > 0 && _disabledObjects.Count == _objectsToDisable.Length;

    public void Initialize(SceneObject mainObjectsParent, SideQuestBaseData mainData)
    {
        (_mainObjectsParent, _mainData) = (mainObjectsParent, mainData);
        // The field may point at an object above the real giver. The swap must precede Hide and
        // the task events, since both work with the object that tasks name as their initiator.
        if (_giver.Name != GiverName) _giver = _giver.SceneObject.FindChild(GiverName)!.Require<LevelObject>();

        IsTriggerableStart = _objectsToEnable.Length > 0;
        if (IsTriggerableStart) Hide();
        RecordFactories();
    }

    public void Show()
    {
        // Callers need not test first: the call does nothing while a site is awaited, after the
        // giver has left or while he is held back.
        if (IsCanAppear && !HasLeft && !IsHeldBack) SetShown(true);
    }

    public void Hide()
    {
        // A rescuer on his way would never be let go by a giver who is not there.
        SideQuestObjectsResolver.TryCancelObjectTask(_giver);
        SetShown(false);
    }

    public void ShowObjects()
    {
        // Each call puts a further marker on each object, so a second call would double them.
        foreach (var thing in QuestObjects) _objectMarker?.Instantiate(thing.SceneObject);
        _objectsParent.SetActive(true);
        foreach (var child in _objectsParent.Children)
        {
            // An object listed as blocked at the start keeps its present state here, unless it is
            // a producer.
            if (child.Producer() is not null || !_onStartBlockedObjects.Contains(child)) child.SetActive(true);
            child.Producer()?.Enabled = true;
        }
    }

    /// <summary>Producers stay.</summary>
    public void HideObjects()
    {
        foreach (var child in _objectsParent.Children)
        {
            if (child.Producer() is { } producer) producer.Enabled = true;
            else child.SetActive(false);
        }
    }

    public void Check(ContentCheck check)
    {
        // An object without tags passes, as All holds for an empty collection. The comparison is
        // case-sensitive.
        foreach (var thing in QuestObjects.Where(thing => !thing.TagCollection.All(IsQuestTag)))
            check.Fault(thing.SceneObject, "from", $"level goals may count '{thing.Name}': its tags must begin with {QuestTag}");

        static bool IsQuestTag(string tag) => tag.StartsWith(QuestTag, StringComparison.Ordinal);
    }

    /// <summary>
    /// Has to outlast the panel's being switched off, because a hidden giver is brought back by the
    /// work heard here.
    /// </summary>
    protected override void OnCreate() => this.ListenUntilDestroyed<TaskInQueueEvent>(OnTaskEvent);

    private void SetShown(bool shown)
    {
        _giver.SceneObject.Parent?.SetActive(shown);
        SceneObject.SetActive(shown);
    }

    private void OnTaskEvent(TaskInQueueEvent e)
    {
        if (e.EventSubtype == TaskManagerEventType.TaskStarted && e.Target.Initiator == _giver) OnGiverReached();
        else if (e.EventSubtype == TaskManagerEventType.TaskComplete) OnWorkDoneAt(e.Target.Initiator);
    }

    private void OnGiverReached()
    {
        // The listeners run before IsStarted is read. If the quest is running by then, the rescuer
        // is let go at once, otherwise after half a second.
        OnClick.Invoke(this);
        if (IsStarted) Release();
        else _giver.CallAfter(ReleaseDelay, Release);

        void Release() => SideQuestObjectsResolver.TryCancelObjectTask(_giver);
    }

    private void OnWorkDoneAt(LevelObject site)
    {
        // Once the quest is accepted, work in the level no longer brings the giver in or sends him
        // away.
        if (IsStarted) return;

        // Show is tried after each new site but acts only when the last is done: with three
        // awaited, the first two calls change nothing. A site in both arrays counts as awaited the
        // first time and towards leaving the second, since Add then returns false.
        if (_objectsToEnable.Contains(site) && _enabledObjects.Add(site)) Show();
        else if (_objectsToDisable.Contains(site) && _disabledObjects.Add(site) && HasLeft) Hide();
    }
}
