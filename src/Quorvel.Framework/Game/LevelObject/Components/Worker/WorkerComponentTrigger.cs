/*
 * Counts task events of workers by the task the worker currently has. The trigger holds the tasks
 * that content lists and makes the handlers; a started handler that is bound to a worker also
 * looks at it at the end of the frame and counts one if its present condition already matches the
 * awaited event type.
 */
namespace Quorvel.Game.LevelObject.Components.Worker;

using Quorvel.Common.Triggers;
using Quorvel.Game.TaskManagement;

public sealed class WorkerComponentTrigger : ComponentTrigger<WorkerComponentEvent, WorkerComponentEventType, WorkerComponent>
{
    [Designer] private List<Task> _possibleTasks = [];

    public override ITriggerHandler GetHandler() => new WorkerComponentTriggerHandler(this, null);

    public override ITriggerHandler GetHandler(LevelObject levelObject) => new WorkerComponentTriggerHandler(this, levelObject);

    protected override bool Accepts(WorkerComponentEvent e) => _possibleTasks.Admits(e.Target.CurrentTask?.Task);
}

/// <summary>Bound to a worker, it also counts a task that was received or lost before it began to listen.</summary>
public sealed class WorkerComponentTriggerHandler(WorkerComponentTrigger trigger, LevelObject? owner)
    : TriggerWithLevelObjectHandler<WorkerComponentEvent, WorkerComponentEventType, WorkerComponent>(trigger, owner)
{
    private Routine? _startCheck;

    public WorkerComponent? Target { get; } = owner?.Get<WorkerComponent>();

    public override void Start()
    {
        base.Start();
        // An earlier check is stopped first, so a restart within the same frame cannot count
        // twice; when Target is null no check runs.
        _startCheck?.Stop();
        _startCheck = Target?.StartRoutine(CheckAtEndOfFrame(Target));
    }

    public override void Stop()
    {
        base.Stop();
        _startCheck?.Stop();
    }

    private IEnumerator<Wait> CheckAtEndOfFrame(WorkerComponent worker)
    {
        yield return Wait.EndOfFrame;

        var present = worker.CurrentTask is null ? WorkerComponentEventType.TaskCancelled : WorkerComponentEventType.TaskRecieved;
        if (EventType == present) IncreaseCount();
    }
}
