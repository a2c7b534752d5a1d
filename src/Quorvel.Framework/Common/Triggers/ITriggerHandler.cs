namespace Quorvel.Common.Triggers;

/// <summary>One user's count for a trigger. It reports by <see cref="TriggerHandlerEvent"/>s whose target it is.</summary>
public interface ITriggerHandler
{
    int NeededCount { get; }

    bool IsComplete { get; }

    int CurrentCount { get; }

    /// <summary>Counts from zero, also when already counting.</summary>
    void Start();

    /// <summary>Stops counting and keeps the count.</summary>
    void Stop();
}
