namespace Quorvel.Platform.Content;

using Quorvel.Platform.Content.Documents;
using Quorvel.Platform.Scenes;

/// <summary>An object that can be copied into the scene. Each copy has its own records, and refers into itself.</summary>
public sealed class Template
{
    private readonly AssetStore _assets;

    internal Template(AssetStore assets, string name, MapNode source) => (_assets, Name, Source) = (assets, name, source);

    /// <summary>Its path under <c>templates</c>.</summary>
    public string Name { get; }

    /// <summary>A copy outside the scene, on which no step ever runs. It is for reading only.</summary>
    public SceneObject Prototype => field ??= Build();

    internal MapNode Source { get; }

    public T? Get<T>() where T : class => Prototype.Get<T>();

    /// <summary>Makes a copy, whose create and enable steps run before this returns.</summary>
    /// <param name="parent">None for the scene's top level.</param>
    /// <param name="position">A world position; without one the copy keeps the template's place relative to its parent.</param>
    public SceneObject Instantiate(SceneObject? parent = null, Vector2? position = null)
    {
        var copy = Build();
        if (position is { } place) copy.LocalPosition = parent?.ToLocal(place) ?? place;
        copy.EnterScene(parent);
        return copy;
    }

    public override string ToString() => Name;

    internal SceneObject Build()
    {
        var copy = ObjectBuilder.Build(_assets, Source, Path.GetFileName(Name));
        copy.Template = this;
        return copy;
    }
}
