namespace Level.Ground.Painting;

/// <summary>The light that the sprites are drawn in: warm from the upper left, with blue shade.</summary>
internal static class Daylight
{
    private static readonly Color Sun = new(1, 0.96f, 0.85f);
    private static readonly Color Shade = new(0.15f, 0.19f, 0.35f);

    /// <summary>Leans a colour towards the sun's by a positive share, or into the shade by a negative one.</summary>
    public static Color Lit(this Color color, float share) =>
        Color.Lerp(color, share > 0 ? Sun : Shade, MathF.Abs(share)).WithAlpha(color.A);
}
