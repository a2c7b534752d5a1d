/*
 * Runs the behaviours of single level objects in small levels written as YAML. Most tests order
 * work by an object's name, wait for a state, and then check positions, speeds or stock.
 * OnAnErrand sends a rescuer along the road to a crate at x = 8, so whatever a test places on the
 * way acts on a runner already under way.
 */
namespace Tidewatch.Tests.Game.Level;

using global::Level;
using global::Level.Behaviours;
using Quorvel.Common.Events;
using Quorvel.Game.Bonuses;
using Quorvel.Game.Level;
using Quorvel.Game.NavGraph;
using Quorvel.Platform.Animation;
using Quorvel.Platform.Drawing;

public sealed class BehaviourTests
{
    /// <summary>
    /// The roads do not join: one ends at [3, 0] and the other starts at the helipad, [3, 0.6].
    /// </summary>
    private const string Airlift = """
        params:
          config: { onLevelResources: { Fuel: 10 } }
          roads: [[[0, 0], [1, 0], [2, 0], [3, 0]], [[3, 0.6], [5, 2], [7, 3]]]
        objects:
          - { from: buildings/helipad, at: [3, 0.6] }
          - { from: victims/airlift, at: [7, 3], name: Climber }
        """;

    [Fact]
    public void The_helicopter_sets_its_passenger_down_at_the_landing_point()
    {
        using var game = TestLevel.Started(Airlift);
        game.Advance(1);

        game.Order("Climber");
        game.AwaitState("Climber", "Aboard");
        game.AwaitState("Climber", "RunToBase");

        Assert.Equal(Scene.FindByTag("LandingPoint")!.Position, game.Find("Climber").Position);
        // The flight has used 2 of the 10 Fuel.
        Assert.Equal((5, 8), (game.Count("Money"), game.Count("Fuel")));
        // The rescued passenger then goes on foot to the near end of the road.
        game.AdvanceUntil(() => Scene.FindByName("Survivor") is { Position.X: < 0.5f });
    }

    [Fact]
    public void A_cancelled_airlift_leaves_the_victim_waiting()
    {
        using var game = TestLevel.Started(Airlift);
        game.Advance(1);
        var order = game.Order("Climber")!;
        game.AwaitState("Climber", "Work");

        // Cancelled while the flight is under way; the helicopter must come home empty.
        game.Tasks.CancelTask(order);
        game.AwaitState("Helicopter", "AtBase");

        Assert.Equal(new Vector2(7, 3), game.Find("Climber").Position);
        // A new order is accepted, so the cancelled one has left nothing behind that blocks the
        // victim.
        Assert.NotNull(game.Order("Climber"));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_tunnel_speeds_a_runner_up_only_while_he_is_inside(bool adrenalineInside)
    {
        using var game = OnAnErrand("{ from: mechanics/tunnel, left: [2, 0], right: [5, 0] }");
        var (agent, animator) = (game.Find("Rescuer").Require<NavGraphAgent>(), game.Find("Rescuer").Require<Animator>());
        // Read before the tunnel, as the value that has to return behind it, also when the bonus
        // starts while the runner is inside.
        var pace = agent.Speed;

        game.AdvanceUntil(() => agent.Position.X > 3);
        Assert.Equal((8, "AtBase"), (agent.Speed, animator.Current().Name));
        if (adrenalineInside) Assets.Load<Bonus>("Adrenaline").Activate();

        game.AdvanceUntil(() => agent.Position.X > 6);
        Assert.Equal((pace, "Run"), (agent.Speed, animator.Current().Name));
    }

    [Fact]
    public void A_runner_swims_through_overlapping_fords_and_vanishes_under_cover()
    {
        using var game = OnAnErrand("""
            { from: mechanics/ford, at: [2, 0] }, { from: mechanics/ford, at: [2.6, 0] },
              { from: mechanics/cover, at: [5, 0] }
            """);
        var runner = game.Find("Rescuer").SceneObject;
        (float X, bool Swims, bool Shows)[] way = [(2, true, true), (2.8f, true, true), (5, false, false), (7, false, true)];

        foreach (var expected in way)
        {
            game.AdvanceUntil(() => runner.Position.X > expected.X);
            var shows = runner.GetAllInChildren<SpriteRenderer>().Exists(sprite => sprite.Enabled);
            Assert.Equal(expected, (expected.X, runner.Require<Animator>().GetFloat("Water") > 0, shows));
        }
    }

    [Fact]
    public void A_switch_opens_its_own_gate()
    {
        // The far switch at x = 5 lies behind the near gate at 4, so the gates have to be opened
        // in this order.
        using var game = OnAnErrand("""
            { from: obstacles/gate, at: [4, 0], name: Near Gate }, { from: obstacles/gate, at: [6, 0], name: Far Gate },
              { from: mechanics/switch, at: [2, 0.3], gate: Near Gate },
              { from: mechanics/switch, at: [5, 0.3], gate: Far Gate, name: Far Switch }
            """);

        game.Order("Switch");
        game.AwaitState("Near Gate", "Idle 2");
        Assert.Equal("Idle", game.Find("Far Gate").CurrentStateName);

        game.Order("Far Switch");
        // The crate lies behind both gates, so collecting it proves that both are open.
        game.AwaitState("Crate", "Gone");
    }

    [Theory]
    [InlineData(2, 0.1f), InlineData(0, 16)]
    public void Cracked_ice_shatters_under_two_taps_or_in_time(int taps, float seconds)
    {
        using var game = OnAnErrand("{ from: obstacles/ice, at: [3, 0] }");
        game.ClickAt(new Vector2(3, 0.2f));
        game.Order("Ice");
        game.AwaitState("Ice", "Cracked");
        game.Advance(1);
        // Cracked ice still bars the road, so the crate's order is waiting.
        Assert.Equal("Ordered", game.Find("Crate").CurrentStateName);

        for (var tap = 0; tap < taps; tap++)
        {
            game.Step(3);
            game.ClickAt(new Vector2(3, 0.2f));
        }

        game.AwaitState("Ice", "Gone", seconds);
        game.AwaitState("Crate", "Gone");
    }

    [Fact]
    public void The_fish_swims_as_far_as_the_traps_are_open_in_a_row()
    {
        using var game = TestLevel.Started("""
            params: { config: { onLevelResources: { MRE: 20 } } }
            objects:
              - { from: test/worker }
              - { from: mechanics/fish-trap, at: [2, -0.5], name: A }
              - { from: mechanics/fish-trap, at: [4, -0.5], name: B }
              - { from: mechanics/fish-trap, at: [6, -0.5], name: C }
              - { from: mechanics/fish, traps: [A, B, C], first: [1, -1], second: [3, -1], third: [5, -1], home: [8, -2] }
            """);

        // B alone moves nothing, because A in front of it is shut. Opening A then lets the fish
        // pass A and B at once, from [1, -1] to [5, -1], and C lets it go home.
        foreach (var (trap, place) in ((string, Vector2)[])[("B", new(1, -1)), ("A", new(5, -1)), ("C", new(8, -2))])
        {
            game.Order(trap);
            game.AwaitState(trap, "Final");
            game.Advance(6);
            game.Step(draw: true);
            Assert.Equal(place, Scene.FindByName("Swimmer")!.Position);
        }
    }

    [Fact]
    public void The_crew_creeps_whenever_the_bear_is_hungry()
    {
        using var game = TestLevel.Started("objects: [{ from: test/worker }, { from: mechanics/cave, at: [4, 0.7] }]");
        // The bonus factor for the rescuer's speed: 1 is the normal pace, less is creeping.
        float Pace() => game.Level.GetBonusFactor<RunnerSpeedBonus>(game.Find("Rescuer"));
        Assert.True(Pace() < 1);

        game.Order("Cave");
        game.AwaitState("Cave", "Full");
        Assert.Equal(1, Pace());

        // The bear gets hungry again within 70 seconds, and the slowdown has to return with it.
        game.AwaitState("Cave", "Hungry", 70);
        Assert.True(Pace() < 1);
    }

    [Fact]
    public void Streamers_fly_only_for_a_win()
    {
        using var game = TestLevel.Started("objects: [{ from: mechanics/streamers }]");
        var confetti = Scene.Find<ParticlePlayerOnLevelEvent>()!.Require<ParticleEmitter>();
        Assert.False(confetti.IsEmitting);

        // The event is raised directly, so the streamers are tested without playing a level to its
        // end.
        Bus.Raise(new LevelEvent(LevelEventType.LevelComplete));

        Assert.True(confetti.IsEmitting);
    }

    /// <summary>A rescuer who has been sent for a crate at the far end of the road, past the given objects.</summary>
    private static TestLevel OnAnErrand(string objects) => TestLevel
        .Started($"objects: [{{ from: units/rescuer }}, {{ from: pickups/crate, at: [8, 0] }}, {objects}]")
        .SetUp(game => game.Order("Crate"));
}
