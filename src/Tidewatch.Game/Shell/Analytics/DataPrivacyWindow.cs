/*
 * Applies the player's choice twice: to the stored consent, which AnalyticsManager reads when it
 * starts, and to the local service, so that collection stops or starts in this run too.
 */
namespace Shell.Analytics;

using Quorvel.Platform.Physics;
using Quorvel.Platform.Services;

/// <summary>Where the player reads about the collection of data and switches it off or on.</summary>
public sealed class DataPrivacyWindow : Component
{
    [Callable]
    public void OpenDataPrivacy()
    {
        // Nothing opens for a null or empty address; AnalyticsManager copies it from the build
        // settings.
        if (LocalServices.Analytics.PrivacyPolicyAddress is { Length: > 0 } address) Application.OpenAddress(address);
    }

    [Callable]
    public void DisableAnalytics()
    {
        AnalyticsManager.ConsentIsGiven = false;
        LocalServices.Analytics.StopCollecting();
    }

    [Callable]
    public void EnableAnalytics()
    {
        AnalyticsManager.ConsentIsGiven = true;
        LocalServices.Analytics.StartCollecting();
    }

    protected override void OnStart()
    {
        Get<BoxCollider>()?.Enabled = false;
        LocalServices.Initialize();
    }
}
