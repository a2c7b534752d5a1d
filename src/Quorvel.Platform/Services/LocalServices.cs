namespace Quorvel.Platform.Services;

using Quorvel.Platform.Routines;

public enum ServicesState { Uninitialized, Initializing, Initialized }

/// <summary>The run's services. All of them are local: nothing leaves the machine.</summary>
public static class LocalServices
{
    private static readonly PerRun<long?> StartedOnFrame = new();
    private static readonly PerRun<IAnalyticsService> AnalyticsService = new(() => new LocalAnalytics());

    public static ServicesState State => StartedOnFrame.Value switch
    {
        null => ServicesState.Uninitialized,
        var frame when frame == Clock.Frame => ServicesState.Initializing,
        _ => ServicesState.Initialized,
    };

    public static IAnalyticsService Analytics => AnalyticsService.Value;

    /// <summary>Starts the services unless that is done. A routine may yield the result to wait for them.</summary>
    public static Wait Initialize()
    {
        StartedOnFrame.Value ??= Clock.Frame;
        return Wait.Until(() => State == ServicesState.Initialized);
    }
}
