namespace Quorvel.Platform.Tweens;

using Quorvel.Platform.Routines;
using Quorvel.Platform.Scenes;

/// <summary>A change spread over time. It plays from the moment it is made, once, and dies with its target.</summary>
public abstract class Tween
{
    private static readonly PerRun<List<Tween>> Running = new(() => []);

    private float _elapsed;
    private bool _isPaused;
    private bool _isOver;

    private protected Tween() => Running.Value.Add(this);

    public float Duration { get; private protected set; }

    public bool IsPlaying => !_isOver && !_isPaused;

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal bool UsesRealTime { get; set; }

    internal IDestroyable? Target { get; set; }

    internal bool IsInSequence { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    internal virtual bool HasLostTarget => !_isOver && Target is not null && !Target.Exists();

    /// <summary>The starting value is read when the tween first moves, which in a sequence is when its turn comes.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(get, set, end, seconds, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(get, set, end, seconds, Vector2.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(get, set, end, seconds, Color.Lerp);

    /// <summary>Completes the tweens that exist now; those that their callbacks start play as usual.</summary>
    public static void CompleteAll() => ForEachRunning(tween => tween.Complete());

    public static void KillAll(IDestroyable target) => ForEachRunning(tween =>
    {
        if (tween.Target == target) tween.Kill();
    });

    public void Play() => _isPaused = false;

    public void Pause() => _isPaused = true;

    /// <summary>Jumps to the end and runs the callbacks on the way.</summary>
    public void Complete() => MoveTo(float.PositiveInfinity);

    /// <summary>Stops where it is, without completing.</summary>
    public virtual void Kill()
    {
        if (_isOver) return;

        _isOver = true;
        Killed?.Invoke();
    }

    internal static void AdvanceAll()
    {
        ForEachRunning(static tween => tween.Advance());
        Running.Value.RemoveAll(static tween => tween._isOver || tween.IsInSequence);
    }

    internal void MoveTo(float time)
    {
        if (HasLostTarget) Kill();
        if (_isOver) return;

        _elapsed = Math.Min(time, Duration);
        Show(_elapsed);
        if (!_isOver) Updated?.Invoke();
        if (_isOver || time < Duration) return;

        _isOver = true;
        Completed?.Invoke();
        Killed?.Invoke();
    }

    private protected abstract void Show(float time);

    private static void ForEachRunning(Action<Tween> act)
    {
        var tweens = Running.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsInSequence) Log.Guard(tweens[i], act);
        }
    }

    private void Advance()
    {
        var step = UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        if (!_isPaused && step > 0) MoveTo(_elapsed + step);
        else if (HasLostTarget) Kill();
    }
}
