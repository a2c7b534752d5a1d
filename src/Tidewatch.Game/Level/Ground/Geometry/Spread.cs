namespace Level.Ground.Geometry;

internal static class Spread
{
    /// <summary>A random point in each cell of a grid, which leaves fewer gaps and heaps than pure chance does.</summary>
    public static IEnumerable<Vector2> Over(Rect area, float spacing, Chance chance)
    {
        for (var y = area.Y; y < area.Max.Y; y += spacing)
            for (var x = area.X; x < area.Max.X; x += spacing) yield return chance.Within(new Rect(x, y, spacing, spacing));
    }
}
