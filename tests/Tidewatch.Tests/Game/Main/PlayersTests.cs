/*
 * Tests how players are created, chosen, deleted and recovered from damaged saves, by working the
 * menu's windows as a user would. Add takes a new player through name and difficulty, and CanUse
 * tells whether a control can be used at that moment. The tests on damage overwrite profile files
 * while the game runs and then choose that player, because choosing is what makes the game read
 * the file.
 */
namespace Tidewatch.Tests.Game.Main;

using global::Main;
using global::Profile;
using global::Windows;
using Quorvel.Common.Profiles;
using Quorvel.Platform.Input;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

public class PlayersTests
{
    /// <summary>
    /// Reads the active profile on each use, so assertions after a switch see the new player and
    /// not the earlier one.
    /// </summary>
    private static TidewatchPlayerProfile Player => TidewatchPlayerProfile.Active;

    [Theory]
    [InlineData("<b>50%"), InlineData("Жанна 李")]
    public void The_first_player_gives_age_name_and_difficulty_once(string name)
    {
        using var host = new HeadlessHost();
        // The inner block ends the first run before a second starts on the same host, so what the
        // second run knows of the player must come from what was saved.
        using (var game = new TestGame(host).StartIn("Main", playerName: ""))
        {
            game.Advance(1);
            Assert.Null(Window.CurrentWindow);

            game.Click("Confirm");
            game.AdvanceUntil(() => Window.CurrentWindow is NewPlayerWindow);
            game.Press(Key.Escape);
            // With no player yet there is none to go back to, so the back key leaves the window
            // open and Cancel cannot be used.
            Assert.False(CanUse("Cancel"));

            game.Type(name);
            game.Click("Create");
            // The player already exists with mode 1 before a difficulty is picked; Easy then turns
            // it into 0, which the second run checks.
            Assert.Equal((1, true), (Player.GameMode, Player.IsTutorialOn));

            game.Click("Easy");
            game.Click("Apply");
        }

        using var again = new TestGame(host).StartIn("Main", playerName: "");
        again.Advance(1);

        Assert.Equal([name], ProfileManager.Instance!.GetProfileNames());
        Assert.Equal(0, Player.GameMode);
        Assert.True(CanUse("Play"));
        // The label holds the opening bracket in escaped form, so "<b>50%" is expected as
        // "<lt>b>50%" and is not taken for a bold tag.
        Assert.Contains(name.Replace("<", "<lt>"), PlayerName.Instance!.Get<Label>()!.Text);
    }

    [Theory]
    [InlineData("  ", 1), InlineData("aLEX", 1), InlineData("a/b", 1), InlineData(@"a\b", 1), InlineData("..", 1)]
    [InlineData("con", 1), InlineData("LPT1 .txt", 1), InlineData("ж", 124), InlineData("%", 83)]
    public void A_name_that_cannot_be_had_is_not_accepted(string part, int times)
    {
        using var game = new TestGame().StartIn("Main");
        game.Click("Change");
        game.Click("Add");

        game.Type(string.Concat(Enumerable.Repeat(part, times)));
        // Submits from the text field itself, because a disabled Create button alone would not
        // stop a name entered that way.
        Scene.Find<TextInput>()!.OnSubmit.Invoke("");

        Assert.Equal((false, true), (CanUse("Create"), CanUse("Cancel")));
        Assert.Equal(["Alex"], PlayerNames.All);
    }

    [Fact]
    public void Players_are_added_up_to_the_rows_chosen_with_their_settings_and_deleted_down_to_one()
    {
        using var game = new TestGame().StartIn("Main", prepare: alex => alex.Fullscreen = false);
        game.Click("Change");
        Assert.False(CanUse("Delete"));

        // Five names join Alex, and with six players Add is no longer usable. " Alex" with its
        // leading space is a name of its own, and the last player added is the active one, with
        // full screen on by default.
        foreach (var name in new[] { "Conrad", " Alex", "a:b?", "...", new string('x', 247) }) Add(game, name);
        Assert.Equal((false, true), (CanUse("Add"), game.Host.IsFullscreen));

        game.Click("Delete");
        game.Click("Yes");
        Assert.Equal(("Alex", 5, false), (Player.PlayerName, PlayerNames.All.Count, game.Host.IsFullscreen));

        // Rows keep the order in which players were added: Alex, Conrad, " Alex", then "a:b?" as
        // the fourth.
        game.Click("Player 4");
        game.Click("Choose");
        Assert.Equal(("a:b?", true), (Player.PlayerName, game.Host.IsFullscreen));
    }

    [Theory]
    [InlineData("Choose", "Bea"), InlineData("Create", "Player")]
    public void After_a_damaged_save_the_player_can_choose_or_create_another(string way, string expected)
    {
        using var game = new TestGame().StartIn("Main");
        game.Click("Change");
        Add(game, "Bea");
        File.WriteAllText(Path.Combine(TidewatchPlayerProfile.Folder, "Alex.profile"), "torn");
        // The earlier copy is spoilt as well, so there is nothing to fall back on and the player
        // must pick another way out.
        File.WriteAllText(Path.Combine(TidewatchPlayerProfile.Folder, "previous", "Alex.profile"), "torn too");

        game.Click("Player 1");
        game.Click("Choose");
        game.Step();
        Assert.IsType<ProfileErrorWindow>(Window.CurrentWindow);
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text.Contains("Alex") && label.Text.Contains("damaged"));

        // The first click is on the error window and the second on the window it leads to. Nothing
        // is typed for Create, so the new player gets the suggested name.
        game.Click(way);
        game.Click(way);
        Assert.Equal(expected, Player.PlayerName);
    }

    [Fact]
    public void After_a_damaged_save_the_one_before_it_comes_back_and_the_player_is_told_what_it_holds()
    {
        using var game = new TestGame().StartIn("Main", SavedGame.Midway);
        game.Click("Change");
        Add(game, "Bea");
        // Only the current save is spoilt; the copy in the previous folder stays readable and is
        // the one that brings back the 12 won levels.
        File.WriteAllText(Path.Combine(TidewatchPlayerProfile.Folder, "Noor.profile"), "torn");

        game.Click("Player 1");
        game.Click("Choose");
        game.Step();
        Assert.IsType<ProfileErrorWindow>(Window.CurrentWindow);
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text.Contains("Noor") && label.Text.Contains("Levels won: 12"));
        Assert.False(CanUse("Choose") || CanUse("Create"));

        game.Click("Play On");
        Assert.Equal(("Noor", 12), (Player.PlayerName, Player.WonLevelsCount));
        Assert.Null(Window.CurrentWindow);
    }

    /// <summary>
    /// False both when no such control exists and when it is there but cannot be used.
    /// </summary>
    private static bool CanUse(string control) => UiProbe.UsableControls().Exists(usable => usable.Name == control);

    /// <summary>
    /// Expects the player list to be open and opens it again at the end, so calls can follow one
    /// another; the added player is then the active one.
    /// </summary>
    private static void Add(TestGame game, string name)
    {
        game.Click("Add");
        game.Type(name);
        game.Click("Create");
        game.Click("Apply");
        game.Click("Change");
    }
}
