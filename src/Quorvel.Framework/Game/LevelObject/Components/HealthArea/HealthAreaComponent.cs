/*
 * Runs a routine that, once per interval, calls Modify on the health components selected by the
 * area base class and then raises Modified. Entering a state resets the counter and starts the
 * routine; leaving it stops the routine. HealthAreaComponentTrigger can narrow the event by the
 * number of intervals counted.
 */
namespace Quorvel.Game.LevelObject.Components.HealthArea;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject.Components.Common.Areas;
using Quorvel.Game.LevelObject.Components.Health;
using Quorvel.Utils;

public sealed class HealthAreaComponentState : AbstractAreaComponentState
{
    /// <summary>
    /// Added to health as it stands, so a negative value harms and a positive one heals.
    /// </summary>
    [Designer] private float _healthModifier;
    [Designer(Required = true)] private float _timeInterval;

    public float HealthModifier => _healthModifier;

    public float TimeInterval => _timeInterval;
}

/// <summary>Harms or heals the objects around it at a fixed interval.</summary>
public sealed class HealthAreaComponent : AbstractAreaComponent<HealthAreaComponentState, HealthComponent>
{
    private Routine? _intervals;

    /// <summary>Intervals completed in the current inner state.</summary>
    public int ModifyTimesCounter { get; set; }

    protected override void ActivateCurrentState(HealthAreaComponentState state)
    {
        base.ActivateCurrentState(state);
        ModifyTimesCounter = 0;
        _intervals = StartRoutine(ModifyAtIntervals(state));
    }

    protected override void DeactivateCurrentState(HealthAreaComponentState state) => _intervals?.Stop();

    private IEnumerator<Wait> ModifyAtIntervals(HealthAreaComponentState state)
    {
        while (true)
        {
            // The wait comes first, so with an interval of 2 the first change falls 2 seconds
            // after activation, not at once.
            yield return Wait.Seconds(state.TimeInterval);

            // Goes up even when no object is affected, and before the event, so that a trigger
            // reads 1 at the first one.
            ModifyTimesCounter++;
            foreach (var health in AffectedComponents) health.Modify(state.HealthModifier);
            Bus.Raise(new HealthAreaComponentEvent(HealthAreaComponentEventType.Modified, this));
        }
    }
}

public enum HealthAreaComponentEventType { Modified }

public sealed class HealthAreaComponentEvent(HealthAreaComponentEventType eventSubtype, HealthAreaComponent target)
    : BaseEvent<HealthAreaComponentEventType, HealthAreaComponent>(eventSubtype, target);

public sealed class HealthAreaComponentTrigger
    : ComponentTrigger<HealthAreaComponentEvent, HealthAreaComponentEventType, HealthAreaComponent>
{
    [Designer] private ValueComparer? _modifyTimesCounterValue;

    protected override bool Accepts(HealthAreaComponentEvent e) =>
        _modifyTimesCounterValue?.IsValidValue(e.Target.ModifyTimesCounter) != false;
}
