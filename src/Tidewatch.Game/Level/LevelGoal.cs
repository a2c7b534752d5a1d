namespace Level;

using System.Globalization;
using Quorvel.Common.Localization;
using Quorvel.Game.Level;

public sealed class LevelGoal : CancelableLevelCondition
{
    [Designer(Required = true), LocalizationKey] private string _goalDescription = "";

    public string GoalDescription => _goalDescription;

    /// <summary>The goal in the player's language. One that takes several steps is formatted with its progress.</summary>
    public string Describe(string countedFormat) => NeededCount < 2
        ? Texts.Get(_goalDescription)
        : string.Format(CultureInfo.InvariantCulture, countedFormat, Texts.Get(_goalDescription), CurrentCount, NeededCount);
}
