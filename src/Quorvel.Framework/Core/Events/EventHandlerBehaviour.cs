namespace Quorvel.Core.Events;

/// <summary>A component whose listeners on any <see cref="EventDispatcherBehaviour{TType,TDispatcher}"/> go with it.</summary>
public class EventHandlerBehaviour : Component
{
    public event Action? ClearListeners;

    protected override void OnDestroy()
    {
        ClearListeners?.Invoke();
        ClearListeners = null;
    }
}
