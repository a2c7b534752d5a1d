/*
 * Blocks changes to chosen resources while it is active: the level's ModifyResourceCount asks
 * Refuses first and drops a refused change.
 */
namespace Quorvel.Game.Bonuses;

using Quorvel.Game.Resources;

public enum LevelResourceFreezeBonusType { FreezeIncrease, FreezeDecrease, FreezeAll }

public sealed class LevelResourceFreezeBonus : Bonus
{
    [Designer] private LevelResourceFreezeBonusType _freezeBonusType;
    [Designer] private List<Resource> _affectedResources = [];

    public LevelResourceFreezeBonusType FreezeBonusType => _freezeBonusType;

    public bool IsResourceAffected(Resource resource) => _affectedResources.Contains(resource);

    /// <summary>
    /// A change of 0 passes FreezeIncrease and FreezeDecrease but not FreezeAll.
    /// </summary>
    public bool Refuses(Resource resource, float change) => IsResourceAffected(resource) && _freezeBonusType switch
    {
        LevelResourceFreezeBonusType.FreezeIncrease => change > 0,
        LevelResourceFreezeBonusType.FreezeDecrease => change < 0,
        _ => true,
    };
}
