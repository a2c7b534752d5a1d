/*
 * Keeps a pooled check icon for each waiting task in _existingMarks. A queued task gets its mark
 * at the workpoint of its initiator; the mark goes when the task starts, completes or is
 * cancelled, or when the initiator is disabled. Removal runs through RemoveMarks, which drops the
 * dictionary entry and returns the pin to the pool in one step.
 */
namespace Level;

using Harnwick.EditionsUpgrade;
using Level.Markers;
using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.TaskManagement;
using Quorvel.Utils.Cache;

/// <summary>Ticks each object whose order is waiting for its crew.</summary>
public sealed class TaskMarkDrawer : Component
{
    private static readonly Vector2 MarkOffset = new(0, -0.2f);

    [Designer(Required = true, Shorthand = true)] private Template _checkIcon = null!;

    private readonly Dictionary<TaskInQueue, LevelPin> _existingMarks = [];
    private CachablePrefab _checkIconCachable = null!;

    protected override void OnCreate()
    {
        // The lookup may find nothing, and the marks work without it.
        Scene.Find<FixUIOrvela>()?.SetTaskMarkObj(SceneObject);
        _checkIconCachable = CachablePrefab.Of(_checkIcon);
        this.ListenUntilDestroyed<TaskInQueueEvent>(OnTaskEvent);
        this.ListenUntilDestroyed<LevelObjectEvent>(e =>
        {
            if (e.EventSubtype == LevelObjectEventType.Disabled) RemoveMarks(task => task.Initiator == e.Target);
        });
    }

    private void OnTaskEvent(TaskInQueueEvent e)
    {
        switch (e.EventSubtype)
        {
            case TaskManagerEventType.TaskQueued:
                AddMark(e.Target);
                break;
            case TaskManagerEventType.TaskComplete or TaskManagerEventType.TaskCancelled or TaskManagerEventType.TaskStarted:
                RemoveMarks(task => task == e.Target);
                break;
            default:
                // An event type without a case ends here, so a new one must be added above even if
                // it needs no action.
                throw new ArgumentOutOfRangeException(nameof(e), e.EventSubtype, "Unknown task event");
        }
    }

    private void AddMark(TaskInQueue task)
    {
        if (task.Initiator.Get<WorkComponent>() is not { HasWorkpoint: true } site)
        {
            RemoveMarks(_ => true);
            return;
        }

        // An earlier listener may already have seen the task begun, or done with.
        if (TaskManager.Instance?.TasksQueue.Contains(task) != true || (site.WorkStarted && task.CrewSize == 0)) return;

        if (site.GetWorkpoint().OrNull() is not { } point)
        {
            Log.Error("TaskMark error");
            return;
        }

        _existingMarks[task] = LevelPin.Take(_checkIconCachable, SceneObject, point.WorldCenter + MarkOffset, point.SceneObject);
    }

    private void RemoveMarks(Predicate<TaskInQueue> match)
    {
        foreach (var (task, mark) in _existingMarks)
        {
            // Dictionary allows removal while it is enumerated in modern .NET, but an addition in
            // this loop would throw. Remove answers true once per entry, so a pin is returned a
            // single time.
            if (match(task) && _existingMarks.Remove(task)) mark.ReturnToPool();
        }
    }
}
