/*
 * Watches for the moment when a task becomes possible. The trigger holds the settings and does the
 * test in CheckTaskAvailability; its handler listens for resource, road and object state changes
 * and repeats the test on each. The first success sets IsComplete and raises the completion event,
 * after which further checks return at once until Start is called again.
 */
namespace Quorvel.Game.TaskManagement;

using Quorvel.Common.Events;
using Quorvel.Common.SceneManagement;
using Quorvel.Common.Triggers;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.NavGraph;
using Quorvel.Game.Resources;
using Quorvel.Utils.Tags;

/// <summary>Completes once a task can be paid for on some tagged object that the base can reach.</summary>
public sealed class TaskAvailableTrigger : BaseTrigger
{
    [Designer] private TagCollection _targetLevelObjectTags = new();
    [Designer(Required = true)] private Task _task = null!;
    [Designer(Required = true)] private string _baseTag = "";

    public Task Task => _task;

    public override ITriggerHandler GetHandler() => new TaskAvailableTriggerHandler(this);

    /// <summary>
    /// The caller supplies the list as a buffer, which the handler reuses for each check. The base
    /// object must carry a NavGraphPoint, whose crossings are where the way to a waypoint starts.
    /// </summary>
    public bool CheckTaskAvailability(List<LevelObject> levelObjects)
    {
        if (Level.Instance is not { } level || Scene.FindByTag(_baseTag)?.Get<NavGraphPoint>() is not { } home) return false;

        level.GetLevelObjectsByTags(_targetLevelObjectTags, levelObjects);
        // One object has to meet all three conditions, and a missing state or work component
        // counts as a failure. The costs are asked last, only for objects that offer the task and
        // can be reached.
        return levelObjects.Exists(levelObject =>
            levelObject.CurrentState?.Tasks.Contains(_task) == true
            && levelObject.Get<WorkComponent>()?.GetNearestFreeWaypointWithDistance(home.AffectedEdges, false).IsFound == true
            && _task.IsTaskAvailable(levelObject));
    }
}

public sealed class TaskAvailableTriggerHandler(TaskAvailableTrigger trigger) : ITriggerHandler
{
    private readonly TaskAvailableTrigger _taskAvailableTrigger = trigger;
    private readonly List<LevelObject> _levelObjects = [];
    private readonly Subscriptions _subscriptions = new();

    public int NeededCount => 1;

    public int CurrentCount => 0;

    public bool IsComplete { get; private set; }

    public void Start()
    {
        // Clearing first keeps a second Start from subscribing twice.
        Stop();
        IsComplete = false;
        _subscriptions.Listen<ResourceValueEvent>(_ => Check());
        _subscriptions.Listen<NavGraphEvent>(_ => Check());
        _subscriptions.Listen<LevelObjectEvent>(e =>
        {
            if (e.EventSubtype == LevelObjectEventType.StateChanged) Check();
        });
        // Catches a task that is already possible. If the level has not started yet this does
        // nothing, and a later event has to bring the check.
        Check();
    }

    public void Stop() => _subscriptions.Clear();

    private void Check()
    {
        if (IsComplete || Level.Instance is not { Started: true } || SceneSwitcher.IsSwitching) return;
        if (!_taskAvailableTrigger.CheckTaskAvailability(_levelObjects)) return;

        // Set before the event goes out, so a listener that causes another check cannot complete
        // the trigger twice.
        IsComplete = true;
        Bus.Raise(new TriggerHandlerEvent(TriggerHandlerEventType.TriggerHandlerComplete, this));
    }
}
