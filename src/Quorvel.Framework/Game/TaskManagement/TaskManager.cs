/*
 * Keeps the queue of orders and the list of workers that serve them. AddTask checks an order,
 * queues it and takes its resource costs. A routine then runs at the end of each frame: it queues
 * follow-up tasks, cancels orders whose target is gone and sends at most one worker to each order
 * that lacks some. An order stays in the queue while it is worked on, until CompleteTask or
 * CancelTask takes it out, and only the latter pays back its costs.
 */
namespace Quorvel.Game.TaskManagement;

using Quorvel.Common.Events;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.LevelObject.Components.Worker;
using Quorvel.Game.Resources;
using Quorvel.Utils.Singleton;

/// <summary>Turns orders into work: takes their costs at once, then finds each of them one more worker a frame.</summary>
public sealed class TaskManager : SceneSingleton<TaskManager>
{
    private readonly List<WorkerComponent> _taskWorkers = [];
    private readonly List<TaskInQueue> _tasksQueue = [];
    /// <summary>
    /// Completed orders whose task has a next one, kept until the routine queues it at the end of
    /// the frame.
    /// </summary>
    private readonly Queue<TaskInQueue> _awaitingFollowUp = [];

    public IReadOnlyList<WorkerComponent> TaskWorkers => _taskWorkers;

    public IReadOnlyList<TaskInQueue> TasksQueue => _tasksQueue;

    public void AddWorker(WorkerComponent worker)
    {
        // A second entry would outlive RemoveWorker, which takes out only one.
        if (!_taskWorkers.Contains(worker)) _taskWorkers.Add(worker);
    }

    public void RemoveWorker(WorkerComponent worker) => _taskWorkers.Remove(worker);

    public bool HasFreeWorkers(WorkerResource kind) =>
        _taskWorkers.Exists(worker => worker.WorkerResource == kind && worker.IsFree());

    /// <summary>Queues a task, unless it is queued there already, cannot be paid or has no target.</summary>
    public void AddTask(LevelObject taskInitiator, Task task, IEnumerable<WorkerComponent>? taskWorkers = null)
    {
        if (Level.Instance is not { } level) return;
        if (_tasksQueue.Exists(queued => queued.Task == task && queued.Initiator == taskInitiator)) return;
        if (!task.IsTaskAvailable(taskInitiator)) return;

        var target = task.TargetType == TaskTargetType.LevelObjectWithTags
            ? level.GetLevelObjectByTags(task.TargetTags)
            : taskInitiator;
        if (!target.Exists()) return;

        var order = new TaskInQueue(task, taskInitiator, target);
        _tasksQueue.Add(order);
        Bus.Raise(new TaskInQueueEvent(TaskManagerEventType.TaskQueued, order));
        // Worker costs are not paid here: the order has turned a worker cost with a count of 3
        // into three slots in WorkerCosts, to be filled one by one.
        foreach (var cost in order.ResourceCosts) level.ModifyResourceCount(cost.Resource, -cost.ResourceCount);

        if (taskWorkers is not null) KeepCrew(order, taskWorkers);
    }

    public void CancelTask(TaskInQueue taskInQueue)
    {
        // A completed or cancelled order is no longer in the queue, so its costs are not paid back
        // after the work is done, or twice.
        if (!_tasksQueue.Contains(taskInQueue)) return;

        var site = SiteOf(taskInQueue);
        foreach (var worker in taskInQueue.Workers)
        {
            worker.CancelTask();
            site?.DisoccupeWorkpoint(worker.Id);
        }

        site?.Abandon(taskInQueue);
        _tasksQueue.Remove(taskInQueue);
        Bus.Raise(new TaskInQueueEvent(TaskManagerEventType.TaskCancelled, taskInQueue));
        foreach (var cost in taskInQueue.ResourceCosts) Level.Instance?.ModifyResourceCount(cost.Resource, cost.ResourceCount);
    }

    public void CompleteTask(TaskInQueue taskInQueue)
    {
        var site = SiteOf(taskInQueue);
        foreach (var worker in taskInQueue.Workers)
        {
            worker.CompleteTask();
            if (site is null) Log.Error("WorkComponent is null");
            else site.DisoccupeWorkpoint(worker.Id);
        }

        Bus.Raise(new TaskInQueueEvent(TaskManagerEventType.TaskComplete, taskInQueue));
        // Queuing the next task right here would fail for a task that follows itself, since this
        // order is still in the queue and AddTask would take the new one for a duplicate.
        if (taskInQueue.Task.NextTask is not null) _awaitingFollowUp.Enqueue(taskInQueue);
        _tasksQueue.Remove(taskInQueue);
    }

    protected override void Init() => UntilDisabled(StartRoutine(AssignEveryFrame()).Stop);

    private static WorkComponent? SiteOf(TaskInQueue order) => order.Target.Get<WorkComponent>();

    private static Candidate? Consider(WorkerComponent worker, TaskInQueue order, WorkComponent site)
    {
        // The first slot that the worker can fill decides. The workpoint does not depend on the
        // slot, so without a free one the other slots are not tried.
        foreach (var slot in order.WorkerCosts)
        {
            if (worker.WorkerResource?.CanActAS(slot.Resource) != true) continue;

            var workpoint = site.GetNearestFreeWaypointWithDistance(worker.Agent, allowBlocked: false);
            return workpoint.IsFound ? new Candidate(worker, slot, workpoint) : null;
        }

        return null;
    }

    private static void Send(Candidate candidate, TaskInQueue order)
    {
        // Slot and worker change lists before the work starts, and CrewSize stays the same: 1
        // worker and 2 slots become 2 and 1.
        order.WorkerCosts.Remove(candidate.Slot);
        order.Workers.Add(candidate.Worker);
        candidate.Worker.StartTask(order, candidate.Workpoint.Place!);
    }

    private static void KeepCrew(TaskInQueue order, IEnumerable<WorkerComponent> crew)
    {
        if (SiteOf(order) is not { } site) return;

        // Send uses up a slot each time, so once none is left Consider answers null for the rest
        // of the crew.
        foreach (var worker in crew)
            if (worker.CurrentTask is null && Consider(worker, order, site) is { } candidate) Send(candidate, order);
    }

    private IEnumerator<Wait> AssignEveryFrame()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;

            // Follow-ups go first, or a task that has been waiting would take their crew.
            while (_awaitingFollowUp.TryDequeue(out var done)) AddTask(done.Initiator, done.Task.NextTask!, done.Workers);

            CancelTasksWithoutTarget();
            for (var i = 0; i < _tasksQueue.Count; i++) AssignNearestWorker(_tasksQueue[i]);
        }
    }

    private void CancelTasksWithoutTarget()
    {
        // Listeners to the cancel event may cancel more orders, hence the second check of the
        // index. If 5 orders shrink to 2 at index 4, indexes 3 and 2 are skipped and the loop goes
        // on at 1.
        for (var i = _tasksQueue.Count - 1; i >= 0; i--)
            if (i < _tasksQueue.Count && !_tasksQueue[i].Target.Exists()) CancelTask(_tasksQueue[i]);
    }

    private void AssignNearestWorker(TaskInQueue order)
    {
        if (order.WorkerCosts.Count == 0 || SiteOf(order) is not { } site) return;

        Candidate? nearest = null;
        foreach (var worker in _taskWorkers)
        {
            if (!worker.IsFree() || Consider(worker, order, site) is not { } candidate) continue;
            // Of two workers at the same distance, the one registered first wins.
            if (nearest is null || candidate.Workpoint.Distance < nearest.Value.Workpoint.Distance) nearest = candidate;
        }

        if (nearest is not { } chosen) return;

        site.OccupeWorkpoint(chosen.Workpoint, chosen.Worker);
        Send(chosen, order);
    }

    private readonly record struct Candidate(WorkerComponent Worker, TaskCost Slot, WorkpointInfo Workpoint);
}
