/*
 * Ties a unit to the task manager, the level's resource count and its work site. Activation
 * registers the unit and adds one to its resource, and deactivation takes both back. A task begins
 * with StartTask; when the runner finishes its run to the task, TaskStarted tells the site that
 * the worker has arrived. CompleteTask or CancelTask then raises its event and lets go of the
 * task.
 */
namespace Quorvel.Game.LevelObject.Components.Worker;

using Quorvel.Common.Events;
using Quorvel.Game.Bonuses;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject.Components.Runner;
using Quorvel.Game.NavGraph;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;

public enum WorkerComponentStateType { Active, Busy }

public sealed class WorkerComponentState : BaseComponentState<WorkerComponentStateType>
{
    [Designer(Required = true, Shorthand = true)] private WorkerResource _resource = null!;

    public WorkerResource Resource => _resource;
}

/// <summary>
/// A unit that the task manager can send to work. While active it counts as one of its kind in the level's store.
/// </summary>
[Requires<NavGraphAgent>]
public sealed class WorkerComponent : BoostedComponent<WorkerComponentState, WorkerComponentStateType, WorkerSpeedBonus>
{
    /// <summary>
    /// Null on a unit without a runner, which then counts as having an empty backpack and drops any
    /// yield given to it.
    /// </summary>
    private RunnerComponent? _runnerComponent;

    public TaskInQueue? CurrentTask { get; set; }

    /// <summary>The work point that the unit was sent to.</summary>
    public IRoadPlace? TaskWaypoint { get; private set; }

    public WorkerResource? WorkerResource => CurrentState?.Resource;

    public NavGraphAgent Agent => field ??= Require<NavGraphAgent>();

    /// <summary>A unit that still carries a yield is not free.</summary>
    public bool IsFree() =>
        CurrentState?.StateType == WorkerComponentStateType.Active
        && CurrentTask is null
        && _runnerComponent?.BackpackIsEmpty != false;

    public void StartTask(TaskInQueue newTask, IRoadPlace taskWaypoint)
    {
        // A busy unit ignores the new task without telling the caller, so the current one has to
        // end first.
        if (CurrentTask is not null) return;

        (CurrentTask, TaskWaypoint) = (newTask, taskWaypoint);
        // Raised once both properties are set, so that listeners can read the task and its place.
        Raise(WorkerComponentEventType.TaskRecieved);
    }

    public void CompleteTask() => EndTask(WorkerComponentEventType.TaskComplete);

    public void CancelTask() => EndTask(WorkerComponentEventType.TaskCancelled);

    /// <summary>
    /// Lets go of the task without an event and leaves TaskWaypoint as it was.
    /// </summary>
    public void ClearTask() => CurrentTask = null;

    public void AddResourceValuesToBackpack(IEnumerable<ResourceValue>? resourceValues) =>
        _runnerComponent?.AddToBackpack(resourceValues);

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        // Reports a missing agent while content is checked, before Agent has to rely on it.
        if (Get<NavGraphAgent>() is null) Fault(check, "a worker needs a NavGraphAgent");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _runnerComponent = Get<RunnerComponent>();
    }

    protected override void ActivateCurrentState(WorkerComponentState state)
    {
        TaskManager.Instance?.AddWorker(this);
        Level.Instance?.ModifyResourceCount(state.Resource, 1);
        base.ActivateCurrentState(state);
        ListenWhileActive<RunnerComponentEvent>(OnRunnerEvent);
    }

    protected override void DeactivateCurrentState(WorkerComponentState state)
    {
        // Takes back the 1 that activation added for this same state. Between states with
        // different resources, the unit thus moves from one count to the other.
        Level.Instance?.ModifyResourceCount(state.Resource, -1);
        TaskManager.Registered?.RemoveWorker(this);
    }

    private void OnRunnerEvent(RunnerComponentEvent e)
    {
        // Events of other runners arrive here too, and only the end of this unit's own run
        // matters.
        if (e.Target != _runnerComponent || e.EventSubtype != RunnerComponentEventType.CompleteRunning) return;
        // A run made for another purpose than a task is no arrival at work.
        if (e.Target.CurrentStateType != RunnerStateType.Task) return;

        // The work site counts the arrival in response and may start its work before this call
        // returns.
        Raise(WorkerComponentEventType.TaskStarted);
        RefreshResultSpeedBonus();
    }

    private void EndTask(WorkerComponentEventType how)
    {
        // Ending twice, or cancelling after completion, raises no second event.
        if (CurrentTask is null) return;

        // Raised before the task is cleared, so that listeners can still read CurrentTask.
        Raise(how);
        ClearTask();
    }

    private void Raise(WorkerComponentEventType type) => Bus.Raise(new WorkerComponentEvent(type, this));
}

public enum WorkerComponentEventType { TaskRecieved, TaskStarted, TaskComplete, TaskCancelled }

public sealed class WorkerComponentEvent(WorkerComponentEventType eventSubtype, WorkerComponent target)
    : BaseEvent<WorkerComponentEventType, WorkerComponent>(eventSubtype, target);
