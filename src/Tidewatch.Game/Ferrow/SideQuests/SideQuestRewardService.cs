namespace Ferrow.SideQuests;

using Profile;

/// <summary>Pays won quests into the active profile. The profile's next save takes that to the disk.</summary>
public sealed class SideQuestRewardService(SideQuestStateResolver stateResolver)
{
    public bool IsCanRewarded(SideQuestData data) => data.RewardData.IsDue(stateResolver.IsCompleted(data));

    public void Resolve(SideQuestData data)
    {
        var reward = data.RewardData;
        if (stateResolver.IsCompleted(data) && !reward.UnlimitedClaim) return;

        if (reward.Type == RewardType.Meta) TidewatchPlayerProfile.Active.MetaMoney += reward.Count;
        stateResolver.Complete(data);
    }

    public int GetCurrentRewardValueByType(RewardType type) =>
        type == RewardType.Meta ? TidewatchPlayerProfile.Active.MetaMoney : throw new InvalidOperationException("null type");
}
