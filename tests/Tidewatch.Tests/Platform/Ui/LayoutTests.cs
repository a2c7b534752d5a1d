/*
 * Checks how boxes, text and images are laid out, by reading the computed bounds and glyphs or by
 * sampling a drawn frame. Each test opens its own canvas through UiScene, which steps the game
 * twice, so the layout has settled before anything is read. Expected positions are in screen
 * pixels with y counted upwards, and follow from a screen of 1920 by 1080 whose middle is (960,
 * 540).
 */
namespace Tidewatch.Tests.Platform.Ui;

using Quorvel.Platform.Drawing;
using Quorvel.Platform.Text;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Layouts;
using SkiaSharp;

public sealed class LayoutTests
{
    private const string Sentence = "The river has taken the old bridge and the road behind it";

    /// <summary>
    /// In the first case the inactive child takes neither room nor spacing, so the row is 5 + 110 +
    /// 10 + 100 + 5 = 230 wide and starts at 960 - 115 = 845. B then starts at 845 + 5 + 110 + 10 =
    /// 970. In the grid case B sits centred in the second cell, which spans 760 to 960 across and
    /// 540 to 640 up, hence 810 and 565.
    /// </summary>
    [Theory]
    [InlineData("UiRect: 0, RowLayout: { spacing: 10, padding: 5 }", 970, 515, 100)]
    [InlineData("UiRect: [400, 100], RowLayout: { align: Right }", 1060, 515, 100)]
    [InlineData("UiRect: 0, ColumnLayout: 10", 910, 485, 100)]
    [InlineData("UiRect: 400, GridLayout: { columns: 1, cell: [200, 100], align: TopLeft }", 810, 565, 100)]
    public void A_layout_gives_cells_to_its_active_children(string layout, float x, float y, float width)
    {
        const string children = "{ A: { UiRect: [110, 50] }, Off: { UiRect: 70, active: false }, B: { UiRect: [100, 50] } }";
        using var game = UiScene.Open($"Box: {{ {layout}, children: {children} }}");

        Assert.Equal(new Rect(x, y, width, 50), UiScene.Get<UiRect>("B").Bounds);
    }

    [Fact]
    public void A_fitted_box_grows_with_the_text_that_wraps_in_it()
    {
        const string children = "{ Text: { UiRect: { anchor: StretchX }, Label: Hi } }";
        using var game = UiScene.Open($"Box: {{ UiRect: [300, 0], ColumnLayout: {{ padding: 10 }}, children: {children} }}");
        var box = UiScene.Get<UiRect>("Box");
        // One line of text is 36 high and the padding adds 10 above and 10 below.
        Assert.Equal(56, box.Height, 0.01f);

        UiScene.Get<Label>("Text").Text = Sentence;
        // Without a step in between, the box has its new height only once the layout is refreshed
        // by hand.
        UiLayout.Refresh(box.SceneObject);

        Assert.Equal(20 + 3 * 36, box.Height, 0.01f);
    }

    /// <summary>
    /// The wide box keeps the text at 30. Narrower ones bring it down towards 20, and a text that
    /// does not fit even at 20 is reported as overflowing. The single long word shows that width
    /// alone also forces a smaller size.
    /// </summary>
    [Theory]
    [InlineData(Sentence, 900, 30, 30, false), InlineData(Sentence, 350, 21, 29, false), InlineData(Sentence, 200, 20, 20, true)]
    [InlineData("Feuerwehrhauptmann", 250, 21, 29, false)]
    public void Text_shrinks_rather_than_cut_a_word_and_is_reported_when_it_cannot_fit(
        string text, int width, int least, int most, bool overflows)
    {
        using var game = UiScene.Open($"Text: {{ UiRect: [{width}, 60], Label: {text} }}");

        Assert.InRange(UiScene.Get<Label>("Text").Block.FontSize, least, most);
        Assert.Equal(overflows, UiProbe.OverflowingLabels().Count == 1);
    }

    /// <summary>
    /// Closing tags with no opening partner vanish, while an unknown tag or a colour given by name
    /// stays visible as plain text. A sprite tag becomes a single glyph.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><color=#ff0000>b</color></b></color>", "ab")]
    [InlineData("1 < 2 <i> <color=red>", "1 < 2 <i> <color=red>")]
    [InlineData("<sprite=\"Dog Food\" index=0>5", "@5")]
    public void Known_tags_are_obeyed_and_a_literal_text_shows_as_written(string text, string shown)
    {
        using var game = UiScene.Open("Text: { Label: {} }");
        var label = UiScene.Get<Label>("Text");

        Assert.Equal(shown, Shown(text));
        // The surrounding bold tags are obeyed, but the tags inside the literal must come out
        // character by character.
        Assert.Equal(text, Shown($"<b>{RichText.Literal(text)}</b>"));

        string Shown(string source)
        {
            // The glyphs are read straight after the text is set, with no step between. An icon
            // glyph is written as @ to tell it from a character.
            label.Text = source;
            return string.Concat(label.Block.Glyphs.Select(glyph => glyph.Icon is null ? (char)glyph.Character : '@'));
        }
    }

    [Theory]
    [InlineData("Read our", "terms"), InlineData("Wood", "(0 / 4)")]
    public void A_word_or_a_count_wraps_whole_and_its_link_goes_with_it(string first, string second)
    {
        using var game = UiScene.Open($$"""Text: { UiRect: [160, 0], Label: '{{first}} <link="url1">{{second}}</link>' }""");
        var label = UiScene.Get<Label>("Text");

        // The two lines of 36 meet at the middle of the screen, so their centres lie 18 above and
        // 18 below it. The link must be found only on the lower one, even for the count, which has
        // spaces inside.
        Assert.Null(label.LinkAt(UiScene.Middle + new Vector2(40, 18)));
        Assert.Equal("url1", label.LinkAt(UiScene.Middle - new Vector2(0, 18)));
    }

    [Theory]
    [InlineData("Clockwise", 0.2f, "#..."), InlineData("Clockwise", 0.5f, "##.."), InlineData("Clockwise", 0.7f, "###.")]
    [InlineData("CounterClockwise", 0.2f, "...#"), InlineData("CounterClockwise", 0.7f, ".###")]
    public void A_round_fill_sweeps_from_the_top(string from, float amount, string quartersClockwise)
    {
        using var game = UiScene.Open("Dial: { UiRect: { size: 200 }, Image: { fillFrom: " + from + " } }");
        Scene.Find<Image>()!.Filled = amount;
        // Clockwise from the top right. The points lie at 45, 135, 225 and 315 degrees from the
        // top, which are shares of 0.125, 0.375, 0.625 and 0.875, so a fill of 0.7 covers three of
        // them.
        Vector2[] quarters = [new(50, 50), new(50, -50), new(-50, -50), new(-50, 50)];

        var colors = game.ColorsAt([.. quarters.Select(offset => UiScene.Middle + offset)]);

        Assert.Equal(quartersClockwise, string.Concat(colors.Select(color => color == "ffffff" ? '#' : '.')));
    }

    /// <summary>
    /// A 90 by 60 box shows a 30 pixel picture of nine cells of 10. Where a border is kept, 15 pixels in from the top left
    /// is past it; a doubled or empty side border keeps the top left cell there.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 1, "top"), InlineData(10, 10, 2, "top left"), InlineData(0, 10, 1, "top left")]
    [InlineData(10.5f, 10.5f, 1, "top")]
    public void A_sliced_image_keeps_its_border_and_stretches_its_middle(float side, float top, float borderScale, string cell)
    {
        using var game = UiScene.Open($"Panel: {{ UiRect: [90, 60], Image: {{ borderScale: {borderScale} }} }}");
        string[] cells = ["top left", "top", "top right", "left", "middle", "right", "bottom left", "bottom", "bottom right"];
        string[] colors = ["ff0000", "00ff00", "0000ff", "ffff00", "ff00ff", "00ffff", "800000", "008000", "000080"];
        using var picture = new SKBitmap(30, 30);
        // Cells run row by row: i = 5 gives column 2 and row 1, which is "right".
        for (var i = 0; i < 9; i++) picture.Erase(SKColor.Parse(colors[i]), SKRectI.Create(i % 3 * 10, i / 3 * 10, 10, 10));
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        var bytes = png.ToArray();
        Scene.Find<Image>()!.Sprite =
            new Sprite("nine", new Vector2(30), new Vector2(0.5f), readFile: () => bytes) { Border = new(side, top, side, top) };

        // The first point is 15 in from the left and 5 down from the top. A border of 10 ends
        // before it, and one doubled to 20 does not. With no side border the columns are 90 / 3 =
        // 30 wide, so it falls in the first.
        var shown = game.ColorsAt(UiScene.Middle + new Vector2(-30, 25), UiScene.Middle, UiScene.Middle + new Vector2(40, -25));

        // A blended colour is not in the list and would fail the lookup with index -1, so the
        // points must lie well inside a cell.
        Assert.Equal([cell, "middle", "bottom right"], shown.Select(color => cells[Array.IndexOf(colors, color)]));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void An_idle_interface_allocates_nothing(bool draw)
    {
        using var game = UiScene.Open("""
            List:
                from: ui/scroll-view
                children:
                  Viewport/Content:
                    objects:
                      - { from: ui/button, text: "<b>Go</b> <sprite=Wood>" }
                      - { from: ui/text-input }
                      - { from: ui/icon, sprite: ui/disc, Image: { fillFrom: Clockwise, filled: 0.4 } }
            """);
        game.MoveMouse(UiScene.Middle);
        // These steps let the one-time work of opening and hovering allocate before the count
        // begins.
        game.Step(10, draw);

        // The counter covers this thread only, so the steps must run on it for the test to mean
        // anything.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(12, draw);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
