namespace Quorvel.Platform.Text;

using Quorvel.Platform.Drawing;

/// <summary>A character or an inline icon. Lengths are in font sizes, so they hold at any size.</summary>
/// <param name="Source">Where it stands in the text it was read from.</param>
internal readonly record struct Glyph(int Character, int Source, float Advance)
{
    public const float IconHeight = 1.25f;
    public const float IconGap = 0.12f;

    public Typeface? Face { get; init; }

    public ushort Id { get; init; }

    public Sprite? Icon { get; init; }

    public Color? Color { get; init; }

    public string? Link { get; init; }

    public bool IsBlank => Character is ' ' or '\t' or '\n';

    /// <summary>A line may end after a blank, a hyphen or any character of the scripts that write without blanks.</summary>
    public bool AllowsBreak => IsBlank || Character is '-' or (>= 0x2e80 and <= 0x9fff);
}
