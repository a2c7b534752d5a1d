/*
 * Keeps a set of runners that stand on a base, counts them by tag and lets a trigger compare that
 * count with a limit. Runner events drive it while a state is active: a runner that starts running
 * leaves the set, and UnitLeft is raised. Handling an arrival throws, which is why the content
 * check faults a component that has a state.
 */
namespace Quorvel.Game.LevelObject.Components.UnitsBase;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject.Components.Runner;
using Quorvel.Utils;
using Quorvel.Utils.Tags;

public enum UnitsBaseStateType { Idle = 1 }

public sealed class UnitsBaseComponentState : BaseComponentState<UnitsBaseStateType>;

/// <summary>
/// Meant to count the units that stand on a base. It cannot yet tell that one has arrived, so content may not use it.
/// </summary>
public sealed class UnitsBaseComponent : BaseComponent<UnitsBaseComponentState, UnitsBaseStateType>
{
    private const string Unsupported = "A units base cannot recognise arriving runners";

    private readonly HashSet<RunnerComponent> _runnersToCheckOnStart = [];
    private readonly HashSet<RunnerComponent> _runnersOnBase = [];

    /// <summary>
    /// Null tags count all runners in the set. Otherwise the tags of the runner's object must
    /// contain the given ones.
    /// </summary>
    public int GetUnitsOnBaseCount(TagCollection? unitTags) =>
        _runnersOnBase.Count(runner => unitTags is null || runner.LevelObject.TagCollection.Contains(unitTags));

    public override void Check(ContentCheck check)
    {
        if (ComponentStates.Count > 0) Fault(check, Unsupported);
    }

    protected override void ActivateCurrentState(UnitsBaseComponentState state) =>
        ListenWhileActive<RunnerComponentEvent>(OnRunnerEvent);

    protected override void OnActivationComplete(UnitsBaseComponentState state)
    {
        foreach (var runner in _runnersToCheckOnStart) CheckIfRunnerIsHere(runner);
    }

    /// <summary>
    /// Names the runner in the message, so that the object which led here can be found.
    /// </summary>
    private void CheckIfRunnerIsHere(RunnerComponent runner) =>
        throw new NotImplementedException($"{Unsupported}, such as {runner.Name}");

    private void OnRunnerEvent(RunnerComponentEvent e)
    {
        if (e.EventSubtype == RunnerComponentEventType.Idle) CheckIfRunnerIsHere(e.Target);

        // Remove returns false for a runner that was not on the base, so units starting elsewhere
        // raise nothing. The runner is gone before the event goes out: with 3 on the base, a
        // trigger that counts them in response reads 2.
        if (e.EventSubtype == RunnerComponentEventType.StartRunning && _runnersOnBase.Remove(e.Target))
            Bus.Raise(new UnitsBaseComponentEvent(UnitsBaseComponentEventType.UnitLeft, this));
    }
}

public enum UnitsBaseComponentEventType { UnitArrived = 1, UnitLeft }

public sealed class UnitsBaseComponentEvent(UnitsBaseComponentEventType eventSubtype, UnitsBaseComponent target)
    : BaseEvent<UnitsBaseComponentEventType, UnitsBaseComponent>(eventSubtype, target);

public sealed class UnitsBaseComponentTrigger
    : ComponentTrigger<UnitsBaseComponentEvent, UnitsBaseComponentEventType, UnitsBaseComponent>
{
    [Designer] private ValueComparer? _unitsCount;
    [Designer] private TagCollection? _unitsTags;

    /// <summary>
    /// Without a comparer the result is null, which is not false, so the event passes. Only a
    /// comparer that says false blocks it.
    /// </summary>
    protected override bool Accepts(UnitsBaseComponentEvent e) =>
        _unitsCount?.IsValidValue(e.Target.GetUnitsOnBaseCount(_unitsTags)) != false;
}
