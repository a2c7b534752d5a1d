/*
 * Checks the rules of a running level: resource counts and limits, bonuses, win conditions,
 * pointer and cheat input, and sprite order. A test loads a small YAML scene through TestLevel or
 * TestGame, changes resources or gives input, moves time on by hand, then compares counts,
 * positions or recorded events. A recorder sees only what is sent after Record is called, so its
 * place among the steps matters. Assets, the active profile, Clock and Cheats are reached through
 * static members, so their state is not held by the test itself.
 */
namespace Tidewatch.Tests.Framework.Game;

using Profile;
using Quorvel.Common;
using Quorvel.Game.Bonuses;
using Quorvel.Game.Level;
using Quorvel.Game.Resources;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Input;
using Task = Quorvel.Game.TaskManagement.Task;

public class LevelTests
{
    /// <summary>
    /// Chief and Deputy name each other, which forms the cycle used by the worker test. Build's
    /// costs of 3 and 5 halve to 1.5 and 2.5, a pair that tells rounding to even from rounding up.
    /// Slow Clock costs 4 MRE, so a stock of 10 pays for it twice but not three times.
    /// </summary>
    private static readonly (string, string) Files = ("assets/test.yaml", """
        Chief: { type: WorkerResource, alsoCanActAs: [Deputy, Rescuer] }
        Deputy: { type: WorkerResource, alsoCanActAs: [Rescuer, Chief] }
        Medals: { type: Resource, persistent: true }
        Build: { type: Task, costs: { MRE: 3, Wood: 5 } }
        Half Price: { type: TaskCostReduceBonus, duration: 9, costModifier: 0.5, affectedTasks: Build }
        Free Lunch: { type: LevelResourceFreezeBonus, duration: 9, freezeBonusType: FreezeDecrease, affectedResources: MRE }
        Slow Clock: { type: LevelTimeSpeedBonus, duration: 2, speedModifier: 0.5, costs: { MRE: 4 } }
        Rewind: { type: LevelTimeBonus, bonusTime: 30 }
        Sprint:
          type: RunnerSpeedBonus
          duration: 9
          speedModifier: 2
          affectedLevelObjects: { reference: units/rescuer, levelObjectStatesList: RunToTask }
        """);

    [Fact]
    public void Counts_stay_between_nothing_and_the_limit_and_no_limit_stays_none()
    {
        using var game = TestLevel.Started("config: { onLevelResources: { Wood: { count: 8, resourceLimit: 10 } } }");

        Change(game, "Wood", 5);
        Assert.Equal(10, game.Count("Wood"));
        // Lowering the limit from 10 to 4 also cuts the stock to 4, without a separate change to
        // the count.
        game.Level.ModifyResourceLimit(Assets.Load<Resource>("Wood"), -6);
        Assert.Equal(4, game.Count("Wood"));
        Change(game, "Wood", -9);
        Assert.Equal(0, game.Count("Wood"));

        var fuel = Assets.Load<Resource>("Fuel");
        // Fuel has no limit, which reads as int.MaxValue. Adding 5 must not overflow it, and
        // taking 5 away must not leave a finite limit behind.
        game.Level.ModifyResourceLimit(fuel, 5);
        game.Level.ModifyResourceLimit(fuel, -5);
        Assert.Equal(int.MaxValue, game.Level.GetResourceLimit(fuel));
    }

    [Fact]
    public void A_persistent_resource_is_counted_in_the_profile_silently_and_never_below_nothing()
    {
        using var game = TestLevel.Started("", Files);
        TidewatchPlayerProfile.Active.SavePersistentResourceCount("Medals", 2);
        var changes = game.Record<ResourceValueEvent>();

        Change(game, "Medals", 3);
        TidewatchPlayerProfile.Save();
        Assert.Equal((5f, 5f), (game.Count("Medals"), TidewatchPlayerProfile.Active.GetPersistentResourceCount("Medals")));

        // 5 - 9 stops at 0. Neither this loss nor the gain before it may send a
        // ResourceValueEvent.
        Change(game, "Medals", -9);
        Assert.Equal(0, game.Count("Medals"));
        Assert.Empty(changes);
    }

    [Fact]
    public void A_worker_counts_once_for_each_route_to_a_kind_it_acts_as_and_a_cycle_ends()
    {
        using var game = TestLevel.Started("", Files);

        Change(game, "Chief", 1);

        // Rescuer reaches 2 because Chief acts as one directly and once more through Deputy.
        // Deputy also leads back to Chief, yet Chief stays at 1, so the cycle adds nothing.
        Assert.Equal((1f, 1f, 2f), (game.Count("Chief"), game.Count("Deputy"), game.Count("Rescuer")));
    }

    [Fact]
    public void Bonuses_round_costs_to_even_freeze_spending_and_speed_up_those_they_name()
    {
        using var game = TestLevel.Started("objects: [{ from: test/worker }, { from: obstacles/rubble, at: [7.5, 0] }]", Files);
        foreach (var name in new[] { "Half Price", "Free Lunch", "Sprint" }) Assets.Load<Bonus>(name).Activate();

        game.Order("Rubble");
        Change(game, "MRE", 1);
        game.Advance(1);

        // Half Price turns 3 into 1.5 and 5 into 2.5, and both round to the even 2. Rounding
        // halves up would give 2 and 3.
        Assert.Equal([2, 2], Assets.Load<Task>("Build").GetCurrentCosts(null).Select(cost => cost.ResourceCount));
        // The stock starts at 10. The freeze stops the 2 MRE that Rubble costs from being taken
        // but lets the gain of 1 through.
        Assert.Equal(11, game.Count("MRE"));
        Assert.InRange(game.Find("Rescuer").Position.X, 3, 3.2f);
    }

    [Fact]
    public void A_timed_bonus_is_paid_each_time_waits_out_a_pause_and_ends_with_its_first_timer()
    {
        using var game = TestLevel.Started("", Files);
        var slowClock = Assets.Load<Bonus>("Slow Clock");

        slowClock.Activate();
        game.Advance(1);
        slowClock.Activate();
        // The first two activations brought the stock from 10 to 2, so this third one cannot be
        // paid and takes nothing.
        slowClock.Activate();
        game.Level.Paused = true;
        game.Advance(5);
        game.Level.Paused = false;
        game.Advance(2);

        Assert.Equal(2, game.Count("MRE"));
        // The first second at half speed gives 0.5. The first timer then has one second left,
        // which neither the second activation nor the pause extends, for another 0.5. The last
        // second runs at full speed, so the sum is 2. Stacked slowdowns would give 1.75, a
        // restarted timer 1.5.
        Assert.Equal(2, game.Level.CurrentLevelTime, 0.02f);
        Assets.Load<Bonus>("Rewind").Activate();
        // Rewinding 30 seconds from 2 stops at 0 instead of going negative.
        Assert.Equal(0, game.Level.CurrentLevelTime);
    }

    [Fact]
    public void A_goal_that_is_taken_back_must_be_met_again_before_the_level_is_won()
    {
        using var game = TestLevel.Started("""
            config:
              winConditions:
                - trigger: { type: ResourceValueTrigger, resource: Wood, resourceCount: ">= 5" }
                  cancelTrigger: { type: ResourceValueTrigger, resource: Wood, resourceCount: "<= 4" }
                - { type: ResourceValueTrigger, resource: Fuel, resourceCount: "> 2" }
            """);
        var events = game.Record<LevelEvent>();

        Change(game, "Wood", 5);
        // Falling to 4 fires the cancelTrigger and withdraws the goal met at 5, so the Fuel change
        // that follows cannot win the level.
        Change(game, "Wood", -1);
        Change(game, "Fuel", 2);
        Assert.Empty(events);

        Change(game, "Wood", 1);
        Assert.Equal(LevelEventType.LevelComplete, Assert.Single(events).EventSubtype);
    }

    [Fact]
    public void A_goal_that_holds_from_the_start_is_met_and_can_still_be_taken_back()
    {
        using var game = TestLevel.Started("""
            config:
              onLevelResources: { MRE: 10, Wood: 5 }
              winConditions:
                - trigger: { type: ResourceValueTrigger, resource: Wood, resourceCount: ">= 5" }
                  cancelTrigger: { type: ResourceValueTrigger, resource: Wood, resourceCount: "<= 4" }
                - { type: ResourceValueTrigger, resource: Fuel, resourceCount: "> 2" }
            """);
        var events = game.Record<LevelEvent>();
        // Wood already stands at 5 when the level starts, so the goal has to be met without any
        // change event to set it off.
        Assert.True(game.Level.LevelConfig.WinConditions.First().IsComplete);

        Change(game, "Wood", -1);
        Change(game, "Fuel", 3);
        Assert.Empty(events);

        Change(game, "Wood", 1);
        Assert.Equal(LevelEventType.LevelComplete, Assert.Single(events).EventSubtype);
    }

    [Fact]
    public void The_pointer_finds_a_site_over_the_background_and_through_a_worker()
    {
        using var game = TestLevel.Started("""
            objects:
              - { Background: {}, PolygonCollider: [[-9, -5], [9, -5], [9, 5], [-9, 5]], at: [0, -1] }
              - { from: test/worker, at: [3.5, 0] }
              - { from: pickups/crate, at: [3.5, 0.1] }
            """);
        // This click leaves the pointer over the background before recording starts, which is why
        // the recorded list opens with a MouseOut.
        game.ClickAt(new Vector2(-5, 0));
        var events = game.Record<LevelMouseEvent>();

        game.ClickAt(new Vector2(3.5f, 0.05f));
        game.Level.IgnoreMouse = true;
        // With IgnoreMouse set, this click adds nothing to the list, not even a MouseOut for the
        // crate.
        game.ClickAt(new Vector2(-5, 0));

        Assert.Equal(
            ["MouseOut Background", "MouseOver LevelObject", "MouseDown LevelObject", "MouseUp LevelObject"],
            events.Select(e => $"{e.EventSubtype} {e.Target.GetType().Name}"));
        // The worker stands at nearly the same spot, and the type name alone would not tell the
        // two apart.
        Assert.Same(game.Find("Crate"), events[2].Target);
    }

    [Theory]
    [InlineData(false, 10, 1), InlineData(true, 1010, 3)]
    public void Cheat_keys_work_only_for_testers(bool cheats, float rations, float timeScale)
    {
        using var game = TestLevel.Started("config: { onLevelResources: { Wood: 1 } }");
        // The flag is set after the level has started, so it has to be read when the keys are
        // handled.
        Cheats.Enabled = cheats;

        foreach (var key in new[] { Key.W, Key.T, Key.C, Key.S }) game.Press(key);
        game.Step(draw: true);

        // Wood stays at 1 in both runs, so the cheat that adds 1000 MRE must leave it alone.
        Assert.Equal((rations, 1f, timeScale), (game.Count("MRE"), game.Count("Wood"), Clock.TimeScale));
    }

    [Fact]
    public void What_stands_higher_is_drawn_first_and_of_two_as_high_the_later()
    {
        using var game = TestGame.WithScene("""
            objects:
              - { from: test/post, name: A, at: [0, 2] }
              - { from: test/post, name: B, at: [0, 8] }
              - { from: test/post, name: C, at: [0, 2] }
            """, ("templates/test/post.yaml", """
            SortablePart: {}
            SpriteRenderer: props/rubble-1
            children: { Top: { SpriteRenderer: props/rubble-1 }, Mark: { SpriteRenderer: { sortingLayer: Decals } } }
            """));

        game.Advance(0.2f);

        // Listed per post as root, Top, Mark. B stands highest and takes 0 and 1, C comes before A
        // at the same height with 2 and 3, and A gets 4 and 5. The marks are on the Decals layer
        // and stay at 0, outside this numbering.
        Assert.Equal([4, 5, 0, 0, 1, 0, 2, 3, 0], Scene.FindAll<SpriteRenderer>().Select(renderer => renderer.SortingOrder));
    }

    /// <summary>
    /// The count is a difference, not a new total; a negative one takes away.
    /// </summary>
    private static void Change(TestLevel game, string resource, float count) =>
        game.Level.ModifyResourceCount(Assets.Load<Resource>(resource), count);
}
