namespace Level.Ground.Geometry;

using Quorvel.Game.NavGraph;

/// <summary>All within a radius of a line and, when the line is a filled outline, all on one side of it.</summary>
public sealed record Figure(Vector2[] Line, float Radius, FigureFill Fill = FigureFill.None)
{
    /// <summary>A square as it lies on the isometric ground.</summary>
    public static Figure Diamond(Vector2 center, float width)
    {
        var (across, up) = (new Vector2(width / 2, 0), new Vector2(0, width / 4));
        return new Figure([center + across, center + up, center - across, center - up, center + across], 0, FigureFill.Inside);
    }

    /// <summary>The distance to its edge, negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < Line.Length; i++)
        {
            var onLine = Vector2Projection.ProjectOnLineSegment(point, Line[i - 1], Line[i]);
            nearest = MathF.Min(nearest, Vector2.Distance(point, onLine));
        }

        return (Fills(CrossingsAt(point.Y).Count(x => x < point.X)) ? -nearest : nearest) - Radius;
    }

    /// <summary>Where a filled outline crosses a level line, from left to right.</summary>
    public float[] CrossingsAt(float y)
    {
        if (Fill == FigureFill.None) return [];

        var crossings = new List<float>();
        for (var i = 1; i < Line.Length; i++)
        {
            var (from, to) = (Line[i - 1], Line[i]);
            if (from.Y > y != to.Y > y) crossings.Add(float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y)));
        }

        return [.. crossings.Order()];
    }

    /// <summary>Whether a point with this many crossings to its left is filled.</summary>
    public bool Fills(int crossings) => crossings % 2 == 1 != (Fill == FigureFill.Outside);
}

public enum FigureFill { None, Inside, Outside }
