namespace Quorvel.Common.Triggers;

using Quorvel.Common.Events;

/// <summary>Waits for a number of events of one class and subtype that fit its conditions.</summary>
public abstract class Trigger<TEvent, TEventType, TEventTarget> : BaseTrigger
    where TEvent : BaseEvent<TEventType, TEventTarget>
    where TEventType : struct, Enum
{
    [Designer] private TEventType _eventType;
    [Designer] private int _neededCount = 1;

    public TEventType EventType => _eventType;

    public int NeededCount => _neededCount;

    public override ITriggerHandler GetHandler() =>
        new TriggerHandler<TEvent, TEventType, TEventTarget>(_neededCount, _eventType, this);

    public abstract bool EventFitsConditions(TEvent e, ITriggerHandler handler);
}
