/*
 * Stands for one event in a predicted course, so that the level's real triggers can be tested
 * against things that have not happened. Outcome records happenings in order and asks CountsFor
 * which transitions or goals they would set off; CountsFor compares kinds through Is, then checks
 * whom the trigger concerns.
 */
namespace Tidewatch.Tools.Players.Planning;

using Quorvel.Common.Triggers;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Health;
using Quorvel.Game.LevelObject.Components.Producer;
using Quorvel.Game.LevelObject.Components.Runner;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.TaskManagement;

/// <summary>An event that is foreseen. Its kind is the subtype that the real one will have.</summary>
internal readonly record struct Happening(Enum Kind, Standing Subject, Task? Task = null, bool IsLeaving = false)
{
    /// <summary>Whether a trigger will count it. The owner is the object whose transition the trigger guards, if any.</summary>
    public bool CountsFor(BaseTrigger trigger, LevelObject? owner = null)
    {
        // A change of state is recorded twice, once leaving with the old state and once entering
        // with the new. A state trigger picks one by its exit flag, and a plain object trigger
        // takes the entering one, so one change counts once.
        var fits = trigger switch
        {
            LevelObjectStateTrigger state => Is(LevelObjectEventType.StateChanged) && IsLeaving == state.OnExitFromThatStates
                && state.TargetLevelObjectState.Contains(Subject.StateName),
            LevelObjectsCountTrigger count => Is(count.EventType) && Subject.Thing.TagCollection.Contains(count.TagCollection),
            TaskTrigger task => Is(task.EventType) && task.ContainsTask(Task),
            LevelObjectTrigger change => Is(change.EventType) && !IsLeaving,
            WorkComponentTrigger work => Is(work.EventType),
            ResourceValueProducerComponentTrigger batch => Is(batch.EventType),
            ObjectProducerTrigger unit => Is(unit.EventType),
            RunnerComponentTrigger run => Is(run.EventType),
            HealthComponentTrigger health => Is(health.EventType),
            _ => false,
        };
        return fits && (trigger as ITriggerWithLevelObject)?.Concerns(Subject.Thing, owner) != false;
    }

    /// <summary>
    /// The type is matched before the value, so members of two enums that share a number stay
    /// apart.
    /// </summary>
    public bool Is<T>(T kind) where T : struct, Enum => Kind is T own && EqualityComparer<T>.Default.Equals(own, kind);
}
