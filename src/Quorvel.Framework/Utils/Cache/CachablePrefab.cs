namespace Quorvel.Utils.Cache;

/// <summary>Lets the <see cref="PrefabsCache"/> pool a template. Each pooled template has an id of its own.</summary>
public sealed class CachablePrefab : Component, IChecked
{
    [Designer(Required = true, Shorthand = true)] private int _prefabId;
    [Designer] private int _instanceId;

    public int PrefabId => _prefabId;

    public int InstanceId => _instanceId;

    public static CachablePrefab Of(Template prefab) =>
        prefab.Get<CachablePrefab>() ?? throw new InvalidOperationException($"The template {prefab.Name} has no CachablePrefab.");

    /// <summary>An instance of this one's template, from the scene's pool.</summary>
    public SceneObject Take(SceneObject parent) =>
        PrefabsCache.Instance!.GetCachedInstanceForPrefab(SceneObject.Template!, parent);

    /// <summary>Gives this instance back, unless the pool has gone with its scene.</summary>
    public void Free() => PrefabsCache.Registered?.FreeCachedInstance(this);

    public void Check(ContentCheck check)
    {
        if (check.IsScene || SceneObject != check.Root || SceneObject.Template is not { } template) return;

        var owners = check.Library.Cached(nameof(CachablePrefab), () => new Dictionary<int, string>());
        if (!owners.TryAdd(_prefabId, template.Name) && owners[_prefabId] != template.Name)
            check.Fault(this, nameof(_prefabId), $"the template {owners[_prefabId]} already has the id {_prefabId}");
    }
}
