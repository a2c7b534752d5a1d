/*
 * Adds the state's resources to the level whenever the inherited cycle fills, then raises
 * Produced. Produce neither stops nor restarts the cycle, so both continuous state types behave
 * alike here: the next cycle follows at once, with no gathering to wait for. A one-time state ends
 * after its first yield.
 */
namespace Quorvel.Game.LevelObject.Components.Producer;

using Quorvel.Common.Events;
using Quorvel.Game.Bonuses;
using Quorvel.Game.Level;
using Quorvel.Game.Resources;

public sealed class ResourceValueProducerComponentState : BaseProducerComponentState
{
    [Designer] private List<ResourceValue> _resourceValues = [];

    public IReadOnlyList<ResourceValue> ResourceValues => _resourceValues;
}

/// <summary>Adds resources straight to the level's store.</summary>
public sealed class ResourceValueProducerComponent
    : BaseProducerComponent<ResourceValueProducerComponentState, ResourceValueProducerSpeedBonus>
{
    public IReadOnlyList<ResourceValue>? ResourceValues => CurrentState?.ResourceValues;

    protected override void Produce(ResourceValueProducerComponentState state)
    {
        // Counts change before the event, so listeners see the new totals. Without a level nothing
        // is added, but the event is still raised.
        foreach (var value in state.ResourceValues) Level.Instance?.ModifyResourceCount(value);
        Bus.Raise(new ResourceValueProducerComponentEvent(ResourceValueProducerComponentEventType.Produced, this));
    }
}

public enum ResourceValueProducerComponentEventType { Produced }

public sealed class ResourceValueProducerComponentEvent(
    ResourceValueProducerComponentEventType eventSubtype, ResourceValueProducerComponent target)
    : BaseEvent<ResourceValueProducerComponentEventType, ResourceValueProducerComponent>(eventSubtype, target);

/// <summary>
/// Adds no condition of its own, so the inherited checks alone decide.
/// </summary>
public sealed class ResourceValueProducerComponentTrigger : ComponentTrigger<
    ResourceValueProducerComponentEvent, ResourceValueProducerComponentEventType, ResourceValueProducerComponent>;
