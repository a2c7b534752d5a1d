/*
 * Turns road lines into edges and works out positions on them. Along numbers the distinct points
 * as vertices, makes an edge of each stretch and links neighbours by their index in the returned
 * array. Positions run from 0 at From to 1 at To, and a negative one means none. Cross finds where
 * a circle meets an edge; such positions can be stored as obstacles, which the searches for the
 * closest positions then respect.
 */
namespace Quorvel.Game.NavGraph;

public sealed partial class NavGraph
{
    /// <summary>A straight stretch of road, and the positions along it at which obstacles cross it.</summary>
    public sealed class Edge
    {
        public const int NoVertex = -1;

        /// <summary>How far behind an obstacle a place may lie and still be used, as a share of the edge.</summary>
        private const float ObstacleTolerance = 0.2f;

        /// <summary>
        /// Kept ascending, since the first and last entries are read as the lowest and highest
        /// obstacle. Equal values may occur, one for each obstacle there.
        /// </summary>
        private readonly List<float> _obstacles = [];
        private int[] _relatedEdges = [];

        private Edge(int vertex1, int vertex2, Vector2 from, Vector2 to) =>
            (Vertex1, Vertex2, From, To, Length) = (vertex1, vertex2, from, to, Vector2.Distance(from, to));

        public int Vertex1 { get; }

        public int Vertex2 { get; }

        public Vector2 From { get; }

        public Vector2 To { get; }

        public float Length { get; }

        /// <summary>The indices of the edges that share a vertex with this one.</summary>
        public ReadOnlySpan<int> RelatedEdges => _relatedEdges;

        public bool HasObstacles => _obstacles.Count > 0;

        public Vector2 PointAt(float position) => From + (To - From) * Math.Clamp(position, 0, 1);

        /// <summary>
        /// Vertex1 wins if both are shared.
        /// </summary>
        public int GetCommonVertex(Edge other) => other.Touches(Vertex1) ? Vertex1 : other.Touches(Vertex2) ? Vertex2 : NoVertex;

        /// <summary>
        /// The way from the position to the shared vertex: with Length 10 and position 0.3 it is 3
        /// towards Vertex1 and 7 towards Vertex2. The edges must be neighbours, as without a common
        /// vertex the way to Vertex2 is returned.
        /// </summary>
        public float GetIntersectionDistanceToEdge(float position, Edge other) =>
            position < 0 ? NoPath : Length * (GetCommonVertex(other) == Vertex1 ? position : 1 - position);

        /// <summary>The closest pair of positions with no obstacle between them, or two negative ones.</summary>
        public (float Start, float End) GetClosestIntersections(ReadOnlySpan<float> positions1, ReadOnlySpan<float> positions2)
        {
            var (closest, gap) = ((NoPosition, NoPosition), float.MaxValue);
            foreach (var start in positions1)
            {
                foreach (var end in positions2)
                {
                    // Given starts 0.2 and 0.8, end 0.5 and an obstacle at 0.4, the pair 0.2 and
                    // 0.5 is blocked, so 0.8 and 0.5 is chosen.
                    if (start >= 0 && end >= 0 && Math.Abs(start - end) < gap && !HasObstacleBetween(start, end))
                        (closest, gap) = ((start, end), Math.Abs(start - end));
                }
            }

            return closest;
        }

        /// <summary>
        /// The position nearest to a neighbouring edge, or a negative one when an obstacle cuts it off from there.
        /// </summary>
        public float GetClosestIntersectionFromEdge(ReadOnlySpan<float> positions, Edge neighbour, bool ignoreObstacles)
        {
            // Also guards the reads below, which need at least one obstacle.
            var isOpen = ignoreObstacles || !HasObstacles;
            // Towards Vertex2 the last position is nearest. With the highest obstacle at 0.7, a
            // position of 0.6 is still used, while 0.4 is cut off.
            if (GetCommonVertex(neighbour) != Vertex1)
                return isOpen || positions[^1] >= _obstacles[^1] - ObstacleTolerance ? positions[^1] : NoPosition;

            // A single crossing sits in the last slot and leaves the first negative, so -1 and 0.6
            // give 0.6.
            var first = positions[0] >= 0 ? positions[0] : positions[^1];
            return isOpen || first <= _obstacles[0] + ObstacleTolerance ? first : NoPosition;
        }

        public void AddObstacle(ReadOnlySpan<float> positions)
        {
            foreach (var position in positions)
                if (position >= 0) _obstacles.Add(position);
            _obstacles.Sort();
        }

        public void RemoveObstacle(ReadOnlySpan<float> positions)
        {
            // Takes out one equal value per position, so another obstacle at the same spot stays.
            // Empty slots match nothing, as they were never stored.
            foreach (var position in positions) _obstacles.Remove(position);
        }

        internal static Edge[] Along(IEnumerable<Vector2[]> roads)
        {
            var vertices = new Dictionary<Vector2, int>();
            var edges = new List<Edge>();
            foreach (var (from, to) in roads.SelectMany(road => road.Zip(road.Skip(1))))
            {
                // A new point gets the next free index and a known one keeps its own, so lines
                // join only where points are exactly equal.
                vertices.TryAdd(from, vertices.Count);
                vertices.TryAdd(to, vertices.Count);
                var (first, second) = (vertices[from], vertices[to]);
                // Drops stretches of no length, by which Cross would divide by zero, and repeats
                // in either direction: after A-B-C, a line C-B adds nothing.
                if (first != second && !edges.Exists(edge => edge.Touches(first) && edge.Touches(second)))
                    edges.Add(new Edge(first, second, from, to));
            }

            foreach (var edge in edges)
                edge._relatedEdges = [.. Enumerable.Range(0, edges.Count).Where(index => edge.Adjoins(edges[index]))];

            return [.. edges];
        }

        /// <summary>Where a circle's rim crosses this edge. A single crossing is <c>High</c>; a vertical edge has none.</summary>
        internal (float Low, float High) Cross(Vector2 center, float radius)
        {
            // The centre is projected onto the line, and half the chord is laid off to both sides.
            // For an edge from (0, 0) to (10, 0), centre (5, 3) and radius 5, middle is 0.5 and
            // spreadSquared 0.25 - 0.09 = 0.16, which gives 0.1 and 0.9.
            double dx = To.X - From.X, dy = To.Y - From.Y, x = center.X - From.X, y = center.Y - From.Y;
            var lengthSquared = dx * dx + dy * dy;
            var middle = (x * dx + y * dy) / lengthSquared;
            var spreadSquared = middle * middle - (x * x + y * y - (double)radius * radius) / lengthSquared;
            if (dx == 0 || spreadSquared < 0) return (NoPosition, NoPosition);

            var spread = Math.Sqrt(spreadSquared);
            var (low, high) = (OnEdge(middle - spread), OnEdge(middle + spread));
            // A crossing beyond either end is dropped and a lone one moves to High, so testing
            // High alone tells whether there is any.
            return high < 0 || low == high ? (NoPosition, low) : (low, high);

            static float OnEdge(double position) => position is >= 0 and <= 1 ? (float)position : NoPosition;
        }

        private bool Adjoins(Edge other) => other != this && GetCommonVertex(other) != NoVertex;

        private bool Touches(int vertex) => vertex == Vertex1 || vertex == Vertex2;

        private bool HasObstacleBetween(float a, float b)
        {
            foreach (var obstacle in _obstacles)
                if (obstacle > Math.Min(a, b) && obstacle < Math.Max(a, b)) return true;
            return false;
        }
    }
}
