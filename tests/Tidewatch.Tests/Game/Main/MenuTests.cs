/*
 * Drives the main menu through a headless game, clicking controls by name and checking what then
 * shows, plays or is saved. Each test starts its own TestGame in the Main scene, and the using
 * declaration ends it, so no test relies on another. Outcomes are read from the scene, from the
 * host's log and exit code, or from files under the documents folder.
 */
namespace Tidewatch.Tests.Game.Main;

using global::Main;
using global::Shell;
using global::Windows;
using Quorvel.Common.Audio;
using Quorvel.Platform.Audio;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Input;
using Quorvel.Platform.Storage;
using Quorvel.Platform.Ui;

public class MenuTests
{
    [Theory, MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void Every_window_opens_holds_its_texts_and_closes_with_the_back_key(SystemLanguage language)
    {
        using var host = new HeadlessHost { ScreenSize = new(1024, 768) };
        host.Machine = host.Machine with { Language = language };
        using var game = new TestGame(host).StartIn("Main");
        // Each string is one route of clicks split at spaces, so "Soundtrack Menu/Save" is two
        // clicks; the slash stays inside the second control's path.
        string[] ways =
        [
            "Change Add", "Achievements", "Difficulty", "Quit", "Soundtrack Menu/Save", "Wallpapers Save", "Options", "About",
            "Language", "Privacy Terms",
        ];

        foreach (var way in ways.Select(way => way.Split(' ')))
        {
            foreach (var control in way)
            {
                game.Click(control);
                game.Step(draw: true);
                Assert.Empty(UiProbe.OverflowingLabels().Select(label => label.Text));
            }

            Assert.False(IsClear());
            // Allows as many back presses as there were clicks, since a route may stack one window
            // on another, and stops early once the menu is free.
            for (var i = 0; i < way.Length && !IsClear(); i++) game.Press(Key.Escape);
            Assert.True(IsClear(), way[0]);
        }

        // About counts as clickable only while nothing covers it, which makes it a measure of
        // whether a window is still open.
        static bool IsClear() => UiProbe.ClickPoint(Scene.FindByName("Shortcuts")!.FindChild("About")!) is not null;
    }

    [Fact]
    public void The_back_key_asks_before_it_quits()
    {
        using var game = new TestGame().StartIn("Main");
        game.Step();

        game.Press(Key.Escape);
        Assert.Null(game.Run.ExitCode);

        game.Click("Yes");
        Assert.Equal(0, game.Run.ExitCode);
    }

    [Fact]
    public void Without_achievements_the_options_take_their_place()
    {
        using var game = new TestGame().StartIn("Main", prepare: _ => Settings.AchievementIsOn = false);

        Assert.Null(Scene.FindByName("Achievements"));
        game.Click("Side Options");

        Assert.IsType<Options>(Window.CurrentWindow);
    }

    [Fact]
    public void A_track_plays_until_it_is_paused_or_the_window_closes()
    {
        using var game = new TestGame().StartIn("Main");
        game.Click("Soundtrack");

        // The order matters: a second click on Coast/Play pauses the track and brings the menu
        // music back, and Map is started again so that Close has a track to stop.
        foreach (var (control, music) in new[]
        {
            ("Map/Play", "map"), ("Coast/Play", "coast"), ("Coast/Play", "menu"), ("Map/Play", "map"), ("Close", "menu"),
        })
        {
            game.Click(control);
            game.Advance(2);
            Assert.Equal("music/" + music, AudioManager.Instance!.Get<AudioSource>()!.Clip!.Name);
        }
    }

    [Fact]
    public void A_track_replaces_an_earlier_copy_and_the_last_wallpaper_lies_before_the_first()
    {
        using var game = new TestGame().StartIn("Main");
        var track = Path.Combine(Folders.Documents, "Tidewatch", "Gullhaven Jig.ogg");
        // Puts a file with other contents at the target first, so the byte comparison below passes
        // only if saving replaces it.
        AtomicFile.Write(track, "old"u8);

        // Previous is clicked on the first wallpaper, so the choice wraps round to the last one,
        // which is saved as ember-isle.png.
        foreach (var control in "Soundtrack Coast/Save Yes Close Wallpapers Previous Save Yes".Split(' ')) game.Click(control);

        Assert.Equal(File.ReadAllBytes(Path.Combine(Folders.Data, "Soundtrack", "Gullhaven Jig.ogg")), File.ReadAllBytes(track));
        var png = File.ReadAllBytes(Path.Combine(Folders.Documents, "Tidewatch", "Wallpapers", "ember-isle.png"));
        Assert.Equal(new Vector2(1920, 1080), Sprite.Decode(png, "saved", Vector2.Zero)!.Size);
    }

    [Theory]
    [InlineData("Soundtrack", "Menu/Save"), InlineData("Wallpapers", "Save")]
    public void A_file_that_cannot_be_written_is_reported_and_play_goes_on(string window, string save)
    {
        using var game = new TestGame().StartIn("Main");
        // A file takes the folder's path, so no folder can be made there and saving has to fail.
        AtomicFile.Write(ExtrasWindow.DocumentsFolder, "a file where the folder should be"u8);

        foreach (var control in new[] { window, save, "Yes" }) game.Click(control);

        Assert.Contains(game.Host.Logged, line => line.Level == LogLevel.Error && line.Message.Contains(Folders.Documents));
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text.Contains("could not be saved"));
    }
}
