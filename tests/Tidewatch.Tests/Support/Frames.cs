namespace Tidewatch.Tests.Support;

using SkiaSharp;

public static class Frames
{
    /// <summary>Draws a frame and reads it at screen points, as <c>rrggbb</c>.</summary>
    public static string[] ColorsAt(this TestGame game, params Vector2[] screenPoints)
    {
        game.Step(draw: true);
        using var frame = game.Host.Snapshot();
        using var pixels = frame.PeekPixels();
        return [.. screenPoints.Select(point =>
            pixels.GetPixelColor((int)point.X, frame.Height - 1 - (int)point.Y).ToString()[3..])];
    }

    public static string CenterColor(this TestGame game) => game.ColorsAt(Screen.Size / 2)[0];

    /// <summary>A PNG file of two by two units, in four quarters: the top left, the top right, and so on.</summary>
    public static byte[] Png(params string[] quarters)
    {
        using var bitmap = new SKBitmap(200, 200);
        for (var i = 0; i < 4; i++)
            bitmap.Erase(SKColor.Parse(quarters[i % quarters.Length]), SKRectI.Create(i % 2 * 100, i / 2 * 100, 100, 100));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
