namespace Quorvel.Platform.Scenes;

/// <summary>What a control does when it is used: calls bound in content, then those added by code.</summary>
public abstract class CallbacksBase<THandler> where THandler : Delegate
{
    public bool IsEmpty => Handlers is null;

    protected THandler? Handlers { get; private set; }

    public void Add(THandler handler) => Handlers = (THandler)Delegate.Combine(Handlers, handler);

    public void Remove(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);

    public void Clear() => Handlers = null;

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

internal interface IBindableCallbacks
{
    /// <summary>The type of the value that is passed on to a method that takes it, or none.</summary>
    Type? ValueType { get; }

    void Bind(Action<object?> call);
}

public sealed class Callbacks : CallbacksBase<Action>, IBindableCallbacks
{
    Type? IBindableCallbacks.ValueType => null;

    public void Invoke()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(Handlers)) Log.Guard(handler, static call => call());
    }

    void IBindableCallbacks.Bind(Action<object?> call) => Add(() => call(null));
}

public sealed class Callbacks<T> : CallbacksBase<Action<T>>, IBindableCallbacks
{
    Type? IBindableCallbacks.ValueType => typeof(T);

    public void Invoke(T value)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(Handlers)) Log.Guard(value, handler);
    }

    void IBindableCallbacks.Bind(Action<object?> call) => Add(value => call(value));
}
