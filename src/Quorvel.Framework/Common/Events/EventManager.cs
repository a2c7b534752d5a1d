namespace Quorvel.Common.Events;

using Quorvel.Utils.Singleton;

/// <summary>
/// The event bus. Delivery is synchronous and depth-first: an event raised by a listener reaches all its own listeners before
/// the outer delivery goes on, and a listener's exception passes to whoever raised the event.
/// </summary>
public sealed class EventManager : ApplicationSingleton<EventManager>, IEventManager
{
    private readonly Dictionary<Type, IListeners> _delegates = [];

    internal IEnumerable<Type> EventsListenedTo => _delegates.Where(entry => entry.Value.Count > 0).Select(entry => entry.Key);

    public void AddEventListener<T>(Action<T> listener) where T : BaseEvent
    {
        if (!_delegates.TryGetValue(typeof(T), out var listeners)) _delegates[typeof(T)] = listeners = new Listeners<T>();
        ((Listeners<T>)listeners).Add(listener);
    }

    public void RemoveEventListener<T>(Action<T> listener) where T : BaseEvent
    {
        if (_delegates.TryGetValue(typeof(T), out var listeners)) ((Listeners<T>)listeners).Remove(listener);
    }

    public void DispatchEvent(BaseEvent baseEvent)
    {
        if (_delegates.TryGetValue(baseEvent.GetType(), out var listeners)) listeners.Deliver(baseEvent);
    }

    protected override void Init() { }

    private interface IListeners
    {
        int Count { get; }

        void Deliver(BaseEvent baseEvent);
    }

    private sealed class Listeners<T> : IListeners where T : BaseEvent
    {
        private readonly List<Action<T>> _actions = [];

        // A delivery keeps the listeners that it began with. Those of nested deliveries are stacked here, so none allocates.
        private readonly List<Action<T>> _waiting = [];

        public int Count => _actions.Count;

        public void Add(Action<T> listener)
        {
            if (!_actions.Contains(listener)) _actions.Add(listener);
        }

        public void Remove(Action<T> listener) => _actions.Remove(listener);

        public void Deliver(BaseEvent baseEvent)
        {
            var (typed, first, count) = ((T)baseEvent, _waiting.Count, _actions.Count);
            _waiting.AddRange(_actions);
            try
            {
                for (var i = first; i < first + count; i++) _waiting[i](typed);
            }
            finally
            {
                _waiting.RemoveRange(first, count);
            }
        }
    }
}
