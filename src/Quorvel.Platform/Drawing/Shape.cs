/*
 * Gathers outlines in a builder and makes a Skia path of them only when one is asked for. That
 * path is kept and handed out again until a call adds to the shape, which disposes of it.
 * Disposing of the shape frees both the builder and the path.
 */
namespace Quorvel.Platform.Drawing;

using SkiaSharp;

/// <summary>Lines and outlines for a painter to fill, stroke or clip by. Each call adds to it and returns it.</summary>
public sealed class Shape : IDisposable
{
    private readonly SKPathBuilder _builder = new();
    private SKPath? _path;

    internal SKPath Path => _path ??= _builder.Snapshot();

    public Shape Lines(ReadOnlySpan<Vector2> points, bool closed = false)
    {
        if (points.IsEmpty) return this;

        _builder.MoveTo(points[0].ToSkia());
        foreach (var point in points[1..]) _builder.LineTo(point.ToSkia());
        if (closed) _builder.Close();
        return Changed();
    }

    /// <summary>A smooth curve through the points.</summary>
    public Shape Curve(ReadOnlySpan<Vector2> points, bool closed = false)
    {
        if (points.IsEmpty) return this;

        var count = points.Length;
        _builder.MoveTo(points[0].ToSkia());
        for (var i = 0; i < (closed ? count : count - 1); i++)
        {
            // The curve passes each point parallel to the line between its neighbours, so
            // adjoining pieces meet without a kink. Open points (0,0), (6,0), (6,6) give the first
            // piece the controls (1,0) and (5,-1).
            var (before, from, to, after) = (points[Index(i - 1)], points[i], points[Index(i + 1)], points[Index(i + 2)]);
            _builder.CubicTo((from + (to - before) / 6).ToSkia(), (to - (after - from) / 6).ToSkia(), to.ToSkia());
        }

        if (closed) _builder.Close();
        return Changed();

        // Closed indices wrap, so among four points -1 is 3 and 5 is 1; open ones stop at the end
        // points.
        int Index(int i) => closed ? (i + count) % count : Math.Clamp(i, 0, count - 1);
    }

    public Shape Ellipse(Vector2 center, Vector2 radii)
    {
        _builder.AddOval(new Rect(center.X - radii.X, center.Y - radii.Y, 2 * radii.X, 2 * radii.Y).ToSkia());
        return Changed();
    }

    public Shape Box(Rect rect, float cornerRadius = 0)
    {
        _builder.AddRoundRect(rect.ToSkia(), cornerRadius, cornerRadius);
        return Changed();
    }

    public void Dispose()
    {
        _path?.Dispose();
        _builder.Dispose();
    }

    private Shape Changed()
    {
        // A path fetched before this must not be used after it.
        _path?.Dispose();
        _path = null;
        return this;
    }
}
