/*
 * Turns a few knots into a dense row of points when constructed, and answers path, distance and
 * enclosure questions from those points alone.
 */
namespace Tidewatch.Art.Pictures.Map;

using Tidewatch.Art.Pictures.Kit;

/// <summary>A smooth line through a few points: a shore, a river, the trail.</summary>
public sealed class Course
{
    private const float Step = 10;

    /// <summary>
    /// A span leaves out its end knot because the next one starts there, so the last knot is added
    /// by hand. At least one knot is needed.
    /// </summary>
    public Course(params Vector2[] knots) =>
        Points = [.. Enumerable.Range(0, knots.Length - 1).SelectMany(i => Span(knots, i)), knots[^1]];

    public Vector2[] Points { get; }

    public string Path => Flat.Through(Points);

    public static Course Through(params (float X, float Y)[] knots) =>
        new([.. knots.Select(knot => new Vector2(knot.X, knot.Y))]);

    /// <summary>
    /// Measures to the nearest point, not to the line between points: midway between two that are
    /// 10 apart it gives 5, not 0.
    /// </summary>
    public float DistanceTo(Vector2 spot) => MathF.Sqrt(Points.Min(point => Vector2.DistanceSquared(point, spot)));

    /// <summary>Whether the spot lies inside, with the line's ends joined.</summary>
    public bool Encloses(Vector2 spot) => Points.Zip([.. Points[1..], Points[0]]).Count(edge =>
        edge.First.Y > spot.Y != edge.Second.Y > spot.Y
        && spot.X < float.Lerp(edge.First.X, edge.Second.X, (spot.Y - edge.First.Y) / (edge.Second.Y - edge.First.Y))) % 2 == 1;

    private static IEnumerable<Vector2> Span(Vector2[] knots, int index)
    {
        var (from, to) = (knots[index], knots[index + 1]);
        // The handles at a knot are a fifth of the step between its neighbours, alike on both
        // sides, so spans join without a kink. At either end the knot stands in for its missing
        // neighbour.
        var leaving = from + (to - knots[Math.Max(index - 1, 0)]) / 5;
        var arriving = to - (knots[Math.Min(index + 2, knots.Length - 1)] - from) / 5;
        // A distance of 95 gives 10 steps, with t from 0 to 0.9. Coinciding knots give no steps,
        // so nothing is divided by zero.
        var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / Step);
        return Enumerable.Range(0, steps).Select(i => (float)i / steps).Select(t =>
            (1 - t) * (1 - t) * ((1 - t) * from + 3 * t * leaving) + t * t * (3 * (1 - t) * arriving + t * to));
    }
}
