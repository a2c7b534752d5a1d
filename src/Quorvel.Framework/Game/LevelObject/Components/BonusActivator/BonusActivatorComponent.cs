/*
 * Activates the bonuses of an inner state at the end of the frame in which it is entered, and
 * records them in ActiveBonuses. While the state lasts, a bonus that reports its deactivation is
 * taken off the record. On leaving, DeactivateWithComponent switches the recorded bonuses off,
 * whereas OnlyActivate leaves both them and the record alone.
 */
namespace Quorvel.Game.LevelObject.Components.BonusActivator;

using Quorvel.Common.Events;
using Quorvel.Game.Bonuses;
using Quorvel.Utils;

public enum BonusActivatorComponentStateType { OnlyActivate, DeactivateWithComponent }

public sealed class BonusActivatorComponentState : BaseComponentState<BonusActivatorComponentStateType>
{
    [Designer(Shorthand = true)] private List<Bonus> _bonuses = [];

    public IReadOnlyList<Bonus> Bonuses => _bonuses;
}

/// <summary>Switches bonuses on when its object enters a state.</summary>
public sealed class BonusActivatorComponent : BaseComponent<BonusActivatorComponentState, BonusActivatorComponentStateType>
{
    /// <summary>Includes those that could not be paid for.</summary>
    public HashSet<Bonus> ActiveBonuses { get; set; } = [];

    protected override void OnActivationComplete(BonusActivatorComponentState state)
    {
        // Any of the events below may end the state, so the listener is in place, to be removed, before them.
        ListenWhileActive<BonusEvent>(e =>
        {
            if (e.EventSubtype == BonusEventType.Deactivated) ActiveBonuses.Remove(e.Target);
        });
        foreach (var bonus in state.Bonuses)
        {
            // Recorded first, so that a Deactivated event raised from within Activate finds the
            // entry to remove; the other way round it would stay on record.
            ActiveBonuses.Add(bonus);
            bonus.Activate();
        }

        Bus.Raise(new BonusActivatorComponentEvent(BonusActivatorComponentEventType.BonusActivated, this));
    }

    protected override void DeactivateCurrentState(BonusActivatorComponentState state)
    {
        if (state.StateType != BonusActivatorComponentStateType.DeactivateWithComponent) return;

        // BaseComponent has cleared the state's listeners by now, so the events of these bonuses
        // do not change the set during the loop.
        foreach (var bonus in ActiveBonuses) bonus.Deactivate();
        ActiveBonuses.Clear();
        // Follows the clearing, so a trigger that tests the number of bonuses sees 0.
        Bus.Raise(new BonusActivatorComponentEvent(BonusActivatorComponentEventType.BonusDeactivated, this));
    }
}

public enum BonusActivatorComponentEventType { BonusActivated, BonusDeactivated }

public sealed class BonusActivatorComponentEvent(BonusActivatorComponentEventType eventSubtype, BonusActivatorComponent target)
    : BaseEvent<BonusActivatorComponentEventType, BonusActivatorComponent>(eventSubtype, target);

public sealed class BonusActivatorComponentTrigger
    : ComponentTrigger<BonusActivatorComponentEvent, BonusActivatorComponentEventType, BonusActivatorComponent>
{
    [Designer] private ValueComparer? _activeBonusesCountValue;

    /// <summary>
    /// Without a comparer the result is null, which differs from false, so the event is accepted.
    /// </summary>
    protected override bool Accepts(BonusActivatorComponentEvent e) =>
        _activeBonusesCountValue?.IsValidValue(e.Target.ActiveBonuses.Count) != false;
}
