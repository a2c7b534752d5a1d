/*
 * Plays short framed levels and checks how achievements are earned, shown, saved and worded. Most
 * tests put the player profile into a near-complete state before play, then finish a task or win,
 * and read the result back through the active profile. The popup is judged by where its bounds
 * lie, and the save by the bytes of the profile file. One test starts no play: it collects content
 * faults for tasks that no achievement could count.
 */
namespace Tidewatch.Tests.Game.Trophies;

using global::Level;
using global::Profile;
using global::Shell;
using global::Trophies;
using global::Windows;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;

public sealed class AchievementTests
{
    private static TidewatchPlayerProfile Player => TidewatchPlayerProfile.Active;

    /// <summary>
    /// Looked up anew on each read, so two reads with time advanced between them can show the popup
    /// in different places.
    /// </summary>
    private static Rect Popup => Scene.Find<AchievementPopupWindow>()!.Require<UiRect>().Bounds;

    /// <summary>
    /// The starting counts lie on either side of the goal: the same single task leaves 13 short of
    /// it and takes 14 to it.
    /// </summary>
    [Theory]
    [InlineData(13, false)]
    [InlineData(14, true)]
    public void The_task_that_reaches_a_count_earns_it_and_brings_the_popup(int arrests, bool earned)
    {
        // The counter is told to treat Clear Rubble as an arrest task, so one click on the level's
        // rubble is enough to raise ArrestMarauderCount.
        using var game = FramedLevel.InPlay(
            "children: { Level/Achievements: { AchievementCounter: { arrestMarauderTasks: Clear Rubble } } }",
            profile => profile.ArrestMarauderCount = arrests);

        game.Click(Camera.Main!.WorldToScreen(FramedLevel.Rubble));
        game.AdvanceUntil(() => Player.ArrestMarauderCount > arrests);
        // The popup needs time to slide in. After one second its center must be right of x = 0,
        // and five seconds later even its right edge must be left of it.
        game.Advance(1);
        Assert.Equal((earned, earned), (Player.IsAchievementComplete("achievement_20marauders"), Popup.Center.X > 0));

        game.Advance(5);
        Assert.True(Popup.Max.X < 0);
    }

    [Theory]
    [InlineData("Clear Rubble Heap", null)]
    [InlineData("{ from: Clear Rubble, costs: { MRE: 5 } }",
        "a copy of the Task \"Clear Rubble\" made here counts nowhere that the original counts: write the variant among the " +
        "assets, under a name of its own")]
    [InlineData("{ type: Task, name: Clear Rubble, costs: { MRE: 5 } }",
        "a Task written here counts nowhere that a named one counts: write it among the assets, under a name of its own")]
    public void A_levels_own_copy_of_a_task_is_refused_at_its_line_as_it_would_count_towards_nothing(string task, string? refusal)
    {
        var faults = FramedLevel.FaultsOf($"objects: [{{ from: obstacles/rubble, at: [3, 0], task: {task} }}]");

        // Only faults located in the scene count here. A null refusal expects none, which shows
        // that a task referred to by its plain name is accepted.
        string[] expected = refusal is null ? [] : [$"scenes/Test.yaml:2: {refusal}"];
        Assert.Equal(expected, faults.Where(fault => fault.StartsWith("scenes/Test.yaml", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Switched on, 90 + 120 = 210 is banked. Switched off, the profile keeps its 90 and earns
    /// nothing, yet the win menu must still open.
    /// </summary>
    [Theory]
    [InlineData(true, 210, "achievement_chapter1 achievement_money100 achievement_money200")]
    [InlineData(false, 90, "")]
    public void A_win_banks_the_money_and_completes_a_chapter_unless_switched_off(bool isOn, int money, string earned)
    {
        using var game = FramedLevel.InPlay(prepare: ChapterOneAlmostDone);
        Settings.AchievementIsOn = isOn;
        game.Give("Money", 120);

        game.Win();

        Assert.Equal((money, earned), (Player.Money, string.Join(' ', Player.Achievements)));
        Assert.IsType<WinMenu>(Window.CurrentWindow);
    }

    [Fact]
    public void A_win_reaches_the_file_in_one_save_with_its_stars_money_and_achievements()
    {
        using var game = FramedLevel.InPlay(prepare: ChapterOneAlmostDone);
        TidewatchPlayerProfile.Save();
        var file = Path.Combine(TidewatchPlayerProfile.Folder, $"{Player.PlayerName}.profile");
        var before = File.ReadAllBytes(file);
        List<byte[]> duringTheWin = [];
        // Reads the file while the win is still being handled, once per completed achievement, so
        // a partial save between two of them would be caught.
        AchievementCounter.AchievementCompleteHandler.Add(_ => duringTheWin.Add(File.ReadAllBytes(file)));
        game.Give("Money", 120);

        game.Win();

        // What a kill at any of these moments would have left behind.
        var after = File.ReadAllBytes(file);
        Assert.Equal(3, duringTheWin.Count);
        // Each snapshot must equal the whole old file or the whole new one. A third content would
        // mean that the win was saved in pieces.
        Assert.All(duringTheWin, seen => Assert.True(seen.SequenceEqual(before) || seen.SequenceEqual(after)));
        Assert.Equal((3, 3, 210), (Player.GetLevelResult(FramedLevel.SceneName).StarsCount, Player.Stars, Player.Money));
        Assert.Equal("achievement_chapter1 achievement_money100 achievement_money200", string.Join(' ', Player.Achievements));
    }

    [Fact]
    public void Every_achievement_is_worded_and_has_a_goal()
    {
        using var game = FramedLevel.InPlay();

        Assert.All(Enum.GetValues<Achievements>(), achievement =>
        {
            Assert.DoesNotContain("achievement_", Quorvel.Common.Localization.Texts.Get($"{achievement}"));
            Assert.DoesNotContain("achievement_", AchievementCounter.Dictionary[achievement]);
            // Progress on a fresh profile is a pair of the amount done, which must be 0, and the
            // goal, which must be above 0.
            Assert.True(achievement.ProgressIn(Player) is (0, > 0));
        });
    }

    /// <summary>
    /// Leaves one win to go: nine levels of chapter 1 are complete, and 90 coins lie below both
    /// money goals, so that 120 more pass the two at once.
    /// </summary>
    private static void ChapterOneAlmostDone(TidewatchPlayerProfile profile)
    {
        profile.Money = 90;
        foreach (var result in Enumerable.Range(1, 9).Select(number => profile.GetLevelResult($"Level {number}")))
            (result.Complete, result.Chapter, result.StarsCount) = (true, 1, 3);
    }
}
