/*
 * Checks which control receives the pointer, and what it then does, by sending mouse and keyboard
 * input to a headless game. PointerLog records the events that reach a control, and UiProbe tells
 * where a control can be clicked. Input sent to the host takes effect in a later step, so the
 * tests step the game before they look. Several tests also read Pointer.IsOverInterface, which
 * keeps a click on the interface from reaching the level.
 */
namespace Tidewatch.Tests.Platform.Ui;

using Quorvel.Platform.Input;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Platform.Ui.Debugging;
using Quorvel.Platform.Ui.Events;

public sealed class PointerTests
{
    /// <summary>
    /// The canvas scales by the smaller of width / 1920 and height / 1080. At 1024 by 768 that is
    /// 0.533, so the centre, 70 from the right and 45 from the top, lands at 1024 - 37 = 987 and
    /// 768 - 24 = 744.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1850, 1035), InlineData(1024, 768, 987, 744), InlineData(2560, 1080, 2490, 1035)]
    public void A_click_lands_where_the_control_appears_in_every_window_shape(int width, int height, int x, int y)
    {
        using var game = UiScene.Open("Probe: { UiRect: { anchor: TopRight, size: [100, 50] }, at: [-20, -20], PointerLog: {} }");
        Screen.SetMode(width, height, fullscreen: false);

        game.Click(new Vector2(x, y));
        // 60 pixels to the left is past the control's half width of 50 at full scale, so this
        // click only makes the pointer leave.
        game.Click(new Vector2(x - 60, y));

        Assert.Equal(["enter", "click", "exit"], UiScene.Get<PointerLog>("Probe").Events);
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), UiProbe.CenterOf(UiScene.Find("Probe"))), 1f);
    }

    [Fact]
    public void A_button_that_closes_itself_still_tells_its_other_handlers_and_keeps_the_click_from_the_level()
    {
        using var game = UiScene.Open("Probe: { UiRect: 100, Button: SetActive(false), PointerLog: {} }");

        // Starting and ending at the same point without a release makes this a plain press.
        game.Drag(UiScene.Middle, UiScene.Middle, release: false);
        game.Host.Send(input => input.SetMouseButton(false));
        game.Step();
        // The button is already inactive here, but the step that handled its click must still
        // count as the interface's. The claim ends one step later.
        Assert.True(Pointer.IsOverInterface);

        game.Step();
        Assert.False(Pointer.IsOverInterface);
        Assert.Equal(["enter", "click", "exit"], UiScene.Get<PointerLog>("Probe").Events);
    }

    [Fact]
    public void A_press_that_slides_off_is_no_click_and_never_becomes_the_levels()
    {
        using var game = UiScene.Open("Probe: { UiRect: 100, PointerLog: {} }");

        game.Drag(UiScene.Middle, Vector2.One, release: false);
        // The pointer is now over no control, yet the interface keeps the press because it began
        // on one.
        Assert.True(Pointer.IsOverInterface);

        game.Host.Send(input => input.SetMouseButton(false));
        game.Step();
        Assert.Equal(["enter", "exit"], UiScene.Get<PointerLog>("Probe").Events);
    }

    /// <summary>
    /// The cover comes later in the canvas, so it is drawn above the probe and hides it only while
    /// its image is enabled and blocks the pointer. The last case lifts the probe above it with a
    /// sorting order of its own.
    /// </summary>
    [Theory]
    [InlineData("", "Image: {}", true)]
    [InlineData("", "Image: { blocksPointer: true }", false)]
    [InlineData("", "Image: { blocksPointer: true, enabled: false }", true)]
    [InlineData("Canvas: { ownOrder: true, sortingOrder: 100 },", "Image: { blocksPointer: true }", true)]
    public void Only_what_blocks_and_is_drawn_above_a_button_covers_it(string canvas, string cover, bool isReached)
    {
        using var game = UiScene.Open($"Probe: {{ {canvas} UiRect: 100, Button: {{}} }}", $"Cover: {{ UiRect: 300, {cover} }}");

        Assert.Equal(isReached, UiProbe.ClickPoint(UiScene.Find("Probe")) is not null);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_without_clicking_its_rows()
    {
        using var game = UiScene.Open("""
            List:
                from: ui/scroll-view
                children:
                  Viewport/Content:
                    children:
                      First: { UiRect: 500, PointerLog: {} }
                      Last: { UiRect: 200, Button: {} }
            """);
        var (list, last) = (UiScene.Get<ScrollView>("List"), UiScene.Find("Last"));
        // The first row fills the view, so the last has no visible point to click.
        Assert.Null(UiProbe.ClickPoint(last));

        // The drag goes far beyond the content, and the share must stop at 0, the bottom end.
        game.Drag(UiScene.Middle, UiScene.Middle + new Vector2(0, 1000));
        Assert.Equal(0, list.ScrolledShareY, 0.001f);
        Assert.NotNull(UiProbe.ClickPoint(last));
        Assert.DoesNotContain("click", UiScene.Get<PointerLog>("First").Events);

        // The drag left the pointer above the screen. This brings it back over the list, so that
        // the wheel turns that list.
        game.Click(UiScene.Middle);
        game.Host.Send(input => input.TurnWheel(new Vector2(0, 10)));
        game.Advance(1);
        Assert.Equal(1, UiScene.Get<ScrollBar>("Bar").Value, 0.001f);
    }

    [Fact]
    public void Exactly_one_radio_of_a_group_stays_on()
    {
        using var game = UiScene.Open(
            "Group: { RadioGroup: {}, children: { A: { from: ui/radio, isOn: true }, B: { from: ui/radio, at: [0, 90] } } }");

        game.Click(UiProbe.CenterOf(UiScene.Find("B")));
        // A second click would turn a lone toggle off; in a group it must change nothing.
        game.Click(UiProbe.CenterOf(UiScene.Find("B")));

        Assert.Equal((false, true), (UiScene.Get<Toggle>("A").IsOn, UiScene.Get<Toggle>("B").IsOn));
    }

    [Fact]
    public void A_slider_follows_the_pointer_to_its_ends()
    {
        using var game = UiScene.Open("Volume: { from: ui/slider }");
        var values = new List<float>();
        UiScene.Get<Slider>("Volume").OnValueChanged.Add(values.Add);

        game.Drag(UiScene.Middle, Vector2.One);

        // The press alone sets the middle value, and the drag past the left end stops at 0. Each
        // gives one change.
        Assert.Equal([0.5f, 0], values);
    }

    [Fact]
    public void Typing_replaces_the_offered_text_and_edits_whole_characters_up_to_the_limit()
    {
        using var game = UiScene.Open("Name: { from: ui/text-input, maxLength: 4 }");
        var field = UiScene.Get<TextInput>("Name");
        field.Text = "Anon";

        game.Type("Ж😀\t<bcd");
        // The first typed character replaces "Anon", the tab is dropped, and the limit of 4 counts
        // the emoji as one although it takes two chars in the string.
        Assert.Equal("Ж😀<b", field.Text);

        // Two steps left put the caret just after the emoji, and the backspace must remove both of
        // its chars.
        foreach (var key in new[] { TextEditKind.Left, TextEditKind.Left, TextEditKind.Backspace })
            game.Host.Send(input => input.Edit(new TextEdit(key)));
        game.Step(4, draw: true);
        Assert.Equal("Ж<b", field.Text);
    }

    [Fact]
    public void A_debug_button_takes_one_click_and_keeps_it_from_the_level()
    {
        using var game = UiScene.Open("Probe: { DebugCounter: {} }");

        game.Click(DebugUi.Find("Count")!.Value);
        // One more drawn frame runs the debug view again, which must not count the same click
        // twice.
        game.Step(draw: true);

        Assert.Equal(1, UiScene.Get<DebugCounter>("Probe").Clicks);
        Assert.True(Pointer.IsOverInterface);
    }
}

/// <summary>
/// Keeps the pointer events of its object in the order they arrive. It is public so that the YAML
/// of a scene can name it.
/// </summary>
public sealed class PointerLog : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    public List<string> Events { get; } = [];

    public void OnPointerEnter() => Events.Add("enter");

    public void OnPointerExit() => Events.Add("exit");

    public void OnPointerClick() => Events.Add("click");
}

/// <summary>
/// Adds one whenever its debug button reports a click while the window is being built.
/// </summary>
public sealed class DebugCounter : Component, IDebugView
{
    public int Clicks { get; private set; }

    public void OnDebugUi() =>
        DebugUi.Window(1, "Counter", new Vector2(300), 200, () => Clicks += DebugUi.Button("Count") ? 1 : 0);
}
