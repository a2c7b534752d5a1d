/*
 * Stands in for the window, input and drawing surface that a game run expects of its host. Send
 * queues input until ReadInput hands it over, BeginDrawing gives out the canvas that Snapshot
 * later copies, and Log keeps messages in memory. Logged exceptions wait until ThrowLogged raises
 * them, which HeadlessGame asks for after each step. One host can serve several games in turn, and
 * its folder carries their saved data from one to the next.
 */
namespace Tidewatch.Tools.Headless;

using Quorvel.Platform;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Hosting;
using Quorvel.Platform.Input;
using Shell;
using SkiaSharp;

/// <summary>A machine with no window, scripted input, and a user folder that is thrown away with it.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private readonly Queue<Action<InputQueue>> _script = new();
    private readonly string _home = Directory.CreateTempSubdirectory("tidewatch-").FullName;
    private SKSurface? _surface;

    public HeadlessHost() => Machine = new Machine
    {
        ProductName = Product.Title,
        UserDataFolder = Path.Combine(_home, "data"),
        DocumentsFolder = Path.Combine(_home, "documents"),
    };

    public Machine Machine { get; set; }

    /// <summary>
    /// Stands still until a caller sets it, so what a game shows of the local time does not change
    /// from run to run.
    /// </summary>
    public DateTime LocalNow { get; set; } = new(2026, 3, 14, 21, 5, 0);

    public Vector2 ScreenSize { get; set; } = new(1920, 1080);

    public Vector2 DisplaySize { get; set; } = new(1920, 1080);

    public string Clipboard { get; set; } = "";

    public bool IsFullscreen { get; private set; }

    public Sprite? Cursor { get; private set; }

    public List<Uri> OpenedAddresses { get; } = [];

    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>Logged exceptions that nobody has answered for yet.</summary>
    public List<string> Exceptions { get; } = [];

    /// <summary>Has the player do something before the next frame.</summary>
    public void Send(Action<InputQueue> input) => _script.Enqueue(input);

    /// <exception cref="GameFailedException">The game has logged an exception since the last call.</exception>
    public void ThrowLogged()
    {
        if (Exceptions.Count == 0) return;

        var logged = string.Join('\n', Exceptions);
        // Cleared before the throw, so that a later call, such as the one in HeadlessGame.Dispose,
        // does not raise the same exceptions again.
        Exceptions.Clear();
        throw new GameFailedException(logged);
    }

    /// <summary>The last frame that was drawn.</summary>
    public SKImage Snapshot() => (_surface ?? throw new InvalidOperationException("No frame has been drawn.")).Snapshot();

    /// <summary>
    /// Empties the whole script in the order sent: the press and release that HeadlessGame.Click
    /// sends together arrive in a single call.
    /// </summary>
    public void ReadInput(InputQueue input)
    {
        while (_script.TryDequeue(out var act)) act(input);
    }

    public void SetTextInput(bool wanted)
    {
    }

    public SKCanvas BeginDrawing()
    {
        var size = new SKSizeI((int)ScreenSize.X, (int)ScreenSize.Y);
        // Also true when there is no surface yet, as null differs from any size. Otherwise the
        // surface is replaced only after ScreenSize has changed.
        if (_surface?.Canvas.DeviceClipBounds.Size != size)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        }

        return _surface!.Canvas;
    }

    public void EndDrawing()
    {
    }

    /// <summary>
    /// DisplaySize keeps its value; only the screen follows the game's request.
    /// </summary>
    public void SetScreenMode(int width, int height, bool fullscreen) =>
        (ScreenSize, IsFullscreen) = (new Vector2(width, height), fullscreen);

    public void SetCursor(Sprite? sprite, Vector2 hotspot) => Cursor = sprite;

    public void Open(Uri address) => OpenedAddresses.Add(address);

    public void Log(LogLevel level, string message)
    {
        Logged.Add((level, message));
        // Kept in both lists, so clearing Logged, as JourneyRun does after a sitting, leaves
        // unanswered exceptions in place.
        if (level == LogLevel.Exception) Exceptions.Add(message);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        Directory.Delete(_home, recursive: true);
    }
}
