using System.Diagnostics;
using Level;
using Map;
using Quorvel.Common.SceneManagement;
using Quorvel.Platform.Hosting;
using Quorvel.Platform.Scenes;
using Shell;
using Tidewatch.Tools.Headless;
using Tidewatch.Tools.Players;

namespace Tidewatch.Tools.Bench;

/// <summary>Loads levels in turn in the real window, and then times the careful player's game in the busiest of them.</summary>
internal sealed class Benchmark(ScriptedWindow window, GameRun run)
{
    private const int WarmUpFrames = 900;
    private const int FramesInARound = 300;
    private const int Rounds = 6;
    private const double Megabyte = 1 << 20;

    public IEnumerable<(string Name, double Value)> Measure(List<int> levels)
    {
        var loads = levels.ConvertAll(Visit);
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        var busiest = loads.MaxBy(load => load.Objects);
        Console.Error.WriteLine($"Megabytes after each level: {string.Join(' ', loads.Select(load => $"{load.Megabytes:0}"))}");
        Console.Error.WriteLine($"Playing level {busiest.Level} at {window.ScreenSize.X}x{window.ScreenSize.Y}");

        var (drawn, undrawn) = Play(busiest.Level);
        Switch(BareScene.SceneName);
        new SceneObject("Ground").Add<BareScene>();
        var bare = Enumerable.Range(0, 2 * FramesInARound).Select(_ => Step(draw: true)).Skip(FramesInARound / 2).ToList();
        return
        [
            ("frame_ms", Percentile(drawn, 50)),
            ("frame_p99_ms", Percentile(drawn, 99)),
            ("bare_frame_ms", Percentile(bare, 50)),
            ("step_ms", Percentile(undrawn, 50)),
            ("alloc_bytes_per_frame", drawn.Average(frame => frame.Bytes)),
            ("load_ms", busiest.Milliseconds),
            ("peak_mb", peak),
        ];
    }

    private static double Percentile(List<Frame> frames, int percent) =>
        frames.Select(frame => frame.Milliseconds).Order().ElementAt((frames.Count - 1) * percent / 100);

    private (int Level, int Objects, double Milliseconds, double Megabytes) Visit(int level)
    {
        Switch("Map");
        var milliseconds = Switch($"Level {level}");
        return (level, TidewatchLevel.Current.LevelObjects.Count, milliseconds, Environment.WorkingSet / Megabyte);
    }

    /// <returns>The milliseconds until the scene's first frame was drawn.</returns>
    private double Switch(string scene)
    {
        var watch = Stopwatch.StartNew();
        SceneSwitcher.Instance!.SwitchScene(scene);
        for (var seconds = 0f; SceneSwitcher.IsSwitching;) seconds = (float)Step(draw: true, seconds).Milliseconds / 1000;
        var milliseconds = watch.Elapsed.TotalMilliseconds;
        while (Preloader.IsShown) Step(draw: true, GameRun.LongestFrame);
        return milliseconds;
    }

    /// <summary>Drawn and undrawn stretches take turns, so that both see the whole of the play.</summary>
    private (List<Frame> Drawn, List<Frame> Undrawn) Play(int level)
    {
        Switch("Map");
        Switch($"Level {level}");
        var player = new CarefulPlayer(new Hand(window.Send), seed: 0);
        List<Frame> drawn = [], undrawn = [];
        for (var frame = -WarmUpFrames; frame < 2 * Rounds * FramesInARound && !TidewatchLevel.Current.Complete; frame++)
        {
            player.Update();
            var draw = frame < 0 || frame / FramesInARound % 2 == 0;
            var measured = Step(draw);
            if (frame >= 0) (draw ? drawn : undrawn).Add(measured);
        }

        return undrawn.Count > 0 ? (drawn, undrawn) : throw new GameFailedException($"Level {level} is too short to measure.");
    }

    private Frame Step(bool draw, float seconds = HeadlessGame.FrameTime)
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        run.Step(seconds, draw);
        var frame = new Frame(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        window.ThrowLogged();
        return run.ExitCode is null ? frame : throw new GameFailedException("The window was closed.");
    }

    private readonly record struct Frame(double Milliseconds, long Bytes);
}
