/*
 * Collects the concrete public types of the given assemblies and of the platform's own, and finds
 * components and assets among them by bare name. Named throws, at the place in the content, when
 * no type fits or more than one does.
 */
namespace Quorvel.Platform.Content.Binding;

using System.Reflection;
using Quorvel.Platform.Scenes;

/// <summary>The only types that content can name: the public components and assets of the game's own assemblies.</summary>
internal sealed class TypeCatalog
{
    private readonly ILookup<string, Type> _byName;

    public TypeCatalog(IEnumerable<Assembly> assemblies)
    {
        // Without Distinct, an assembly listed twice would make its names ambiguous.
        All = [.. assemblies.Prepend(typeof(TypeCatalog).Assembly).Distinct()
            .SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type => type is { IsAbstract: false, IsGenericTypeDefinition: false })];
        _byName = All.Where(type => type.IsSubclassOf(typeof(Component)) || type.IsSubclassOf(typeof(Asset)))
            .ToLookup(type => type.Name);
    }

    public IReadOnlyList<Type> All { get; }

    public Type Named<TBase>(string name, Origin origin)
    {
        Type? found = null;
        foreach (var type in _byName[name])
        {
            // A component and an asset may share a name, since only types under TBase count.
            if (!type.IsSubclassOf(typeof(TBase))) continue;

            found = found is null ? type : throw new ContentException(origin, $"\"{name}\" names both {found} and {type}");
        }

        var kind = typeof(TBase) == typeof(Asset) ? "asset type" : "component";
        return found ?? throw new ContentException(origin, $"there is no {kind} \"{name}\"");
    }
}
