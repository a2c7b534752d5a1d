/*
 * Holds a colour as four floats, multiplies and blends them channel by channel, and parses
 * hexadecimal text in which 0 to 255 becomes 0 to 1. Nothing clamps the channels, so values
 * outside that range pass through.
 */
namespace Quorvel.Platform;

using System.Globalization;

public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>Reads <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]) return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)) return false;

        // Six digits gain a full alpha, so both lengths unpack alike: #ffd65a becomes 0xffd65aff,
        // giving R 1, G 214/255, B 90/255 and A 1.
        if (digits.Length == 6) value = value << 8 | 0xff;
        color = new Color((value >> 24) / 255f, (value >> 16 & 0xff) / 255f, (value >> 8 & 0xff) / 255f, (value & 0xff) / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
