namespace Quorvel.Game.Level;

using Quorvel.Common.Triggers;
using Quorvel.Game.LevelObject;
using Quorvel.Utils;
using Quorvel.Utils.Tags;

/// <summary>Counts the comings or goings of objects after which the number of objects with given tags passes a test.</summary>
public sealed class LevelObjectsCountTrigger : Trigger<LevelObjectEvent, LevelObjectEventType, LevelObject>
{
    [Designer] private TagCollection _tagCollection = new();
    [Designer(Required = true)] private ValueComparer _levelObjectCount = null!;

    public TagCollection TagCollection => _tagCollection;

    public override ITriggerHandler GetHandler() => new LevelObjectsCountTriggerHandler(this);

    public override bool EventFitsConditions(LevelObjectEvent? e, ITriggerHandler handler) =>
        e is null or { EventSubtype: LevelObjectEventType.Enabled or LevelObjectEventType.Disabled }
        && Level.Instance is { } level
        && _levelObjectCount.IsValidValue(level.GetLevelObjectsCountByTags(_tagCollection));
}

public sealed class LevelObjectsCountTriggerHandler(LevelObjectsCountTrigger trigger)
    : TriggerHandler<LevelObjectEvent, LevelObjectEventType, LevelObject>(trigger.NeededCount, trigger.EventType, trigger);
