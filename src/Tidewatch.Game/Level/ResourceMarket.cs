namespace Level;

using Profile;
using Quorvel.Common.Events;
using Quorvel.Game.Resources;

/// <summary>Reads and writes resources in whole numbers, whether they live in the profile or in the level.</summary>
public static class ResourceMarket
{
    public static int GetPersistentResource(string name) => (int)TidewatchPlayerProfile.Active.GetPersistentResourceCount(name);

    public static int GetPersistentResource(Resource resource) => GetPersistentResource(resource.Name);

    public static bool HavePersistentResource(string name, int value) => GetPersistentResource(name) >= value;

    public static void SavePersistentResource(string name, int value) =>
        TidewatchPlayerProfile.Active.SavePersistentResourceCount(name, value);

    public static int GetResourceInGame(Resource resource) => (int)(TidewatchLevel.Instance?.GetResourceCount(resource) ?? 0);

    /// <summary>None without a level, or when its store has never held a resource of that name.</summary>
    public static Resource? GetResourceInGame(string name) =>
        TidewatchLevel.Instance?.OnLevelResources.FirstOrDefault(entry => entry.Resource.Name == name)?.Resource;

    public static int GetResource(Resource resource) =>
        resource.Persistent ? GetPersistentResource(resource) : GetResourceInGame(resource);

    public static bool HaveResource(Resource resource, int value) => GetResource(resource) >= value;

    /// <summary>Sets a persistent resource to the value, but adds the value to a resource of the level.</summary>
    public static void SaveResource(Resource resource, int value)
    {
        if (resource.Persistent) SavePersistentResource(resource.Name, value);
        else TidewatchLevel.Instance?.ModifyResourceCount(resource, value);
    }

    public static void AddResource(Resource resource, int amount) =>
        SaveResource(resource, resource.Persistent ? GetPersistentResource(resource) + amount : amount);

    public static bool Convert(Resource resourceA, int aValue, Resource resourceB, int bValue)
    {
        if (!HaveResource(resourceA, aValue)) return false;

        AddResource(resourceA, -aValue);
        AddResource(resourceB, bValue);
        Bus.Raise(new ResourceValueEvent(ResourceValueEventType.ResourceValueChanged, new ResourceValue()));
        return true;
    }
}
