/*
 * Draws the flood's water, mud and wreckage, along with the dikes, sandbags and traps set against
 * it, each as a string of markup centred near the origin. The larger pictures are put together
 * from the smaller methods: the breached and mended dikes both join two Dike pieces around the
 * same gap, and things afloat start from Wash. Parts are joined from back to front, since later
 * markup covers earlier, so the order of the terms matters.
 */
namespace Tidewatch.Art.Pictures.Delta;

using Tidewatch.Art.Pictures.Coast;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>What the flood brings, and what holds it back.</summary>
public static class Flood
{
    // As the ground paints its floods.
    private const string Bank = "#8c7c50", Foam = "#e8faf8", Shallows = "#93e0cc", Deep = "#45b8c4";

    /// <summary>
    /// Each row holds one bag fewer than the row below, is centred, and lies 8 higher. Sandbags(4,
    /// 3) puts bags at -28.5, -9.5, 9.5 and 28.5, then at -19, 0 and 19, then at -9.5 and 9.5. Rows
    /// should not outnumber length, or a row would have a count below zero. The seed i + row * 5
    /// differs for each bag only while a row holds at most five.
    /// </summary>
    public static string Sandbags(int length, int rows) => Repeat(rows, row => Repeat(length - row, i =>
        (Shape("M-13 -2Q-14 -11 -4 -11L11 -5Q16 2 10 6Q2 8 -13 -2Z",
            Coat.Ball(new Scatter(i + row * 5).Vary(White.Mixed(Teal, 0.1f))))
            + Stroke("M-10 -5L8 2M11 0l5 -2m-5 2l4 3", Earth, 1)).Placed((i - (length - row - 1) / 2f) * 19, 0, row * 8)));

    /// <summary>A bank that falls to the lower right, between two points along it.</summary>
    public static string Dike(float from, float to) =>
        Polygon(Leaf.Shaded(0.2f), P(from, -24), P(to, -24), P(to, -8, 24), P(from, -8, 24))
        + Polygon(Leaf, P(from, 26), P(to, 26), P(to, 8, 24), P(from, 8, 24))
        + Sidings.Masonry(to - from, 10, Stone).OnPlane(P(from, 19, 9), P(1, 0), P(0, 0.7f, -0.9f))
        + Polygon(Earth.Lit(0.4f), P(from, -8, 24), P(to, -8, 24), P(to, 8, 24), P(from, 8, 24))
        + Polygon(Mud, P(to, -24), P(to, -8, 24), P(to, 8, 24), P(to, 26))
        + Repeat((int)(to - from) / 22, i => Nature.Tuft(Green, i, 9).Placed(from + 12 + i * 22, 13, 16));

    public static string Breach()
    {
        // The five streaks turn from 10 to -10 degrees as they go from left to right, so that they
        // spread with the widening water.
        var torrent = Shape("M-30 -34H30L34 24Q58 66 0 68Q-58 66 -34 24Z",
            new Coat(Gradient.Down(Deep, Shallows)))
            + Repeat(5, i => Stroke("M0 -22q4 12 0 24m0 12q-3 10 0 22", White, 1.6f).Turned(10 - i * 5)
                .At(i * 12 - 24, i % 2 * 9));
        // The gap runs from -30 to 32. Dike paints a cut mud face only at its far end, so the left
        // piece shows one beside the water, and the right piece comes after the torrent to overlap
        // its edge.
        return Dike(-85, -30) + torrent.OnGround(2) + Nature.Boulder(9, Mud, 2).Placed(-28, 24) + Dike(32, 85)
            + Nature.Boulder(7, Stone, 3).Placed(24, 44);
    }

    /// <summary>
    /// The ends match Breach, so the two pictures can stand in the same place. The bottom row of
    /// five bags reaches from -38 to 38, wider than the gap, and so hides the left seam, while the
    /// right piece is painted over the other end.
    /// </summary>
    public static string MendedDike() =>
        Marsh.Silt(1).Placed(0, 34) + Dike(-85, -30) + Sandbags(5, 3).Placed(0, -6, 6) + Sandbags(4, 2).Placed(0, 8, 2)
        + Sandbags(4, 1).Placed(0, 20) + Dike(32, 85);

    /// <summary>A picture apart from its water, so that neighbouring pools run together.</summary>
    public static string PoolShore() =>
        Shape(PoolOutline(134), Bank).Blurred(3) + Shape(PoolOutline(124), new Coat(Shallows, Foam, 2.5f));

    /// <summary>
    /// Smaller than the 124 and 134 outlines of PoolShore, so a rim of shallows and bank stays in
    /// sight around the deep water.
    /// </summary>
    public static string Pool() =>
        Shape(PoolOutline(112), Deep).Blurred(3)
        + new Scatter(3).Over(9, 84, 36).Each(spot => Stroke("M-10 0q5 -3 10 0t10 0", Foam, 1.5f).Faded(0.6f).At(spot));

    /// <summary>A rope on floats, which shows where the crew swims.</summary>
    public static string Lifeline() =>
        Rod("M-90 0Q0 14 90 0", Cream, 2.5f)
        + Repeat(7, i => (Oval(0, 2, 10, 5, Foam).Faded(0.6f) + Disc(0, 0, 6, Coat.Ball(i % 2 == 0 ? Red : White)))
            .At(i * 30 - 90, 7 - (i - 3) * (i - 3) * 0.78f));

    public static string Mire() =>
        Shape(Blob(58, 29, 4, 0.22f, 14), Mud.Shaded(0.12f)) + Landforms.Mound(34, 22, Mud.Lit(0.1f), Mud.Shaded()).At(10, -2)
        + Landforms.Mound(24, 14, Mud.Lit(0.15f), Mud.Shaded()).At(-24, 8) + Oval(18, 16, 15, 5, Water.Mixed(Mud, 0.4f))
        + Wreckage.Plank(34, Timber).Turned(-58).At(26, -24) + Marsh.Reeds(Marsh.Rush, 2, 2).Scaled(0.6f).Turned(-20).At(-34, -4)
        + new Scatter(2).Over(5, 40, 14).Each(spot => Dome(3.5f, Mud.Lit(0.3f)).At(spot));

    public static string LogJam()
    {
        // One scatter serves all the logs: each takes a thickness, a turn and a sideways shift
        // from it, in that order. An added or moved draw changes the logs that follow.
        var scatter = new Scatter(6);
        return Marsh.Silt(4).Scaled(1.4f) + Rod("M10 -20l12 -26l9 -5M18 -36l-7 -10", Stone, 3)
            + Repeat(7, i => Log(new(-38, 0), new(36, 0), scatter.Between(4.5f, 7)).Turned(i % 2 * 36 - 22 + scatter.Spread(9))
                .At(scatter.Spread(12), 6 - i * 4))
            + Scenery.Branch().At(4, -18) + Marsh.Reeds(Marsh.Rush, 5, 2).Scaled(0.6f).At(34, 18);
    }

    public static string MiredCart()
    {
        var bed = new Block(54, 32, 15, Z: 7);
        // Each stroke crosses the whole wheel, so four of them make eight spokes.
        var wheel = Repeat(4, i => Stroke("M-12 0H12", Timber, 1.6f).Turned(i * 45)) + Ring(12, Dark, 3);
        // Only the shafts, bed and straw are tilted; the mud stays level, and the last mound is
        // painted over the cart to sink it.
        return Shape(Blob(56, 26, 2), Mud)
            + (Rod(Through(P(26, -10, 10), P(58, -8)) + Through(P(26, 12, 10), P(58, 12)), Timber, 3)
                + bed.Draw(Red.Shaded(0.1f), Sidings.Boards, wheel.At(-6, 0))
                + Landforms.Mound(34, 26, Straw, Straw.Shaded()).At(0, -24)).Turned(-8)
            + Landforms.Mound(20, 9, Mud.Lit(0.1f), Mud.Shaded()).At(-20, 15);
    }

    public static string Flotsam() =>
        Wash(46) + Scenery.Driftwood(5).Scaled(1.2f) + Log(new(-34, 2), new(14, -16), 5)
        + Goods.Barrel(Timber).Scaled(0.7f).Turned(24).At(20, 0)
        + Wreckage.RoofPiece(Brick).Scaled(0.6f).OnGround(4).At(-8, -4) + LifeRing().Scaled(1, 0.6f).At(24, 12);

    public static string Raft() =>
        Wash(52) + Repeat(6, i => Log(P(i * 9 - 22, 30, 4), P(i * 9 - 22, -30, 4), 4.6f))
        + Row(2, 40, Stroke("M0 -26V26", Cream, 1.6f)).Turned(90).OnGround(9) + Post(62, Timber).At(4, -10)
        + Shape("M6 -70Q38 -56 34 -26L6 -22Z", White) + Rect(13, -44, 9, 9, Red) + Goods.Crate().Scaled(0.45f).At(-18, -6);

    public static string FishTrap(bool opened)
    {
        var mesh = Sidings.Ribs(52, 26, Cream).Faded(0.25f) + Row(9, 6, Stroke("M0 0v26", Cream, 0.9f)).At(26, 0)
            + Repeat(4, i => Stroke($"M0 {i * 7}h52", Cream, 0.9f));
        // Moves the net so that it is centred on x and stands on the ground, ready to be turned to
        // either direction.
        var panel = (mesh + Rod("M0 0h52", Timber, 2.5f)).At(-26, -26);
        var stake = Oval(0, 0, 7, 3.5f, new Coat("none", White, 1.4f)) + Post(36, Bark, 4);
        // The far sides go down before the near ones. When opened, the front net is raised by 34,
        // which puts its top at 60, just under the frame's bar at 62, and the flag changes from
        // red to leaf green.
        return Wash(52) + panel.FacingSide().Placed(-26, 0) + panel.FacingFront().Placed(0, -26) + stake.Placed(-26, -26)
            + stake.Placed(26, -26) + stake.Placed(-26, 26) + panel.FacingSide().Placed(26, 0)
            + When(opened, Rod("M-26 0v-62h52V0", Bark, 3).FacingFront().Placed(0, 26))
            + panel.FacingFront().Placed(0, 26, opened ? 34 : 0) + stake.Placed(26, 26)
            + (Post(20, Bark, 1.5f) + Shape("M0 -20l17 5l-17 6Z", opened ? Leaf : Red)).Placed(26, -26, 36);
    }

    /// <summary>
    /// Whole-number division pairs the wings: the turns are -18, 18, 162 and 198 degrees, two wings
    /// to each side of the body.
    /// </summary>
    public static string Dragonfly() =>
        Repeat(4, i => Oval(0, -7, 2.2f, 7, Coat.Plain(White)).Turned(i / 2 * 180 + i % 2 * 36 - 18)).Faded(0.75f)
        + Rod("M-14 0H3", Teal, 1.4f) + Disc(5, 0, 2.4f, Blue);

    private static string Wash(float radius) =>
        Landforms.Patch(radius, Navy, 1, 0.25f) + Stroke(Blob(radius, radius / 2, 3, 0.1f), White, 2).Faded(0.6f);

    /// <summary>
    /// The shape stays the same at each radius, which keeps the water, foam and bank of a pool
    /// nested inside one another.
    /// </summary>
    private static string PoolOutline(float radius) => Blob(radius, radius / 2, 7, 0.16f, 14);
}
