/*
 * Draws crates, logs, girders, barrels and other supplies as they lie on the ground. Single pieces
 * such as Crate, Barrel, Bone and Girder are built once and repeated by the stacks and containers.
 * Painting order gives the depth, so far and low pieces come before near and high ones. Several
 * offsets repeat the size of the piece below and must change with it.
 */
namespace Tidewatch.Art.Pictures.Props;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Supplies as they lie about the world.</summary>
public static class Goods
{
    /// <summary>
    /// One row for each size, so Crates reads row size - 1 and a size outside 1 to 4 fails. Z
    /// counts layers of crates and is multiplied by 21, the height of a crate. The largest stack
    /// holds six: four below and two on top.
    /// </summary>
    private static readonly Vector3[][] CrateStacks =
    [
        [new(0, 0, 0)],
        [new(-13, -3, 0), new(13, 3, 0)],
        [new(-13, 0, 0), new(13, 0, 0), new(0, 0, 1)],
        [new(-13, -13, 0), new(13, -13, 0), new(-13, 13, 0), new(13, 13, 0), new(-11, -11, 1), new(13, -9, 1)],
    ];

    /// <summary>Ration crates, in a stack of size one to four.</summary>
    public static string Crates(int size) =>
        SoftShadow(20 + size * 7) + CrateStacks[size - 1].Each(spot => Crate().Placed(spot.X, spot.Y, spot.Z * 21));

    public static string Crate()
    {
        var box = new Block(24, 24, 21);
        var straps = Row(2, 15, Rect(-2, -21, 4, 21, Green));
        var label = Disc(0, -10.5f, 5, White) + Stroke("M-1.7 -13.5v6M1.7 -13.5v6", Green, 1.2f);
        // The straps on the faces and on the lid share the spacing of 15, so they run on over the
        // edge. The label goes on one face only.
        return box.Draw(Timber.Lit(0.15f), Sidings.Boards, straps + label, straps)
            + box.OnTop(Row(2, 15, Rect(-2, -12, 4, 24, Green.Lit(0.15f))));
    }

    /// <summary>
    /// Each row has one log fewer than the row below: 3, 2 and 1 by default.
    /// </summary>
    public static string WoodStack(int rows = 3) =>
        SoftShadow(32) + Repeat(rows, row => Repeat(rows - row, i =>
        {
            // Centres the row: three logs lie at -11.5, 0 and 11.5, and the two above them at
            // -5.75 and 5.75, over the gaps.
            var x = (i - (rows - row - 1) / 2f) * 11.5f;
            return Log(P(x, 16, 6 + row * 10), P(x, -16, 6 + row * 10), 6.4f);
        }));

    /// <summary>
    /// The third girder rests at 12, the full height of the two below.
    /// </summary>
    public static string GirderStack() =>
        SoftShadow(34) + Girder(-8, 0) + Girder(8, 0) + Girder(0, 12);

    public static string Barrels() =>
        SoftShadow(30) + Barrel(Red).At(2, -8) + Barrel(Red).At(-13, 3) + Barrel(Red).At(13, 6);

    /// <summary>
    /// The two hoops are slightly wider than the barrel, 12.5 against 12, so that they stand out
    /// from it.
    /// </summary>
    public static string Barrel(Ink ink) =>
        Cylinder(12, 28, ink) + Repeat(2, i => Band(12.5f, 2, ink.Shaded(0.25f)).At(0, -5 - i * 16))
        + Oval(0, -28, 9.5f, 4.5f, ink.Shaded(0.08f)) + Oval(4, -29, 2.2f, 1.2f, Steel)
        + Shape("M-2 -14q4 5 4 7a4 4 0 0 1 -8 0q0 -2 4 -7Z", Coat.Plain(Gold));

    public static string MoneyChest()
    {
        var chest = new Block(34, 22, 17);
        var bands = Row(2, 26, Rect(-2, -17, 4, 17, Gold));
        var coin = Cylinder(4.5f, 1.6f, Gold);
        // The open lid is the same block made thin, set behind the chest and standing on its rim
        // at 17. It is painted first so that the chest covers its foot.
        return chest.Shadow() + (chest with { Depth = 5, Y = -13, Z = 17 })
            .Draw(Bark, Sidings.Boards, Rect(-14, -14, 28, 14, Red.Shaded()) + bands)
            + chest.Draw(Bark.Lit(0.1f), Sidings.Boards, bands + Rect(-3.5f, -15, 7, 8, Gold, 2) + Disc(0, -11, 1.2f, Dark))
            + new Scatter(3).Over(18, 13, 8).Each(spot => coin.Placed(spot.X, spot.Y, 24 - spot.Length() * 0.5f))
            + Repeat(3, i => coin.At(-12, 18 - i * 2)) + coin.At(-1, 21);
    }

    /// <summary>
    /// The bag is drawn first, then the tie, the label with its bone, and the spilled food beside
    /// it.
    /// </summary>
    public static string DogFood() =>
        SoftShadow(22) + Shape("M-9 -33Q-22 -16 -18 0Q0 8 18 0Q22 -16 9 -33L13 -43Q0 -38 -13 -43Z",
            Coat.Ball(Cream.Mixed(Timber, 0.5f)))
        + Rod("M-9 -33H9l5 6", Red, 2) + Disc(0, -13, 12, Blue) + Bone().Turned(-25).At(0, -13)
        + Repeat(4, i => Disc(16 + i * 3.5f, 4 + i % 2 * 3, 2.2f, Bark));

    public static string Bone() => Shape("M-5 -2H5a3 3 0 1 1 4 2a3 3 0 1 1 -4 2H-5a3 3 0 1 1 -4 -2a3 3 0 1 1 4 -2Z", White);

    public static string Container(bool full)
    {
        var bin = new Block(54, 34, 24);
        var label = Rect(-27, -24, 54, 4, White) + Disc(0, -10, 7, White)
            + Stroke("M3 -13a4 4 0 1 0 1 4M3 -16v3h-3", Green, 1.5f);
        // The raised lid stands just behind the bin, whose half depth is 17, and is painted before
        // it. Fullness only adds two crates at the rim height of 24, so both variants share one
        // outline below.
        return bin.Shadow() + (bin with { Depth = 3, Y = -18, Z = 24, Height = 18 }).Draw(Green.Shaded(0.15f), Sidings.Ribs)
            + bin.Draw(Green, Sidings.Ribs, label, Rect(-17, -24, 34, 4, White))
            + bin.OnTop(Rect(-24, -14, 48, 28, Gradient.Down(Dark, Green.Shaded(0.6f))))
            + When(full, Repeat(2, i => Crate().Scaled(0.82f).Placed(i * 23 - 11, 1, 24)));
    }

    /// <summary>
    /// Flange, web and flange stack up as 2.5 + 7 + 2.5 = 12, which GirderStack relies on.
    /// </summary>
    private static string Girder(float x, float z) =>
        new Block(13, 48, 2.5f, x, 0, z).Draw(Steel) + new Block(3, 48, 7, x, 0, z + 2.5f).Draw(Steel.Shaded(0.15f))
        + new Block(13, 48, 2.5f, x, 0, z + 9.5f).Draw(Steel);
}
