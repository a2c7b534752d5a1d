/*
 * Carries the phase changes of a BonusButton to triggers, with the bonus as target; a trigger lets
 * an event through by its list of bonuses and hands its count and event type to the handler it
 * creates.
 */
namespace Level.Bonuses;

using Quorvel.Common.Events;
using Quorvel.Common.Triggers;
using Quorvel.Game.Bonuses;

/// <summary>
/// A full cycle raises BonusActivated, BonusDeactivated, then BonusReady.
/// </summary>
public enum BonusButtonEventType { BonusActivated, BonusReady, BonusDeactivated }

public sealed class BonusButtonEvent(BonusButtonEventType eventSubtype, Bonus target)
    : BaseEvent<BonusButtonEventType, Bonus>(eventSubtype, target);

[AssetMenu("Tidewatch/Trigger/Bonus trigger", FileName = "BonusTrigger")]
public sealed class BonusButtonTrigger : Trigger<BonusButtonEvent, BonusButtonEventType, Bonus>
{
    [Designer] private List<Bonus> _possibleBonuses = [];

    public bool ContainsBonus(Bonus bonus) => _possibleBonuses.Admits(bonus);

    public override ITriggerHandler GetHandler() => new BonusButtonTriggerHandler(this);

    public override bool EventFitsConditions(BonusButtonEvent e, ITriggerHandler handler) => ContainsBonus(e.Target);
}

public sealed class BonusButtonTriggerHandler(BonusButtonTrigger trigger)
    : TriggerHandler<BonusButtonEvent, BonusButtonEventType, Bonus>(trigger.NeededCount, trigger.EventType, trigger);
