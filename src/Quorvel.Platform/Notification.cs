namespace Quorvel.Platform;

/// <summary>A list of listeners that a class keeps in a static. It is empty when a run begins.</summary>
public abstract class NotificationBase<THandler> : ListenerList<THandler> where THandler : Delegate
{
    private readonly PerRun<THandler?> _handlers = new();

    protected sealed override THandler? Handlers
    {
        get => _handlers.Value;
        set => _handlers.Value = value;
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
