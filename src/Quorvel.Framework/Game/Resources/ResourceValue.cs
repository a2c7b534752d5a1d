/*
 * Pairs a resource with a count, optionally with a limit, and defines the event that reports a
 * change to either number. The setters only store: code that changes a count or limit has to raise
 * ResourceValueEvent itself for listeners to hear of it.
 */
namespace Quorvel.Game.Resources;

using Quorvel.Common.Events;

public class ResourceValue(Resource resource, float count)
{
    [Designer(Key = true, Required = true)] private Resource _resource = resource;
    [Designer(Shorthand = true)] private float _count = count;

    /// <summary>
    /// Leaves the resource null, so it has to be filled in before use.
    /// </summary>
    public ResourceValue() : this(null!, 0) { }

    public Resource Resource => _resource;

    public float Count { get => _count; set => _count = value; }
}

public sealed class LimitedResourceValue(Resource resource, float count, int resourceLimit) : ResourceValue(resource, count)
{
    public const int Unlimited = int.MaxValue;

    [Designer] private int _resourceLimit = resourceLimit;

    /// <summary>
    /// Without a configured limit the value stays Unlimited.
    /// </summary>
    private LimitedResourceValue() : this(null!, 0, Unlimited) { }

    public int ResourceLimit { get => _resourceLimit; set => _resourceLimit = value; }
}

public enum ResourceValueEventType { ResourceValueChanged, ResourceLimitChanged }

public sealed class ResourceValueEvent(ResourceValueEventType eventSubtype, ResourceValue target)
    : BaseEvent<ResourceValueEventType, ResourceValue>(eventSubtype, target);
