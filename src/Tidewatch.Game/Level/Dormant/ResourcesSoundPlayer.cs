/*
 * Tracks a peak count for each listed resource. OnStart records the level's present counts before
 * it subscribes, and each change event can then only raise them.
 */
namespace Level.Dormant;

using Quorvel.Common.Audio;
using Quorvel.Common.Events;
using Quorvel.Game.Resources;

/// <summary>Keeps the highest count that each of its resources has reached. It plays none of their sounds.</summary>
public sealed class ResourcesSoundPlayer : Component
{
    [Designer(Shorthand = true)] private List<ResourceSound> soundList = [];
    private readonly Dictionary<Resource, float> resourceCount = [];
    private readonly Dictionary<Resource, AudioData?> sounds = [];

    protected override void OnStart()
    {
        foreach (var entry in soundList)
        {
            // If a resource is listed twice, the later entry's sound replaces the earlier one.
            resourceCount[entry.resource] = TidewatchLevel.Current.GetResourceCount(entry.resource);
            sounds[entry.resource] = entry.sound;
        }

        this.ListenUntilDisabled<ResourceValueEvent>(OnResourceValueEvent);
    }

    private void OnResourceValueEvent(ResourceValueEvent e)
    {
        if (e.EventSubtype != ResourceValueEventType.ResourceValueChanged || e.Target.Resource is not { } resource) return;

        // Resources outside the list are passed over, not added. With 5 recorded, a count of 3
        // leaves 5 and a count of 8 makes it 8.
        if (resourceCount.TryGetValue(resource, out var recorded)) resourceCount[resource] = MathF.Max(recorded, e.Target.Count);
    }
}

public sealed class ResourceSound
{
    [Designer(Key = true, Required = true)] public Resource resource = null!;
    [Designer(Shorthand = true)] public AudioData? sound;
}
