/*
 * Tests when comics play on the maps, how their pages turn and what follows the last one. Two
 * tests use the short comics that MapGame puts into the scene, so that page counts and due levels
 * are known. The story test runs through the shipped comics in every language, and the last test
 * reads a comic from a sheet of comma-separated rows.
 */
namespace Tidewatch.Tests.Game.Map;

using global::Map;
using global::Profile;
using Quorvel.Common.Localization;
using Quorvel.Platform.Input;
using Quorvel.Platform.Storage;
using Quorvel.Platform.Ui;
using static Tidewatch.Tests.Game.Map.MapGame;

public sealed class ComicsTests
{
    private static bool IsPlaying => Scene.Find<ComicsWindow>()!.IsShown;

    [Fact]
    public void Each_visit_plays_the_first_comic_that_is_due_to_its_last_page()
    {
        // With ten levels won, the comic with no level and the one for level 10 are due, but the
        // one for level 20 is not, so the third visit plays nothing.
        using var game = Open(won: 10, comicsAfter: ["", "Level 10", "Level 20"]);

        // The counter's name is "comics" plus the comic's level, which leaves plain "comics" when
        // the level is empty. It stands at 1 while the first page shows, so a showing counts from
        // its start.
        foreach (var counter in (string[])["comics", "comicsLevel 10"])
        {
            Assert.Equal(1, TidewatchPlayerProfile.Active.GetPersistentResourceCount(counter));
            // The back key must not skip anything: two clicks on Next are still needed for the two
            // pages.
            game.Press(Key.Escape);
            game.Click("Next");
            Assert.True(IsPlaying && TestGame.Shows(Texts.Get("map_coast")));

            game.Click("Next");
            Assert.False(IsPlaying);
            Assert.Null(Scene.FindByName("Congratulation"));
            game.Reopen();
        }

        Assert.False(IsPlaying);
    }

    [Theory]
    [InlineData("Map", 1), InlineData("Map_Collectors", 2)]
    public void The_finale_ends_in_a_congratulation_and_the_second_map_allows_it_a_second_showing(string scene, int showings)
    {
        using var game = Open(won: 50, scene: scene, comicsAfter: ["Level 50"]);

        for (var i = 0; i < showings; i++)
        {
            game.Click("Next");
            game.Click("Next");
            Assert.True(Shown("Congratulation").IsActive);
            game.Click("Done");
            Assert.Null(Scene.FindByName("Congratulation"));
            game.Reopen();
        }

        Assert.False(IsPlaying);
    }

    [Theory, MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void The_story_is_told_chapter_by_chapter_in_captions_that_fit(SystemLanguage language)
    {
        using var host = new HeadlessHost { ScreenSize = new(1365, 768) };
        host.Machine = host.Machine with { Language = language };
        using var game = new TestGame(host).StartIn("Main");
        (string Map, int Chapter, int Pages)[] visits =
        [
            ("Map", 0, 3), ("Map", 1, 3), ("Map", 2, 3), ("Map", 3, 3), ("Map", 4, 3), ("Map", 5, 4),
            ("Map_Collectors", 5, 4), ("Map_Collectors", 6, 4),
        ];

        foreach (var (map, chapter, pages) in visits)
        {
            // Comes before the map is opened, because the comic is picked on arrival. Wins only
            // add up, so the visits must run in rising order.
            Win(TidewatchPlayerProfile.Active, levels: chapter * 10, stars: 2);
            game.Open(map);
            for (var page = 1; page <= pages; page++)
            {
                game.Step();
                Assert.Equal($"{chapter}-{page}", Shown("Page").Get<Image>()!.Sprite!.Name);
                Assert.True(TestGame.Shows(Texts.Get($"comics{chapter}_{page}")));
                Assert.Empty(UiProbe.OverflowingLabels().Select(label => label.Text));
                game.Click("Next");
            }

            Assert.False(IsPlaying);
            Assert.Equal(chapter == 5, Scene.FindByName("Congratulation") is not null);
        }
    }

    [Fact]
    public void The_sheet_gives_one_comic_its_pages_and_reports_what_is_amiss()
    {
        using var game = Open(won: 0);
        var path = Path.Combine(Folders.UserData, "sheet.csv");
        Assert.Null(ComicsSheet.Read(path, 1));

        // The second field is the identifier and is trimmed. The empty row and the one without a
        // comma are passed over, and "comics11_1" belongs to comic 11 although it begins like
        // comic 1.
        AtomicFile.Write(path, "a, comics1_2 ,Hello\n\nno comma\nb,comics11_1\nc,comics1_x"u8.ToArray());

        Assert.Equal(["comics1_2", "comics1_x"], ComicsSheet.Read(path, 1)!.ComicsFrames.Select(frame => frame.LocalizationKey));
        // "comics1_x" has no page number, so that is logged and page 1 is looked up in its place;
        // the frame is kept even though its sprite is missing.
        Assert.Equal(
            [
                "Sprite not found: Cutscene001page002", "Unable to extract page number from ID: comics1_x",
                "Sprite not found: Cutscene001page001",
            ],
            game.Host.Logged.Select(line => line.Message).TakeLast(3));
    }
}
