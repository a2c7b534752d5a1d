/*
 * Checks the panel that lists a level's goals: its texts, its ticks, and how a quest takes it over
 * for goals of its own and hands it back. The tests read the rows from the scene as a player would
 * see them, and drive the goals by clearing rubble or giving resources. Rows come from a prefab
 * cache, so the last test also follows the same row objects out of use and back into it. The small
 * component at the end only carries the quest's goals from the level text into the scene.
 */
namespace Tidewatch.Tests.Game.Level;

using global::Level;
using Quorvel.Common.Audio;
using Quorvel.Common.Localization;
using Quorvel.Platform.Audio;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;
using Quorvel.Utils.Cache;

public sealed class GoalsPanelTests
{
    /// <summary>
    /// Both lists hold a road goal but with different counts, 2 and 4, so a row's text tells
    /// whether it belongs to the level or to the quest.
    /// </summary>
    private const string Level = """
        params: { config: { winConditions: [{ from: Goal Clear Roads, count: 2 }, { from: Goal Stock Wood }] } }
        children: { Quest: { QuestGoals: [{ from: Goal Clear Roads, count: 4 }, { from: Goal Stock Girders }] } }
        """;

    private static LevelGoalsContainer Panel => LevelGoalsContainer.Instance!;

    /// <summary>
    /// Evaluated afresh at each use, so a stored result is a snapshot that later changes to the
    /// panel don't touch.
    /// </summary>
    private static string[] Rows => [.. Scene.FindAll<LevelGoalUI>().Select(row => row.SceneObject.GetInChildren<Label>()!.Text)];

    private static int Ticks => Scene.FindAll<LevelGoalUI>().Count(row => row.SceneObject.FindChild("Mark/Done")!.IsActive);

    [Fact]
    public void Rows_follow_the_play_and_the_language()
    {
        using var game = FramedLevel.InPlay(Level);
        Assert.Equal(["Clear the roads (0 / 2)", "Stock up 5 wood"], Rows);

        game.Click(Camera.Main!.WorldToScreen(FramedLevel.Rubble));
        game.AdvanceUntil(() => Rows[0] == "Clear the roads (1 / 2)");
        Assert.Equal(0, Ticks);

        // This completes the second goal, while the road goal stays at 1 of 2; hence a single tick
        // after the change of language.
        game.Give("Wood", 5);
        LocalizationManager.LoadLocale(SystemLanguage.German);
        game.Advance(1);
        Assert.Equal(1, Ticks);
        Assert.Equal($"{Texts.Get("goal_clear_roads")} (1 / 2)", Rows[0]);
        // The line before would also pass if the lookup still gave English on both sides; this one
        // rules that out.
        Assert.DoesNotContain("Clear", Rows[0]);
    }

    [Fact]
    public void A_quest_borrows_the_panel_and_gives_it_back()
    {
        using var game = FramedLevel.InPlay(Level);
        // The rows are captured before the wood arrives. They can still be compared at the end
        // because the wood goal's text shows no progress; only its tick changes.
        var (ownRows, quest) = (Rows, Scene.Find<QuestGoals>()!.Goals);
        game.Give("Wood", 5);

        Panel.HideMainGoals();
        Panel.RenderGoals(quest[..1]);
        Assert.Equal(["Clear the roads (0 / 4)"], Rows);

        // Rendering again replaces the quest's earlier row instead of adding to it, so one row is
        // left.
        Panel.RenderGoals(quest[1..]);
        Assert.Single(Rows);
        Assert.False(Panel.IsAdditionalGoalsCompleted());
        game.Give("Girders", 5);
        Assert.True(Panel.IsAdditionalGoalsCompleted());

        Panel.ShowMainGoals();
        game.Step(2);
        Panel.UpdateGoals();
        Assert.Equal(ownRows, Rows);
        Assert.Equal(1, Ticks);
    }

    [Fact]
    public void Rows_that_are_put_away_stop_listening_and_go_back_to_the_pool_and_a_hidden_row_stays_silent()
    {
        using var game = FramedLevel.InPlay(Level);
        var quest = Scene.Find<QuestGoals>()!.Goals;
        Panel.HideMainGoals();
        Panel.RenderGoals(quest);
        // Copied into a list of its own, because the panel's collection changes with the
        // renderings below while the test goes on asking about these very rows.
        List<LevelGoalUI> rows = [.. Panel.AdditionalGoals];
        Panel.RenderGoals(quest[..1]);
        Assert.True(IsFree(rows[1]));

        // Silence first, so that a chime found below can only come from the two gifts.
        AudioManager.Instance!.StopAllSounds();
        game.Give("Girders", 5);
        game.Give("Wood", 5);
        var chime = Assets.Load<AudioData>("Sound Goal").Sound;
        // The girders goal has lost its row and doesn't count the gift. The level's wood goal is
        // merely hidden, so it does complete, but without the chime.
        Assert.Equal((false, true), (quest[1].IsComplete, game.Level.Config.WinConditions[1].IsComplete));
        Assert.DoesNotContain(AudioManager.Instance.SceneObject.GetAll<AudioSource>(), source => source.Clip == chime);

        Panel.ShowMainGoals();
        game.Step(2);
        Assert.Equal(1, Ticks);
        Assert.Empty(Panel.AdditionalGoals);
        Assert.All(rows, row => Assert.True(IsFree(row)));

        // The same row objects are expected back in the same order. The girders given earlier are
        // still in stock, so the quest's second goal is ticked at once this time.
        Panel.HideMainGoals();
        Panel.RenderGoals(quest);
        game.Step(2);
        Assert.Equal(rows, Panel.AdditionalGoals);
        Assert.Equal(["Clear the roads (0 / 4)", "Stock up 5 girders"], Rows);
        Assert.Equal(1, Ticks);

        // A row counts as free only if its object still exists and the cache entry that holds it
        // is marked so; a destroyed row fails the check.
        static bool IsFree(LevelGoalUI row) => row.Exists() && PrefabsCache.Instance!
            .GetCachedInstances(row.Require<CachablePrefab>())
            .Single(entry => entry.CachedInstance.SceneObject == row.SceneObject).IsFree;
    }
}

public sealed class QuestGoals : Component
{
    [Designer(Shorthand = true)] public LevelGoal[] Goals { get; private set; } = [];
}
