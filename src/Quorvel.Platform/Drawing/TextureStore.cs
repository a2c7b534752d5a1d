namespace Quorvel.Platform.Drawing;

using SkiaSharp;

/// <summary>
/// A graphics driver's copies of images. A scene's small ones go into one atlas as they are first shown: changing textures costs
/// more than filling a sprite's pixels, and sprites that share one are drawn in a single call.
/// </summary>
public abstract class TextureStore(GRContext context, SKImage atlas) : IDisposable
{
    private const int LargestSide = 802;
    private const int ShelfStep = 16;

    private readonly Dictionary<SKImage, SKRect> _places = [];

    /// <summary>The part of each shelf that is still free.</summary>
    private readonly List<SKRectI> _shelves = [];

    internal SKImage Atlas => atlas;

    protected GRContext Context => context;

    public void Dispose()
    {
        atlas.Dispose();
        GC.SuppressFinalize(this);
    }

    internal static bool IsForAtlas(Sprite sprite) =>
        !sprite.IsPainted && MathF.Max(sprite.Size.X, sprite.Size.Y) * sprite.Density + 2 <= LargestSide;

    /// <summary>A texture of the image's own, outside Skia's cache, so that disposing of it frees it at once.</summary>
    internal SKImage? Upload(SKImage image) => image.ToTextureImage(context, mipmapped: false, budgeted: false);

    /// <returns>False for an image that is too large or finds no room; that one is drawn from a texture of its own.</returns>
    internal bool TryPlace(SKImage image, out SKRect place)
    {
        if (!_places.TryGetValue(image, out place)) place = _places[image] = Add(image);
        return !place.IsEmpty;
    }

    /// <summary>Only between frames: drawing that is still queued would read what is written next.</summary>
    internal void ClearAtlas()
    {
        _places.Clear();
        _shelves.Clear();
    }

    protected abstract void Write(SKBitmap pixels, SKPointI corner);

    private SKRect Add(SKImage image)
    {
        var (width, height) = (image.Width + 2, image.Height + 2);
        if (Math.Max(width, height) > LargestSide) return SKRect.Empty;

        // The edge is repeated once all round, so that smooth sampling never reaches a neighbour.
        using var framed = Pixels.Framed(image);
        if (framed is null || Reserve(width, height) is not { } corner) return SKRect.Empty;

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
            if (top + shelfHeight > atlas.Height) return null;

            index = _shelves.Count;
            _shelves.Add(SKRectI.Create(0, top, atlas.Width, shelfHeight));
        }

        var free = _shelves[index];
        _shelves[index] = free with { Left = free.Left + width };
        return free.Location;
    }
}
