/*
 * Sets up a real window, a run and sound, then prints a line for each figure that Benchmark
 * measures. The bare scene joins the library before the run is built on it, since the run opens
 * that scene first and the benchmark returns to it. Failures that Failure.Guard knows end as a
 * message and exit code 1.
 */
namespace Tidewatch.Tools.Commands;

using System.CommandLine;
using System.Globalization;
using Quorvel.Platform;
using Quorvel.Platform.Audio;
using Quorvel.Platform.Hosting;
using Shell;
using Tidewatch.Desktop;
using Tidewatch.Tools.Bench;
using Tidewatch.Tools.Headless;

internal static class BenchCommand
{
    public static Command Create()
    {
        var range = new Option<string>("--levels")
        {
            Description = "The levels to load in turn; the busiest of them is played.",
            DefaultValueFactory = _ => "all",
        };
        var seconds = new Option<int>("--seconds")
        {
            Description = "Plays no longer than this, if the level is not won by then.",
            DefaultValueFactory = _ => 900,
        };
        var command = new Command("bench", "Measures the game in the real window.") { range, seconds };
        command.SetAction(arguments => Failure.Guard(() =>
        {
            var library = BareScene.AddTo(Product.OpenContent(arguments.ContentFolder()));
            var levels = LevelRange.Select(library, arguments.GetRequiredValue(range));
            using var window = new ScriptedWindow();
            using var run = new GameRun(window, library);
            using var speakers = new Speakers(Mixer.Current);
            DesktopHost.CollectBetweenScenes();
            window.Show();
            GameStart.Prepare();
            run.Open(BareScene.SceneName);
            Screen.SetMode(1920, 1080, fullscreen: true);
            // The limit counts frames, not clock time: 900 seconds at a target rate of 60 would be
            // 54,000 frames. Zero or less is raised to one second, so that there are frames to
            // time.
            var benchmark = new Benchmark(window, run, Math.Max(1, arguments.GetValue(seconds)) * run.TargetFrameRate);
            foreach (var (name, value) in benchmark.Measure(levels))
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
            return true;
        }));
        return command;
    }
}
