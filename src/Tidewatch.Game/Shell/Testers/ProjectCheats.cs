/*
 * Builds the cheats that CheatsPanel lists, each tied to the scenes in which its command may run.
 * The scene names come from ProjectScenes, and the commands act on the active profile, the profile
 * manager, the event bus or the current level. The two unlocking cheats share CompleteLevels and
 * then load the active scene again.
 */
namespace Shell.Testers;

using Level;
using Main;
using Profile;
using Quorvel.Common.Events;
using Quorvel.Common.Profiles;
using Quorvel.Game.Level;
using Quorvel.Platform.Storage;

public sealed class ProjectCheats
{
    private const int HighestPlayerNumber = 99;
    private const int AllStars = 3;
    private const int ResourceAmount = 10;

    private readonly ProjectScenes _projectScenes = new();

    public ICheat[] GetCheats() => [.. GetCommonCheats(), .. GetOrvelaCheats()];

    public ICheat[] GetCommonCheats() =>
        [new ScenesCheat("Delete PlayerPrefs", [_projectScenes.Menu, _projectScenes.LevelsSelector], Preferences.DeleteAll)];

    public ICheat[] GetOrvelaCheats() =>
    [
        new ScenesCheat("Delete profile data", [_projectScenes.Menu, _projectScenes.LevelsSelector], ReplaceProfile),
        new ScenesCheat("Unlock all lvls", [_projectScenes.LevelsSelector], () =>
        {
            CompleteLevels(ProjectScenes.LEVELS_AMOUNT);
            Scene.Load(Scene.ActiveName);
        }),
        new ScenesCheat("Unlock +1 lvl", [_projectScenes.LevelsSelector], () =>
        {
            // With no level left to win, the scene is not reloaded.
            if (CompleteLevels(1)) Scene.Load(Scene.ActiveName);
        }),
        new ScenesCheat("Complete lvl", _projectScenes.Levels, () => Bus.Raise(new LevelEvent(LevelEventType.LevelComplete))),
        new ScenesCheat("Get resources", _projectScenes.Levels, () => TidewatchLevel.Current.GrantResources(ResourceAmount)),
    ];

    private static void ReplaceProfile()
    {
        if (ProfileManager.Instance is not { ActiveProfileName: { Length: > 0 } oldName } profiles) return;

        // Candidates run from Player1 to Player99, and only names that PlayerNames.Judge accepts
        // stay in the draw.
        var freeNames = Enumerable.Range(1, HighestPlayerNumber)
            .Select(number => $"Player{number}")
            .Where(name => PlayerNames.Judge(name) == NameVerdict.Acceptable)
            .ToList();
        // The new profile has to be active before the old one is deleted. If no name is left or
        // the change is refused, the old profile stays.
        if (freeNames.Count == 0 || !profiles.SetActiveProfile<TidewatchPlayerProfile>(Dice.Pick(freeNames))) return;

        profiles.DeleteProfile<TidewatchPlayerProfile>(oldName);
        PlayerName.Registered?.UpdatePlayerName();
    }

    /// <summary>Wins the first levels that are not won yet, and answers whether there were any.</summary>
    private bool CompleteLevels(int count)
    {
        // Levels already won do not use up the count: with levels 1 to 4 won, a count of 1 wins
        // level 5. The list is fixed before the loop, because the filter reads the same Complete
        // flag that the loop sets.
        var results = _projectScenes.Levels
            .Select(TidewatchPlayerProfile.Active.GetLevelResult)
            .Where(result => !result.Complete)
            .Take(count)
            .ToList();
        foreach (var result in results) (result.Complete, result.StarsCount) = (true, AllStars);
        return results.Count > 0;
    }
}
