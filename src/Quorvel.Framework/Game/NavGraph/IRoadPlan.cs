namespace Quorvel.Game.NavGraph;

/// <summary>A component beside the road graph that works out its lines, which are then not written in the graph itself.</summary>
public interface IRoadPlan
{
    IReadOnlyList<Vector2[]> Lines { get; }
}
