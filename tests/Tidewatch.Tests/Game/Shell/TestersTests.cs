/*
 * Checks who may open the hidden cheat panel and what its entries do to levels, resources and
 * profiles. Start writes the tester list and the device identifier into the user data folder
 * before the scene starts; OpenPanel builds on it by making the corner gesture and clicking the
 * panel open. Tests then press entries through Use and read the profile or level. One host serves
 * a whole test, so files and clipboard carry over from one run to the next.
 */
namespace Tidewatch.Tests.Game.Shell;

using global::Level;
using global::Profile;
using global::Shell.Testers;
using Quorvel.Common.Profiles;
using Quorvel.Platform.Services;
using Quorvel.Platform.Storage;
using Quorvel.Platform.Ui;

public sealed class TestersTests : IDisposable
{
    /// <summary>
    /// The null entry must be skipped on the way to the matching one, whose identifier is the one
    /// Start writes by default.
    /// </summary>
    private const string ThisDevice = """{ "Testers": [null, { "FullName": "Ann", "DeviceID": "abc" }] }""";

    private readonly HeadlessHost _host = new();

    private static string[] ShownCheats => [.. Scene.FindAll<CheatView>().Select(view => view.Info.Title)];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Refused are a missing file, broken JSON, a list that is not an array, an identifier that
    /// differs only in case, and an entry without one.
    /// </summary>
    [Theory]
    [InlineData(ThisDevice, true)]
    [InlineData(null, false)]
    [InlineData("{ broken", false)]
    [InlineData("""{ "Testers": 5 }""", false)]
    [InlineData("""{ "Testers": [{ "DeviceID": "ABC" }, {}] }""", false)]
    public void Only_a_listed_device_can_reveal_the_tools_however_early_it_tries(string? config, bool isTester)
    {
        using var game = Start("Main", config);

        // The gesture comes as soon as Start returns and the check follows after 3 more, so an
        // early attempt must still count once the tools are available.
        MakeGesture(game);
        game.Advance(3);
        Assert.Equal(isTester, Scene.Find<OpenCheatsPanelButton>() is not null);
        Assert.Equal(isTester, Scene.Find<SecretObject>() is not null);
        Assert.Equal("", _host.Clipboard);
    }

    [Fact]
    public void The_identifier_that_a_device_copies_makes_it_a_tester_in_the_next_run()
    {
        using (Start("Main", """{ "CopyDeviceID": true }""", deviceId: ""))
            Assert.False(TestersFeatures.Instance!.IsAvailable);

        // A null identifier keeps Start from writing the device-id file, so the second run finds
        // what the first left there. The list now names the identifier that the first run put on
        // the clipboard.
        using var second = Start("Main", ThisDevice.Replace("abc", _host.Clipboard, StringComparison.Ordinal), deviceId: null);

        Assert.NotEmpty(_host.Clipboard);
        Assert.True(TestersFeatures.Instance!.IsAvailable);
    }

    [Fact]
    public void The_map_cheats_win_levels_in_order_and_the_open_panel_follows_the_scene()
    {
        using var game = OpenPanel("Map", SavedGame.Midway);
        Assert.Equal(["Delete PlayerPrefs", "Delete profile data", "Unlock all lvls", "Unlock +1 lvl"], ShownCheats);

        Use(game, "Unlock +1 lvl");
        // The next level in order is won with three stars and the one after it stays open, so the
        // entry moves by exactly one.
        Assert.True(TidewatchPlayerProfile.Active.GetLevelResult("Level 13") is { Complete: true, StarsCount: 3 });
        Assert.False(TidewatchPlayerProfile.Active.GetLevelResult("Level 14").Complete);
        Use(game, "Unlock all lvls");
        Assert.True(TidewatchPlayerProfile.Active.GetLevelResult("Level 60").Complete);

        // The panel stays open across the scene change, and its entries must switch from the map's
        // to the level's.
        game.Open("Level 1");
        Assert.Equal(["Complete lvl", "Get resources"], ShownCheats);
    }

    [Fact]
    public void The_level_cheats_add_ten_of_everything_and_win()
    {
        using var game = OpenPanel("Level 1").ClickThroughOpening();
        // ToList fixes the sums now; a lazy query would be evaluated after the cheat and add ten
        // to counts already raised.
        var expected = TidewatchLevel.Current.OnLevelResources.Select(entry => entry.Count + 10).ToList();

        Use(game, "Get resources");
        Assert.Equal(expected, TidewatchLevel.Current.OnLevelResources.Select(entry => entry.Count));
        Use(game, "Complete lvl");
        Assert.True(TidewatchPlayerProfile.GetCurrentLevelResult().Complete);
    }

    [Fact]
    public void Deleting_the_profile_never_takes_a_name_that_is_in_use()
    {
        using var game = OpenPanel("Main");
        var profiles = ProfileManager.Instance!;
        // Takes player1 to player98 without 40, which leaves a single gap in that range. They are
        // lower case while the game makes up Player40, so the search for a free name has to ignore
        // case.
        var others = Enumerable.Range(1, 98).Where(number => number != 40).Select(number => $"player{number}").ToList();
        // SetActiveProfile makes each name active in turn, so Player99 comes last and is the
        // profile that gets deleted.
        foreach (var name in others.Append("Player99")) profiles.SetActiveProfile<TidewatchPlayerProfile>(name);

        Use(game, "Delete profile data");

        Assert.Equal("Player40", profiles.ActiveProfileName);
        Assert.Equal([GameStart.PlayerName, .. others, "Player40"], profiles.GetProfileNames());
    }

    private static void MakeGesture(TestGame game)
    {
        for (var i = 0; i < 5; i++) game.Click(new Vector2(10, 10));
    }

    private static void Use(TestGame game, string title)
    {
        // Single throws unless exactly one entry has the title, and Value throws when that entry
        // has no point to click, so a missing cheat fails here.
        game.Click(UiProbe.ClickPoint(Scene.FindAll<CheatView>().Single(view => view.Info.Title == title).SceneObject)!.Value);
        game.Advance(1);
    }

    /// <summary>
    /// Uses the matching list and the default identifier, since the gesture reveals the button for
    /// a listed device alone.
    /// </summary>
    private TestGame OpenPanel(string scene, SavedGame? saved = null) => Start(scene, ThisDevice, saved: saved).SetUp(game =>
    {
        MakeGesture(game);
        game.Click("Open Cheats");
        game.Step();
    });

    /// <summary>
    /// The files are written before StartIn because the run reads them as it starts. A null config
    /// or identifier writes nothing and leaves an earlier run's file in place.
    /// </summary>
    private TestGame Start(string scene, string? config, string? deviceId = "abc", SavedGame? saved = null) =>
        new TestGame(_host).SetUp(game =>
        {
            Directory.CreateDirectory(Folders.UserData);
            if (config is not null) File.WriteAllText(Path.Combine(Folders.UserData, RemoteConfig.FileName), config);
            if (deviceId is not null) File.WriteAllText(Path.Combine(Folders.UserData, "device-id"), deviceId);
            game.StartIn(scene, saved).Advance(0.2f);
        });
}
