/*
 * Moves a value from what the getter returns at the first Show to a fixed end, along the tween's
 * ease.
 */
namespace Quorvel.Platform.Tweens;

internal sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _between;
    private readonly T _end;
    private T? _start;

    public ValueTween(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> between) =>
        (_get, _set, _end, Duration, _between) = (get, set, end, Math.Max(0, seconds), between);

    private protected override void Show(float time)
    {
        _start ??= _get();
        // The end is set as given, without rounding, and a duration of zero never reaches the
        // division.
        _set(time >= Duration ? _end : _between(_start.Value, _end, Ease.At(time / Duration)));
    }
}
