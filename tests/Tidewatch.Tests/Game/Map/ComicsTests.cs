using Map;
using Profile;
using Quorvel.Common.Localization;
using Quorvel.Platform.Input;
using Quorvel.Platform.Storage;
using static Tidewatch.Tests.Game.Map.MapGame;

namespace Tidewatch.Tests.Game.Map;

public sealed class ComicsTests
{
    private static bool IsPlaying => Scene.Find<ComicsWindow>()!.IsShown;

    [Fact]
    public void Each_visit_plays_the_first_comic_that_is_due_to_its_last_page()
    {
        using var game = Open(won: 10, comicsAfter: ["", "Level 10", "Level 20"]);

        foreach (var counter in (string[])["comics", "comicsLevel 10"])
        {
            Assert.Equal(1, TidewatchPlayerProfile.Active.GetPersistentResourceCount(counter));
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

    [Fact]
    public void The_sheet_gives_one_comic_its_pages_and_reports_what_is_amiss()
    {
        using var game = Open(won: 0);
        var path = Path.Combine(Folders.UserData, "sheet.csv");
        Assert.Null(ComicsSheet.Read(path, 1));

        AtomicFile.Write(path, "a, comics1_2 ,Hello\n\nno comma\nb,comics11_1\nc,comics1_x"u8.ToArray());

        Assert.Equal(["comics1_2", "comics1_x"], ComicsSheet.Read(path, 1)!.ComicsFrames.Select(frame => frame.LocalizationKey));
        Assert.Equal(
            [
                "Sprite not found: Cutscene001page002", "Unable to extract page number from ID: comics1_x",
                "Sprite not found: Cutscene001page001",
            ],
            game.Host.Logged.Select(line => line.Message).TakeLast(3));
    }
}
