/*
 * Holds a collider's outline in world space and answers whether a point or another footprint meets
 * it. Place must come first, and again whenever the shape or matrix changes; it stores the moved
 * corners, the scaled radius and bounds widened by that radius. Queries compare the bounds first,
 * as that is cheap, then look for one shape inside the other, and last measure the distance
 * between outlines.
 */
namespace Quorvel.Platform.Physics;

/// <summary>Everything within a radius of a polygon, which may be concave. A circle is a polygon of one corner.</summary>
internal sealed class Footprint
{
    private Vector2[] _corners = [];
    private float _radius;

    public Vector2 Min { get; private set; }

    public Vector2 Max { get; private set; }

    public void Place(ReadOnlySpan<Vector2> outline, float outlineRadius, Matrix3x2 matrix)
    {
        if (_corners.Length != outline.Length) _corners = new Vector2[outline.Length];
        // A circle stays a circle under uneven scale and takes the larger one: radius 0.5 scaled
        // by 2 and 1 becomes 1.
        _radius = outlineRadius * Math.Max(matrix.X.Length(), matrix.Y.Length());

        // Without corners the loop would leave the bounds infinite, so they shrink to the object's
        // position.
        var min = outline.IsEmpty ? matrix.Translation : Vector2.PositiveInfinity;
        var max = outline.IsEmpty ? matrix.Translation : Vector2.NegativeInfinity;
        for (var i = 0; i < _corners.Length; i++)
        {
            _corners[i] = Vector2.Transform(outline[i], matrix);
            (min, max) = (Vector2.Min(min, _corners[i]), Vector2.Max(max, _corners[i]));
        }

        (Min, Max) = (min - new Vector2(_radius), max + new Vector2(_radius));
    }

    public bool Contains(Vector2 point) => BoundsMeet(point, point) && (Encloses(point) || OutlineReaches(point, point, _radius));

    public bool Touches(Footprint other)
    {
        if (!BoundsMeet(other.Min, other.Max) || _corners.Length == 0 || other._corners.Length == 0) return false;
        // One corner of each is enough: a shape wholly inside the other has all its corners there,
        // and any other overlap brings the outlines together, which the loop finds.
        if (Encloses(other._corners[0]) || other.Encloses(_corners[0])) return true;

        for (int i = 0, previous = _corners.Length - 1; i < _corners.Length; previous = i++)
        {
            if (other.OutlineReaches(_corners[previous], _corners[i], _radius + other._radius)) return true;
        }

        return false;
    }

    /// <summary>
    /// Lines that do not cross are closest at an end of one of them, so four end points settle the
    /// distance.
    /// </summary>
    private static bool LinesWithin(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float reach) =>
        (Separates(a, b, c, d) && Separates(c, d, a, b))
        || IsNear(a, c, d, reach) || IsNear(b, c, d, reach) || IsNear(c, a, b, reach) || IsNear(d, a, b, reach);

    private static bool Separates(Vector2 from, Vector2 to, Vector2 first, Vector2 second) =>
        Vector2.Cross(to - from, first - from) * Vector2.Cross(to - from, second - from) < 0;

    private static bool IsNear(Vector2 point, Vector2 from, Vector2 to, float reach)
    {
        // A circle's only edge and a point cast both have equal ends, which would divide by zero
        // here.
        var along = from == to ? 0 : Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
        return Vector2.DistanceSquared(point, Vector2.Lerp(from, to, along)) <= reach * reach;
    }

    private bool BoundsMeet(Vector2 min, Vector2 max) => min.X <= Max.X && max.X >= Min.X && min.Y <= Max.Y && max.Y >= Min.Y;

    private bool OutlineReaches(Vector2 from, Vector2 to, float reach)
    {
        for (int i = 0, previous = _corners.Length - 1; i < _corners.Length; previous = i++)
        {
            if (LinesWithin(_corners[previous], _corners[i], from, to, reach)) return true;
        }

        return false;
    }

    private bool Encloses(Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = _corners.Length - 1; i < _corners.Length; previous = i++)
        {
            var (a, b) = (_corners[previous], _corners[i]);
            // Counts the edges to the right of the point; an odd count means inside. Level edges
            // fail the first test, so the division is never by zero, and a corner shared by two
            // edges is not counted twice on the way through.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y))) inside = !inside;
        }

        return inside;
    }
}
