namespace Quorvel.Utils;

/// <summary>
/// An editor's note of which template this one derives from and what it changes. The running game never reads it.
/// </summary>
public sealed class InheritedPrefab : Component
{
    [Designer] public SceneObject? ParentPrefab { get; private set; }

    [Designer] public List<Component> ParentComponents { get; private set; } = [];

    [Designer] public List<ComponentModifications> ComponentsModifications { get; private set; } = [];

    public sealed class ComponentModifications
    {
        [Designer] public List<string> ChangedProperties { get; private set; } = [];
    }
}

/// <summary>The other end of <see cref="InheritedPrefab"/>.</summary>
public sealed class ParentPrefab : Component
{
    [Designer] public List<InheritedPrefab> InheritedPrefabs { get; private set; } = [];

    [Designer] public List<Component> Components { get; private set; } = [];
}
