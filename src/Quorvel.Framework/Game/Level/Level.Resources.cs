/*
 * Holds the level's resource counts and limits and changes them. Persistent resources keep their
 * count in the player's profile, others in the level's store. A change to a stored count must pass
 * the freezes, is clamped and announced on the bus, and for a worker kind is repeated on the other
 * kinds it can act as.
 */
namespace Quorvel.Game.Level;

using Quorvel.Common.Events;
using Quorvel.Common.Profiles;
using Quorvel.Game.Bonuses;
using Quorvel.Game.Resources;

public abstract partial class Level
{
    private readonly List<LimitedResourceValue> _onLevelResources = [];

    public IReadOnlyList<LimitedResourceValue> OnLevelResources => _onLevelResources;

    private static PlayerProfile? Profile => ProfileManager.Instance?.GetActiveProfile<PlayerProfile>();

    /// <summary>The store's entry for a resource. One that the level did not start with is added, empty and unlimited.</summary>
    public LimitedResourceValue GetLevelResource(Resource resource)
    {
        foreach (var entry in _onLevelResources)
            if (entry.Resource == resource) return entry;

        _onLevelResources.Add(new LimitedResourceValue(resource, 0, LimitedResourceValue.Unlimited));
        return _onLevelResources[^1];
    }

    /// <summary>
    /// Asking for a resource that the store lacks adds an entry. Without a profile a persistent
    /// resource counts 0.
    /// </summary>
    public float GetResourceCount(Resource resource) =>
        resource.Persistent ? Profile?.GetPersistentResourceCount(resource.Name) ?? 0 : GetLevelResource(resource).Count;

    public int GetResourceLimit(Resource resource) => GetLevelResource(resource).ResourceLimit;

    public void ModifyResourceCount(ResourceValue value) => ModifyResourceCount(value.Resource, value.Count);

    public void ModifyResourceCount(Resource resource, float count) => ModifyResourceCount(resource, count, route: []);

    public void ModifyResourceLimit(Resource resource, int limitModifier)
    {
        var entry = GetLevelResource(resource);
        // An unlimited entry stays so. The sum is made in long so that it cannot overflow before
        // the clamp.
        if (entry.ResourceLimit != LimitedResourceValue.Unlimited)
            entry.ResourceLimit = (int)Math.Clamp((long)entry.ResourceLimit + limitModifier, 0, LimitedResourceValue.Unlimited);

        Bus.Raise(new ResourceValueEvent(ResourceValueEventType.ResourceLimitChanged, entry));
        // With 8 in store, a limit of 10 lowered by 6 leaves a limit of 4 and a count of 4.
        // Freezes are not asked here.
        if (entry.Count > entry.ResourceLimit) SetCount(entry, entry.ResourceLimit);
    }

    private static void SetCount(LimitedResourceValue entry, float count)
    {
        entry.Count = count;
        Bus.Raise(new ResourceValueEvent(ResourceValueEventType.ResourceValueChanged, entry));
    }

    /// <summary>The route holds the worker kinds through which the change came here, so that a cycle of stand-ins ends.</summary>
    private void ModifyResourceCount(Resource resource, float count, ReadOnlySpan<Resource> route)
    {
        foreach (var freeze in GetBonuses<LevelResourceFreezeBonus>())
            if (freeze.Refuses(resource, count)) return;

        if (resource.Persistent)
        {
            var total = Math.Clamp(GetResourceCount(resource) + count, 0, float.MaxValue);
            Profile?.SavePersistentResourceCount(resource.Name, total);
            return;
        }

        var entry = GetLevelResource(resource);
        // With 8 in store and a limit of 10, adding 5 gives 10, and taking 9 gives 0.
        SetCount(entry, Math.Clamp(entry.Count + count, 0, entry.ResourceLimit));
        if (resource is not WorkerResource kind) return;

        // The full count is passed on, not what the clamp left of it, and each kind meets its own
        // freezes and limit.
        foreach (var other in kind.AlsoCanActAs)
            if (other != kind && !route.Contains(other)) ModifyResourceCount(other, count, [.. route, kind]);
    }

    /// <summary>
    /// Must run before GetLevelResource is asked for a start resource: an entry added earlier would
    /// be found first and hide the configured one.
    /// </summary>
    private void FillStore()
    {
        foreach (var start in _levelConfig.OnLevelResources)
        {
            var limit = _levelConfig.ResourcesAreLimited ? start.ResourceLimit : LimitedResourceValue.Unlimited;
            _onLevelResources.Add(new LimitedResourceValue(start.Resource, start.Count, limit));
        }
    }
}
