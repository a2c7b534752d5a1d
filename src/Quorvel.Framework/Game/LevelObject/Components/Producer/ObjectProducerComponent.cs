/*
 * Instantiates the state's templates each time the inherited cycle fills, and decides when the
 * next cycle begins. A state that waits for gathering starts again once the objects it made have
 * been disabled, one that does not wait starts again at once, and a one-time state stops.
 * _producedObjects links the two halves: PutOut fills it and OnLevelObjectEvent empties it. If the
 * exit point is cut off from the base point, nothing is put out and the cycle runs again.
 */
namespace Quorvel.Game.LevelObject.Components.Producer;

using Quorvel.Common.Events;
using Quorvel.Game.Bonuses;
using Quorvel.Game.NavGraph;

/// <summary>Puts new objects into the level, at an exit point on the road or at fixed positions.</summary>
public sealed class ObjectProducerComponent : BaseProducerComponent<ObjectProducerComponentState, ObjectProducerSpeedBonus>
{
    private readonly HashSet<SceneObject> _producedObjects = [];

    public NavGraphPoint? BasePosition { get; set; }

    public NavGraphPoint? OutPosition { get; set; }

    /// <summary>Which of <c>StartProduce</c> and <c>Produced</c> was raised last.</summary>
    public ObjectProducerEventType ProducerState { get; set; }

    public ObjectProducerComponentState? ComponentState => CurrentState;

    /// <summary>
    /// With only one of the points set, nothing counts as cut off. With both set, a missing graph
    /// gives null, which differs from true, so the exit does count as cut off.
    /// </summary>
    private bool IsExitCutOff =>
        OutPosition is { } exit && BasePosition is { } home
        && NavGraph.Instance?.CanReach(exit.AffectedEdges, home.AffectedEdges) != true;

    public IReadOnlyList<ProducedObjectDescription>? ObjectsToBeProduced() => CurrentState?.Objects;

    public SceneObject? GetProducrionPoint() => OutPosition?.SceneObject;

    /// <summary>
    /// Takes effect at the running cycle's next step, which finds the progress full and calls
    /// Produce.
    /// </summary>
    public void FinishProducing() => Progress = 1;

    public override void StartProducing()
    {
        base.StartProducing();
        Announce(ObjectProducerEventType.StartProduce);
    }

    protected override void ActivateCurrentState(ObjectProducerComponentState state)
    {
        base.ActivateCurrentState(state);
        ListenWhileActive<LevelObjectEvent>(OnLevelObjectEvent);
        _producedObjects.Clear();
        // An empty tag leaves the earlier point in place. The cycle may have been started already,
        // but it waits a step before it can produce, so Produce finds the points set.
        if (state.NearestPointTag.Length > 0)
            OutPosition = NavGraphPoint.FindAllByTag(state.NearestPointTag).MinBy(point => (point.Position - Position).Length());
        if (state.BasePointTag.Length > 0) BasePosition = NavGraphPoint.FindAllByTag(state.BasePointTag).FirstOrDefault();
    }

    protected override void DispatchUpdateEvent() =>
        Bus.Raise(new ObjectProducerEvent(ObjectProducerEventType.UpdateProgress, this));

    protected override void Produce(ObjectProducerComponentState state)
    {
        // Evaluated once, before any listener runs, so that putting out and restarting rest on the
        // same answer.
        var isCutOff = IsExitCutOff;
        if (!isCutOff) PutOut(state);
        if (CurrentState == state) StopProducing();
        Announce(ObjectProducerEventType.Produced);

        // A listener may have moved the object to another state, whose cycle is its own.
        if (CurrentState != state) return;
        // A waiting state goes on when its objects are gone, and a one-time state is done. After a
        // cut-off exit there is nothing to wait for, so even a one-time state tries again with a
        // new cycle.
        if (!isCutOff && state.StateType != BaseProducerComponentStateType.ContinuousProducingWithoutWaitGathering) return;

        _producedObjects.Clear();
        StartProducing();
    }

    private void PutOut(ObjectProducerComponentState state)
    {
        var spots = state.Positions;
        for (var i = 0; i < state.Objects.Count; i++)
        {
            // The exit point wins over positions. With two positions, objects 0, 1 and 2 go to
            // positions 0, 1 and 0; with none, they appear at this object's own place.
            var spot = OutPosition?.SceneObject ?? (spots.Count > 0 ? spots[i % spots.Count] : SceneObject);
            var made = state.Objects[i].ProducedObject.Instantiate(SceneObject.Parent, spot.Position);
            _producedObjects.Add(made);
            made.Get<LevelObject>()?.CurrentStateName = state.Objects[i].LevelObjectStateName;
        }
    }

    private void OnLevelObjectEvent(LevelObjectEvent e)
    {
        // Remove also tells whether the object belongs to the current batch, so strangers and
        // repeated events do not count.
        if (e.EventSubtype != LevelObjectEventType.Disabled || !_producedObjects.Remove(e.Target.SceneObject)) return;

        if (_producedObjects.Count == 0 && CurrentState?.StateType != BaseProducerComponentStateType.OneTimeProducing)
            StartProducing();
    }

    private void Announce(ObjectProducerEventType type)
    {
        // Set before the event, so that listeners already read the new value; UpdateProgress
        // bypasses this method and is not recorded.
        ProducerState = type;
        Bus.Raise(new ObjectProducerEvent(type, this));
    }
}

public enum ObjectProducerEventType { StartProduce, Produced, UpdateProgress }

public sealed class ObjectProducerEvent(ObjectProducerEventType eventSubtype, ObjectProducerComponent target)
    : BaseEvent<ObjectProducerEventType, ObjectProducerComponent>(eventSubtype, target);

public sealed class ObjectProducerTrigger
    : ComponentTrigger<ObjectProducerEvent, ObjectProducerEventType, ObjectProducerComponent>;
