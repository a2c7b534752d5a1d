/*
 * Turns the screen chosen in the designer into the matching AnalyticsManager report; in a run
 * without a manager nothing is reported.
 */
namespace Shell.Analytics;

/// <summary>Reports a screen as opened each time its object is enabled.</summary>
public sealed class AnlyticsEnableEvent : Component
{
    [Designer(Shorthand = true)] private AnalyticsEvents _analyticsEvents;

    public enum AnalyticsEvents { Map = 0, Settings = 1, Trophies = 2 }

    protected override void OnEnable() => Report(_analyticsEvents);

    private static void Report(AnalyticsEvents screen)
    {
        switch (screen)
        {
            case AnalyticsEvents.Map: AnalyticsManager.I?.MapOpened(); break;
            case AnalyticsEvents.Settings: AnalyticsManager.I?.SettingsPanelOpened(); break;
            case AnalyticsEvents.Trophies: AnalyticsManager.I?.TrophyPanelOpened(); break;
            // A value outside the three, such as 3, throws even without a manager, because the
            // switch comes before the null check.
            default: throw new ArgumentOutOfRangeException(nameof(screen));
        }
    }
}
