namespace Quorvel.Platform.Animation;

/// <summary>Where one layer or track stands in its clip.</summary>
internal sealed class Playhead
{
    private (Clip? Clip, bool IsAtRest) _shown;

    public Clip? Clip { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>In lengths of the clip. It goes on counting past the end.</summary>
    public double Time { get; private set; }

    /// <summary>Counts starts and jumps, so that whoever calls out can tell that the callee moved it.</summary>
    public int Jumps { get; private set; }

    public float Phase => (float)(Loops && Time > 1 ? Time - Math.Floor(Time) : Math.Min(Time, 1));

    public bool IsAtRest => !Loops && Time >= 1;

    public void Start(Clip? clip, bool loops, double time)
    {
        (Clip, Loops, Time) = (clip, loops, time > 0 ? time : 0);
        Jumps++;
    }

    /// <summary>A clip of no length is over as soon as it is advanced.</summary>
    public void Advance(float seconds) =>
        Time = Clip is { Length: > 0 } ? Time + Math.Max(0, seconds) / Clip.Length : Math.Max(Time, 1);

    /// <summary>Whether the clip has changed, ended or resumed since this was last asked.</summary>
    public bool TakeChange()
    {
        if (_shown.Clip == Clip && _shown.IsAtRest == IsAtRest) return false;

        _shown = (Clip, IsAtRest);
        return true;
    }

    public void ForgetShown() => _shown = default;
}
