namespace Tidewatch.Desktop;

using Quorvel.Platform.Content;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Hosting;
using Quorvel.Platform.Input;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Storage;
using Shell;
using SkiaSharp;

/// <summary>The player's machine, through SDL.</summary>
public sealed unsafe class DesktopHost : IHost, IDisposable
{
    private const string FullScreenKey = "StartInFullScreen";

    private readonly GameWindow _window;
    private readonly EventPump _events;
    private readonly SystemCursor _cursor = new();

    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public DesktopHost()
    {
        NativeHeap.Tune();
        SDL_SetAppMetadata(Product.Title, (string?)null, Product.Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL settles for a display that nobody can see.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, SessionDrivers());
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new NoDisplayException();

        Machine = ThisMachine.Describe();
        _window = GameWindow.Create(Product.Title);
        _events = new EventPump(_window);
    }

    public Machine Machine { get; init; }

    public DateTime LocalNow => DateTime.Now;

    public Vector2 ScreenSize => _window.Letterbox.Size;

    public Vector2 DisplaySize => _window.DisplaySize;

    public TextureStore? Textures => _window.Textures;

    public bool IsVisible => !_window.IsMinimized;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>
    /// Needs a run. The window opens in the mode it was left in, since the player's own setting is read only later.
    /// </summary>
    public void ShowWindow() => _window.Show(Assets.Find<Sprite>("ui/window-icon"), Preferences.GetInt(FullScreenKey, 1) != 0);

    /// <summary>Needs a run. What a scene leaves behind is collected under the loading screen, and so not in play.</summary>
    public static void CollectBetweenScenes() => Scene.ActiveChanged.Add(() =>
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    });

    /// <summary>For measuring: frames are presented as soon as they are drawn.</summary>
    public static void StopWaitingForDisplay() => SDL_GL_SetSwapInterval(0);

    public void ReadInput(InputQueue input) => _events.Read(input);

    public void SetTextInput(bool wanted) => _ = wanted ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);

    public SKCanvas BeginDrawing() => _window.BeginFrame();

    public void EndDrawing() => _window.Present();

    public void SetScreenMode(int width, int height, bool fullscreen)
    {
        _window.SetMode(width, height, fullscreen);
        Preferences.SetInt(FullScreenKey, fullscreen ? 1 : 0);
    }

    public void SetCursor(Sprite? sprite, Vector2 hotspot) => _cursor.Show(sprite, hotspot);

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) Log(LogLevel.Warning, $"Cannot open {address}: {SDL_GetError()}");
    }

    public void Log(LogLevel level, string message) =>
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"{level}: {message}");

    public void Dispose()
    {
        _cursor.Dispose();
        GoneWindows.Forgive(() =>
        {
            _window.Dispose();
            SDL_Quit();
        });
    }

    private static string SessionDrivers() =>
        Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11";
}
