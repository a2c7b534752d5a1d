namespace Quorvel.Platform.Drawing;

using Quorvel.Platform.Content;
using SkiaSharp;

/// <summary>A picture with a size and a pivot. It holds no pixels: a run decodes those when it first shows them.</summary>
public sealed class Sprite : IFileAsset<Sprite>
{
    public const float PixelsPerUnit = 100;

    private readonly Func<byte[]>? _readFile;

    internal Sprite(string name, Vector2 pixelSize, Vector2 pivot, float density = 1, Func<byte[]>? readFile = null)
    {
        (Name, Size, Pivot, Density, _readFile) = (name, pixelSize / density, pivot, density, readFile);
        var units = Size / PixelsPerUnit;
        Bounds = new Rect(-pivot.X * units.X, -pivot.Y * units.Y, units.X, units.Y);
    }

    /// <summary>The file's name, without its folder and extension.</summary>
    public string Name { get; }

    /// <summary>In pixels of a 1080p screen.</summary>
    public Vector2 Size { get; }

    /// <summary>In fractions of the size, from the bottom left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>
    /// The left, top, right and bottom margins that keep their size when it is stretched, in pixels of a 1080p screen.
    /// </summary>
    public Vector4 Border { get; internal init; }

    /// <summary>What it covers around its pivot, in world units.</summary>
    public Rect Bounds { get; }

    /// <summary>Image pixels to a pixel of a 1080p screen.</summary>
    internal float Density { get; }

    /// <summary>Whether its pixels are painted during the run instead of read from a file.</summary>
    internal bool IsPainted => _readFile is null;

    public static Sprite? Open(ContentLibrary library, string name)
    {
        if (library.Resolve("images", name + ".webp") is not { } file) return null;

        var shortName = Path.GetFileName(name);
        var index = library.ReadIndex<IndexEntry>($"images/{name[..^shortName.Length]}sprites.yaml");
        if (!index.TryGetValue(shortName, out var entry)) return null;

        var pivot = new Vector2(entry.Pivot.X, entry.Size.Y - entry.Pivot.Y) / entry.Size;
        return new Sprite(shortName, entry.Size, pivot, entry.Density, () => File.ReadAllBytes(file))
        {
            Border = entry.Border is [var left, var top, var right, var bottom]
                ? new Vector4(left, top, right, bottom) / entry.Density
                : default,
        };
    }

    /// <summary>Reads a PNG, JPEG or WebP file's bytes; null when they are no picture.</summary>
    public static Sprite? Decode(byte[] bytes, string name, Vector2 pivot)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : new Sprite(name, new Vector2(codec.Info.Width, codec.Info.Height), pivot, 1, () => bytes);
    }

    public byte[] EncodePng()
    {
        using var image = ReadPixels() ?? throw new InvalidDataException($"The picture {Name} cannot be read.");
        return Pixels.EncodePng(image);
    }

    /// <summary>Starts decoding it in the background, because it is about to be shown.</summary>
    public void Preload() => ImageCache.Current.Preload(this);

    public override string ToString() => Name;

    /// <summary>For a host, on any thread. Null when the file is gone or damaged.</summary>
    public SKImage? ReadPixels()
    {
        try
        {
            return _readFile is null ? null : Pixels.Decode(_readFile());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A line of <c>sprites.yaml</c>, in image pixels from the top left.</summary>
    private sealed class IndexEntry
    {
        [Designer(Required = true)] public Vector2 Size { get; set; }
        [Designer] public Vector2 Pivot { get; set; }
        [Designer] public float Density { get; set; } = 1;
        [Designer] public float[] Border { get; set; } = [];
    }
}
