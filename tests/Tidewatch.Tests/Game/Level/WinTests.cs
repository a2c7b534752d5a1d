/*
 * Checks what a win leaves behind in the window, the profile and the level, and how resources are
 * kept. Most tests play a FramedLevel, where reaching the goals or calling Win ends the level; the
 * test of the way out needs just a scene with one button. Saving replaces the active profile, so
 * results are read from TidewatchPlayerProfile again after the win.
 */
namespace Tidewatch.Tests.Game.Level;

using global::Level;
using global::Profile;
using global::Windows;
using Quorvel.Game.Resources;
using Quorvel.Platform.Ui;

public sealed class WinTests
{
    /// <summary>
    /// In the second row a level that had 1 star is won with 2: the window shows 2, the best
    /// becomes 2 and 2 - 1 = 1 is gained. The third shows 1 but keeps the earlier 3. In mode 0 the
    /// 125 seconds cost no stars.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 3, 3, 3)]
    [InlineData(1, 1, 70, 2, 2, 1)]
    [InlineData(1, 3, 100, 1, 3, 0)]
    [InlineData(1, 0, 125, 0, 0, 0)]
    [InlineData(0, 0, 125, 3, 3, 3)]
    public void A_win_shows_its_own_stars_and_saves_the_best(
        int gameMode, int before, float seconds, int shown, int best, int gained)
    {
        using var game = FramedLevel.InPlay(prepare: profile =>
            (profile.GameMode, profile.GetLevelResult(FramedLevel.SceneName).StarsCount) = (gameMode, before));
        var unsaved = TidewatchPlayerProfile.Active;
        game.Advance(seconds);

        game.Win();
        game.Advance(4);

        var result = TidewatchPlayerProfile.GetCurrentLevelResult();
        Assert.NotSame(unsaved, TidewatchPlayerProfile.Active);
        Assert.Equal((true, 1, best), (result.Complete, result.Chapter, result.StarsCount));
        Assert.Equal(gained, TidewatchPlayerProfile.Active.Stars);
        Assert.Equal(shown, Window.CurrentWindow!.SceneObject.GetAllInChildren<Image>().Count(image => image.Name == "Star"));
    }

    [Theory]
    [InlineData("[{ from: Goal Stock Wood }]")]
    [InlineData("[{ from: Goal Stock Girders }, { from: Goal Stock Wood }]")]
    public void A_goal_that_holds_from_the_start_is_met_and_the_level_is_won_with_the_rest(string goals)
    {
        using var game = FramedLevel.InPlay($$"""
            params: { config: { onLevelResources: { MRE: 50, Money: 0, Wood: 5 }, winConditions: {{goals}} } }
            """);
        // The Wood goal comes last in both rows and is met from the start by the 5 Wood in stock.
        var stock = game.Level.Config.WinConditions[^1];
        Assert.True(stock.IsComplete);

        game.Advance(2);
        var unfinished = game.Level.Config.WinConditions.Count > 1;
        Assert.Equal(unfinished, !game.Level.Complete);
        // With a goal left the level timer keeps running; otherwise the win has stopped it before
        // it reaches 1.
        Assert.Equal(unfinished, LevelTimer.Instance!.CurrentLevelTime > 1);
        if (unfinished) game.Give("Girders", 5);
        game.Advance(4);
        var clock = LevelTimer.Instance.CurrentLevelTime;
        game.Advance(2);

        Assert.True(game.Level.Complete);
        Assert.True(TidewatchPlayerProfile.GetCurrentLevelResult().Complete);
        Assert.IsType<WinMenu>(Window.CurrentWindow);
        Assert.Equal(clock, LevelTimer.Instance.CurrentLevelTime);
    }

    [Theory]
    [InlineData("Level 50", "First"), InlineData("Level 51", "Second")]
    public void The_way_out_leads_to_the_map_that_the_level_lies_on(string level, string map)
    {
        const string Exit = """
            extends: ui/canvas
            children: { Exit: { from: ui/button, WinMenuSceneSwitchingButton: { mapScene: First, mapCEScene: Second } } }
            """;
        using var game = new TestGame(($"levels/{level}.yaml", Exit), ("scenes/First.yaml", "{}"), ("scenes/Second.yaml", "{}"))
            .StartIn(level);

        // The button is the one thing on the canvas, and a click in the middle of the screen hits
        // it.
        game.Click(Screen.Size / 2);
        game.Advance(1);

        Assert.Equal(map, Scene.ActiveName);
    }

    [Fact]
    public void Resources_are_set_in_the_profile_but_added_in_the_level()
    {
        using var game = FramedLevel.InPlay(files: ("assets/test.yaml", "Badges: { type: Resource, persistent: true }"));
        var (badges, rations) = (Assets.Load<Resource>("Badges"), Assets.Load<Resource>("MRE"));

        // Badges are persistent, so saving 5 twice leaves 5; rations belong to the level, so 5 are
        // added to 50.
        foreach (var resource in (Resource[])[badges, badges, rations]) ResourceMarket.SaveResource(resource, 5);
        Assert.Equal((5, 55), Counts());

        // Asking for 6 of 5 badges fails and must change nothing, so the next exchange ends at 5 -
        // 2 = 3 and 55 + 10 = 65.
        Assert.False(ResourceMarket.Convert(badges, 6, rations, 1));
        Assert.True(ResourceMarket.Convert(badges, 2, rations, 10));
        Assert.Equal((3, 65), Counts());

        (int, int) Counts() => (ResourceMarket.GetResource(badges), ResourceMarket.GetResource(rations));
    }
}
