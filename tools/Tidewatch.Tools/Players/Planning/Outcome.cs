/*
 * Plays a cause through on paper and adds up the events, gains, times and resting places that
 * follow. A static factory makes a new outcome and starts the walk: Run feeds events to a
 * standing, Follow takes the transition that one sets off, Enter and Appear begin the next
 * standing, and Settle adds what happens unasked. These call one another until nothing more moves,
 * filling the same lists as they go. The share passed down is the probability of the branch.
 */
namespace Tidewatch.Tools.Players.Planning;

using Level;
using Level.Behaviours;
using Level.Thieves;
using Quorvel.Common.Triggers;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Health;
using Quorvel.Game.LevelObject.Components.Producer;
using Quorvel.Game.LevelObject.Components.Runner;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.LevelObject.Components.Worker;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Content;

/// <summary>
/// What follows from a cause until everything is at rest again, read off the states of the objects involved. Where a transition
/// picks at random, all that may happen is listed and the gains are averaged.
/// </summary>
internal sealed class Outcome
{
    private const int LongestTaskChain = 4;

    /// <summary>How many cycles of a producer that never stops are counted on.</summary>
    private const int EndlessCycles = 4;

    /// <summary>
    /// The order matters: events are tried against transitions in turn, and OfTask skips the first
    /// entry for a task that is already queued.
    /// </summary>
    private static readonly Enum[] CourseOfTask =
    [
        TaskManagerEventType.TaskQueued, TaskManagerEventType.TaskStarted, WorkComponentEventType.WorkComplete,
        TaskManagerEventType.TaskComplete,
    ];

    /// <summary>
    /// Standings settled so far in this outcome. One that is met again is dropped, so a loop of
    /// states ends and its production is not counted twice.
    /// </summary>
    private readonly HashSet<Standing> _settled = [];

    /// <summary>
    /// Alternatives of a random pick are all listed in full; the share weights gains and seconds,
    /// not happenings.
    /// </summary>
    public List<Happening> Happenings { get; } = [];

    /// <summary>Resources and workers.</summary>
    public Dictionary<Resource, float> Gains { get; } = [];

    /// <summary>Where the object, its successors and what they have made come to rest.</summary>
    public List<Standing> Ends { get; } = [];

    /// <summary>How long workers are kept at the site.</summary>
    public float WorkSeconds { get; private set; }

    /// <summary>How long it takes after that.</summary>
    public float WaitSeconds { get; private set; }

    public static Outcome OfTask(Standing site, Task task, bool isQueued = false)
    {
        var outcome = new Outcome();
        var course = new List<(Enum, Task)>();
        // The cap of 16 events, four for each of four links, also ends a chain of next tasks that
        // loops.
        for (var link = task; link is not null && course.Count < LongestTaskChain * CourseOfTask.Length; link = link.NextTask)
            course.AddRange(CourseOfTask.Select(kind => (kind, link)));
        outcome.Run(site, [.. course.Skip(isQueued ? 1 : 0)], share: 1);
        return outcome;
    }

    public static Outcome OfTransition(Standing origin, TriggeredStateTransition transition)
    {
        var outcome = new Outcome();
        // Follow starts with the leaving, so the health event that causes it has to be recorded
        // here.
        if (transition.Trigger is HealthComponentTrigger health) outcome.Happenings.Add(new Happening(health.EventType, origin));
        outcome.Follow(origin, transition, [], share: 1);
        return outcome;
    }

    /// <summary>Of a script putting the object into another state.</summary>
    public static Outcome OfChange(Standing origin, string stateName)
    {
        var outcome = new Outcome();
        outcome.Leave(origin);
        outcome.Enter(origin with { StateName = stateName }, [], share: 1);
        return outcome;
    }

    public static Outcome OfWaiting(Standing standing)
    {
        var outcome = new Outcome();
        outcome.Settle(standing, share: 1, isFresh: false);
        return outcome;
    }

    public int CountFor(BaseTrigger trigger)
    {
        var count = 0;
        foreach (var happening in Happenings)
            if (happening.CountsFor(trigger)) count++;
        return count;
    }

    /// <summary>
    /// The first transition that fits wins, so the order in the state's list decides.
    /// </summary>
    private static TriggeredStateTransition? TransitionOn(Happening happening) =>
        happening.Subject.State?.StateTransitions
            .FirstOrDefault(way => happening.CountsFor(way.Trigger, happening.Subject.Thing));

    /// <summary>What a script keeps sending.</summary>
    private static Template? ArrivalAt(LevelObject thing) =>
        thing.Get<Airdrop>()?.Crate ?? thing.Get<MarauderSpawner>()?.Prefab ?? thing.Get<AnimalSpawner>()?.Prefab;

    private void Run(Standing standing, ReadOnlySpan<(Enum Kind, Task Task)> course, float share, bool isFresh = false)
    {
        // Events go to the standing until one sets off a transition; the rest go along into the
        // next state. If WorkComplete, third of four, changes the state, TaskComplete is tried
        // against the new one.
        for (var i = 0; i < course.Length; i++)
        {
            var happening = new Happening(course[i].Kind, standing, course[i].Task);
            Happenings.Add(happening);
            // The yield is taken before the transition, as it belongs to the state in which the
            // work was done.
            if (happening.Is(WorkComponentEventType.WorkComplete) && standing.Work is { } work) Work(work, course[i].Task, share);
            if (TransitionOn(happening) is not { } transition) continue;

            Follow(standing, transition, course[(i + 1)..], share);
            return;
        }

        Settle(standing, share, isFresh);
    }

    private void Work(WorkComponentState work, Task task, float share)
    {
        WorkSeconds += work.WorkTime * share;
        // A crew of two collects the yields for workers 0 and 1; a task without worker costs adds
        // time but no yield.
        var crew = task.TaskCostsNew.Where(cost => cost.Resource is WorkerResource).Sum(cost => cost.ResourceCount);
        for (var worker = 0; worker < crew; worker++) Gain(work.GetResourcesForWorker(worker, 1) ?? [], share);
    }

    private void Follow(Standing origin, TriggeredStateTransition transition, ReadOnlySpan<(Enum, Task)> course, float share)
    {
        Leave(origin);
        // Two targets halve the share, and a further choice of two below them leaves a quarter, so
        // gains and seconds come out as averages.
        share /= transition.States.Count;
        foreach (var target in transition.States)
        {
            // A state name without another object keeps this object, which takes the unfinished
            // course along. Otherwise it goes, and a successor starts with no course, since the
            // rest is recorded on the origin.
            if (target is { TargetLevelObject: null, TargetStateName.Length: > 0 })
            {
                Enter(origin with { StateName = target.TargetStateName }, course, share);
                continue;
            }

            // Work that is cut short by the object's going still completes its task.
            foreach (var (kind, task) in course) Happenings.Add(new Happening(kind, origin, task));
            Happenings.Add(new Happening(LevelObjectEventType.Disabled, origin));
            if (target.TargetLevelObject is { } successor) Appear(successor, target.TargetStateName, share);
        }
    }

    private void Leave(Standing standing) =>
        Happenings.Add(new Happening(LevelObjectEventType.StateChanged, standing, IsLeaving: true));

    private void Enter(Standing standing, ReadOnlySpan<(Enum, Task)> course, float share)
    {
        Happenings.Add(new Happening(LevelObjectEventType.StateChanged, standing));
        Run(standing, course, share, isFresh: true);
    }

    private void Appear(Template template, string? stateName, float share)
    {
        if (template.Get<LevelObject>() is not { } thing) return;

        var standing = new Standing(thing, stateName ?? thing.CurrentStateName);
        Happenings.Add(new Happening(LevelObjectEventType.Enabled, standing));
        // A worker counts as a gain, by its first state's resource, and is not followed further.
        if (thing.Get<WorkerComponent>() is { ComponentStates: [var worker, ..] }) Gains.Increase(worker.Resource, share);
        else Enter(standing, [], share);
    }

    /// <summary>Lets the object do what it does unasked. In a state that is not fresh, one-time work may be over.</summary>
    private void Settle(Standing standing, float share, bool isFresh)
    {
        if (!_settled.Add(standing)) return;

        var (thing, name) = standing;
        // Events that may come unasked, in order of precedence: the first with a transition wins,
        // even if a later one takes fewer seconds.
        var due = new List<(Enum Kind, float Seconds)>();
        // Cycles also puts the product's event into the due list, so it must run before the loop
        // below. A batch of 5 that repeats without end, at half share, gains 5 * 0.5 * 4 = 10.
        if (thing.Get<ResourceValueProducerComponent>()?.GetInnerStateForLevelObjectState(name) is { } batch
            && Cycles(batch, ResourceValueProducerComponentEventType.Produced) is > 0 and var cycles)
            Gain(batch.ResourceValues, share * cycles);
        if (thing.Get<ObjectProducerComponent>()?.GetInnerStateForLevelObjectState(name) is { } making
            && Cycles(making, ObjectProducerEventType.Produced) > 0)
            foreach (var made in making.Objects) Appear(made.ProducedObject, made.LevelObjectStateName, share);
        if (ArrivalAt(thing) is { } arrival) Appear(arrival, null, share);
        if (standing.Work is { StateType: WorkStateType.WorkStartsWithoutWorkers } work)
            due.Add((WorkComponentEventType.WorkComplete, work.WorkTime));
        if (thing.Get<RunnerComponent>()?.GetInnerStateForLevelObjectState(name) is not null)
            due.Add((RunnerComponentEventType.CompleteRunning, 0));
        due.Add((LevelObjectEventType.AnimationEnd, 0));

        // A state that offers tasks is one to act in, even if it will pass.
        if (standing.State is { Tasks.Count: 0 })
        {
            foreach (var (kind, seconds) in due)
            {
                var happening = new Happening(kind, standing);
                if (TransitionOn(happening) is not { } transition) continue;

                Happenings.Add(happening);
                WaitSeconds += seconds * share;
                Follow(standing, transition, [], share);
                return;
            }
        }

        // Reached when no transition is followed, which includes a standing without a state.
        Ends.Add(standing);

        int Cycles(BaseProducerComponentState producer, Enum produced)
        {
            due.Add((produced, producer.Time));
            // If the product would set off a transition, one cycle is counted, whether or not the
            // state is fresh.
            if (TransitionOn(new Happening(produced, standing)) is not null) return 1;
            if (producer.StateType != BaseProducerComponentStateType.OneTimeProducing) return EndlessCycles;
            return isFresh ? 1 : 0;
        }
    }

    private void Gain(IEnumerable<ResourceValue> values, float share)
    {
        foreach (var value in values) Gains.Increase(value.Resource, value.Count * share);
    }
}
