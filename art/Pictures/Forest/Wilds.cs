/*
 * Draws what lies or stands among the trees: thickets, fallen rock and earth, a well, a cave,
 * snares, hives and a feeder. Each method returns a string of markup in which later pieces cover
 * earlier ones, so the order of the joined parts is the order of depth. Things with two states
 * take a bool and share their geometry between both. Snare and SnareBack are two halves of one
 * cage and must keep the same measures.
 */
namespace Tidewatch.Art.Pictures.Forest;

using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>What the ranger and the fireman find among the trees.</summary>
public static class Wilds
{
    /// <summary>
    /// Without berries the discs are left out and only twigs are drawn.
    /// </summary>
    public static string Thicket(Ink twigs, Ink? berries = null)
    {
        // One scatter serves the spots, inks, flips and sizes, so adding or reordering calls on it
        // can change the look of the whole thicket.
        var scatter = new Scatter(8);
        return SoftShadow(46) + Nature.Foliage(42, 19, twigs.Shaded(0.15f), 2).At(0, -12) + scatter.Over(9, 34, 13).Each(spot =>
            (Rod("M-16 4C-18 -34 22 -34 14 -10Q8 -2 2 -12", scatter.Vary(twigs, 0.25f), 1.8f)
                + Stroke("M-14 -11l-5 -2M-6 -22l-2 -5M8 -23l3 -4M15 -15l5 0", twigs.Lit(0.4f), 1.3f)
                + (berries is { } berry ? Disc(4, -22, 2.8f, Coat.Ball(berry)) : ""))
            .Scaled(scatter.OneOf(-1, 1), scatter.Between(0.8f, 1.3f)).At(spot));
    }

    /// <summary>
    /// The glowing cut end is grouped and moved to -44, 4, next to the log's left end at -42, 4. It
    /// is joined last so that it covers that end.
    /// </summary>
    public static string BurntLog() =>
        Landforms.Patch(60, Soot, 3) + Rod("M-4 -12l4 -24l9 -7M22 -20l18 -22M14 -10l20 12", Soot, 4)
        + Rod("M-42 4L44 -18", Soot, 20)
        + Stroke("M-26 2l9 -6l7 2l10 -6M6 -5l9 -6l8 1l9 -8", Lava, 1.8f)
        + (Oval(0, 0, 9, 11, Soot.Lit(0.15f)) + Ring(5.5f, Lava, 1.6f) + Disc(0, 0, 2, Coat.Plain(Gold))).At(-44, 4);

    /// <summary>
    /// Rocks shrink away from the middle: a spot at x 0 gives size 23, one at x 34 gives 23 - 10 =
    /// 13. The whole part of x also serves as the seed, so rocks at different spots can differ in
    /// shape.
    /// </summary>
    public static string Rockfall() =>
        Wreckage.Grit(58, 2) + new Scatter(4).Over(7, 36, 14).Each(spot =>
            Nature.Rock(23 - MathF.Abs(spot.X) / 3.4f, Stone.Shaded(0.2f), (int)spot.X).At(spot))
        + Nature.Boulder(17, Stone, 9).At(2, -20) + Rod("M-20 -16l-12 -22m6 11l-12 -2", Bark, 2.5f);

    public static string Landslide() =>
        SoftShadow(66) + Landforms.Mound(66, 40, Mud, Mud.Shaded(0.3f))
        + Nature.Pine(Woods.Olive, 6, 4).Scaled(0.5f).Turned(-58).At(-12, -24)
        + new Scatter(6).Over(7, 48, 15).Each(spot => Nature.Boulder(13, Stone, (int)spot.X).At(spot));

    /// <summary>A ring of turned earth to lie round a house.</summary>
    public static string Firebreak() =>
        Oval(0, 0, 104, 52, new Coat("none", Mud, 15)) + Oval(0, 1, 104, 52, new Coat("none", Mud.Shaded(0.35f), 6));

    public static string Well(bool dry)
    {
        // This block has no height and is lifted to 56. It is never drawn itself and only carries
        // the roof above the posts.
        var frame = new Block(46, 26, 0, Z: 56);
        // A dry well swaps water for darkness in shaft and bucket, tips the bucket by 80 degrees,
        // gains cracked earth and loses its flowers.
        return When(dry, Woods.CrackedEarth(3).Scaled(1.3f)) + SoftShadow(32) + Cylinder(27, 20, Stone)
            + Stroke("M-27 -10a27 13 0 0 0 54 0M-16 1v9M4 3v10M20 -1v9M-7 -7v10M13 -8v10", Stone.Outline, 0.8f)
            + Oval(0, -20, 20, 9.5f, dry ? Dark : Water) + Row(2, 38, Post(44, Bark, 3.5f)).FacingFront().At(0, -14)
            + Rod("M-19 -52L26 -30v7l6 3", Timber, 3) + frame.SideGable(14, dry ? Bark : Red, Timber).At(0, -6)
            + (Cylinder(6, 11, Timber, 8) + Oval(0, -11, 6, 3, dry ? Dark : Water)).Turned(dry ? -80 : 0).At(-28, 16)
            + When(!dry, Nature.Flowers(White, 3).At(24, 18));
    }

    /// <summary>
    /// The stones, bush and toadstools joined after the mouth are painted over it, so moving them
    /// earlier would let the opening cover them.
    /// </summary>
    public static string Cave() =>
        Nature.Pine("#66783a", 2, 4).At(62, -40) + Nature.Rock(62, Woods.Sandstone.Shaded(0.1f), 2).At(44, -14)
        + Landforms.CappedRock(86, Woods.Sandstone, Woods.Olive, 13).At(-6, -14) + Nature.Bush(Woods.Rust, 3).At(-14, -88)
        + (Shape("M-40 2L-38 -34L-22 -58L6 -64L32 -48L40 -20L38 2Z", Woods.Sandstone.Shaded(0.25f))
            + Shape("M-31 4L-29 -30L-17 -49L5 -54L25 -41L31 -18L29 4Z", Gradient.Down("#1b1524", Dark.Mixed(Bark, 0.4f))))
            .OnPlane(new(-26, 12), new(1, 0.25f), Vector2.UnitY)
        + Nature.Rock(17, Woods.Sandstone, 3).At(-66, 8) + Nature.Rock(20, Woods.Sandstone, 7).At(20, 26)
        + Woods.Toadstools().At(54, 24);

    public static string Eyes() => Row(2, 13, Oval(0, 0, 3.6f, 3, Coat.Plain(Gold)) + Disc(-0.6f, 0, 1.6f, Dark));

    public static string Snare(bool opened)
    {
        // Seven bars 8.5 apart span 51, which fits inside the rails running from -27 to 27.
        var bars = Row(7, 8.5f, Post(40, Timber, 1.4f)) + Rod("M-27 0h54M-27 -40h54", Bark, 3);
        // When opened, the front panel is laid on the ground: the factor -0.8 turns its top at -40
        // into 32, so it falls outward from the cage. The roof grid is set at 40, the height of
        // the posts, and has to follow them if they change.
        return bars.FacingSide().Placed(27, 0)
            + (opened ? bars.Scaled(1, -0.8f).OnGround().Placed(0, 28) : bars.FacingFront().Placed(0, 27)
                + Rect(-4, -5, 8, 9, Gold, 2).Placed(0, 28, 20))
            + (Row(4, 18, Rod("M0 -27V27", Bark, 2)) + Rod("M-27 -27H27", Bark, 3)).OnGround(40);
    }

    /// <summary>The floor and far bars of the snare, which stand behind its captive.</summary>
    public static string SnareBack()
    {
        var floor = new Block(54, 54, 2);
        // These bars stand at -27 where Snare has its own at 27, half the floor's width of 54 on
        // either side.
        var bars = Row(7, 8.5f, Post(40, Bark, 1.4f)) + Rod("M-27 -40h54", Bark, 3);
        return floor.Shadow() + floor.Draw(Straw) + bars.FacingSide().Placed(-27, 0) + bars.FacingFront().Placed(0, -27);
    }

    /// <summary>
    /// Both blobs share their last three arguments and differ only in radius, so the inner edge
    /// follows the outer and leaves a rim of earth.
    /// </summary>
    public static string Pit() =>
        Shape(Blob(52, 27, 3, 0.14f, 14), Earth) + Shape(Blob(42, 20, 3, 0.14f, 14), Gradient.Down(Bark, "#1b1524"))
        + Rod("M-48 -4l26 2l6 8M-30 -20l14 14M46 -8L22 -2l-3 7M30 20L18 10", Timber, 2.2f)
        + Woods.Litter(4).Scaled(0.7f).At(-30, 16);

    public static string Beehives() => Repeat(3, i =>
    {
        // The hives stand at x -30, 0 and 30, the middle one 8 further back. Their lift of 7
        // equals the height of the stand drawn below.
        var hive = new Block(22, 20, 24, i * 30 - 30, i % 2 * -8, 7);
        // The ink array has one entry per hive, so a higher count in Repeat needs more inks or the
        // index runs out of range.
        return hive.Shadow() + new Block(16, 14, 7, hive.X, hive.Y).Draw(Bark)
            + hive.Draw(new[] { Gold, Teal, White }[i], Sidings.Boards, Rect(-5, -6, 10, 3, Dark, 1.5f))
            + hive.Above(4, 2.5f).Draw(Red);
    }) + Nature.Flowers(Gold, 2).Placed(0, 24);

    public static string Feeder(bool full)
    {
        // Lifted by 10 and 11 high, the trough ends at 21. The feed is placed at 22 and 25 to lie
        // on top of it.
        var trough = new Block(48, 22, 11, Z: 10);
        return trough.Shadow() + Row(2, 44, Post(58, Bark, 4)).FacingFront() + trough.Draw(Timber, Sidings.Ribs)
            + trough.OnTop(Rect(-21, -8, 42, 16, Dark))
            + When(full, Repeat(3, i => Landforms.Mound(14, 12, Straw, Straw.Shaded()).Placed(i * 13 - 13, 0, 22)
                + Disc(0, 0, 4.2f, Coat.Ball(Red)).Placed(i * 13 - 11, 7, 25)))
            + new Block(50, 22, 0, Z: 62).SideGable(12, Green, Timber);
    }

    public static string Bee() =>
        Row(2, 3, Oval(0, -3, 1.6f, 2.4f, "#fff")) + Oval(0, 0, 3.6f, 2.4f, Gold) + Row(2, 2.4f, Stroke("M0 -2v4", Dark));
}
