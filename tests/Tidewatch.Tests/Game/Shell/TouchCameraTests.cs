/*
 * Exercises the touch camera and the objects that exist on certain systems only. The camera tests
 * load Stage, feed touches to the host one step at a time, and read the half height and position
 * of the main camera. Drag, Spread and Touch build on each other: every touch event gets its own
 * frame, so gestures unfold over steps as they would on a device.
 */
namespace Tidewatch.Tests.Game.Shell;

using Quorvel.Platform.Drawing;
using Quorvel.Platform.Hosting;
using Quorvel.Platform.Input;

public sealed class TouchCameraTests
{
    private const string Stage = "{ Camera: { minimumWidth: 19.2 }, PinchToZoomCamera: {} }";

    private static Camera View => Camera.Main!;

    /// <summary>
    /// Half the height is the larger of 5.4 and what a width of 19.2 needs, 9.6 * height / width.
    /// 2400x1080 needs 4.32, so 5.4 stands; 2048x1536 needs 7.2; 1365x768 needs 5.401.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 5.4f), InlineData(2048, 1536, 7.2f), InlineData(1365, 768, 5.401f)]
    public void The_view_follows_the_shape_of_the_window(int width, int height, float size)
    {
        using var game = TestGame.WithScene(Stage);
        game.Step();

        game.Host.ScreenSize = new Vector2(width, height);
        game.Step();

        Assert.Equal(size, View.HalfHeight, tolerance: 0.001);
    }

    [Fact]
    public void A_drag_pans_only_a_zoomed_view_and_never_past_the_level()
    {
        using var game = TestGame.WithScene(Stage);
        Drag(game, frames: 60);
        Assert.Equal(0, View.Position.X, tolerance: 0.001);

        Spread(game, 100);
        Assert.Equal(4.4f, View.HalfHeight, tolerance: 0.001);
        // Nine times the earlier spread still ends at exactly 2, the closest zoom allowed.
        Spread(game, 900);
        Assert.Equal(2, View.HalfHeight);

        Drag(game, frames: 120);
        // 120 frames drag 1800 pixels, more than the level has room for, so the view's right edge
        // stops at 9.6, half of the 19.2 width.
        Assert.Equal(9.6f, View.View.Max.X, tolerance: 0.01);

        // Pinching back out must also bring the view to the centre, since the full view leaves no
        // room for an offset.
        Spread(game, -900);
        Assert.Equal(0, View.Position.X, tolerance: 0.001);
    }

    [Fact]
    public void A_flick_glides_until_the_next_touch()
    {
        using var game = TestGame.WithScene(Stage);
        Spread(game, 900);

        // Six frames cover just 90 pixels, so the view has hardly moved when the finger lifts; the
        // distance measured below comes from the glide.
        Drag(game, frames: 6);
        Assert.Equal(0, View.Position.X, tolerance: 0.05);
        game.Step(5);
        // The finger stays down from here on, and the position must not change at all, which is
        // why the last comparison has no tolerance.
        Touch(game, 0, TouchPhase.Began, 500);
        var stoppedAt = View.Position.X;
        game.Advance(1);

        Assert.True(stoppedAt > 0.05f);
        Assert.Equal(stoppedAt, View.Position.X);
    }

    [Theory]
    [InlineData(SystemKind.Linux, "Desktop")]
    [InlineData(SystemKind.MacOS, "Apple Mac Desktop")]
    [InlineData(SystemKind.Android, "Mobile")]
    public void Marked_objects_stay_only_on_their_systems(SystemKind system, string kept)
    {
        const string Markers = """
            children: { Apple: { AppleOnly: {} }, Mac: { MacOnly: {} }, Desktop: { DesktopOnly: {} }, Mobile: { MobileOnly: {} } }
            """;
        using var host = new HeadlessHost();
        // The system is set before the game is created on this host, so the markers are judged
        // against it.
        host.Machine = host.Machine with { System = system };
        using var game = new TestGame(host, ("scenes/Test.yaml", Markers));

        game.Open("Test");

        // The names are filtered in their written order, so each row must list the kept ones in
        // that order too.
        Assert.Equal(kept.Split(' '), "Apple Mac Desktop Mobile".Split(' ').Where(name => Scene.FindByName(name) is not null));
    }

    private static void Drag(TestGame game, int frames)
    {
        Touch(game, 0, TouchPhase.Began, 1900);
        for (var frame = 1; frame <= frames; frame++) Touch(game, 0, TouchPhase.Moved, 1900 - 15 * frame);
        // Ends where the last move was, so lifting the finger adds no movement. Leftward drags
        // push the view to the right.
        Touch(game, 0, TouchPhase.Ended, 1900 - 15 * frames);
    }

    private static void Spread(TestGame game, float pixels)
    {
        Touch(game, 0, TouchPhase.Began, 0);
        Touch(game, 1, TouchPhase.Began, 1000);
        // The whole change of distance comes in a single move: 900 widens the gap from 1000 to
        // 1900, and -900 narrows it to 100.
        Touch(game, 1, TouchPhase.Moved, 1000 + pixels);
        Touch(game, 1, TouchPhase.Ended, 1000 + pixels);
        Touch(game, 0, TouchPhase.Ended, 0);
    }

    private static void Touch(TestGame game, int finger, TouchPhase phase, float x)
    {
        game.Host.Send(input => input.SetTouch(finger, phase, new Vector2(x, 500)));
        game.Step();
    }
}
