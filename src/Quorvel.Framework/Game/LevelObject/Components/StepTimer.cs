namespace Quorvel.Game.LevelObject.Components;

/// <summary>Measures the steps in which work and production advance.</summary>
internal struct StepTimer()
{
    private float _lastStepTime = Clock.Time;

    public static Wait Step => Wait.Seconds(0.1f);

    /// <summary>
    /// The game time since the last lap. A time scale above 1 counts once more, so sped-up play is hastier still.
    /// </summary>
    public float Lap()
    {
        var elapsed = Clock.Time - _lastStepTime;
        _lastStepTime = Clock.Time;
        return elapsed * Math.Max(Clock.TimeScale, 1);
    }
}
