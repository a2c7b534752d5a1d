/*
 * Renders a picture's markup to a bitmap and works out where its pivot falls in the pixels.
 * `Paint` wraps the markup in an SVG document with the blurs and gradients it may refer to, draws
 * the rim and then the picture, and cuts the result to `UsedArea` if the picture is trimmed. The
 * caller owns the returned bitmap and must dispose of it. `Press` calls `Paint` from several
 * threads, so keep its working state in locals.
 */
namespace Tidewatch.Art.Pictures.Studio;

using SkiaSharp;
using Svg.Skia;

/// <summary>Turns markup into pixels. Every picture may use the blurs <c>b1</c>, <c>b3</c>, <c>b9</c> and <c>b30</c>.</summary>
public static class Easel
{
    /// <summary>
    /// The filter area is far larger than the shape because SVG's default adds only a tenth on each
    /// side, which would cut a wide blur off in a straight edge.
    /// </summary>
    private static readonly string Blurs = string.Concat(new[] { 1, 3, 9, 30 }.Select(size =>
        $"""<filter id="b{size}" x="-100%" y="-150%" width="300%" height="400%">"""
        + $"""<feGaussianBlur stdDeviation="{size}"/></filter>"""));

    /// <returns>The image, and the pivot in its pixels from the top left.</returns>
    public static (SKBitmap Image, Vector2 Pivot) Paint(Picture picture)
    {
        var (x, y, width, height) = picture.Frame;
        using var svg = new SKSvg();
        // The numbers are formatted in the current culture, and a decimal comma would spoil the
        // `viewBox`; `Press` sets the invariant culture first.
        var drawing = svg.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink"
                 viewBox="{x} {y} {width} {height}" width="{width}" height="{height}">
            <defs>{Blurs}{Gradient.DefinitionsFor(picture.Markup)}</defs>{picture.Markup}</svg>
            """) ?? throw new InvalidDataException($"{picture.Name} is not valid SVG");

        // Sizes round up so that a fractional last pixel is kept. `UsedArea` relies on this
        // format: four bytes a pixel, alpha last.
        var image = new SKBitmap(
            (int)MathF.Ceiling(width * picture.Density), (int)MathF.Ceiling(height * picture.Density),
            SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(image))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(picture.Density);
            // The rim goes first so that the drawing covers all but its edge. The canvas is
            // already scaled, so a rim of 3 at density 2 is 6 pixels wide.
            if (picture.Rim > 0) DrawRim(canvas, drawing, picture.Rim);
            canvas.DrawPicture(drawing);
        }

        // For a sprite with the default frame and density, the origin lands at (0 + 320) × 2 = 640
        // on both axes.
        var pivot = (picture.Pivot - new Vector2(x, y)) * picture.Density;
        if (!picture.Trimmed) return (image, pivot);

        using (image)
        {
            var used = UsedArea(image) ?? throw new InvalidDataException($"{picture.Name} is empty");
            using var part = new SKBitmap();
            image.ExtractSubset(part, used);
            // The subset shares the pixels of `image`, which is disposed of on return, hence the
            // copy. The pivot moves with the cut corner and may end up outside the image.
            return (part.Copy(), pivot - new Vector2(used.Left, used.Top));
        }
    }

    /// <summary>
    /// Paints 16 flat silhouettes, shifted 22.5 degrees apart on a circle. `SrcIn` keeps the
    /// drawing's alpha and replaces its colour.
    /// </summary>
    private static void DrawRim(SKCanvas canvas, SKPicture drawing, float width)
    {
        const int Directions = 16;
        using var tint = SKColorFilter.CreateBlendMode(SKColor.Parse($"{Ink.Sunlight}"), SKBlendMode.SrcIn);
        using var silhouette = new SKPaint { ColorFilter = tint };
        for (var i = 0; i < Directions; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Directions);
            canvas.DrawPicture(drawing, cos * width, sin * width, silhouette);
        }
    }

    /// <summary>The visible pixels with a clear rim, so that a scaled sprite fades out at its edge.</summary>
    private static SKRectI? UsedArea(SKBitmap image)
    {
        const int Rim = 2;
        var pixels = image.GetPixelSpan();
        int width = image.Width, height = image.Height;
        int left = width, top = height, right = -1, bottom = -1;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Reads the alpha byte. Values below 3 of 255 count as empty, so the faint tail of
                // a blur does not widen the sprite.
                if (pixels[(y * width + x) * 4 + 3] < 3) continue;

                (left, right) = (Math.Min(left, x), Math.Max(right, x));
                (top, bottom) = (Math.Min(top, y), y);
            }
        }

        if (right < 0) return null;
        // Right and bottom are exclusive, hence the 1: used columns 10 to 19 give 8 to 22. The
        // intersection keeps the rim inside the image.
        return SKRectI.Intersect(new SKRectI(left - Rim, top - Rim, right + 1 + Rim, bottom + 1 + Rim), image.Info.Rect);
    }
}
