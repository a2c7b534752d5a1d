namespace Tidewatch.Tools.Players;

using Level;
using Quorvel.Platform.Scenes;
using Tidewatch.Tools.Players.Planning;

internal static class Goals
{
    /// <summary>The level's goals, or a side quest's while one runs.</summary>
    public static IReadOnlyList<LevelGoal> Shown =>
        OfQuest is { Count: > 0 } quest ? quest : TidewatchLevel.Current.Config.WinConditions;

    private static List<LevelGoal>? OfQuest => LevelGoalsContainer.Registered?.AdditionalGoals
        .Where(row => row.Exists()).Select(row => row.LevelCondition).OfType<LevelGoal>().ToList();

    /// <summary>A number that changes whenever a goal comes closer.</summary>
    public static int Progress => Shown.Sum(goal => goal.IsComplete ? goal.NeededCount + 1 : goal.CurrentCount);

    public static bool AskFor(Move move) =>
        Shown.Any(goal => goal is { IsComplete: false, Trigger: { } trigger } && move.Outcome.CountFor(trigger) > 0);
}
