/*
 * Finds where lines, planes and segments meet, projects points onto them and measures distances.
 * LinePlaneIntersection carries the crossings: two planes or two lines are first turned into a
 * line and a plane. FractionAlong carries the tests on segments and rectangles, by telling how far
 * along a segment a point lies. For parallel input the crossing methods answer false and leave
 * their out points at zero. The mouse methods bring their points to the screen before they
 * measure.
 */
namespace Quorvel.Utils.Geometry;

using Quorvel.Platform.Drawing;
using Quorvel.Platform.Input;

// Lines, planes and rectangles. A line is a point and a direction, a plane a normal and a point.
public static partial class GeometryUtils
{
    /// <summary>
    /// Compared with the squared sine of the angle between unit normals, so planes less than about
    /// 4.4 degrees apart count as parallel.
    /// </summary>
    private const float ParallelPlanes = 0.006f;
    private const float Tolerance = 1e-4f;

    public static bool PlanePlaneIntersection(
        out Vector3 point, out Vector3 direction, Vector3 normalA, Vector3 pointA, Vector3 normalB, Vector3 pointB)
    {
        direction = Vector3.Cross(normalA, normalB);
        // This direction lies in plane B and is square to the shared line, so going along it from
        // pointB leads to plane A. With A as y = 0 and B as x = 2, pointB (2, 5, 0) leads to (2,
        // 0, 0).
        var withinB = Vector3.Cross(normalB, direction);
        point = default;
        return MathF.Abs(Vector3.Dot(normalA, withinB)) > ParallelPlanes
            && LinePlaneIntersection(out point, pointB, withinB, normalA, pointA);
    }

    public static bool LinePlaneIntersection(
        out Vector3 point, Vector3 start, Vector3 direction, Vector3 normal, Vector3 planePoint)
    {
        // Lengths cancel out, so neither vector has to be a unit one. From y = 6 with direction
        // (0, -2, 0) to the plane y = 0, the approach is -2 and the crossing lies 6 / 2 = 3
        // directions on. It may also lie behind the start.
        var approach = Vector3.Dot(direction, normal);
        point = approach == 0 ? default : start - direction * SignedDistancePlanePoint(normal, planePoint, start) / approach;
        return approach != 0;
    }

    public static bool LineLineIntersection(
        out Vector3 point, Vector3 startA, Vector3 directionA, Vector3 startB, Vector3 directionB)
    {
        var across = Vector3.Cross(directionA, directionB);
        point = default;
        // The first product is zero when the lines share a plane. The second test rejects parallel
        // lines, which for unit directions means within about 0.6 degrees.
        return MathF.Abs(Vector3.Dot(startB - startA, across)) < Tolerance && across.LengthSquared() > Tolerance
            && ClosestPointsOnTwoLines(out point, out _, startA, directionA, startB, directionB);
    }

    public static bool ClosestPointsOnTwoLines(
        out Vector3 onA, out Vector3 onB, Vector3 startA, Vector3 directionA, Vector3 startB, Vector3 directionB)
    {
        // Each point is where its line meets the plane that holds the other line and the shortest way between the two.
        var across = Vector3.Cross(directionA, directionB);
        // The single & runs both calls, as both out points have to be set.
        return LinePlaneIntersection(out onA, startA, directionA, Vector3.Cross(directionB, across), startB)
            & LinePlaneIntersection(out onB, startB, directionB, Vector3.Cross(directionA, across), startA);
    }

    /// <summary>0 on the segment, 1 before its first point, 2 beyond its second.</summary>
    public static int PointOnWhichSideOfLineSegment(Vector3 first, Vector3 second, Vector3 point) =>
        FractionAlong(first, second, point) switch { < 0 => 1, > 1 => 2, _ => 0 };

    /// <summary>
    /// The direction must be of unit length; one of length 2 would move the result 4 times as far
    /// from the start.
    /// </summary>
    public static Vector3 ProjectPointOnLine(Vector3 start, Vector3 direction, Vector3 point) =>
        start + direction * Vector3.Dot(point - start, direction);

    public static Vector3 ProjectPointOnLineSegment(Vector3 first, Vector3 second, Vector3 point) =>
        Vector3.Lerp(first, second, Math.Clamp(FractionAlong(first, second, point), 0, 1));

    public static Vector3 ProjectPointOnPlane(Vector3 normal, Vector3 planePoint, Vector3 point) =>
        planePoint + ProjectVectorOnPlane(normal, point - planePoint);

    public static Vector3 ProjectVectorOnPlane(Vector3 normal, Vector3 vector) => vector - normal * Vector3.Dot(vector, normal);

    public static float SignedDistancePlanePoint(Vector3 normal, Vector3 planePoint, Vector3 point) =>
        Vector3.Dot(normal, point - planePoint);

    public static void PlaneFrom3Points(out Vector3 normal, out Vector3 centre, Vector3 a, Vector3 b, Vector3 c) =>
        (normal, centre) = (DirectionOf(Vector3.Cross(b - a, c - a)), (a + b + c) / 3);

    /// <summary>In screen pixels.</summary>
    public static float MouseDistanceToLine(Vector3 first, Vector3 second)
    {
        var mouse = new Vector3(Mouse.Position, 0);
        return Vector3.Distance(mouse, ProjectPointOnLineSegment(OnScreen(first), OnScreen(second), mouse));
    }

    /// <summary>In screen pixels, as the radius is; negative inside the circle.</summary>
    public static float MouseDistanceToCircle(Vector3 centre, float radius) =>
        Vector2.Distance(Mouse.Position, OnScreen(centre).AsVector2()) - radius;

    /// <summary>Whether any of the segment lies in the rectangle with the corners a to d, in order around it.</summary>
    public static bool IsLineInRectangle(Vector3 first, Vector3 second, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        IsPointInRectangle(first, a, b, c, d) || IsPointInRectangle(second, a, b, c, d)
        || AreLineSegmentsCrossing(first, second, a, b) || AreLineSegmentsCrossing(first, second, b, c)
        || AreLineSegmentsCrossing(first, second, c, d) || AreLineSegmentsCrossing(first, second, d, a);

    /// <summary>
    /// The edges count as inside, and height above the rectangle's plane is not looked at.
    /// </summary>
    public static bool IsPointInRectangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        PointOnWhichSideOfLineSegment(a, b, point) == 0 && PointOnWhichSideOfLineSegment(d, a, point) == 0
        && PointOnWhichSideOfLineSegment(b, c, point) == 0;

    public static bool IsPointInRectangle(Vector3 point, Rect rectangle) => rectangle.Contains(point.AsVector2());

    /// <summary>
    /// Parallel segments answer false, even when they overlap. IsLineInRectangle still finds a
    /// segment parallel to a side, by its end points or by the other sides that it crosses.
    /// </summary>
    public static bool AreLineSegmentsCrossing(Vector3 firstA, Vector3 secondA, Vector3 firstB, Vector3 secondB) =>
        ClosestPointsOnTwoLines(out var onA, out var onB, firstA, secondA - firstA, firstB, secondB - firstB)
        && PointOnWhichSideOfLineSegment(firstA, secondA, onA) == 0 && PointOnWhichSideOfLineSegment(firstB, secondB, onB) == 0;

    /// <summary>The y at <paramref name="x"/> on the line through the origin and q.</summary>
    public static float LinearFunction2DBasic(float x, Vector2 q) => LinearFunction2DFull(x, default, q);

    /// <summary>The y at <paramref name="x"/> on the line through p and q.</summary>
    public static float LinearFunction2DFull(float x, Vector2 p, Vector2 q) => float.Lerp(p.Y, q.Y, (x - p.X) / (q.X - p.X));

    /// <summary>
    /// A segment of no length gives 0 instead of a division by zero. From x = 2 to x = 6, a point
    /// at x = 5 gives 3 * 4 / 16 = 0.75.
    /// </summary>
    private static float FractionAlong(Vector3 first, Vector3 second, Vector3 point) =>
        first == second ? 0 : Vector3.Dot(point - first, second - first) / Vector3.DistanceSquared(first, second);

    /// <summary>
    /// Without a main camera the result is the zero point, whatever the input.
    /// </summary>
    private static Vector3 OnScreen(Vector3 world) => new(Camera.Main?.WorldToScreen(world.AsVector2()) ?? default, 0);
}
