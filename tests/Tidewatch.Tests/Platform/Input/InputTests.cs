/*
 * Feeds input and addresses to a game on a headless host, then checks what the game sees of the
 * mouse and which addresses the host is asked to open.
 */
namespace Tidewatch.Tests.Platform.Input;

using Quorvel.Platform.Input;

public sealed class InputTests
{
    [Fact]
    public void Two_clicks_within_one_slow_frame_are_each_seen_once_and_where_they_fell()
    {
        using var game = new TestGame();
        // Both clicks arrive before a single frame has run, so presses must be spread over later
        // frames, each with its own mouse position.
        game.Host.Send(input =>
        {
            foreach (var x in (float[])[10, 20])
            {
                input.MoveMouse(new Vector2(x, 0));
                input.SetMouseButton(true);
                input.SetMouseButton(false);
            }
        });

        var presses = new List<float>();
        // More frames than clicks are stepped, so a press reported twice would show up as an extra
        // entry.
        for (var frame = 0; frame < 6; frame++)
        {
            game.Step();
            if (Mouse.WasPressed) presses.Add(Mouse.Position.X);
        }

        Assert.Equal([10, 20], presses);
        Assert.False(Mouse.IsHeld);
    }

    [Theory]
    [InlineData("https://example.org/a b", true), InlineData("mailto:crew@example.org?subject=Hi", true)]
    [InlineData("file:///etc/passwd", false), InlineData("/bin/sh", false)]
    [InlineData("javascript:go()", false), InlineData("", false)]
    public void Only_web_and_mail_addresses_are_opened(string address, bool opened)
    {
        using var game = new TestGame();

        Application.OpenAddress(address);

        Assert.Equal(opened, game.Host.OpenedAddresses.Count == 1);
    }
}
