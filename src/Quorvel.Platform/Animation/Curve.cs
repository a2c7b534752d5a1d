namespace Quorvel.Platform.Animation;

using Quorvel.Platform.Content;
using Quorvel.Platform.Tweens;

/// <summary>Keys as content writes them.</summary>
internal abstract class Curve : IChecked
{
    /// <summary>Fractions of the clip's length. Without them the keys are evenly spaced.</summary>
    [Designer] public float[] At { get; set; } = [];

    /// <summary>Without one, a single smooth curve runs through all the keys.</summary>
    [Designer] public Ease? Ease { get; set; }

    [Designer] public float Repeat { get; set; } = 1;

    [Designer] public float Shift { get; set; }

    public abstract int KeyCount { get; }

    public void Check(ContentCheck check)
    {
        if (KeyCount == 0) check.Fault(this, nameof(At), "a channel needs at least one key");
        else if (At.Length > 0 && At.Length != KeyCount) check.Fault(this, nameof(At), $"{KeyCount} keys need {KeyCount} times");
        else if (!At.SequenceEqual(At.Order()) || At.Any(time => time is < 0 or > 1))
            check.Fault(this, nameof(At), "times must rise from 0 to 1");
    }
}

internal class Curve<T> : Curve
{
    [Designer(Shorthand = true)] public T[] Keys { get; set; } = [];

    public override int KeyCount => Keys.Length;
}
