namespace Quorvel.Platform.Drawing;

using System.Runtime.InteropServices;
using SkiaSharp;

/// <summary>Makes images in memory, all in the one layout that surfaces and textures take without converting.</summary>
internal static class Pixels
{
    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    public static SKImageInfo Layout(int width, int height, bool opaque) =>
        new(width, height, SKColorType.Bgra8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

    public static SKImage? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null) return null;

        using var bitmap = SKBitmap.Decode(codec, Layout(codec.Info.Width, codec.Info.Height, codec.Info.IsOpaque));
        return bitmap is null ? null : Freeze(bitmap);
    }

    public static byte[] EncodePng(SKImage image)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public static SKImage Halve(SKImage image)
    {
        using var bitmap = new SKBitmap(Layout((image.Width + 1) / 2, (image.Height + 1) / 2, IsOpaque(image)));
        using var pixels = bitmap.PeekPixels();
        image.ScalePixels(pixels, Smooth);
        return Freeze(bitmap);
    }

    /// <summary>Plays a recorded drawing into a new image, in bands that share out the processor's cores.</summary>
    public static SKImage Develop(SKPicture drawing, SKImageInfo layout)
    {
        const int BandHeight = 128;
        using var bitmap = new SKBitmap(layout);
        var start = bitmap.GetPixels();
        Parallel.For(0, (layout.Height + BandHeight - 1) / BandHeight, band =>
        {
            var top = band * BandHeight;
            var bandLayout = layout.WithSize(layout.Width, Math.Min(BandHeight, layout.Height - top));
            using var surface = SKSurface.Create(bandLayout, start + top * layout.RowBytes, layout.RowBytes);
            surface.Canvas.Clear(layout.IsOpaque ? SKColors.Black : SKColors.Transparent);
            surface.Canvas.Translate(0, -top);
            surface.Canvas.DrawPicture(drawing);
        });
        return Freeze(bitmap);
    }

    /// <returns>A copy of the image with its edge repeated once all round, or null if its pixels cannot be read.</returns>
    public static SKBitmap? Framed(SKImage image)
    {
        var (width, height) = (image.Width, image.Height);
        var framed = new SKBitmap(Layout(width + 2, height + 2, opaque: false));
        var stride = framed.RowBytes / sizeof(uint);
        var inside = framed.GetPixels() + framed.RowBytes + sizeof(uint);
        if (!image.ReadPixels(Layout(width, height, opaque: false), inside, framed.RowBytes))
        {
            framed.Dispose();
            return null;
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(framed.GetPixelSpan());
        for (var y = 1; y <= height; y++)
        {
            var row = pixels.Slice(y * stride, width + 2);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        pixels.Slice(stride, stride).CopyTo(pixels);
        pixels.Slice(height * stride, stride).CopyTo(pixels[((height + 1) * stride)..]);
        return framed;
    }

    public static bool IsOpaque(SKImage image) => image.AlphaType == SKAlphaType.Opaque;

    /// <summary>An image shares the pixels of an immutable bitmap instead of copying them.</summary>
    private static SKImage Freeze(SKBitmap bitmap)
    {
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
