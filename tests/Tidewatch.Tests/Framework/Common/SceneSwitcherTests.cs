/*
 * Checks how SceneSwitcher moves between the scenes Test and Other, and how a SceneSingleton lives
 * through such moves. Harbourmaster is a singleton that counts its Init calls; Test holds two of
 * them and Other none. The Switch helper asks for a scene and runs the game until the switch has
 * ended, so the lines after it see the new scene.
 */
namespace Tidewatch.Tests.Framework.Common;

using Quorvel.Common.Events;
using Quorvel.Common.SceneManagement;
using Quorvel.Utils.Singleton;

public sealed class Harbourmaster : SceneSingleton<Harbourmaster>
{
    public int Inits { get; private set; }

    protected override void Init() => Inits++;
}

public sealed class SceneSwitcherTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithScene(
        "children: { First: { Harbourmaster: {} }, Second: { Harbourmaster: {} } }", ("scenes/Other.yaml", "tag: Other"));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_switch_reports_its_stages_and_ends_a_pause()
    {
        List<(SceneSwitcherEventType, string)> stages = [];
        Bus.Listen<SceneSwitcherEvent>(e => stages.Add((e.EventSubtype, Scene.ActiveName)));
        // Time stands still at the start, yet the switch must come to its end and set the scale
        // back to 1.
        Clock.TimeScale = 0;

        Switch("Other");

        Assert.Equal(
            [
                (SceneSwitcherEventType.SceneSwitchingStarted, "Test"),
                (SceneSwitcherEventType.SceneSwitchingProgress, "Test"),
                (SceneSwitcherEventType.SceneSwitchingComplete, "Other"),
            ],
            stages);
        Assert.Equal(1, Clock.TimeScale);
    }

    /// <summary>
    /// With no earlier scene an empty name stays in Test. Asking twice for Other still leads back
    /// to Test, and two empty names go there and back again. Nowhere is not remembered as a scene
    /// to return to.
    /// </summary>
    [Theory]
    [InlineData("Test", "")]
    [InlineData("Test", "Other", "Other", "")]
    [InlineData("Other", "Other", "", "")]
    [InlineData("Test", "Other", "Nowhere", "")]
    public void No_name_goes_back_to_the_last_different_scene(string end, params string[] switches)
    {
        foreach (var name in switches) Switch(name);

        Assert.Equal(end, Scene.ActiveName);
    }

    [Fact]
    public void The_first_singleton_stays_and_none_is_made_between_its_end_and_the_next_switch()
    {
        _game.Step();
        Assert.Equal(("First", 1), (Harbourmaster.Instance!.Name, Harbourmaster.Instance.Inits));
        // The object of the second singleton is gone after one step, not just its component.
        Assert.Null(Scene.FindByName("Second"));

        Harbourmaster.Instance.SceneObject.Destroy();
        _game.Step();
        // Reading Instance makes no replacement while the scene that lost its singleton is still
        // open.
        Assert.Null(Harbourmaster.Instance);

        Switch("Other");
        // Other has no Harbourmaster, so this one was made on demand. Its object bears the full
        // name of the type, and Init ran once.
        Assert.Equal((typeof(Harbourmaster).FullName, 1), (Harbourmaster.Instance?.Name, Harbourmaster.Instance?.Inits));
    }

    [Fact]
    public void Asking_whether_a_singleton_is_there_makes_none()
    {
        Switch("Other");

        // Registered only looks, and the search by name two lines below proves that no object came
        // of it.
        Assert.Null(Harbourmaster.Registered);
        Assert.Null(Quorvel.Game.Level.Level.Instance);
        Assert.Null(Scene.FindByName(typeof(Harbourmaster).FullName!));
        // Arguments are evaluated from left to right, so Instance makes the object before the
        // search looks for it.
        Assert.Same(Harbourmaster.Instance, Scene.FindByName(typeof(Harbourmaster).FullName!)?.Get<Harbourmaster>());
    }

    private void Switch(string scene)
    {
        SceneSwitcher.Instance!.SwitchScene(scene);
        _game.AdvanceUntil(() => !SceneSwitcher.IsSwitching);
    }
}
