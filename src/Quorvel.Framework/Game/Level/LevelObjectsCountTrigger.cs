namespace Quorvel.Game.Level;

using Quorvel.Common.Triggers;
using Quorvel.Game.LevelObject;
using Quorvel.Utils;
using Quorvel.Utils.Tags;

/// <summary>Counts the comings or goings of objects after which the number of objects with given tags passes a test.</summary>
public sealed class LevelObjectsCountTrigger : Trigger<LevelObjectEvent, LevelObjectEventType, LevelObject>, IChecked
{
    [Designer] private TagCollection _tagCollection = new();
    [Designer(Required = true)] private ValueComparer _levelObjectCount = null!;

    public TagCollection TagCollection => _tagCollection;

    public override ITriggerHandler GetHandler() => new LevelObjectsCountTriggerHandler(this);

    public override bool EventFitsConditions(LevelObjectEvent? e, ITriggerHandler handler) =>
        e is null or { EventSubtype: LevelObjectEventType.Enabled or LevelObjectEventType.Disabled }
        && Level.Instance is { } level
        && _levelObjectCount.IsValidValue(level.GetLevelObjectsCountByTags(_tagCollection));

    /// <summary>The count changes only as objects come and go, so only those events count.</summary>
    public void Check(ContentCheck check)
    {
        if (EventType is not (LevelObjectEventType.Enabled or LevelObjectEventType.Disabled))
            check.Fault(this, nameof(EventType), $"counts objects on '{EventType}', which never changes their number: use Enabled or Disabled");
    }
}

public sealed class LevelObjectsCountTriggerHandler(LevelObjectsCountTrigger trigger)
    : TriggerHandler<LevelObjectEvent, LevelObjectEventType, LevelObject>(trigger.NeededCount, trigger.EventType, trigger);
