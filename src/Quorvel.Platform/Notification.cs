using Quorvel.Platform.Scenes;

namespace Quorvel.Platform;

/// <summary>A list of listeners that a class keeps in a static. It is empty when a run begins.</summary>
public abstract class NotificationBase<THandler> where THandler : Delegate
{
    private readonly PerRun<THandler?> _handlers = new();

    public bool HasListeners => Handlers is not null;

    protected THandler? Handlers => _handlers.Value;

    public void Add(THandler handler) => _handlers.Value = (THandler)Delegate.Combine(Handlers, handler);

    public void Remove(THandler handler) => _handlers.Value = (THandler?)Delegate.Remove(Handlers, handler);

    public void AddUntilDestroyed(Component owner, THandler handler)
    {
        Add(handler);
        owner.UntilDestroyed(() => Remove(handler));
    }

    public void AddUntilDisabled(Component owner, THandler handler)
    {
        Add(handler);
        owner.UntilDisabled(() => Remove(handler));
    }
}

public sealed class Notification : NotificationBase<Action>
{
    public void Raise() => Handlers?.Invoke();
}

public sealed class Notification<T> : NotificationBase<Action<T>>
{
    public void Raise(T value) => Handlers?.Invoke(value);
}

public sealed class Notification<T1, T2> : NotificationBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Handlers?.Invoke(first, second);
}
