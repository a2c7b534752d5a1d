namespace Quorvel.Game.Bonuses;

using Quorvel.Common.Events;
using Quorvel.Game.Level;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;

public enum BonusType { Continuous, Endless }

/// <summary>A change to the rules of the running level, for a while or for good.</summary>
public abstract class Bonus : Asset
{
    [Designer(As = "bonusType")] private BonusType _type;
    [Designer] private float _duration;
    [Designer] private List<TaskCost> _costs = [];
    private Routine? _expiry;

    public BonusType Type => _type;

    public float Duration { get => _duration; set => _duration = value; }

    public bool CostsAvailable => _costs.TrueForAll(cost => cost.IsAvailable());

    /// <summary>Does nothing unless the costs are there. Workers among them are only required, not taken.</summary>
    public void Activate()
    {
        if (Level.Instance is not { } level || !CostsAvailable) return;

        foreach (var cost in _costs)
            if (cost.Resource is not WorkerResource) level.ModifyResourceCount(cost.Resource, -cost.ResourceCount);

        PerformActivation();
        level.AddBonus(this);
        Bus.Raise(new BonusEvent(BonusEventType.Activated, this));

        // Activating it again does not prolong it: the first timer ends it.
        if (_type == BonusType.Continuous && _expiry is not { IsRunning: true }) _expiry = level.CallAfter(_duration, Deactivate);
    }

    public void Deactivate()
    {
        PerformDeactivation();
        _expiry?.Stop();
        Level.Instance?.RemoveBonus(this);
        Bus.Raise(new BonusEvent(BonusEventType.Deactivated, this));
    }

    protected virtual void PerformActivation() { }

    protected virtual void PerformDeactivation() { }
}

public enum BonusEventType { Activated, Deactivated }

public sealed class BonusEvent(BonusEventType eventSubtype, Bonus target)
    : BaseEvent<BonusEventType, Bonus>(eventSubtype, target);
