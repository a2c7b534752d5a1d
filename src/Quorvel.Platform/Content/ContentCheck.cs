namespace Quorvel.Platform.Content;

using System.Collections;
using Quorvel.Platform.Content.Binding;
using Quorvel.Platform.Content.Documents;
using Quorvel.Platform.Scenes;

/// <summary>Builds every asset, template and scene without running any of it, and gathers all their faults.</summary>
public sealed class ContentCheck
{
    private readonly HashSet<ContentFault> _faults = [];
    private readonly Dictionary<object, Node> _sources = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Action Rule, SceneObject? Owner)> _due = [];
    private readonly List<SceneObject> _scenes = [];
    private readonly AssetStore _assets;

    private ContentCheck(ContentLibrary library) => (Library, _assets) = (library, new AssetStore(library, this));

    public ContentLibrary Library { get; }

    /// <summary>The object that holds what is being checked. An asset has none.</summary>
    public SceneObject? Owner { get; private set; }

    /// <summary>The scene or template that <see cref="Owner"/> belongs to.</summary>
    public SceneObject? Root { get; private set; }

    /// <summary>Whether <see cref="Root"/> is a whole scene, where a template's surroundings are known.</summary>
    public bool IsScene { get; private set; }

    /// <summary>The scenes built so far: all of them by the time that the rules about the whole content are asked.</summary>
    public IReadOnlyList<SceneObject> Scenes => _scenes;

    /// <summary>The templates built so far.</summary>
    public IEnumerable<Template> Templates => _assets.Templates;

    /// <param name="library">The content.</param>
    /// <param name="scenes">Checks only these scenes and what they use, in place of everything.</param>
    public static IReadOnlyList<ContentFault> Run(ContentLibrary library, params string[] scenes)
    {
        var check = new ContentCheck(library);
        check._faults.UnionWith(library.AssetFileFaults);
        if (scenes.Length == 0) check.CheckAssetsAndTemplates();
        foreach (var name in scenes.Length == 0 ? library.SceneNames : scenes)
            check.Build(() => ObjectBuilder.Build(check._assets, library.SceneSource(name), name), isScene: true);
        check.CheckReferredTemplates();
        if (scenes.Length == 0) check.CheckRules();

        return [.. check._faults.OrderBy(fault => fault.Origin.File, StringComparer.Ordinal).ThenBy(fault => fault.Origin.Line)];
    }

    /// <summary>An asset or template by name, or none.</summary>
    public T? Find<T>(string name) where T : class => _assets.Find(typeof(T), name) as T;

    public void Fault(string file, int line, string what) => _faults.Add(new ContentFault(new Origin(file, line), what));

    /// <summary>Reports a fault at the line of an object, component, asset or record, or of one of its fields.</summary>
    public void Fault(object subject, string? member, string what)
    {
        var source = _sources.GetValueOrDefault(subject) ?? _sources[Owner!];
        var owner = subject as SceneObject ?? (subject as Component)?.SceneObject;
        Report((member is null ? null : (source as MapNode)?[Schema.KeyOf(member)]) ?? source, what, source, owner);
    }

    internal void Record(object subject, Node source, SceneObject? owner)
    {
        _sources[subject] = source;
        if (subject is IChecked rules) _due.Add((() => rules.Check(this), owner));
        if (subject is SceneObject sceneObject) _due.Add((() => RequiresAttribute.Check(sceneObject, this), owner));
    }

    internal void RecordField(DesignerMember member, object? value, Node source, SceneObject? owner)
    {
        foreach (var rule in member.Rules)
        {
            foreach (var item in value is IList list ? list.OfType<object>() : value is null ? [] : [value])
            {
                _due.Add((() =>
                {
                    if (rule.Check(item, this) is { } what) Report(source, $"{member.Key}: {what}");
                }, owner));
            }
        }
    }

    /// <summary>A fault of a placed template also names the placement, which is as likely to be the thing to mend.</summary>
    private void Report(Node source, string what, Node? subject = null, SceneObject? owner = null)
    {
        var file = Root is null ? null : _sources[Root].Origin.File;
        var placed = file is null || source.Origin.File == file || !IsScene ? null : Placement(file, subject, owner ?? Owner);
        _faults.Add(new ContentFault(source.Origin, placed is null ? what : $"{what} (placed at {placed})"));
    }

    /// <summary>The line of the scene's own file that writes or overrides the subject, or else its nearest owner.</summary>
    private Origin? Placement(string file, Node? subject, SceneObject? owner)
    {
        if (subject is not null && WrittenIn(subject, file) is { } written) return written;
        for (var placed = owner; placed is not null; placed = placed.Parent)
        {
            if (_sources.TryGetValue(placed, out var node) && WrittenIn(node, file) is { } origin) return origin;
        }

        return null;
    }

    private static Origin? WrittenIn(Node node, string file)
    {
        if (node.Origin.File == file) return node.Origin;
        var overrides = (node as MapNode)?.Entries.Where(entry => entry.Origin.File == file).Select(entry => entry.Origin);
        return overrides?.Any() == true ? overrides.MinBy(origin => origin.Line) : null;
    }

    private void CheckAssetsAndTemplates()
    {
        foreach (var entry in Library.AssetSources)
        {
            Build(() =>
            {
                var source = entry.Value.AsMap($"\"{entry.Key}\"");
                var isAsset = source["params"] is null && !Library.Presets.NeedsParams(source)
                    && Library.Presets.Expand(source)["type"] is not null;
                if (isAsset) _assets.AssetAt(source, typeof(Asset), entry.Key);
                return null;
            });
        }

        foreach (var name in Library.TemplateNames)
        {
            Build(() =>
            {
                if (!Library.Templates.NeedsParams(Library.TemplateSource(name)!)) _assets.Find(typeof(Template), name);
                return null;
            });
        }
    }

    /// <summary>Building one template may bring up more.</summary>
    private void CheckReferredTemplates()
    {
        var done = new HashSet<Template>();
        while (_assets.Templates.Where(done.Add).ToList() is { Count: > 0 } waiting)
        {
            foreach (var template in waiting) Build(template.Build);
        }
    }

    private void CheckRules()
    {
        foreach (var type in Library.Types.All.Where(type => type.IsAssignableTo(typeof(IContentRule))))
        {
            Build(() =>
            {
                ((IContentRule)Activator.CreateInstance(type)!).Check(this);
                return null;
            });
        }
    }

    /// <summary>Rules may take it that their subject is whole, so they are asked only if the build had no fault.</summary>
    private void Build(Func<SceneObject?> build, bool isScene = false)
    {
        (Owner, Root, IsScene) = (null, null, false);
        try
        {
            var root = build();
            if (isScene && root is not null) _scenes.Add(root);
            // A rule may build what it asks about, whose own rules are then due as well.
            for (var i = 0; i < _due.Count; i++)
            {
                var (rule, owner) = _due[i];
                (Owner, Root, IsScene) = (owner, owner is null ? null : root, isScene && owner is not null);
                rule();
            }
        }
        catch (ContentException error)
        {
            _faults.UnionWith(error.Faults);
        }
        finally
        {
            _due.Clear();
        }
    }
}
