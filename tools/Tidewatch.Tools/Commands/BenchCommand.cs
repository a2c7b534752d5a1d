using System.CommandLine;
using System.Globalization;
using Quorvel.Platform;
using Quorvel.Platform.Hosting;
using Shell;
using Tidewatch.Tools.Bench;
using Tidewatch.Tools.Headless;

namespace Tidewatch.Tools.Commands;

internal static class BenchCommand
{
    public static Command Create()
    {
        var range = new Option<string>("--levels")
        {
            Description = "The levels to load in turn; the busiest of them is played.",
            DefaultValueFactory = _ => "all",
        };
        var command = new Command("bench", "Measures the game in the real window.") { range };
        command.SetAction(arguments => Failure.Guard(() =>
        {
            var library = BareScene.AddTo(Product.OpenContent(arguments.ContentFolder()));
            var levels = LevelRange.Select(library, arguments.GetRequiredValue(range));
            using var window = new ScriptedWindow();
            using var run = new GameRun(window, library);
            window.Show();
            GameStart.Prepare();
            run.Open(BareScene.SceneName);
            Screen.SetMode(1920, 1080, fullscreen: true);
            foreach (var (name, value) in new Benchmark(window, run).Measure(levels))
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
            return true;
        }));
        return command;
    }
}
