using Level.Tutorial;

namespace Level;

/// <summary>The names by which content and code agree on one kind of thief.</summary>
/// <param name="PointTag">The scene tag of the first marker. Further markers add their number, from 2.</param>
/// <param name="TheftState">Of both the thief and the building.</param>
public sealed record ThiefKind(
    string PointTag, int PointCount, string TheftState, string CaughtState, TutorialStealEventType Theft)
{
    public const string EscapeState = "RunToExit";

    public static readonly ThiefKind Animal = new("AnimalPoint", 4, "Stealing", "RunToTower", TutorialStealEventType.ANIMAL);
    public static readonly ThiefKind Marauder = new("MarauderPoint", 3, "Robbery", "RunToJail", TutorialStealEventType.MARAUDER);

    public IEnumerable<string> PointTags => Enumerable.Range(1, PointCount).Select(n => n == 1 ? PointTag : $"{PointTag}{n}");

    /// <summary>The state in which a thief walks to a marker; none for a tag that is not of this kind.</summary>
    public string? ApproachStateFor(string pointTag) =>
        PointTags.Contains(pointTag) ? $"RunToBuilding{pointTag[PointTag.Length..]}" : null;
}
