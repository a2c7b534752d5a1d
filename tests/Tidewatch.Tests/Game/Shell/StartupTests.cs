/*
 * Follows the game from its Splash scene to the menu, and through starts that go wrong: a broken
 * splash list, a second running instance, an odd lock file, or a profile folder that cannot be
 * made. Each test prepares the host, the content or the profile folder first and opens Splash
 * afterwards, because the start reads them. Results are read from the active scene, the screen,
 * the exit code and the files left behind. Where two runs must share storage, one HeadlessHost
 * outlives both games.
 */
namespace Tidewatch.Tests.Game.Shell;

using global::Profile;
using global::Shell;
using global::Shell.Startup;
using Quorvel.Common;
using Quorvel.Common.Profiles;
using Quorvel.Platform.Storage;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

public sealed class StartupTests
{
    /// <summary>
    /// Full-screen rows keep the display's height and hold the shape: 1080 * 16 / 9 = 1920 for the
    /// wide display, and 1024 * 4 / 3 = 1365.3, cut to 1365, for the narrow one. Windowed rows are
    /// 16:9 as well: 768 gives 1365 and 568 gives 1009, fractions dropped.
    /// </summary>
    [Theory]
    [InlineData(true, 2560, 1080, 1920, 1080), InlineData(true, 1280, 1024, 1365, 1024)]
    [InlineData(false, 1920, 1080, 1365, 768), InlineData(false, 1366, 768, 1009, 568)]
    public void The_game_goes_from_its_splashes_to_the_menu_on_a_sized_screen(
        bool full, int across, int down, int width, int height)
    {
        using var game = new TestGame();
        game.Host.DisplaySize = new Vector2(across, down);
        TidewatchPlayerProfile.Active.Fullscreen = full;

        game.Open("Splash");
        // Waiting for the loading screen to appear comes first; otherwise the next wait would be
        // satisfied before loading had begun.
        game.AdvanceUntil(() => Preloader.IsShown);
        game.AdvanceUntil(() => !Preloader.IsShown, limit: 2);

        Assert.Equal(("Main", new Vector2(width, height), full), (Scene.ActiveName, Screen.Size, game.Host.IsFullscreen));
        Assert.False(Cheats.Enabled);
    }

    [Fact]
    public void A_click_skips_one_splash()
    {
        using var game = new TestGame();
        game.Open("Splash");
        game.Advance(0.2f);

        game.Click(Screen.Size / 2);
        // This click follows at once and must not skip a second splash: developer.png is still up
        // after 0.6, and it takes the later click to leave the scene.
        game.Click(Screen.Size / 2);
        game.Advance(0.6f);
        Assert.Equal("developer.png", Scene.FindByName("Logo")!.Require<Image>().Sprite?.Name);

        game.Click(Screen.Size / 2);
        game.AdvanceUntil(() => Scene.ActiveName != "Splash", limit: 0.5f);
    }

    [Fact]
    public void A_broken_splash_list_leads_on_and_the_marker_file_opens_the_cheats()
    {
        // Works on a copy of the shipped content, so the lists can be overwritten or deleted
        // freely.
        using var content = new ScratchContent().CopyShipped();
        content.Write("data/NightOwlsLoveDebugToolkit", "");
        // The first list has a decimal comma and no final line break, the second names an image
        // called gone.png and uses CRLF, and null stands for deleting the list. All three must
        // reach ScreenCheck within the same short limit.
        string?[] lists = ["header\npublisher.png;9;True\ndeveloper.png;1,5;True", "header\r\ngone.png;9;True\r\n", null];
        foreach (var list in lists)
        {
            if (list is null) File.Delete(Path.Combine(content.Folder, "data/logo/config.csv"));
            else content.Write("data/logo/config.csv", list);
            // The game is created inside the loop, after the list has been changed, so that each
            // run opens the content as it now stands.
            using var game = new HeadlessGame(Product.OpenContent(content.Folder));

            game.Open("Splash");
            game.AdvanceUntil(() => Scene.ActiveName == "ScreenCheck", limit: 0.5f);

            // The marker file written above is what turns the cheats on; the run on unmarked
            // content in the first test expects them off.
            Assert.True(Cheats.Enabled);
        }
    }

    [Fact]
    public void The_render_scene_joins_the_scene_that_asks_for_it()
    {
        using var game = TestGame.WithScene("SceneLoader: {}");
        var isLoaded = false;
        // The handler is added before time advances, so the end of loading cannot be missed.
        SceneLoader.LoadCompleteHandler.Add(() => isLoaded = true);

        game.AdvanceUntil(() => isLoaded, limit: 2);

        // The active scene is still Test although Stage is now found, so the render scene was
        // added to it and did not replace it.
        Assert.Equal(("Test", true), (Scene.ActiveName, Scene.FindByName("Stage") is not null));
    }

    [Fact]
    public void A_second_instance_says_one_line_and_changes_no_file()
    {
        using var host = new HeadlessHost();
        using var game = new TestGame(host);
        GameStart.Install("foreign");
        var lockFile = Path.Combine(TidewatchPlayerProfile.Folder, "unique.tmp");
        // Holding the lock file open with FileShare.None plays the part of the first instance, and
        // the handle must stay open until the assertions are done.
        using var held = File.Open(lockFile, FileMode.Create, FileAccess.Write, FileShare.None);
        string[] Files() => Directory.GetFiles(host.Machine.UserDataFolder, "*", SearchOption.AllDirectories);
        // Taken after the lock file exists, so that file appears in both listings and does not
        // count as a change.
        var before = Files();

        game.Open("Splash");
        game.Step(10);
        // Ends the run before the exit code is read and the folder listed, so anything written on
        // the way out would show up.
        game.Run.Dispose();

        Assert.Equal(1, game.Run.ExitCode);
        Assert.Equal("Tidewatch is already running.", Assert.Single(host.Logged).Message);
        Assert.Equal(before, Files());
    }

    [Theory]
    [InlineData("dangling"), InlineData("looping")]
    public void A_lock_that_is_a_link_to_nowhere_holds_no_start_back_and_the_run_clears_drafts(string kind)
    {
        using var game = new TestGame();
        GameStart.Install("midway");
        // The link must be in place before Splash opens, because that is when the start meets the
        // lock.
        OddFiles.Put(Path.Combine(TidewatchPlayerProfile.Folder, "unique.tmp"), kind);
        var draft = Path.Combine(Folders.UserData, "q0v3ab1x.k2m.tmp");
        File.WriteAllText(draft, "the preferences, half written when the last run was killed");

        game.Open("Splash");
        game.Step(10);

        // A null exit code means the run is still going, and Held means that it owns the folder in
        // spite of the link.
        Assert.Equal((FolderAccess.Held, null), (ProfileManager.Instance!.Access, game.Run.ExitCode));
        Assert.Equal("Noor", TidewatchPlayerProfile.Active.PlayerName);
        // Neither path may exist: the start must not create unique.tmp.gone beside the lock, and
        // it must have removed the half-written draft.
        Assert.False(Path.Exists(Path.Combine(TidewatchPlayerProfile.Folder, "unique.tmp.gone")) || File.Exists(draft));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_explained_before_the_game_quits()
    {
        using var game = new TestGame();
        Directory.CreateDirectory(Path.GetDirectoryName(TidewatchPlayerProfile.Folder)!);
        // A plain file at the folder's own path makes creating the directory fail. Its parent has
        // to exist first, or this write would fail instead.
        File.WriteAllText(TidewatchPlayerProfile.Folder, "a file in the folder's way");

        game.Open("Splash");
        game.Advance(10);
        // The game waits for the player: even after 10 it is still in Splash with no exit code,
        // and the quit comes from the button below.
        Assert.Equal(("Splash", null), (Scene.ActiveName, game.Run.ExitCode));
        Assert.Equal(TidewatchPlayerProfile.Folder, Scene.FindByName("Folder")!.Require<Label>().Text);

        Scene.FindByName("Understood")!.Require<Button>().Click();
        game.Run.Dispose();
        Assert.Equal(1, game.Run.ExitCode);
        Assert.Empty(Directory.GetFiles(game.Host.Machine.UserDataFolder));
    }

    [Fact]
    public void Losing_the_loading_screen_ends_the_run_with_its_last_save()
    {
        using var host = new HeadlessHost();
        // The inner block disposes the first game before the second starts on the same host, so
        // the 9 read at the end can have come only through storage.
        using (var game = new TestGame(host).StartIn("RenderScene", prepare: profile => profile.Money = 9))
        {
            Preloader.Instance!.SceneObject.Destroy();
            game.Step();
            Assert.Equal(0, game.Run.ExitCode);
        }

        using (new TestGame(host)) Assert.Equal(9, TidewatchPlayerProfile.Active.Money);
    }
}
