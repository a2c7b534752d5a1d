/*
 * Checks the windows over a running level: menu, options, pause, briefing and win. Several tests
 * turn on one fact, that opening the menu pauses the level only a moment later, so keys, a win or
 * a loss of focus can fall into that gap. They therefore look at the window and at the pause or
 * time scale together, since either could be left behind without the other.
 */
namespace Tidewatch.Tests.Game.Level;

using global::Level;
using global::Windows;
using Quorvel.Common.Localization;
using Quorvel.Platform.Audio;
using Quorvel.Platform.Input;
using Quorvel.Platform.Ui;

public sealed class LevelMenuTests
{
    [Fact]
    public void The_back_key_goes_one_window_at_a_time()
    {
        using var game = FramedLevel.InPlay();

        game.Press(Key.Escape);
        // Gives the menu time to open and its pause to take hold before the next click.
        game.Advance(1);
        game.Click("Options");
        game.Press(Key.Escape);
        Assert.IsType<LevelMenu>(Window.CurrentWindow);
        Assert.True(game.Level.Paused);

        game.Press(Key.Escape);
        Assert.Null(Window.CurrentWindow);
        Assert.False(game.Level.Paused);
    }

    [Fact]
    public void A_menu_closed_before_its_pause_leaves_the_level_running()
    {
        using var game = FramedLevel.InPlay();

        // No time passes between the presses, so the menu opens and closes twice within the moment
        // before its pause. An even number is needed to end with it closed.
        for (var presses = 0; presses < 4; presses++) game.Press(Key.Escape);
        // Long enough for a pause left over from one of the openings to show itself.
        game.Advance(1);

        Assert.Null(Window.CurrentWindow);
        Assert.Equal((false, 1), (game.Level.Paused, Clock.TimeScale));
    }

    [Fact]
    public void A_win_in_the_moment_before_the_menus_pause_still_leads_to_a_map_that_runs()
    {
        using var game = FramedLevel.InPlay();

        game.Press(Key.Escape);
        // A quarter of a second lies between the menu's opening and its pause, so the win comes
        // while that pause is still due.
        game.Advance(0.25f);
        game.Win();
        game.Click("Continue");
        game.AdvanceUntil(() => Scene.ActiveName == "Map");

        // The time scale is shared by all scenes, so a pause that came late would freeze the map
        // too.
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void The_pause_button_shows_the_play_sign_for_as_long_as_the_level_is_paused()
    {
        using var game = FramedLevel.InPlay();
        // Looks the icon up at each call, so that it gives the sign shown at that moment.
        string Sign() => Scene.FindByName("Pause Button")!.FindChild("Icon")!.Require<Image>().Sprite!.Name;
        Assert.Equal("glyph-pause", Sign());

        // The level can be paused in two ways, each with its own closing button, and the sign must
        // follow both.
        foreach (var (open, close) in ((string, string)[])[("Pause Button", "Resume"), ("Menu Button", "Continue")])
        {
            game.Click(open);
            game.Advance(1);
            Assert.Equal((true, "glyph-play"), (game.Level.Paused, Sign()));

            game.Click(close);
            game.Step();
            Assert.Equal((false, "glyph-pause"), (game.Level.Paused, Sign()));
        }
    }

    [Fact]
    public void Lost_focus_opens_the_menu_once_and_silences_the_game()
    {
        using var game = FramedLevel.InPlay();

        // Focus is lost, regained and lost again before the menu is dealt with; the second loss
        // must not stack another menu on the first.
        foreach (var focus in (bool[])[false, true, false]) game.SetFocus(focus);
        game.Advance(1);
        Assert.Equal((true, 0), (game.Level.Paused, MasterSound.Volume));

        game.SetFocus(true);
        game.Click("Continue");
        // One click leaves no window at all, which proves that only one had been opened.
        Assert.Null(Window.CurrentWindow);
        Assert.Equal((false, 1), (game.Level.Paused, MasterSound.Volume));
    }

    [Theory, MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void Every_window_of_a_level_has_room_for_its_texts(SystemLanguage language)
    {
        using var game = FramedLevel.Opened("params: { config: { levelNum: 1, dialogs: [{ from: Kai, text: dialog_1_1 }] } }");
        LocalizationManager.LoadLocale(language);

        // Each click leads to the next window, so the order matters. Texts are measured before the
        // click; the win window, which no control here opens, is measured after the loop.
        foreach (var control in "Start,Root,Pause Button,Resume,Menu Button,Continue".Split(','))
        {
            AssertTextsFit();
            game.Click(control);
        }

        game.Give("Money", 200);
        game.Win();
        AssertTextsFit();

        void AssertTextsFit()
        {
            // Lets the window finish its opening, so that labels are measured in their final
            // place.
            game.Advance(1.5f);
            Assert.Empty(UiProbe.OverflowingLabels());
        }
    }

    [Fact]
    public void A_restart_begins_afresh_and_can_be_won()
    {
        using var game = FramedLevel.InPlay("""
            params:
              config:
                winConditions: [{ from: Goal Stock Wood }, { from: Goal Stock Girders }]
                dialogs: [{ from: Mara, text: quit }]
            """);
        // Kept so that the wait below can tell the old level's end from the new one's start.
        var first = game.Level;
        game.Give("Girders", 5);
        // After 70 seconds a star is lost, as the first goes at 60. Three stars after the restart
        // thus show that the clock began anew.
        game.Advance(70);

        game.Click("Menu Button");
        game.Click("Restart");
        game.AdvanceUntil(() => first.IsDestroyed);
        game.ClickThroughOpening();
        Assert.Equal(3, LevelTimer.Instance!.StarsCount);

        game.Give("Wood", 5);
        // The girders of the first run must not count: if they did, the wood alone would win here.
        Assert.False(game.Level.Complete);
        game.Give("Girders", 5);
        Assert.IsType<WinMenu>(Window.CurrentWindow);
    }
}
