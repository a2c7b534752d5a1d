using Quorvel.Platform.Hosting;
using SkiaSharp;

namespace Quorvel.Platform.Drawing;

/// <summary>The pixels of the sprites that a run shows. Used from the main thread only; decoding runs on others.</summary>
/// <param name="preloads">False where most frames are not drawn, and decoding ahead would be wasted.</param>
internal sealed class ImageCache(bool preloads) : IDisposable
{
    private const long BudgetBytes = 128 << 20;
    private const int IdleFrames = 120;

    /// <summary>
    /// Smooth sampling reads two pixels by two, so it would skip some of an image shown much below half its size.
    /// </summary>
    private const float LeastScale = 0.45f;

    private readonly Dictionary<Sprite, Entry> _entries = [];
    private int _frame;

    public static ImageCache Current => GameRun.Current.Display.Images;

    public long Bytes { get; private set; }

    public bool Holds(Sprite sprite) => _entries.ContainsKey(sprite);

    public void Preload(Sprite sprite)
    {
        if (!preloads) return;

        if (!_entries.TryGetValue(sprite, out var entry)) entry = Add(sprite, Task.Run(sprite.ReadPixels));
        entry.LastUsed = _frame;
    }

    /// <summary>Takes over an image that was painted rather than read.</summary>
    public void Store(Sprite sprite, SKImage image)
    {
        Release(sprite);
        Add(sprite, Task.FromResult<SKImage?>(image));
    }

    /// <summary>The sprite's image, halved as often as suits the scale: screen pixels to a pixel of the whole image.</summary>
    public SKImage? Get(Sprite sprite, float scale = 1)
    {
        if (!_entries.TryGetValue(sprite, out var entry)) entry = Add(sprite, Task.FromResult(sprite.ReadPixels()));
        entry.LastUsed = _frame;
        if (entry.Whole.Result is not { } image) return null;

        for (var step = 0; scale < LeastScale && image.Width > 8 && image.Height > 8; step++, scale *= 2)
        {
            if (step == entry.Halves.Count) entry.Halves.Add(Pixels.Halve(image));
            image = entry.Halves[step];
        }

        return image;
    }

    public void EndFrame(bool releaseUnused)
    {
        if (releaseUnused) ReleaseUnusedSince(_frame);
        else if (Bytes > BudgetBytes) ReleaseUnusedSince(_frame - IdleFrames);
        _frame++;
    }

    public void Release(Sprite sprite)
    {
        if (!_entries.Remove(sprite, out var entry)) return;

        Bytes -= BytesOf(sprite);
        entry.Whole.Result?.Dispose();
        foreach (var half in entry.Halves) half.Dispose();
    }

    public void Dispose() => ReleaseUnusedSince(int.MaxValue);

    private static long BytesOf(Sprite sprite) => (long)(sprite.Size.X * sprite.Size.Y * sprite.Density * sprite.Density) * 4;

    private Entry Add(Sprite sprite, Task<SKImage?> whole)
    {
        Bytes += BytesOf(sprite);
        return _entries[sprite] = new Entry(whole) { LastUsed = _frame };
    }

    private void ReleaseUnusedSince(int frame)
    {
        foreach (var (sprite, entry) in _entries)
        {
            if (entry.LastUsed < frame) Release(sprite);
        }
    }

    private sealed class Entry(Task<SKImage?> whole)
    {
        public Task<SKImage?> Whole { get; } = whole;
        public List<SKImage> Halves { get; } = [];
        public int LastUsed { get; set; }
    }
}
