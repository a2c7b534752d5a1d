namespace Level.ContextMenu;

using Level.Behaviours;
using Level.Markers;
using Level.Tutorial;
using Quorvel.Common.Audio;
using Quorvel.Common.Events;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.NavGraph;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Utils.Cache;
using Quorvel.Utils.Singleton;

/// <summary>Turns a tap on a level object into an order, a refusal, a ring of task buttons or a cancellation.</summary>
public sealed class ContextMenu : SceneSingleton<ContextMenu>
{
    /// <summary>The eye goes to the trail that starts at the base, and comes back to the words afterwards.</summary>
    private const float NoPathSeconds = 2.5f;

    /// <summary>Carries the number of tasks that the tapped object offers.</summary>
    public static readonly Notification<int> OnMenuShow = new();

    [Designer] public AudioData? TaskUnavailableSound;
    [Designer(Required = true)] public SceneObject exitButton = null!;

    /// <summary>How far it keeps from the left, right, top and bottom of the canvas.</summary>
    [Designer] private Vector4 offsets;
    [Designer] private List<ContextMenuButton> contextMenuButtons = [];
    [Designer(Required = true)] private string _baseTag = "";
    [Designer] private AudioData? _levelObjectClick;
    [Designer(Required = true)] private Template _contextMenuItemPrefab = null!;
    [Designer(Required = true)] private SceneObject _buttonsContainer = null!;

    private readonly List<ContextMenuItem> _contextMenuItems = [];
    private NavGraphPoint? _basePoint;
    private CachablePrefab _contextMenuItemCachable = null!;
    private UiRect? rect;
    private LevelObject? _shownObject;

    /// <summary>The object for which the tutorial opened the menu.</summary>
    public LevelObject? SelectedObject { get; private set; }

    public IReadOnlyList<ContextMenuItem> Items => _contextMenuItems;

    public NavGraphPoint? BasePoint => _basePoint;

    public bool Offers(Task task) => _shownObject?.Offers(task) == true;

    /// <summary>Whether a tap on it is refused for want of a road from the base.</summary>
    public bool IsCutOff(LevelObject levelObject) => levelObject.Get<WorkComponent>() is not { } site
        || (levelObject.SceneObject.Tag != SceneTags.Victim && _basePoint is not null && !site.IsReachableFrom(_basePoint));

    /// <summary>Fills the ring, without asking whether the level has started or the object can be reached.</summary>
    public void Show(LevelObject levelObject)
    {
        _shownObject = levelObject;
        Bus.Raise(new ContextMenuEvent(ContextMenuEventType.Show, SceneObject));
        ReturnItems();
        foreach (var task in levelObject.CurrentState?.Tasks ?? [])
        {
            if (TidewatchLevel.Instance?.IsTaskAllowed(task) == false) continue;

            var button = _contextMenuItemCachable.Take(_buttonsContainer);
            button.SiblingIndex = _contextMenuItems.Count;
            var item = button.Require<ContextMenuItem>();
            item.Button.Interactable = true;
            item.Show(levelObject, task);
            _contextMenuItems.Add(item);
        }

        StandOver(levelObject);
    }

    [Callable]
    public void Clear()
    {
        ReturnItems();
        _shownObject = null;
        TidewatchLevel.Instance?.IgnoreMouse = false;
        exitButton.SetActive(false);
    }

    public void ShowContextMenu(LevelObject levelObject)
    {
        Show(levelObject);
        Announce(levelObject.CurrentState?.Tasks.Count ?? 0);
        SelectedObject = levelObject;
    }

    [Callable]
    public void InvokeDestroySelectedItem()
    {
        if (!SelectedObject.Exists()) return;

        Show(SelectedObject);
        _contextMenuItems.FirstOrDefault()?.Handle();
    }

    public (Sprite Hover, Sprite Normal, Sprite Pressed)? GetSpriteForTask(Task task) =>
        contextMenuButtons.Find(button => button.tasks.Contains(task)) is { } found
            ? (found.hover ?? found.normal, found.normal, found.pressed ?? found.normal)
            : null;

    public void Align() =>
        rect?.KeepWithin(new Vector2(offsets[0], offsets[3]), UiSpace.Size - new Vector2(offsets[1], offsets[2]));

    /// <summary>What a task lacks, in the order of its costs.</summary>
    internal static List<Resource> MissingFor(Task task, LevelObject levelObject) =>
        [.. task.GetCurrentCosts(levelObject).Where(cost => !cost.IsAvailable()).Select(cost => cost.Resource)];

    /// <summary>The key of a refusal's text, which names missing workers of any kind over whatever else is missing.</summary>
    internal static string RefusalKey(List<Resource> missing) =>
        missing.Exists(static resource => resource is WorkerResource) ? "no_heroes" : "no_resources";

    protected override void Init()
    {
        _contextMenuItemCachable = CachablePrefab.Of(_contextMenuItemPrefab);
        _basePoint = Scene.FindByTag(_baseTag)?.GetInChildren<NavGraphPoint>();
        this.ListenUntilDestroyed<LevelMouseEvent>(OnMouseEvent);
    }

    protected override void OnEnable() => rect = Get<UiRect>();

    protected override void OnUpdate()
    {
        if (_shownObject is null) return;

        if (TidewatchLevel.Instance is { Complete: false } && _contextMenuItems.TrueForAll(static item => item.IsCurrent))
        {
            StandOver(_shownObject);
            return;
        }

        // Nobody tapped, so whoever else holds the level's mouse keeps it.
        ReturnItems();
        _shownObject = null;
        exitButton.SetActive(false);
    }

    private static bool CancelWaitingTask(LevelObject levelObject)
    {
        if (levelObject.Get<WorkComponent>() is not { CurrentTask: { } task, WorkProgress: < float.Epsilon }) return false;

        TaskManager.Instance?.CancelTask(task);
        return true;
    }

    private void OnMouseEvent(LevelMouseEvent e)
    {
        if (e.EventSubtype != LevelMouseEventType.MouseDown || TidewatchLevel.Instance is not { Started: true } level) return;

        Clear();
        if (e.Target is not LevelObject levelObject) return;

        if (levelObject.CurrentState?.Tasks is not { Count: > 0 } tasks)
        {
            if (!CancelWaitingTask(levelObject) && levelObject.Get<InitialState>() is { IsHolding: true }) RefuseNotYet(levelObject);
            return;
        }

        if (tasks is [var only] && !level.IsTaskAllowed(only))
        {
            RefuseNotYet(levelObject);
            return;
        }

        if (RefuseIfCutOff(levelObject)) return;

        if (tasks.Count == 1) Order(levelObject, tasks[0]);
        else Show(levelObject);
        Announce(tasks.Count);
    }

    private bool RefuseIfCutOff(LevelObject levelObject)
    {
        if (!IsCutOff(levelObject)) return false;

        TaskUnavailableSound?.Play();
        Tooltip.Instance?.ShowRefusal(levelObject, "no_path", seconds: NoPathSeconds);
        if (levelObject.Get<WorkComponent>() is { } site) BlockedPathDrawer.Instance?.Show(site, _basePoint!);
        return true;
    }

    /// <summary>
    /// What the level holds back, or keeps for a later step of the tutorial, says so, and where it cannot be reached, why.
    /// </summary>
    private void RefuseNotYet(LevelObject levelObject)
    {
        if (RefuseIfCutOff(levelObject)) return;

        TaskUnavailableSound?.Play();
        Tooltip.Instance?.ShowRefusal(levelObject, "no_heroes");
    }

    private void Order(LevelObject levelObject, Task task)
    {
        if (task.IsTaskAvailable(levelObject))
        {
            _levelObjectClick?.Play();
            TaskManager.Instance?.AddTask(levelObject, task);
            return;
        }

        TaskUnavailableSound?.Play();
        var missing = MissingFor(task, levelObject);
        foreach (var resource in missing)
        {
            Bus.Raise(new NoResourceEvent(NoResourceEventType.NO_RESOURCE, resource));
            Bus.Raise(new ContextMenuEvent(ContextMenuEventType.NO_RESOURCE, levelObject.SceneObject));
        }

        Tooltip.Instance?.ShowRefusal(levelObject, RefusalKey(missing));
    }

    private void Announce(int taskCount)
    {
        OnMenuShow.Raise(taskCount);
        if (taskCount < 2) return;

        exitButton.Get<Button>()?.Interactable = true;
        exitButton.SetActive(true);
    }

    private void StandOver(LevelObject levelObject)
    {
        Position = Overlay.Above(levelObject.SceneObject);
        Align();
    }

    private void ReturnItems()
    {
        foreach (var item in _contextMenuItems) item.Require<CachablePrefab>().Free();
        _contextMenuItems.Clear();
    }
}
