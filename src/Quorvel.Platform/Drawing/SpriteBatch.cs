using SkiaSharp;

namespace Quorvel.Platform.Drawing;

/// <summary>Many copies of one image, each with its own place, turn, size and tint, drawn in a few calls.</summary>
internal sealed class SpriteBatch
{
    // Skia draws whole arrays, so what is left over in the last call is filled with empty copies.
    private const int CallSize = 32;

    private readonly SKRect[] _sources = new SKRect[CallSize];
    private readonly SKRotationScaleMatrix[] _places = new SKRotationScaleMatrix[CallSize];
    private readonly SKColor[] _tints = new SKColor[CallSize];

    public void Draw(SKCanvas canvas, SKPaint paint, Sprite sprite, SKImage image, SKRect source, ReadOnlySpan<SpriteCopy> copies)
    {
        var pivot = new Vector2(sprite.Pivot.X * source.Width, (1 - sprite.Pivot.Y) * source.Height);
        var unitsPerPixel = sprite.Bounds.Width / source.Width;
        for (var first = 0; first < copies.Length; first += CallSize)
        {
            var count = Math.Min(CallSize, copies.Length - first);
            for (var i = 0; i < count; i++)
            {
                var (position, degrees, scale, tint) = copies[first + i];
                _sources[i] = source;
                _tints[i] = tint.ToSkia();
                _places[i] = SKRotationScaleMatrix.CreateDegrees(
                    scale * unitsPerPixel, -degrees, position.X, -position.Y, pivot.X, pivot.Y);
            }

            _sources.AsSpan(count).Clear();
            canvas.DrawAtlas(image, _sources, _places, _tints, SKBlendMode.Modulate, Pixels.Smooth, paint);
        }
    }
}

public readonly record struct SpriteCopy(Vector2 Position, float Degrees, float Scale, Color Tint);
