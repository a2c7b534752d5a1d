/*
 * Tests the two maps: where they open, how they scroll, how the level panel and ferry behave and
 * which prompts appear. Most tests start through MapGame.Open with a set number of wins and no
 * comics, then click, press the back key and let game time pass. Waiting matters, because fades,
 * scrolling and scene changes need time before a result can be read. Whether something is in reach
 * is judged by UiProbe.ClickPoint, which gives null for what cannot be clicked.
 */
namespace Tidewatch.Tests.Game.Map;

using global::Map;
using global::Map.LevelStart;
using global::Profile;
using global::Windows;
using Quorvel.Common;
using Quorvel.Common.Localization;
using Quorvel.Platform.Input;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Platform.Ui.Debugging;
using static Tidewatch.Tests.Game.Map.MapGame;

public sealed class MapTests
{
    [Theory]
    [InlineData("Map", 1, 50, 1920), InlineData("Map", 1, 50, 1440)]
    [InlineData("Map_Collectors", 51, 60, 1920), InlineData("Map_Collectors", 51, 60, 1440)]
    public void The_map_opens_on_the_furthest_open_level_with_it_in_reach(string scene, int first, int last, int width)
    {
        using var game = Open(first - 1, scene: scene);
        game.Host.ScreenSize = new Vector2(width, 1080);
        // Marks the ferry news as seen, because its window would cover the level buttons.
        TidewatchPlayerProfile.Active.SavePersistentResourceCount("map_tutorial_shown", 1);

        for (var level = first; level <= last; level++)
        {
            game.Reopen();

            var buttons = Scene.FindAll<LevelButton>();
            var selected = Assert.Single(buttons, button => button.IsSelected);
            Assert.Equal(level, selected.GetIndex());
            Assert.Equal(level, buttons.Where(button => button.Active).Max(button => button.GetIndex()));
            Assert.True(UiProbe.ClickPoint(selected.SceneObject) is not null, $"level {level} is out of reach");
            Assert.Null(Window.CurrentWindow);
            // Winning the selected level at the end of a round makes the next one the furthest
            // open level for the following visit.
            selected.Result.Complete = true;
        }
    }

    [Theory]
    [InlineData(30, 12), InlineData(11, 13)]
    public void After_a_level_the_map_opens_where_it_is_or_on_the_level_it_opened(int won, int shown)
    {
        using var game = FramedLevel.InPlay(prepare: profile => Win(profile, won, 2), files: Files());
        game.Win();
        game.Click("Continue");
        game.AdvanceUntil(() => Scene.ActiveName == "Map");
        game.Advance(3);

        Assert.NotNull(UiProbe.ClickPoint(Shown($"Level {shown}")));
    }

    [Fact]
    public void The_ferry_lands_by_the_nearest_level_of_the_other_map()
    {
        // The second map also gets its comics removed, as a comic there would cover the landing
        // place.
        using var game = Open(won: 60, files: Files("Map_Collectors"));
        game.Click("Done");

        // The order is fixed: the second ferry leaves from the map that the first one reached.
        foreach (var (ferry, map, level) in ((string, string, int)[])
                 [("Level Gate/Ferry", "Map_Collectors", 51), ("island/Ferry", "Map", 50)])
        {
            game.Click(ferry);
            game.AdvanceUntil(() => Scene.ActiveName == map);
            game.Advance(3);
            Assert.NotNull(UiProbe.ClickPoint(Shown($"Level {level}")));
        }
    }

    [Fact]
    public void A_won_level_shows_its_stars_and_can_be_played_again_untimed()
    {
        using var game = Open(won: 1);
        Assert.Equal("stars-2", Shown("Level 1").FindChild("Star Row")!.Get<Image>()!.Sprite!.Name);
        Assert.False(Shown("Level 2").FindChild("Star Row")!.IsActive);

        game.Click("Level 2");
        // Level 2's panel is opened and shut first, so that the checks on level 1 would notice
        // texts left over from it.
        game.Press(Key.Escape);
        game.Click("Level 1");
        game.Step();
        Assert.True(TestGame.Shows(Texts.Get("gui_lbl_level_number_01")) && TestGame.Shows(Texts.Get("brief_1_3")));
        Assert.False(TestGame.Shows(Texts.Get("brief_2_1")));

        game.Click("Difficulty");
        game.Advance(0.5f);
        game.Click("Easy");
        game.Click("Play");
        game.AdvanceUntil(() => Scene.ActiveName == "Level 1");
        // Easy was picked in the panel, and the choice must carry over into the level that Play
        // starts.
        Assert.True(TidewatchPlayerProfile.Active.IsUntimed);
    }

    [Theory]
    [InlineData("Close"), InlineData("Outside")]
    public void A_closed_panel_stays_closed_and_gives_the_back_key_up(string control)
    {
        using var game = Open(won: 0);
        game.Click("Level 1");
        game.Click(control);

        game.Click("Options Button");
        // The first press shuts the options, and the level panel must not come back from under
        // them. The second press must reach the map and leave it, which fails if the closed panel
        // still holds the key.
        game.Press(Key.Escape);
        Assert.False(Scene.Find<LevelPvEPanel>()!.IsShown);

        game.Press(Key.Escape);
        game.AdvanceUntil(() => Scene.ActiveName == "Main", limit: 5);
    }

    [Theory]
    [InlineData("Close"), InlineData("Outside"), InlineData("Play")]
    public void Closing_the_panel_as_the_difficulty_list_fades_in_shuts_the_list(string control)
    {
        using var game = Open(won: 0);
        var chooser = Scene.Find<DifficultyPanel>()!;
        game.Click("Level 1");
        game.Click("Difficulty");

        // No time passes after the click on Difficulty, so the list is still fading in when the
        // panel closes; a fade that ran on would leave it visible.
        game.Click(control);
        game.Advance(0.3f);
        Assert.False(chooser.IsVisible);
        // Play leaves for the level, so there is no panel to open again.
        if (control == "Play") return;

        // Opening the panel again must not bring back the list that was cut short.
        game.Click("Level 1");
        game.Advance(0.3f);
        Assert.False(chooser.IsVisible);
    }

    [Fact]
    public void The_back_key_shuts_the_open_difficulty_list_before_the_panel()
    {
        using var game = Open(won: 0);
        var (panel, chooser) = (Scene.Find<LevelPvEPanel>()!, Scene.Find<DifficultyPanel>()!);
        game.Click("Level 1");

        // Zero presses the back key at the very start of the fade, half a second once the list has
        // had time to appear; either way the press belongs to the list and the panel stays.
        foreach (var fadeIn in (float[])[0, 0.5f])
        {
            game.Click("Difficulty");
            game.Advance(fadeIn);
            game.Press(Key.Escape);
            game.Advance(0.3f);
            Assert.Equal((true, false), (panel.IsShown, chooser.IsVisible));
        }

        game.Press(Key.Escape);
        Assert.False(panel.IsShown);
    }

    [Theory]
    [InlineData(49, 3, false), InlineData(50, 1, false), InlineData(50, 2, true)]
    public void The_ferry_needs_the_finale_and_the_stars_and_says_so(int won, int stars, bool sails)
    {
        using var game = Open(won, stars);
        game.Click("Done");
        game.Step();

        var ferry = UiProbe.CenterOf(Shown("Shut"));
        game.MoveMouse(ferry);
        // The hint explains why the ferry is shut, so it must show on hovering exactly when the
        // ferry will not sail.
        Assert.Equal(!sails, TestGame.Shows(Texts.Get("UI_bonus_levels")));

        game.Click(ferry);
        game.Advance(3);
        Assert.Equal(sails ? "Map_Collectors" : "Map", Scene.ActiveName);
    }

    [Theory]
    [InlineData("Map", 1920), InlineData("Map", 1440), InlineData("Map_Collectors", 1920), InlineData("Map_Collectors", 1440)]
    public void Titles_and_level_buttons_show_only_whole_and_clear_of_the_maps_controls(string scene, int width)
    {
        using var game = Open(won: 60, scene: scene);
        game.Host.ScreenSize = new Vector2(width, 1080);
        var canvas = Shown("Canvas");
        // These controls stay in place while the map scrolls, so their bounds are taken once,
        // after the screen size is set.
        var controls = ((string[])["Stars", "Options Button", "West", "East", "Menu", "Shop/Shop Button"])
            .Select(name => UiRect.Of(canvas.FindChild(name)!)).ToList();
        var (scroll, view) = (Shown("Viewport").Get<ScrollView>()!, UiRect.Of(Shown("Viewport")));
        var items = Scene.FindAll<LevelButton>().Select(level => level.SceneObject)
            .Concat(Scene.FindAll<UiRect>().Select(rect => rect.SceneObject).Where(item => item.Name == "Banner")).ToList();
        var faults = new List<string>();

        // Stops about fifty times across the map and waits at each one, so that items near an edge
        // or a control have time to fade.
        for (var share = 0f; share <= 1; share += 0.02f)
        {
            scroll.ScrolledShareX = share;
            game.Advance(0.3f);
            // An item without a group counts as fully visible. Items faded out completely or lying
            // outside the view are skipped, since they cannot collide with anything on screen.
            foreach (var item in items.Where(item => (item.Get<UiGroup>()?.Alpha ?? 1) > 0 && Bounds(item).Overlaps(view.Bounds)))
            {
                var bounds = Bounds(item);
                var covering = controls.Where(control => control.Bounds.Overlaps(bounds)).Select(control => control.Name);
                // An item is whole if both its corners lie in the view; otherwise the edge joins
                // the list of things it meets.
                var cut = view.Bounds.Contains(bounds.Min) && view.Bounds.Contains(bounds.Max) ? [] : (string[])["the edge"];
                var name = $"{item.Parent!.Name}/{item.Name}";
                faults.AddRange(covering.Concat(cut).Select(what => $"{name} at {share:0.00} meets {what}"));
            }
        }

        // Faults are collected over the whole scroll and compared at the end, so one failure names
        // each item, place and obstacle.
        Assert.Empty(faults);

        static Rect Bounds(SceneObject item) => UiRect.Of(item).Bounds;
    }

    [Fact]
    public void An_edge_brings_the_next_region_to_rest_under_the_pointer_and_each_click_one_more()
    {
        using var game = Open(won: 0);
        var view = Shown("Viewport").Get<ScrollView>()!;

        // Resting the pointer at the edge brings the first region in, and each click brings one
        // more. The last click goes on to the end of the map, share 1 on the right and 0 on the
        // left, so the way back begins with pass again.
        foreach (var (x, regions, end) in ((int, string[], float)[])
                 [(1910, ["delta", "city", "forest", "pass"], 1), (10, ["pass", "forest", "city", "delta", "coast"], 0)])
        {
            game.MoveMouse(new Vector2(x, 540));
            foreach (var region in regions)
            {
                // Eight seconds are enough for the scrolling to come to rest, so the levels are
                // checked at a standstill.
                game.Advance(8);
                var levels = Shown(region).GetAllInChildren<LevelButton>();
                Assert.All(levels, level => Assert.NotNull(UiProbe.ClickPoint(level.SceneObject)));
                game.Click(new Vector2(x, 540));
            }

            game.Advance(8);
            Assert.Equal(end, view.ScrolledShareX, 0.001f);
        }
    }

    [Fact]
    public void The_testers_button_wins_the_next_level_and_selects_the_one_after()
    {
        using var game = Open(won: 0);
        Cheats.Enabled = true;

        for (var clicks = 0; clicks < 2; clicks++)
        {
            game.Step(2);
            game.Click(DebugUi.Find("Unlock next level")!.Value);
        }

        Assert.Equal("Level 3", Scene.Find<global::Map.Map>()!.SelectedLevel);
        // Two clicks win levels 1 and 2 with three stars each, which makes 6 and leaves level 3
        // selected.
        Assert.Equal(6, TidewatchPlayerProfile.Active.TotalStarsCount);
        game.Press(Key.Escape);
        Assert.Null(Window.CurrentWindow);
    }

    [Theory]
    [InlineData(9, null), InlineData(10, "rate_title"), InlineData(45, "map_tutorial_title")]
    public void Prompts_wait_for_their_level_and_come_once(int won, string? title)
    {
        const string WithAddress = "Build Settings: { type: BuildSettings, supportMail: a@example.org }";
        using var game = Open(won, files: ("assets/build-settings.yaml", WithAddress));
        string[] prompts = ["map_tutorial_title", "rate_title"];
        Assert.Equal(title, prompts.FirstOrDefault(key => TestGame.Shows(Texts.Get(key))));
        if (title is null) return;

        game.Press(Key.Escape);
        // A second visit with the same wins must stay quiet, as the prompt has been shown once.
        game.Reopen();
        Assert.False(TestGame.Shows(Texts.Get(title)));
    }

    [Fact]
    public void The_ferry_news_covers_the_shop_hint_until_it_is_read()
    {
        using var game = Open(won: 45);
        // MapGame.Win marks the shop hint as seen, so both counters go back to zero, and the map
        // is opened again to act on them.
        foreach (var seen in (string[])["MapTut", "map_tutorial_shown"])
            TidewatchPlayerProfile.Active.SavePersistentResourceCount(seen, 0);
        game.Reopen();
        Assert.True(TestGame.Shows(Texts.Get("map_tutorial_title")));
        Assert.False(TestGame.Shows(Texts.Get("shop_news")));

        game.Click("Done");
        Assert.True(TestGame.Shows(Texts.Get("shop_news")));
        // It is not enough that the hint shows; its Next button must also be free to click once
        // the news is gone.
        Assert.NotNull(UiProbe.ClickPoint(Shown("News").FindChild("Next")!));
    }

    [Fact]
    public void Check_refuses_a_button_whose_level_is_missing()
    {
        // The button's number decides which scene it opens, so 999 asks for "Level 999", which
        // does not exist; the content check must report this without the map being played.
        var faults = TestGame.FaultsOf("""
            extends: ui/canvas
            children: { Halo: {}, Stop: { from: map/level, number: 999, after: 1 } }
            """);

        Assert.Contains(faults, fault => fault.Contains("there is no scene \"Level 999\""));
    }
}
