namespace Tidewatch.Desktop;

using Quorvel.Platform.Drawing;
using SkiaSharp;

internal sealed unsafe class OpenGlBuffer : IBackBuffer
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long UnusedTextureMilliseconds = 3000;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private readonly delegate* unmanaged<void> _startDrawing;
    private SKSurface? _surface;
    private SKSizeI _size;
    private bool _hasFrameToShow;

    private OpenGlBuffer(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        _window = window;
        _gl = gl;
        _context = context;
        _startDrawing = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        Textures = OpenGlTextures.TryCreate(context);
    }

    public TextureStore? Textures { get; }

    /// <summary>Must come before the window is made.</summary>
    public static void AskForFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static OpenGlBuffer? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null) return null;

        // Under GLX every name gets an address, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new OpenGlBuffer(window, gl, context);
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (pixels != _size)
        {
            _size = pixels;
            _surface?.Dispose();
            using var target =
                new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas ?? throw new NoDisplayException();
    }

    /// <summary>
    /// Shows the frame before this one, then hands this one to the driver, which draws it while the game makes the next. So
    /// each frame is shown one step after it was made, and the game's work and the driver's overlap instead of taking turns.
    /// </summary>
    public void Present()
    {
        if (_hasFrameToShow) SDL_GL_SwapWindow(_window);
        _context.Flush();
        _startDrawing();
        _hasFrameToShow = true;
        _context.PurgeUnusedResources(UnusedTextureMilliseconds);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        Textures?.Dispose();
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }
}
