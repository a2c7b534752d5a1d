namespace Quorvel.Game.TaskManagement;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Worker;
using Quorvel.Game.Resources;

/// <summary>One order, from being given until it is completed or cancelled.</summary>
public sealed class TaskInQueue
{
    public TaskInQueue(Task task, LevelObject initiator, LevelObject target)
    {
        (Task, Initiator, Target) = (task, initiator, target);
        foreach (var cost in task.GetCurrentCosts(initiator))
        {
            if (cost.Resource is WorkerResource) WorkerCosts.AddRange(Enumerable.Repeat(cost, cost.ResourceCount));
            else ResourceCosts.Add(cost);
        }
    }

    /// <summary>The object that the task was ordered on.</summary>
    public LevelObject Initiator { get; }

    /// <summary>The object that the work is done on.</summary>
    public LevelObject Target { get; }

    public Task Task { get; }

    public List<WorkerComponent> Workers { get; } = [];

    /// <summary>One entry for each worker still missing.</summary>
    public List<TaskCost> WorkerCosts { get; } = [];

    /// <summary>What was paid when the task was queued.</summary>
    public List<TaskCost> ResourceCosts { get; } = [];

    /// <summary>Workers assigned and workers still missing.</summary>
    public int CrewSize => Workers.Count + WorkerCosts.Count;
}

public enum TaskManagerEventType { TaskQueued, TaskComplete, TaskCancelled, TaskStarted }

public sealed class TaskInQueueEvent(TaskManagerEventType eventSubtype, TaskInQueue target)
    : BaseEvent<TaskManagerEventType, TaskInQueue>(eventSubtype, target);
