namespace Level.Ground.Geometry;

/// <summary>Smooth unevenness from about -1 to 1, with humps about a unit across.</summary>
public sealed class Noise
{
    private const int Period = 32;

    private readonly float[] _knots = new float[Period * Period];

    public Noise(Chance chance)
    {
        for (var i = 0; i < _knots.Length; i++) _knots[i] = chance.Range(-1, 1);
    }

    /// <summary>Its value at every point of the grid.</summary>
    internal float[] Samples => field ??= [.. Enumerable.Range(0, Grid.Columns * Grid.Rows).Select(i => At(Grid.PointAt(i)))];

    /// <summary>The knots run along the isometric axes, so that the humps lie flat on the ground.</summary>
    public float At(Vector2 point)
    {
        var (u, v) = (point.X * 0.6f + point.Y * 1.1f, point.X * 0.6f - point.Y * 1.1f);
        return 0.8f * Between(u, v) + 0.35f * Between(2.3f * u + 0.5f * v, 2.3f * v - 0.5f * u);
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private float Between(float u, float v)
    {
        var (x, y) = ((int)MathF.Floor(u), (int)MathF.Floor(v));
        var across = Ease(u - x);
        return float.Lerp(
            float.Lerp(Knot(x, y), Knot(x + 1, y), across), float.Lerp(Knot(x, y + 1), Knot(x + 1, y + 1), across), Ease(v - y));
    }

    private float Knot(int x, int y) => _knots[(y & (Period - 1)) * Period + (x & (Period - 1))];
}
