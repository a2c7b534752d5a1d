namespace Quorvel.Platform;

using Quorvel.Platform.Hosting;

public static class Application
{
    /// <summary>Raised with whether the window now has the focus.</summary>
    public static readonly Notification<bool> FocusChanged = new();

    /// <summary>Raised when the run ends, before anything is destroyed.</summary>
    public static readonly Notification Quitting = new();

    public static bool IsPlaying => GameRun.CurrentOrNull is not null;

    public static string Name => Host.Machine.ProductName;

    public static SystemKind OperatingSystem => Host.Machine.System;

    public static bool IsDevelopmentBuild => Host.Machine.IsDevelopmentBuild;

    public static SystemLanguage Language => Host.Machine.Language;

    public static bool HasFocus => GameRun.Current.Input.HasFocus;

    public static int TargetFrameRate
    {
        get => GameRun.Current.TargetFrameRate;
        set => GameRun.Current.TargetFrameRate = value;
    }

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    private static IHost Host => GameRun.Current.Host;

    /// <summary>Ends the run when this frame is over.</summary>
    public static void Quit(int exitCode = 0) => GameRun.Current.RequestExit(exitCode);

    /// <summary>The run goes on, but however it is ended, it will have failed.</summary>
    public static void MarkFailed() => GameRun.Current.HasFailed = true;

    /// <summary>Hands a web or mail address to the desktop. Anything else is logged and refused.</summary>
    public static void OpenAddress(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto") Host.Open(uri);
        else Log.Warning($"Not a web or mail address: {address}");
    }
}
