namespace Quorvel.Game.NavGraph;

using Quorvel.Common.Events;
using Quorvel.Utils.Singleton;

/// <summary>The level's roads, the obstacles on them, and the shortest ways along them.</summary>
public sealed partial class NavGraph : SceneSingleton<NavGraph>, IChecked
{
    /// <summary>What a blocked edge costs a search that ignores obstacles.</summary>
    public const float BlockerDistance = 1000;

    /// <summary>The length of a path that does not exist.</summary>
    public const float NoPath = float.MaxValue;

    internal const float NoPosition = -1;

    /// <summary>Stands among the way points right after the vertex at which a path first runs into a blocked edge.</summary>
    public static readonly Vector2 BlockerMarker = new(float.MaxValue);

    [Designer(Shorthand = true)] private List<Vector2[]> _roads = [];
    private Edge[]? _edges;
    private PathSearch? _search;

    /// <summary>The road lines as drawn. Lines join wherever they share a point.</summary>
    public IReadOnlyList<Vector2[]> Roads => Get<IRoadPlan>()?.Lines ?? _roads;

    public ReadOnlySpan<Edge> Edges => _edges ??= Edge.Along(Roads);

    /// <summary>
    /// The length of the shortest path, or <see cref="NoPath"/>. The stack, when given, pops the way points from the first
    /// vertex to the end point.
    /// </summary>
    public float GetPath(
        IRoadPlace startEdges, IRoadPlace endEdges, Stack<Vector2>? pathStack = null, bool ignoreObstacles = false) =>
        (_search ??= new PathSearch([.. Edges])).Run(startEdges, endEdges, pathStack, ignoreObstacles);

    public bool CanReach(IRoadPlace startEdges, IRoadPlace endEdges) => GetPath(startEdges, endEdges) < NoPath;

    public void AddPoint(NavGraphPoint point)
    {
        var center = point.WorldCenter;
        for (var index = 0; index < Edges.Length; index++)
        {
            var (low, high) = Edges[index].Cross(center, point.Radius);
            if (high < 0) continue;

            AddEdgeIntersectionsToPoint(point, index, 0, low);
            AddEdgeIntersectionsToPoint(point, index, 1, high);
            if (point.Obstacle) Edges[index].AddObstacle(point.AffectedEdges[index]);
        }

        // Listeners search the graph, so they hear of an obstacle only once all of it is in place.
        if (!point.Obstacle) return;
        for (var crossed = point.AffectedEdges.Keys.Length; crossed > 0; crossed--) RaiseBlockersUpdated();
    }

    public void RemovePoint(NavGraphPoint point)
    {
        if (point.Obstacle)
        {
            foreach (var index in point.AffectedEdges.Keys) Edges[index].RemoveObstacle(point.AffectedEdges[index]);
            RaiseBlockersUpdated();
        }

        point.AffectedEdges.Clear();
    }

    public void AddEdgeIntersectionsToPoint(NavGraphPoint point, int edgeIndex, int slot, float position) =>
        point.AffectedEdges.Set(edgeIndex, slot, position);

    /// <summary>Moves a position onto the nearest edge; the lowest index wins a tie.</summary>
    public void AddAgent(ref Vector2 position, out int edgeIndex, out float edgePosition)
    {
        var edges = Edges;
        if (edges.IsEmpty) throw new InvalidOperationException("There is no road to put an agent on.");

        var (nearest, nearestDistance) = (position, float.MaxValue);
        edgeIndex = 0;
        for (var index = 0; index < edges.Length; index++)
        {
            var projected = Vector2Projection.ProjectOnLineSegment(position, edges[index].From, edges[index].To);
            var distance = Vector2.DistanceSquared(position, projected);
            if (distance < nearestDistance) (nearest, nearestDistance, edgeIndex) = (projected, distance, index);
        }

        position = nearest;
        edgePosition = Math.Clamp(Vector2Utils.InverseLerp(edges[edgeIndex].From, edges[edgeIndex].To, nearest), 0, 1);
    }

    public void Check(ContentCheck check)
    {
        foreach (var edge in Edges)
        {
            if (edge.From.X == edge.To.X)
                check.Fault(this, nameof(_roads), $"the edge from {edge.From} to {edge.To} is exactly vertical");
        }

        if (!check.IsScene) return;

        foreach (var point in check.Root!.GetAllInChildren<NavGraphPoint>(includeInactive: true))
        {
            // What a walker carries is put on the road together with it.
            if (point.SceneObject.GetInParents<NavGraphAgent>() is null && !IsCrossedBy(point))
                check.Fault(point, "radius", $"the circle of '{point.Name}' around {point.WorldCenter} crosses no road");
        }
    }

    protected override void Init() { }

    private bool IsCrossedBy(NavGraphPoint point)
    {
        foreach (var edge in Edges)
            if (edge.Cross(point.WorldCenter, point.Radius).High >= 0) return true;
        return false;
    }

    private void RaiseBlockersUpdated() => Bus.Raise(new NavGraphEvent(NavGraphEventType.BlockersUpdated, this));
}

public enum NavGraphEventType { BlockersUpdated }

public sealed class NavGraphEvent(NavGraphEventType eventSubtype, NavGraph target)
    : BaseEvent<NavGraphEventType, NavGraph>(eventSubtype, target);
