namespace Ferrow.SideQuests;

using Profile;

/// <summary>The active player's record of the quests won in the level being played.</summary>
public sealed class SideQuestStateResolver
{
    private static string LevelName => TidewatchPlayerProfile.GetCurrentLevelResult().LevelName!;

    public bool IsCompleted(SideQuestData data) => TidewatchPlayerProfile.Active.IsSideQuestCompleted(data.Name, LevelName);

    public void Complete(SideQuestData data) =>
        TidewatchPlayerProfile.Active.CompleteSideQuest(new SideQuestResult(data.Name, LevelName));
}
