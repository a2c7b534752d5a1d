/*
 * Plays the dangers that act on a level by themselves: volcano, avalanche, fog, snowdrift and
 * geyser. Each test starts a small level, lets time pass up to or beyond the moment a hazard
 * strikes, and checks what becomes of orders, crates, people and prices. The times and places in
 * the level texts are matched to the advances in the tests, so a change to one side usually needs
 * a change to the other.
 */
namespace Tidewatch.Tests.Game.Level;

using global::Level;
using global::Level.Hazards;
using Quorvel.Platform.Animation;
using Quorvel.Platform.Input;

public sealed class HazardTests
{
    /// <summary>
    /// The first eruption is due after 6 seconds. The region covers x from 4 to 9, so the rubble at
    /// 7 and the spot at 5 are inside it, and clearing the rubble takes 20 seconds, far longer than
    /// the volcano waits.
    /// </summary>
    private const string Volcano = """
        objects:
          - { from: units/rescuer }
          - { from: obstacles/rubble, at: [7, 0], workTime: 20 }
          - from: hazards/volcano
            cone: [5, 3]
            first: 6
            region: [[4, -1], [9, -1], [9, 1], [4, 1]]
            spots: [{ from: hazards/spot, at: [5, 0] }]
        """;

    [Fact]
    public void An_eruption_calls_off_orders_in_its_region_and_drops_one_bomb_to_a_spot()
    {
        using var game = TestLevel.Started(Volcano);
        // Stops half a second short of the eruption, so the order is given in time but is still
        // open when the eruption comes at 6; the next advance leads to 6.2.
        game.Advance(5.5f);
        game.Order("Rubble");
        Assert.Null(Scene.FindByName("Lava Bomb"));

        game.Advance(0.7f);
        game.Press(Key.E);

        Assert.Empty(game.Tasks.TasksQueue);
        // Asks for exactly one child, so a second bomb on the same spot would fail here.
        Assert.Equal(new Vector2(5, 0), Assert.Single(Scene.FindByName("Spot")!.Children).Position);
        Assert.Equal("Erupt", Scene.Find<VolcanoAnimationActivator>()!.Require<Animator>().Current().Name);
        game.Order("Lava Bomb");
        game.AwaitState("Lava Bomb", "Gone", 15);
    }

    [Fact]
    public void An_eruption_waits_until_the_rescuers_are_out_of_harms_way()
    {
        using var game = TestLevel.Started(Volcano);
        game.Order("Rubble");

        game.AwaitState("Rubble", "Gone");
        // The work has run well past the sixth second without a bomb, as the rescuer was inside
        // the region.
        Assert.Null(Scene.FindByName("Lava Bomb"));

        game.AdvanceUntil(() => Scene.FindByName("Lava Bomb") is not null, limit: 4);
        // The region begins at x = 4, so a smaller x means that the rescuer had left it when the
        // bomb fell.
        Assert.True(game.Find("Rescuer").Position.X < 4);
    }

    [Fact]
    public void A_bomb_that_nobody_comes_to_clear_crumbles()
    {
        // No order is given, so the bomb can reach its end only by itself.
        using var game = TestLevel.Started("objects: [{ from: units/rescuer }, { from: hazards/lava-bomb, at: [3, 0] }]");

        game.AwaitState("Lava Bomb", "Gone");
    }

    [Fact]
    public void An_avalanche_buries_the_crates_that_are_left_and_they_can_be_dug_out()
    {
        // The delay leaves the worker time to reach the near crate, the only one ordered; the far
        // one is still lying there when the snow comes.
        using var game = TestLevel.Started("""
            objects:
              - { from: test/worker }
              - { from: pickups/crate, at: [1, 0], name: Near }
              - { from: pickups/crate, at: [6, 0], name: Far }
              - { from: hazards/avalanche, at: [7, 1.5], crates: [Near, Far], delay: 8 }
            """);
        game.Order("Near");

        game.AwaitState("Avalanche", "Waiting");
        game.Advance(1);

        Assert.Null(Scene.FindByName("Far"));
        Assert.Equal(1, game.Level.GetLevelObjectsCountByTags(new("Crate")));
        // The buried crate replaces the far one at the same place and under a new name, by which
        // it can be ordered.
        Assert.Equal(new Vector2(6, 0), game.Find("Buried Crate").Position);
        game.Order("Buried Crate");
        game.AdvanceUntil(() => game.Count("MRE") == 20);
    }

    [Fact]
    public void A_beacon_lifts_its_own_fog_and_no_other()
    {
        // Each fog has a fogbound object at its own place that turns into something when the fog
        // lifts: a resident at 3 and a crate at 8. Whether these appear shows which fog has gone.
        using var game = TestLevel.Started("""
            params: { config: { onLevelResources: { MRE: 2, Wood: 2 } } }
            objects:
              - { from: test/worker }
              - { from: pass/beacon, at: [1, 0] }
              - { from: pass/fog, at: [3, 0], name: Near Fog }
              - { from: pass/fogbound, at: [3, 0], into: pass/resident }
              - { from: pass/fog, at: [8, 0], name: Far Fog }
              - { from: pass/fogbound, at: [8, 0], into: pickups/crate, state: Idle }
            """);
        game.Advance(3);
        // Three seconds have passed without the resident, so time alone doesn't free him.
        Assert.Null(Scene.FindByName("Victim"));

        game.Order("Beacon");
        game.AwaitState("Near Fog", "Gone");
        game.Advance(3);

        Assert.Equal("Sitting", game.Find("Victim").CurrentStateName);
        Assert.Equal("Idle", game.Find("Far Fog").CurrentStateName);
        // The far fog still hides its crate, although the beacon has been lit for three seconds.
        Assert.Null(Scene.FindByName("Crate"));
    }

    [Fact]
    public void A_great_drift_makes_work_dearer_until_it_is_levelled()
    {
        // The first order takes 8 of the 15 MRE. The remaining 7 are too few for the same kind of
        // resident while the drift lies there, and enough once it has gone.
        using var game = TestLevel.Started("""
            params: { config: { onLevelResources: { MRE: 15 } } }
            objects:
              - { from: test/worker }
              - { from: pass/resident, at: [2, 0], name: Early }
              - { from: pass/great-drift, at: [3, 0], task: Clear Rubble }
              - { from: pass/resident, at: [4, 0], name: Late }
            """);
        game.Advance(1);
        game.Order("Early");
        Assert.Equal(7, game.Count("MRE"));
        Assert.False(IsAffordable("Late"));
        // An order that can't be paid for is refused, which shows as a null result.
        Assert.Null(game.Order("Late"));

        game.Order("Great Drift");
        game.AwaitState("Great Drift", "Gone");
        Assert.True(IsAffordable("Late"));

        bool IsAffordable(string name) => game.Find(name).CurrentState!.Tasks[0].IsTaskAvailable(game.Find(name));
    }

    [Fact]
    public void A_geyser_calls_off_a_late_order_and_stays_quiet_once_capped()
    {
        using var game = TestLevel.Started("""
            params: { config: { onLevelResources: { MRE: 10, Girders: 1 } } }
            objects: [{ from: test/worker }, { from: hazards/geyser, at: [6, 0] }]
            """);
        // The wait brings the order so close to the next spout that the worker can't finish in
        // time.
        game.Advance(15);
        game.Order("Geyser");

        game.AwaitState("Geyser", "Spouting");
        // With the order called off, the single girder must be in stock, or the second order could
        // not be paid.
        Assert.Equal((0, 1), (game.Tasks.TasksQueue.Count, game.Count("Girders")));

        game.AwaitState("Geyser", "Idle");
        game.Order("Geyser");
        // Reads the state after a long stretch instead of awaiting it, which shows that the geyser
        // stays capped and doesn't merely pass through that state.
        game.Advance(40);
        Assert.Equal("Capped", game.Find("Geyser").CurrentStateName);
    }
}
