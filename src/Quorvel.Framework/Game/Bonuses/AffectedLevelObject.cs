namespace Quorvel.Game.Bonuses;

using Quorvel.Game.LevelObject;
using Quorvel.Utils.Tags;

/// <summary>
/// Selects the objects that are in given states and carry exactly the tags of a template, or exactly given tags.
/// </summary>
public sealed class AffectedLevelObject : IChecked
{
    [Designer] private Template? _reference;
    [Designer] private TagCollection? _tags;

    [Designer(Required = true), StatesListSelector(nameof(_reference), nameof(_tags))]
    private LevelObjectStatesList _levelObjectStatesList = new();

    private LevelObject? _targetLevelObject;

    private TagCollection? Tags => _tags ?? (_targetLevelObject ??= _reference?.Get<LevelObject>())?.TagCollection;

    public bool Accepts(LevelObject levelObject) =>
        levelObject.TagCollection == Tags && _levelObjectStatesList.Contains(levelObject.CurrentStateName);

    public void Check(ContentCheck check)
    {
        if (Tags is null) check.Fault(this, nameof(_reference), "needs tags, or a reference to the template of a level object");
    }
}
