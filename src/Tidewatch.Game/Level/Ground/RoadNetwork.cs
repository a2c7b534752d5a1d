namespace Level.Ground;

using Level.Ground.Geometry;
using Quorvel.Game.NavGraph;

/// <summary>The level's roads. The graph beside it walks the very curves that the <see cref="Ground"/> paints.</summary>
public sealed class RoadNetwork : Component, IRoadPlan, IChecked
{
    /// <summary>A road that ends this near another looks joined to it.</summary>
    private const float LooksJoined = 0.3f;

    [Designer(Shorthand = true)] private Road[] _roads = [];

    public IReadOnlyList<Road> Roads => field ??= [.. _roads.Where(road => road.Points.Length > 1)];

    public IReadOnlyList<Vector2[]> Lines => field ??= [.. Roads.Select(road => road.Walked)];

    public void Check(ContentCheck check)
    {
        foreach (var road in Roads)
        {
            var others = Roads.Where(other => other != road).ToArray();
            foreach (var end in (Vector2[])[road.Points[0], road.Points[^1]])
            {
                if (!others.Any(other => other.Points.Contains(end))
                    && others.Any(other => other.Kind == road.Kind && new Figure(other.Walked, LooksJoined).DistanceTo(end) < 0))
                    check.Fault(road, null, $"the road ends on another at {end}, but they join only if both have that point");
            }
        }
    }
}
