namespace Quorvel.Common.Events;

/// <summary>Listeners that end together. Once ended they hear nothing more, not even an event that is being delivered.</summary>
public sealed class Subscriptions
{
    private Action? _unlisten;
    private int _round;

    public void Listen<T>(Action<T> listener) where T : BaseEvent
    {
        var round = _round;
        Action<T> guarded = e =>
        {
            if (round == _round) listener(e);
        };
        Bus.Listen(guarded);
        _unlisten += () => Bus.Unlisten(guarded);
    }

    public void Clear()
    {
        _round++;
        _unlisten?.Invoke();
        _unlisten = null;
    }
}
