/*
 * Filters level object events by the name of the state the object is in when the event arrives.
 * The unbound handler asks the trigger whether object and state fit, then either counts at once
 * or, for exits, remembers the object until a later event finds it outside the listed states.
 */
namespace Quorvel.Game.LevelObject;

using Quorvel.Common.Triggers;

/// <summary>
/// Counts objects that enter, or leave, given states. Bound to an owner it only filters its event type by them.
/// </summary>
public sealed class LevelObjectStateTrigger : LevelObjectTrigger
{
    [Designer] private LevelObjectStatesList _targetLevelObjectState = new();
    [Designer] private bool _onExitFromThatStates;

    public LevelObjectStatesList TargetLevelObjectState => _targetLevelObjectState;

    public bool OnExitFromThatStates => _onExitFromThatStates;

    public override ITriggerHandler GetHandler() => new LevelObjectStateTriggerHandler(this);

    public override bool EventFitsConditions(LevelObjectEvent e, ITriggerHandler handler) =>
        base.EventFitsConditions(e, handler) && _targetLevelObjectState.Contains(e.Target.CurrentStateName);
}

public sealed class LevelObjectStateTriggerHandler(LevelObjectStateTrigger trigger)
    : TriggerWithLevelObjectHandler<LevelObjectEvent, LevelObjectEventType, LevelObject>(trigger)
{
    private readonly HashSet<LevelObject> _levelObjectsWaitingForExit = [];

    protected override void OnEvent(LevelObjectEvent e)
    {
        if (e.EventSubtype is not (LevelObjectEventType.Disabled or LevelObjectEventType.StateChanged)) return;

        var fits = trigger.EventFitsConditions(e, this);
        // With "Ripe" listed for exit, entering "Ripe" only stores the object, and its later
        // change to "Cut" removes it and counts one. Moving between two listed states counts
        // nothing.
        if (fits && trigger.OnExitFromThatStates) _levelObjectsWaitingForExit.Add(e.Target);
        else if (fits || _levelObjectsWaitingForExit.Remove(e.Target)) IncreaseCount();
    }
}
