/*
 * Sums up the open level as short lines of text, one for each kind of finding that has something
 * to show. Lines gathers titled queries over the level, its goals, the task queue and the workers,
 * and Holds adds what stops play as a whole. Several queries read the level when the result is
 * enumerated, not when Lines is called, so enumerate it before the game steps on.
 */
namespace Tidewatch.Tools.Players;

using Level;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Routines;

/// <summary>Says, in a few lines, how a level stands that is not being won.</summary>
public static class Diagnosis
{
    private const int MostItems = 8;

    public static IEnumerable<string> Lines()
    {
        var level = TidewatchLevel.Current;
        // Tasks of the current state are taken whether or not they can be given, since the
        // findings below sort them by what is in the way.
        var orders = level.LevelObjects
            .SelectMany(thing => thing.CurrentState?.Tasks.Select(task => new Order(thing, task)) ?? []).ToList();
        (string Title, IEnumerable<string> Items)[] findings =
        [
            ("held up", Holds(level)),
            ("open goals", Goals.Shown.Where(goal => !goal.IsComplete)
                .Select(goal => $"{goal.GoalDescription} {goal.CurrentCount}/{goal.NeededCount}")),
            ("stock", [string.Join(", ", level.OnLevelResources.Select(stock => $"{stock.Resource.Name} {stock.Count:0.#}"))]),
            ("waiting", TaskManager.Instance!.TasksQueue.Select(order =>
                $"{new Order(order.Target, order.Task)} with {order.Workers.Count} of {order.CrewSize} workers")),
            ("busy", TaskManager.Instance.TaskWorkers.Where(worker => !worker.IsFree())
                .Select(worker => $"{Order.Describe(worker.LevelObject)} in {worker.LevelObject.CurrentStateName}")),
            ("unaffordable", orders.Where(order => order.IsWithinReach && !order.CanBeGiven).Select(order => order.ToString())),
            ("no road or no worker", orders.Where(order => !order.IsWithinReach)
                .Select(order => Order.Describe(order.Thing)).Distinct()),
            ("no click reaches", orders.Select(order => order.Thing).Distinct()
                .Where(thing => Hand.PointOn(thing) is null).Select(Order.Describe)),
        ];
        // Copying the items runs each query once for both the count and the text. Nine items give
        // eight and an ellipsis. The stock is joined beforehand, so it counts as one item and is
        // not cut.
        return
            from finding in findings
            let items = finding.Items.ToList()
            where items.Count > 0
            select $"{finding.Title}: {string.Join("; ", items.Take(MostItems))}{(items.Count > MostItems ? "; ..." : "")}";
    }

    private static IEnumerable<string> Holds(TidewatchLevel level)
    {
        if (!level.Started) yield return "play has not started";
        if (level.Paused || Clock.TimeScale == 0) yield return "the game is paused";
        if (level.IgnoreMouse) yield return "the level ignores the mouse";
    }
}
