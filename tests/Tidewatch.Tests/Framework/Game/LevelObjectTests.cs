/*
 * Plays small levels written in yaml to check level objects: their states, the triggers that lead
 * from one state to the next, and the components that act while a state lasts. TestLevel.Started
 * gives a running level, in which the tests change states, click, give orders or advance time, and
 * then look at the objects. The last two tests start no level; they hand yaml to
 * TestLevel.FaultsOf and compare the faults found. Time moves only through Step and Advance or
 * inside the helpers of the game.
 */
namespace Tidewatch.Tests.Framework.Game;

using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Health;
using Quorvel.Game.LevelObject.Components.Runner;
using Quorvel.Game.LevelObject.Components.UIElementsPositions;
using Quorvel.Game.LevelObject.Components.Visibility;
using Quorvel.Game.Resources;
using Quorvel.Platform.Audio;
using Task = Quorvel.Game.TaskManagement.Task;

public class LevelObjectTests
{
    /// <summary>
    /// A plain object with two empty states, passed to a level as an additional file. Many tests
    /// add one component to it that serves Idle, and then set Off to see what ends.
    /// </summary>
    private static readonly (string, string) Switch = ("templates/test/switch.yaml", """
        name: Switch
        LevelObject: { tags: Switch, states: { Idle: {}, Off: {} } }
        """);

    [Fact]
    public void A_trigger_that_holds_at_once_passes_through_its_state_and_leaves_nothing_of_it_listening()
    {
        // The level has MRE from the start, so the first transition holds as soon as Gate enters
        // Idle. The second one waits for a pause and would lead back to Idle if it were still
        // listening.
        using var game = TestLevel.Started("""
            objects:
              - name: Gate
                LevelObject:
                  states:
                    Idle:
                      stateTransitions:
                        - { trigger: { type: ResourceValueTrigger, resource: MRE, resourceCount: "> 0" }, states: Open }
                        - { trigger: { type: LevelTrigger, eventType: LevelPaused }, states: Idle }
                    Open: {}
            """);
        // Recording starts after Gate has moved on, so that the move to Open is not in the list.
        var fired = game.Record<TriggeredStateTransitionEvent>();

        // Would fire the second transition of Idle if leaving that state had not ended it.
        game.Level.Paused = true;

        Assert.Equal("Open", game.Find("Gate").CurrentStateName);
        Assert.Empty(fired);
    }

    [Fact]
    public void Tapping_health_away_can_replace_an_object_with_another()
    {
        // Ice starts with 5 health and loses 3 with each click. At zero it gives way to a Switch
        // in state Off, placed one unit below.
        using var game = TestLevel.Started("""
            objects:
              - name: Ice
                at: [3, 1]
                CircleCollider: 0.5
                HealthComponent: { componentStates: { Idle: { stateType: DamagedByClick, maximumHealth: 5, clickDamage: 3 } } }
                LevelObject:
                  states:
                    Idle:
                      stateTransitions:
                        trigger: { type: HealthComponentTrigger, targetType: TriggerOwner, healthValue: "= 0" }
                        states: { targetLevelObject: test/switch, targetStateName: Off, transformOffset: [0, -1] }
            """, Switch);

        game.ClickAt(new Vector2(3, 1));
        Assert.Equal(2, game.Find("Ice").Require<HealthComponent>().CurrentHealth);
        // Takes 3 from the remaining 2. The trigger asks for exactly zero, so the health must stop
        // there and not go on to -1.
        game.ClickAt(new Vector2(3, 1));

        Assert.Null(Scene.FindByName("Ice"));
        // The offset counts from the place of the old object: (3, 1) + (0, -1) = (3, 0).
        Assert.Equal(("Off", new Vector2(3, 0)), (game.Find("Switch").CurrentState!.Name, game.Find("Switch").Position));
    }

    [Fact]
    public void A_state_trigger_in_exit_mode_counts_leaving_not_entering()
    {
        // The level is won by the trigger itself, so Complete shows whether it has counted.
        using var game = TestLevel.Started("""
            config:
              winConditions: [{ type: LevelObjectStateTrigger, targetLevelObjectState: Off, onExitFromThatStates: true }]
            objects: [{ from: test/switch }]
            """, Switch);

        // Entering the state named in the trigger must not count; only the step back to Idle does.
        game.Find("Switch").CurrentStateName = "Off";
        Assert.False(game.Level.Complete);
        game.Find("Switch").CurrentStateName = "Idle";
        Assert.True(game.Level.Complete);
    }

    [Fact]
    public void A_component_resumes_its_inner_state_when_enabled_and_drops_the_pending_step_of_one_it_left()
    {
        using var game = TestLevel.Started("objects: [{ from: test/worker, at: [5, 0] }]");
        // Recording begins before the object is switched off, so a run started by switching it on
        // again would show up too.
        var (rescuer, runs) = (game.Find("Rescuer"), game.Record<RunnerComponentEvent>());

        rescuer.SceneObject.SetActive(false);
        Assert.Equal(0, game.Count("Rescuer"));
        rescuer.SceneObject.SetActive(true);
        // The unit counts again without any change of state, because its component takes up the
        // inner state it had.
        Assert.Equal(1, game.Count("Rescuer"));

        // Both changes happen without a step between them, so the run is left before it could
        // begin.
        rescuer.CurrentStateName = "RunToBase";
        rescuer.CurrentStateName = "AtBase";
        game.Step(2);
        // Two frames would be enough time for a step still pending; no run may come of it.
        Assert.Empty(runs);
    }

    [Theory]
    [InlineData("ContinuousProducingWithoutWaitGathering", 3), InlineData("OneTimeProducing", 1)]
    public void A_producer_makes_one_lot_a_cycle(string type, int wood)
    {
        // With two dollar signs only doubled braces insert a value, so the single ones remain
        // yaml.
        using var game = TestLevel.Started($$"""
            objects:
              - from: test/switch
                ResourceValueProducerComponent:
                  componentStates:
                    Idle: { stateType: {{type}}, time: 2, resourceValues: { Wood: 1 } }
            """, Switch);

        // A cycle takes 2 seconds, so continuous work ends its lots at 2, 4 and 6 seconds, which
        // makes 3 Wood. The seventh second leaves the fourth cycle unfinished. One-time work stops
        // after the first lot.
        game.Advance(7);

        Assert.Equal(wood, game.Count("Wood"));
    }

    [Fact]
    public void A_depot_puts_out_a_crate_only_on_an_open_road_and_the_next_when_that_is_gone()
    {
        // The rubble at 1.5 lies on the road between the base and the exit at 4.5, where the crate
        // should appear.
        using var game = TestLevel.Started("""
            objects:
              - { from: test/worker }
              - { from: obstacles/rubble, at: [1.5, 0] }
              - { tag: Exit, at: [4.5, 0], NavGraphPoint: 0.2 }
              - from: test/switch
                ObjectProducerComponent:
                  componentStates:
                    Idle: { time: 1, objects: pickups/crate, nearestPointTag: Exit, basePointTag: SAR Base }
            """, Switch);
        // A function and not a list, so that each call looks at the level anew.
        LevelObject[] Crates() => [.. game.Level.LevelObjects.Where(it => it.Name == "Crate")];

        game.Advance(3);
        // Three cycles of one second have passed, so only the closed road can have held the crate
        // back.
        Assert.Empty(Crates());

        // Has the rubble cleared, which opens the road.
        game.Order("Rubble");
        game.Advance(10);
        // Ten seconds are far longer than a cycle, yet there is one crate: the producer waits
        // while its last one is still there.
        var first = Assert.Single(Crates());
        Assert.Equal(new Vector2(4.5f, 0), first.Position);

        // Has the crate fetched. The one found afterwards must be a new object, not the first one
        // left lying.
        game.Order("Crate");
        game.Advance(10);
        Assert.NotSame(first, Assert.Single(Crates()));
    }

    [Fact]
    public void Areas_hide_harm_and_burden_what_is_inside_them_until_they_end()
    {
        // The areas are turned with their object: the centre (1, 0) becomes (0, 1) at 90 degrees,
        // so it lies at (3, 1) in the level. Inside is 0.9 away from it. Outside is exactly 1
        // away, which is the radius, and is not affected.
        using var game = TestLevel.Started("""
            objects:
              - from: test/switch
                at: [3, 0]
                rotation: 90
                VisibilityAreaComponent: { componentStates: [{ from: Around, visibilityAreaEffect: Hide }] }
                HealthAreaComponent: { componentStates: [{ from: Around, healthModifier: -2, timeInterval: 1 }] }
                TaskCostModifierAreaComponent: { componentStates: [{ from: Around, additionalCosts: { Fuel: 1 } }] }
              - { from: test/hut, name: Inside, at: [3, 1.9] }
              - { from: test/hut, name: Outside, at: [3, 2] }
            """, Switch,
            ("assets/test.yaml", """
            Around: { levelObjectStatesList: Idle, affectedObjectsTags: Hut, areas: { areaCenter: [1, 0], areaRadius: 1 } }
            Visit: { type: Task }
            """),
            ("templates/test/hut.yaml", """
            LevelObject: { tags: Hut, states: { Idle: {} } }
            VisibilityComponent: { componentStates: { Idle: {} } }
            HealthComponent: { componentStates: { Idle: 10 } }
            TaskCostModifierComponent: { componentStates: { Idle: {} } }
            """));
        (bool Visible, float Health, bool Affordable) Condition(string name) => (
            game.Find(name).Require<VisibilityComponent>().Visible,
            game.Find(name).Require<HealthComponent>().CurrentHealth,
            Assets.Load<Task>("Visit").IsTaskAvailable(game.Find(name)));

        // The harm comes at 1 and 2 seconds and not at once, so 10 - 2 * 2 = 6 health remain.
        game.Advance(2.5f);
        // Visit has no cost of its own, so the one Fuel added by the area is what makes it
        // unavailable.
        Assert.Equal((false, 6f, false), Condition("Inside"));
        Assert.Equal((true, 10f, true), Condition("Outside"));

        game.Find("Switch").CurrentStateName = "Off";
        game.Advance(2);
        // Sight and costs return as soon as the areas end. The lost health does not come back, but
        // no more is lost in the two seconds.
        Assert.Equal((true, 6f, true), Condition("Inside"));
    }

    [Fact]
    public void What_a_state_switches_on_ends_with_it()
    {
        // Each component serves Idle only, so the change to Off has to undo all of their effects
        // together. The lamp starts inactive, and the search by name finds it only while it is
        // switched on.
        using var game = TestLevel.Started("""
            config: { onLevelResources: { Wood: { resourceLimit: 5 } } }
            objects:
              - from: test/switch
                children: { Lamp: { active: false } }
                StatedGameObjectsComponent: { componentStates: { Idle: Lamp } }
                UIElementsPositionsComponent: { componentStates: { Idle: { elementsPositions: { test/switch: [0, 2] } } } }
                TweenComponent: { componentStates: { Idle: { type: MoveTween, offset: [4, 0], seconds: 4, ease: Linear } } }
                LevelResourceLimitModifierComponent:
                  componentStates: { Idle: { stateType: OnlyWhenActive, resourceLimitsModifiers: { Wood: 2.9 } } }
                BonusActivatorComponent:
                  componentStates:
                    Idle: { stateType: DeactivateWithComponent, bonuses: Haste }
            """, Switch, ("assets/test.yaml", "Haste: { type: LevelTimeSpeedBonus, bonusType: Endless, speedModifier: 2 }"));
        (bool, float?, int, float) Effects() => (
            Scene.FindByName("Lamp") is not null,
            game.Find("Switch").Require<UIElementsPositionsComponent>()
                .GetUIElementPositionFor(Assets.Load<Template>("test/switch"))?.ElementPosition.Y,
            game.Level.GetResourceLimit(Assets.Load<Resource>("Wood")),
            game.Level.TimeSpeed);

        game.Advance(1);
        // The limit of 5 grows by 2.9 to 7.9, and the fraction is dropped, which gives 7.
        Assert.Equal((true, 2f, 7, 2f), Effects());

        game.Find("Switch").CurrentStateName = "Off";
        game.Advance(1);
        // The bonus is endless by its own type, so only the end of the state can have brought the
        // speed back to 1.
        Assert.Equal((false, null, 5, 1f), Effects());
        // The tween covers 4 units in 4 seconds, so it stood at 1 when the state ended. It neither
        // jumps back nor goes on, and the doubled level speed did not make it faster.
        Assert.Equal(1, game.Find("Switch").Position.X, 0.1f);
    }

    /// <summary>
    /// Only the sound that neither loops nor may be interrupted plays on after its state.
    /// </summary>
    [Theory]
    [InlineData("loop: true", false), InlineData("interruptable: true", false), InlineData("loop: false", true)]
    public void A_states_sound_ends_with_it_unless_it_may_play_out_and_always_with_its_object(string mix, bool playsOut)
    {
        using var game = TestLevel.Started(
            "objects: [{ from: test/switch, AudioComponent: { componentStates: { Idle: { audioDataList: Hum } } } }]",
            Switch, ("assets/test.yaml", $"Hum: {{ type: AudioData, sound: effects/boat, {mix} }}"));
        var machine = game.Find("Switch");
        var source = machine.Require<AudioSource>();
        // The sound of the first state starts with the level, without a change of state.
        Assert.True(source.IsPlaying);

        machine.CurrentStateName = "Off";
        Assert.Equal(playsOut, source.IsPlaying);

        machine.CurrentStateName = "Idle";
        game.Step();
        var sources = machine.SceneObject.GetAll<AudioSource>();
        // A sound still playing out keeps its source, so coming back to Idle needs a second one. A
        // stopped source is used again.
        Assert.Equal(playsOut ? 2 : 1, sources.Count);

        // The list of sources was taken before this, so that they can still be asked once their
        // object is gone.
        machine.SceneObject.Destroy();
        game.Step();
        // Includes the sound that was allowed to play out: it may outlast its state but not its
        // object.
        Assert.DoesNotContain(sources, it => it.IsPlaying);
    }

    /// <summary>
    /// Each row holds a single mistake, and Assert.Single allows no other fault, so the rest of the
    /// level has to be valid. The second value is only a part of the message. In the row with Work,
    /// for example, the component names a state that Switch does not have, as it knows just Idle
    /// and Off.
    /// </summary>
    [Theory]
    [InlineData("roads: [[[0, 0], [1, 0], [1, 2]]]", "exactly vertical")]
    [InlineData("objects: [{ from: pickups/crate, at: [3, 1] }]", "crosses no road")]
    [InlineData("objects: [{ from: obstacles/rubble, at: [3.5, 0.4] }]", "'Blocker'")]
    [InlineData("LevelObject: { states: { Off: {} } }", "starts in 'Idle'")]
    [InlineData("LevelObject: { states: { Idle: { stateTransitions: { Task Queued: Gone } } } }", "leads to 'Gone'")]
    [InlineData("objects: { from: pickups/crate, at: [2, 0], Animator: remove }", "waits for the end of 'Gone'")]
    [InlineData("LevelObject: { states: { Idle: { tasks: Clear Rubble, stateTransitions: { Task Queued: Idle } } } }",
        "no work site")]
    [InlineData("objects: [{ from: test/switch, HealthComponent: { componentStates: { Work: 1 } } }]", "serves 'Work'")]
    [InlineData("config: { winConditions: [{ type: MultiTrigger, triggers: Task Queued }] }", "no owner")]
    [InlineData("config: { winConditions: Task Queued }", "no owner")]
    [InlineData("objects: [{ from: test/worker, speed: [] }]", "needs a speed")]
    [InlineData("objects: { from: test/worker, RunnerComponent: { componentStates: [{ stateType: Random }] } }", "random")]
    [InlineData("objects: [{ from: test/switch, UnitsBaseComponent: { componentStates: { Idle: {} } } }]", "units base")]
    [InlineData("objects: [{ from: test/switch, WaypointSeekerComponent: { componentStates: { Idle: {} } } }]", "Seeking")]
    [InlineData("config: { winConditions: [{ type: RunnerComponentTrigger, eventType: WaypointReached }] }", "way points")]
    public void Check_refuses_a_level_that_could_not_be_played(string yaml, string fault) =>
        Assert.Contains(fault, Assert.Single(TestLevel.FaultsOf(yaml, Switch)));

    /// <summary>
    /// A row without an origin must pass, and often stands next to one that differs in a detail.
    /// Two burdens 3 apart are accepted and 1.5 apart overlap, but the same distance passes when
    /// one of them affects crates instead of huts. A needed count of 2 fails with one part, as each
    /// part counts once. Waiting for the end of the level fails even inside a MultiTrigger, while
    /// waiting for its start passes.
    /// </summary>
    [Theory]
    [InlineData("objects: [{ from: test/burden, at: [2, 1] }, { from: test/burden, at: [5, 1] }]", null, null)]
    [InlineData("objects: [{ from: test/burden, at: [2, 1] }, { from: test/burden, at: [3.5, 1] }]",
        "templates/test/burden.yaml:3", "overlaps that of 'Burden' at <2, 1>")]
    [InlineData("""
        objects:
          - { from: test/burden, at: [2, 1] }
          - { from: test/burden, at: [3.5, 1], TaskCostModifierAreaComponent: { componentStates: { Idle: { from: Burden, affectedObjectsTags: Crate } } } }
        """, null, null)]
    [InlineData("config: { winConditions: [{ type: MultiTrigger, neededCount: 2, triggers: MRE Three }] }",
        "scenes/Test.yaml:2", "counts only once")]
    [InlineData("config: { winConditions: [{ type: MultiTrigger, triggers: MRE Three }] }", null, null)]
    [InlineData("config: { winConditions: { type: LevelObjectsCountTrigger, eventType: StateChanged, levelObjectCount: 0 } }",
        "scenes/Test.yaml:2", "never changes their number")]
    [InlineData("config: { winConditions: { type: LevelObjectsCountTrigger, eventType: Disabled, levelObjectCount: 0 } }", null, null)]
    [InlineData("config: { winConditions: { type: LevelTrigger, eventType: LevelComplete } }", "scenes/Test.yaml:2", "waits for the level to end")]
    [InlineData("config: { winConditions: [{ type: MultiTrigger, triggers: [MRE Three, { type: LevelTrigger, eventType: LevelFailed }] }] }",
        "scenes/Test.yaml:2", "waits for the level to end")]
    [InlineData("config: { winConditions: { type: LevelTrigger, eventType: LevelStarted } }", null, null)]
    public void Check_refuses_a_trap_where_it_was_laid(string yaml, string? origin, string? what)
    {
        var faults = TestLevel.FaultsOf(yaml, Switch, ("templates/test/burden.yaml", """
            name: Burden
            LevelObject: { tags: Burden, states: { Idle: {} } }
            TaskCostModifierAreaComponent: { componentStates: { Idle: { from: Burden, affectedObjectsTags: Hut } } }
            """), ("assets/test.yaml", """
            Burden: { params: { affectedObjectsTags: required }, affectedObjectsTags: $affectedObjectsTags, areas: 1, additionalCosts: { Fuel: 1 } }
            MRE Three: { type: ResourceValueTrigger, resource: MRE, resourceCount: ">= 3" }
            """));

        if (origin is null) Assert.Empty(faults);
        else Assert.StartsWith($"{origin}: ", Assert.Single(faults, fault => fault.Contains(what!)));
    }
}
