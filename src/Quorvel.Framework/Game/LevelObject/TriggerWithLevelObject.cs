/*
 * Lets triggers choose which level objects their events must concern. A derived trigger names the
 * object of an event through GetEventLevelObject, and Concerns compares it with the target type,
 * the tags or the owner. The owner is kept in the handler, not in the trigger, so
 * EventFitsConditions reads it from the handler it is given, and one trigger can serve several
 * owners.
 */
namespace Quorvel.Game.LevelObject;

using Quorvel.Common.Events;
using Quorvel.Common.Triggers;
using Quorvel.Utils.Tags;

public enum TriggerWithLevelObjectType { Any, TriggerOwner, LevelObjectWithTags }

public interface ITriggerWithLevelObject
{
    TriggerWithLevelObjectType TargetType { get; }

    ITriggerHandler GetHandler(LevelObject levelObject);

    /// <summary>Whether events of the subject count for a handler that has this owner.</summary>
    bool Concerns(LevelObject? subject, LevelObject? owner);
}

/// <summary>
/// A trigger whose events concern a level object: any, the one that owns the handler, or one that shares a tag.
/// </summary>
public abstract class TriggerWithLevelObject<TEvent, TEventType, TEventTarget>
    : Trigger<TEvent, TEventType, TEventTarget>, ITriggerWithLevelObject
    where TEvent : BaseEvent<TEventType, TEventTarget>
    where TEventType : struct, Enum
{
    [Designer] private TriggerWithLevelObjectType _targetType;
    [Designer] private TagCollection _targetTags = new();

    /// <summary>With <see cref="GroupId"/>, how an editor files it. The game reads neither.</summary>
    [Designer] public int EditorId { get; private set; }

    [Designer] public int GroupId { get; private set; }

    public virtual TriggerWithLevelObjectType TargetType => _targetType;

    public override bool NeedsOwner => TargetType == TriggerWithLevelObjectType.TriggerOwner;

    /// <summary>
    /// A handler made here has no owner, so with TriggerOwner it would match no event; throwing
    /// shows the wrong call at once.
    /// </summary>
    public override ITriggerHandler GetHandler() => NeedsOwner
        ? throw new NotImplementedException(
            "For trigger type 'TriggerOwner' you need to call GetHandler(LevelObject levelObject) instead")
        : base.GetHandler();

    public virtual ITriggerHandler GetHandler(LevelObject levelObject) =>
        new TriggerWithLevelObjectHandler<TEvent, TEventType, TEventTarget>(this, levelObject);

    /// <summary>
    /// A handler of another type counts as having no owner, which rules out TriggerOwner but not
    /// the other target types.
    /// </summary>
    public override bool EventFitsConditions(TEvent e, ITriggerHandler handler) => Concerns(
        GetEventLevelObject(e), (handler as TriggerWithLevelObjectHandler<TEvent, TEventType, TEventTarget>)?.TargetLevelObject);

    /// <summary>
    /// Any accepts even a null subject. TriggerOwner checks the owner for null first, so that a
    /// missing subject and a missing owner do not match each other.
    /// </summary>
    public bool Concerns(LevelObject? subject, LevelObject? owner) => TargetType switch
    {
        TriggerWithLevelObjectType.Any => true,
        TriggerWithLevelObjectType.TriggerOwner => owner is not null && subject == owner,
        TriggerWithLevelObjectType.LevelObjectWithTags => subject?.TagCollection.HasIntersection(_targetTags) == true,
        _ => false,
    };

    /// <summary>
    /// A null result fits only the target type Any.
    /// </summary>
    protected abstract LevelObject? GetEventLevelObject(TEvent e);
}

public class TriggerWithLevelObjectHandler<TEvent, TEventType, TEventTarget>(
    int neededCount, TEventType eventType, Trigger<TEvent, TEventType, TEventTarget> trigger,
    LevelObject? targetLevelObject = null) : TriggerHandler<TEvent, TEventType, TEventTarget>(neededCount, eventType, trigger)
    where TEvent : BaseEvent<TEventType, TEventTarget>
    where TEventType : struct, Enum
{
    /// <summary>Counts what the trigger itself asks for.</summary>
    public TriggerWithLevelObjectHandler(Trigger<TEvent, TEventType, TEventTarget> trigger, LevelObject? targetLevelObject = null)
        : this(trigger.NeededCount, trigger.EventType, trigger, targetLevelObject) { }

    /// <summary>
    /// Read anew for each event, so a changed owner applies from the next event on.
    /// </summary>
    public LevelObject? TargetLevelObject { get; set; } = targetLevelObject;
}
