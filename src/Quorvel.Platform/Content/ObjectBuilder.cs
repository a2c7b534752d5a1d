/*
 * Builds a tree of scene objects from a map node in two passes. BuildObject expands the source,
 * applies its entries and recurses into its children, while Apply adds components still empty and
 * queues their fields. Build then fills the queue through the one shared binder. Faults caught on
 * the way gather in that binder and are thrown together at the end, so one build can report many.
 */
namespace Quorvel.Platform.Content;

using Quorvel.Platform.Content.Binding;
using Quorvel.Platform.Content.Documents;
using Quorvel.Platform.Scenes;

/// <summary>
/// Builds a scene or a template outside the running scene: first the whole tree, then every component's fields.
/// </summary>
internal sealed class ObjectBuilder
{
    /// <summary>Only a template that contains itself gets this deep.</summary>
    public const int DeepestTree = 40;

    private readonly AssetStore _assets;
    private readonly ValueBinder _binder;
    /// <summary>
    /// Components in the order they were added, each with the node that fills it once the tree is
    /// complete.
    /// </summary>
    private readonly List<(Component Component, Node Fields)> _unbound = [];

    private ObjectBuilder(AssetStore assets) => (_assets, _binder) = (assets, new ValueBinder(assets, null));

    /// <exception cref="ContentException">With every fault that was found.</exception>
    public static SceneObject Build(AssetStore assets, MapNode source, string name)
    {
        var builder = new ObjectBuilder(assets);
        var root = builder.BuildObject(source, name, isNameFixed: false, null, 0);
        foreach (var (component, fields) in builder._unbound)
        {
            // The binder serves all components, so its owner must be set before each Fill.
            builder._binder.Owner = component.SceneObject;
            builder._binder.Fill(component, fields);
        }

        builder._binder.ThrowFaults();
        return root;
    }

    /// <summary>The named children and then the listed ones, which have an empty key.</summary>
    public static IEnumerable<Entry> ChildrenOf(MapNode expanded)
    {
        // The word "remove" in place of the map leaves no named children.
        var named = expanded["children"] is { } children && !children.IsWord(Merging.Remove)
            ? children.AsMap("children").Entries
            : [];
        // The key keeps its plus sign when merging found no inherited list to add to, so both
        // spellings are looked up.
        var listed = (expanded["objects"] ?? expanded["objects+"])?.Items ?? [];
        return named.Concat(listed.Select(item => new Entry("", item, item.Origin)))
            .Where(child => !child.Value.IsWord(Merging.Remove));
    }

    private SceneObject BuildObject(MapNode source, string name, bool isNameFixed, SceneObject? parent, int depth)
    {
        // The root has depth 0, so depth 40 still builds and 41 fails. The parent's loop catches
        // the fault, which ends the recursion.
        if (depth > DeepestTree) throw source.Fault("a template contains itself");
        // Merging with a real child clears the flag, so one still set means that a path such as
        // Roof/Flag found no Roof.
        if (source.IsPathStep) throw source.Fault($"there is no child \"{name}\"");

        var map = _assets.Library.Templates.Expand(source);
        // A named child keeps its key even if its map has a "name"; the root and listed children
        // take that "name" first.
        var ownName = (isNameFixed ? null : map["name"]?.AsText("name")) ?? name;
        var sceneObject = new SceneObject(ownName, parent, map["active"] is not { } active || _binder.Read<bool>(active));
        _assets.Check?.Record(sceneObject, source, sceneObject);

        foreach (var entry in map.Entries)
        {
            // Catching per entry lets the remaining entries and the children still be checked.
            try
            {
                if (!entry.Value.IsWord(Merging.Remove)) Apply(entry, sceneObject);
            }
            catch (ContentException error)
            {
                _binder.Faults.AddRange(error.Faults);
            }
        }

        foreach (var child in ChildrenOf(map))
        {
            try
            {
                // A child with an empty value counts as an empty map and becomes a plain object.
                var childSource = child.Value.AsMap("an object");
                var isNamed = child.Key.Length > 0;
                BuildObject(childSource, isNamed ? child.Key : DefaultName(childSource), isNamed, sceneObject, depth + 1);
            }
            catch (ContentException error)
            {
                _binder.Faults.AddRange(error.Faults);
            }
        }

        return sceneObject;
    }

    /// <summary>
    /// Uses the last part of the first template's path, so "props/Tree" gives "Tree". Without a
    /// "from" it is "Object".
    /// </summary>
    private static string DefaultName(MapNode source) =>
        source["from"]?.Items is [TextNode first, ..] ? Path.GetFileName(first.Text) : "Object";

    private void Apply(Entry entry, SceneObject sceneObject)
    {
        switch (entry.Key)
        {
            // BuildObject has read these already; they are listed so as not to fall through to the
            // fault below.
            case "name" or "active" or "children" or "objects" or "objects+": break;
            case "tag": sceneObject.Tag = _binder.Read<string?>(entry.Value); break;
            case "at": sceneObject.AnchorOffset = _binder.Read<Vector2>(entry.Value); break;
            case "rotation": sceneObject.LocalRotation = _binder.Read<float>(entry.Value); break;
            case "scale": sceneObject.LocalScale = _binder.Read<Vector2>(entry.Value); break;
            // A capital marks a component. What follows "#" only keeps keys apart, so "Light" and
            // "Light#2" add two of the same type.
            case [>= 'A' and <= 'Z', ..]:
                var type = _assets.Library.Types.Named<Component>(entry.Key.Split('#')[0], entry.Origin);
                _unbound.Add((sceneObject.Add((Component)Schema.Of(type).Create()), entry.Value));
                break;
            default: throw new ContentException(entry.Origin, $"an object has no field or param \"{entry.Key}\"");
        }
    }
}
