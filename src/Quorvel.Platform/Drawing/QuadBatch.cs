namespace Quorvel.Platform.Drawing;

using System.Runtime.InteropServices;
using SkiaSharp;

/// <summary>
/// Parts of one texture that are drawn one after another, each tinted, gathered into a single call. A graphics driver draws a
/// few large calls much sooner than many small ones, and particles between sprites no longer split them.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    private const int MostQuads = 1024;

    /// <summary>Each quad as two triangles.</summary>
    private static readonly ushort[] Order = Enumerable.Range(0, MostQuads * 6)
        .Select(at => (ushort)(at / 6 * 4 + (at % 6) switch { 0 or 3 => 0, 1 => 1, 2 or 4 => 2, _ => 3 })).ToArray();

    private readonly SKPoint[] _positions = new SKPoint[MostQuads * 4];
    private readonly SKPoint[] _places = new SKPoint[MostQuads * 4];
    private readonly SKColor[] _colors = new SKColor[MostQuads * 4];
    private readonly SKPaint _paint = new();
    private SKImage? _image;
    private int _quads;

    public bool IsEmpty => _quads == 0;

    /// <summary>Whether a part of the image can join those already gathered.</summary>
    public bool Takes(SKImage image) => _quads == 0 || (image == _image && _quads < MostQuads);

    /// <summary>Gathers a part of the image.</summary>
    /// <param name="source">In the image's pixels.</param>
    /// <param name="toDevice">From the image's pixels to the surface's.</param>
    public void Add(SKImage image, SKRect source, in SKMatrix toDevice, SKColor color)
    {
        if (_quads == 0 && image != _image) Use(image);

        var first = _quads++ * 4;
        Corner(first, source.Left, source.Top, toDevice, color);
        Corner(first + 1, source.Right, source.Top, toDevice, color);
        Corner(first + 2, source.Right, source.Bottom, toDevice, color);
        Corner(first + 3, source.Left, source.Bottom, toDevice, color);
    }

    /// <summary>Draws what was gathered, on a canvas whose matrix leaves places on the surface as they are.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (_quads == 0) return;

        // Skia's own wrapper would leave an object behind for every call.
        var vertices = Native.MakeVertices(SKVertexMode.Triangles, _quads * 4, _positions, _places, _colors, _quads * 6, Order);
        Native.DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, _paint.Handle);
        Native.Release(vertices);
        GC.KeepAlive(canvas);
        _quads = 0;
    }

    public void Dispose()
    {
        _paint.Shader?.Dispose();
        _paint.Dispose();
    }

    private void Use(SKImage image)
    {
        _paint.Shader?.Dispose();
        _paint.Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Pixels.Smooth);
        _image = image;
    }

    private void Corner(int index, float x, float y, in SKMatrix m, SKColor color)
    {
        _places[index] = new SKPoint(x, y);
        _positions[index] = new SKPoint(m.ScaleX * x + m.SkewX * y + m.TransX, m.SkewY * x + m.ScaleY * y + m.TransY);
        _colors[index] = color;
    }

    private static class Native
    {
        private const string Skia = "libSkiaSharp";

        [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
        public static extern IntPtr MakeVertices(SKVertexMode mode, int count, SKPoint[] positions, SKPoint[] places,
            SKColor[] colors, int orderCount, ushort[] order);

        [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
        public static extern void DrawVertices(IntPtr canvas, IntPtr vertices, SKBlendMode mode, IntPtr paint);

        [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
        public static extern void Release(IntPtr vertices);
    }
}
