namespace Shop;

/// <summary>A named group of a line's pictures, for designers to keep together.</summary>
public sealed class MetaSprites : Component
{
    [Designer] private string _name = "";
    [Designer] private List<SceneObject> _sprites = [];

    public string GroupName => _name;

    public IReadOnlyList<SceneObject> Sprites => _sprites;
}
