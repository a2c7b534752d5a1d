/*
 * Tests the level's count of one resource and adds to a trigger count when the test passes. The
 * trigger holds the resource and the comparison, and GetHandler makes the handler that does the
 * counting. The handler asks EventFitsConditions once at its start, then again for each matching
 * change.
 */
namespace Quorvel.Game.Resources;

using Quorvel.Common.Events;
using Quorvel.Common.Triggers;
using Quorvel.Game.Level;
using Quorvel.Utils;

/// <summary>
/// Counts when a resource passes a test, at its start and on each change. Hitting the value exactly always counts.
/// </summary>
public sealed class ResourceValueTrigger : Trigger<ResourceValueEvent, ResourceValueEventType, ResourceValue>
{
    [Designer(Required = true)] private Resource _resource = null!;
    [Designer(Required = true)] private ValueComparer _resourceCount = null!;

    public Resource Resource { get => _resource; set => _resource = value; }

    public float ResourceCount => _resourceCount.Value;

    public override ITriggerHandler GetHandler() => new ResourceValueTriggerHandler(this);

    /// <summary>
    /// A null event means the check at the start, where only the level's count decides. Without a
    /// level the answer is false.
    /// </summary>
    public override bool EventFitsConditions(ResourceValueEvent? e, ITriggerHandler handler) =>
        (e is null || e.Target.Resource == _resource)
        && Level.Instance is { } level
        && _resourceCount.IsValidValue(level.GetResourceCount(_resource));
}

public sealed class ResourceValueTriggerHandler(ResourceValueTrigger trigger)
    : TriggerHandler<ResourceValueEvent, ResourceValueEventType, ResourceValue>(trigger.NeededCount, trigger.EventType, trigger)
{
    public override void Start()
    {
        base.Start();
        if (trigger.EventFitsConditions(null, this)) IncreaseCount();
    }

    protected override void OnEvent(ResourceValueEvent e)
    {
        if (e.EventSubtype != ResourceValueEventType.ResourceValueChanged || e.Target.Resource != trigger.Resource) return;

        // Equality is tried first, so a change to exactly 10 counts even if the comparer accepts
        // only more than 10. A change that does not count still raises an update for listeners.
        if (e.Target.Count == trigger.ResourceCount || trigger.EventFitsConditions(e, this)) IncreaseCount();
        else Bus.Raise(new TriggerHandlerEvent(TriggerHandlerEventType.TriggerHandlerUpdate, this));
    }
}
