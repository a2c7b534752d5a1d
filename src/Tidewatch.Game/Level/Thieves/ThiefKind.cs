namespace Level.Thieves;

using Level.Tutorial;

/// <summary>The names by which content and code agree on one kind of thief.</summary>
/// <param name="PointTags">The scene tags of its markers.</param>
/// <param name="TheftState">Of both the thief and the building.</param>
public sealed record ThiefKind(string[] PointTags, string TheftState, string CaughtState, TutorialStealEventType Theft)
{
    public const string EscapeState = "RunToExit";

    public static readonly ThiefKind Animal = new(
        ["AnimalPoint", "AnimalPoint2", "AnimalPoint3", "AnimalPoint4"], "Stealing", "RunToTower", TutorialStealEventType.ANIMAL);

    public static readonly ThiefKind Marauder = new(
        ["MarauderPoint", "MarauderPoint2", "MarauderPoint3"], "Robbery", "RunToJail", TutorialStealEventType.MARAUDER);

    private static readonly string[] ApproachStates = ["RunToBuilding", "RunToBuilding2", "RunToBuilding3", "RunToBuilding4"];

    /// <summary>The state in which a thief walks to a marker; none for a tag that is not of this kind.</summary>
    public string? ApproachStateFor(string pointTag) => ApproachStates.ElementAtOrDefault(Array.IndexOf(PointTags, pointTag));
}
