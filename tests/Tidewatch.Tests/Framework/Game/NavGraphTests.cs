/*
 * Checks path lengths, reachability, blocked routes and agent movement on the road graph. Scenes
 * describe roads as lists of points and put NavGraphPoint objects on them; the crossings of such a
 * point with the roads serve as the start and end of a search. One test compares many paths with
 * an independent all-pairs search, while the others use straight or once-bent roads whose lengths
 * can be added up by hand.
 */
namespace Tidewatch.Tests.Framework.Game;

using System.Globalization;
using Quorvel.Game.NavGraph;

public class NavGraphTests
{
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void Paths_on_a_random_graph_with_obstacles_are_those_of_a_plain_search(int seed)
    {
        const int side = 7;
        var random = new Random(seed);
        // Arrays are built at once here because a lazy query would draw new random numbers each
        // time it was read, and the scene and the expected lengths would then describe different
        // graphs.
        var vertices = Enumerable.Range(0, side * side)
            .Select(i => new Vector2(i % side + random.NextSingle() * 0.3f, i / side + random.NextSingle() * 0.3f) * 2).ToArray();
        // Each vertex offers an edge to the row above and one to its right-hand neighbour. In the
        // last column the second pair becomes (i, i), which the filter drops, as it does pairs
        // reaching past the top row.
        var edges = Enumerable.Range(0, vertices.Length)
            .SelectMany(i => new (int A, int B)[] { (i, i + side), (i % side == side - 1 ? i : i + 1, i) })
            .Where(edge => edge.A != edge.B && edge.B < vertices.Length && random.NextSingle() < 0.8f)
            .Select(edge => (edge.A, edge.B, Blocked: random.NextSingle() < 0.25f)).ToArray();
        var middles = edges.Select(edge => (vertices[edge.A] + vertices[edge.B]) / 2).ToArray();
        var roads = string.Join(", ", edges.Select(edge => $"[{Yaml(vertices[edge.A])}, {Yaml(vertices[edge.B])}]"));
        var objects = string.Join(", ", edges.Select((edge, i) =>
            $"{{ at: {Yaml(middles[i])}, NavGraphPoint: {{ radius: 0.1, obstacle: {edge.Blocked} }} }}"));
        using var game = TestGame.WithScene($"NavGraph: {{ roads: [{roads}] }}\nobjects: [{objects}]");

        var plain = new float[vertices.Length, vertices.Length];
        var all = Enumerable.Range(0, vertices.Length).ToArray();
        foreach (var (a, b) in all.SelectMany(a => all.Select(b => (a, b)))) plain[a, b] = a == b ? 0 : float.PositiveInfinity;
        foreach (var (a, b, _) in edges.Where(edge => !edge.Blocked))
            plain[a, b] = plain[b, a] = (vertices[a] - vertices[b]).Length();
        // The intermediate vertex has to be the outermost loop: a pass relies on shortest paths
        // through the earlier intermediates being final.
        foreach (var (via, a, b) in all.SelectMany(via => all.SelectMany(a => all.Select(b => (via, a, b)))))
            plain[a, b] = Math.Min(plain[a, b], plain[a, via] + plain[via, b]);

        // points[i] is taken to belong to edges[i], which holds as long as FindAll returns the
        // objects in scene order.
        var points = Scene.FindAll<NavGraphPoint>();
        var open = Enumerable.Range(0, edges.Length).Where(i => !edges[i].Blocked).ToArray();
        foreach (var (start, to) in open.SelectMany(start => open.Where(to => to != start).Select(to => (start, to))))
        {
            // A path leaves its starting edge by one of two ends and enters the target edge by one
            // of two, so the shortest of the four combinations is expected.
            var expected = (
                from exit in new[] { edges[start].A, edges[start].B }
                from entry in new[] { edges[to].A, edges[to].B }
                let ends = (middles[start] - vertices[exit]).Length() + (middles[to] - vertices[entry]).Length()
                select ends + plain[exit, entry]).Min();

            var length = NavGraph.Instance!.GetPath(points[start].AffectedEdges, points[to].AffectedEdges);
            // The path runs between the rims of the two circles, which saves a radius of 0.1 at
            // each end. An unreachable pair is infinite in the plain search and is capped to
            // NoPath.
            Assert.Equal(Math.Min(expected - 0.2f, NavGraph.NoPath), length, 0.001f);
        }
    }

    /// <summary>
    /// The edge from 5 to 15 is 10 long, so a fifth is 2. The place at 11.5 lies 1.5 behind the
    /// obstacle at 10 and counts as reached; the one at 13.5 lies 3.5 behind it and does not.
    /// </summary>
    [Theory]
    [InlineData(11.5f, true), InlineData(13.5f, false)]
    public void A_place_within_a_fifth_of_an_edge_behind_an_obstacle_is_still_reached(float x, bool reached)
    {
        using var game = TestGame.WithScene($$"""
            NavGraph: { roads: [[[0, 0], [5, 0], [15, 0]]] }
            objects:
              - { name: From, at: [1, 0], NavGraphPoint: 0.1 }
              - { name: To, at: {{Yaml(new Vector2(x, 0))}}, NavGraphPoint: 0.1 }
              - { at: [10, 0], NavGraphPoint: { radius: 0.1, obstacle: true } }
            """);

        Assert.Equal(reached, NavGraph.Instance!.CanReach(Place("From"), Place("To")));
    }

    [Fact]
    public void A_blocked_route_is_marked_where_it_meets_the_obstacle_and_opens_when_that_moves_away()
    {
        using var game = TestGame.WithScene("""
            NavGraph: { roads: [[[0, 0], [2, 0], [4, 0], [6, 0], [8, 0]]] }
            objects:
              - { name: From, at: [0.5, 0], NavGraphPoint: 0.5 }
              - { name: To, at: [7.5, 0], NavGraphPoint: 0.5 }
              - { name: Rock, at: [5, 0], NavGraphPoint: { obstacle: true } }
            """);
        var (graph, path) = (NavGraph.Instance!, new Stack<Vector2>());

        Assert.Equal(NavGraph.NoPath, graph.GetPath(Place("From"), Place("To")));
        // The open stretches from 1 to 2, 2 to 4 and 6 to 7 add up to 4, and the blocked edge from
        // 4 to 6 counts as 1000 instead of its length.
        Assert.Equal(1004, graph.GetPath(Place("From"), Place("To"), path, ignoreObstacles: true));
        // ToArray lists a stack from the top, so this is the order in which the points would be
        // popped. The route ends at 7, the near rim of To's circle.
        Assert.Equal([new(2, 0), new(4, 0), NavGraph.BlockerMarker, new(6, 0), new(7, 0)], path.ToArray());

        Scene.FindByName("Rock")!.Position = new Vector2(5, 3);
        // The graph takes in the rock's new position during a frame, so the path is asked for only
        // after a step.
        game.Step();
        Assert.Equal(6, graph.GetPath(Place("From"), Place("To")));
    }

    [Fact]
    public void An_agent_snaps_to_the_road_and_keeps_its_pace_round_a_corner()
    {
        using var game = TestGame.WithScene("""
            NavGraph: { roads: [[[0, 0], [1, 0], [4, 4]]] }
            objects:
              - { at: [0, 0.4], NavGraphAgent: { speed: 2 } }
              - { name: To, at: [4, 4], NavGraphPoint: 0.5 }
            """);
        var agent = Scene.Find<NavGraphAgent>()!;

        agent.SpeedBonus = 1.5f;
        agent.Destination = Place("To");
        game.Advance(1);

        // The pace is 2 * 1.5 = 3 units a second, and snapping down to (0, 0) uses none of it. One
        // unit leads to the corner at (1, 0), and two more along the direction (0.6, 0.8) end at
        // (2.2, 1.6).
        Assert.Equal(0, Vector2.Distance(new Vector2(2.2f, 1.6f), agent.Position), 0.001f);
        Assert.Equal([1], agent.Keys);
    }

    private static RoadCrossings Place(string name) => Scene.FindByName(name)!.Require<NavGraphPoint>().AffectedEdges;

    /// <summary>
    /// The invariant culture keeps the decimal point; a decimal comma would split one number into
    /// two list items.
    /// </summary>
    private static string Yaml(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"[{point.X}, {point.Y}]");
}
