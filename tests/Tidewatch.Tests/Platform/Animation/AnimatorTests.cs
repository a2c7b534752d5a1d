namespace Tidewatch.Tests.Platform.Animation;

using Quorvel.Platform.Animation;
using Quorvel.Platform.Drawing;

public sealed class AnimatorTests
{
    private const string Puppet = """
        children:
          Puppet:
            Animator: Test Puppet
            PuppetBell: {}
            children:
              Body:
                at: [1, 2]
                scale: 2
                children:
                  Arm: { SpriteRenderer: { color: "#ffffff80" } }
                  Hand: {}
                  Hat: { active: false, SpriteRenderer: {} }
        """;

    private static Animator Animator => Scene.Find<Animator>()!;

    [Theory]
    [InlineData("[0, 4]", true, 0.5f, 4), InlineData("[0, 4]", true, 0.75f, 2), InlineData("[0, 4]", false, 0.5f, 2)]
    [InlineData("[0, 4, 0]", true, 0.75f, 2), InlineData("[0, 4]", true, 7.5f, 4), InlineData("[0, 4]", false, 7.5f, 4)]
    [InlineData("[0, 4, 4, 0]", false, 0.5f, 4), InlineData("[0, 4, 0, -4]", true, 0.125f, 2.5f)]
    [InlineData("{ keys: [0, 8], at: [0, 1], ease: Linear }", true, 1.25f, 2)]
    [InlineData("{ keys: [0, 8], at: [0.25, 0.75], ease: Linear }", true, 0, 4)]
    [InlineData("{ keys: [1, 2, 3, 4], ease: Step }", false, 0.8f, 4)]
    [InlineData("{ keys: [0, 4], repeat: 2 }", true, 0.75f, 4), InlineData("{ keys: [0, 4], shift: 0.5 }", true, 0, 4)]
    public void Keys_are_offsets_from_the_rest_pose(string keys, bool loops, float time, float offset)
    {
        using var game = Playing(OneState($"pose: {{ Body: {{ y: {keys} }} }}", loops));

        Clock.TimeScale = 0;
        Animator.Play("Move", 0, time);
        game.Step();

        Assert.Equal(2 + offset, Part("Body").LocalPosition.Y, 3);
    }

    [Fact]
    public void What_the_new_state_does_not_animate_returns_to_rest()
    {
        using var game = Playing("""
            states:
              Show:
                pose:
                  Body: { scale: 3, rotation: 90, fade: 0.5 }
                  Hat: { active: true, order: 0 }
                  .: { fields: { PuppetBell.loudness: 7 } }
              Idle: {}
            """);
        (float, float, int, bool, int, float) Seen() => (
            Part("Body").LocalScale.X, Part("Body").Rotation, (int)(Part("Arm").Require<SpriteRenderer>().Color.A * 100),
            Part("Hat").IsSwitchedOn, Part("Hat").SiblingIndex, Animator.Require<PuppetBell>().Loudness);

        game.Step();
        Assert.Equal((6, 90, 25, true, 0, 7), Seen());

        Animator.Play("Idle");
        Animator.Play("Unknown");
        Animator.SetFloat("Unknown", 1);
        Assert.Equal("Idle", Animator.Current().Name);
        game.Step();
        Assert.Equal((2, 0, 50, false, 2, 1), Seen());
    }

    [Fact]
    public void A_layer_follows_its_parameters_and_combines_with_those_below()
    {
        using var game = Playing("""
            states: { Idle: { pose: { Body: { scale: 2 } } }, Run: { like: Idle } }
            layers:
              Side: { Right: { when: VelocityX > 0 }, Left: { when: VelocityX < 0, pose: { Body: { scaleX: -1 } } } }
              Load: { Full: { when: [Backpack = 1, in Run], pose: { Hat: { active: true } } }, Empty: { when: otherwise } }
            """);

        (string, float, float, bool)[] moments = [("Idle", -0.1f, -4, false), ("Run", 0, -4, true), ("Idle", 2, 4, false)];
        foreach (var (state, velocity, scale, hasHat) in moments)
        {
            Animator.Play(state);
            Animator.SetFloat("VelocityX", velocity);
            Animator.SetFloat(Animator.IdOf("Backpack"), 1);
            game.Step();
            Assert.Equal((new Vector2(scale, 4), hasHat), (Part("Body").LocalScale, Part("Hat").IsSwitchedOn));
        }
    }

    [Fact]
    public void Loops_of_one_length_keep_in_step_even_from_a_random_start()
    {
        using var game = Playing("""
            randomStart: true
            states: { Run: { length: 9 } }
            layers: { Arms: { Swing: { length: 9 } } }
            """);

        game.Step();

        Assert.InRange(Animator.Current().NormalizedTime, 0.01f, 1.01f);
        Assert.Equal(Animator.Current().NormalizedTime, Animator.Current(layer: 1).NormalizedTime);
    }

    [Fact]
    public void A_trigger_is_used_up_and_a_picked_state_may_lead_on()
    {
        using var game = Playing("""
            states:
              Idle: { transitions: { Erupt: Explosion } }
              Erupt: { length: 1, next: Idle }
              Cheer: { when: Won, length: 1, next: Proud }
              Proud: {}
            """);

        Animator.SetTrigger("Explosion");
        game.Advance(0.9f);
        Assert.Equal("Erupt", Animator.Current().Name);
        game.Advance(0.3f);
        Assert.Equal("Idle", Animator.Current().Name);

        Animator.SetBool("Won", true);
        game.Advance(1.5f);
        Assert.Equal("Proud", Animator.Current().Name);
    }

    [Theory]
    [InlineData("0", true, 5), InlineData("0.5", true, 4), InlineData("1", true, 4), InlineData("1", false, 1)]
    public void An_event_is_called_once_a_lap_at_the_pace_of_the_speed_parameter(string at, bool loops, int rings)
    {
        using var game = Playing(OneState($"speed: Speed, events: {{ {at}: PuppetBell.Ring }}", loops));

        Animator.SetFloat("Speed", 2);
        game.Advance(2.1f);

        Assert.Equal(rings, Animator.Require<PuppetBell>().Rings);
    }

    [Fact]
    public void A_behaviour_can_hold_its_state_at_a_progress()
    {
        using var game = Playing("""
            parameters: { Progress: 0 }
            states:
              Build:
                length: 1
                behaviours: [{ type: AnimationForProcess, animatorProgressParameter: Progress }]
                pose: { Hand: { x: { keys: [0, 8], at: [0, 1], ease: Linear } } }
            """);

        foreach (var progress in new[] { 0.25f, 1, 0 })
        {
            Animator.SetFloat("Progress", progress);
            game.Step(3);
            Assert.Equal(8 * progress, Part("Hand").LocalPosition.X, 3);
        }
    }

    [Fact]
    public void A_behaviour_can_roll_a_parameter_each_time_its_state_is_entered()
    {
        using var game = Playing("""
            parameters: { Roll: 0 }
            states:
              Idle: {}
              Toss:
                behaviours: [{ type: RandomTransitionBehaviour, animatorRandomParameter: Roll, randomTransitionsCount: 3 }]
            """);
        var rolls = new SortedSet<float>();

        for (var i = 0; i < 80; i++)
        {
            Animator.Play(i % 2 == 0 ? "Toss" : "Idle");
            game.Step();
            rolls.Add(Animator.GetFloat("Roll"));
        }

        Assert.Equal([0, 1, 2], rolls);
    }

    [Fact]
    public void Disabled_it_freezes_and_deactivated_it_starts_over()
    {
        using var game = Playing("""
            realTime: true
            states: { Idle: {}, Wave: { length: 1, pose: { Arm: { rotation: [0, 90] } } } }
            """);
        var animator = Animator;
        Clock.TimeScale = 0;
        animator.Play("Wave");
        game.Advance(0.5f);

        animator.Enabled = false;
        game.Step(20, draw: true);
        Assert.Equal(90, Part("Arm").Rotation, 1);

        animator.Enabled = true;
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        game.Step();
        Assert.Equal(("Idle", 0), (animator.Current().Name, Part("Arm").Rotation));
    }

    [Fact]
    public void Frames_that_are_not_drawn_move_markers_but_not_pictures_and_allocate_nothing()
    {
        using var game = Playing("""
            states:
              Wave: { length: 1, pose: { "Arm, Hand": { rotation: [0, 90] }, .: { fields: { PuppetBell.loudness: [0, 1] } } } }
            layers: { Side: { Left: { when: [VelocityX < 1, in Wave] } } }
            """);
        game.Step(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(27);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(Part("Hand").Rotation, 80, 90);
        Assert.InRange(Part("Arm").Rotation, 0, 10);

        game.Step(draw: true);
        Assert.Equal(90, Part("Arm").Rotation, 1);
    }

    [Fact]
    public void Jointed_tracks_play_together_and_tell_their_duration()
    {
        using var game = TestGame.WithScene(Puppet.Replace("Animator:", "JointedAnimation:"), Graph("""
            states: { Swim: { length: 2, loop: false, pose: { Hand: { x: [0, 4] } } }, Lean: { pose: { Hand: { x: 1 } } } }
            """));
        var fish = Scene.Find<JointedAnimation>()!;

        Assert.Equal(2, fish.SetAnimation(0, "Swim", loop: true).Duration);
        fish.SetAnimation(2, "Lean", loop: true);
        game.Advance(3);
        Assert.Equal(3, Part("Hand").LocalPosition.X, 2);

        fish.SetAnimation(0, "Swim", loop: false);
        game.Advance(4);
        Assert.Equal(5, Part("Hand").LocalPosition.X, 2);
    }

    [Theory]
    [InlineData("{ pose: { Leg: { x: 1 } } }", "animates Leg, which is not here")]
    [InlineData("{ pose: { Hand: { alpha: 1 } } }", "the alpha of Hand")]
    [InlineData("{ pose: { .: { fields: { PuppetBell.rings: 1 } } } }", "the PuppetBell.rings of .")]
    [InlineData("{ pose: { Arm: { x: [0, 1] } } }", "needs a length")]
    [InlineData("{ length: 1, pose: { Arm: { x: { keys: [0, 1], at: 0 } } } }", "2 keys need 2 times")]
    [InlineData("{ next: Run }", "Run is no state"), InlineData("{ like: Idle }", "Idle is no other state")]
    [InlineData("{ when: Speed >> 1 }", "is no condition"), InlineData("{ when: in Run }", "Run is no state of the first layer")]
    [InlineData("{ events: { 0: PuppetBell.Toll } }", "PuppetBell.Toll is no callable")]
    public void The_check_refuses_what_could_not_play(string state, string fault)
    {
        var graph = Graph($"optional: Tail\nstates: {{ Idle: {state}, Wag: {{ pose: {{ Tail: {{ x: 1 }} }} }} }}");

        Assert.Contains(fault, Assert.Single(TestGame.FaultsOf(Puppet, graph)));
    }

    private static TestGame Playing(string graph) => TestGame.WithScene(Puppet, Graph(graph));

    private static string OneState(string fields, bool loops) =>
        $"states: {{ Move: {{ length: 1, loop: {(loops ? "true" : "false")}, {fields} }} }}";

    private static (string, string) Graph(string yaml) =>
        ("animations/test.yaml", $"Test Puppet:\n  type: AnimationGraph\n  {yaml.Replace("\n", "\n  ")}");

    private static SceneObject Part(string name) =>
        name == "Body" ? Scene.FindByName(name)! : Part("Body").FindChild(name)!;
}

public sealed class PuppetBell : Component
{
    [Designer] private float _loudness = 1;

    public float Loudness => _loudness;

    public int Rings { get; private set; }

    [Callable]
    public void Ring() => Rings++;
}
