/*
 * Plays raids by marauders and raccoons on a building and follows the states of thief and
 * building. Raided sets up the common level: the den at 8, the workshop to be robbed at 5, and at
 * 2.5 the station that deals with this kind of thief. Two tests write their own levels, for a
 * second building or a shut road. A thief is in the scene only for the length of his raid, so
 * tests wait for his name or for the building's state before they look him up.
 */
namespace Tidewatch.Tests.Game.Level;

using global::Level.Tutorial;
using Quorvel.Platform.Animation;

public sealed class ThiefTests
{
    /// <summary>
    /// Each name serves twice: as the name of the object in the scene and, in lower case with an
    /// "s" added, as the name of the den's template.
    /// </summary>
    public static TheoryData<string> Thieves => ["Marauder", "Raccoon"];

    [Theory]
    [InlineData("Marauder", "Robbery", "RunToJail", "Working")]
    [InlineData("Raccoon", "Stealing", "RunToTower", "Idle")]
    public void A_thief_stops_the_building_until_he_is_caught_and_another_follows(
        string thief, string theft, string caught, string resumed)
    {
        using var game = Raided(thief);
        // Recording starts before the raid, and the three steps after the theft begins show that
        // the event is raised once, not again at each step.
        var thefts = game.Record<TutorialStealEvent>();

        game.AwaitState("Workshop", theft);
        game.Step(3);
        Assert.Single(thefts);
        // The thief stands at the workshop, yet a click just above his feet has to reach him and
        // not the building.
        Assert.Same(game.Find(thief), game.Level.FindMouseHandlerAt(game.Find(thief).Position + new Vector2(0, 0.3f)));

        // A change of mind makes him set to work a second time.
        game.Tasks.CancelTask(game.Order(thief)!);
        game.Order(thief);
        game.AwaitState(thief, caught);
        Assert.Equal(resumed, game.Find("Workshop").CurrentStateName);

        // Once the first thief has left the scene, the next theft must be the work of another.
        game.AdvanceUntil(() => Scene.FindByName(thief) is null);
        game.AwaitState("Workshop", theft);
    }

    [Theory, MemberData(nameof(Thieves))]
    public void A_thief_who_is_left_alone_makes_off_and_the_building_works_again(string thief)
    {
        using var game = Raided(thief);

        game.AwaitState(thief, "RunToExit", 90);
        game.Advance(1);

        Assert.NotNull(game.Order("Workshop", "Make Wood 1"));
        // Raided starts with 2 Wood, so 3 means that the workshop has finished one.
        game.AdvanceUntil(() => game.Count("Wood") == 3);
        // The second name is looked up only if the first finds nothing, so the result is null just
        // when neither mark is left.
        Assert.Null(Scene.FindByName("Marauder Mark") ?? Scene.FindByName("Animal Mark"));
    }

    [Theory, MemberData(nameof(Thieves))]
    public void Thieves_still_come_to_a_building_that_was_replaced_just_after_an_arrest(string thief)
    {
        using var game = Raided(thief);
        game.AdvanceUntil(() => Scene.FindByName(thief) is not null && game.Find(thief).CurrentState!.Tasks.Count > 0);
        game.Order(thief);
        game.AwaitState("Workshop", "Idle");
        // The upgrade puts a new object of the same name in place of this one. The old one is kept
        // here to wait for its end, after which Find gives the new one.
        var old = game.Find("Workshop");

        game.Order("Workshop", "Upgrade To Level 2");
        game.AdvanceUntil(() => old.IsDestroyed);

        game.AdvanceUntil(() => game.Find("Workshop").CurrentStateName is "Robbery" or "Stealing");
    }

    [Theory]
    [InlineData("Marauder", true), InlineData("Raccoon", false)]
    public void Only_marauders_set_out_during_a_pause(string thief, bool setsOut)
    {
        using var game = Raided(thief);
        game.Order("Workshop", "Make Wood 1");
        game.Advance(1);

        game.Level.Paused = true;
        game.Advance(20);

        Assert.Equal(setsOut, Scene.FindByName(thief) is not null);
    }

    [Fact]
    public void A_thief_flees_when_his_building_goes_and_leaves_other_buildings_alone()
    {
        // The low patience of the second den lets the kitchen be robbed while the workshop is
        // still idle. The Marauder in the scene is then the kitchen's.
        using var game = TestLevel.Started("""
            objects:
              - { from: buildings/workshop, at: [3, 0.7] }
              - { from: buildings/kitchen, at: [6, 0.7] }
              - { from: thieves/marauders, den: [8, 0], building: [3, 0.7], patience: 500 }
              - { from: thieves/marauders, den: [8, 0], building: [6, 0.7], patience: 1, number: 2 }
            """);
        game.AwaitState("Kitchen", "Robbery");
        Assert.Equal("Idle", game.Find("Workshop").CurrentStateName);

        game.Find("Kitchen").SceneObject.Destroy();

        game.AwaitState("Marauder", "RunToExit", 0.1f);
    }

    [Theory, MemberData(nameof(Thieves))]
    public void A_den_whose_first_thief_found_the_road_shut_sends_another(string thief)
    {
        using var game = TestLevel.Started($$"""
            objects:
              - { from: buildings/workshop, at: [3, 0.7] }
              - { from: obstacles/rubble, at: [6, 0] }
              - { from: thieves/{{thief.ToLowerInvariant()}}s, den: [8, 0], building: [3, 0.7], patience: 5 }
            """);
        // Twenty seconds outlast the den's patience of 5, so its first thief meets the rubble at
        // 6, between the den and the workshop.
        game.Advance(20);

        game.Find("Rubble").SceneObject.Destroy();

        game.AdvanceUntil(() => game.Find("Workshop").CurrentStateName is "Robbery" or "Stealing");
    }

    [Theory, MemberData(nameof(Thieves))]
    public void A_thief_dives_through_a_ford_and_comes_up_running(string thief)
    {
        using var game = Raided(thief, "- { from: mechanics/ford, at: [6.8, 0] }");
        game.AdvanceUntil(() => Scene.FindByName(thief) is not null);
        var unit = game.Find(thief);

        // He runs from 8 towards 5, so x falls and the larger bound comes first: under water from
        // 6.8, running again below 5.9.
        foreach (var (x, animation) in ((float, string)[])[(6.8f, "AtBase"), (5.9f, "Run")])
        {
            game.AdvanceUntil(() => unit.Position.X < x);
            Assert.Equal(animation, unit.Require<Animator>().Current().Name);
        }
    }

    /// <summary>
    /// The text in more goes in as it stands and only its first line gets the indentation here, so
    /// it should be a single list item on one line.
    /// </summary>
    private static TestLevel Raided(string thief, string more = "") => TestLevel.Started($$"""
        params: { config: { onLevelResources: { MRE: 20, Debris: 10, Wood: 2 } } }
        objects:
          - { from: test/worker }
          - { from: buildings/{{(thief == "Marauder" ? "police-station" : "ranger-tower")}}, at: [2.5, 0.7] }
          - { from: buildings/workshop, at: [5, 0.7] }
          - { from: thieves/{{thief.ToLowerInvariant()}}s, den: [8, 0], building: [5, 0.7] }
          {{more}}
        """);
}
