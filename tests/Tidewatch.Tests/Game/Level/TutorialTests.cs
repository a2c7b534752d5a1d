/*
 * Plays tutorial steps in a level and checks the clock, the arrows, the windows and the stock;
 * other tests check the faults reported for steps that a level cannot carry out. Teaching turns
 * YAML fragments for steps, config and objects into a level in play and sets the tutorial switch
 * in the profile beforehand. The fault tests hand a whole text to FramedLevel.FaultsOf instead and
 * compare messages with their line numbers. While a step's text waits for an answer
 * Clock.TimeScale is 0, so many tests read the clock to learn whether a text still holds the game.
 */
namespace Tidewatch.Tests.Game.Level;

using global::Level;
using global::Level.ContextMenu;
using global::Level.Tutorial;
using global::Shell;
using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Input;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using TaskMenu = global::Level.ContextMenu.ContextMenu;

public sealed class TutorialTests
{
    private const string RubbleStep = "{ from: Step, text: tutorial_adrenaline, tags: Rubble }";

    /// <summary>
    /// Looked up at each use, so it follows the level in play; before a level has started there may
    /// be none to find.
    /// </summary>
    private static TutorialUI Tutorial => TutorialUI.Registered!;

    /// <summary>
    /// Arrows without a target are not pointing at anything and are left out. The array is a
    /// snapshot, so tests read the property again after each change.
    /// </summary>
    private static TutorialArrow[] Arrows => [.. Tutorial.Arrows.Where(arrow => arrow.Target is not null)];

    [Fact]
    public void A_step_stops_the_game_then_points_at_its_target_until_the_work_is_done()
    {
        using var game = Teaching($"{RubbleStep}, {{ from: Next Step, after: 0, text: tutorial_overtime }}");
        game.Advance(1);
        Assert.Equal((0, true), (Clock.TimeScale, game.Level.IgnoreMouse));

        // The menu is opened and closed over the waiting text. Closing it ends the pause but must
        // not start the clock, which the text still holds at 0.
        game.Click("Menu Button");
        game.Click("Continue");
        game.Advance(1);
        Assert.Equal((0, false), (Clock.TimeScale, game.Level.Paused));

        game.Click("OK");
        // The screen changes size before the arrow is used, so the click lands on the target only
        // if the arrow has followed the new layout.
        game.Host.ScreenSize = new Vector2(1024, 768);
        game.Step(2);
        game.Click(UiSpace.ToScreen(Assert.Single(Arrows).Position));
        // The second step has a text of its own, which opens when the work on the rubble is done;
        // by then the first step's arrow must be gone.
        game.AdvanceUntil(() => Tutorial.IsStartTutorial);
        Assert.Empty(Arrows);

        game.Click("OK");
        game.Advance(1);
        Assert.Equal((1, false, null), (Clock.TimeScale, game.Level.IgnoreMouse, Tutorial.OpenStep));
    }

    [Theory]
    [InlineData("Goals", 1), InlineData("DebrisAndGirders", 2), InlineData("BonusAdrenaline", 1), InlineData("ProgressBar", 1)]
    public void Arrows_into_the_interface_are_on_screen_and_point_at_their_targets(string tag, int count)
    {
        // With the other two bonuses hidden, the row for BonusAdrenaline expects a single arrow.
        using var game = Teaching($"{{ from: Step, tags: {tag} }}", "restrictedBonuses: [Overtime, Supplies]");
        game.Advance(0.5f);

        foreach (var size in (Vector2[])[new(1920, 1080), new(1024, 768)])
        {
            game.Host.ScreenSize = size;
            game.Step(3);
            Assert.Equal(count, Arrows.Length);
            Assert.All(Arrows, arrow =>
            {
                // An unturned arrow points along negative Y, so turning that vector with the arrow
                // gives the direction in which it points.
                var forwards = arrow.SceneObject.Rotate(-Vector2.UnitY);
                var target = arrow.Target!.Require<UiRect>().Bounds;
                // Going back 90 units from the arrow's position must still end on screen, so the
                // arrow is not cut off at the edge.
                Assert.True(new Rect(0, 0, UiSpace.Size.X, UiSpace.Size.Y).Contains(arrow.Position - forwards * 90));
                // Tries the points 0 to 99 units ahead of the arrow; one of them inside the
                // target's bounds is enough.
                Assert.Contains(Enumerable.Range(0, 100), reach => target.Contains(arrow.Position + forwards * reach));
            });
        }
    }

    [Fact]
    public void A_step_in_the_ring_leaves_only_its_task_and_returns_the_debris_that_was_taken()
    {
        // Teaching inserts the steps unchanged, so the second line brings its own indentation,
        // which YAML needs to be deeper than the config key. Of the two separators only the first
        // carries both tags of the ring step.
        using var game = Teaching(
            """
            { from: Step, tags: SubstractResources },
                  { from: Ring Step, after: 0, tags: [Separator, Dry], task: Make Girders 1 }
            """,
            "onLevelResources: { Debris: 7 }",
            "{ from: buildings/separator, at: [-3, 1], tags: [Separator, Dry] }, { from: buildings/separator, at: [3, 1] }");
        game.AdvanceUntil(() => Count("Debris") == 0, limit: 1);

        game.AdvanceUntil(() => Arrows.Length > 0, limit: 1);
        game.Advance(0.5f);
        var entry = Assert.Single(TaskMenu.Instance!.Items, item => item.Button.Interactable).SceneObject;
        // The first step took the 7 Debris away; they must be back when the ring opens, or the
        // order could not be paid.
        Assert.Equal((7, entry), (Count("Debris"), Arrows[0].Target));

        game.Click(UiProbe.ClickPoint(entry)!.Value);
        // The order costs 5, which leaves 7 - 5 = 2 Debris, and placing it already closes the
        // step.
        Assert.Equal((2, null), (Count("Debris"), Tutorial.OpenStep));
    }

    [Theory]
    [InlineData("Rubble", null), InlineData("Goals", null), InlineData("[Goals, Rubble]", null)]
    [InlineData("StartSeparator", "StartSeparator"), InlineData("[Rubble, Dry Rubble]", "Dry Rubble")]
    public void A_step_tag_that_no_object_of_the_level_carries_is_refused_at_its_line(string tags, string? missing)
    {
        var faults = FramedLevel.FaultsOf($$"""
            params:
              config:
                tutorials:
                  - { from: Step, tags: Goals, until: { from: Ordered } }
                  - { from: Next Step, after: 0, tags: {{tags}} }
            """);

        string[] expected = missing is null
            ? []
            : [$"scenes/Test.yaml:6: no object of the level carries the tag \"{missing}\", nor does TutorialTags tie it " +
                "to the interface (InterfaceMarkers) or to nothing (Pointless)"];
        Assert.Equal(expected, faults.Where(fault => fault.StartsWith("scenes/Test.yaml", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The second row hides Adrenaline and still expects no fault, since Overtime shows; the third
    /// hides all three, and only then does BonusAdrenaline point at nothing.
    /// </summary>
    [Theory]
    [InlineData("[Overtime, Supplies]", "BonusAdrenaline", null)]
    [InlineData("[Adrenaline, Supplies]", "BonusAdrenaline", null)]
    [InlineData("[Adrenaline, Overtime, Supplies]", "BonusAdrenaline",
        "'Adrenaline', the bonus of the button that carries BonusButton")]
    [InlineData("[Overtime, Supplies]", "BonusOvertime", "'Overtime', the bonus of the button that carries Overtime")]
    [InlineData("[Supplies]", "[Goals, BonusThereIsStill]", "'Supplies', the bonus of the button that carries ThereIsStill")]
    public void A_step_that_points_at_a_bonus_button_needs_the_level_to_show_it(
        string restricted, string tags, string? hidden)
    {
        var faults = FramedLevel.FaultsOf($$"""
            params:
              config:
                restrictedBonuses: {{restricted}}
                tutorials:
                  - { from: Step, tags: Goals, until: { from: Ordered } }
                  - { from: Next Step, after: 0, tags: {{tags}} }
            """);

        // Takes the last tag of a list, so "[Goals, BonusThereIsStill]" gives BonusThereIsStill,
        // while a single tag without brackets comes through unchanged.
        var tag = tags.Trim('[', ']').Split(", ")[^1];
        string[] expected = hidden is null
            ? []
            : [$"scenes/Test.yaml:7: \"{tag}\" points at nothing on screen: the level hides {hidden} (restrictedBonuses)"];
        Assert.Equal(expected, faults.Where(fault => fault.StartsWith("scenes/Test.yaml", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_fault_of_a_shared_step_names_the_line_that_takes_it()
    {
        var faults = FramedLevel.FaultsOf("""
            params:
              config:
                restrictedBonuses: [Overtime, Supplies]
                tutorials:
                  - { from: Step Overtime }
            """);

        // The fault belongs to the shared file, so it is looked for there. Its line in that file
        // is left open; the line of the level that uses the step is not.
        var fault = Assert.Single(faults, fault => fault.StartsWith("assets/tutorial.yaml:", StringComparison.Ordinal));
        Assert.EndsWith("(placed at scenes/Test.yaml:6)", fault, StringComparison.Ordinal);
    }

    /// <summary>
    /// Level 13 introduces Supplies. From there on an unrestricted button needs a step that shows
    /// it; before that, the level must list the bonus as restricted.
    /// </summary>
    [Theory]
    [InlineData("13", "[]", "[]", "the button of 'Supplies' is hidden in this level while the tutorial is on, and no step " +
        "tagged BonusThereIsStill shows it")]
    [InlineData("13", "[]", "[{ from: Step Supplies }]", null)]
    [InlineData("13", "[Supplies]", "[]", null)]
    [InlineData("12", "[]", "[]",
        "the button of 'Supplies' shows here, before level 13 introduces it: list 'Supplies' under restrictedBonuses")]
    [InlineData("12", "[Supplies]", "[]", null)]
    public void A_bonus_button_shows_from_the_level_that_introduces_it_on(
        string number, string restricted, string steps, string? fault)
    {
        var faults = FramedLevel.FaultsOf($$"""
            params:
              config: { levelNum: "{{number}}", restrictedBonuses: {{restricted}}, tutorials: {{steps}} }
            """);

        string[] expected = fault is null ? [] : [$"scenes/Test.yaml:3: {fault}"];
        Assert.Equal(expected, faults.Where(it => it.StartsWith("scenes/Test.yaml", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The numbers are the stocks after one second, not the amounts granted. Workshop1 alone ends
    /// at 90 MRE but at 50 together with SARDogBase, although it is listed first: the order in the
    /// step's list does not decide.
    /// </summary>
    [Theory]
    [InlineData("Workshop1", 90, 0), InlineData("ConstructionSite2", 50, 50), InlineData("ConstructionSite3", 80, 30)]
    [InlineData("[Workshop1, SARDogBase]", 50, 0)]
    public void The_first_tag_that_matches_decides_what_a_step_grants(string tags, int rations, int debris)
    {
        using var game = Teaching($"{{ from: Step, tags: {tags} }}", "onLevelResources: { Debris: 0 }");

        game.Advance(1);

        Assert.Equal((rations, debris), (Count("MRE"), Count("Debris")));
    }

    [Theory]
    [InlineData(false, 1), InlineData(true, 0)]
    public void Switching_off_under_a_text_lets_time_run_unless_the_level_is_paused(bool paused, float timeScale)
    {
        using var game = Teaching(RubbleStep);
        game.Advance(1);
        if (paused) game.Level.Paused = true;

        // Switching off has to let go of the clock and the mouse that the text held, but a pause
        // is not the tutorial's to end, so the clock then stays at 0.
        Options.TutorialChangeHandler.Raise(false);
        game.Advance(1);

        Assert.Equal((timeScale, false), (Clock.TimeScale, game.Level.IgnoreMouse));
        Assert.DoesNotContain(UiProbe.UsableControls(), control => control.Name == "OK");
    }

    [Fact]
    public void A_step_that_times_out_leaves_the_window_of_the_next_alone()
    {
        // The first step has an arrow and no text; its appearance triggers the second, whose
        // window is therefore open when the first runs out of time. Had that closed the window,
        // there would be no OK left to click.
        using var game = Teaching("""
            { from: Step, tags: DebrisAndGirders },
                  { from: Step, text: tutorial_overtime, when: { type: TutorialTrigger, eventType: Show } }
            """);
        game.Advance(5);

        game.Click("OK");

        Assert.Equal(1, Clock.TimeScale);
    }

    [Theory]
    [InlineData(true, "PreInitial"), InlineData(false, "Initial")]
    public void What_the_tutorial_holds_back_is_there_once_it_is_off(bool isOn, string state)
    {
        // The object placed here has just the states it needs, so its state shows directly whether
        // the tutorial holds it back.
        using var game = Teaching(
            "",
            "levelNum: \"13\", restrictedBonuses: []",
            "{ InitialState: {}, LevelObject: { states: { Idle: {}, PreInitial: {}, Initial: {} } } }",
            isOn);
        game.Advance(1);
        var held = Scene.Find<InitialState>()!.Require<LevelObject>();
        Assert.Equal((state, isOn), (held.CurrentStateName, Scene.Find<ThereIsStill>() is null));

        Options.TutorialChangeHandler.Raise(false);

        // No time passes after the switch, so the object and the hidden button must both be
        // released during the call itself. Where the tutorial was off already, the call changes
        // nothing.
        Assert.Equal(("Initial", false), (held.CurrentStateName, Scene.Find<ThereIsStill>() is null));
    }

    [Fact]
    public void The_third_bonus_is_introduced_ready_to_fire()
    {
        using var game = Teaching("{ from: Step Supplies }", "levelNum: \"13\", restrictedBonuses: []");
        game.Click("OK");
        game.Advance(12);

        var arrow = Assert.Single(Arrows);
        // The arrow stands to the left of the button, so the click goes 80 units to its right.
        game.Click(UiSpace.ToScreen(arrow.Position + new Vector2(80, 0)));
        game.Advance(3);

        Assert.Equal((55, null), (Count("MRE"), Tutorial.OpenStep));
    }

    [Fact]
    public void A_building_step_drops_its_arrow_at_the_order_and_closes_with_the_work()
    {
        using var game = Teaching(
            "{ from: Step, tags: ConstructionSite }, { from: Step, when: Ring Opened, tags: Workshop, tasks: Build Workshop }",
            "onLevelResources: { Debris: 10 }",
            "{ from: buildings/construction-site, at: [1, -0.8], children: { Work Point: { at: [0, 0.3] } } }");
        game.AdvanceUntil(() => Arrows.Length > 0, limit: 1);
        game.Click(UiSpace.ToScreen(Arrows[0].Position));
        game.Advance(0.5f);

        // The click on the ring's entry places the order: the arrow goes at once, but the step
        // stays open until the building stands.
        game.Click(UiProbe.ClickPoint(Assert.Single(Arrows).Target!)!.Value);
        Assert.Equal((0, true), (Arrows.Length, Tutorial.IsOpen));

        game.AdvanceUntil(() => Tutorial.OpenStep is null, limit: 10);
        Assert.NotNull(Scene.FindByName("Workshop"));
    }

    [Theory]
    [InlineData("DozerAndMRE", true), InlineData("Gizborn", false)]
    public void Only_a_dozers_step_is_done_with_when_its_object_starts_working(string tag, bool closes)
    {
        using var game = Teaching(
            $"{{ from: Step, tags: {tag} }}",
            objects: $"{{ name: Machine, LevelObject: {{ tags: {tag}, states: {{ Idle: {{}}, Working: {{}} }} }} }}");
        game.AdvanceUntil(() => Arrows.Length > 0, limit: 1);

        // The state is set by hand and no time passes before the check, so a step that closes must
        // do so on the change of state itself.
        Scene.FindByName("Machine")!.Require<LevelObject>().CurrentStateName = "Working";

        Assert.Equal(closes, Tutorial.OpenStep is null);
    }

    [Fact]
    public void The_back_key_over_a_text_opens_a_menu_that_leaves_the_text_waiting()
    {
        using var game = Teaching("{ from: Step Adrenaline }", "levelNum: \"5\", restrictedBonuses: [Overtime, Supplies]");
        game.Advance(32);

        // Escape must open the menu and leave the text alone, so the clock is still at 0 after the
        // menu has closed again.
        game.Press(Key.Escape);
        game.Advance(1);
        game.Click("Continue");
        game.Advance(1);
        Assert.Equal(0, Clock.TimeScale);

        // The button that the text speaks of answers for OK.
        game.Click("Dial");
        game.Advance(1);

        Assert.Equal((1, false, null), (Clock.TimeScale, game.Level.Paused, Tutorial.OpenStep));
    }

    [Fact]
    public void A_win_takes_the_arrows_away_and_sets_off_fireworks()
    {
        using var game = Teaching("{ from: Step, tags: Rubble }");
        game.Advance(1);
        Assert.Null(Scene.FindByName("Display"));

        game.Win();
        game.Step(130);

        Assert.Empty(Arrows);
        Assert.NotNull(Scene.FindByName("Display"));
    }

    private static int Count(string resource) => ResourceMarket.GetResource(Assets.Load<Resource>(resource));

    [Theory]
    [InlineData("1.2", "Nobody for this job yet!", 0), InlineData("3.5", "The road is blocked!", 1)]
    public void What_a_later_step_keeps_back_refuses_a_click_and_says_why(string x, string refusal, int trails)
    {
        // Held belongs to step 1, the second of the two, because counting starts at 0. After OK
        // the first step still waits for its rubble, so Held stays in PreInitial.
        using var game = Teaching(
            $"{RubbleStep}, {{ from: Next Step, after: 0, text: tutorial_overtime }}",
            objects: $"{{ from: coast/first-rubble, name: Held, step: 1, at: [{x}, 0] }}");
        game.Advance(1);
        game.Click("OK");
        game.Advance(1);
        var held = Scene.FindByName("Held")!.Require<LevelObject>();
        Assert.Equal("PreInitial", held.CurrentStateName);

        var drawn = new List<BlockedPathEvent>();
        // Listening begins right before the click, so that just the trails drawn for this click
        // are counted: none where a worker is lacking, one where the road is shut.
        Bus.Listen<BlockedPathEvent>(drawn.Add);

        game.Click(Camera.Main!.WorldToScreen(held.Position));
        game.Advance(0.5f);

        Assert.Equal(refusal, Scene.Find<Tooltip>()?.SceneObject.GetInChildren<Label>()?.Text);
        Assert.Equal(trails, drawn.Count);
        Assert.Equal(("PreInitial", 0), (held.CurrentStateName, TaskManager.Instance!.TasksQueue.Count));
    }

    /// <summary>
    /// The fragments land inside brackets and braces, so several steps or objects need commas
    /// between them. An empty config leaves a trailing comma, which YAML allows. The tutorial
    /// switch is written to the profile before the level starts.
    /// </summary>
    private static FramedLevel Teaching(
        string steps, string config = "", string objects = "", bool isOn = true) => FramedLevel.InPlay(
        $$"""
        params:
          config: { tutorials: [{{steps}}], {{config}} }
        objects: [{{objects}}]
        """,
        profile => profile.SavePersistentResourceCount("tutorial", isOn ? 1 : 0));
}
