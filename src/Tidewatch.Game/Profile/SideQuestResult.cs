namespace Profile;

using Quorvel.Common.Profiles.Streams;

/// <summary>A completed side quest: its asset's name and its level's scene name.</summary>
public record struct SideQuestResult(string? Label, string? LevelName) : IStoredRecord
{
    public string? Label = Label;
    public string? LevelName = LevelName;

    readonly StoredClass IStoredRecord.StoredAs => new("Profile.SideQuestResult", TidewatchPlayerProfile.Module);

    void IStoredRecord.Exchange(IMemberExchange members)
    {
        members.Member("Label", ref Label);
        members.Member("LevelName", ref LevelName);
    }
}
