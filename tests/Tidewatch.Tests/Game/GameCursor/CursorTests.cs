/*
 * Checks which cursor the host shows over the rubble, a button and empty ground.
 */
namespace Tidewatch.Tests.Game.GameCursor;

using global::Profile;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;

public sealed class CursorTests
{
    [Fact]
    public void The_cursor_stays_lit_for_as_long_as_it_is_over_something_to_click()
    {
        using var game = FramedLevel.InPlay();
        var rubble = Camera.Main!.WorldToScreen(FramedLevel.Rubble);
        var button = UiProbe.CenterOf(Scene.FindByName("Menu Button")!);

        Assert.Equal(["cursor-active", "cursor", "cursor-active"], [Over(rubble), Over(new(900, 200)), Over(button)]);

        game.Click(rubble);
        game.AdvanceUntil(() => Scene.FindByName("Rubble") is null);
        // The mouse has not moved, so the cursor must notice by itself that the rubble has gone.
        Assert.Equal("cursor", Over(rubble));

        TidewatchPlayerProfile.Active.SystemCursor = true;
        Assert.Equal("system", Over(button));

        // Waits half a second after moving, then reports the host's cursor; no custom cursor
        // counts as "system".
        string Over(Vector2 point)
        {
            game.MoveMouse(point);
            game.Advance(0.5f);
            return game.Host.Cursor?.Name ?? "system";
        }
    }
}
