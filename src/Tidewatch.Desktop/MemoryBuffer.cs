/*
 * Wraps the pixels of SDL's own window surface in a Skia surface, so that drawing lands straight
 * in the memory that Present then shows. Begin must come before Present in each frame, and it
 * takes the size from SDL's surface, not from its argument.
 */
namespace Tidewatch.Desktop;

using Quorvel.Platform.Drawing;
using SkiaSharp;

/// <summary>Draws with the processor, for a machine without OpenGL.</summary>
internal sealed unsafe class MemoryBuffer : IBackBuffer
{
    private readonly SDL_Window* _window;
    private SKSurface? _surface;
    private (nint Pixels, int Width, int Height) _wrapped;

    public MemoryBuffer(SDL_Window* window)
    {
        _window = window;
        // Set before the first request for the window's surface, so that SDL does not route it
        // through a graphics renderer.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public TextureStore? Textures => null;

    public SKCanvas Begin(SKSizeI pixels)
    {
        var target = SDL_GetWindowSurface(_window);
        if (target is null) throw new NoDisplayException();

        // SDL may replace its surface, as after a resize, and a wrapper around the old pixels
        // would then write to freed memory.
        if (_wrapped != (target->pixels, target->w, target->h))
        {
            _wrapped = (target->pixels, target->w, target->h);
            _surface?.Dispose();
            var layout = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul);
            _surface = SKSurface.Create(layout, target->pixels, target->pitch);
        }

        return _surface?.Canvas ?? throw new NoDisplayException();
    }

    public void Present() => SDL_UpdateWindowSurface(_window);

    public void Dispose() => _surface?.Dispose();

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => SKColorType.Bgra8888,
    };
}
