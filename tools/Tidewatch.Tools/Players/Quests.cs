namespace Tidewatch.Tools.Players;

using Ferrow.SideQuests;
using Quorvel.Game.LevelObject;
using Quorvel.Platform.Scenes;

/// <summary>The side quests of the open level.</summary>
internal sealed class Quests
{
    private readonly SideQuestController? _controller = Scene.Find<SideQuestController>();

    public IReadOnlyList<SideQuestGiverPanel> All => _controller?.GiverPanels ?? [];

    public int Won => All.Count(quest => new SideQuestStateResolver().IsCompleted(quest.Data));

    /// <summary>The one to take next: its giver is there, or has yet to come. None while a quest runs.</summary>
    public SideQuestGiverPanel? Next => _controller?.RunningQuest is not null ? null : All
        .Where(quest => !quest.IsStarted && (quest.Giver.IsLive || !quest.IsCanAppear))
        .MinBy(quest => (!quest.IsCanAppear, quest.ObjectsToDisable.Count == 0));

    public bool IsGiver(LevelObject thing) => All.Any(quest => quest.Giver == thing);
}
