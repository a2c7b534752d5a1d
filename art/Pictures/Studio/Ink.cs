/*
 * Holds a colour as floats on a scale of 0 to 255, so that chained mixing is not rounded until
 * `ToString` writes it as hex.
 */
namespace Tidewatch.Art.Pictures.Studio;

using System.Globalization;

/// <summary>A colour, and the one light that every picture shares.</summary>
public readonly record struct Ink(Vector3 Rgb)
{
    public static readonly Ink Sunlight = "#fff6d8";
    public static readonly Ink Shadow = "#26305a";

    public static implicit operator Ink(string hex)
    {
        // Skips the `#` and needs exactly six digits, since the red part is shifted down without a
        // mask.
        var value = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Ink(new Vector3(value >> 16, (value >> 8) & 0xff, value & 0xff));
    }

    public Ink Outline => Shaded(0.45f);

    public Ink Lit(float amount = 0.25f) => Mixed(Sunlight, amount);

    public Ink Shaded(float amount = 0.25f) => Mixed(Shadow, amount);

    public Ink Mixed(Ink other, float amount) => new(Vector3.Lerp(Rgb, other.Rgb, amount));

    /// <summary>
    /// Drops fractions and writes lowercase digits, the only ones that the pattern in `Gradient`
    /// matches.
    /// </summary>
    public override string ToString() => $"#{(int)Rgb.X:x2}{(int)Rgb.Y:x2}{(int)Rgb.Z:x2}";
}
