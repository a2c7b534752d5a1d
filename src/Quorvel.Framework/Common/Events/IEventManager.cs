namespace Quorvel.Common.Events;

public interface IEventManager
{
    /// <summary>Listens for events of exactly this class. Adding a listener a second time changes nothing.</summary>
    void AddEventListener<T>(Action<T> listener) where T : BaseEvent;

    void RemoveEventListener<T>(Action<T> listener) where T : BaseEvent;

    /// <summary>Calls the listeners of the event's class, as they stand now, in the order they were added.</summary>
    void DispatchEvent(BaseEvent baseEvent);
}
