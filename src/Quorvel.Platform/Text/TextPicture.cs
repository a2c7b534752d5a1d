using Quorvel.Platform.Drawing;
using SkiaSharp;

namespace Quorvel.Platform.Text;

/// <summary>
/// A block of text made ready to draw. It is built when drawn, and only if the block has changed. Its letters are painted into
/// a picture, which is then shown like a sprite and tinted as a whole.
/// </summary>
internal sealed class TextPicture : IDisposable
{
    /// <summary>How far the baseline lies below the middle of a line, in font sizes.</summary>
    private const float BaselineDrop = 0.35f;

    private readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    private readonly List<(Sprite Sprite, Rect Box)> _icons = [];
    private readonly DensePicture _letters = new("text");
    private (int Version, Vector2 Align)? _builtFor;

    /// <summary>The ink that the letters are painted in, all but its tint, and the part around the origin that they cover.</summary>
    private (TextInk Ink, Rect Area)? _painted;

    public void Draw(Painter painter, TextBlock block, Vector2 origin, Vector2 align, in TextInk ink)
    {
        if (_builtFor != (block.Version, align)) Build(block, align);

        var tint = ink.Tint.WithAlpha(ink.Tint.A * ink.Color.A);
        if (_runs.Count > 0)
        {
            var untinted = ink with { Tint = Color.White };
            if (_painted?.Ink != untinted)
            {
                _painted = (untinted, AreaOf(untinted));
                _letters.Repaint();
            }

            var area = _painted.Value.Area;
            _letters.Draw(painter, area with { X = area.X + origin.X, Y = area.Y + origin.Y }, painter.PixelScale, new Shade(tint),
                opaque: false, (Picture: this, Origin: origin, Ink: untinted),
                static (painter, text) => text.Picture.PaintLetters(painter, text.Origin, text.Ink));
        }

        foreach (var (sprite, box) in _icons)
            painter.DrawSprite(sprite, box with { X = box.X + origin.X, Y = box.Y + origin.Y }, new Shade(tint));
    }

    public void Dispose()
    {
        foreach (var (blob, _) in _runs) blob.Dispose();
        _runs.Clear();
        _icons.Clear();
        _builtFor = null;
        _painted = null;
        _letters.Repaint();
    }

    private void PaintLetters(Painter painter, Vector2 origin, in TextInk ink)
    {
        if (ink.Shadow != default) PaintRuns(painter, origin + ink.Shadow, ink.ShadowColor, ink.Outline);
        if (ink.Outline > 0) PaintRuns(painter, origin, ink.OutlineColor, ink.Outline);
        foreach (var (blob, color) in _runs) painter.DrawText(blob, origin, color ?? ink.Color.WithAlpha(1));
    }

    private void PaintRuns(Painter painter, Vector2 origin, Color color, float outline)
    {
        foreach (var (blob, _) in _runs) painter.DrawText(blob, origin, color, outline);
    }

    /// <summary>Around the origin, what the letters, their outline and their shadow cover.</summary>
    private Rect AreaOf(in TextInk ink)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (blob, _) in _runs)
        {
            // Skia's y points down.
            var bounds = blob.Bounds;
            min = Vector2.Min(min, new Vector2(bounds.Left, -bounds.Bottom));
            max = Vector2.Max(max, new Vector2(bounds.Right, -bounds.Top));
        }

        var reach = new Vector2(ink.Outline);
        (min, max) = (min - reach, max + reach);
        if (ink.Shadow != default) (min, max) = (Vector2.Min(min, min + ink.Shadow), Vector2.Max(max, max + ink.Shadow));
        return new Rect(min, max - min);
    }

    private void Build(TextBlock block, Vector2 align)
    {
        Dispose();
        _builtFor = (block.Version, align);

        var (ids, places) = (new List<ushort>(), new List<SKPoint>());
        var style = default(Glyph);
        foreach (var (index, box) in block.GlyphBoxes(align))
        {
            var glyph = block.Glyphs[index];
            if (glyph.Icon is not null) _icons.Add((glyph.Icon, IconBox(box, block.FontSize)));
            if (glyph.Face is null || glyph.IsBlank) continue;

            if (glyph.Face != style.Face || glyph.Color != style.Color) EndRun();
            style = glyph;
            ids.Add(glyph.Id);
            places.Add(new SKPoint(box.X, BaselineDrop * block.FontSize - box.Center.Y));
        }

        EndRun();

        void EndRun()
        {
            if (style.Face is null) return;

            using var font = style.Face.AtSize(block.FontSize);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([.. ids], font, [.. places]);
            if (builder.Build() is { } blob) _runs.Add((blob, style.Color));
            ids.Clear();
            places.Clear();
        }
    }

    private static Rect IconBox(Rect place, float fontSize)
    {
        var (gap, height) = (Glyph.IconGap * fontSize, Glyph.IconHeight * fontSize);
        return new Rect(place.X + gap / 2, place.Center.Y - height / 2, place.Width - gap, height);
    }
}
