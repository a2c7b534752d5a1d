namespace Level.Bonuses;

using Level.Behaviours;
using Quorvel.Game.Bonuses;
using Quorvel.Game.LevelObject;

/// <summary>Holds a bonus on for as long as the cave's dweller is hungry.</summary>
public sealed class BlockedCave : TriggeredLevelObject
{
    [Designer(Required = true, Shorthand = true)] private Bonus bonus = null!;

    protected override void TriggeredEvent(LevelObjectEvent e)
    {
        if (levelObject.CurrentStateName is StateNames.Hungry) bonus.Activate();
        else if (levelObject.CurrentStateName is StateNames.Full or StateNames.Idle) bonus.Deactivate();
    }
}
