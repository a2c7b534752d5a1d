/*
 * Samples a curve at a phase of its clip, with an ease between neighbouring keys or, without one,
 * as a smooth cubic. The constructor settles the times, closes a cyclic curve with a copy of its
 * first key and works out the slopes; Sample then wraps the time, finds the span and blends. There
 * must be at least one key.
 */
namespace Quorvel.Platform.Animation;

using Quorvel.Platform.Tweens;

/// <summary>A curve made ready to sample. Every kind of value travels as a vector of four.</summary>
internal sealed class Spline
{
    private readonly Vector4[] _values;
    private readonly float[] _times;
    private readonly Vector4[] _slopes;
    private readonly Ease? _ease;
    private readonly float _repeat;
    private readonly float _shift;
    private readonly bool _isCyclic;

    public Spline(Curve curve, Vector4[] keys, bool inSteps, bool loops)
    {
        (_ease, _repeat, _shift) = (inSteps ? Ease.Step : curve.Ease, curve.Repeat, curve.Shift);
        _isCyclic = loops || _repeat != 1;
        IsConstant = Array.TrueForAll(keys, key => key == keys[0]);

        // A last key that has to last gets a span of its own: four evenly spaced sprites start at
        // 0, 0.25, 0.5 and 0.75. Otherwise the last key lies at the end, as in 0, 0.5 and 1.
        var lastKeyLasts = _ease == Ease.Step || (_isCyclic && keys[^1] != keys[0]);
        // At least 1, so that a single key does not divide by zero.
        var spans = Math.Max(1f, lastKeyLasts ? keys.Length : keys.Length - 1);
        (_values, _times) = (keys, curve.At.Length == keys.Length ? curve.At : [.. keys.Select((_, i) => i / spans)]);
        if (_isCyclic && _times[^1] < _times[0] + 1) (_values, _times) = ([.. _values, _values[0]], [.. _times, _times[0] + 1]);
        // Comes last, since SlopeAt reads the values, times and flags set above.
        _slopes = [.. _values.Select((_, i) => SlopeAt(i))];
    }

    public bool IsConstant { get; }

    /// <param name="phase">From 0 to 1 over the clip.</param>
    public Vector4 Sample(float phase)
    {
        var time = phase * _repeat + _shift;
        // With a repeat of 2, no shift and a first key at 0, phase 0.75 becomes 1.5 and wraps to
        // 0.5.
        if (_isCyclic && (time < _times[0] || time > _times[^1])) time -= MathF.Floor(time - _times[0]);
        if (time <= _times[0]) return _values[0];
        if (time >= _times[^1]) return _values[^1];

        // The returns above leave a time strictly between the first and last keys, so the search
        // ends inside the array and the span found is longer than zero, even where keys share a
        // time.
        var to = 1;
        while (_times[to] <= time) to++;
        var span = _times[to] - _times[to - 1];
        var t = (time - _times[to - 1]) / span;
        if (_ease is { } chosen) return Vector4.Lerp(_values[to - 1], _values[to], chosen.At(t));

        // The lean is zero at both ends of the span, so the keys themselves are met exactly.
        var lean = (_slopes[to - 1] * (1 - t) - _slopes[to] * t) * (t * (1 - t) * span);
        return Vector4.Lerp(_values[to - 1], _values[to], t * t * (3 - 2 * t)) + lean;
    }

    // The harmonic mean of the slopes on both sides, and level at a turning point, is what keeps a curve from overshooting.
    private Vector4 SlopeAt(int key)
    {
        var last = _values.Length - 1;
        var isEnd = key == 0 || key == last;
        // An end is level unless the curve closes on itself; then the last and first spans are
        // joined, so that the loop has no kink.
        if (IsConstant || (isEnd && !(_isCyclic && _values[0] == _values[last]))) return Vector4.Zero;

        var (before, after) = isEnd ? (SlopeInto(last), SlopeInto(1)) : (SlopeInto(key), SlopeInto(key + 1));
        var keepsDirection = Vector4.GreaterThan(before * after, Vector4.Zero);
        // Slopes of 2 and 6 give 3. Where the slopes cancel out, the division yields no usable
        // number, but the selection puts zero in its place.
        return Vector4.ConditionalSelect(keepsDirection, 2 * before * after / (before + after), Vector4.Zero);
    }

    private Vector4 SlopeInto(int key) =>
        _times[key] > _times[key - 1] ? (_values[key] - _values[key - 1]) / (_times[key] - _times[key - 1]) : Vector4.Zero;
}
