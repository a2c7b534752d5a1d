using SkiaSharp;

namespace Quorvel.Platform.Drawing;

/// <summary>
/// One large texture that a scene's small images are copied into as they are first shown. Changing textures costs more than
/// filling a sprite's pixels, and sprites that share one are drawn in a single call.
/// </summary>
public abstract class SpriteAtlas(SKImage texture) : IDisposable
{
    private const int LargestSide = 800;
    private const int ShelfStep = 16;

    private readonly Dictionary<SKImage, SKRect> _places = [];

    /// <summary>The part of each shelf that is still free.</summary>
    private readonly List<SKRectI> _shelves = [];

    internal SKImage Texture => texture;

    public void Dispose()
    {
        texture.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <returns>False for an image that is too large or finds no room; that one is drawn from a texture of its own.</returns>
    internal bool TryPlace(SKImage image, out SKRect place)
    {
        if (!_places.TryGetValue(image, out place)) place = _places[image] = Add(image);
        return !place.IsEmpty;
    }

    /// <summary>Only between frames: drawing that is still queued would read what is written next.</summary>
    internal void Clear()
    {
        _places.Clear();
        _shelves.Clear();
    }

    protected abstract void Write(SKBitmap pixels, SKPointI corner);

    private SKRect Add(SKImage image)
    {
        var (width, height) = (image.Width + 2, image.Height + 2);
        if (Math.Max(width, height) > LargestSide || Reserve(width, height) is not { } corner) return SKRect.Empty;

        // The edge is repeated once all round, so that smooth sampling never reaches a neighbour.
        using var framed = new SKBitmap(Pixels.Layout(width, height, opaque: false));
        using var canvas = new SKCanvas(framed);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(1, 1));
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        canvas.DrawPaint(paint);
        Write(framed, corner);
        return SKRect.Create(corner.X + 1, corner.Y + 1, image.Width, image.Height);
    }

    private SKPointI? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = _shelves.FindIndex(shelf =>
            shelf.Width >= width && shelf.Height >= height && shelf.Height <= shelfHeight * 3 / 2);
        if (index < 0)
        {
            var top = _shelves.Count == 0 ? 0 : _shelves[^1].Bottom;
            if (top + shelfHeight > texture.Height) return null;

            index = _shelves.Count;
            _shelves.Add(SKRectI.Create(0, top, texture.Width, shelfHeight));
        }

        var free = _shelves[index];
        _shelves[index] = free with { Left = free.Left + width };
        return free.Location;
    }
}
