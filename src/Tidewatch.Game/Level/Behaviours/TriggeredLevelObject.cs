/*
 * Finds its level object at the start and hands that object's state changes to TriggeredEvent.
 */
namespace Level.Behaviours;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;

/// <summary>A behaviour that is told when its own level object changes state.</summary>
[Requires<LevelObject>]
public abstract class TriggeredLevelObject : Component
{
    protected LevelObject levelObject = null!;

    /// <summary>
    /// An override has to call this one, or levelObject stays null and no event arrives.
    /// </summary>
    protected override void OnStart()
    {
        levelObject = Require<LevelObject>();
        this.ListenUntilDestroyed<LevelObjectEvent>(OnLevelObjectEvent);
    }

    protected virtual void OnLevelObjectEvent(LevelObjectEvent e)
    {
        if (e.IsStateChangeOf(levelObject)) TriggeredEvent(e);
    }

    protected virtual void TriggeredEvent(LevelObjectEvent e) { }
}
