/*
 * Plays a library with one scene, holding just a camera, and expects the random run to fail with
 * that scene's name.
 */
namespace Tidewatch.Tests.Tools;

using Tidewatch.Tools.Monkey;

public sealed class MonkeyTests
{
    [Fact]
    public void A_scene_without_a_way_on_fails_the_run()
    {
        var content = TestGame.Content(("scenes/Main.yaml", "Camera: {}"));

        var failure = Assert.Throws<GameFailedException>(() => new MonkeyRun(content, seed: 0).Run(minutes: 2));

        Assert.Matches("in Main, .*no way on", failure.Message);
    }
}
