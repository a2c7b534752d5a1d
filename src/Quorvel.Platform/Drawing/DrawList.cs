namespace Quorvel.Platform.Drawing;

using System.Runtime.InteropServices;
using Quorvel.Platform.Scenes;

/// <summary>Marks a component that draws everything on and below its object itself, out of the cameras' sight.</summary>
internal interface IDrawsOwnTree;

/// <summary>The renderers that a camera sees, back to front.</summary>
internal sealed class DrawList
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<long> _keys = [];

    public ReadOnlySpan<Renderer> Gather(Rect view)
    {
        _renderers.Clear();
        _keys.Clear();
        GatherAll(Scene.Roots, view);
        SortFrom(0);
        return CollectionsMarshal.AsSpan(_renderers);
    }

    /// <summary>
    /// Layer, order and place in the list as one number, so that sorting is quick and keeps the order of equals.
    /// </summary>
    private static long KeyOf(Sorted sorted, int place) => ((long)sorted.Depth << 56) + ((long)sorted.SortingOrder << 20) + place;

    private void GatherAll(IReadOnlyList<SceneObject> objects, Rect view)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].IsSwitchedOn) Gather(objects[i], view);
        }
    }

    private void Gather(SceneObject sceneObject, Rect view)
    {
        var first = _renderers.Count;
        DrawGroup? group = null;
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Renderer { Enabled: true } renderer when renderer.IsSeenIn(view):
                    _keys.Add(KeyOf(renderer, _renderers.Count));
                    _renderers.Add(renderer);
                    break;
                case DrawGroup { Enabled: true } found:
                    group = found;
                    break;
                case IDrawsOwnTree:
                    return;
            }
        }

        GatherAll(sceneObject.Children, view);
        if (group is null) return;

        SortFrom(first);
        for (var place = first; place < _keys.Count; place++) _keys[place] = KeyOf(group, place);
    }

    private void SortFrom(int first) =>
        CollectionsMarshal.AsSpan(_keys)[first..].Sort(CollectionsMarshal.AsSpan(_renderers)[first..]);
}
