namespace Quorvel.Platform.Drawing;

using SkiaSharp;

/// <summary>Finds where a large image is not clear, so that a sparse layer costs only the pixels that it shows.</summary>
internal static class InkedParts
{
    private const int CellWidth = 32, CellHeight = 16;

    /// <returns>Strips that do not overlap, in the image's pixels. Null for an image that is as quickly drawn whole.</returns>
    public static SKRectI[]? Of(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || Pixels.IsOpaque(image)) return null;

        var (parts, whole, stride) = (new List<SKRectI>(), pixels.Rect, pixels.RowBytes / sizeof(uint));
        var colors = pixels.GetPixelSpan<uint>();
        for (var top = 0; top < whole.Height; top += CellHeight)
        {
            for (var left = 0; left < whole.Width; left += CellWidth)
            {
                var cell = SKRectI.Intersect(SKRectI.Create(left, top, CellWidth, CellHeight), whole);

                // Smooth sampling carries ink a pixel into the next cell.
                if (!HasInk(colors, stride, SKRectI.Intersect(SKRectI.Inflate(cell, 1, 1), whole))) continue;

                if (parts is [.., var last] && last.Top == top && last.Right == left) parts[^1] = SKRectI.Union(last, cell);
                else parts.Add(cell);
            }
        }

        return parts.Sum(part => part.Width * part.Height) < 0.8f * whole.Width * whole.Height ? [.. parts] : null;
    }

    private static bool HasInk(ReadOnlySpan<uint> colors, int stride, SKRectI area)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            if (colors.Slice(y * stride + area.Left, area.Width).ContainsAnyExcept(0u)) return true;
        }

        return false;
    }
}
