/*
 * Runs the profile code against real files and checks that a player's progress survives odd names,
 * copied files, damage, blocked files, renames and deletions. A test prepares the folder, reads
 * Active or Manager to make the game look at it, and then compares the player, the money and the
 * files on disk. Restart ends the run and starts another on the same host, which shows what was
 * really stored. Damage meant for the next run goes in through its callback, because ending a run
 * saves once more.
 */
namespace Tidewatch.Tests.Game.Profile;

using global::Profile;
using global::Shell;
using global::Shell.Startup;
using Quorvel.Common.Profiles;
using Quorvel.Common.Profiles.Streams;

/// <summary>Each test starts with Noor's saved game in the folder, before the game has looked at it.</summary>
public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// The money in the midway save, used as a marker: 36 after a load means the stored game, 37
    /// the one that a test has added to.
    /// </summary>
    private const int NoorsMoney = 36;

    private readonly HeadlessHost _host = new();
    private TestGame _game;

    public ProfileTests()
    {
        _game = new TestGame(_host);
        GameStart.Install("midway");
    }

    private static TidewatchPlayerProfile Active => TidewatchPlayerProfile.Active;

    private static ProfileManager Manager
    {
        // Initialize runs on each access because a Restart may lie between two of them, and
        // Instance is read only after it.
        get
        {
            TidewatchPlayerProfile.Initialize();
            return ProfileManager.Instance!;
        }
    }

    public void Dispose()
    {
        _game.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// The characters / \ ? and % are stored as a percent sign and two hex digits, while dots,
    /// spaces and Ž stay. The percent sign needs it too: left alone, 50%41 could be read back as
    /// 50A, so the file is named 50%2541.
    /// </summary>
    [Theory]
    [InlineData("a/b", "a%2Fb"), InlineData(@"..\x", "..%5Cx"), InlineData("50%41 Žo?", "50%2541 Žo%3F")]
    public void Any_name_stays_in_the_folder_and_comes_back_in_the_next_run(string name, string fileName)
    {
        Choose(name);
        Active.Money = 7;

        Restart();

        Assert.True(File.Exists(PathOf(fileName)));
        Assert.Equal((name, 7), (Active.PlayerName, Active.Money));
        Assert.Equal(["Noor", name], Manager.GetProfileNames());
    }

    /// <summary>
    /// A null deletes the list and a text makes it unreadable; in both cases Noor has to be found
    /// from the profile file itself.
    /// </summary>
    [Theory]
    [InlineData(null), InlineData("rubbish")]
    public void Profiles_are_found_without_a_sound_list(string? list)
    {
        var path = Path.Combine(TidewatchPlayerProfile.Folder, "profiles.collection");
        File.Delete(path);
        if (list is not null) File.WriteAllText(path, list);

        Assert.Equal(NoorsMoney, Active.Money);
    }

    /// <summary>
    /// The copy has the same bytes as Noor's file, so only the file name can tell the two players
    /// apart. 100% also covers a percent sign with no hex digits after it.
    /// </summary>
    [Theory]
    [InlineData("Copy"), InlineData("100%")]
    public void A_copied_file_is_a_player_of_its_own(string copy)
    {
        Assert.Equal("Noor", Active.PlayerName);
        File.Copy(PathOf("Noor"), PathOf(copy));

        Choose(copy);
        // Only the copy gets 37, and leaving it for Noor has to store that, or the last check
        // would find 36 again.
        Active.Money++;
        Choose("Noor");
        Assert.Equal(NoorsMoney, Active.Money);

        Choose(copy);
        Assert.Equal(NoorsMoney + 1, Active.Money);
    }

    [Fact]
    public void A_damaged_file_without_a_copy_before_it_is_dropped_kept_aside_and_reported()
    {
        File.WriteAllText(PathOf("Noor"), "rubbish");
        // The file of the player with the empty name is spoiled as well, so the game has no sound
        // profile to turn to.
        File.WriteAllText(PathOf(""), "rubbish");

        Assert.Equal([""], Manager.GetProfileNames());
        Assert.Same(Active, Manager.GetActiveProfile<PlayerProfile>());
        Assert.True(ProfileManager.CurrentProfileCorrupted);
        Assert.False(ProfileManager.CurrentProfileRestored || File.Exists(PathOf("Noor")));
        Assert.Equal("rubbish", File.ReadAllText(Path.Combine(TidewatchPlayerProfile.Folder, "damaged", "Noor.profile")));
    }

    [Theory]
    [InlineData("torn"), InlineData("member"), InlineData("pipe"), InlineData("device")]
    public void A_damaged_save_gives_way_to_the_one_before_it_and_is_kept_aside(string damage)
    {
        // Ending the run saves 37 and leaves 36 as the copy before it; the callback then spoils
        // the 37. Loading 36 proves the fallback, and 36 + 2 = 38 after another run proves that
        // the restored player can be saved again.
        Active.Money++;
        var newest = PathOf("Noor");

        Restart(between: () =>
        {
            if (damage == "member") File.WriteAllBytes(newest, Latin1Replace(File.ReadAllBytes(newest), "_money", "_mongy"));
            else OddFiles.Put(newest, damage);
        });

        Assert.Equal(("Noor", NoorsMoney), (Active.PlayerName, Active.Money));
        Assert.True(ProfileManager.CurrentProfileCorrupted && ProfileManager.CurrentProfileRestored);
        Assert.True(Path.Exists(Path.Combine(TidewatchPlayerProfile.Folder, "damaged", "Noor.profile")));
        Active.Money += 2;
        TidewatchPlayerProfile.Save();
        Restart();
        Assert.Equal((false, NoorsMoney + 2), (ProfileManager.CurrentProfileCorrupted, Active.Money));
    }

    [Theory]
    [InlineData("torn"), InlineData("pipe"), InlineData("swollen"), InlineData("torn without a copy")]
    public void A_damaged_list_of_players_gives_way_to_the_one_before_it_and_the_player_stays(string damage)
    {
        Choose("Ada");
        Choose("Noor");
        var list = Path.Combine(TidewatchPlayerProfile.Folder, "profiles.collection");
        // Names Ada as active, so a reader that accepted the swollen list would bring up Ada and
        // fail the check for Noor.
        var swollen = new ProfileCollection { ActiveProfileName = "Ada", ProfileNames = { new string('a', 2000) } };
        var isCopyLost = damage.EndsWith("without a copy", StringComparison.Ordinal);

        Restart(between: () =>
        {
            if (damage == "swollen") File.WriteAllBytes(list, OddFiles.Swell(RecordWriter.Write(swollen), 500_000));
            else OddFiles.Put(list, damage.Split(' ')[0]);
            if (isCopyLost) File.Delete(PreviousOf(list));
        });

        Assert.Equal(("Noor", NoorsMoney), (Active.PlayerName, Active.Money));
        // The order tells where the names came from: the kept copy has Noor first, a list rebuilt
        // from the files has Ada first.
        Assert.Equal(isCopyLost ? ["Ada", "Noor"] : ["Noor", "Ada"], Manager.GetProfileNames());
    }

    [Fact]
    public void Drafts_that_an_ended_run_left_are_cleared_and_nothing_else()
    {
        var folder = TidewatchPlayerProfile.Folder;
        File.WriteAllText(Path.Combine(folder, "k2v9x0aa.q1z.tmp"), "half a save");
        File.WriteAllText(Path.Combine(folder, "notes.tmp"), "the player's own");

        // Reading Active makes the game go through the folder. That notes.tmp stays shows that the
        // .tmp ending alone does not get a file deleted.
        Assert.Equal(NoorsMoney, Active.Money);
        Assert.Equal(["notes.tmp", "unique.tmp"], Directory.GetFiles(folder, "*.tmp").Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// With Noor the locked file belongs to another player than the one who starts; with the empty
    /// name it is the starting player's own, which a later save could overwrite.
    /// </summary>
    [Theory]
    [InlineData("Noor"), InlineData("")]
    public void A_file_that_cannot_be_opened_is_left_alone(string name)
    {
        File.Move(PathOf("Noor"), PathOf(name), overwrite: true);
        using (File.Open(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            _game.StartIn("RenderScene", playerName: "");
            Assert.Equal((0, true), (Active.Money, StorageNotice.Instance!.IsShown));
        }

        // The lock is gone here, so a save could now replace the file with the empty game; the 36
        // after the restart shows that it did not.
        TidewatchPlayerProfile.Save();
        Assert.False(ProfileManager.CurrentProfileCorrupted);
        Restart();
        Choose(name);

        Assert.Equal(NoorsMoney, Active.Money);
    }

    [Fact]
    public void A_refused_save_tells_the_player_and_loses_neither_the_file_nor_the_progress()
    {
        _game.StartIn("RenderScene");
        var folder = TidewatchPlayerProfile.Folder;
        Active.Money++;
        // Noor's bytes move to Kept, which gives Choose a player to switch to and frees the name
        // for a folder that makes the save fail.
        File.Move(PathOf("Noor"), PathOf("Kept"));
        Directory.CreateDirectory(PathOf("Noor"));

        // Choose runs only once Save has returned false, and it has to refuse as well, since
        // switching would drop the 37 that could not be stored.
        Assert.False(TidewatchPlayerProfile.Save() || Choose("Kept"));
        Assert.True(StorageNotice.Instance!.IsShown);
        Assert.Equal(["unique.tmp"], Directory.GetFiles(folder, "*.tmp").Select(Path.GetFileName));

        Directory.Delete(PathOf("Noor"));
        Assert.True(TidewatchPlayerProfile.Save());
        Assert.Equal(("Noor", NoorsMoney + 1), (Active.PlayerName, Active.Money));
    }

    [Fact]
    public void A_rename_has_the_new_file_before_it_gives_up_the_old_and_takes_nobodys_name()
    {
        Choose("Ada");
        Choose("Noor");
        Directory.CreateDirectory(PathOf("Blocked"));

        // The second rename runs only if the first is refused, so both obstacles are tested: a
        // name in use and a folder where the new file should go.
        Assert.False(Manager.RenameActiveProfile("Ada") || Manager.RenameActiveProfile("Blocked"));
        Assert.Equal(("Noor", true), (Active.PlayerName, File.Exists(PathOf("Noor"))));

        Assert.True(Manager.RenameActiveProfile("Nora"));
        Assert.Equal((false, true), (File.Exists(PathOf("Noor")), File.Exists(PathOf("Nora"))));
        Assert.Equal(["Nora", "Ada"], Manager.GetProfileNames());
    }

    [Fact]
    public void Deleting_the_active_player_goes_on_to_the_next_and_at_last_to_nobody()
    {
        Choose("Ada");

        // Ada is active here, so Noor has to take over; with Noor deleted too, the next run has
        // only the empty name.
        Manager.DeleteProfile<TidewatchPlayerProfile>("Ada");
        Assert.Equal("Noor", Active.PlayerName);
        Manager.DeleteProfile<TidewatchPlayerProfile>("Noor");
        Restart();

        Assert.Equal([""], Manager.GetProfileNames());
    }

    [Fact]
    public void Results_are_stored_once_and_counted_by_chapter()
    {
        Active.GetLevelResult("Level 13").Chapter = 2;
        Active.SavePersistentResourceCount("MetaRescuer", 3);
        TidewatchPlayerProfile.Save();

        Assert.Equal(2, Active.GetLevelResult("Level 13").Chapter);
        Assert.Equal((2, 1), (Active.GetChapterResults(2).Count, Active.GetChapterResultThreeStars(2)));
        Assert.Equal(3, Active.GetPersistentResourceCount("MetaRescuer"));
        Assert.Equal(0, Active.GetPersistentResourceCount("metarescuer"));
        // The lookup goes by level: a quest labelled Other on Level 12 finds Lost Luggage. The
        // completion check needs label and level together, so the right label on Level 13 is not
        // enough.
        Assert.Equal("Lost Luggage", Active.GetSideQuestResult(new SideQuestResult("Other", "Level 12")).Label);
        Assert.False(Active.IsSideQuestCompleted("Lost Luggage", "Level 13"));
    }

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so bytes that are not text survive. The
    /// new text must have the old one's length, because the records store a length before each
    /// text.
    /// </summary>
    private static byte[] Latin1Replace(byte[] bytes, string old, string sameLength) =>
        System.Text.Encoding.Latin1.GetBytes(System.Text.Encoding.Latin1.GetString(bytes).Replace(old, sameLength));

    private static string PreviousOf(string path) =>
        Path.Combine(Path.GetDirectoryName(path)!, "previous", Path.GetFileName(path));

    /// <summary>
    /// Takes the name as it stands on disk, already escaped, not the player's name.
    /// </summary>
    private static string PathOf(string fileName) => Path.Combine(TidewatchPlayerProfile.Folder, fileName + ".profile");

    private static bool Choose(string name) => Manager.SetActiveProfile<TidewatchPlayerProfile>(name);

    /// <param name="between">Changes the folder after the run's last save.</param>
    private void Restart(Action? between = null)
    {
        // Disposing comes first because it saves: damage done earlier would be overwritten. The
        // host stays, so the next run finds the same folder.
        _game.Dispose();
        between?.Invoke();
        _game = new TestGame(_host);
    }
}
