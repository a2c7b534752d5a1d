/*
 * Plays level templates by giving orders by name, then checks stocks, states and positions. With
 * builds the level for each test: one rescuer, the placements passed in, and a stock of Plenty for
 * five resources. Do is the usual step: through Offering it waits until the object has tasks to
 * offer, then it gives the order and runs the game until that order has left the queue. Tests call
 * game.Order directly where the order may be refused, has to wait, or is to be cancelled.
 */
namespace Tidewatch.Tests.Game.Level;

using global::Profile;
using Quorvel.Game.LevelObject;
using Quorvel.Game.TaskManagement;

/// <summary>The templates that levels are made of, played through orders.</summary>
public sealed class TemplateTests
{
    private const int Plenty = 100;

    /// <summary>
    /// The last column is the net change of the stock, gain less cost: the bridge row expects 100 -
    /// 3 = 97 Wood.
    /// </summary>
    [Theory]
    [InlineData("rubble", "Debris", 5), InlineData("rubble-mound", "Debris", 15), InlineData("fallen-tree", "Wood", 1)]
    [InlineData("washout", "Wood", -1), InlineData("bridge", "Wood", -3)]
    public void An_obstacle_shuts_the_road_until_it_is_dealt_with(string obstacle, string resource, int change)
    {
        using var game = With($"obstacles/{obstacle}, name: Obstacle, at: [3.2, 0]", "pickups/fuel, at: [6, 0.3]");

        // The order is accepted although the obstacle at 3.2 bars the way to the fuel at 6; it
        // waits in the queue without a worker. That is why the fuel arrives later without a second
        // order.
        var fetch = game.Order("Fuel")!;
        game.Advance(2);
        Assert.Empty(fetch.Workers);

        game.Order("Obstacle");
        game.AdvanceUntil(() => game.Count("Fuel") == 5);
        Assert.Equal(Plenty + change, game.Count(resource));
    }

    [Theory]
    [InlineData("victims/resident", null), InlineData("buildings/house", null), InlineData("buildings/workshop-plot", null)]
    [InlineData("buildings/workshop", "Upgrade To Level 2"), InlineData("buildings/workshop", "Demolish")]
    [InlineData("buildings/separator", "Make Girders 1"), InlineData("buildings/construction-site", "Build Kitchen")]
    public void An_order_shows_at_once_and_cancelling_offers_it_again(string template, string? task)
    {
        using var game = With($"{template}, name: Site, at: [3, 0.4]");
        var site = game.Find("Site");
        // Kept from before the order, so that the end of the test can ask for the very same state
        // object and not merely one like it.
        var offer = site.CurrentState;

        var order = game.Order("Site", task)!;
        Assert.Empty(site.CurrentState!.Tasks);

        game.Tasks.CancelTask(order);
        // Fifteen seconds give a late charge or a late change of state the time to show before the
        // stocks are compared.
        game.Advance(15);
        Assert.Same(offer, site.CurrentState);
        Assert.All(["MRE", "Wood", "Debris", "Girders"], resource => Assert.Equal(Plenty, game.Count(resource)));
    }

    [Fact]
    public void Flotsam_comes_back()
    {
        using var game = With("pickups/flotsam, at: [2, 0.3]");

        Do(game, "Flotsam");
        Do(game, "Flotsam");

        game.AdvanceUntil(() => game.Count("Debris") == Plenty + 20);
    }

    /// <summary>
    /// Both crates count: 100 + 2 * 10 = 120 MRE without the upgrade, 100 + 2 * 25 = 150 with
    /// upgrade 3.
    /// </summary>
    [Theory]
    [InlineData(0, 10), InlineData(3, 25)]
    public void The_airdrop_brings_a_crate_for_each_one_fetched_sized_by_the_upgrade(int upgrade, int rations)
    {
        using var game = With("buildings/airdrop, at: [2, 0.2]");
        TidewatchPlayerProfile.Active.SavePersistentResourceCount("MetaHeli", upgrade);

        Do(game, "MRE Airdrop Crate");
        game.Advance(40);
        Assert.Single(game.Level.LevelObjects, it => it.Name == "MRE Airdrop Crate");
        Do(game, "MRE Airdrop Crate");

        game.AdvanceUntil(() => game.Count("MRE") == Plenty + 2 * rations);
    }

    [Fact]
    public void A_rescued_resident_pays_and_walks_to_the_base()
    {
        using var game = With("victims/resident, at: [4, 0.3], variant: 3");

        Do(game, "Victim");
        // The pattern is false while there is no Survivor, so this waits first for him to appear
        // and then for him to walk from 4 to below 0.5.
        game.AdvanceUntil(() => Scene.FindByName("Survivor") is { Position.X: < 0.5f });
        game.Advance(2);

        Assert.Null(Scene.FindByName("Survivor"));
        Assert.Equal(Plenty + 5, game.Count("Money"));
    }

    [Theory]
    [InlineData("Workshop", "Wood"), InlineData("Kitchen", "Hot Food"), InlineData("Separator", "Girders")]
    public void Works_are_built_make_more_at_each_level_and_can_be_built_again_after_demolition(string works, string product)
    {
        using var game = With("buildings/construction-site, at: [2, 0.5]");
        Do(game, "Construction Site", $"Build {works}");

        for (var level = 1; level <= 3; level++)
        {
            // Read afresh at each level, because building and upgrading may use up the same
            // resource that the works make.
            var before = game.Count(product);
            Do(game, works, $"Make {product} {level}");
            game.Advance(20);
            Assert.Equal(before + level, game.Count(product));
            Do(game, works, level < 3 ? $"Upgrade To Level {level + 1}" : "Demolish");
        }

        // Demolition leaves a plot that needs no choice of works: one order on it brings the same
        // works back, making 1 again.
        Do(game, "Construction Plot");
        Do(game, works, $"Make {product} 1");
    }

    [Theory]
    [InlineData("clinic", "victims/injured"), InlineData("fire-station", "obstacles/road-fire")]
    [InlineData("fire-station", "buildings/burning-house")]
    public void A_station_brings_the_specialist_who_works_and_comes_back_to_it(string station, string job)
    {
        using var game = With($"buildings/{station}-ruin, at: [3, 0.5]", $"{job}, name: Job, at: [6.4, 0.1]");
        // Without a specialist the job is refused outright, with null, unlike an order that merely
        // waits for the road.
        Assert.Null(game.Order("Job"));

        Do(game, "Ruin");
        game.Advance(2);
        var specialist = Assert.Single(Do(game, "Job").Workers);

        game.AdvanceUntil(() => specialist.LevelObject.CurrentStateName == "AtBase");
        // The station stands at 3 and the job at 6.4, so the specialist must have gone back to his
        // own station.
        Assert.Equal(3, specialist.Position.X, tolerance: 0.6f);
    }

    [Fact]
    public void The_base_hires_twice_and_the_headquarters_adds_one_more()
    {
        using var game = With("buildings/headquarters, at: [3, 0.5]");

        Do(game, "SAR Base");
        Do(game, "SAR Base");
        game.Advance(2);

        // One rescuer from With, two hired and one from the headquarters make 4.
        Assert.Equal(4, game.Count("Rescuer"));
        Assert.Empty(game.Find("SAR Base").CurrentState!.Tasks);
    }

    /// <summary>A level with a rescuer, plenty of everything but fuel, and the given placements.</summary>
    private static TestLevel With(params string[] placements) => TestLevel.Started($$"""
        config:
          onLevelResources: { MRE: {{Plenty}}, Debris: {{Plenty}}, Wood: {{Plenty}}, Girders: {{Plenty}}, Money: {{Plenty}} }
        objects: [{ from: units/rescuer }, {{string.Join(", ", placements.Select(placement => $"{{ from: {placement} }}"))}}]
        """);

    /// <summary>
    /// A missing object, component or state counts as not yet offering, so the name may belong to
    /// something that appears later, such as a building still under construction.
    /// </summary>
    private static LevelObject Offering(TestLevel game, string name)
    {
        game.AdvanceUntil(() => Scene.FindByName(name)?.Get<LevelObject>()?.CurrentState is { Tasks.Count: > 0 });
        return game.Find(name);
    }

    /// <summary>Waits until the object takes orders, gives one, and waits until it is done.</summary>
    private static TaskInQueue Do(TestLevel game, string name, string? task = null)
    {
        var order = game.Order(Offering(game, name).Name, task);
        Assert.NotNull(order);
        game.AdvanceUntil(() => !game.Tasks.TasksQueue.Contains(order));
        return order;
    }
}
