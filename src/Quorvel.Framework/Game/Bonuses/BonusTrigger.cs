/*
 * Counts bonuses switched on or off, whichever the inherited event type names, and only those in
 * its list; an empty list admits any bonus.
 */
namespace Quorvel.Game.Bonuses;

using Quorvel.Common.Triggers;

public sealed class BonusTrigger : Trigger<BonusEvent, BonusEventType, Bonus>
{
    [Designer] private List<Bonus> _possibleBonuses = [];

    public bool ContainsBonus(Bonus bonus) => _possibleBonuses.Admits(bonus);

    public override ITriggerHandler GetHandler() => new BonusTriggerHandler(this);

    public override bool EventFitsConditions(BonusEvent e, ITriggerHandler handler) => ContainsBonus(e.Target);
}

public sealed class BonusTriggerHandler(BonusTrigger trigger)
    : TriggerHandler<BonusEvent, BonusEventType, Bonus>(trigger.NeededCount, trigger.EventType, trigger);
