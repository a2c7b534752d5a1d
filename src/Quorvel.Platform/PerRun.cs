namespace Quorvel.Platform;

using Quorvel.Platform.Hosting;

/// <summary>A value in a static that starts afresh with every run of the game.</summary>
public sealed class PerRun<T>(Func<T> initial)
{
    private int _run = -1;
    private T _value = default!;

    public PerRun() : this(() => default!)
    {
    }

    public T Value
    {
        get
        {
            if (_run != GameRun.Number) Value = initial();
            return _value;
        }
        set => (_run, _value) = (GameRun.Number, value);
    }
}
