/*
 * Finds components and objects by walking the component and child lists depth first, an object
 * before its children. Component searches skip destroyed components and, going down, prune by each
 * child's own switch, so they also work in a branch that is inactive or outside the scene. Search
 * prunes by IsActive instead, and leaves the test to its caller.
 */
namespace Quorvel.Platform.Scenes;

// Every search goes in tree order. One that goes down takes in this object, active or not.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed) return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. _components.Where(component => !component.IsDestroyed).OfType<T>()];

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;

        foreach (var child in _children)
        {
            // A switched-off child hides its whole branch, even grandchildren that are switched
            // on.
            if ((includeInactive || child.IsSwitchedOn) && child.GetInChildren<T>(includeInactive) is { } match) return match;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Whether it is <paramref name="root"/> or lies below it.</summary>
    public bool IsWithin(SceneObject root) => this == root || (Parent?.IsWithin(root) ?? false);

    /// <summary>Follows child names separated by slashes, active or not.</summary>
    public SceneObject? FindChild(string path)
    {
        var node = this;
        // Only the first child of each name is followed: with two children "a", "a/b" fails if
        // just the second has a "b". A missing step leaves null, which the remaining steps pass
        // on.
        foreach (var step in path.AsSpan().Split('/')) node = node?.ChildNamed(path.AsSpan(step));
        return node;
    }

    /// <summary>
    /// Appends to the caller's list, so one list can gather several roots.
    /// </summary>
    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed) found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsSwitchedOn) child.Collect(found, includeInactive);
        }
    }

    /// <summary>Visits the active objects of this branch until <paramref name="stopsAt"/> accepts one.</summary>
    internal SceneObject? Search<TState>(TState state, Func<SceneObject, TState, bool> stopsAt)
    {
        if (!IsActive) return null;
        // A test that always returns false visits the whole active branch, as FindAllByTag does.
        // It must not add or remove children of an object being walked, or the enumeration throws.
        if (stopsAt(this, state)) return this;

        foreach (var child in _children)
        {
            if (child.Search(state, stopsAt) is { } match) return match;
        }

        return null;
    }

    private SceneObject? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name)) return child;
        }

        return null;
    }
}
