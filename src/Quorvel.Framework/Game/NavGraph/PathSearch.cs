/*
 * Finds the shortest way between two road places by growing outwards from the start's edges,
 * nearest first. Run answers at once when the places share an edge with a usable pair of
 * positions. Otherwise Reset seeds the frontier, TakeNearest and Expand alternate until no edge
 * can improve on _best, and TraceBack turns the recorded origins into way points.
 */
namespace Quorvel.Game.NavGraph;

/// <summary>
/// A shortest-path search over edges. An edge's distance is the way to the vertex at which it is entered.
/// One search runs at a time, and none allocates.
/// </summary>
internal sealed class PathSearch(NavGraph.Edge[] edges)
{
    private const float NoPath = NavGraph.NoPath;
    private const int NoEdge = -1;

    private readonly float[] _distances = new float[edges.Length];
    private readonly bool[] _edgeVisited = new bool[edges.Length];
    /// <summary>
    /// Not cleared between searches: TraceBack follows it only through edges that the current
    /// search reached, and Expand has written those.
    /// </summary>
    private readonly int[] _edgeOrigin = new int[edges.Length];
    private readonly List<int> _frontier = new(edges.Length);
    private (int Edge, int Origin, float Distance, Vector2 Point) _best;

    /// <summary>
    /// Returns NoPath and leaves the path empty when there is no way. The path is pushed from the
    /// end backwards, so popping gives the first way point first.
    /// </summary>
    public float Run(IRoadPlace start, IRoadPlace end, Stack<Vector2>? path, bool ignoreObstacles)
    {
        path?.Clear();
        foreach (var index in start.Keys)
        {
            if (!end.ContainsKey(index)) continue;

            var (from, to) = edges[index].GetClosestIntersections(start[index], end[index]);
            if (from < 0) continue;

            path?.Push(edges[index].PointAt(to));
            // Positions are fractions of an edge: from 0.2 to 0.7 on an edge of length 10 is 5.
            return Math.Abs(from - to) * edges[index].Length;
        }

        Reset(start);
        for (var index = TakeNearest(); index != NoEdge; index = TakeNearest()) Expand(index, start, end, ignoreObstacles);
        if (_best.Edge == NoEdge) return NoPath;

        if (path is not null) TraceBack(start, path, ignoreObstacles);
        return _best.Distance;
    }

    /// <summary>The usable position of a place that is nearest to a neighbouring edge, and how far it is from there.</summary>
    private static (float Position, float Length) WayOff(
        NavGraph.Edge edge, ReadOnlySpan<float> positions, NavGraph.Edge neighbour, bool ignoreObstacles)
    {
        var position = edge.GetClosestIntersectionFromEdge(positions, neighbour, ignoreObstacles);
        return (position, edge.GetIntersectionDistanceToEdge(position, neighbour));
    }

    private void Reset(IRoadPlace start)
    {
        Array.Fill(_distances, NoPath);
        Array.Clear(_edgeVisited);
        _best = (NoEdge, NoEdge, NoPath, default);
        _frontier.Clear();
        _frontier.AddRange(start.Keys);
        foreach (var index in start.Keys) _distances[index] = 0;
    }

    /// <summary>The nearest edge that could still improve on the best way; the lowest index wins a tie.</summary>
    private int TakeNearest()
    {
        // Starting at the best distance leaves out edges that are already farther, while one at
        // exactly that distance is still taken.
        var (nearest, bound) = (NoEdge, _best.Distance);
        foreach (var index in _frontier)
        {
            var distance = _distances[index];
            if (distance < bound || (distance == bound && (nearest == NoEdge || index < nearest)))
                (nearest, bound) = (index, distance);
        }

        _frontier.Remove(nearest);
        return nearest;
    }

    private void Expand(int index, IRoadPlace start, IRoadPlace end, bool ignoreObstacles)
    {
        var edge = edges[index];
        var isStart = start.ContainsKey(index);
        _edgeVisited[index] = true;
        foreach (var nextIndex in edge.RelatedEdges)
        {
            var isEnd = end.ContainsKey(nextIndex);
            // An end edge is weighed again even when visited, since another neighbour may offer a
            // shorter way in.
            if (_edgeVisited[nextIndex] && !isEnd) continue;

            var next = edges[nextIndex];
            // A start edge costs only the way from the place to the neighbour; any other is
            // crossed whole, so one entered at 4 with length 3 gives 7. With an obstacle on it,
            // BlockerDistance replaces the length, or NoPath rules the crossing out.
            var distance = isStart
                ? WayOff(edge, start[index], next, ignoreObstacles).Length
                : _distances[index] + (!edge.HasObstacles ? edge.Length : ignoreObstacles ? NavGraph.BlockerDistance : NoPath);
            if (distance >= NoPath) continue;

            if (isEnd)
            {
                var (position, length) = WayOff(next, end[nextIndex], edge, ignoreObstacles);
                var total = distance + length;
                if (total < _best.Distance || (total == _best.Distance && nextIndex == _best.Edge))
                    _best = (nextIndex, index, total, next.PointAt(position));
            }
            else if (distance <= _distances[nextIndex])
            {
                // An edge that already has a distance is in the frontier, so adding it only when
                // first reached prevents duplicates.
                if (_distances[nextIndex] == NoPath) _frontier.Add(nextIndex);
                (_distances[nextIndex], _edgeOrigin[nextIndex]) = (distance, index);
            }
        }
    }

    private void TraceBack(IRoadPlace start, Stack<Vector2> path, bool ignoreObstacles)
    {
        var isMarkerDue = ignoreObstacles && _best.Distance >= NavGraph.BlockerDistance;
        path.Push(_best.Point);
        for (var (index, origin) = (_best.Edge, _best.Origin); ; (index, origin) = (origin, _edgeOrigin[origin]))
        {
            var before = edges[origin];
            path.Push(before.GetCommonVertex(edges[index]) == before.Vertex1 ? before.From : before.To);
            if (start.ContainsKey(origin)) return;
            if (!isMarkerDue || _distances[origin] >= NavGraph.BlockerDistance) continue;

            // Popped between the vertex where this edge is entered and the one where it is left.
            // It is the last edge entered below BlockerDistance, and a path gets one marker at
            // most.
            path.Push(NavGraph.BlockerMarker);
            isMarkerDue = false;
        }
    }
}
