namespace Quorvel.Platform;

using Quorvel.Platform.Scenes;

/// <summary>Listeners in the order they were added. The derived class says where they are kept.</summary>
public abstract class ListenerList<THandler> where THandler : Delegate
{
    protected abstract THandler? Handlers { get; set; }

    public void Add(THandler handler) => Handlers = (THandler)Delegate.Combine(Handlers, handler);

    public void Remove(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);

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
