namespace Quorvel.Platform.Drawing;

using Quorvel.Platform.Hosting;
using SkiaSharp;

/// <summary>The pixels of the sprites that a run shows. Used from the main thread only; decoding runs on others.</summary>
/// <param name="preloads">False where most frames are not drawn, and decoding ahead would be wasted.</param>
internal sealed class ImageCache(bool preloads) : IDisposable
{
    private const long BudgetBytes = 96 << 20;
    private const int IdleFrames = 120;

    /// <summary>
    /// Smooth sampling reads two pixels by two, so it would skip some of an image shown much below half its size.
    /// </summary>
    public const float LeastScale = 0.45f;

    private readonly Dictionary<Sprite, Entry> _entries = [];

    /// <summary>An image takes twice its memory while it is decoded, so the large ones go two at a time.</summary>
    private readonly TaskFactory _largeDecoding =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler);

    private long _bytes;
    private int _frame;

    public static ImageCache Current => GameRun.Current.Display.Images;

    public bool Holds(Sprite sprite) => _entries.ContainsKey(sprite);

    public void Preload(Sprite sprite)
    {
        if (!preloads) return;

        var entry = Use(sprite);
        var decoding = TextureStore.IsForAtlas(sprite) ? Task.Factory : _largeDecoding;
        if (entry.Texture is null) entry.Whole ??= decoding.StartNew(sprite.ReadPixels);
    }

    /// <summary>Takes over an image that was painted rather than read.</summary>
    public void Store(Sprite sprite, SKImage image)
    {
        Release(sprite);
        Use(sprite).Whole = Task.FromResult<SKImage?>(image);
    }

    /// <summary>The sprite's image, halved as often as suits the scale: screen pixels to a pixel of the whole image.</summary>
    public SKImage? Get(Sprite sprite, float scale = 1)
    {
        var entry = Use(sprite);
        entry.Whole ??= Task.FromResult(sprite.ReadPixels());
        if (entry.Whole.Result is not { } image) return null;

        for (var step = 0; scale < LeastScale && image.Width > 8 && image.Height > 8; step++, scale *= 2)
        {
            if (step == entry.Halves.Count) entry.Halves.Add(Pixels.Halve(image));
            image = entry.Halves[step];
        }

        return image;
    }

    /// <summary>The whole image as a texture. Its pixels in memory are let go, so that it is not kept twice.</summary>
    public SKImage? GetTexture(Sprite sprite, TextureStore textures)
    {
        var entry = Use(sprite);
        if (entry.Texture is not null || Get(sprite) is not { } image) return entry.Texture;

        entry.Texture = textures.Upload(image);
        if (entry.Texture is null) return image;

        entry.InkedParts = InkedParts.Of(image);
        image.Dispose();
        entry.Whole = null;
        return entry.Texture;
    }

    /// <summary>Null unless the image is the sprite's own texture and much of it is clear.</summary>
    public SKRectI[]? InkedPartsOf(Sprite sprite, SKImage image) =>
        _entries[sprite] is var entry && entry.Texture == image ? entry.InkedParts : null;

    public void EndFrame()
    {
        if (_bytes > BudgetBytes) ReleaseUnusedSince(_frame - IdleFrames);
        _frame++;
    }

    public void Release(Sprite sprite)
    {
        if (!_entries.Remove(sprite, out var entry)) return;

        _bytes -= BytesOf(sprite);
        entry.Whole?.Result?.Dispose();
        entry.Texture?.Dispose();
        foreach (var half in entry.Halves) half.Dispose();
    }

    public void ReleaseAllExcept(IReadOnlySet<Sprite> kept)
    {
        foreach (var sprite in _entries.Keys)
        {
            if (!kept.Contains(sprite)) Release(sprite);
        }
    }

    public void Dispose() => ReleaseUnusedSince(int.MaxValue);

    private static long BytesOf(Sprite sprite) => (long)(sprite.Size.X * sprite.Size.Y * sprite.Density * sprite.Density) * 4;

    private Entry Use(Sprite sprite)
    {
        if (!_entries.TryGetValue(sprite, out var entry))
        {
            _entries[sprite] = entry = new Entry();
            _bytes += BytesOf(sprite);
        }

        entry.LastUsed = _frame;
        return entry;
    }

    private void ReleaseUnusedSince(int frame)
    {
        foreach (var (sprite, entry) in _entries)
        {
            if (entry.LastUsed < frame) Release(sprite);
        }
    }

    private sealed class Entry
    {
        public Task<SKImage?>? Whole { get; set; }
        public SKImage? Texture { get; set; }
        public SKRectI[]? InkedParts { get; set; }
        public List<SKImage> Halves { get; } = [];
        public int LastUsed { get; set; }
    }
}
