namespace Quorvel.Platform.Drawing;

using SkiaSharp;

/// <summary>
/// Draws on the screen or into a picture. Places are local, y up, and <see cref="Transform"/> takes them to pixels.
/// </summary>
public sealed class Painter : IDisposable
{
    private const int SoftSteps = 6;

    private readonly ImageCache _images;
    private readonly ShadeFilters _filters = new();
    private readonly SpriteBatch _batch = new();
    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _shapePaint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private SKCanvas _canvas = null!;
    private TextureStore? _textures;
    private Matrix3x2 _toSurface;
    private Matrix3x2 _transform;
    private Shade? _shade;
    private int _outerState;
    private bool _matrixIsStale;

    /// <summary>Made only for a painter that draws from the shared texture.</summary>
    private QuadBatch? _quads;

    internal Painter(ImageCache images) => _images = images;

    /// <summary>The size in pixels of what is drawn on.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>From local places to pixels from the bottom left.</summary>
    public Matrix3x2 Transform
    {
        get => _transform;
        set => (_transform, _matrixIsStale) = (value, true);
    }

    /// <summary>Pixels to a local unit, along the axis that is stretched more.</summary>
    public float PixelScale => MathF.Sqrt(MathF.Max(
        _transform.M11 * _transform.M11 + _transform.M12 * _transform.M12,
        _transform.M21 * _transform.M21 + _transform.M22 * _transform.M22));

    /// <summary>The canvas as this painter has set it, with the parts gathered so far drawn on it.</summary>
    private SKCanvas Canvas
    {
        get
        {
            if (_quads is { IsEmpty: false })
            {
                _canvas.ResetMatrix();
                _quads.Draw(_canvas);
                _matrixIsStale = true;
            }

            if (_matrixIsStale)
            {
                var matrix = ToSurface;
                _canvas.SetMatrix(in matrix);
                _matrixIsStale = false;
            }

            return _canvas;
        }
    }

    public void Clear(Color color) => Canvas.Clear(color.ToSkia());

    /// <summary>Stretches the sprite over the rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, in Shade shade)
    {
        var scale = MathF.Max(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
        if (shade.Tint.A <= 0 || ImageOf(sprite, scale, out var source) is not { } image) return;

        // Turned strips would not meet exactly.
        var to = rect.ToSkia();
        var parts = _transform is { M12: 0, M21: 0 } ? _images.InkedPartsOf(sprite, image) : null;
        if (Gathers(image, shade))
        {
            var toDevice = Placing(source, to, ToSurface);
            if (parts is null) Gather(image, source, toDevice, shade.Tint.ToSkia());
            else foreach (var part in parts) Gather(image, part, toDevice, shade.Tint.ToSkia());
            return;
        }

        var (canvas, paint) = (Canvas, PaintFor(shade));
        if (parts is null)
        {
            canvas.DrawImage(image, source, to, Pixels.Smooth, paint);
            return;
        }

        var placing = SKMatrix.CreateScaleTranslation(to.Width / source.Width, to.Height / source.Height, to.Left, to.Top);
        foreach (var part in parts) canvas.DrawImage(image, part, placing.MapRect(part), Pixels.Smooth, paint);
    }

    /// <summary>
    /// Draws the sprite with its pivot at the position and its size in world units. A negative scale mirrors it.
    /// </summary>
    public void DrawSprite(Sprite sprite, Vector2 position, Vector2 scale, float degrees, in Shade shade)
    {
        var outer = Transform;
        Transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(position) * outer;
        DrawSprite(sprite, sprite.Bounds, shade);
        Transform = outer;
    }

    /// <summary>
    /// Stretches only the sprite's middle. Its borders keep their size times the scale, or shrink together to fit.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect rect, in Shade shade, float borderScale = 1)
    {
        if (shade.Tint.A <= 0 || rect.Width <= 0 || rect.Height <= 0) return;

        var border = sprite.Border;
        borderScale = MathF.Min(borderScale, MathF.Min(rect.Width / (border.X + border.Z), rect.Height / (border.Y + border.W)));
        if (ImageOf(sprite, borderScale, out var from) is not { } image) return;

        var to = rect.ToSkia();
        var (cut, kept) = (border * (from.Width / sprite.Size.X), border * borderScale);
        ReadOnlySpan<float> fromX = [from.Left, from.Left + cut.X, from.Right - cut.Z, from.Right];
        ReadOnlySpan<float> fromY = [from.Top, from.Top + cut.Y, from.Bottom - cut.W, from.Bottom];
        ReadOnlySpan<float> toX = [to.Left, to.Left + kept.X, to.Right - kept.Z, to.Right];
        ReadOnlySpan<float> toY = [to.Top, to.Top + kept.Y, to.Bottom - kept.W, to.Bottom];
        var gathers = Gathers(image, shade);
        var (canvas, paint) = gathers ? (null, null) : (Canvas, PaintFor(shade));
        var toSurface = gathers ? ToSurface : default;
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var slice = new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]);
                var part = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                if (slice.Width <= 0 || slice.Height <= 0) continue;

                if (gathers) Gather(image, part, Placing(part, slice, toSurface), shade.Tint.ToSkia());
                else canvas!.DrawImage(image, part, slice, Pixels.Smooth, paint);
            }
        }
    }

    /// <summary>Draws copies of a sprite at its size in world units. They share the image that suits the given scale.</summary>
    public void DrawCopies(Sprite sprite, ReadOnlySpan<SpriteCopy> copies, float scale, bool additive)
    {
        if (copies.IsEmpty || ImageOf(sprite, scale / Sprite.PixelsPerUnit, out var source) is not { } image) return;

        var shade = new Shade(Color.White, Additive: additive);
        if (!Gathers(image, shade))
        {
            _batch.Draw(Canvas, PaintFor(shade), sprite, image, source, copies);
            return;
        }

        // A copy is placed from the corner of its part of the image.
        var (placing, toSurface) = (new CopyPlacing(sprite, source), ToSurface);
        var fromCorner = SKMatrix.CreateTranslation(-source.Left, -source.Top);
        foreach (var copy in copies)
            Gather(image, source, Then(Then(fromCorner, placing.Of(copy).ToMatrix()), toSurface), copy.Tint.ToSkia());
    }

    public void Fill(Rect rect, Brush brush, float cornerRadius = 0)
    {
        using var shader = brush.CreateShader?.Invoke();
        var (canvas, paint) = (Canvas, PaintFor(brush.Color, shader, SKPaintStyle.Fill, 0));
        if (cornerRadius > 0) canvas.DrawRoundRect(rect.ToSkia(), cornerRadius, cornerRadius, paint);
        else canvas.DrawRect(rect.ToSkia(), paint);
    }

    public void FillEllipse(Rect bounds, Color color) =>
        Canvas.DrawOval(bounds.ToSkia(), PaintFor(color, null, SKPaintStyle.Fill, 0));

    public void Fill(Shape shape, Brush brush) => Draw(shape, brush, SKPaintStyle.StrokeAndFill, 0);

    /// <summary>Follows the shape with a round pen, in dashes when it is given their length and the gap between them.</summary>
    public void Stroke(Shape shape, Brush brush, float width, float dash = 0, float gap = 0)
    {
        using var dashes = gap > 0 ? SKPathEffect.CreateDash([dash, gap], 0) : null;
        _shapePaint.PathEffect = dashes;
        Draw(shape, brush, SKPaintStyle.Stroke, width);
        _shapePaint.PathEffect = null;
    }

    /// <summary>Until the matching <see cref="PopClip"/>, draws only inside the rectangle.</summary>
    public void PushClip(Rect rect, bool smooth = false)
    {
        var canvas = Canvas;
        canvas.Save();
        canvas.ClipRect(rect.ToSkia(), antialias: smooth);
    }

    public void PushClip(Shape shape)
    {
        var canvas = Canvas;
        canvas.Save();
        canvas.ClipPath(shape.Path, antialias: true);
    }

    /// <summary>
    /// Clips to a slice of at most half a circle, from a crisp edge at <paramref name="from"/> degrees clockwise of the top,
    /// onwards or, for a negative sweep, back. It is cut with two rectangles: a path would cost an off-screen pass every frame.
    /// </summary>
    public void PushWedgeClip(Vector2 center, float radius, float from, float sweep)
    {
        var (outer, half) = (Transform, new Rect(sweep < 0 ? -radius : 0, -radius, radius, 2 * radius));
        Transform = TurnedBy(from);
        PushClip(half);
        Transform = TurnedBy(from + sweep + 180);
        if (MathF.Abs(sweep) < 180) Canvas.ClipRect(half.ToSkia(), antialias: true);
        Transform = outer;

        Matrix3x2 TurnedBy(float degrees) =>
            Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(center) * outer;
    }

    public void PopClip()
    {
        Canvas.Restore();
        _matrixIsStale = true;
    }

    public void Dispose()
    {
        _imagePaint.Dispose();
        _shapePaint.Dispose();
        _quads?.Dispose();
        _filters.Dispose();
    }

    /// <summary>Starts on a canvas, inside whatever scale and offset its owner has given it.</summary>
    internal void Begin(SKCanvas canvas, Vector2 size, TextureStore? textures = null)
    {
        (_canvas, Size, _textures) = (canvas, size, textures);
        _outerState = canvas.Save();
        var owner = canvas.TotalMatrix;
        _toSurface = Matrix3x2.CreateTranslation(0, -size.Y)
            * new Matrix3x2(owner.ScaleX, 0, 0, owner.ScaleY, owner.TransX, -owner.TransY);
        Transform = Matrix3x2.Identity;
    }

    internal void End() => Canvas.RestoreToCount(_outerState);

    /// <summary>Draws shaped text from the start of its baseline; given an outline's width, draws that outline instead.</summary>
    internal void DrawText(SKTextBlob text, Vector2 origin, Color color, float outline = 0) => Canvas.DrawText(
        text, origin.X, -origin.Y, PaintFor(color, null, outline > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, 2 * outline));

    /// <summary>Gives the sprite the pixels that <paramref name="paint"/> draws.</summary>
    internal void PaintInto(Sprite sprite, bool opaque, Action<Painter> paint)
    {
        var size = Vector2.Round(sprite.Size * sprite.Density);
        using var recorder = new SKPictureRecorder();
        using var painter = new Painter(_images);
        painter.Begin(recorder.BeginRecording(new SKRect(0, 0, size.X, size.Y), useRTree: true), size);
        paint(painter);
        using var drawing = recorder.EndRecording();
        _images.Store(sprite, Pixels.Develop(drawing, Pixels.Layout((int)size.X, (int)size.Y, opaque)));
    }

    /// <summary>
    /// Whether a part of the image is gathered with the others rather than drawn at once: so are those of a texture shared by
    /// many sprites, unless their shade needs more than a tint.
    /// </summary>
    private bool Gathers(SKImage image, in Shade shade) =>
        _textures is not null && image == _textures.Atlas && shade is { Gain: 1, Lift: 0, Additive: false };

    private void Gather(SKImage image, SKRect source, in SKMatrix toDevice, SKColor color)
    {
        _quads ??= new QuadBatch();
        if (!_quads.Takes(image)) _ = Canvas;
        _quads.Add(image, source, toDevice, color);
    }

    /// <summary>From local places to the surface's pixels, as Skia counts them.</summary>
    private SKMatrix ToSurface => (_transform * _toSurface).ToSkia();

    /// <summary>From the image's pixels to the surface's, for a part of the image stretched over a local rectangle.</summary>
    private static SKMatrix Placing(SKRect source, SKRect to, in SKMatrix toSurface)
    {
        var (x, y) = (to.Width / source.Width, to.Height / source.Height);
        return Then(new SKMatrix(x, 0, to.Left - source.Left * x, 0, y, to.Top - source.Top * y, 0, 0, 1), toSurface);
    }

    /// <summary>The first matrix followed by the second.</summary>
    private static SKMatrix Then(in SKMatrix p, in SKMatrix m) => new(
        m.ScaleX * p.ScaleX + m.SkewX * p.SkewY,
        m.ScaleX * p.SkewX + m.SkewX * p.ScaleY,
        m.ScaleX * p.TransX + m.SkewX * p.TransY + m.TransX,
        m.SkewY * p.ScaleX + m.ScaleY * p.SkewY,
        m.SkewY * p.SkewX + m.ScaleY * p.ScaleY,
        m.SkewY * p.TransX + m.ScaleY * p.TransY + m.TransY,
        0, 0, 1);

    /// <param name="scale">Local units to one of the sprite's pixels at 1080p.</param>
    private SKImage? ImageOf(Sprite sprite, float scale, out SKRect source)
    {
        scale *= PixelScale / sprite.Density;
        var isShownWhole = sprite.IsPainted || scale >= ImageCache.LeastScale;
        var hasOwnTexture = _textures is not null && isShownWhole && !TextureStore.IsForAtlas(sprite);
        var image = hasOwnTexture ? _images.GetTexture(sprite, _textures!) : _images.Get(sprite, scale);
        if (image is not null && !hasOwnTexture && _textures is not null && _textures.TryPlace(image, out source))
            return _textures.Atlas;

        source = new SKRect(0, 0, image?.Width ?? 0, image?.Height ?? 0);
        return image;
    }

    private void Draw(Shape shape, Brush brush, SKPaintStyle style, float width)
    {
        using var shader = brush.CreateShader?.Invoke();
        var steps = brush.Softness > 0 ? SoftSteps : 1;
        for (var step = 0; step < steps; step++)
        {
            // From the widest coat inwards, each adds just enough for the opacity to rise evenly.
            var share = brush.Color.A / steps;
            var color = brush.Color.WithAlpha(share / (1 - share * step));
            var rim = brush.Softness * (steps - 1 - step) / steps;
            Canvas.DrawPath(shape.Path, PaintFor(color, shader, style, width + 2 * rim));
        }
    }

    private SKPaint PaintFor(Color color, SKShader? shader, SKPaintStyle style, float width)
    {
        _shapePaint.Color = color.ToSkia();
        _shapePaint.Shader = shader;
        _shapePaint.Style = style;
        _shapePaint.StrokeWidth = width;
        return _shapePaint;
    }

    private SKPaint PaintFor(in Shade shade)
    {
        if (_shade == shade) return _imagePaint;

        _shade = shade;
        _imagePaint.Color = Color.White.WithAlpha(shade.Tint.A).ToSkia();
        _imagePaint.ColorFilter = _filters.For(shade);
        _imagePaint.BlendMode = shade.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return _imagePaint;
    }
}
