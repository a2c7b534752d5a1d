namespace Tidewatch.Desktop;

using Quorvel.Platform.Drawing;
using SkiaSharp;

/// <summary>A sprite's pixels as SDL takes them for a cursor or an icon.</summary>
internal sealed unsafe class SpriteSurface : IDisposable
{
    /// <param name="scale">The surface's pixels to one of the sprite's at 1080p.</param>
    public SpriteSurface(Sprite sprite, float scale)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        Handle = SDL_CreateSurface((int)size.X, (int)size.Y, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var layout = new SKImageInfo(Handle->w, Handle->h, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var pixels = new SKPixmap(layout, Handle->pixels, Handle->pitch);
        using var image = sprite.ReadPixels();
        image?.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    public SDL_Surface* Handle { get; }

    public void Dispose() => SDL_DestroySurface(Handle);
}
