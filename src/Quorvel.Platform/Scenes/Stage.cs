namespace Quorvel.Platform.Scenes;

using System.Collections.Concurrent;
using System.Reflection;

/// <summary>The objects of a run, and the steps that are due on their components.</summary>
internal sealed class Stage
{
    private static readonly ConcurrentDictionary<Type, bool> HasUpdateStep = new();

    private readonly Queue<Component> _starts = new();
    private readonly List<Component> _updates = [];
    private readonly Queue<IDestroyable> _doomed = new();

    public event Action<Component>? Started;

    public List<SceneObject> Roots { get; } = [];

    /// <summary>Grows whenever an object is added, moved, removed or switched, for those who cache a walk of the tree.</summary>
    public int TreeVersion { get; private set; }

    public void TreeChanged() => TreeVersion++;

    public void AddToStarts(Component component) => _starts.Enqueue(component);

    public void AddToUpdates(Component component)
    {
        if (component.IsListedForUpdates || !HasUpdateStep.GetOrAdd(component.GetType(), OverridesUpdate)) return;

        component.IsListedForUpdates = true;
        _updates.Add(component);
    }

    public void Doom(IDestroyable thing) => _doomed.Enqueue(thing);

    public void RunStarts()
    {
        while (_starts.TryDequeue(out var component))
        {
            component.Start();
            Started?.Invoke(component);
        }
    }

    public void RunUpdates()
    {
        for (int i = 0, count = _updates.Count; i < count; i++)
        {
            if (_updates[i].WantsUpdates) Log.Guard(_updates[i], static component => component.Update());
        }

        _updates.RemoveAll(static component => !(component.IsListedForUpdates = component.WantsUpdates));
    }

    public void RunDestructions()
    {
        while (_doomed.TryDequeue(out var thing))
        {
            if (thing is SceneObject { IsDestroyed: false } sceneObject) SceneObject.DestroyNow(sceneObject);
            else if (thing is Component component) component.SceneObject.Remove(component);
        }
    }

    /// <summary>
    /// Destroys the scene's objects, with any that their last steps make, and then the kept ones, newest first.
    /// </summary>
    public void Clear(bool keptToo)
    {
        while (Roots.Count > 0)
        {
            var leaving = Roots.FindAll(root => !root.IsKept);
            if (leaving.Count > 0) SceneObject.DestroyNow([.. leaving]);
            else if (keptToo) SceneObject.DestroyNow(Roots[^1]);
            else return;
        }
    }

    private static bool OverridesUpdate(Type type) =>
        type.GetMethod("OnUpdate", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
