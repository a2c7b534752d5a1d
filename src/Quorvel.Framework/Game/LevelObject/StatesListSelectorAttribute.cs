namespace Quorvel.Game.LevelObject;

/// <summary>Marks a list of states for which an editor would offer those of the object that the named fields select.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StatesListSelectorAttribute(string objectPropertyName, string tagsPropertyName) : Attribute
{
    public string ObjectPropertyName { get; } = objectPropertyName;

    public string TagsPropertyName { get; } = tagsPropertyName;
}
