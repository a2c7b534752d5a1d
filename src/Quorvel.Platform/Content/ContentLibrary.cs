namespace Quorvel.Platform.Content;

using System.Collections.Concurrent;
using System.Reflection;
using Quorvel.Platform.Content.Binding;
using Quorvel.Platform.Content.Documents;

/// <summary>The content folder, read once. It holds nothing that a run changes, so runs and threads share it.</summary>
public sealed class ContentLibrary
{
    private const string Extension = ".yaml";

    private readonly IReadOnlyDictionary<string, string> _extraFiles;
    private readonly ConcurrentDictionary<object, object?> _cache;
    private readonly ConcurrentDictionary<string, MapNode?> _documents = new();
    private readonly Lazy<(Dictionary<string, Entry> ByName, List<ContentFault> Faults)> _assets;

    /// <param name="root">The content folder.</param>
    /// <param name="assemblies">Where the components and assets that content may name are, besides this layer's own.</param>
    public ContentLibrary(string root, params Assembly[] assemblies)
        : this(Path.GetFullPath(root), new TypeCatalog(assemblies), new Dictionary<string, string>(), new())
    {
    }

    private ContentLibrary(
        string root, TypeCatalog types, IReadOnlyDictionary<string, string> extraFiles,
        ConcurrentDictionary<object, object?> cache)
    {
        (Root, Types, _extraFiles, _cache) = (root, types, extraFiles, cache);
        _assets = new(IndexAssets);
        Templates = new Expander("template", TemplateSource);
        Presets = new Expander("preset", name => AssetSource(name)?.Value.AsMap($"\"{name}\""));
    }

    public string Root { get; }

    public IEnumerable<string> SceneNames => SceneFiles.Select(file => Path.GetFileNameWithoutExtension(file));

    internal TypeCatalog Types { get; }

    internal Expander Templates { get; }

    internal Expander Presets { get; }

    internal IEnumerable<string> TemplateNames => Files("templates").Select(file => file["templates/".Length..^Extension.Length]);

    internal IEnumerable<Entry> AssetSources => _assets.Value.ByName.Values;

    internal IReadOnlyList<ContentFault> AssetFileFaults => _assets.Value.Faults;

    private IEnumerable<string> SceneFiles => Files("scenes").Concat(Files("levels"));

    /// <summary>This library with more YAML files, given by their paths in the content folder.</summary>
    public ContentLibrary With(IReadOnlyDictionary<string, string> files) => new(Root, Types, files, _cache);

    public bool HasScene(string name) => SceneFile(name) is not null;

    /// <summary>
    /// The full path of a file below one of the content's folders. None if it is missing or the name leads outside.
    /// </summary>
    public string? Resolve(string folder, string name)
    {
        var isPlain = name.IndexOfAny(['\\', ':', '\0']) < 0 && !name.Split('/').Any(step => step is "" or "." or "..");
        var path = Path.Combine(Root, folder, name);
        return isPlain && File.Exists(path) ? path : null;
    }

    /// <summary>Keeps what never changes for as long as the library lives.</summary>
    public T Cached<T>(object key, Func<T> make) => (T)_cache.GetOrAdd((typeof(T), key), _ => make())!;

    /// <summary>Reads a file that maps names to records. A missing file has none.</summary>
    public IReadOnlyDictionary<string, T> ReadIndex<T>(string path) => Cached(path, () =>
    {
        var binder = new ValueBinder(new AssetStore(this), null);
        var index = (Document(path)?.Entries ?? []).ToDictionary(entry => entry.Key, entry => binder.Read<T>(entry.Value));
        binder.ThrowFaults();
        return index;
    });

    internal MapNode SceneSource(string name) =>
        SceneFile(name) is { } file ? Document(file)! : throw new KeyNotFoundException($"There is no scene \"{name}\".");

    internal MapNode? TemplateSource(string name) => Document($"templates/{name}{Extension}");

    internal Entry? AssetSource(string name) => _assets.Value.ByName.TryGetValue(name, out var entry) ? entry : null;

    /// <summary>Does the parsing that a scene needs, off the main thread. A fault is met again when the scene is built.</summary>
    internal void ReadAhead(string sceneName)
    {
        _ = _assets.Value;
        Visit(SceneSource(sceneName), 0);

        void Visit(Node node, int depth)
        {
            if (node is not MapNode map || depth > ObjectBuilder.DeepestTree) return;

            foreach (var child in ObjectBuilder.ChildrenOf(Templates.Expand(map))) Visit(child.Value, depth + 1);
        }
    }

    /// <summary>A level's objects expand to about a megabyte, which is not kept once it is left.</summary>
    internal void Leave(string sceneName)
    {
        if (SceneFile(sceneName) is { } file && file.StartsWith("levels/", StringComparison.Ordinal))
            Document(file)!.ForgetInnerExpansions();
    }

    private string? SceneFile(string name) => SceneFiles.FirstOrDefault(file => Path.GetFileNameWithoutExtension(file) == name);

    private MapNode? Document(string path) => _documents.GetOrAdd(path, file =>
    {
        if (_extraFiles.TryGetValue(file, out var text)) return YamlReader.Read(file, text);
        return Cached(file, () => Resolve("", file) is { } found ? YamlReader.Read(file, File.ReadAllText(found)) : null);
    });

    private IEnumerable<string> Files(string folder) => _extraFiles.Keys
        .Where(file => file.StartsWith(folder + "/", StringComparison.Ordinal))
        .Union(Cached(folder, () => FilesOnDisk(Path.Combine(Root, folder))));

    private string[] FilesOnDisk(string folder) => !Directory.Exists(folder) ? [] :
    [
        .. Directory.EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    private (Dictionary<string, Entry>, List<ContentFault>) IndexAssets()
    {
        var (byName, faults) = (new Dictionary<string, Entry>(), new List<ContentFault>());
        foreach (var file in Files("assets").Concat(Files("animations")))
        {
            try
            {
                foreach (var entry in Document(file)!.Entries.Where(entry => !byName.TryAdd(entry.Key, entry)))
                    faults.Add(new ContentFault(entry.Origin, $"\"{entry.Key}\" is also defined at {byName[entry.Key].Origin}"));
            }
            catch (ContentException error)
            {
                faults.AddRange(error.Faults);
            }
        }

        return (byName, faults);
    }
}
