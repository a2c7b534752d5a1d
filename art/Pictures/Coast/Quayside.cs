/*
 * Draws fishing gear, stalls and huts, both tidy and wrecked by the storm, as strings of SVG
 * markup. Pot, Cask, Float and Herring are small parts with their own origin, which the larger
 * scenes turn and move into place. Within a scene the shadow comes first and nearer things later,
 * as later markup covers earlier markup.
 */
namespace Tidewatch.Art.Pictures.Coast;

using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The fishermen's gear, where it belongs and where the storm has left it.</summary>
public static class Quayside
{
    private static readonly Ink Kelp = "#6f8a2e";

    public static string Pot()
    {
        var cage = new Block(26, 18, 15);
        var bars = Row(5, 5.5f, Stroke("M0 0V-15", Cream)) + Oval(0, -7.5f, 4.5f, 4.5f, new Coat($"{Dark}", Teal, 1.6f));
        return cage.Draw(Bark, null, bars, Row(4, 4.5f, Stroke("M0 0V-15", Timber)))
            + cage.OnTop(Row(4, 6.5f, Rect(-2.2f, -9, 4.4f, 18, Timber)));
    }

    /// <summary>
    /// The third pot goes last at height 15, the height of a cage, so it rests across the two
    /// below.
    /// </summary>
    public static string Pots() =>
        SoftShadow(32) + Pot().Placed(-14, 0) + Pot().Placed(14, 0) + Pot().Placed(0, 0, 15) + Float(Orange).At(-20, 12);

    public static string Casks() => SoftShadow(26) + Cask().At(2, -7) + Cask().At(-12, 3) + Cask().At(12, 6);

    public static string SpiltCatch() =>
        SoftShadow(50) + Shape(Blob(52, 22, 4), Coat.Plain(Ice)).Faded(0.6f) + Cask().At(8, -8) + Cask().Turned(-70).At(-12, -4)
        + Cask().Turned(62).At(18, 4) + Landforms.Strewn(11, 34, 5, _ => Herring()).At(-6, 10);

    public static string TangledNets()
    {
        const string heap = "M-50 4Q-40 -22 -18 -24Q-2 -42 18 -26Q42 -22 50 4Q26 22 0 17Q-28 22 -50 4Z";
        // The strands spread wider than the heap and are cut to its outline, so the net has no
        // gaps at the edges.
        var strands = Row(17, 8, Stroke("M-22 -44Q-6 -10 22 24M22 -44Q6 -10 -22 24", Cream, 0.9f));
        // The square root makes the floats follow the sagging cord: at x = -8, 7, 22 and 37 they
        // lie at y = -14, -5, about -1.3 and 1.6.
        return SoftShadow(52) + Rod("M14 -20L38 -52", Timber, 3) + Rod("M35 -48L43 -59", Timber, 7)
            + Shape(heap, Coat.Ball(Teal.Shaded(0.2f))) + strands.Within(heap) + Pot().Turned(-16).At(-26, 8)
            + Stroke("M-14 -22Q4 2 44 2", Cream, 2) + Repeat(4, i => Float(Orange).At(-8 + i * 15, -14 + 9 * MathF.Sqrt(i)))
            + Herring().Turned(-25).At(12, 12);
    }

    /// <summary>
    /// Nine strands fan out over the mound. The first is turned 52 degrees at (-28, -11), the
    /// middle one hangs straight from (0, -25), and the last mirrors the first.
    /// </summary>
    public static string KelpHeap() =>
        SoftShadow(48) + Rod("M-6 -14L-34 -40M-22 -29L-20 -44", Concrete, 4) + Landforms.Mound(44, 30, Kelp, Kelp.Shaded(0.4f))
        + Repeat(9, i => Rod("M0 0q-7 8 0 14t-2 16", i % 2 == 0 ? Kelp.Lit(0.2f) : Kelp.Mixed(Bark, 0.5f), 4.5f)
            .Turned((4 - i) * 13).At((i - 4) * 7, Math.Abs(i - 4) * 3.5f - 25))
        + LifeRing(9).Scaled(1, 0.8f).At(20, -6) + Herring().Turned(15).At(-26, 14);

    /// <summary>
    /// Turned by -90 degrees a herring points head down, and the shift of 9, half its length,
    /// brings its tail up to the bar.
    /// </summary>
    public static string FishRack() =>
        SoftShadow(30) + (Row(2, 56, Post(44, Bark)) + Repeat(2, i =>
            (Rod("M-31 0H31", Timber, 2.2f) + Row(5, 10, Herring().Turned(-90).At(0, 9))).At(0, -41 + i * 20))).FacingFront();

    public static string Stall(Ink canvas)
    {
        var counter = new Block(52, 26, 16);
        var roof = new Block(60, 34, 3, 0, 0, 50);
        // Painted from back to front: rear posts, counter, goods, front posts, roof. The front
        // posts stand on the counter, so 16 + 34 must equal the 50 at which the rear posts end and
        // the roof begins.
        return counter.Shadow() + Repeat(2, i => Post(50, Timber).Placed(i * 50 - 25, -12))
            + counter.Draw(Timber, Sidings.Boards) + counter.OnTop(Rect(-23, -10, 46, 20, Ice) + Row(5, 9, Herring().Turned(90)))
            + Repeat(2, i => Post(34, Timber).Placed(i * 50 - 25, 12, 16))
            + roof.Draw(White, null, Row(6, 10, Disc(0, 0, 5, canvas))) + roof.OnTop(Row(3, 20, Rect(-5, -17, 10, 34, canvas)));
    }

    public static string BeachHut(Ink paint)
    {
        var hut = new Block(34, 34, 36);
        return hut.Shadow() + hut.Draw(paint, Sidings.Ribs, Door(White, 14, 27), LifeRing().At(0, -20))
            + hut.FrontGable(15, White, paint);
    }

    /// <summary>Blown off its footings and past mending.</summary>
    public static string LeaningShed()
    {
        Ink boards = Bark.Mixed(Stone, 0.45f);
        var shed = new Block(52, 46, 36);
        var barred = Rect(-10, -28, 20, 28, Dark) + Rod("M-15 -25L15 -5M15 -25L-15 -5", Timber, 4);
        // Only the shed is skewed; shadow, grit, plank and cask stay level. The skew moves a point
        // 36 units up by about 8 to the right and leaves points at y = 0 in place, so the shed
        // leans without sliding.
        return SoftShadow(58) + Wreckage.Grit(54, 3)
            + (shed.Draw(boards, Sidings.Boards, barred, Shape("M-10 -28l9 4l8 -5l4 13l-12 5l-8 -4Z", Dark))
                + shed.FrontGable(18, Brick.Mixed(Slate, 0.35f), boards)).Transformed("skewX(-13)")
            + Wreckage.Plank(34, boards).At(-36, 16) + Cask().Turned(70).At(26, 16);
    }

    private static string Cask() =>
        Cylinder(11, 25, Timber.Shaded(0.1f)) + Repeat(2, i => Band(11.5f, 2.4f, Slate).At(0, -4 - i * 14))
        + Oval(0, -25, 8.5f, 4, Timber.Shaded(0.25f));

    private static string Float(Ink ink) => Disc(0, 0, 4.6f, Coat.Ball(ink));

    /// <summary>
    /// The nose is at x = -9 and the tail at 9, so callers can turn it about its middle.
    /// </summary>
    private static string Herring() =>
        Shape("M-9 0Q-3 -6 5 -1L9 -4V4L5 1Q-3 6 -9 0Z", Steel.Lit(0.35f)) + Disc(-5.5f, -0.6f, 0.8f, Dark);
}
