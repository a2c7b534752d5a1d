/*
 * Forwards to the one EventManager, so callers need not handle its absence. The two owner-bound
 * methods pair a Listen with an Unlisten that the component's end triggers.
 */
namespace Quorvel.Common.Events;

/// <summary>The everyday ways to use the <see cref="EventManager"/>. Each does nothing once the run has ended it.</summary>
public static class Bus
{
    public static void Raise(BaseEvent baseEvent) => EventManager.Instance?.DispatchEvent(baseEvent);

    public static void Listen<T>(Action<T> listener) where T : BaseEvent => EventManager.Instance?.AddEventListener(listener);

    public static void Unlisten<T>(Action<T> listener) where T : BaseEvent =>
        EventManager.Registered?.RemoveEventListener(listener);

    public static void ListenUntilDestroyed<T>(this Component owner, Action<T> listener) where T : BaseEvent
    {
        Listen(listener);
        // Removal finds the listener by delegate equality, so the closure holds the very delegate
        // that was added.
        owner.UntilDestroyed(() => Unlisten(listener));
    }

    public static void ListenUntilDisabled<T>(this Component owner, Action<T> listener) where T : BaseEvent
    {
        Listen(listener);
        owner.UntilDisabled(() => Unlisten(listener));
    }
}
