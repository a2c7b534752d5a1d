namespace Ferrow.SideQuests;

using Quorvel.Platform.Drawing;

/// <summary><see cref="Meta"/> is the coin of the shop.</summary>
public enum RewardType { None, Meta }

public sealed class RewardData
{
    [Designer] private RewardType _type;
    [Designer] private Sprite? _icon;
    [Designer] private int _count;
    [Designer] private bool _unlimitedClaim;

    public RewardType Type => _type;

    public Sprite? Icon => _icon;

    public int Count => _count;

    /// <summary>Every win pays, not only the first.</summary>
    public bool UnlimitedClaim => _unlimitedClaim;

    public bool IsDue(bool isQuestCompleted) => _type != RewardType.None && (!isQuestCompleted || _unlimitedClaim);
}
