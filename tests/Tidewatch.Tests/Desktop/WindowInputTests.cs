using SkiaSharp;
using Tidewatch.Desktop;

namespace Tidewatch.Tests.Desktop;

public class WindowInputTests
{
    [Theory]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    [InlineData(1280, 1024, 0, 32, 1280, 960)]
    public void The_corners_of_the_picture_are_the_corners_of_the_screen(
        int width, int height, int left, int top, int across, int down)
    {
        var window = new Vector2(width, height);

        var box = Letterbox.Fit(new SKSizeI(width, height), 4f / 3, 16f / 9);

        Assert.Equal(new Vector2(across, down), box.Size);
        Assert.Equal(new Vector2(0, down), Vector2.Round(box.ToScreen(new Vector2(left, top) / window)));
        Assert.Equal(new Vector2(across, 0), Vector2.Round(box.ToScreen(new Vector2(left + across, top + down) / window)));
    }

    [Theory]
    [InlineData(60, 0, true), InlineData(60, 1, true), InlineData(60, 40, false)]
    [InlineData(1, 40, true), InlineData(1, 100, false)]
    public void Only_a_press_faster_than_any_hand_is_an_echo(ulong millisecondsHeld, ulong millisecondsAfterRelease, bool isEcho)
    {
        var echo = new ClickEcho();

        Assert.False(echo.IsEcho(down: true, 0));
        Assert.False(echo.IsEcho(down: false, millisecondsHeld * 1_000_000));
        Assert.Equal(isEcho, echo.IsEcho(down: true, (millisecondsHeld + millisecondsAfterRelease) * 1_000_000));
    }
}
