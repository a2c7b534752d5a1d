/*
 * Small vector calculations for places along a line and for turning.
 */
namespace Quorvel.Game.NavGraph;

public static class Vector2Utils
{
    /// <summary>
    /// Not clamped: from (0, 0) to (10, 0), the value (15, 3) gives 1.5. The ends must differ, or
    /// the result is NaN.
    /// </summary>
    public static float InverseLerp(Vector2 a, Vector2 b, Vector2 value) =>
        Vector2.Dot(value - a, b - a) / (b - a).LengthSquared();

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}
