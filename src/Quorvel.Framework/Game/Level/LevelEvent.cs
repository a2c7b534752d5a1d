/*
 * Announces on the bus that the level starts, pauses, resumes or ends, and gives triggers a way to
 * wait for it.
 */
namespace Quorvel.Game.Level;

using Quorvel.Common.Events;
using Quorvel.Common.Triggers;

public enum LevelEventType { LevelStarted, LevelPaused, LevelUnpaused, LevelComplete, LevelFailed }

/// <summary>Has no target: listeners reach the level through its singleton.</summary>
public sealed class LevelEvent(LevelEventType eventSubtype) : BaseEvent<LevelEventType, Level>(eventSubtype);

public sealed class LevelTrigger : Trigger<LevelEvent, LevelEventType, Level>
{
    /// <summary>
    /// Adds no test of its own.
    /// </summary>
    public override bool EventFitsConditions(LevelEvent e, ITriggerHandler handler) => true;
}
