/*
 * Compares what an upgrade does in play with the numbers printed in its description. Play opens a
 * small level, has one unit do one task and returns the seconds, the yield and the figures found
 * in the text; the main test runs it for each level of a line and works out the expected outcome
 * from the run without upgrades. Two smaller tests cover passive bonuses and the map objects
 * bought in steps.
 */
namespace Tidewatch.Tests.Game.Shop;

using System.Globalization;
using System.Text.RegularExpressions;
using global::Level;
using global::Level.Ground.Geometry;
using global::Profile;
using global::Shop;
using Quorvel.Common.Localization;
using Quorvel.Game.Bonuses;
using Quorvel.Game.LevelObject;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;
using static global::Shop.MetaItemType;
using Task = Quorvel.Game.TaskManagement.Task;

public sealed partial class UpgradeTests
{
    /// <summary>How the figures in a line's texts are meant.</summary>
    public enum Promise { RunAndWork, PacePercent, YieldPercent, YieldInsteadOf }

    /// <summary>
    /// Matches unbroken runs of digits and drops signs and percent marks, so a text with 20% and
    /// then 10% gives 20 and 10, in that order.
    /// </summary>
    [GeneratedRegex(@"\d+")]
    private static partial Regex Figure { get; }

    /// <summary>
    /// Unit and site are pasted into the level's YAML, which is why some carry further properties
    /// such as a home or a task after a comma.
    /// </summary>
    [Theory]
    [InlineData(RESCUER_1, Promise.RunAndWork, "rescuer", "obstacles/fallen-tree", "Saw Tree", "Wood")]
    [InlineData(MEDIC_1, Promise.RunAndWork, "medic", "victims/injured", "Treat Injured", "Money")]
    [InlineData(FIREMAN_1, Promise.RunAndWork, "fireman", "obstacles/road-fire", "Put Out Fire", "Money")]
    [InlineData(POLICEMAN_1, Promise.RunAndWork, "policeman",
        "obstacles/rubble, task: Arrest Marauder", "Arrest Marauder", "MRE")]
    [InlineData(RANGER_1, Promise.RunAndWork, "ranger", "obstacles/rubble, task: Catch Raccoon", "Catch Raccoon", "MRE")]
    [InlineData(DOG_1, Promise.RunAndWork, "dog", "victims/buried", "Search Rubble", "Money")]
    [InlineData(SHIP_1, Promise.PacePercent, "boat, home: SAR Base", "victims/drowning", "Rescue From Water", "Money")]
    [InlineData(TRUCK_1, Promise.YieldPercent, "truck", "pickups/cargo", "Haul Cargo", "Girders")]
    [InlineData(DOZER_1, Promise.YieldInsteadOf, "dozer", "obstacles/slabs", "Clear Slabs", "Debris")]
    [InlineData(DOZER_1, Promise.YieldInsteadOf, "dozer", "pickups/scrap-heap", "Push Scrap", "Debris")]
    [InlineData(SIGN_1, Promise.YieldInsteadOf, "rescuer", "buildings/workshop", "Demolish", "Debris")]
    [InlineData(HELI_1, Promise.YieldInsteadOf, "rescuer", "buildings/airdrop", "Collect Crate", "MRE")]
    public void Each_level_of_a_line_does_what_its_text_says_and_no_more(
        MetaItemType line, Promise promise, string unit, string site, string task, string resource)
    {
        var (plain, _) = Play(line, 0, unit, site, task, resource);
        // Levels of a RunAndWork line build on each other through this variable, while the other
        // promises start again from plain at every level.
        var expected = plain;
        for (var level = 1; level <= MetaLines.Levels; level++)
        {
            var (measured, said) = Play(line, level, unit, site, task, resource);
            // A gain in pace divides the time: 20 percent turns 6 seconds into 5. For RunAndWork
            // the first level shortens the run, the second the work and the third both, on top of
            // what came before. For YieldInsteadOf the first figure is the new amount itself.
            expected = (promise, level) switch
            {
                (Promise.RunAndWork, 1) => expected with { Run = expected.Run / More(said[0]) },
                (Promise.RunAndWork, 2) => expected with { Work = expected.Work / More(said[0]) },
                (Promise.RunAndWork, _) => new(expected.Run / More(said[0]), expected.Work / More(said[1]), plain.Yield),
                (Promise.PacePercent, _) => plain with { Run = plain.Run / More(said[0]) },
                (Promise.YieldPercent, _) => plain with { Yield = plain.Yield * More(said[0]) },
                _ => plain with { Yield = said[0] },
            };

            // Times are allowed a small tolerance, while the yield below must match exactly.
            Assert.Equal(expected.Run, measured.Run, tolerance: 0.06f);
            Assert.Equal(expected.Work, measured.Work, tolerance: 0.2f);
            Assert.Equal(expected.Yield, measured.Yield);
            // Such a text also names the amount it replaces, and that second figure must be what
            // the unit brings home without the upgrade.
            if (promise == Promise.YieldInsteadOf) Assert.Equal(said[1], plain.Yield);
        }

        // Dividing by 100f keeps the fraction; integer division would turn 20 percent into 0.
        static float More(int percent) => 1 + percent / 100f;
    }

    [Fact]
    public void The_dogs_passive_bonus_comes_with_its_companion_and_an_unbought_list_gives_nothing()
    {
        // With one dog upgrade the first and third dog bonuses are active, but not the second,
        // Supplies. Supplies is also on the boat list, which stays silent because no boat upgrade
        // was bought.
        using var game = FramedLevel.Opened("""
            PassiveBonusController:
              dogBonuses: [Adrenaline, Supplies, Overtime]
              boatBonuses: [Supplies]
            """, profile => profile.SavePersistentResourceCount("DogUpgrade", 1));

        List<string> active = [];
        // Names are gathered first and sorted in the assertion, so the order in which the level
        // holds its bonuses does not matter.
        foreach (var bonus in game.Level.GetBonuses<Bonus>()) active.Add(bonus.Name);
        Assert.Equal(["Adrenaline", "Overtime"], active.Order());
    }

    [Fact]
    public void A_map_object_keeps_what_is_bought_after_a_save_and_stops_at_its_top_level()
    {
        using var game = new TestGame(("scenes/Test.yaml", """
            UpgradableMetaObject: { resource: Wood, moneyResource: Money, prices: [2, 3], gameObjects: [Hut, House, Hall] }
            children: { Hut: {}, House: {}, Hall: {} }
            """)).StartIn("Test", prepare: profile => profile.SavePersistentResourceCount("Money", 20));
        game.Step();
        TidewatchPlayerProfile.Save();

        // Two prices allow two purchases, 20 - 2 - 3 = 15, and the third call must change nothing.
        // Wood counts the steps bought, so 2 leaves the third object, Hall.
        for (var i = 0; i < 3; i++) Scene.Find<UpgradableMetaObject>()!.Upgrade();

        Assert.Equal((2, 15), (ResourceMarket.GetPersistentResource("Wood"), ResourceMarket.GetPersistentResource("Money")));
        Assert.Equal(["Hall"], new[] { "Hut", "House", "Hall" }.Where(name => Scene.FindByName(name) is not null));
    }

    /// <summary>Has one unit do one task, and reads the figures out of the text of the level that was bought.</summary>
    private static (Outcome Outcome, int[] Said) Play(
        MetaItemType line, int level, string unit, string site, string taskName, string resourceName)
    {
        // The double dollar sign makes double braces the placeholders, so single braces stay plain
        // YAML.
        using var game = FramedLevel.InPlay($$"""
            params:
              config: { onLevelResources: { Fuel: 5, Dog Food: 5 } }
              roads: [[[-9, 0], [4, 0]]]
              objects:
                - { from: units/{{unit}}, at: [0, 0] }
                - { from: {{site}}, at: [-8, 0.3] }
            """, profile => profile.SavePersistentResourceCount(line.Counter, level));
        var (task, resource) = (Assets.Load<Task>(taskName), Assets.Load<Resource>(resourceName));
        game.Step(3);
        // The site may not offer the task in its first state, so the wait lasts until some object
        // does.
        game.AdvanceUntil(() => Target() is not null);
        var target = Target()!;

        TaskManager.Instance!.AddTask(target, task);
        // The stock is read before a worker sets out, so the difference at the end is what this
        // one task brought in.
        var (order, before) = (TaskManager.Instance.TasksQueue[0], game.Level.GetResourceCount(resource));
        game.AdvanceUntil(() => order.Workers.Count > 0);
        var worker = order.Workers[0].Require<LevelObject>();
        // The two measurements must follow each other directly: each starts its clock when called,
        // so the work is timed from the moment the run ends.
        var run = SecondsUntil(() => worker.CurrentStateName != "RunToTask");
        var work = SecondsUntil(() => worker.CurrentStateName == "RunToBase");
        // The yield is counted when the worker is back at base, so that the load has been handed
        // over.
        game.AdvanceUntil(() => worker.CurrentStateName == "AtBase");

        // The members of a line are consecutive, so level 2 of DOG_1 reads the text DOG_2_DESC.
        // Level 0 has no text and thus no figures.
        var text = level == 0 ? "" : Texts.Get($"{line + (level - 1)}_DESC");
        return (
            new Outcome(run, work, game.Level.GetResourceCount(resource) - before),
            [.. Figure.Matches(text).Select(match => int.Parse(match.Value, CultureInfo.InvariantCulture))]);

        // Comparing with true also turns away objects that have no current state, for which the
        // expression is null.
        LevelObject? Target() => Scene.FindAll<LevelObject>().Find(thing => thing.CurrentState?.Tasks.Contains(task) == true);

        // Measures on the game's clock, not real time, so the result does not depend on how fast
        // the machine is.
        float SecondsUntil(Func<bool> condition)
        {
            var start = Clock.Time;
            game.AdvanceUntil(condition);
            return Clock.Time - start;
        }
    }

    /// <summary>The seconds spent running to the site and working there, and what was brought home.</summary>
    private readonly record struct Outcome(float Run, float Work, float Yield);
}
