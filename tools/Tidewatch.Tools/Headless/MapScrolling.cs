namespace Tidewatch.Tools.Headless;

using Quorvel.Platform;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

internal static class MapScrolling
{
    private const float LongestScroll = 30;

    /// <summary>Rests the pointer on an edge of the open map, clicking it where the map rests, until a click can reach the control.
    /// </summary>
    /// <returns>Where it can, or nothing if the map is covered or the control does not come into view.</returns>
    public static Vector2? ScrollTo(this HeadlessGame game, SceneObject control)
    {
        if (UiProbe.ClickPoint(control) is { } inView) return inView;

        var edge = Scene.FindByName(UiProbe.CenterOf(control).X < Screen.Size.X / 2 ? "West" : "East")!;
        var (view, point, rested) = (Scene.Find<ScrollView>(), UiProbe.CenterOf(edge), float.NaN);
        game.MoveMouse(point);
        for (var seconds = 0f; seconds < LongestScroll && IsOnItsWay(); seconds += HeadlessGame.FrameTime)
        {
            // The map comes to rest at each region, and a click moves it on.
            if (view?.ScrolledShareX == rested) game.Click(point);
            else game.Step();
            rested = view?.ScrolledShareX ?? float.NaN;
        }

        game.MoveMouse(Screen.Size / 2);
        return control.Exists() ? UiProbe.ClickPoint(control) : null;

        bool IsOnItsWay() =>
            control.Exists() && UiProbe.At(UiProbe.CenterOf(edge)) == edge && UiProbe.ClickPoint(control) is null;
    }
}
