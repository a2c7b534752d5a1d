/*
 * Lists the moves that a standing allows and chains them into courses. FindMoves gathers them from
 * tasks, state transitions and switchers elsewhere, MovesFrom stores them, and CoursesFrom
 * searches on through the ends of their outcomes. Pending answers separately for an object that is
 * left alone. The dictionaries keep answers for the life of the instance, so what was read from
 * other objects stays as it was when first asked.
 */
namespace Tidewatch.Tools.Players.Planning;

using Level;
using Level.Behaviours;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Health;
using Quorvel.Game.LevelObject.Components.Visibility;
using Quorvel.Game.LevelObject.Components.VisibilityArea;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.TaskManagement;

/// <summary>What can be done with the objects of one level, now and after other moves. It remembers its answers.</summary>
internal sealed class Foresight
{
    private const int LongestCourse = 6;

    private readonly Dictionary<Standing, List<Move>> _moves = [];
    private readonly Dictionary<Standing, List<Move[]>> _courses = [];
    /// <summary>
    /// The task under way is part of the key, because the same standing ends differently with work
    /// in progress than without.
    /// </summary>
    private readonly Dictionary<(Standing, Task?), Outcome> _pending = [];

    /// <summary>What will become of an object if it is left alone.</summary>
    public Outcome Pending(LevelObject thing)
    {
        var (standing, task) = (Standing.Of(thing), thing.Get<WorkComponent>()?.CurrentTask?.Task);
        if (_pending.TryGetValue((standing, task), out var known)) return known;

        return _pending[(standing, task)] =
            task is null ? Outcome.OfWaiting(standing) : Outcome.OfTask(standing, task, isQueued: true);
    }

    /// <summary>
    /// Callers get the stored list itself, so they must not change it.
    /// </summary>
    public List<Move> MovesFrom(Standing standing)
    {
        if (!_moves.TryGetValue(standing, out var moves)) _moves[standing] = moves = [.. FindMoves(standing)];
        return moves;
    }

    /// <summary>For each move that can ever be made from here, the shortest series that ends with it.</summary>
    public List<Move[]> CoursesFrom(Standing start)
    {
        if (_courses.TryGetValue(start, out var courses)) return courses;

        courses = [.. MovesFrom(start).Select(move => new[] { move })];
        HashSet<Standing> reached = [start];
        // The list serves as its own queue: courses added at the end are visited later, so shorter
        // ones come first. If move a leads to a standing with two moves, [a] is followed by [a,
        // b1] and [a, b2].
        for (var i = 0; i < courses.Count; i++)
        {
            var course = courses[i];
            if (course.Length == LongestCourse || course[^1].Demolishes) continue;

            // Add is false for a standing reached before, which keeps loops from being expanded
            // again and leaves the first, shortest way there.
            foreach (var end in course[^1].Outcome.Ends.Where(reached.Add))
                courses.AddRange(MovesFrom(end).Select(move => (Move[])[.. course, move]));
        }

        return _courses[start] = courses;
    }

    private static IEnumerable<Move> FindMoves(Standing standing)
    {
        if (standing.State is not { } state) yield break;

        var level = TidewatchLevel.Current;
        foreach (var task in state.Tasks.Where(level.IsTaskAllowed))
        {
            // A task aimed at tagged objects changes the one found by the tags, so the outcome
            // starts there, while the move still belongs to this standing. If none is found, this
            // standing is used.
            var elsewhere = task.TargetType == TaskTargetType.LevelObjectWithTags
                ? level.GetLevelObjectByTags(task.TargetTags) : null;
            yield return new Move(standing, Outcome.OfTask(elsewhere is null ? standing : Standing.Of(elsewhere), task))
            { Task = task };
        }

        foreach (var transition in state.StateTransitions)
        {
            // A health trigger means taps if the object breaks by them. Becoming visible is a
            // lever move if LightOn finds a beacon, otherwise something to await. Of the rest,
            // triggers that need an owner give no move.
            var trigger = transition.Trigger;
            if (trigger is HealthComponentTrigger && standing.BreaksWhenTapped)
                yield return new Move(standing, Outcome.OfTransition(standing, transition));
            else if (trigger is VisibilityComponentTrigger { EventType: VisibilityComponentEventType.Visible })
                yield return LightOn(standing.Thing) is { } beacon
                    ? new Move(standing, Outcome.OfTransition(standing, transition)) { Lever = beacon }
                    : new Move(standing, Outcome.OfTransition(standing, transition)) { Awaited = trigger };
            else if (!trigger.NeedsOwner)
                yield return new Move(standing, Outcome.OfTransition(standing, transition)) { Awaited = trigger };
        }

        // A switcher whose state is the present one would change nothing, so it is no lever.
        foreach (var lever in level.LevelObjects)
        {
            if (lever.Get<SwitcherComponent>() is { } wire && wire.TargetObject == standing.Thing
                && wire.State != standing.StateName)
                yield return new Move(standing, Outcome.OfChange(standing, wire.State)) { Lever = (lever, wire.TurnOff) };
        }
    }

    /// <summary>A beacon whose light would fall on the object, and the task that lights it.</summary>
    private static (LevelObject, Task)? LightOn(LevelObject hidden) => (
        from beacon in TidewatchLevel.Current.LevelObjects
        from light in beacon.Get<VisibilityAreaComponent>()?.ComponentStates ?? []
        where light.VisibilityAreaEffect == VisibilityAreaEffect.Show
            && light.Areas.Any(area => Vector2.Distance(hidden.Position, beacon.Position + area.AreaCenter) < area.AreaRadius)
        from task in beacon.States.SelectMany(state => state.Tasks)
        select ((LevelObject, Task)?)(beacon, task)).FirstOrDefault();
}
