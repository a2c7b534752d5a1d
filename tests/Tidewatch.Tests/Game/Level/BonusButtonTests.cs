/*
 * Plays levels with bonus buttons through clicks and simulated seconds, and checks cooldown,
 * price, effect and the faults reported for a wrong set-up. A test builds its level from YAML with
 * FramedLevel, finds the button in the scene, lets time pass until the cooldown is over and then
 * presses. Named and Press do the finding and the pressing where the button comes from the level
 * itself. Scene and the other static lookups answer for the running game, so they are used only
 * after it has started. The last test needs no button: it writes a count into the saved profile
 * and reads the level's speed.
 */
namespace Tidewatch.Tests.Game.Level;

using global::Level;
using global::Level.Bonuses;
using Quorvel.Game.Bonuses;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Runner;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;
using Task = Quorvel.Game.TaskManagement.Task;

public sealed class BonusButtonTests
{
    /// <summary>
    /// Lifts the restriction on bonuses, so that Named can find Supplies and Adrenaline.
    /// </summary>
    private const string Unrestricted = "params: { config: { restrictedBonuses: [] } }";

    [Fact]
    public void A_button_cools_down_fires_and_cools_down_again()
    {
        // With these two restricted one button is left, and Assert.Single depends on that.
        using var game = FramedLevel.InPlay("params: { config: { restrictedBonuses: [Overtime, Supplies] } }");
        var button = Assert.Single(Scene.FindAll<BonusButton>());
        // Looks the Rescuer up and asks for the factor on each call, so it gives the value of that
        // moment; 1 means no speed-up.
        float Pace() => game.Level.GetBonusFactor<RunnerSpeedBonus>(Scene.FindByName("Rescuer")!.Get<LevelObject>());

        // A press at 29 seconds must do nothing, and one after 1.1 seconds more must work, which
        // puts the first cooldown at about 30 seconds.
        game.Advance(29);
        Press(game, button);
        Assert.Equal(1, Pace());

        game.Advance(1.1f);
        Press(game, button);
        Assert.True(Pace() > 1);

        // The decrease is raised while the bonus still runs and must not shorten the wait after
        // it: 44 seconds later the speed is back to 1 but the button is not ready, and it takes
        // 1.1 seconds more.
        BonusButton.Decrease.Raise(100, button.Bonus);
        game.Advance(44);
        Assert.Equal((1, false), (Pace(), button.IsReady));
        game.Advance(1.1f);
        Assert.True(button.IsReady);
    }

    [Fact]
    public void A_bonus_that_cannot_be_paid_leaves_its_button_ready()
    {
        // The button cools down in 1 second and its bonus costs 3 Money, so the 1.1 seconds below
        // leave the price as the only obstacle.
        using var game = FramedLevel.InPlay(
            """
            children:
              Frame/Panels/Paid:
                { from: ui/level/bonus-button, bonus: Paid, key: overtime, cooldown: 1, level: 0, at: [-500, 300] }
            """,
            files: ("assets/test.yaml", "Paid: { type: WorkSpeedBonus, duration: 5, costs: { Money: 3 } }"));
        var button = Scene.Find<BonusButton>()!;
        game.Advance(1.1f);

        Press(game, button);
        Assert.True(button.IsReady);

        // The same press now goes through, and the loss of readiness shows that the bonus was
        // fired.
        game.Give("Money", 3);
        Press(game, button);
        Assert.False(button.IsReady);
    }

    /// <summary>
    /// A null fault means that the set-up is accepted; otherwise the text is the whole message
    /// expected after the file and line.
    /// </summary>
    [Theory]
    [InlineData("Supplies", null)]
    [InlineData("Overtime", "AddResourceBonus acts only beside a TaskCostReduceBonus, and 'Overtime' is a WorkerSpeedBonus")]
    public void Resources_beside_a_button_are_refused_unless_its_bonus_cheapens_tasks(string bonus, string? fault)
    {
        var faults = FramedLevel.FaultsOf($$"""
            children:
              Frame/Panels/Extra:
                from: ui/level/bonus-button
                bonus: {{bonus}}
                key: supplies
                cooldown: 1
                level: 0
                AddResourceBonus: { firstResource: MRE, secondResource: Debris }
            """);

        string[] expected = fault is null ? [] : [$"scenes/Test.yaml:9: {fault}"];
        Assert.Equal(expected, faults.Where(it => it.StartsWith("scenes/Test.yaml", StringComparison.Ordinal)));
    }

    [Fact]
    public void Supplies_add_to_the_store_refill_containers_and_cheapen_all_but_the_crew()
    {
        using var game = FramedLevel.InPlay($"{Unrestricted}\nobjects: [{{ from: pickups/container, at: [3, 0.3] }}]");
        var (button, container) = (Named("Supplies"), Scene.Find<RefullableContainer>()!.Require<LevelObject>());
        game.AdvanceUntil(() => button.IsReady, limit: 70);
        // Emptied by hand, so that a return to Idle can only come from the refill.
        container.CurrentStateName = "Empty";

        Press(game, button);

        Assert.Equal(("Idle", 55), (container.CurrentStateName, ResourceMarket.GetResource(Assets.Load<Resource>("MRE"))));
        // Costs are compared in the order in which the task lists them, and are read after the
        // press so that the bonus counts.
        Assert.Equal([1, 5, 3], Assets.Load<Task>("Build Workshop").GetCurrentCosts(null).Select(cost => cost.ResourceCount));
    }

    [Fact]
    public void Each_run_of_a_courier_shortens_the_cooldown()
    {
        using var game = FramedLevel.InPlay($$"""
            {{Unrestricted}}
            objects: [{ from: units/courier, at: [1, 0], seconds: 10 }]
            """);

        // Orders the rubble cleared, which sets the courier running. The button must then be ready
        // within 11 seconds, while the next test allows the same bonus 31.
        game.Click(Camera.Main!.WorldToScreen(FramedLevel.Rubble));

        game.AdvanceUntil(() => Named("Adrenaline").IsReady, limit: 11);
        Assert.Empty(TaskManager.Instance!.TasksQueue);
    }

    [Fact]
    public void Runs_of_a_courier_while_a_button_is_ready_leave_its_next_bonus_its_whole_time()
    {
        using var game = FramedLevel.InPlay($$"""
            {{Unrestricted}}
            objects: [{ from: units/courier, name: Courier, at: [1, 0], seconds: 10 }]
            """);
        var (button, courier) = (Named("Adrenaline"), Scene.FindByName("Courier")!);
        // Recording starts before the click, so no run or phase is lost.
        var (runs, phases) = (game.Record<RunnerComponentEvent>(), game.Record<BonusButtonEvent>());
        game.AdvanceUntil(() => button.IsReady, limit: 31);

        game.Click(Camera.Main!.WorldToScreen(FramedLevel.Rubble));
        // Waits for two finished runs of the courier; the check on the target leaves out the runs
        // of other units.
        game.AdvanceUntil(() => runs.Count(run => run.EventSubtype == RunnerComponentEventType.CompleteRunning
            && run.Target.SceneObject == courier) == 2);
        Press(game, button);

        // The bonus must still be on after 14.5 seconds and off after 15.5. Had the runs made
        // while the button was ready been saved up, it would end sooner.
        game.Advance(14.5f);
        Assert.DoesNotContain(phases, phase => phase.EventSubtype == BonusButtonEventType.BonusDeactivated);
        game.Advance(1);
        Assert.Single(phases, phase => phase.EventSubtype == BonusButtonEventType.BonusDeactivated);
    }

    /// <summary>
    /// The count picks one entry, counted from 1: 0 picks none and leaves speed 1, 2 picks the
    /// second bonus alone and gives 3, and 3 lies past the end of the list and gives 1 again.
    /// </summary>
    [Theory]
    [InlineData(0, 1), InlineData(2, 3), InlineData(3, 1)]
    public void A_bought_level_adds_its_own_bonus(int bought, float speed)
    {
        using var game = FramedLevel.Opened(
            """
            BonusActivator:
              - resource: { type: Resource, name: Clockwork, persistent: true }
                bonuses: [{ type: LevelTimeSpeedBonus, speedModifier: 2 }, { type: LevelTimeSpeedBonus, speedModifier: 3 }]
            """,
            profile => profile.SavePersistentResourceCount("Clockwork", bought));

        Assert.Equal(speed, game.Level.TimeSpeed);
    }

    /// <summary>
    /// Single throws if no button or more than one carries the bonus.
    /// </summary>
    private static BonusButton Named(string bonus) => Scene.FindAll<BonusButton>().Single(button => button.Bonus.Name == bonus);

    /// <summary>
    /// Clicks the Dial child on the screen instead of calling the button, so the press takes the
    /// path of a real click; without a point to click, Value throws.
    /// </summary>
    private static void Press(FramedLevel game, BonusButton button) =>
        game.Click(UiProbe.ClickPoint(button.SceneObject.FindChild("Dial")!)!.Value);
}
