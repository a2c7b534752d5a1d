/*
 * Raises, at LevelStarted, up to one MetaEvent for the boat and one for the truck, each naming the
 * highest level bought and not those below it. OnLevelEvent calls Announce for each line, which
 * turns the count into an event type. MetaTrigger takes these events on the content's side and
 * adds no condition of its own.
 */
namespace Level.Meta;

using Quorvel.Common.Events;
using Quorvel.Common.Triggers;
using Quorvel.Game.Level;
using Shop;

/// <summary>Announces the bought levels of the boat and the truck when play starts. What they do is up to content.</summary>
public sealed class MetaRewardIncrease : Component
{
    public void OnLevelEvent(LevelEvent e)
    {
        if (e.EventSubtype != LevelEventType.LevelStarted) return;

        Announce(MetaItemType.SHIP_1, MetaEventType.META_SHIP_1);
        Announce(MetaItemType.TRUCK_1, MetaEventType.META_TRUCK_1);
    }

    protected override void OnEnable() => this.ListenUntilDisabled<LevelEvent>(OnLevelEvent);

    private void Announce(MetaItemType line, MetaEventType first)
    {
        // Two truck levels give META_TRUCK_1 + 1, which is META_TRUCK_2; none bought raises
        // nothing.
        if (line.LevelsBought is >= 1 and <= MetaLines.Levels and var bought)
            Bus.Raise(new MetaEvent(first + (bought - 1), SceneObject));
    }
}

/// <summary>
/// The levels of a line must stay adjacent and ascending, since Announce counts on from the first.
/// </summary>
public enum MetaEventType { META_SHIP_1, META_SHIP_2, META_SHIP_3, META_TRUCK_1, META_TRUCK_2, META_TRUCK_3 }

public sealed class MetaEvent(MetaEventType eventSubtype, SceneObject target)
    : BaseEvent<MetaEventType, SceneObject>(eventSubtype, target);

public sealed class MetaTrigger : Trigger<MetaEvent, MetaEventType, SceneObject>
{
    public override bool EventFitsConditions(MetaEvent e, ITriggerHandler handler) => true;
}
