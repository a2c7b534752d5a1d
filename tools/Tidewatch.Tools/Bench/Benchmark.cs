namespace Tidewatch.Tools.Bench;

using System.Diagnostics;
using Level;
using Quorvel.Common.SceneManagement;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Hosting;
using Quorvel.Platform.Scenes;
using Shell;
using Shell.Startup;
using Tidewatch.Tools.Headless;
using Tidewatch.Tools.Players;

/// <summary>
/// Loads levels in turn in the real window, twice, and then times the careful player's game in the busiest of them. Whatever
/// the first round leaves behind would show again as growth in the second.
/// </summary>
/// <param name="window">The run's host.</param>
/// <param name="run">A run that has a profile.</param>
/// <param name="mostFrames">Where a play is cut short if it has not been won.</param>
internal sealed class Benchmark(ScriptedWindow window, GameRun run, int mostFrames)
{
    private const int BareFrames = 600;
    private const double Megabyte = 1 << 20;

    public IEnumerable<(string Name, double Value)> Measure(List<int> levels)
    {
        var loads = levels.ConvertAll(Visit);
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        var again = levels.ConvertAll(Visit);
        var busiest = loads.MaxBy(load => load.Renderers);
        Console.Error.WriteLine($"Milliseconds to load each level: {string.Join(' ', loads.Select(load => $"{load.Time:0}"))}");
        Console.Error.WriteLine($"Megabytes after each level: {string.Join(' ', loads.Select(load => $"{load.Megabytes:0}"))}");
        Console.Error.WriteLine($"The same, once more: {string.Join(' ', again.Select(load => $"{load.Megabytes:0}"))}");
        Console.Error.WriteLine($"Playing level {busiest.Level} at {window.ScreenSize.X}x{window.ScreenSize.Y}");

        // The bare scene comes before and after, so that a machine that slows down or speeds up favours neither.
        var bare = ShowBareScene();
        var drawn = Play(busiest.Level, draw: true);
        bare.AddRange(ShowBareScene());
        var undrawn = Play(busiest.Level, draw: false);
        return
        [
            ("frame_ms", Percentile(drawn.Times, 50)),
            ("frame_p99_ms", Percentile(drawn.Times, 99)),
            ("frame_max_ms", drawn.Times.Max()),
            ("bare_frame_ms", Percentile(bare, 50)),
            ("step_ms", Percentile(undrawn.Times, 50)),
            ("alloc_bytes_per_frame", (double)drawn.Bytes / drawn.Times.Count),
            ("background_mb_per_second", drawn.BackgroundBytesPerSecond / Megabyte),
            ("load_ms", busiest.Time),
            ("peak_mb", peak),
            ("growth_mb", again.Max(load => load.Megabytes) - loads.Max(load => load.Megabytes)),
        ];
    }

    private static double Percentile(List<double> times, int percent) =>
        times.Order().ElementAt((times.Count - 1) * percent / 100);

    private static long BytesOfOtherThreads() =>
        GC.GetTotalAllocatedBytes(precise: true) - GC.GetAllocatedBytesForCurrentThread();

    private (int Level, int Renderers, double Time, double Megabytes) Visit(int level)
    {
        var milliseconds = Enter(level);
        var renderers = Scene.Roots.Sum(root => root.GetAllInChildren<Renderer>().Count);
        return (level, renderers, milliseconds, Environment.WorkingSet / Megabyte);
    }

    private double Enter(int level)
    {
        Switch("Map");
        return Switch($"Level {level}");
    }

    /// <returns>The milliseconds until the scene's first frame was drawn.</returns>
    private double Switch(string scene)
    {
        var watch = Stopwatch.StartNew();
        SceneSwitcher.Instance!.SwitchScene(scene);
        for (var seconds = 0f; SceneSwitcher.IsSwitching;) seconds = (float)Step(draw: true, seconds) / 1000;
        var milliseconds = watch.Elapsed.TotalMilliseconds;
        while (Preloader.IsShown) Step(draw: true, GameRun.LongestFrame);
        return milliseconds;
    }

    private List<double> ShowBareScene()
    {
        Switch(BareScene.SceneName);
        new SceneObject("Ground").Add<BareScene>();
        return [.. Enumerable.Range(0, Math.Min(BareFrames, mostFrames)).Select(_ => Step(draw: true))];
    }

    /// <summary>Every frame from the briefing to the win, so that whatever is slow the first time is counted.</summary>
    private Playing Play(int level, bool draw)
    {
        Enter(level);
        var player = new CarefulPlayer(new Hand(window.Send), seed: 0);
        var (times, bytes) = (new List<double>(mostFrames), 0L);
        var (watch, background) = (Stopwatch.StartNew(), BytesOfOtherThreads());
        while (times.Count < mostFrames && !TidewatchLevel.Current.Complete)
        {
            player.Update();
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            times.Add(Step(draw));
            bytes += GC.GetAllocatedBytesForCurrentThread();
        }

        return new Playing(times, bytes, (BytesOfOtherThreads() - background) / watch.Elapsed.TotalSeconds);
    }

    /// <returns>The milliseconds that it took.</returns>
    private double Step(bool draw, float seconds = HeadlessGame.FrameTime)
    {
        var start = Stopwatch.GetTimestamp();
        run.Step(seconds, draw);
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        window.ThrowLogged();
        return run.ExitCode is null ? milliseconds : throw new GameFailedException("The window was closed.");
    }

    private sealed record Playing(List<double> Times, long Bytes, double BackgroundBytesPerSecond);
}
