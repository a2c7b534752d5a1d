/*
 * Runs the level interface over real level objects and checks the tooltips, marks, bars, counters,
 * ring menu and highlights that answer the mouse. Play builds a level from a few object lines and
 * a starting store, always with one rescuer, and lets half a second pass. Tap, Give and MoveMouse
 * then act on it, and helpers such as Shown, Counter and Ring read the live scene afresh on each
 * call. Times and positions are tied to the objects used, so moving an object in a layout can
 * upset the numbers asserted later.
 */
namespace Tidewatch.Tests.Game.Level;

using global::Level;
using global::Level.Behaviours;
using global::Level.ContextMenu;
using global::Level.Counters;
using global::Level.Markers;
using Quorvel.Game.Resources;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Layouts;

/// <summary>The shipped interface over the shipped objects, worked with the mouse.</summary>
public sealed class FeedbackTests
{
    private const string Rubble = "{ from: obstacles/rubble, at: [3.5, 0] }";
    private const string Crate = "{ from: pickups/crate, at: [1.5, 0] }";
    private const string Workshop = "{ from: buildings/workshop, at: [4, 0.5] }";

    /// <summary>
    /// Null when there is no tooltip, which the tests use to say that nothing is shown.
    /// </summary>
    private static Label? TooltipText => Scene.Find<Tooltip>()?.SceneObject.GetInChildren<Label>();

    private static IReadOnlyList<ContextMenuItem> Ring => ContextMenu.Instance!.Items;

    [Fact]
    public void A_blocked_road_is_traced_to_its_obstacle_and_play_goes_on()
    {
        // The second crate lies at x 6, behind the rubble at 3.5, so the way to it is cut.
        using var game = Play(Rubble + ", { from: pickups/crate, at: [6, 0] }");
        var rolledUp = game.Record<BlockedPathEvent>();

        Tap(game, "Crate");
        Assert.Equal("The road is blocked!", TooltipText?.Text);
        game.AdvanceUntil(() => Shown("path-dot-blocked").Count > 0);
        // Tapped again while the first trace is still being drawn; the single cross and the single
        // roll-up below show that the traces do not pile up.
        Tap(game, "Crate");
        game.AdvanceUntil(() => Shown("path-dot-blocked").Count > 2);

        var cross = Assert.Single(Shown("path-cross")).Place.X;
        // The cross must stand at the near side of the rubble, with the open part of the path
        // wholly to its left.
        Assert.InRange(cross, 3, 3.6f);
        Assert.All(Shown("path-dot"), dot => Assert.True(dot.Place.X < cross));
        Assert.Empty(game.Tasks.TasksQueue);
        // The trace goes before the tooltip: after 2 seconds no pin is left but the text still
        // shows, and 0.6 seconds later it has gone too.
        game.Advance(2);
        Assert.Single(rolledUp);
        Assert.Empty(Scene.FindAll<LevelPin>());
        Assert.Equal("The road is blocked!", TooltipText?.Text);
        game.Advance(0.6f);
        Assert.Null(TooltipText);

        Tap(game, "Rubble");
        game.AdvanceUntil(() => game.Count("Debris") == 5);
        Tap(game, "Crate");
        // Play starts with 10 MRE and clearing the rubble costs 2, so 13 means that the crate
        // brought 5.
        game.AdvanceUntil(() => Counter("MRE").Text == "13");
    }

    [Theory]
    [InlineData("obstacles/rubble", "MRE: 0", "Not enough resources!", "MRE")]
    [InlineData("buildings/house", "MRE: 10", "Not enough resources!", "Wood")]
    [InlineData("buildings/burning-house", "MRE: 0", "Nobody for this job yet!", "Fireman, MRE")]
    public void A_refusal_blinks_what_is_missing_and_goes_after_a_second(string site, string store, string text, string missing)
    {
        using var game = Play($"{{ from: {site}, name: Site, at: [3.5, 0.2] }}", store);
        var lacks = game.Record<NoResourceEvent>();

        Tap(game, "Site");
        // Money is not what is lacking, so a change to it must not stop the blinking of the other
        // counter.
        Give(game, "Money", 1);
        game.Advance(0.15f);

        Assert.Equal(text, TooltipText?.Text);
        Assert.Equal(missing, string.Join(", ", lacks.Select(e => e.Target.Name)));
        var blinking = Scene.FindAll<ResourceIndicator>().Where(counter => Counter(counter.Name).Color != Color.White);
        // Only one counter may blink, and its name must end the list. For "Fireman, MRE" that is
        // MRE, although both are reported as lacking.
        Assert.EndsWith(Assert.Single(blinking).Name, missing);
        game.Advance(1.6f);
        Assert.Null(TooltipText);
        Assert.Equal(Color.White, Counter("MRE").Color);
    }

    /// <summary>
    /// The numbers are offsets from the flow's place at x 3.5, so the second click lands at 4.2, 0.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 0.8f), InlineData(0.7f, 0)]
    public void A_click_on_the_sign_or_the_edge_of_a_lava_flow_is_answered(float x, float y)
    {
        using var game = Play("{ from: island/lava-flow, at: [3.5, 0] }");

        game.ClickAt(new Vector2(3.5f + x, y));

        Assert.Equal("Nobody for this job yet!", TooltipText?.Text);
    }

    /// <summary>
    /// The site is pasted into a YAML mapping, so an entry may carry a further key, as the depot
    /// does with its icon.
    /// </summary>
    [Theory]
    [InlineData("island/lava-flow"), InlineData("pass/boulders"), InlineData("pickups/scrap-heap")]
    [InlineData("pickups/cargo"), InlineData("victims/airlift"), InlineData("victims/buried")]
    [InlineData("coast/old-workshop"), InlineData("island/observation-station-ruin"), InlineData("buildings/workshop-plot")]
    [InlineData("forest/depot, icon: icons/fuel"), InlineData("forest/feeder"), InlineData("forest/tinder")]
    public void Every_sign_on_a_site_takes_a_click_for_the_site(string site)
    {
        using var game = Play($"{{ from: {site}, name: Site, at: [3.5, 0] }}");
        var plates = Scene.FindByName("Site")!.GetAllInChildren<SpriteRenderer>().FindAll(it => it.Sprite?.Name == "task-plate");

        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(plates);
        Assert.All(plates, plate => Assert.Same(game.Find("Site"), game.Level.FindMouseHandlerAt(plate.Bounds.Center)));
    }

    [Fact]
    public void Ice_takes_its_order_and_its_taps_anywhere_on_the_block_or_its_arrow()
    {
        using var game = Play("{ from: obstacles/ice, at: [3.5, 0] }");

        // This click, 0.7 to the right of the block's place, gives the order; the two taps below
        // then take the cracked ice through Split to Gone.
        game.ClickAt(new Vector2(4.2f, 0.2f));
        Assert.Single(game.Tasks.TasksQueue);
        game.AwaitState("Ice", "Cracked");

        foreach (var (x, y, state) in ((float, float, string)[])[(3.5f, 1.25f, "Split"), (4.2f, -0.3f, "Gone")])
        {
            game.Step(3);
            game.ClickAt(new Vector2(x, y));
            Assert.Equal(state, game.Find("Ice").CurrentStateName);
        }
    }

    /// <summary>
    /// The car stands at x 4. At 2.5 the held site can be reached, so the refusal is that nobody
    /// can do the job; at 5.5 it lies behind the car, and the blocked road is named and traced
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "Nobody for this job yet!", false), InlineData(5.5f, "The road is blocked!", true)]
    public void A_task_that_the_level_holds_back_is_refused_with_the_reason(float x, string refusal, bool traced)
    {
        using var game = Play(
            $"{{ from: obstacles/rubble, name: Held, at: [{x}, 0] }}, {{ from: obstacles/wrecked-car, at: [4, 0] }}",
            config: ", restrictedTasks: [Clear Rubble]");
        var shown = game.Record<ContextMenuEvent>();

        Tap(game, "Held");
        game.Advance(0.5f);

        Assert.Equal(refusal, TooltipText?.Text);
        Assert.Equal(traced, Shown("path-dot-blocked").Count > 0);
        Assert.Equal(("Idle", 0), (game.Find("Held").CurrentStateName, game.Tasks.TasksQueue.Count));
        // A refused task must not open the ring either.
        Assert.Empty(shown);
    }

    [Fact]
    public void A_second_tap_cancels_an_order_until_its_work_has_begun()
    {
        using var game = Play(Rubble);

        Tap(game, "Rubble");
        Assert.Single(Shown("task-mark"));
        Assert.Equal(["-<sprite=\"MRE\" index=0>2"], FloatingTexts());
        // Cancelling removes the mark and pays back the 2 MRE, so the counter reads 10 again.
        // Contains is used because the number from the order may still be floating.
        Tap(game, "Rubble");
        Assert.Empty(Shown("task-mark"));
        Assert.Contains("+<sprite=\"MRE\" index=0>2", FloatingTexts());
        Assert.Equal(("10", null), (Counter("MRE").Text, Scene.Find<WorkProgressDrawer>()));

        Tap(game, "Rubble");
        game.AdvanceUntil(() => Shown("work-bar").Count == 1);
        // By now the work has begun, so this tap must cancel nothing: the bar stays, and the job
        // goes on to deliver its 5 Debris.
        game.Advance(0.3f);
        Tap(game, "Rubble");
        Assert.Empty(Shown("task-mark"));
        Assert.Single(Shown("work-bar"));
        // The worker carrying debris is the sign that the work on the spot is over, and the bar
        // must have gone by then.
        game.AdvanceUntil(() => Scene.FindByName("Load")?.Get<SpriteRenderer>() is { Sprite.Name: "debris" });
        Assert.Empty(Shown("work-bar"));
        game.AdvanceUntil(() => FloatingTexts().Contains("+<sprite=\"Debris\" index=0>5"));
    }

    /// <summary>
    /// False cancels the tasks and true destroys the objects that they are for.
    /// </summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void No_mark_or_bar_outlives_its_task_or_its_object(bool destroy)
    {
        using var game = Play($"{Rubble}, {Crate}");
        Tap(game, "Rubble");
        Tap(game, "Crate");
        // At this moment one job is under way with a bar and the other still waits with a mark, so
        // both kinds of pin are put to the test.
        game.AdvanceUntil(() => Shown("work-bar").Count == 1);
        Assert.Single(Shown("task-mark"));

        // A copy is walked, because cancelling a task changes the queue.
        foreach (var task in game.Tasks.TasksQueue.ToArray())
        {
            if (destroy) task.Target.SceneObject.Destroy();
            else game.Tasks.CancelTask(task);
        }

        game.Advance(2);
        Assert.Empty(Scene.FindAll<LevelPin>());
        Assert.Null(Scene.Find<WorkProgressDrawer>());
    }

    [Fact]
    public void Hovering_lights_an_object_and_prices_its_task_until_it_is_gone()
    {
        // One MRE is too little for the price of 2, so the price first shows in the colour for
        // what is lacking.
        using var game = Play(Rubble, "MRE: 1");
        var figure = game.Find("Rubble").SceneObject.GetInChildren<SpriteRenderer>()!;
        float Light() => figure.Material!.GetFloat(Material.PropertyId("_hl_value"));

        game.MoveMouse(ScreenPointOf(game, "Rubble"));
        game.Advance(0.3f);
        Assert.Equal(0.2f, Light());
        Assert.EndsWith(
            " <sprite=\"Rescuer\" index=0>\n<sprite=\"MRE\" index=0><color=#e86673>2</color>\n"
                + "<sprite=\"Debris\" index=0><color=#87FF50>5</color>",
            TooltipText?.Text);
        // The mouse stays where it is, so the tooltip has to recolour the price by itself once the
        // store holds 2.
        Give(game, "MRE", 1);
        Assert.Contains("<color=#87FFDC>2</color>", TooltipText?.Text);

        game.MoveMouse(Vector2.One);
        game.Advance(0.3f);
        Assert.Equal((0, null), (Light(), TooltipText));

        game.MoveMouse(ScreenPointOf(game, "Rubble"));
        // The level stops following the mouse before the object goes, so the tooltip must close
        // because of the loss itself and not because the mouse left.
        game.Level.IgnoreMouse = true;
        game.Find("Rubble").SceneObject.Destroy();
        game.Step(2);
        Assert.Null(TooltipText);
    }

    [Fact]
    public void The_ring_refuses_what_cannot_be_paid_and_orders_it_once_it_can()
    {
        using var game = Play(Workshop);
        Tap(game, "Workshop");
        // Three items stand 120 degrees apart, from the top and then clockwise.
        Assert.Equal([90, -30, -150], Ring.Select(item => item.SceneObject.LocalPosition).Select(AngleOf));
        var batch = Ring.Single(item => item.Task!.Name == "Make Wood 1");

        // The store holds only MRE, so the click is refused and the ring stays open with the plate
        // greyed.
        game.Click(UiProbe.CenterOf(batch.SceneObject));
        Assert.Equal("Not enough resources!", TooltipText?.Text);
        Assert.Equal("task-plate-disabled", batch.Get<Image>()!.Sprite!.Name);
        Give(game, "Debris", 5);
        // The mouse still rests on the item, so once it can be paid its plate goes straight to the
        // hover look.
        Assert.Equal("task-plate-hover", batch.Get<Image>()!.Sprite!.Name);

        game.Click(UiProbe.CenterOf(batch.SceneObject));
        Assert.Empty(Ring);
        // A closed ring must hand the mouse back to the level, or no object could be clicked any
        // more.
        Assert.False(game.Level.IgnoreMouse);
        game.Advance(4);
        Assert.InRange(Scene.Find<ResourceTimer>()!.SceneObject.FindChild("Fill")!.Get<Image>()!.Filled, 0.3f, 0.7f);
        game.AdvanceUntil(() => Counter("Wood").Text == "1");
    }

    /// <summary>
    /// Without a crew, Make Wood 1 still fails on its resources, while the other two fail for want
    /// of a worker.
    /// </summary>
    [Theory]
    [InlineData("Make Wood 1", "Not enough resources!")]
    [InlineData("Demolish", "Nobody for this job yet!")]
    [InlineData("Upgrade To Level 2", "Nobody for this job yet!")]
    public void The_ring_says_what_a_task_lacks_when_the_crew_is_gone(string task, string text)
    {
        using var game = Play(Workshop);
        game.Find("Rescuer").SceneObject.Destroy();
        Tap(game, "Workshop");

        game.Click(UiProbe.CenterOf(Ring.Single(item => item.Task!.Name == task).SceneObject));

        Assert.Equal(text, TooltipText?.Text);
    }

    [Fact]
    public void The_ring_closes_by_its_button_and_with_its_object_and_gives_the_mouse_back()
    {
        using var game = Play(Workshop);
        Tap(game, "Workshop");
        game.Click(UiProbe.ClickPoint(ContextMenu.Instance!.exitButton)!.Value - new Vector2(0, 20));
        Assert.Empty(Ring);

        Tap(game, "Workshop");
        // Resting on an item brings up its tooltip, so that the ring, the tooltip and the hold on
        // the mouse must all end with the workshop.
        game.MoveMouse(UiProbe.CenterOf(Ring[0].SceneObject));
        Assert.True(game.Level.IgnoreMouse);
        game.Find("Workshop").SceneObject.Destroy();
        game.Step(2);

        Assert.Empty(Ring);
        Assert.Equal((false, null), (game.Level.IgnoreMouse, TooltipText));
    }

    [Fact]
    public void Check_refuses_a_ring_task_without_a_button_even_on_what_is_built_later()
    {
        // The shed is not in the level at first and is reached only through the plot's "into", so
        // the check has to follow what can be built. The expected message holds a line number of
        // the ring's template and shifts when lines are added above it.
        var faults = TestLevel.FaultsOf(
            Layout("{ from: sites/plot, task: Build Workshop, into: test/shed, icon: icons/wood, at: [4, 0.5] }", "MRE: 1"),
            ("templates/test/shed.yaml", "{ extends: buildings/workshop, upgrade: Saw Tree }"));

        Assert.StartsWith(
            "templates/ui/level/task-menu.yaml:13: 'Saw Tree' comes up on the ring of 'Workshop', but is not in " +
            "contextMenuButtons",
            Assert.Single(faults), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1920, 1080), InlineData(1365, 768), InlineData(1024, 768), InlineData(2560, 1440)]
    public void Marks_bars_and_tooltips_stay_on_their_objects_at_any_size_and_zoom(int width, int height)
    {
        using var host = new HeadlessHost { ScreenSize = new Vector2(width, height) };
        using var game = Play($"{Rubble}, {Crate}, {{ from: pickups/crate, name: Near, at: [2.5, 0] }}", host: host);
        Tap(game, "Rubble");
        Tap(game, "Crate");
        game.AdvanceUntil(() => Shown("work-bar").Count == 1);
        game.MoveMouse(ScreenPointOf(game, "Near"));
        // Keeps the tooltip on Near when the camera moves and the object is no longer under the
        // mouse.
        game.Level.IgnoreMouse = true;

        Camera.Main!.HalfHeight = 3;
        Camera.Main.Position = new Vector2(2, 0.5f);
        // One step must be enough for everything to follow the new camera.
        game.Step();

        // Turns the world point and the shown element's place into screen coordinates and allows
        // half a pixel between them. The points used are 0.2 below the first crate and 1 above the
        // rubble and the near crate.
        void AssertAt(float x, float y, Component shown) =>
            Assert.InRange((Camera.Main!.WorldToScreen(new(x, y)) - UiSpace.ToScreen(shown.Position)).Length(), 0, 0.5f);
        AssertAt(1.5f, -0.2f, Shown("task-mark")[0]);
        AssertAt(3.5f, 1, Shown("work-bar")[0]);
        AssertAt(2.5f, 1, Tooltip.Instance!);
    }

    [Fact]
    public void In_a_corner_the_ring_stays_on_the_screen_and_no_tooltip_hides_its_button()
    {
        using var game = Play(Workshop);
        // Puts the workshop at 4, 0.5 far off centre, 9.2 to the right and 4.1 up, so that its
        // ring has to be shifted to fit.
        Camera.Main!.Position = new Vector2(-5.2f, -3.6f);
        Tap(game, "Workshop");

        Assert.Equal(3, Ring.Count);
        Assert.All(Ring, item =>
        {
            var button = item.Require<UiRect>().Bounds;
            game.MoveMouse(UiProbe.CenterOf(item.SceneObject));
            var tooltip = Scene.Find<Tooltip>()!.Require<UiRect>().Bounds;
            // Only the corner with the largest coordinates is checked for the button and for the
            // tooltip, which must also keep a margin.
            Assert.True(new Rect(default, UiSpace.Size).Contains(button.Max));
            Assert.True(new Rect(99, 99, 1722, 882).Contains(tooltip.Max));
            // A tooltip over the middle of its own button would be in the way of the click.
            Assert.False(tooltip.Contains(button.Center));
        });
    }

    [Fact]
    public void The_base_shows_who_is_home_and_the_arrow_what_can_be_started()
    {
        using var game = Play("{ from: obstacles/rubble, at: [2.5, 0] }, " + Workshop, "MRE: 20, Wood: 2");
        var arrow = game.Find("Workshop").SceneObject.FindChild("Upgrade Sign/Arrow")!.Require<SpriteRenderer>();
        // Counts the badges switched on in the roll, one for each rescuer at home.
        int AtHome() => Scene.FindByName("Roll")!.Children.Count(badge => badge.IsSwitchedOn);
        Assert.Equal((1, false), (AtHome(), arrow.Enabled));

        Tap(game, "Rubble");
        Assert.Equal(0, AtHome());
        // The arrow is off with 20 MRE and 2 Wood and comes on once the rubble has been cleared,
        // which brings Debris.
        game.AdvanceUntil(() => AtHome() == 1);
        Assert.True(arrow.Enabled);

        game.Order("Workshop", "Demolish");
        // Ordering another task on the same workshop puts the arrow out.
        Assert.False(arrow.Enabled);
    }

    [Fact]
    public void Stopped_timers_hold_a_batch_back_until_they_are_continued()
    {
        // The 5 Debris pay for the batch, so only the stopped timers can hold it back.
        using var game = Play(Workshop, "Debris: 5");
        var (service, site) = (Scene.Find<UILoader>()!.InstanceService!, Scene.Find<ResourceTimer>()!.LevelObject!);
        var work = site.Require<Quorvel.Game.LevelObject.Components.Work.WorkComponent>();
        game.Order("Workshop", "Make Wood 1");
        game.Advance(1);

        service.StopResourceTimers();
        game.Advance(3);
        // Three seconds with stopped timers must leave the progress close to zero; three more
        // after they continue must bring it to between 0.2 and 0.5.
        Assert.InRange(work.WorkProgress, 0, 0.05f);

        service.ContinueResourceTimers();
        game.Advance(3);
        Assert.InRange(work.WorkProgress, 0.2f, 0.5f);
    }

    /// <summary>
    /// Wood comes only when a task is set and the store could pay for it. The Debris is expected
    /// unchanged in each row, so the first ends with 1 Wood and still 5 Debris.
    /// </summary>
    [Theory]
    [InlineData("Make Wood 1", 5, 1), InlineData("Make Wood 1", 0, 0), InlineData(null, 5, 0)]
    public void Continuing_sets_the_works_going_if_it_has_a_task_that_can_be_paid(string? task, int debris, int wood)
    {
        using var game = Play(Workshop, $"Debris: {debris}");
        var service = Scene.Find<UILoader>()!.InstanceService!;
        if (task is not null) service.Initialize(Assets.Load<Quorvel.Game.TaskManagement.Task>(task));

        service.ContinueResourceTimers();
        game.Advance(20);

        Assert.Equal((wood, debris), (game.Count("Wood"), game.Count("Debris")));
        Assert.Empty(game.Tasks.TasksQueue);
    }

    [Fact]
    public void Each_slow_production_has_a_bar_of_its_own_for_as_long_as_it_runs()
    {
        // The text is joined into one line because Layout puts it inside a list written on a
        // single line.
        using var game = Play("""
            { name: Maker, LevelObject: { states: { Idle: {}, Working: {} } }, ObjectProducerComponent: { componentStates: {
              Working: { stateType: OneTimeProducing, time: 2, objects: [{ producedObject: pickups/crate }] } } } }
            """.ReplaceLineEndings(""));

        // Production takes 2 seconds, so a bar shows after 1. Leaving the state removes it, and
        // coming back gives one new bar, not two.
        foreach (var (state, seconds, bars) in ((string, float, int)[])[("Working", 1, 1), ("Idle", 0.1f, 0), ("Working", 1, 1)])
        {
            game.Find("Maker").CurrentStateName = state;
            game.Advance(seconds);
            Assert.Equal(bars, Scene.FindAll<WorkProgress>().Count);
        }

        // Together with the last second above this makes 2.5 seconds, past the end of the
        // production.
        game.Advance(1.5f);
        Assert.Empty(Scene.FindAll<WorkProgress>());
    }

    [Fact]
    public void The_base_pulses_three_times_as_play_starts_and_nothing_else_does()
    {
        using var game = FramedLevel.InPlay();
        bool IsLit(string name) =>
            Scene.FindByName(name)!.Require<Highlight>().Renderers[0].Material!.GetFloat(Material.PropertyId("_hl_value")) > 0;

        game.Advance(0.3f);
        // Samples half a second apart, starting at 0.3: lit at 0.3, 1.3 and 2.3, dark between
        // them, and dark at 2.8 and 3.3, which makes three pulses and no fourth.
        foreach (var isLit in (bool[])[true, false, true, false, true, false, false])
        {
            Assert.Equal((isLit, false), (IsLit("SAR Base"), IsLit("Rubble")));
            game.Advance(0.5f);
        }
    }

    [Fact]
    public void At_most_four_objects_glow_and_one_that_vanishes_makes_room()
    {
        using var game = Play(string.Join(", ", Enumerable.Repeat("{ from: pickups/crate, at: [3, 0] }", 10)));
        // The count is set to the limit by hand, so none of the ten crates may start to glow in
        // the next 31 seconds.
        AdvancedHighlight.ConcurrentGlows = 4;
        game.Advance(31);
        Assert.Equal(4, AdvancedHighlight.ConcurrentGlows);

        // One free place lets a single crate glow; destroying it must give the place back, so the
        // count returns to 3.
        AdvancedHighlight.ConcurrentGlows = 3;
        game.AdvanceUntil(() => AdvancedHighlight.ConcurrentGlows == 4);
        Scene.FindAll<AdvancedHighlight>().ForEach(glowing => glowing.SceneObject.Destroy());
        game.Step();
        Assert.Equal(3, AdvancedHighlight.ConcurrentGlows);
    }

    [Fact]
    public void An_open_ring_with_its_tooltip_allocates_nothing()
    {
        using var game = Play(Workshop);
        Tap(game, "Workshop");
        game.MoveMouse(UiProbe.CenterOf(Ring[0].SceneObject));
        // Lets the ring and the tooltip settle first, so that what they allocate on opening is not
        // counted.
        game.Advance(5);

        // Counts bytes for this thread, so nothing but the 60 steps may stand between the two
        // readings; even a small helper that allocates would fail the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(60);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Single braces belong to the YAML and double ones are filled in. The config text is pasted
    /// right after the store, so it must begin with a comma, as in ", restrictedTasks: [Clear
    /// Rubble]".
    /// </summary>
    private static string Layout(string objects, string store, string config = "") => $$"""
        params:
          config: { onLevelResources: { {{store}} }{{config}} }
        children:
          LevelObjects: { objects: [{ from: units/rescuer }, {{objects}}] }
          Loader: { UILoader: ui/level/interface }
        """;

    /// <summary>
    /// The half second lets the interface come up before the first click.
    /// </summary>
    private static TestLevel Play(string objects, string store = "MRE: 10", HeadlessHost? host = null, string config = "") =>
        TestLevel.Started(Layout(objects, store, config), host).SetUp(game => game.Advance(0.5f));

    private static Vector2 ScreenPointOf(TestLevel game, string name) => Camera.Main!.WorldToScreen(game.Find(name).Position);

    private static void Tap(TestLevel game, string name) => game.Click(ScreenPointOf(game, name));

    private static void Give(TestLevel game, string resource, int count) =>
        game.Level.ModifyResourceCount(Assets.Load<Resource>(resource), count);

    /// <summary>
    /// Tells the kinds of pin apart by the template that they were made from, so the name must
    /// match a file under ui/level.
    /// </summary>
    private static List<LevelPin> Shown(string template) =>
        Scene.FindAll<LevelPin>().FindAll(pin => pin.SceneObject.Template?.Name == $"ui/level/{template}");

    private static string[] FloatingTexts() => [.. Shown("floating-number").Select(pin => pin.Require<Label>().Text)];

    private static Label Counter(string resource) =>
        Scene.FindAll<ResourceIndicator>().Single(it => it.resource.Name == resource).SceneObject.GetInChildren<Label>()!;

    /// <summary>
    /// Measures from the right and counter-clockwise, between -180 and 180, so the lower left item
    /// gives -150 and not 210. Rounding allows an exact comparison.
    /// </summary>
    private static int AngleOf(Vector2 place) => (int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(place.Y, place.X)));
}
