namespace Quorvel.Platform.Ui.Debugging;

using Quorvel.Platform.Drawing;
using Quorvel.Platform.Text;

/// <summary>A text on a ground. Items are reused from frame to frame, so an unchanged text is not laid out again.</summary>
internal sealed class DebugItem
{
    public const float Padding = 3;

    private readonly TextBlock _block = new([]);
    private readonly TextPicture _picture = new();
    private Color _color;

    public string Text { get; private set; } = "";

    /// <summary>In pixels from the top left of the screen.</summary>
    public Rect Place { get; set; }

    public Color Ground { get; set; }

    public Vector2 Align { get; set; }

    /// <returns>The size that it needs.</returns>
    public Vector2 Write(string text, DebugStyle style, float width)
    {
        if (text != Text)
        {
            RichText.Parse(text, isRich: false, isBold: false, _block.Glyphs);
            _block.Invalidate();
        }

        (Text, _color) = (text, style.TextColor);
        var room = new Vector2(width - 2 * Padding, float.PositiveInfinity);
        return _block.Fit(new TextFrame(room, style.FontSize, style.FontSize, 1.2f, Wraps: true)).Size + new Vector2(2 * Padding);
    }

    public void Draw(Painter painter)
    {
        var box = Place with { Y = Screen.Height - Place.Max.Y };
        if (Ground.A > 0) painter.Fill(box, Ground, Padding);

        var origin = box.Min + new Vector2(Padding) + (box.Size - new Vector2(2 * Padding)) * Align;
        _picture.Draw(painter, _block, origin, Align, new TextInk(_color));
    }
}
