namespace Level;

using Quorvel.Common.Triggers;
using Quorvel.Game.Level;
using Quorvel.Game.TaskManagement;

/// <summary>
/// A goal or a tutorial step that waits for particular tasks waits for one that an object of its level offers, or it waits
/// for ever. A level's variant of a shared task is the usual way to fall into this: the goal still names the shared task.
/// </summary>
internal static class OfferedTasks
{
    public static void Check(TidewatchLevelConfig config, ContentCheck check)
    {
        var offered = LevelObjectsInPlay.Of(check.Root!).SelectMany(it => it.States).SelectMany(state => state.Tasks)
            .ToHashSet();
        IEnumerable<LevelCondition> conditions = [.. config.WinConditions, .. config.Tutorials];
        foreach (var condition in conditions)
        {
            var awaited = TasksAwaited(condition.Trigger)
                .Concat(condition is Tutorial.Tutorial step ? TasksAwaited(step.CloseTrigger) : []);
            foreach (var tasks in awaited.Where(tasks => tasks.Count > 0 && !tasks.Any(offered.Contains)))
            {
                check.Fault(condition, null,
                    $"waits for {string.Join(" or ", tasks.Select(task => $"'{task.Name}'"))}, which no object of the level offers");
            }
        }
    }

    /// <summary>Each set of tasks of which the trigger needs one; none where it needs no particular task.</summary>
    private static IEnumerable<IReadOnlyList<Task>> TasksAwaited(BaseTrigger? trigger) => trigger switch
    {
        TaskTrigger tasks => [tasks.PossibleTasks],
        TaskAvailableTrigger available => [[available.Task]],
        MultiTrigger multi => multi.Triggers.SelectMany(TasksAwaited),
        _ => [],
    };
}
