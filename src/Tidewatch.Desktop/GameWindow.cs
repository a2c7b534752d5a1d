namespace Tidewatch.Desktop;

using Quorvel.Platform.Drawing;
using SkiaSharp;

/// <summary>
/// The window, its modes and what is drawn on. Sizes are asked for in points, which a dense display draws larger.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    // The shapes that the game's pictures are made to fill. A window of any other gets bars.
    private const float Narrowest = 4f / 3;
    private const float Widest = 16f / 9;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly IBackBuffer _buffer;
    private float? _fullScreenShape;

    private GameWindow(SDL_Window* handle, IBackBuffer buffer)
    {
        Handle = handle;
        _buffer = buffer;
        SDL_SetWindowMinimumSize(handle, 640, 360);
        Measure();
    }

    public SDL_Window* Handle { get; }

    public Letterbox Letterbox { get; private set; }

    /// <summary>In the unit of the mouse's events.</summary>
    public Vector2 Size { get; private set; }

    public TextureStore? Textures => _buffer.Textures;

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public Vector2 DisplaySize
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? Size : Vector2.Round(new Vector2(mode->w, mode->h) / ContentScale);
        }
    }

    private float ContentScale => MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetDisplayForWindow(Handle)));

    /// <summary>Makes the window, still hidden.</summary>
    public static GameWindow Create(string title)
    {
        const int Width = 1280, Height = 720;
        OpenGlBuffer.AskForFormat();
        var handle = SDL_CreateWindow(title, Width, Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null)
        {
            if (OpenGlBuffer.TryCreate(handle) is { } buffer) return new GameWindow(handle, buffer);
            SDL_DestroyWindow(handle);
        }

        handle = SDL_CreateWindow(title, Width, Height, Flags);
        return handle is null ? throw new NoDisplayException() : new GameWindow(handle, new MemoryBuffer(handle));
    }

    public void Show(Sprite? icon, bool fullScreen)
    {
        if (icon is not null)
        {
            using var surface = new SpriteSurface(icon, 1);
            SDL_SetWindowIcon(Handle, surface.Handle);
        }

        // A window manager may map it framed at its first size before it takes the full screen, and what it drew then would
        // stay on the screen until the first frame.
        if (fullScreen) SDL_SetWindowBordered(Handle, false);

        SDL_SetWindowFullscreen(Handle, fullScreen);
        SDL_ShowWindow(Handle);
        if (fullScreen) AwaitResize();
        Settle();
    }

    /// <summary>Full screen keeps the display's resolution and takes only the shape of the size asked for.</summary>
    public void SetMode(int width, int height, bool fullScreen)
    {
        _fullScreenShape = fullScreen ? (float)width / height : null;
        SDL_SetWindowFullscreen(Handle, fullScreen);
        if (!fullScreen)
        {
            SDL_SetWindowBordered(Handle, true);
            SDL_SyncWindow(Handle);
            SDL_RestoreWindow(Handle);
            var centered = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)SDL_GetDisplayForWindow(Handle));
            SDL_SetWindowSize(Handle, (int)(width * ContentScale), (int)(height * ContentScale));
            SDL_SetWindowPosition(Handle, centered, centered);
        }

        Settle();
    }

    public void Measure()
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        Size = Vector2.Max(new Vector2(width, height), Vector2.One);
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        var pixels = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        Letterbox = Letterbox.Fit(pixels, _fullScreenShape ?? Narrowest, _fullScreenShape ?? Widest);
    }

    /// <returns>A canvas whose top left is the picture's.</returns>
    public SKCanvas BeginFrame()
    {
        var canvas = _buffer.Begin(Letterbox.Window);
        canvas.RestoreToCount(1);
        canvas.Save();
        Letterbox.Frame(canvas);
        return canvas;
    }

    public void Present() => _buffer.Present();

    public void Dispose()
    {
        _buffer.Dispose();
        SDL_DestroyWindow(Handle);
    }

    /// <summary>
    /// Until the window has been resized its picture would fill only the corner of its first size. The event stays queued.
    /// </summary>
    private static void AwaitResize()
    {
        const long Patience = 500;
        var until = Environment.TickCount64 + Patience;
        SDL_Event e;
        do
        {
            SDL_PumpEvents();
            var resized = (uint)SDL_EventType.SDL_EVENT_WINDOW_RESIZED;
            if (SDL_PeepEvents(&e, 1, SDL_EventAction.SDL_PEEKEVENT, resized, resized) > 0) return;
            SDL_Delay(5);
        }
        while (Environment.TickCount64 < until);
    }

    private void Settle()
    {
        SDL_SyncWindow(Handle);
        Measure();
    }
}
