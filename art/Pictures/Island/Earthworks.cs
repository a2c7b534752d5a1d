namespace Tidewatch.Art.Pictures.Island;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The ways through, under and over the island's rock.</summary>
public static class Earthworks
{
    private static readonly Vector2[] Clinkers =
        [new(2, -30), new(-22, -16), new(24, -14), new(0, -4), new(-42, 4), new(44, 6), new(-18, 16), new(18, 18)];

    /// <summary>A face of pale stone, with blocks cut from it and a hoist.</summary>
    public static string Quarry() =>
        Landforms.Patch(60, Cream, 3) + Landforms.Crag(40, 52, Village.Tuff, 4).At(12, -6)
        + Rod("M-40 0V-58L-10 -66M-40 -38L-22 -62", Timber, 4) + Stroke("M-14 -64V-44", Dark, 1.4f)
        + Ashlar(Cream).At(-14, -28) + Ashlar(Concrete).At(-28, 12) + Ashlar(Cream).At(-6, 20) + Ashlar(Brick).At(-17, 3)
        + Ashlar(Concrete).At(28, 16);

    /// <summary>A bank of clinker that still glows within.</summary>
    public static string LavaFlow() =>
        Shape(Blob(68, 32, 3), Soot) + Landforms.Patch(58, Lava, 2, 1) + Landforms.Mound(52, 46, Gold, Red).At(0, 4)
        + Clinkers.Each(spot => Nature.Boulder(20, Soot.Lit(0.08f), (int)spot.X).At(spot));

    /// <summary>The mouth of a tunnel that lava has left behind, open to the lower left.</summary>
    public static string LavaTube()
    {
        var mouth = Shape("M-31 0V-26C-31 -72 31 -72 31 -26V0Z", Basalt.Lit(0.25f))
            + Shape("M-22 0V-24C-22 -59 22 -59 22 -24V0Z", Gradient.Down(Dark.Shaded(), Dark))
            + Oval(0, -12, 20, 14, Gradient.Glow(Lava)).Faded(0.6f)
            + Rod("M-23 0V-42M23 0V-42M-28 -42H28", Timber, 5) + Disc(0, -33, 4, Coat.Ball(Gold));
        return SoftShadow(58) + Landforms.Crag(52, 74, Basalt.Lit(0.1f), 6).At(10, -2) + mouth.FacingFront().At(-20, 12)
            + Nature.Boulder(15, Basalt, 2).At(26, 24) + Tropics.Fern(Tropics.Jungle, 22).At(44, 16);
    }

    /// <summary>A steel deck that rises to the right. Of a broken one only the two ends are left.</summary>
    public static string GirderBridge(bool broken)
    {
        const int Plates = 7;
        return Truss(-22) + Repeat(Plates, i => When(!broken || Math.Abs(i - Plates / 2) > 1,
            new Block(44, 14.4f, 5).Draw(Steel.Shaded(i % 2 * 0.08f)).Placed(0, i * 15 - 45, 2))) + Truss(22);

        string Truss(float x) =>
            Rod(broken ? "M-22 -6H-50L-36 -26L-24 -6M-36 -26l16 3l5 9M22 -6H50L36 -26L26 -12M36 -26l-13 6"
                : "M-50 -6H50L36 -26H-36ZM-36 -26L-18 -6L0 -26L18 -6L36 -26", Blue, 3.6f).FacingSide().Placed(x, 0);
    }

    private static string Ashlar(Ink ink) => new Block(17, 14, 13).Draw(ink);
}
