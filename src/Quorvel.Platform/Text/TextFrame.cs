namespace Quorvel.Platform.Text;

/// <summary>All that decides where the glyphs of a text go.</summary>
/// <param name="Room">Either side may be infinite.</param>
/// <param name="LineHeight">In font sizes.</param>
/// <param name="ParagraphGap">In font sizes: what a line feed adds to the line's height.</param>
internal readonly record struct TextFrame(
    Vector2 Room, float FontSize, float MinFontSize, float LineHeight, bool Wraps, float ParagraphGap = 0);
