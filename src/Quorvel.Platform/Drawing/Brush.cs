namespace Quorvel.Platform.Drawing;

using SkiaSharp;

/// <summary>What a shape is painted with: a colour, or a gradient of evenly spaced colours.</summary>
public readonly record struct Brush
{
    private Brush(Color color, Func<SKShader?>? createShader) => (Color, CreateShader) = (color, createShader);

    /// <summary>How wide a rim around the shape fades out. It is painted in steps, which is far quicker than a blur.</summary>
    public float Softness { get; init; }

    internal Color Color { get; }

    internal Func<SKShader?>? CreateShader { get; }

    public static implicit operator Brush(Color color) => Solid(color);

    public static Brush Solid(Color color) => new(color, null);

    public static Brush Linear(Vector2 from, Vector2 to, params Color[] colors) => new(Color.White, () =>
        SKShader.CreateLinearGradient(from.ToSkia(), to.ToSkia(), ToSkia(colors), SKShaderTileMode.Clamp));

    public static Brush Radial(Vector2 center, Vector2 radii, params Color[] colors) => new(Color.White, () =>
        SKShader.CreateRadialGradient(default, 1, ToSkia(colors), null, SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(radii.X, radii.Y, center.X, -center.Y)));

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, color => color.ToSkia());
}
