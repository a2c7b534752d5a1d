namespace Quorvel.Platform.Routines;

using Quorvel.Platform.Hosting;

/// <summary>Game time runs at <see cref="TimeScale"/>; real time is the sum of the frames, whatever the scale.</summary>
public static class Clock
{
    public static float DeltaTime => Timeline.DeltaTime;

    public static float RealDeltaTime => Timeline.RealDeltaTime;

    public static float Time => (float)Timeline.Time;

    public static float RealTime => (float)Timeline.RealTime;

    public static long Frame => Timeline.Frame;

    /// <summary>A change takes effect with the next frame.</summary>
    public static float TimeScale
    {
        get => Timeline.Scale;
        set => Timeline.Scale = Math.Max(0, value);
    }

    public static DateTime LocalNow => GameRun.Current.Host.LocalNow;

    private static Timeline Timeline => GameRun.Current.Timeline;
}

internal sealed class Timeline
{
    public float Scale { get; set; } = 1;

    public float DeltaTime { get; private set; }

    public float RealDeltaTime { get; private set; }

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        RealTime += RealDeltaTime = seconds;
        Time += DeltaTime = seconds * Scale;
    }
}
