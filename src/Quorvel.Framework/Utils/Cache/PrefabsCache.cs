namespace Quorvel.Utils.Cache;

using Quorvel.Utils.Singleton;

/// <summary>The scene's pool of template instances. It keeps a spare of each ready, building at most one a second.</summary>
public sealed class PrefabsCache : SceneSingleton<PrefabsCache>
{
    private const int BuildAtOnce = 0;
    private const int SparePriority = 1;
    private const float SecondsBetweenBuilds = 1;

    private readonly List<QueuedObject> _cacheQueue = [];
    private readonly Dictionary<int, List<CachedObject>> _cachedInstances = [];
    private bool _resortQueue;
    private Routine? _cacheCoroutine;

    /// <summary>An active instance, the caller's until it is given back.</summary>
    public SceneObject GetCachedInstanceForPrefab(Template prefab, SceneObject? parent = null)
    {
        var instances = GetCachedInstances(CachablePrefab.Of(prefab));
        var entry = instances.Find(cached => cached.IsFree && cached.CachedInstance.Exists()) ?? Build(prefab);
        var instance = entry.CachedInstance.SceneObject;
        entry.IsFree = false;
        if (parent is not null) instance.SetParent(parent);
        instance.SetActive(true);
        CheckPrefabForCache(prefab, SparePriority);
        return instance;
    }

    /// <summary>Takes an instance back, also one that the pool did not make. It stays under its parent, inactive.</summary>
    public void FreeCachedInstance(CachablePrefab cachablePrefab) => Free(cachablePrefab);

    /// <summary>
    /// Asks for a spare unless there is one or one is coming. Priority 0 builds at once, lower ones come first.
    /// </summary>
    public void CheckPrefabForCache(Template? prefab, int priority = SparePriority)
    {
        if (prefab is null) return;

        var marker = CachablePrefab.Of(prefab);
        if (GetCachedInstances(marker).Exists(cached => cached.IsFree || !cached.CachedInstance.Exists())) return;
        if (!IsQueued(marker.PrefabId)) CacheInstancePrefab(prefab, priority);
    }

    public List<CachedObject> GetCachedInstances(CachablePrefab cachablePrefab)
    {
        var id = cachablePrefab.PrefabId;
        return _cachedInstances.TryGetValue(id, out var instances) ? instances : _cachedInstances[id] = [];
    }

    protected override void Init() => _cacheCoroutine = StartRoutine(BuildQueued());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _cacheCoroutine?.Stop();
    }

    private bool IsQueued(int prefabId) => _cacheQueue.Exists(queued => CachablePrefab.Of(queued.Prefab).PrefabId == prefabId);

    private void CacheInstancePrefab(Template prefab, int priority)
    {
        if (priority == BuildAtOnce)
        {
            Build(prefab);
            return;
        }

        _cacheQueue.Add(new QueuedObject(priority, prefab));
        _resortQueue = true;
    }

    private CachedObject Build(Template prefab) => Free(prefab.Instantiate().Get<CachablePrefab>()!);

    private CachedObject Free(CachablePrefab instance)
    {
        instance.SceneObject.SetActive(false);
        var instances = GetCachedInstances(instance);
        var entry = instances.Find(cached => cached.CachedInstance == instance);
        if (entry is null) instances.Add(entry = new CachedObject(instance));
        entry.IsFree = true;
        return entry;
    }

    private IEnumerator<Wait> BuildQueued()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (_resortQueue) _cacheQueue.Sort();
            _resortQueue = false;
            if (_cacheQueue.Count == 0) continue;

            var request = _cacheQueue[^1];
            Build(request.Prefab);
            _cacheQueue.Remove(request);
            yield return Wait.Seconds(SecondsBetweenBuilds);
        }
    }

    public sealed class CachedObject(CachablePrefab cachedInstance)
    {
        public bool IsFree { get; internal set; }

        public CachablePrefab CachedInstance { get; } = cachedInstance;
    }

    private sealed record QueuedObject(int Priority, Template Prefab) : IComparable<QueuedObject>
    {
        /// <summary>The highest priority value comes first, so the most urgent request is the last.</summary>
        public int CompareTo(QueuedObject? other) => other?.Priority.CompareTo(Priority) ?? 0;
    }
}
