using SkiaSharp;

namespace Quorvel.Platform.Drawing;

/// <summary>What a shape is painted with: a colour, a gradient of evenly spaced colours, or a repeated sprite.</summary>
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

    /// <summary>Tiles the sprite at its size in world units.</summary>
    public static Brush Pattern(Sprite sprite, float opacity = 1) => new(Color.White.WithAlpha(opacity), () =>
    {
        var scale = 1 / (sprite.Density * Sprite.PixelsPerUnit);
        return ImageCache.Current.Get(sprite)?
            .ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Pixels.Smooth, SKMatrix.CreateScale(scale, scale));
    });

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, color => color.ToSkia());
}
