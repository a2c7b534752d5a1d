/*
 * Binds the shared Thief behaviour to marauders: arrests and escapes are raised on static
 * notifications, with the thief and its point tag, for spawners to hear.
 */
namespace Level.Thieves;

public sealed class MarauderComponent() : Thief<BuildingUnderMarauder>(ThiefKind.Marauder)
{
    public static readonly Notification<MarauderComponent, string> MarauderArrestedHandler = new();
    public static readonly Notification<MarauderComponent, string> MarauderEscapedHandler = new();

    protected override void ReportArrest()
    {
        MarauderArrestedHandler.Raise(this, myPointTag);
        Log.Error("Arrested");
    }

    protected override void ReportEscape() => MarauderEscapedHandler.Raise(this, myPointTag);
}
