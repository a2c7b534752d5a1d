/*
 * Opens the content, shows the window on the Splash scene and steps the run once per paced frame
 * until it has an exit code, which the process returns.
 */
using Quorvel.Platform.Audio;
using Quorvel.Platform.Content;
using Quorvel.Platform.Hosting;
using Shell;
using Tidewatch.Desktop;

try
{
    var library = Product.OpenContent(Installation.ContentFolder(AppContext.BaseDirectory));
    // Disposal goes in reverse: speakers, then run, then host.
    using var host = new DesktopHost();
    using var run = new GameRun(host, library);
    using var speakers = new Speakers(Mixer.Current);
    DesktopHost.CollectBetweenScenes();
    host.ShowWindow();
    run.Open("Splash");

    var pacer = new FramePacer();
    while (run.ExitCode is null) run.Step(pacer.AwaitFrame(run.TargetFrameRate), draw: host.IsVisible);
    return run.ExitCode.Value;
}
catch (Exception e) when (e is NoDisplayException or ContentException)
{
    Console.Error.WriteLine($"{Product.Title} cannot start: {e.Message}");
    return 1;
}
