namespace Quorvel.Game.Bonuses;

using Quorvel.Common.Triggers;

public sealed class BonusTrigger : Trigger<BonusEvent, BonusEventType, Bonus>
{
    [Designer] private List<Bonus> _possibleBonuses = [];

    public bool ContainsBonus(Bonus bonus) => _possibleBonuses.Admits(bonus);

    public override bool EventFitsConditions(BonusEvent e, ITriggerHandler handler) => ContainsBonus(e.Target);
}
