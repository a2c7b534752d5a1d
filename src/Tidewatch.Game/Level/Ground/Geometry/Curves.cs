namespace Level.Ground.Geometry;

/// <summary>Turns the few points that a designer gives into smooth lines.</summary>
public static class Curves
{
    private const float RunOffLength = 40;

    /// <summary>Points about a step apart on a curve exactly through those given. Equal ends close it smoothly.</summary>
    public static Vector2[] Through(Vector2[] points, float step)
    {
        var line = new List<Vector2> { points[0] };
        for (var span = 0; span < points.Length - 1; span++)
        {
            var (from, to) = (points[span], points[span + 1]);
            var length = Vector2.Distance(from, to);
            var (leaving, arriving) = (Heading(points, span) * length, Heading(points, span + 1) * length);
            var pieces = (int)MathF.Round(length / step);
            for (var piece = 1; piece < pieces; piece++)
            {
                var (t, rest) = ((float)piece / pieces, 1 - (float)piece / pieces);
                line.Add(Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + (leaving * rest - arriving * t) * t * rest);
            }

            line.Add(to);
        }

        return [.. line];
    }

    /// <summary>Carries each end that lies on or past the view's edge far out, so that no screen shows where it stops.</summary>
    public static Vector2[] RunOff(Vector2[] line, float step) =>
        line[0] == line[^1] ? line : [.. Beyond(line[0], line[1], step).Reverse(), .. line, .. Beyond(line[^1], line[^2], step)];

    public static bool IsAtEdge(Vector2 point) => LevelFrame.Outness(point) > 0.99f;

    /// <summary>Places at even distances along a line.</summary>
    public static IEnumerable<Milestone> Pace(Vector2[] line, float pitch)
    {
        var next = pitch / 2;
        for (var i = 1; i < line.Length; i++)
        {
            var length = Vector2.Distance(line[i - 1], line[i]);
            var along = (line[i] - line[i - 1]) / length;
            for (; next < length; next += pitch) yield return new(line[i - 1] + along * next, along);
            next -= length;
        }
    }

    public static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    private static Vector2 Heading(Vector2[] points, int index)
    {
        var isLoop = points[0] == points[^1];
        var before = index > 0 ? points[index - 1] : isLoop ? points[^2] : points[0];
        var after = index < points.Length - 1 ? points[index + 1] : isLoop ? points[1] : points[^1];
        return Unit(Unit(points[index] - before) + Unit(after - points[index]));
    }

    /// <summary>Bends from the line's own direction to straight out of the view, meandering while a screen may show it.</summary>
    private static IEnumerable<Vector2> Beyond(Vector2 end, Vector2 before, float step)
    {
        if (!IsAtEdge(end)) yield break;

        var share = Vector2.Abs(end / LevelFrame.View.Max);
        var outwards = Vector2.CopySign(share.X > share.Y ? Vector2.UnitX : Vector2.UnitY, end);
        var heading = Unit(end - before);
        for (var gone = 0f; LevelFrame.Outness(end) < 1.8f; gone += step)
        {
            heading = Unit(heading + (outwards + LeftOf(outwards) * MathF.Sin(gone * 1.5f)) * step * 0.7f);
            yield return end += heading * step;
        }

        yield return end + outwards * RunOffLength;
    }

    private static Vector2 Unit(Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);
}

/// <summary>A place on a line, and the line's direction there.</summary>
public readonly record struct Milestone(Vector2 Point, Vector2 Along);
