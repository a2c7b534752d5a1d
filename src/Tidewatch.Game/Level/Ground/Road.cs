namespace Level.Ground;

using Level.Ground.Geometry;

/// <summary>A smooth way through a few points. Roads join wherever they share one of them.</summary>
public sealed class Road : IChecked
{
    private const float EdgeLength = 0.7f;
    private const float PaintedStep = EdgeLength / 4;

    /// <summary>The graph finds no crossings on an exactly vertical edge, so such an edge is tilted by this much.</summary>
    private const float Tilt = 0.01f;

    [Designer(Shorthand = true, Required = true)] public Vector2[] Points { get; private set; } = [];

    /// <summary>One of the ground style's kinds of road.</summary>
    [Designer] public string Kind { get; private set; } = "road";

    /// <summary>Whether it is bridged where it crosses water or a chasm. Otherwise nothing is painted there.</summary>
    [Designer] public bool Planks { get; private set; } = true;

    public Vector2[] Painted => field ??= Curves.RunOff(Curves.Through(Points, PaintedStep), PaintedStep);

    public Vector2[] Walked => field ??= Tilted(Curves.Through(Points, EdgeLength));

    public void Check(ContentCheck check)
    {
        if (Points.Length < 2) check.Fault(this, nameof(Points), "a road needs two points or more");
    }

    private Vector2[] Tilted(Vector2[] curve)
    {
        var line = curve.ToList();
        for (var i = 1; i < line.Count; i++)
        {
            var (from, to) = (line[i - 1], line[i]);
            if (from.X != to.X || from == to) continue;

            // The given points stay as they are, since other roads may join there.
            if (Points.Contains(to)) line.Insert(i, (from + to) / 2);
            line[i] += new Vector2(Tilt, 0);
        }

        return [.. line];
    }
}
