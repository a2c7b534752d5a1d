/*
 * Keeps two sets of pooled rows in one panel: the main goals, added once in Init and only hidden
 * or shown afterwards, and the additional ones, which live from RenderGoals to ClearGoals. For a
 * quest, HideMainGoals and RenderGoals are separate calls, while ShowMainGoals alone ends it, as
 * it also clears the additional rows. Goals of the second set are started and stopped here
 * together with their rows.
 */
namespace Level;

using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;
using Quorvel.Utils.Cache;
using Quorvel.Utils.Singleton;

/// <summary>Lists the level's goals, or a side quest's while one runs.</summary>
public sealed class LevelGoalsContainer : SceneSingleton<LevelGoalsContainer>
{
    [Designer(Required = true)] private Template _levelGoal = null!;
    [Designer(Required = true)] private UiRect _container = null!;
    private readonly List<LevelGoalUI> _mainGoals = [];
    private CachablePrefab _levelGoalCachable = null!;

    public List<LevelGoalUI> AdditionalGoals { get; } = [];

    public void UpdateGoals()
    {
        foreach (var row in _mainGoals.Concat(AdditionalGoals)) row.UpdateGoal();
    }

    public void HideMainGoals()
    {
        foreach (var row in _mainGoals) row.SceneObject.SetActive(false);
    }

    /// <summary>Shows a quest's goals and starts counting them.</summary>
    public void RenderGoals(IEnumerable<LevelGoal> conditions)
    {
        // Stops and frees the rows of an earlier quest, so that two quests never share the list.
        ClearGoals();
        foreach (var goal in conditions)
        {
            var row = AddRow(goal);
            goal.StartListen();
            AdditionalGoals.Add(row);

            // Only a goal that listens knows how many it needs.
            row.UpdateGoal();
        }
    }

    /// <summary>Stops counting the quest's goals and gives their rows back to the pool.</summary>
    public void ClearGoals()
    {
        foreach (var row in AdditionalGoals)
        {
            // The goal is stopped even if its row is already destroyed, or it would go on
            // listening with nobody left to stop it.
            row.LevelCondition.StopListen();
            if (row.Exists()) row.Require<CachablePrefab>().Free();
        }

        AdditionalGoals.Clear();
    }

    public void ShowMainGoals()
    {
        foreach (var row in _mainGoals)
        {
            row.SceneObject.SetActive(true);
            // A hidden row hears no goal events, so it has to catch up on what it missed.
            row.UpdateGoal();
        }

        ClearGoals();
    }

    /// <summary>
    /// With no additional goals the answer is true, so it does not tell whether a quest is running.
    /// </summary>
    public bool IsAdditionalGoalsCompleted() => AdditionalGoals.TrueForAll(row => row.LevelCondition.IsComplete);

    protected override void Init()
    {
        LocalizationManager.OnUpdateLocale.AddUntilDestroyed(this, UpdateGoals);
        _levelGoalCachable = CachablePrefab.Of(_levelGoal);
        _mainGoals.AddRange(TidewatchLevel.Current.Config.WinConditions.Select(AddRow));
    }

    private LevelGoalUI AddRow(LevelGoal goal)
    {
        var row = _levelGoalCachable.Take(_container.SceneObject).Require<LevelGoalUI>();
        row.LevelCondition = goal;
        return row;
    }
}
