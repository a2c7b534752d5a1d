namespace Quorvel.Game.TaskManagement;

using Quorvel.Common.Triggers;
using Quorvel.Game.LevelObject;

/// <summary>Counts what happens to queued tasks. The object of such an event is the task's target.</summary>
public sealed class TaskTrigger : TriggerWithLevelObject<TaskInQueueEvent, TaskManagerEventType, TaskInQueue>
{
    [Designer] private List<Task> _possibleTasks = [];

    /// <summary>The tasks that it counts; all tasks when empty.</summary>
    public IReadOnlyList<Task> PossibleTasks => _possibleTasks;

    public bool ContainsTask(Task? task) => _possibleTasks.Admits(task);

    public override ITriggerHandler GetHandler() => new TaskTriggerHandler(this, null);

    public override ITriggerHandler GetHandler(LevelObject levelObject) => new TaskTriggerHandler(this, levelObject);

    public override bool EventFitsConditions(TaskInQueueEvent e, ITriggerHandler handler) =>
        ContainsTask(e.Target.Task) && base.EventFitsConditions(e, handler);

    protected override LevelObject GetEventLevelObject(TaskInQueueEvent e) => e.Target.Target;
}

public sealed class TaskTriggerHandler(TaskTrigger trigger, LevelObject? owner)
    : TriggerWithLevelObjectHandler<TaskInQueueEvent, TaskManagerEventType, TaskInQueue>(trigger, owner)
{
    public bool ContainsTask(Task? task) => trigger.ContainsTask(task);
}
