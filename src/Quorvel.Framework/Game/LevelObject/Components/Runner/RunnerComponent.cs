/*
 * Turns each state into an order for the NavGraphAgent and reports how the journey goes.
 * OnActivationComplete picks the destination, OnUpdate watches the agent until it has no next
 * point, and RunComplete then announces the arrival. The backpack outlasts state changes:
 * AddToBackpack fills it, and it is emptied into the level on arrival in a state with
 * ClearBackpackOnArrival. Check reports content that would otherwise fail in OnCreate or on
 * activation.
 */
namespace Quorvel.Game.LevelObject.Components.Runner;

using Quorvel.Common.Events;
using Quorvel.Game.Bonuses;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject.Components.Worker;
using Quorvel.Game.NavGraph;
using Quorvel.Game.Resources;

/// <summary>Tells a unit's agent where to go in each state, and carries what the unit has earned.</summary>
[Requires<NavGraphAgent>]
public sealed class RunnerComponent : BoostedComponent<RunnerComponentState, RunnerStateType, RunnerSpeedBonus>
{
    [Designer] private string _animatorBackpackParameter = "";
    [Designer] private string _animatorVelocityXParameter = "";
    [Designer] private string _animatorVelocityYParameter = "";
    [Designer] private List<RunnerComponentStateSpeedParameter> _speedParameters = [];
    private readonly List<ResourceValue> _backpack = [];
    private NavGraphAgent _agent = null!;
    private HashSet<string>? _animatorParametersForTags;
    /// <summary>
    /// True from RunTo until arrival or deactivation, so an agent that merely stands still is not
    /// taken for one that has just arrived.
    /// </summary>
    private bool _running;

    public RunnerStateType CurrentStateType => CurrentState?.StateType ?? RunnerStateType.Idle;

    public bool BackpackIsEmpty => _backpack.Count == 0;

    public IReadOnlyList<ResourceValue> Backpack => _backpack;

    public void AddToBackpack(IEnumerable<ResourceValue>? resourceValues)
    {
        if (resourceValues is null) return;

        _backpack.AddRange(resourceValues);
        Animate(_animatorBackpackParameter, BackpackIsEmpty ? 0 : 1);
    }

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        // OnCreate reads entry 0 without a test, so the list must not be empty.
        if (_speedParameters is not [{ Speed: > 0 }, ..]) check.Fault(this, nameof(_speedParameters), "a runner needs a speed");
        if (Get<NavGraphAgent>() is null) Fault(check, "a runner needs a NavGraphAgent");
        if (ComponentStates.Any(state => state.StateType == RunnerStateType.Random))
            Fault(check, "running at random is not supported");
        if (ComponentStates.Any(state => state.StateType == RunnerStateType.Task) && Get<WorkerComponent>() is null)
            Fault(check, "only a worker can run to a task");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _agent = Require<NavGraphAgent>();
        _agent.Speed = _speedParameters[0].Speed;
        _animatorParametersForTags = HasAnimator ? [] : null;
    }

    protected override void OnUpdate()
    {
        // Passed on at each update, so that a changed bonus also affects a journey under way.
        _agent.SpeedBonus = ResultSpeedBonus;
        if (_agent.NextPoint is { } next)
        {
            // An offset, not a unit vector: feet at (2, 1) and a next point at (5, 1) give X 3 and
            // Y 0, and the values shrink on approach.
            var direction = next - _agent.Feet;
            Animate(_animatorVelocityXParameter, direction.X);
            Animate(_animatorVelocityYParameter, direction.Y);
        }
        else if (_running)
        {
            // Cleared before the events go out, because a listener may switch the state and start
            // a new run, whose flag must stay set.
            _running = false;
            RunComplete();
        }
    }

    protected override void OnActivationComplete(RunnerComponentState state)
    {
        switch (state.StateType)
        {
            case RunnerStateType.TaggedWaypoint:
                var points = NavGraphPoint.FindAllByTag(state.TargetWaypointTag);
                // If no tagged point can be reached, the runner stays where it is and only the
                // event tells of it.
                if (_agent.FirstReachable(points) is { } point) RunTo(point.AffectedEdges);
                else Raise(RunnerComponentEventType.TargetWaypointNotFound);
                break;
            case RunnerStateType.Task:
                RunTo(Require<WorkerComponent>().TaskWaypoint);
                break;
            case RunnerStateType.Random:
                throw new NotImplementedException("Running at random is not supported.");
            case RunnerStateType.Idle:
                Raise(RunnerComponentEventType.Idle);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state.StateType, "Unknown runner state type");
        }
    }

    protected override void DeactivateCurrentState(RunnerComponentState state)
    {
        // Leaving a state abandons its journey: the agent stops, and with the flag cleared no
        // CompleteRunning follows.
        _agent.Halt();
        _running = false;
    }

    private void RunTo(IRoadPlace? place)
    {
        _agent.Destination = place;
        _running = true;
        Raise(RunnerComponentEventType.StartRunning);
    }

    private void RunComplete()
    {
        // Delivery comes before CompleteRunning, so its listeners find the backpack empty and the
        // level's counts updated.
        if (CurrentState is { ClearBackpackOnArrival: true }) MoveBackpackToLevelResources();
        Raise(RunnerComponentEventType.CompleteRunning);
    }

    private void MoveBackpackToLevelResources()
    {
        Animate(_animatorBackpackParameter, 0);
        foreach (var value in _backpack) Level.Instance?.ModifyResourceCount(value);
        // Must come before Clear, since the event carries this very list and would otherwise
        // arrive empty.
        Bus.Raise(new RunnerBackpackEvent(RunnerBackpackEventType.ResourcesMovedToTheLevel, this, _backpack));
        _backpack.Clear();
    }

    private void Raise(RunnerComponentEventType type) => Bus.Raise(new RunnerComponentEvent(type, this));
}
