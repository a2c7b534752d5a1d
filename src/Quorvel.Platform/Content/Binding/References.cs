/*
 * Turns names written in content into live objects, starting from the object that owns the field.
 * Object resolves a path, Component then looks for a type on what was found, and BindCall uses
 * both to hook a method to a callback. Names are resolved once, at binding, and a name that leads
 * nowhere throws a fault at its place in the content.
 */
namespace Quorvel.Platform.Content.Binding;

using System.Reflection;
using System.Text.RegularExpressions;
using Quorvel.Platform.Content.Documents;
using Quorvel.Platform.Scenes;

/// <summary>Finds the objects, components and methods that a component's fields name.</summary>
internal static partial class References
{
    public static SceneObject Object(SceneObject owner, string path, Node site)
    {
        var names = path.Split('/');
        // A path whose first step is "." or ".." is walked strictly from the owner. For any other,
        // such as "Door/Handle", a Door without a Handle does not count and the search goes on.
        var found = names[0] is "." or ".."
            ? Follow(owner, names)
            : Nearest(owner, node => node.Name == names[0] ? Follow(node, names[1..]) : null);
        return found ?? throw site.Fault($"there is no object \"{path}\"");
    }

    public static Component Component(SceneObject owner, string path, Type type, Node site) =>
        ComponentOn(Object(owner, path, site), type) ?? throw site.Fault($"\"{path}\" has no {type.Name}");

    /// <summary>Binds <c>Path:Component.Method(argument)</c>, where all but the method may be left out.</summary>
    public static void BindCall(IBindableCallbacks callbacks, SceneObject owner, Node site, ValueBinder binder, TypeCatalog types)
    {
        var text = site.AsText("a call");
        if (CallPattern().Match(text) is not { Success: true, Groups: var parts }) throw site.Fault($"\"{text}\" is not a call");

        var targetType = parts["type"].Success ? types.Named<Component>(parts["type"].Value, site.Origin) : null;
        var target = Target(owner, parts["path"], targetType, site);
        var argument = parts["argument"];
        // Methods with a parameter come first, so when no argument is written, an overload that
        // takes the callback's own value wins over one that takes nothing. A written argument
        // needs a method with exactly one parameter.
        var method = target.GetType().GetMethods()
            .Where(candidate => candidate.Name == parts["method"].Value
                && Attribute.IsDefined(candidate, typeof(CallableAttribute)))
            .OrderByDescending(candidate => candidate.GetParameters().Length)
            .FirstOrDefault(candidate => candidate.GetParameters() switch
            {
                [] => !argument.Success,
                [var only] => argument.Success || only.ParameterType == callbacks.ValueType,
                _ => false,
            }) ?? throw site.Fault($"{target.GetType().Name} has no callable method that fits \"{text}\"");

        var parameters = method.GetParameters();
        // A written argument is converted once, here, and replaces the callback's value on each
        // call.
        object?[]? given = argument.Success
            ? [binder.Read(new TextNode(site.Origin, argument.Value), parameters[0].ParameterType)]
            : null;
        callbacks.Bind(value =>
        {
            var arguments = given ?? (parameters.Length == 0 ? [] : [value]);
            // The target was found at binding and may be gone when the callback fires, so this is
            // checked per call. The flag lets an exception from the method through without a
            // TargetInvocationException around it.
            if (target.Exists()) method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        });
    }

    private static IDestroyable Target(SceneObject owner, Group path, Type? type, Node site)
    {
        if (type is null) return path.Success ? Object(owner, path.Value, site) : owner;
        if (path.Success) return Component(owner, path.Value, type, site);
        return Nearest(owner, node => ComponentOn(node, type)) ?? throw site.Fault($"there is no {type.Name} to call");
    }

    private static Component? ComponentOn(SceneObject node, Type type) => node.Components.FirstOrDefault(type.IsInstanceOfType);

    private static SceneObject? Follow(SceneObject? node, string[] names)
    {
        foreach (var name in names)
        {
            node = name switch
            {
                "." => node,
                ".." => node?.Parent,
                _ => node?.FindChild(name),
            };
        }

        return node;
    }

    /// <summary>Looks through the owner's branch, shallow before deep, and then through each parent's in turn.</summary>
    private static T? Nearest<T>(SceneObject owner, Func<SceneObject, T?> match) where T : class
    {
        var queue = new Queue<SceneObject>();
        // When the search moves up to a parent, the branch just searched is left out, so no object
        // is tried twice.
        for (SceneObject? top = owner, searched = null; top is not null; (searched, top) = (top, top.Parent))
        {
            queue.Enqueue(top);
            while (queue.TryDequeue(out var node))
            {
                if (match(node) is { } found) return found;

                foreach (var child in node.Children)
                {
                    if (child != searched) queue.Enqueue(child);
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Empty parentheses count as an argument with empty text, so a call to a method without
    /// parameters is written without them.
    /// </summary>
    [GeneratedRegex(@"^((?<path>[^:(]+):)?((?<type>\w+)\.)?(?<method>\w+)(\((?<argument>.*)\))?$")]
    private static partial Regex CallPattern();
}
