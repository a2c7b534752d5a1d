/*
 * Draws two boats from one deck outline, Plan, which also shapes the shadow and foam on the water.
 * Both put Wash first, then Hull, then their fittings, and scale the finished boat as a whole, so
 * inner coordinates are in unscaled units.
 */
namespace Tidewatch.Art.Pictures.Coast;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The fishermen's boats, bows to the lower right.</summary>
public static class Boats
{
    private const string Plan = "M-38 -13Q10 -24 48 0Q10 24 -38 13Z";

    /// <summary>
    /// Stacks 15 slices of Plan from the waterline up, each covering most of the one below. The
    /// scale grows from 0.8 to 1.0 and the shade fades from 0.45 to 0.03, so the sides flare and
    /// lighten. The deck at 15 continues at full size; its smaller inside leaves a white rim.
    /// </summary>
    public static string Hull(Ink paint, Ink inside) =>
        Repeat(15, z => Shape(Plan, Coat.Plain(z is 10 or 11 ? White : paint.Shaded(0.45f - z * 0.03f))).Scaled(0.8f + z / 70f)
            .OnGround(z))
        + (Shape(Plan, White)
            + (Shape(Plan, inside.Shaded()) + Sidings.Boards(90, 40, inside).At(-38, -14).Within(Plan)).Scaled(0.88f, 0.8f)
            + Row(2, 30, Rect(-4, -14, 7, 28, Timber.Lit()))).OnGround(15);

    public static string Dinghy() =>
        (Wash() + Hull(Blue, Timber) + Rod("M-10 -22L-34 10", Cream, 2) + Rod("M-31 6L-37 14", Cream, 4.5f)).Scaled(0.8f);

    public static string Trawler()
    {
        var cabin = new Block(24, 19, 22, -16, 0, 14);
        // The rigging runs from the cabin roof at 14 + 22 + 3 = 39 over the mast to the bow.
        return (Wash() + Hull(Red, Timber)
            + cabin.Draw(White, null, Row(2, 11, Porthole(2.5f)).At(0, -13), Pane(12, 8).At(0, -14))
            + cabin.Above(3, 2).Draw(Navy) + Cylinder(3, 10, Gold).Placed(-20, 0, 39) + Post(56, Timber, 2.4f).Placed(16, 0, 15)
            + Stroke(Through(P(-14, 0, 39), P(16, 0, 68), P(46, 0, 16)), Cream, 0.8f)
            + Shape("M0 0l14 4l-14 4Z", Gold).Placed(16, 0, 72)
            + LifeRing(3.6f).FacingFront().Placed(0, 18, 9)).Scaled(1.25f);
    }

    private static string Wash() =>
        (Shape(Plan, Coat.Plain(Ink.Shadow)).At(5, 5).Faded(0.25f) + Stroke(Plan, White, 3).Scaled(0.88f).Faded(0.7f)).OnGround();
}
