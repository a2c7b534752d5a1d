/*
 * Checks how a level's ground is built from its plan of roads and terrain, and how the content
 * check judges that plan and the things placed on it. The first tests start a scene and ask the
 * navigation graph, the terrain lookup, the bridges and the plants about chosen points. The later
 * ones start no play of their own and only compare the faults reported for a scene text. Nearly
 * all scenes come from one layout helper, whose defaults are a plan without faults, so that a case
 * changes just what it is about.
 */
namespace Tidewatch.Tests.Game.Level;

using global::Level;
using global::Level.Ground;
using global::Level.Ground.Painting;
using global::Level.Ground.Styles;
using Quorvel.Game.NavGraph;

public class GroundTests
{
    /// <summary>
    /// The bends are also the points where other roads may join; several tests start a side road at
    /// [2, 0], [-6, 0] or [6, 1].
    /// </summary>
    private const string HighStreet = "[[-6, 0], [-2, 1], [2, 0], [6, 1]]";
    private const string Sea = "{ kind: sea, shore: [[-9.6, -2], [0, -3], [9.6, -2]], side: [0, -5] }";

    [Fact]
    public void Roads_become_short_joined_edges_and_none_is_vertical()
    {
        // The second road runs straight down from the first one's bend at [2, 0], which would give
        // vertical edges if the points were taken over unchanged.
        using var game = TestGame.WithScene(Layout(roads: $"{HighStreet}, [[2, 0], [2, -0.5], [2, -3]]"));
        var edges = NavGraph.Instance!.Edges.ToArray();

        Assert.All(edges, edge => Assert.InRange(edge.Length, 0.2f, 1.1f));
        Assert.DoesNotContain(edges, edge => edge.From.X == edge.To.X);
        // Two edges of the high street and one of the side road meet here. A count of 3 proves
        // that the roads share the joint rather than having a node each at the same place.
        Assert.Equal(3, edges.Count(edge => edge.From == new Vector2(2, 0) || edge.To == new Vector2(2, 0)));
    }

    /// <summary>
    /// The points at x = -13 and 13 lie beyond the shore's ends at -9.6 and 9.6, yet must be sea.
    /// At (5, -4.5) a patch of land covers the sea, so no kind is expected. (-4, 3) lies in both
    /// river and field, and the river wins although it is listed first; (-3, 3) lies in the field
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null), InlineData(0, -3.3f, "sea"), InlineData(-13, -7, "sea"), InlineData(13, -7, "sea")]
    [InlineData(5, -4.5f, null), InlineData(-4, 3, "river"), InlineData(-3, 3, "field")]
    public void The_uppermost_terrain_is_found_and_reaches_past_the_view(float x, float y, string? kind)
    {
        // The line breaks are taken out because the layout sets this text into a list within a
        // single line.
        using var game = TestGame.WithScene(Layout(terrain: $$"""
            {{Sea}}, { kind: land, outline: [[4, -4.5], [5, -4], [6, -4.5], [5, -5]] },
                { kind: river, line: [[-4, 5.4], [-4, 2]] }, { kind: field, outline: [[-6, 3], [-4, 4], [-2, 3], [-4, 2]] }
            """.ReplaceLineEndings(" ")));

        Assert.Equal(kind, Scene.Find<Ground>()!.TerrainAt(new Vector2(x, y))?.Kind);
    }

    [Theory]
    [InlineData("points", true), InlineData("planks: false, points", false), InlineData("kind: lane, points", false)]
    public void Only_a_painted_road_with_planks_is_bridged(string road, bool isBridged)
    {
        // The road leaves the land at about y = -3, where the default sea has its shore, so (0.1,
        // -4) is over water and (0, -1) is on land.
        using var game = TestGame.WithScene(Layout(roads: $"{{ {road}: [[0, 0], [0.1, -5]] }}"));
        var bridges = Scene.Find<Ground>()!.Landscape.Bridges.Field;

        // The field is negative inside a bridge and positive outside it.
        Assert.Equal(isBridged, bridges.At(new Vector2(0.1f, -4)) < 0);
        Assert.True(bridges.At(new Vector2(0, -1)) > 0);
    }

    [Theory]
    [InlineData("Coast"), InlineData("Delta"), InlineData("City"), InlineData("Forest"), InlineData("Pass"), InlineData("Island")]
    public void Scenery_fills_the_frame_but_hides_no_road_water_or_building(string chapter)
    {
        var house = new Vector2(8, 3);
        // The house is placed as a thing with a foundation because the layout tells the ground to
        // keep clear of its things.
        var things = $"{{ at: [{house.X}, {house.Y}], Foundation: {{}} }}";
        using var game = TestGame.WithScene(Layout("[[-9.6, 3], [0, 4], [6, 5]]", Sea, things, chapter));
        game.Step(draw: true);
        var ground = Scene.Find<Ground>()!;
        var ofLand = ground.Style.Land.Sowings;
        // Only plants that take up room and belong to the land's own sowings are judged; what the
        // style sows elsewhere may well stand in water.
        var wild = ground.Landscape.Plants.Where(plant => plant.Room > 0 && ofLand.Contains(plant.Sowing)).ToList();

        // The minimum also gives the two checks below their worth, as they would pass on an empty
        // list.
        Assert.True(wild.Count > 80, $"only {wild.Count} things stand on the land");
        Assert.DoesNotContain(wild, plant => plant.Body.Contains(house) || ground.Roads[0].Painted.Any(plant.Body.Contains));
        Assert.DoesNotContain(wild, plant => ground.TerrainAt(plant.Foot) is not null);
    }

    /// <summary>
    /// The same spot in the sea is refused for an ordinary foundation and accepted with inWater.
    /// Likewise 0.3 above the road's bend is too near and 1.2 is far enough. Pickups, by contrast,
    /// may stand on a road: the extra roads lead to each pickup's place, so that its position on
    /// the screen is the only thing left to object to.
    /// </summary>
    [Theory]
    [InlineData("{ at: [2, 1.2], Foundation: {} }", null)]
    [InlineData("{ at: [2, 0.3], Foundation: {} }", "stands on a road")]
    [InlineData("{ at: [0, -4], Foundation: {} }", "stands in the sea")]
    [InlineData("{ at: [0, -4], Foundation: { inWater: true } }", null)]
    [InlineData("{ from: pickups/wood, at: [-6, 0] }", null)]
    [InlineData("{ from: pickups/wood, at: [-7, 4] }", "under the goals")]
    [InlineData("{ from: pickups/wood, at: [-9.6, 0] }", "off the screen")]
    [InlineData("{ from: pickups/wood, at: [8.8, 4.4] }", "under the menu button")]
    public void The_check_refuses_what_stands_badly(string thing, string? fault) =>
        AssertFault(fault, Layout(roads: $"{HighStreet}, [[-6, 0], [-7, 4], [-9.6, 0]], [[6, 1], [8.8, 4.4]]", things: thing));

    /// <summary>
    /// Each case breaks one rule. The side road starts at [2.1, 0], close to the bend at [2, 0] but
    /// not on it; the second names an unknown kind of road; the third has a shore that ends at x =
    /// -3 and 3, well inside the view.
    /// </summary>
    [Theory]
    [InlineData(HighStreet + ", [[2.1, 0], [3, -2]]", Sea, "only if both have that point")]
    [InlineData("{ kind: motorway, points: [[0, 0], [1, 1]] }", Sea, "'motorway' is none of")]
    [InlineData(HighStreet, "{ kind: sea, shore: [[-3, -2], [3, -2]], side: [0, -5] }", "both ends on or past")]
    public void The_check_refuses_a_faulty_plan(string roads, string terrain, string fault) =>
        AssertFault(fault, Layout(roads, terrain));

    /// <summary>
    /// Button and pickup are moved in turn: raising the button by 300 uncovers the pickup at y =
    /// -4.8 and covers the one 3 higher, at -1.8. The check must therefore read the button's place
    /// from the level's frame and not assume a fixed one.
    /// </summary>
    [Theory]
    [InlineData("[-70, 64]", "[8.5, -4.8]", "under the bonus buttons")]
    [InlineData("[-70, 364]", "[8.5, -4.8]", null)]
    [InlineData("[-70, 364]", "[8.5, -1.8]", "under the bonus buttons")]
    [InlineData("[-70, 64]", "[8.5, -1.8]", null)]
    public void The_check_finds_the_interface_where_its_templates_put_it(string button, string thing, string? fault)
    {
        // The added road passes through both places of the pickup, so neither draws a fault for
        // lack of a road.
        var scene = Layout($"{HighStreet}, [[6, 1], [8.5, -1.8], [8.5, -4.8]]", things: $"{{ from: pickups/wood, at: {thing} }}");
        AssertFault(fault, scene, $"Panels/Bonuses/Adrenaline: {{ at: {button} }}");
    }

    /// <summary>
    /// The pickup lies where the Adrenaline button is by default, so the outcome turns on whether
    /// that bonus is among the restricted ones.
    /// </summary>
    [Theory]
    [InlineData("[Adrenaline, Overtime, Supplies]", false)]
    [InlineData("[Overtime, Supplies]", true)]
    public void A_bonus_button_that_the_level_hides_covers_nothing(string restricted, bool refused)
    {
        var faults = FramedLevel.FaultsOf($$"""
            params:
              config: { restrictedBonuses: {{restricted}} }
              roads: [[[0, 0], [4, 0], [8.5, -4.2]]]
              objects: [{ from: pickups/wood, at: [8.5, -4.8] }]
            """);

        Assert.Equal(refused, faults.Any(fault => fault.Contains("under the bonus buttons", StringComparison.Ordinal)));
    }

    /// <param name="frame">Changes to the level's frame, as its children.</param>
    private static void AssertFault(string? expected, string scene, string frame = "")
    {
        // The added text starts with a blank line, which ends the layout's last line; its
        // two-space indent then makes the frame and the interface further children of the scene.
        var faults = TestGame.FaultsOf(scene + $$"""

              Frame: { from: ui/level/frame, children: { {{frame}} } }
              Interface: { UILoader: ui/level/interface }
            """);
        // A fault must be the only one reported, so a case that breaks a second rule by accident
        // fails as well.
        if (expected is null) Assert.Empty(faults);
        else Assert.Contains(expected, Assert.Single(faults));
    }

    /// <summary>
    /// The ground refers to its neighbours by name: it follows the object called Roads and keeps
    /// clear of the one called Things. Renaming either here means changing the reference too.
    /// </summary>
    private static string Layout(string roads = HighStreet, string terrain = Sea, string things = "", string chapter = "Coast") =>
        $$"""
        Camera: {}
        children:
          Roads: { NavGraph: {}, RoadNetwork: { roads: [{{roads}}] } }
          Land: { Ground: { style: {{chapter}} Ground, roads: Roads, terrain: [{{terrain}}], keepClear: Things }, Ripples: {} }
          Things: { objects: [{{things}}] }
        """;
}
