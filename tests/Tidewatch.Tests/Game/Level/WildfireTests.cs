/*
 * Sets a blaze beside homes and scrub, gives no orders, and checks what has burnt as time passes.
 * Distances and waiting times therefore carry the tests.
 */
namespace Tidewatch.Tests.Game.Level;

public sealed class WildfireTests
{
    private const string HomeByAFire = """
        objects:
          - { from: forest/homestead, at: [4, 0.75] }
          - { from: forest/blaze, at: [5.2, 0] }
        """;

    [Fact]
    public void A_home_beside_a_fire_smokes_burns_and_falls_in()
    {
        using var game = TestLevel.Started(HomeByAFire);

        game.AwaitState("Homestead", "Scorched", 65);
        game.AdvanceUntil(() => Scene.FindByName("Burning House") is not null, limit: 85);
        game.AdvanceUntil(() => Scene.FindByName("Cabin") is not null, limit: 85);

        // The cabin is a new object but keeps the tag, so whatever looks for a Homestead by tag
        // still finds it.
        Assert.True(game.Find("Cabin").TagCollection.Contains("Homestead"));
    }

    [Fact]
    public void A_water_tank_keeps_the_home_from_harm()
    {
        using var game = TestLevel.Started(HomeByAFire + "\n  - { from: forest/water-tank, at: [1.5, 0.75] }");

        // This is as long as the limits for smoking and catching fire together, 65 + 85.
        game.Advance(150);

        Assert.Equal("Idle", game.Find("Homestead").CurrentStateName);
    }

    [Fact]
    public void Fire_runs_through_dry_scrub_as_far_as_the_first_gap()
    {
        // Fire crosses the gaps of 1.2 between the first three but not the 2.4 before Beyond.
        using var game = TestLevel.Started("""
            objects:
              - { from: forest/blaze, at: [8, 0] }
              - { from: forest/tinder, name: Near, at: [6.8, 0] }
              - { from: forest/tinder, name: Next, at: [5.6, 0] }
              - { from: forest/tinder, name: Beyond, at: [3.2, 0] }
            """);

        game.Advance(40);
        Assert.Null(Scene.FindByName("Near"));
        Assert.Equal("Idle", game.Find("Next").CurrentStateName);

        game.Advance(70);
        Assert.Null(Scene.FindByName("Next"));
        Assert.Equal("Idle", game.Find("Beyond").CurrentStateName);
    }
}
