namespace Tidewatch.Tools.Players.Planning;

using Level;
using Level.Behaviours;
using Quorvel.Common.Triggers;
using Quorvel.Game.LevelObject;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;

/// <summary>One way to take an object further: a task, taps, or something that must happen elsewhere.</summary>
internal sealed class Move(Standing from, Outcome outcome)
{
    public Standing From => from;

    public Outcome Outcome => outcome;

    public Task? Task { get; init; }

    /// <summary>What the object waits for.</summary>
    public BaseTrigger? Awaited { get; init; }

    /// <summary>The task on another object that moves this one on.</summary>
    public (LevelObject Thing, Task Task)? Lever { get; init; }

    public bool IsTapping => Task is null && Awaited is null && Lever is null;

    public IReadOnlyList<TaskCost> Costs => Task?.TaskCostsNew ?? [];

    public bool NeedsWorkers => Costs.Any(cost => cost.Resource is WorkerResource);

    /// <summary>It can be made again and again.</summary>
    public bool Repeats { get; } = outcome.Ends.Contains(from) || from.Thing.Get<SpawnableObject>() is not null || from.IsThief;

    public bool Demolishes { get; } = outcome.Happenings.Exists(it => it is { IsLeaving: false, Subject.StateName: "Destroy" });
}
