namespace Tidewatch.Tools.Players;

using System.Globalization;
using Level;
using Level.ContextMenu;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.LevelObject.Components.Worker;
using Quorvel.Game.NavGraph;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Scenes;
using Tidewatch.Tools.Players.Planning;

/// <summary>A task to order on an object of the level or, without a task, a plain tap on it.</summary>
internal readonly record struct Order(LevelObject Thing, Task? Task)
{
    public static NavGraphPoint? Base => ContextMenu.Registered?.BasePoint;

    /// <summary>A copy of what it costs now.</summary>
    public TaskCost[] Costs => Task is null ? [] : [.. Task.GetCurrentCosts(Thing)];

    public IEnumerable<WorkerResource> WorkerKinds => Costs.Select(cost => cost.Resource).OfType<WorkerResource>();

    /// <summary>The object takes it, whether or not it can be paid.</summary>
    public bool IsOffered => Thing.Exists() && Thing.IsLive && (Task is null
        ? Standing.Of(Thing).BreaksWhenTapped
        : Thing.Offers(Task) && Thing.Get<WorkComponent>() is { CurrentTask: null });

    /// <summary>The menu will not refuse it for want of a road, and workers of every kind it needs can get there.</summary>
    public bool IsWithinReach
    {
        get
        {
            if (Task is null) return true;
            if (Thing.Get<WorkComponent>() is not { } site || ContextMenu.Registered?.IsCutOff(Thing) != false) return false;

            return Task.TargetType == TaskTargetType.LevelObjectWithTags || WorkerKinds.All(kind => WorkersOf(kind).Any(worker =>
                site.GetNearestFreeWaypointWithDistance(worker.Agent, allowBlocked: false).IsFound));
        }
    }

    public bool CanBeGiven => IsOffered && Task?.IsTaskAvailable(Thing) != false && IsWithinReach;

    /// <summary>Somebody would set out at once.</summary>
    public bool HasHands => WorkerKinds.All(kind => WorkersOf(kind).Any(worker => worker.IsFree()));

    public static IEnumerable<WorkerComponent> WorkersOf(Resource kind) =>
        TaskManager.Instance!.TaskWorkers.Where(worker => worker.WorkerResource?.CanActAS(kind) == true);

    public static string Describe(LevelObject thing) =>
        string.Create(CultureInfo.InvariantCulture, $"{thing.Name} [{thing.Position.X:0.#}, {thing.Position.Y:0.#}]");

    public override string ToString() => $"{Task?.Name ?? "Tap"}: {Describe(Thing)}";
}
