namespace Quorvel.Platform.Tweens;

/// <summary>Tweens and callbacks on one time line. It takes the tweens over, and dies with any of their targets.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastAppendedAt;

    internal override bool HasLostTarget => base.HasLostTarget || _parts.Exists(static part => part.Tween.HasLostTarget);

    public Sequence Then(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Starts the tween together with the one last appended.</summary>
    public Sequence With(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float seconds, Tween tween)
    {
        tween.IsInSequence = true;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= seconds) + 1, (seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.Duration);
        return this;
    }

    public Sequence ThenWait(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence ThenCall(Action callback) => Then(new Sequence().OnComplete(callback));

    public override void Kill()
    {
        for (var i = 0; i < _parts.Count; i++) _parts[i].Tween.Kill();
        base.Kill();
    }

    private protected override void Show(float time)
    {
        for (var i = 0; i < _parts.Count && _parts[i].Start <= time; i++)
        {
            // Compared as the sum that placed the next part, so that rounding never leaves this one a hair short.
            var (start, tween) = _parts[i];
            tween.MoveTo(time >= start + tween.Duration ? tween.Duration : time - start);
        }
    }
}
