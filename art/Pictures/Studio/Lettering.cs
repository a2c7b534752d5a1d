namespace Tidewatch.Art.Pictures.Studio;

using SkiaSharp;

/// <summary>Words as outlines of the game's own font, so that no picture depends on the fonts of a machine.</summary>
public static class Lettering
{
    private static readonly SKTypeface Face =
        SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream("Nunito-800.ttf"));

    /// <summary>
    /// Path data for a line of text, centred on <paramref name="x"/> with its baseline at <paramref name="y"/>.
    /// </summary>
    public static string Outline(string text, float size, float x = 0, float y = 0)
    {
        using var font = new SKFont(Face, size);
        using var path = font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y));
        return path.ToSvgPathData();
    }
}
