/*
 * Carries what a LevelObject announces about itself, and lets triggers filter those events by the
 * object concerned.
 */
namespace Quorvel.Game.LevelObject;

using Quorvel.Common.Events;

public enum LevelObjectEventType { Enabled, Disabled, StateChanged, AnimationEnd }

public sealed class LevelObjectEvent(LevelObjectEventType eventSubtype, LevelObject target)
    : BaseEvent<LevelObjectEventType, LevelObject>(eventSubtype, target)
{
    /// <summary>
    /// When LevelObject raises this event, its CurrentState is already the new one.
    /// </summary>
    public bool IsStateChangeOf(LevelObject? levelObject) =>
        EventSubtype == LevelObjectEventType.StateChanged && Target == levelObject;
}

public class LevelObjectTrigger : TriggerWithLevelObject<LevelObjectEvent, LevelObjectEventType, LevelObject>
{
    protected override LevelObject GetEventLevelObject(LevelObjectEvent e) => e.Target;
}
