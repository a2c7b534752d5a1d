namespace Quorvel.Platform.Audio;

using Quorvel.Platform.Routines;

/// <summary>What is set here holds for every source.</summary>
public static class MasterSound
{
    private static readonly PerRun<(double Since, double Before)> Pauses = new(() => (0, 0));

    public static float Volume
    {
        get => Mixer.Current.Volume;
        set => Mixer.Current.Volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Holds every source where it is, except those that ignore the pause.</summary>
    public static bool Paused
    {
        get => Mixer.Current.IsPaused;
        set
        {
            Pauses.Value = (Clock.RealTime, SecondsPaused);
            Mixer.Current.IsPaused = value;
        }
    }

    internal static double SecondsPaused => Pauses.Value.Before + (Paused ? Clock.RealTime - Pauses.Value.Since : 0);
}
