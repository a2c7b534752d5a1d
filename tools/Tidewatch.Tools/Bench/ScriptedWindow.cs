/*
 * Joins two hosts behind one IHost, so that a scripted player can drive a game that draws in a
 * real window. Screen, drawing, cursor and clock calls go to the desktop host; the clipboard,
 * opened addresses and the log go to the headless one. Input comes from both. Show has to come
 * before any timing, as it also ends the wait for the display.
 */
namespace Tidewatch.Tools.Bench;

using Quorvel.Platform;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Hosting;
using Quorvel.Platform.Input;
using SkiaSharp;
using Tidewatch.Desktop;
using Tidewatch.Tools.Headless;

/// <summary>The real window, with an auto-player's input beside the machine's and a user folder that is thrown away.</summary>
internal sealed class ScriptedWindow : IHost, IDisposable
{
    private readonly HeadlessHost _script = new();
    private readonly DesktopHost _window;

    public ScriptedWindow()
    {
        try
        {
            // The script's machine is carried over with only IsRealTime changed, so its other
            // settings hold for the window too.
            _window = new DesktopHost { Machine = _script.Machine with { IsRealTime = true } };
        }
        catch (NoDisplayException)
        {
            // A constructor that throws leaves the caller nothing to dispose, so the headless host
            // has to be released here.
            _script.Dispose();
            throw;
        }
    }

    public Machine Machine => _window.Machine;

    public DateTime LocalNow => _window.LocalNow;

    public Vector2 ScreenSize => _window.ScreenSize;

    public Vector2 DisplaySize => _window.DisplaySize;

    public TextureStore? Textures => _window.Textures;

    public string Clipboard { get => _script.Clipboard; set => _script.Clipboard = value; }

    /// <summary>Frames are presented as fast as they are drawn, so that their time is not the display's.</summary>
    public void Show()
    {
        _window.ShowWindow();
        DesktopHost.StopWaitingForDisplay();
    }

    public void Send(Action<InputQueue> input) => _script.Send(input);

    public void ThrowLogged() => _script.ThrowLogged();

    public void ReadInput(InputQueue input)
    {
        // Both read into the same queue, the window's input first and the script's after it.
        _window.ReadInput(input);
        _script.ReadInput(input);
    }

    public void SetTextInput(bool wanted) => _window.SetTextInput(wanted);

    public SKCanvas BeginDrawing() => _window.BeginDrawing();

    public void EndDrawing() => _window.EndDrawing();

    public void SetScreenMode(int width, int height, bool fullscreen) => _window.SetScreenMode(width, height, fullscreen);

    public void SetCursor(Sprite? sprite, Vector2 hotspot) => _window.SetCursor(sprite, hotspot);

    public void Open(Uri address) => _script.Open(address);

    public void Log(LogLevel level, string message) => _script.Log(level, message);

    public void Dispose()
    {
        _window.Dispose();
        _script.Dispose();
    }
}
