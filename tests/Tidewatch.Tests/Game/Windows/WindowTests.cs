/*
 * Checks how windows stack, answer the back key and share one dimmer behind them. Each test opens
 * a small interface with a dimmer and two windows, Lower and Upper, then shows and closes them
 * while game time advances. HoldingTutorial is a component that the tutorial test places on Upper
 * to block the back key.
 */
namespace Tidewatch.Tests.Game.Windows;

using global::Windows;
using Quorvel.Platform.Input;
using Quorvel.Platform.Ui;
using Tidewatch.Tests.Platform.Ui;

public sealed class WindowTests
{
    /// <summary>
    /// Run in both orders, so the result must follow the order of showing and not the order in
    /// which the windows stand in the scene.
    /// </summary>
    [Theory]
    [InlineData("Lower", "Upper"), InlineData("Upper", "Lower")]
    public void The_back_key_closes_one_window_and_brings_back_the_one_below(string first, string second)
    {
        using var game = Open();
        var (below, top) = (UiScene.Get<Window>(first), UiScene.Get<Window>(second));
        below.Show();
        top.Show();
        Assert.False(below.IsShown);

        game.Press(Key.Escape);
        Assert.Equal((true, false, below), (below.IsShown, top.IsShown, Window.CurrentWindow));

        game.Click(UiProbe.ClickPoint(below.SceneObject.FindChild("Root/Panel/Close")!)!.Value);
        Assert.Null(Window.CurrentWindow);
    }

    [Fact]
    public void A_running_tutorial_holds_its_window_open()
    {
        // The tutorial field's "." points at the window's own object, where HoldingTutorial sits,
        // so its BlocksBackKey decides whether Escape may close the window.
        using var game = Open(", HoldingTutorial: {}, Window: { window: Root, tutorial: . }");
        UiScene.Get<Window>("Upper").Show();

        game.Press(Key.Escape);

        Assert.NotNull(Window.CurrentWindow);
    }

    [Fact]
    public void The_dimmer_goes_at_once_and_survives_being_shown_again_at_any_moment()
    {
        using var game = Open();
        var (window, dimmer) = (UiScene.Get<Window>("Lower"), UiScene.Get<Image>("Dimmer"));

        // The pauses, in seconds, reopen the window at once, shortly after closing, later, and
        // after a long rest. Whatever alpha the last round left, one second must bring it back to
        // 0.47.
        foreach (var pause in new[] { 0, 0.05f, 0.4f, 2 })
        {
            window.Show();
            game.Advance(1);
            Assert.True(dimmer.Enabled);
            Assert.Equal(0.47f, dimmer.Color.A, 0.001f);

            window.Close();
            Assert.False(dimmer.Enabled);
            game.Advance(pause);
        }

        Assert.Equal(0, dimmer.Color.A);
    }

    [Fact]
    public void The_dimmer_is_as_dark_under_a_paused_game_and_after_each_window_opened_over_the_first()
    {
        using var game = Open();
        var (lower, upper, dimmer) = (UiScene.Get<Window>("Lower"), UiScene.Get<Window>("Upper"), UiScene.Get<Image>("Dimmer"));
        // With game time stopped, the dimmer can reach its darkness only if its fade runs on real
        // time.
        Clock.TimeScale = 0;

        lower.Show();
        // Each round starts with Lower alone on top, so darkness that added up or wore off with
        // each opening of Upper would show by the later rounds.
        for (var round = 0; round < 3; round++)
        {
            game.Advance(1);
            Assert.True(dimmer.Enabled);
            Assert.Equal(0.47f, dimmer.Color.A, 0.001f);

            upper.Show();
            game.Advance(0.5f);
            upper.Close();
        }

        lower.Close();
        Assert.False(dimmer.Enabled);
        game.Advance(1);
        Assert.Equal(0, dimmer.Color.A);
    }

    /// <summary>
    /// The argument is spliced in straight after the title, so it must begin with a comma. The
    /// default makes Upper a plain window like Lower.
    /// </summary>
    private static TestGame Open(string upper = ", Window: Root") => UiScene.Open(
        "Dimmer: { from: ui/dimmer }",
        "Lower: { from: ui/window, title: '', Window: Root }",
        $"Upper: {{ from: ui/window, title: ''{upper} }}");
}

public sealed class HoldingTutorial : Component, IBackKeyBlocker
{
    public bool BlocksBackKey => true;
}
