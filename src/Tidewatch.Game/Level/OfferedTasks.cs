namespace Level;

using Quorvel.Common.Triggers;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Game.TaskManagement;

/// <summary>
/// What waits for particular tasks waits for one that an object of its level offers, or it waits for ever: a goal, a tutorial
/// step, or a state whose every way out is such a task. A level's variant of a shared task is the usual way to fall into this,
/// where the goal still names the shared task, or a restriction of the task that it waits for. So is a restriction of a task
/// that the level does not offer.
/// </summary>
internal static class OfferedTasks
{
    public static void Check(TidewatchLevelConfig config, ContentCheck check)
    {
        var objects = LevelObjectsInPlay.Of(check.Root!);
        var offered = objects.SelectMany(it => it.States).SelectMany(state => state.Tasks).ToHashSet();
        var orderable = offered.Except(config.RestrictedTasks).ToHashSet();
        bool Unoffered(IReadOnlyList<Task> tasks) => tasks.Count > 0 && !tasks.Any(orderable.Contains);

        IEnumerable<LevelCondition> conditions = [.. config.WinConditions, .. config.Tutorials];
        foreach (var condition in conditions)
        {
            var awaited = TasksAwaited(condition.Trigger)
                .Concat(condition is Tutorial.Tutorial step ? TasksAwaited(step.CloseTrigger) : []);
            foreach (var tasks in awaited.Where(Unoffered))
                check.Fault(condition, null, $"waits for {Names(tasks)}, {Unorderable}");
        }

        foreach (var levelObject in objects)
        {
            foreach (var state in levelObject.States.Where(state => state.StateTransitions.Count > 0))
            {
                var ways = state.StateTransitions.Select(transition => TasksAwaited(transition.Trigger).ToList()).ToList();
                if (!ways.TrueForAll(way => way.Exists(Unoffered))) continue;

                var awaited = ways.SelectMany(way => way).SelectMany(tasks => tasks).Distinct();
                check.Fault(levelObject, "_states",
                    $"'{levelObject.Name}' never leaves '{state.Name}': it waits for {Names(awaited)}, {Unorderable}");
            }
        }

        foreach (var task in config.RestrictedTasks.Where(task => !offered.Contains(task)))
            check.Fault(config, "_restrictedTasks", $"restricts '{task.Name}', {Nobody}");
    }

    private const string Nobody = "which no object of the level offers";

    private const string Unorderable = Nobody + ", or which it restricts";

    private static string Names(IEnumerable<Task> tasks) => string.Join(" or ", tasks.Select(task => $"'{task.Name}'"));

    /// <summary>Each set of tasks of which the trigger needs one; none where it needs no particular task.</summary>
    private static IEnumerable<IReadOnlyList<Task>> TasksAwaited(BaseTrigger? trigger) => trigger switch
    {
        TaskTrigger tasks => [tasks.PossibleTasks],
        TaskAvailableTrigger available => [[available.Task]],
        MultiTrigger multi => multi.Triggers.SelectMany(TasksAwaited),
        _ => [],
    };
}
