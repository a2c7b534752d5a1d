namespace Quorvel.Platform.Content;

using System.Reflection;
using System.Runtime.CompilerServices;
using Quorvel.Platform.Content.Binding;
using Quorvel.Platform.Content.Documents;

/// <summary>The assets and templates of one run, each made when it is first asked for.</summary>
internal sealed class AssetStore(ContentLibrary library, ContentCheck? check = null)
{
    private static readonly MethodInfo OpenFileMethod =
        typeof(AssetStore).GetMethod(nameof(OpenFile), BindingFlags.NonPublic | BindingFlags.Static)!;

    // What is written in place lives as long as its node, and so goes with the level that was left.
    private readonly ConditionalWeakTable<MapNode, Asset> _assets = [];
    private readonly ConditionalWeakTable<MapNode, Template> _templatesInPlace = [];

    private readonly Dictionary<string, Template> _templates = [];
    private readonly Dictionary<(Type, string), object?> _files = [];

    public ContentLibrary Library => library;

    /// <summary>Set while the content is being checked, not played.</summary>
    public ContentCheck? Check => check;

    /// <summary>The templates that fields have referred to so far.</summary>
    public IEnumerable<Template> Templates => _templates.Values.Concat(_templatesInPlace.Select(entry => entry.Value));

    public static bool IsFileAsset(Type type) => Array.Exists(
        type.GetInterfaces(), contract => contract.IsGenericType && contract.GetGenericTypeDefinition() == typeof(IFileAsset<>));

    public object? Find(Type type, string name)
    {
        if (type == typeof(Template)) return FindTemplate(name);
        if (!Schema.Of(type).IsFileAsset) return FindAsset(name);

        if (!_files.TryGetValue((type, name), out var file))
            _files[(type, name)] = file =
                OpenFileMethod.MakeGenericMethod(type).CreateDelegate<Func<ContentLibrary, string, object?>>()(library, name);
        return file;
    }

    /// <summary>A template with overrides, written where it is used.</summary>
    public Template TemplateAt(MapNode source) => _templatesInPlace.GetValue(
        source, node => new Template(this, node["from"]?.Items is [.., TextNode last] ? last.Text : "Object", node));

    /// <summary>The asset is known before its fields are read, so assets may refer to each other.</summary>
    public Asset AssetAt(MapNode source, Type wanted, string? name = null)
    {
        if (_assets.TryGetValue(source, out var known)) return known;

        var fields = library.Presets.Expand(source);
        var type = fields["type"] is { } typeName ? library.Types.Named<Asset>(typeName.AsText("type"), typeName.Origin) : wanted;
        if (type.IsAbstract) throw source.Fault("an asset must name its type");

        if (check is not null) RefuseCopy(source, type, name);
        var schema = Schema.Of(type);
        var asset = (Asset)schema.Create();
        _assets.Add(source, asset);
        schema.Member("name")!.Set(asset, name ?? type.Name);
        var binder = new ValueBinder(this, null);
        binder.Fill(asset, fields.Where(field => field.Key != "type"));
        if (binder.Faults.Count > 0) _assets.Remove(source);
        binder.ThrowFaults();
        return asset;
    }

    /// <summary>An asset known by identity is one of the named ones: a copy, or one written in place, counts nowhere.</summary>
    private void RefuseCopy(MapNode source, Type type, string? name)
    {
        if (name is not null || !type.IsDefined(typeof(NoCopiesAttribute), inherit: true)) return;

        if (source["from"]?.Items is [TextNode original]
            && library.AssetSource(original.Text)?.Value is MapNode { } definition && definition["params"] is null)
        {
            check!.Fault(original.Origin.File, original.Origin.Line, $"a copy of the {type.Name} \"{original.Text}\" made here " +
                "counts nowhere that the original counts: write the variant among the assets, under a name of its own");
        }
        else
        {
            check!.Fault(source.Origin.File, source.Origin.Line, $"a {type.Name} written here counts nowhere that a named one " +
                "counts: write it among the assets, under a name of its own");
        }
    }

    private Template? FindTemplate(string name)
    {
        if (_templates.TryGetValue(name, out var known)) return known;
        return library.TemplateSource(name) is { } source ? _templates[name] = new Template(this, name, source) : null;
    }

    private Asset? FindAsset(string name)
    {
        if (library.AssetSource(name) is { } entry) return AssetAt(entry.Value.AsMap($"\"{name}\""), typeof(Asset), name);
        if (name.Split('#') is not [var scene, var param] || !library.HasScene(scene)) return null;

        return library.Templates.Expand(library.SceneSource(scene)).Params?[param] is MapNode source
            ? AssetAt(source, typeof(Asset))
            : null;
    }

    private static T? OpenFile<T>(ContentLibrary library, string name) where T : class, IFileAsset<T> =>
        library.Cached(name, () => T.Open(library, name));
}
