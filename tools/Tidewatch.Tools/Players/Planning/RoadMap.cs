/*
 * Runs one cheapest-first search from the start when constructed, and answers later questions from
 * what that left behind. The constructor sorts obstacles by the edges they touch, then spreads
 * from vertex to vertex and keeps one way for each vertex reached. WayTo finishes such a way along
 * the last edge and picks the cheapest result. Search and lookup both lengthen ways through
 * Extend, so length and tolls are counted alike. Edges and tolls are read only at construction, so
 * a map does not follow later changes.
 */
namespace Tidewatch.Tools.Players.Planning;

using Quorvel.Game.NavGraph;

/// <summary>The cheapest ways from one place to all others, when an obstacle can be passed for a toll.</summary>
internal sealed class RoadMap
{
    /// <summary>
    /// An index here is the edge number used throughout, so the order must agree with the keys of
    /// an IRoadPlace.
    /// </summary>
    private readonly NavGraph.Edge[] _edges = [.. NavGraph.Instance!.Edges];
    private readonly ILookup<int, Barrier> _barriers;
    private readonly Dictionary<int, Way> _toVertex = [];
    private readonly IRoadPlace _start;

    /// <param name="start">Where all ways begin.</param>
    /// <param name="tolls">For each obstacle, the length of a detour that is as good as clearing it.</param>
    public RoadMap(IRoadPlace start, IReadOnlyDictionary<NavGraphPoint, float> tolls)
    {
        _start = start;
        _barriers = tolls
            .SelectMany(toll => Crossings(toll.Key.AffectedEdges)
                .Select(at => new Barrier(toll.Key, toll.Value, at.Edge, at.Position)))
            .ToLookup(barrier => barrier.Edge);

        var edgesAt = Enumerable.Range(0, _edges.Length)
            .SelectMany(edge => new (int Vertex, int, float)[]
            {
                (_edges[edge].Vertex1, edge, 0), (_edges[edge].Vertex2, edge, 1),
            })
            .ToLookup(end => end.Vertex);
        var frontier = new PriorityQueue<(int Vertex, Way Way), float>();
        foreach (var (edge, position) in Crossings(start)) Spread(Way.None, edge, position);
        while (frontier.TryDequeue(out var next, out _))
        {
            // A vertex can be queued several times before it is settled. The cheapest entry comes
            // out first and stays; the others are dropped here.
            if (!_toVertex.TryAdd(next.Vertex, next.Way)) continue;

            foreach (var (_, edge, end) in edgesAt[next.Vertex]) Spread(next.Way, edge, end);
        }

        void Spread(Way way, int edge, float from)
        {
            Offer(_edges[edge].Vertex1, 0);
            Offer(_edges[edge].Vertex2, 1);

            void Offer(int vertex, float to)
            {
                if (_toVertex.ContainsKey(vertex)) return;

                var longer = Extend(way, edge, from, to);
                frontier.Enqueue((vertex, longer), longer.Cost);
            }
        }
    }

    /// <summary>None if no road leads there at all.</summary>
    public Way? WayTo(IEnumerable<NavGraphPoint> points) =>
        points.SelectMany(point => Crossings(point.AffectedEdges))
            .SelectMany(at => WaysTo(at.Edge, at.Position)).MinBy(way => way.Cost);

    /// <summary>
    /// Way is a class, so MinBy gives null when no way is found.
    /// </summary>
    public Way? WayTo(int edge, float position) => WaysTo(edge, position).MinBy(way => way.Cost);

    private static List<(int Edge, float Position)> Crossings(IRoadPlace place)
    {
        var crossings = new List<(int, float)>();
        foreach (var edge in place.Keys)
        {
            foreach (var position in place[edge])
                if (position >= 0) crossings.Add((edge, position));
        }

        return crossings;
    }

    private IEnumerable<Way> WaysTo(int edge, float position)
    {
        if (_toVertex.TryGetValue(_edges[edge].Vertex1, out var first)) yield return Extend(first, edge, 0, position);
        if (_toVertex.TryGetValue(_edges[edge].Vertex2, out var second)) yield return Extend(second, edge, 1, position);
        // A target on the start's own edge can be reached without touching a vertex. On an edge of
        // length 10, going from 0.4 to 0.6 costs 2 directly, but 10 by way of Vertex1.
        if (!_start.ContainsKey(edge)) yield break;

        foreach (var from in Crossings(_start).Where(from => from.Edge == edge))
            yield return Extend(Way.None, edge, from.Position, position);
    }

    private Way Extend(Way way, int edge, float from, float to)
    {
        way = way with { Length = way.Length + Math.Abs(to - from) * _edges[edge].Length };
        if (!_barriers.Contains(edge)) return way;

        // Sorting by distance from the entry point keeps obstacles in the order met, whichever way
        // the edge is walked.
        foreach (var barrier in _barriers[edge].OrderBy(barrier => Math.Abs(barrier.Position - from)))
        {
            // Bounds are strict, so a barrier exactly at either end adds nothing. An obstacle
            // already on the way is not charged again, even where it touches several edges.
            if (barrier.Position > Math.Min(from, to) && barrier.Position < Math.Max(from, to)
                && !way.Obstacles.Contains(barrier.Point))
                way = way with { Tolls = way.Tolls + barrier.Toll, Obstacles = [.. way.Obstacles, barrier.Point] };
        }

        return way;
    }

    /// <summary>Its obstacles are in the order in which they are met.</summary>
    internal sealed record Way(float Length, float Tolls, NavGraphPoint[] Obstacles)
    {
        public static readonly Way None = new(0, 0, []);

        public float Cost => Length + Tolls;
    }

    private readonly record struct Barrier(NavGraphPoint Point, float Toll, int Edge, float Position);
}
