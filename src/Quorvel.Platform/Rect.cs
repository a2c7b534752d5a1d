/*
 * Describes an area by its least corner and size, and tests it against points and other areas with
 * edges included, so rectangles that only share an edge overlap. Nothing enforces a positive size,
 * and a negative one contains no point.
 */
namespace Quorvel.Platform;

/// <summary>An upright rectangle from its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// The corners may come in either order.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Overlaps(Rect other) =>
        X <= other.X + other.Width && other.X <= X + Width && Y <= other.Y + other.Height && other.Y <= Y + Height;

    /// <summary>The upright rectangle around this one's image.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Adds up how far each turned side reaches along x and y: 4 by 2 turned a quarter gives
        // half extents of 1 and 2, so 2 by 4.
        var half = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height)) / 2;
        return new Rect(Vector2.Transform(Center, matrix) - half, 2 * half);
    }
}
