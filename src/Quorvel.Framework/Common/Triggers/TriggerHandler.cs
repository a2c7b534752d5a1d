/*
 * Counts the events on the bus that match a trigger's subtype and conditions, and reports each
 * step as an event with itself as target. Start resets the count and listens, OnEvent filters, and
 * IncreaseCount counts and reports. A derived handler can replace OnEvent to count by other rules.
 */
namespace Quorvel.Common.Triggers;

using Quorvel.Common.Events;

public class TriggerHandler<TEvent, TEventType, TEventTarget>(
    int neededCount, TEventType eventType, Trigger<TEvent, TEventType, TEventTarget> trigger) : ITriggerHandler
    where TEvent : BaseEvent<TEventType, TEventTarget>
    where TEventType : struct, Enum
{
    private int _currentCount;
    private bool _started;

    public TEventType EventType { get; } = eventType;

    public Trigger<TEvent, TEventType, TEventTarget> Trigger { get; } = trigger;

    public virtual int NeededCount { get; } = neededCount;

    public virtual bool IsComplete { get; protected set; }

    public virtual int CurrentCount => _currentCount;

    public bool IsStarted => _started;

    public virtual void Start()
    {
        (IsComplete, _started, _currentCount) = (false, true, 0);

        // A restarted handler moves to the end of the listeners.
        Bus.Unlisten<TEvent>(OnEvent);
        Bus.Listen<TEvent>(OnEvent);
    }

    public virtual void Stop()
    {
        _started = false;
        Bus.Unlisten<TEvent>(OnEvent);
    }

    protected virtual void OnEvent(TEvent e)
    {
        var isOfType = EqualityComparer<TEventType>.Default.Equals(e.EventSubtype, EventType);
        if (isOfType && Trigger.EventFitsConditions(e, this)) IncreaseCount();
    }

    protected void IncreaseCount()
    {
        // Completion does not end the listening, so later events still arrive here and are dropped
        // until Start clears the flag.
        if (IsComplete) return;

        _currentCount++;
        // With 3 needed, the first two events report an update and the third completion. The flag
        // is set before the event so that listeners see it.
        IsComplete = CurrentCount >= NeededCount;
        var progress = IsComplete ? TriggerHandlerEventType.TriggerHandlerComplete : TriggerHandlerEventType.TriggerHandlerUpdate;
        Bus.Raise(new TriggerHandlerEvent(progress, this));
    }
}
