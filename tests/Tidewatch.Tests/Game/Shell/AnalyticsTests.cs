/*
 * Plays short runs and reads back what the local analytics leave on disk: the preferences with the
 * opt-out, and the event file with one JSON object to a line. Two runs on one host show that the
 * opt-out outlasts the first.
 */
namespace Tidewatch.Tests.Game.Shell;

using System.Text.Json.Nodes;
using global::Shell.Analytics;
using Quorvel.Platform.Services;
using Quorvel.Platform.Storage;

public sealed class AnalyticsTests
{
    [Fact]
    public void An_opt_out_is_saved_at_once_and_nothing_is_recorded_until_it_is_taken_back()
    {
        using var host = new HeadlessHost();
        using (Started(host))
        {
            AnalyticsManager.I!.LevelCompleted(7, 2);
            Window().DisableAnalytics();
            AnalyticsManager.I.MapOpened();
            Assert.Contains("\"AnalyticsIsEnabled\":0", File.ReadAllText(Preferences.FilePath));
        }

        using var game = Started(host);
        // The opt-out of the first run still holds, so this event must not appear between the two
        // expected lines.
        AnalyticsManager.I.MapOpened();
        Window().EnableAnalytics();
        AnalyticsManager.I.AllTrophiesWon();

        Assert.Collection(
            File.ReadAllLines(LocalAnalytics.FilePath),
            line => Assert.EndsWith("\"event\":\"LevelCompleted\",\"levelNumber\":7,\"stars\":2}", line),
            line => Assert.EndsWith("\"event\":\"AllTrophiesWon\"}", line));
    }

    [Fact]
    public void The_file_keeps_to_its_size_and_to_whole_lines()
    {
        using var game = Started(null);

        for (var i = 1; i <= 5000; i++) AnalyticsManager.I!.LevelStarted(i);

        Assert.InRange(new FileInfo(LocalAnalytics.FilePath).Length, 1, LocalAnalytics.LargestFile);
        // The size limit may cost older lines, but the newest has to stay; parsing also fails on a
        // line cut in half.
        Assert.Equal(5000, File.ReadLines(LocalAnalytics.FilePath).Max(line => (int)JsonNode.Parse(line)!["levelNumber"]!));
    }

    private static TestGame Started(HeadlessHost? host) => new TestGame(host).StartIn("RenderScene").SetUp(game => game.Step(3));

    private static DataPrivacyWindow Window() => new SceneObject("Data Privacy").Add<DataPrivacyWindow>();
}
