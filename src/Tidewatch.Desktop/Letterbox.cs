namespace Tidewatch.Desktop;

using SkiaSharp;

/// <summary>The centred part of the window that the game fills, in the window's pixels from its top left.</summary>
internal readonly record struct Letterbox(SKSizeI Window, SKRectI Picture)
{
    public Vector2 Size => new(Picture.Width, Picture.Height);

    /// <summary>The largest picture whose width over its height is within the given range.</summary>
    public static Letterbox Fit(SKSizeI window, float narrowest, float widest)
    {
        var width = Math.Clamp((int)MathF.Round(window.Height * widest), 1, window.Width);
        var height = Math.Clamp((int)MathF.Round(window.Width / narrowest), 1, window.Height);
        return new Letterbox(window, SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height));
    }

    /// <summary>From a place given in fractions of the window from its top left, to the game's screen point.</summary>
    public Vector2 ToScreen(Vector2 share) =>
        new(share.X * Window.Width - Picture.Left, Picture.Bottom - share.Y * Window.Height);

    /// <summary>Blacks out the bars, and moves and clips the canvas to the picture.</summary>
    public void Frame(SKCanvas canvas)
    {
        if (Picture.Size == Window) return;

        canvas.Clear(SKColors.Black);
        canvas.ClipRect(Picture);
        canvas.Translate(Picture.Left, Picture.Top);
    }
}
