/*
 * Keeps one static list of listeners for each pair of type arguments, so a listener hears every
 * instance of that dispatcher class.
 */
namespace Quorvel.Core.Events;

/// <summary>A component that tells the listeners of its class directly, without the bus.</summary>
public abstract class EventDispatcherBehaviour<TType, TDispatcher> : EventHandlerBehaviour
    where TDispatcher : EventDispatcherBehaviour<TType, TDispatcher>
{
    private static readonly Notification<TType, TDispatcher> Action = new();

    public static void AddListener(EventHandlerBehaviour handler, Action<TType, TDispatcher> listener)
    {
        Action.Add(listener);
        // The handler runs this when it is destroyed, which keeps the static list from holding its
        // listener any longer.
        handler.ClearListeners += () => RemoveListener(listener);
    }

    public static void RemoveListener(Action<TType, TDispatcher> listener)
    {
        Log.Info("Remove listener");
        Action.Remove(listener);
    }

    public void Dispatch(TType type) => Action.Raise(type, (TDispatcher)this);
}
