namespace Quorvel.Platform.Scenes;

/// <summary>What a control does when it is used: calls bound in content, then those added by code.</summary>
public abstract class CallbacksBase<THandler> : ListenerList<THandler> where THandler : Delegate
{
    public bool IsEmpty => Handlers is null;

    protected sealed override THandler? Handlers { get; set; }

    public void Clear() => Handlers = null;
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
