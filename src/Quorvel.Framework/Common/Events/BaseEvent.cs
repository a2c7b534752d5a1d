namespace Quorvel.Common.Events;

public abstract class BaseEvent;

/// <summary>A family of events. Listeners get the whole family and pick by subtype and target themselves.</summary>
public abstract class BaseEvent<TEventType, TEventTarget>(TEventType eventSubtype, TEventTarget target) : BaseEvent
    where TEventType : struct, Enum
{
    /// <summary>For a family whose events concern nothing in particular.</summary>
    protected BaseEvent(TEventType eventSubtype) : this(eventSubtype, default!) { }

    public TEventType EventSubtype { get; set; } = eventSubtype;

    public TEventTarget Target { get; set; } = target;
}
