namespace Quorvel.Utils;

/// <summary>
/// An editor's note of which template this one derives from and what it changes. The running game never reads it.
/// </summary>
public sealed class InheritedPrefab : Component
{
    [Designer] private SceneObject? _parentPrefab;
    [Designer] private List<Component> _parentComponents = [];
    [Designer] private List<ComponentModifications> _componentsModifications = [];

    public SceneObject? ParentPrefab => _parentPrefab;

    public IReadOnlyList<Component> ParentComponents => _parentComponents;

    public IReadOnlyList<ComponentModifications> ComponentsModifications => _componentsModifications;

    public sealed class ComponentModifications
    {
        [Designer] private List<string> _changedProperties = [];

        public IReadOnlyList<string> ChangedProperties => _changedProperties;
    }
}

/// <summary>The other end of <see cref="InheritedPrefab"/>.</summary>
public sealed class ParentPrefab : Component
{
    [Designer] private List<InheritedPrefab> _inheritedPrefabs = [];
    [Designer] private List<Component> _components = [];

    public IReadOnlyList<InheritedPrefab> InheritedPrefabs => _inheritedPrefabs;

    public IReadOnlyList<Component> Components => _components;
}
