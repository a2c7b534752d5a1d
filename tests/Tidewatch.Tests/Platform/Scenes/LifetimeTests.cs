/*
 * Checks how scene objects live: waking, destruction, routines, time, failures, scene loading and
 * the separation of runs. Most tests start from the same small tree, step the game and compare the
 * notes that Probe has gathered since the last Take. Since Take empties the list, each comparison
 * covers just the steps since the one before. Started runs the first frame and drops its notes, so
 * that tests begin with A and B already started.
 */
namespace Tidewatch.Tests.Platform.Scenes;

using System.Reflection;
using Shell;

public sealed class LifetimeTests
{
    private const string Tree = """
        children:
          A: { Probe: {}, tag: mark, children: { B: { Probe: {}, tag: mark } } }
          C: { Probe: {}, tag: mark, active: false }
        """;

    [Fact]
    public void Components_wake_in_tree_order_and_an_inactive_one_when_first_active()
    {
        using var game = TestGame.WithScene(Tree);
        Assert.Equal("create A, enable A, create B, enable B", Probe.Take());
        // C carries the same tag but is inactive, so the search leaves it out.
        Assert.Equal(["A", "B"], Scene.FindAllByTag("mark").Select(found => found.Name));

        game.Step();
        Assert.Equal("start A, start B", Probe.Take());

        var c = Scene.Roots[0].FindChild("C")!;
        // Creation happens on the first activation alone, while enabling follows every switch.
        // Starting waits for the next frame, so the quick toggling still gives a single start.
        c.SetActive(true);
        c.SetActive(false);
        c.SetActive(true);
        game.Step(2);
        Assert.Equal("create C, enable C, disable C, enable C, start C", Probe.Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_counts_as_none()
    {
        using var game = Started();
        var (a, b) = (Probe.Named("A"), Probe.Named("B"));
        b.UntilDestroyed(() => Probe.Note("clean-up"));

        a.SceneObject.Destroy();
        // Destroying A takes its child B along, but both count as existing until the frame ends.
        Assert.True(b.Exists());

        game.Step();
        Assert.Equal("disable A, disable B, destroy A, destroy B, clean-up", Probe.Take());
        Assert.False(b.Exists() || b.SceneObject.Exists());
        Assert.Null(Scene.Find<Probe>());
    }

    [Fact]
    public void A_routine_runs_at_once_and_ends_with_its_object_but_not_with_its_switch()
    {
        using var game = Started();
        var b = Probe.Named("B");
        var runs = 0;
        // The routine runs up to its first yield inside this call, which is why the count is 1
        // before any frame.
        b.StartRoutine(Count());
        Assert.Equal(1, runs);

        // Disabling the component leaves the routine running, so three frames bring the count from
        // 1 to 4.
        b.Enabled = false;
        game.Step(3);
        Assert.Equal(4, runs);

        // Deactivating the parent ends the routine for good; activating it again does not resume
        // it, and the count stays at 4.
        b.SceneObject.Parent!.SetActive(false);
        b.SceneObject.Parent.SetActive(true);
        game.Step(3);
        Assert.Equal(4, runs);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                runs++;
                yield return Wait.EndOfFrame;
            }
        }
    }

    [Fact]
    public void Game_time_follows_the_scale_and_a_stall_is_not_a_leap()
    {
        using var game = Started();
        var a = Probe.Named("A");
        a.CallRepeating(0.1f, 0.1f, () => Probe.Note("tick"));
        a.StartRoutine(RealSecond());

        // With game time stopped, a second passes for the real-time wait but the repeating call
        // stays silent.
        Clock.TimeScale = 0;
        game.Advance(1);
        Assert.Equal("second", Probe.Take());

        Clock.TimeScale = 1;
        // Eleven frames end after the first tick at 0.1 seconds and before the second at 0.2.
        game.Step(11);
        Assert.Equal("tick", Probe.Take());

        // A frame that took 30 seconds is passed to the game as 0.1, so a stall cannot throw
        // movement and timers far ahead.
        game.Run.Step(30, draw: false);
        Assert.Equal(0.1f, Clock.DeltaTime);

        static IEnumerator<Wait> RealSecond()
        {
            yield return Wait.RealSeconds(1);
            Probe.Note("second");
        }
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        using var game = Started();
        // A updates before B, so B's note shows that the exception did not cut the frame short.
        // The harness then raises the logged failure out of Step.
        Probe.Named("A").Updating = () => throw new InvalidOperationException("broken step");
        Probe.Named("B").Updating = () => Probe.Note("update B");

        Assert.Contains("broken step", Assert.Throws<GameFailedException>(() => game.Step()).Message);
        Assert.Equal("update B", Probe.Take());
    }

    [Fact]
    public void A_loaded_scene_waits_at_its_gate_and_then_replaces_all_but_the_kept()
    {
        using var game = Started(("scenes/Next.yaml", "Probe: {}"), ("scenes/Extra.yaml", "Probe: {}"));
        // B is kept although its parent A goes, so no disable or destroy note for B may appear.
        Probe.Named("B").SceneObject.KeepAcrossScenes();
        Scene.ActiveChanged.Add(() => Probe.Note($"now {Scene.ActiveName}"));
        var load = Scene.Load("Next");
        // The closed gate holds progress at 0.9, and until it opens nothing of the old scene is
        // touched.
        load.AllowActivation = false;

        game.Step(5);
        Assert.Equal((0.9f, ""), (load.Progress, Probe.Take()));

        load.AllowActivation = true;
        // The additive load is asked for second and is carried out after Next has become active,
        // so Extra joins Next and does not replace it.
        Scene.Load("Extra", SceneLoadMode.Additive);
        game.Step();
        Assert.Equal(
            "disable A, destroy A, create Next, enable Next, now Next, create Extra, enable Extra, start Next, start Extra",
            Probe.Take());
        Assert.Equal(["B", "Next", "Extra"], Scene.FindAll<Probe>().Select(probe => probe.Name));
    }

    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        Assert.Equal(Rolls(7), Rolls(7));
        Assert.NotEqual(Rolls(7), Rolls(8));

        static int[] Rolls(int seed)
        {
            using var host = new HeadlessHost();
            // The seed has to be set before the game is built on this host, as the rolls begin
            // right after.
            host.Machine = host.Machine with { Seed = seed };
            using var game = new TestGame(host);
            return [.. Enumerable.Range(0, 8).Select(_ => Dice.Range(0, 1000))];
        }
    }

    [Fact]
    public void No_static_of_the_game_can_carry_a_value_into_the_next_run()
    {
        // Names with '<' belong to types that C# makes for lambdas and the like, whose static
        // caches are not state of the game. Constants and readonly fields pass; a value that must
        // change per run sits behind a readonly field, as in Probe with PerRun.
        var writable = new[] { typeof(Product).Assembly, Assembly.Load("Quorvel.Framework") }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false });

        Assert.Empty(writable.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    private static TestGame Started(params (string, string)[] files) => TestGame.WithScene(Tree, files).SetUp(game =>
    {
        game.Step();
        Probe.Take();
    });
}
