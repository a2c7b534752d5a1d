/*
 * Lets LevelPlay play small levels from start to end, and checks whether it wins and what it did
 * on the way. Opened writes each level as YAML from its goals, objects and quests, on a straight
 * road from x = -8 to x = 7 with the base at the left end. Run drives the game itself and calls
 * the until callback as it goes, so a test can use that callback to stop the play or to watch it.
 * The state of the level and of the profile is read afterwards, while the game is still open.
 */
namespace Tidewatch.Tests.Tools;

using Profile;
using Quorvel.Platform.Input;
using Tidewatch.Tools.Players;

public sealed class AutoPlayerTests
{
    /// <summary>
    /// Placed at the left end beside the base, short of the obstacles, so that they can be reached
    /// from the start.
    /// </summary>
    private const string Supplies = "{ from: buildings/airdrop, at: [-6, 0.2] }, { from: pickups/flotsam, at: [-5, -0.2] }";

    // Each has a way to win that the player must work out, and something on the side that a lucky guess would also work on.
    [Theory]
    [InlineData("{ from: Goal Treat }", """
        { from: buildings/workshop-ruin, at: [-3, 0.7] }, { from: obstacles/washout, at: [0, 0] },
        { from: buildings/clinic-ruin, at: [2, 0.7] }, { from: victims/injured, at: [4, 0.2] }
        """)]
    [InlineData("{ from: Goal Rescue }", """
        { from: obstacles/ice, at: [-2, 0] }, { from: mechanics/switch, at: [0, 0.2], gate: Gate },
        { from: obstacles/gate, at: [2, 0] }, { from: victims/resident, at: [4, 0.2] }
        """)]
    [InlineData("{ from: Goal Stock Hot Food }, { from: Goal Upgrade Workshop }", """
        { from: buildings/workshop, at: [-3, 0.7] }, { from: buildings/construction-site, at: [1, 0.7] }
        """)]
    [InlineData("{ from: Goal Arrest, count: 2 }", """
        { from: buildings/workshop, at: [-3, 0.7] }, { from: buildings/police-station-ruin, at: [1, 0.7] },
        { from: thieves/marauders, den: [3, 0], building: [-3, 0.7] }
        """)]
    public void The_careful_player_derives_its_plan_from_the_content(string goals, string objects)
    {
        // The mound lies at x = 6, beyond everything the goals need, which ends at x = 4. Clearing
        // it would be wasted work, so it must still stand at the end.
        using var game = Opened(goals, $"{objects}, {{ from: obstacles/rubble-mound, at: [6, 0], name: Detour }}");

        Assert.True(new LevelPlay(game).Run(until: () => Clock.Time > 240));
        Assert.NotNull(Scene.FindByName("Detour"));
    }

    [Fact]
    public void A_scarce_material_is_kept_for_the_goal()
    {
        // The house stands between the base and the lighthouse, so a player that simply repairs
        // what comes first would spend the wood there. Winning is itself the proof that it did
        // not.
        using var game = Opened("{ from: Goal Repair Lighthouse }", """
            { from: pickups/wood, at: [-3, 0.2], count: 5 }, { from: buildings/house, at: [-1, 0.7] },
            { from: buildings/lighthouse, at: [5, 0.7] }
            """);

        Assert.True(new LevelPlay(game).Run());
    }

    /// <summary>
    /// The resident at x = -4 can be rescued without touching the mound at x = 0, but the quest's
    /// animal waits behind it at x = 3. The coin therefore shows that the way was cleared and the
    /// quest finished before the rescue ended the level.
    /// </summary>
    [Theory]
    [InlineData(true, 1), InlineData(false, 0)]
    public void A_side_quest_is_prepared_and_won_before_the_level_only_when_asked_for(bool takesQuests, int coins)
    {
        using var game = Opened(
            "{ from: Goal Rescue }",
            "{ from: victims/resident, at: [-4, 0.2] }, { from: obstacles/rubble-mound, at: [0, 0] }",
            "{ from: quests/quest, giver: granny, at: [-2, 0.2], things: [{ from: quests/animal, at: [3, 0.2] }], "
            + "goals: [{ from: Goal On Tags, text: goal_rescue, icon: icons/rescuer, tags: Quest }] }");

        Assert.True(new LevelPlay(game, takesQuests: takesQuests).Run());
        Assert.Equal(coins, TidewatchPlayerProfile.Active.MetaMoney);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_player_clicks_at_most_once_a_second(bool careless)
    {
        using var game = Opened("{ from: Goal Stock Wood }", "{ from: buildings/workshop, at: [-3, 0.7] }");
        var (play, presses) = (new LevelPlay(game, careless: careless), new List<float>());

        // The callback serves only to note the real time of each press; by returning false it
        // never ends the play.
        Assert.True(play.Run(until: () =>
        {
            if (Mouse.WasPressed) presses.Add(Clock.RealTime);
            return false;
        }));

        // The hand's own count must match the presses the game saw, so none is missing from the
        // list.
        Assert.Equal(play.Player.Hand.Taps, presses.Count);
        // Each press is paired with the next: presses at 3, 4.5 and 6 s give two gaps of 1.5. The
        // bound is a little under 1 to allow for rounding.
        Assert.All(presses.Zip(presses.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.999f, float.MaxValue));
    }

    [Fact]
    public void A_level_that_cannot_be_won_is_given_up_with_the_reason()
    {
        // The washout cuts the road at x = 0 and the victim is beyond it at x = 4, so the rescue
        // depends on a repair that this level does not allow.
        using var game = Opened("{ from: Goal Rescue }",
            "{ from: obstacles/washout, at: [0, 0] }, { from: victims/resident, at: [4, 0.2] }");

        Assert.False(new LevelPlay(game).Run());

        // The diagnosis must name both the repair that is stuck and the victim who cannot be
        // reached because of it.
        Assert.Contains(Diagnosis.Lines(), line => line.EndsWith("Repair Road: Washout [0, 0]", StringComparison.Ordinal));
        Assert.Contains("no road or no worker: Victim [4, 0.2]", Diagnosis.Lines());
    }

    /// <summary>A straight road with the base and endless supplies at its left end.</summary>
    private static TestGame Opened(string goals, string objects, string quests = "") =>
        new TestGame(("levels/Level 99.yaml", $$"""
        extends: levels/coast
        params:
          config: { levelNum: "99", threeStarsTime: 600, twoStarsTime: 700, oneStarTime: 800, winConditions: [{{goals}}] }
          quests: [{{quests}}]
          roads: [[{{string.Join(", ", Enumerable.Range(-8, 16).Select(x => $"[{x}, 0]"))}}]]
          objects: [{ from: buildings/base, at: [-7.6, 0.5], crew: 2 }, {{Supplies}}, {{objects.ReplaceLineEndings(" ")}}]
        """)).StartIn("Level 99");
}
