/*
 * Plays the flood scenes of the delta in a running level: breached dikes, the pumps that drain the
 * water, and a stranded trawler that blocks the road. Each test appends its own objects to one
 * shared level text, gives orders by object name and waits for states, so the workers' walking and
 * labour are really simulated. Stocks are high enough that no order fails for want of resources.
 */
namespace Tidewatch.Tests.Game.Level;

public sealed class FloodTests
{
    /// <summary>
    /// The blank last line is needed: it ends the text with a line break, so that the objects a
    /// test appends become further items of the list instead of running on from the worker's line.
    /// </summary>
    private const string WellStocked = """
        params:
          config: { onLevelResources: { MRE: 99, Debris: 99, Wood: 99, Girders: 99, Fuel: 99 } }
          roads: [[[0, 0], [1, 0], [2, 0], [3, 0], [4, 0], [5, 0], [6, 0], [7, 0], [8, 0]]]
        objects:
          - { from: test/worker }

        """;

    [Fact]
    public void The_pumps_wait_for_the_last_breach_and_then_uncover_the_village()
    {
        using var game = TestLevel.Started(WellStocked + """
              - { from: delta/dike, at: [2.4, 0.8], name: Near Dike }
              - { from: delta/dike, at: [4.4, 0.8], name: Far Dike }
              - { from: delta/pumping-station, at: [1, 0.7], breaches: 2 }
              - { from: delta/floodwater, at: [6, 0], drainedBy: Pumping Station }
              - { from: delta/sunken-house, at: [7.5, 0.7], drainedBy: Pumping Station }
            """);

        Repair(game, "Near Dike");
        Assert.Equal("Waiting", game.Find("Pumping Station").CurrentStateName);

        Repair(game, "Far Dike");
        // Mending both dikes must not dry the house yet; only the repaired pumping station does
        // that, and the house can be repaired after it.
        Assert.Equal("Flooded", game.Find("House").CurrentStateName);

        Repair(game, "Pumping Station");
        Repair(game, "House");
    }

    [Fact]
    public void A_refloated_trawler_slides_off_the_road_and_lets_the_crew_by()
    {
        using var game = TestLevel.Started(WellStocked + """
              - { from: delta/trawler, at: [3, 0], slip: [0, -2] }
              - { from: delta/house, at: [6, 0.7] }
            """);

        game.Order("Trawler");
        game.AwaitState("Trawler", "Afloat");
        Repair(game, "House");

        // The start [3, 0] plus the slip [0, -2] gives (3, -2), which is off the road along y = 0.
        Assert.Equal(new Vector2(3, -2), game.Find("Trawler").Position);
    }

    private static void Repair(TestLevel game, string name)
    {
        game.Order(name);
        game.AwaitState(name, "Final");
    }
}
