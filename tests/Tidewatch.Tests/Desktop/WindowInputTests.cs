/*
 * Checks two steps between the mouse and the game: Letterbox, which places the picture in the
 * window and maps window points to it, and ClickEcho, which tells a repeated press from a real
 * one.
 */
namespace Tidewatch.Tests.Desktop;

using SkiaSharp;
using Tidewatch.Desktop;

public class WindowInputTests
{
    /// <summary>
    /// A window of 2560 by 1080 is wider than 16:9, so 1920 remain with (2560 - 1920) / 2 = 320 on
    /// the left. One of 1280 by 1024 is narrower than 4:3, so 960 remain with 32 above.
    /// </summary>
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
        // ToScreen takes a fraction of the window and counts y upwards, so the top left corner
        // gives the full height.
        Assert.Equal(new Vector2(0, down), Vector2.Round(box.ToScreen(new Vector2(left, top) / window)));
        Assert.Equal(new Vector2(across, 0), Vector2.Round(box.ToScreen(new Vector2(left + across, top + down) / window)));
    }

    /// <summary>
    /// A pause of 200 ms is still an echo if one frame passed, while 100 ms over six frames is not.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, true), InlineData(0, 44, 3, 0, true), InlineData(0, 200, 1, 0, true), InlineData(60, 1, 0, 0, true)]
    [InlineData(60, 40, 1, 0, false), InlineData(0, 100, 6, 0, false), InlineData(0, 1, 0, 30, false)]
    public void Only_a_click_that_no_hand_could_repeat_so_fast_is_an_echo(
        ulong heldMs, ulong pauseMs, int frames, float moved, bool isEcho)
    {
        // IsEcho is given its times in nanoseconds.
        const ulong Millisecond = 1_000_000;
        var echo = new ClickEcho();

        Assert.False(echo.IsEcho(down: true, Vector2.Zero, 0, frame: 0));
        Assert.False(echo.IsEcho(down: false, Vector2.Zero, heldMs * Millisecond, frame: 0));
        Assert.Equal(isEcho, echo.IsEcho(down: true, new Vector2(moved, 0), (heldMs + pauseMs) * Millisecond, frames));
    }
}
