/*
 * Builds a brick viaduct and its rolling stock as strings of SVG markup. Pieces are joined with +,
 * and later ones paint over earlier ones, so the order within an expression is the depth order.
 * The broken viaduct ends at x = 0, where the shoring begins, and both top out at Height, so they
 * line up when drawn at the same point.
 */
namespace Tidewatch.Art.Pictures.City;

using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The viaduct and its train, both running to the lower right.</summary>
public static class Railway
{
    private const float Height = 78, Span = 60, Gauge = 40;

    public static string Viaduct(int arches)
    {
        var length = arches * Span;
        var deck = new Block(length, Gauge, 5, Z: Height - 5);
        // After the top edge the path returns from right to left, cutting one arch per step. A
        // step covers 9 + 42 + 9 = 60 units, which must equal Span or the path misses its starting
        // corner.
        var face = $"M{-length / 2} 0V{-Height}h{length}V0" + Repeat(arches, _ => "h-9v-38a21 21 0 0 0 -42 0v38h-9") + "Z";
        // These inner side walls show through the openings, so they come before the front face.
        // With three arches they stand at -81, -21, 39 and 90; MathF.Min pulls the last one back
        // from 99 to the end of the wall.
        var piers = Repeat(arches + 1, i =>
            Rect(-Gauge / 2, 4 - Height, Gauge, Height - 4, Brick.Shaded(0.5f)).FacingSide()
                .Placed(MathF.Min(i * Span + 9, length) - length / 2, 0));
        return new Block(length, Gauge, 40).Shadow() + piers
            + Sidings.Bricks(Gauge, Height, Brick.Shaded(0.3f)).At(-Gauge / 2, -Height).FacingSide().Placed(length / 2, 0)
            + (Sidings.Bricks(length, Height, Brick).At(-length / 2, -Height).Within(face) + Stroke(face, Brick.Outline)
                + Row(arches, Span, Stroke("M-22 -38a22 22 0 0 1 44 0", Cream, 4))).FacingFront().Placed(0, Gauge / 2)
            + deck.Draw(Concrete) + deck.OnTop(Track(length));
    }

    /// <summary>Three arches that end at the origin, over the rubble of the fourth.</summary>
    public static string BrokenViaduct() =>
        Viaduct(3).Placed(-1.5f * Span, 0) + Repeat(2, i => Rod("M0 0l16 9q10 8 8 26", Steel, 1.6f).Placed(0, i * 18 - 9, Height))
        + Wreckage.Grit(70, 3).Placed(44, 0) + Wreckage.Heap(42, Brick, 5).Placed(40, 0);

    /// <summary>A carriage with its rear coupling at the origin.</summary>
    public static string Carriage(bool leading)
    {
        // With length 84 centred on x = 44, the body runs from 2 to 86 and leaves 2 units for the
        // coupling.
        var body = new Block(84, 30, 30, 44, 0, 6);
        var flank = Rect(-42, -12, 84, 4, Coat.Plain(Gold)) + Row(5, 16, Rect(-6, -26, 12, 11, Glass, 2.5f))
            + Row(2, 52, Row(2, 12, Disc(0, 2, 4.4f, Slate)) + Rect(-12, -2, 24, 4, Dark, 1.5f));
        var cab = Rect(-12, -27, 24, 13, Glass, 3) + Rect(-15, -12, 30, 12, Gold) + Row(2, 18, Disc(0, -6, 3, White));
        var roof = body.Above(4, -2);
        return body.Draw(leading ? Red : Blue, null, flank, leading ? cab : Rect(-7, -26, 14, 26, Dark)) + roof.Draw(Stone)
            + Repeat(2, i => new Block(16, 12, 3, 26 + i * 36, 0, roof.Top).Draw(Steel))
            + When(leading, Rod("M0 0L-12 -9L0 -18L12 -9ZM-8 -19H8", Slate, 1.3f).FacingFront().Placed(44, 0, roof.Top));
    }

    /// <summary>A goods wagon on a short siding.</summary>
    public static string Wagon(Ink paint)
    {
        var body = new Block(80, 30, 32, Z: 8);
        var flank = Rect(-12, -29, 24, 27, paint.Shaded(0.2f)) + Stroke("M-12 -29l24 27M12 -29l-24 27", Cream, 1.4f)
            + Row(2, 52, Row(2, 12, Disc(0, 3, 4.6f, Slate)));
        return Track(150).OnGround() + body.Shadow() + body.Draw(paint, Sidings.Boards, flank) + body.Above(4, 1).Draw(Stone);
    }

    /// <summary>The steel frame that takes the place of the fallen arch.</summary>
    public static string Shoring()
    {
        var frame = Row(2, 38, Rod($"M-19 0V{-Height}M19 0V{-Height}M-19 0L19 -39L-19 {-Height}M-19 -39H19", Orange, 3.5f))
            .FacingFront();
        return frame.Placed(46, -16) + frame.Placed(46, 18) + new Block(92, Gauge, 6, 46, 0, Height - 6).Draw(Steel);
    }

    /// <summary>
    /// The cast drops any part sleeper, so 150 units get 15. The rails lie at y = -9 and 9, the
    /// same offsets as the bent rails in BrokenViaduct.
    /// </summary>
    private static string Track(float length) =>
        Row((int)(length / 10), 10, Rect(-2, -15, 4, 30, Bark))
        + Repeat(2, i => Rod($"M{-length / 2} {i * 18 - 9}h{length}", Steel, 1.6f));
}
