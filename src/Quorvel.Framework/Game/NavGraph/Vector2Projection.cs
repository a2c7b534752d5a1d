/*
 * Finds the point of a segment that is nearest to a given point.
 */
namespace Quorvel.Game.NavGraph;

public static class Vector2Projection
{
    private const float ShortestSegment = 0.00001f;

    public static Vector2 ProjectOnLineSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var segment = b - a;
        // Scaled by the segment's length, hence the squared limit: (3, 4) on (0, 0) to (10, 0)
        // gives 30 of 100 and projects to (3, 0).
        var along = Vector2.Dot(point - a, segment);
        if (along <= 0) return a;
        if (along >= segment.LengthSquared()) return b;

        var length = segment.Length();
        var direction = length > ShortestSegment ? segment / length : Vector2.Zero;
        return a + direction * Vector2.Dot(point - a, direction);
    }
}
