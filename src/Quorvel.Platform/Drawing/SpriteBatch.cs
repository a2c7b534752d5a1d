namespace Quorvel.Platform.Drawing;

using SkiaSharp;

/// <summary>Many copies of one image, each with its own place, turn, size and tint, drawn in a few calls.</summary>
internal sealed class SpriteBatch
{
    private const int SizeStep = 4, LargestCall = 128;

    // Skia draws whole arrays, so there is a set for each size, and what is left over in it is filled with empty copies.
    private readonly Call?[] _calls = new Call?[LargestCall / SizeStep + 1];

    public void Draw(SKCanvas canvas, SKPaint paint, Sprite sprite, SKImage image, SKRect source, ReadOnlySpan<SpriteCopy> copies)
    {
        var placing = new CopyPlacing(sprite, source);
        for (var first = 0; first < copies.Length; first += LargestCall)
        {
            var count = Math.Min(LargestCall, copies.Length - first);
            var steps = (count + SizeStep - 1) / SizeStep;
            var call = _calls[steps] ??= new Call(steps * SizeStep);
            for (var i = 0; i < count; i++)
            {
                call.Sources[i] = source;
                call.Tints[i] = copies[first + i].Tint.ToSkia();
                call.Places[i] = placing.Of(copies[first + i]);
            }

            // The empty copies lie on a real one, so that they do not widen what the call is taken to cover.
            call.Sources.AsSpan(count).Clear();
            call.Places.AsSpan(count).Fill(call.Places[0]);
            canvas.DrawAtlas(image, call.Sources, call.Places, call.Tints, SKBlendMode.Modulate, Pixels.Smooth, paint);
        }
    }

    private sealed class Call(int size)
    {
        public SKRect[] Sources { get; } = new SKRect[size];
        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[size];
        public SKColor[] Tints { get; } = new SKColor[size];
    }
}

/// <summary>Where copies of a sprite go: turned and sized about its pivot, from the corner of its part of the image.</summary>
internal readonly struct CopyPlacing(Sprite sprite, SKRect source)
{
    private readonly Vector2 _pivot = new(sprite.Pivot.X * source.Width, (1 - sprite.Pivot.Y) * source.Height);
    private readonly float _unitsPerPixel = sprite.Bounds.Width / source.Width;

    public SKRotationScaleMatrix Of(in SpriteCopy copy) => SKRotationScaleMatrix.CreateDegrees(
        copy.Scale * _unitsPerPixel, -copy.Degrees, copy.Position.X, -copy.Position.Y, _pivot.X, _pivot.Y);
}

public readonly record struct SpriteCopy(Vector2 Position, float Degrees, float Scale, Color Tint);
