/*
 * Keeps a laid-out block as text blobs and icon boxes, and paints them with shadow, outline and
 * colour. Draw calls Build when the block's version or the alignment differs from the last build.
 * Positions are relative to the origin, so a new origin or ink rebuilds nothing. Build gathers
 * successive glyphs of one face and colour into a run, after Dispose has freed the old blobs.
 */
namespace Quorvel.Platform.Text;

using Quorvel.Platform.Drawing;
using SkiaSharp;

/// <summary>A block of text made ready to draw. It is built when drawn, and only if the block has changed.</summary>
internal sealed class TextPicture : IDisposable
{
    /// <summary>How far the baseline lies below the middle of a line, in font sizes.</summary>
    private const float BaselineDrop = 0.35f;

    private readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    private readonly List<(Sprite Sprite, Rect Box)> _icons = [];
    private (int Version, Vector2 Align)? _builtFor;

    public void Draw(Painter painter, TextBlock block, Vector2 origin, Vector2 align, in TextInk ink)
    {
        if (_builtFor != (block.Version, align)) Build(block, align);

        // The ink's opacity goes into the tint here, so the fill below takes the ink's colour at
        // alpha 1; otherwise it would count twice.
        var tint = ink.Tint.WithAlpha(ink.Tint.A * ink.Color.A);
        if (ink.Shadow != default) DrawRuns(painter, origin + ink.Shadow, ink.ShadowColor * tint, ink.Outline);
        if (ink.Outline > 0) DrawRuns(painter, origin, ink.OutlineColor * tint, ink.Outline);
        foreach (var (blob, color) in _runs) painter.DrawText(blob, origin, (color ?? ink.Color.WithAlpha(1)) * tint);
        foreach (var (sprite, box) in _icons)
            painter.DrawSprite(sprite, box with { X = box.X + origin.X, Y = box.Y + origin.Y }, new Shade(tint));
    }

    public void Dispose()
    {
        foreach (var (blob, _) in _runs) blob.Dispose();
        _runs.Clear();
        _icons.Clear();
        _builtFor = null;
    }

    private void DrawRuns(Painter painter, Vector2 origin, Color color, float outline)
    {
        foreach (var (blob, _) in _runs) painter.DrawText(blob, origin, color, outline);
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

            // The finished run still needs the old style, so it is closed before the style
            // changes. Blanks don't close it, since glyphs are placed one by one.
            if (glyph.Face != style.Face || glyph.Color != style.Color) EndRun();
            style = glyph;
            ids.Add(glyph.Id);
            // Boxes count upwards and Skia downwards, hence the sign: at size 20, a line centred
            // at 10 gets 7 - 10 = -3.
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
        // The glyph's advance includes the gap, so half is left on either side: at size 20, a
        // place 52.4 wide holds an icon 50 by 25.
        return new Rect(place.X + gap / 2, place.Center.Y - height / 2, place.Width - gap, height);
    }
}
