namespace Quorvel.Platform.Services;

public interface IAnalyticsService
{
    bool IsCollecting { get; }

    /// <summary>Empty when there is none.</summary>
    string PrivacyPolicyAddress { get; set; }

    void StartCollecting();

    /// <summary>Also forgets what has been recorded and not yet flushed.</summary>
    void StopCollecting();

    /// <summary>Does nothing while collection is off.</summary>
    void Record(string eventName, params ReadOnlySpan<(string Name, int Value)> parameters);

    void Flush();
}
