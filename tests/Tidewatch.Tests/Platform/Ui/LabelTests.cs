/*
 * Checks the pixels drawn for one large letter against the colours set on its label. The test
 * opens a one-label canvas through UiScene and samples it along a row and a column from the middle
 * of the screen. ColorsAt draws a new frame for each sample, so a change made to the label just
 * before it is seen.
 */
namespace Tidewatch.Tests.Platform.Ui;

using Quorvel.Platform.Ui;
using SkiaSharp;

public class LabelTests
{
    [Fact]
    public void Letters_lie_on_their_outline_and_shadow_and_follow_the_text_and_its_fading()
    {
        using var game = UiScene.Open("""
            Text: { UiRect: [400, 400], Label: { text: I, fontSize: 300, bold: true, color: "#00ff00", outline: 8, outlineColor: "#ff0000", shadow: [0, -60], shadowColor: "#0000ff" } }
            """);

        var across = RowThroughMiddle(game);
        Assert.Equal("00ff00", across[0]);
        // Blended edge pixels are filtered out and Distinct keeps first appearances, so this
        // checks the order going right: letter, outline, background.
        Assert.Equal(["00ff00", "ff0000", "000000"], across.Where(color => color is "00ff00" or "ff0000" or "000000").Distinct());
        Assert.Contains("0000ff", ColumnBelowMiddle(game));

        // Half of full green over the black background is about 128, which is 80 in hex.
        UiScene.Get<Label>("Text").Color = new Color(0, 1, 0, 0.5f);
        Assert.Equal("008000", RowThroughMiddle(game)[0]);

        UiScene.Get<Label>("Text").Text = "";
        Assert.Equal("000000", RowThroughMiddle(game)[0]);
    }

    /// <summary>The colours from the middle of the screen rightwards.</summary>
    private static string[] RowThroughMiddle(TestGame game) =>
        game.ColorsAt([.. Enumerable.Range(0, 120).Select(x => UiScene.Middle + new Vector2(x, 0))]);

    private static string[] ColumnBelowMiddle(TestGame game) =>
        game.ColorsAt([.. Enumerable.Range(0, 300).Select(y => UiScene.Middle - new Vector2(0, y))]);
}
