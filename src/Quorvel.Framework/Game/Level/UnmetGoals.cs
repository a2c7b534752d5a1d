namespace Quorvel.Game.Level;

using Quorvel.Common.Triggers;

/// <summary>Goals that play can never meet.</summary>
internal static class UnmetGoals
{
    public static void Check(LevelConfig config, ContentCheck check)
    {
        foreach (var goal in config.WinConditions.Where(goal => goal.Trigger is { } trigger && AwaitsTheEnd(trigger)))
            check.Fault(goal, nameof(goal.Trigger), "waits for the level to end, which it does only once its goals are met");
    }

    /// <summary>Whether it needs the level to be won or lost first.</summary>
    private static bool AwaitsTheEnd(BaseTrigger trigger) => trigger switch
    {
        LevelTrigger level => level.EventType is LevelEventType.LevelComplete or LevelEventType.LevelFailed,
        MultiTrigger multi => multi.Triggers.Any(AwaitsTheEnd),
        _ => false,
    };
}
