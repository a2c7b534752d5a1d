/*
 * Draws the obstacles of the pass, such as drifts, rocks, ice, fog and avalanches, together with
 * its beacon and rope bridge. Most drawings start with a shadow, add parts from back to front and
 * finish with drifts that hide where things enter the ground. Snowfields supplies the snow and the
 * colours. IceBlock, Beacon and RopeBridge take their state as an argument and keep one layout, so
 * that their variants line up.
 */
namespace Tidewatch.Art.Pictures.Pass;

using Tidewatch.Art.Pictures.City;
using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Snow, ice and fog in the way, and the means to get past them.</summary>
public static class Winter
{
    /// <summary>
    /// The marker pole goes in between the rear drift and the two front ones, which bury its foot.
    /// </summary>
    public static string Snowdrift() =>
        SoftShadow(54) + Snowfields.Drift(40, 46).At(10, -4) + Snowfields.MarkerPole().Scaled(0.8f).Turned(18).At(26, -20)
        + Snowfields.Drift(32, 28).At(-24, 6) + Snowfields.Drift(28, 18).At(26, 12);

    /// <summary>A wave of snow, whose crest the wind has curled to the right.</summary>
    public static string GreatDrift() =>
        SoftShadow(76)
        + Shape("M8 -72Q44 -56 40 -30Q44 -8 70 6Q30 26 -10 12Z", Coat.Round(Snowfields.SnowShade.Mixed(Blue, 0.3f)))
        + Shape("M-74 4C-50 -16 -44 -86 12 -92C48 -94 64 -66 52 -48Q46 -62 30 -60C2 -52 4 -10 36 16Q-24 30 -74 4Z",
            Snowfields.Cover)
        + Repeat(3, i => Shape($"M-3 0L0 {17 - i * 4}L3 0Z", Ice).At(31 + i * 8, -61 + i * i * 2))
        + Stroke("M-48 0C-30 -24 -28 -66 8 -78M-24 10C-16 -12 -18 -44 2 -62", Snowfields.SnowShade, 2)
        + Snowfields.Drift(24, 14).At(-50, 14) + Snowfields.Drift(20, 12).At(50, 18);

    /// <summary>The ground that a great drift has blown over.</summary>
    public static string DeepSnow() =>
        Shape(Blob(245, 142, 4, 0.06f, 22), new Coat($"{Snowfields.SnowShade.Mixed(Blue, 0.5f)}", Blue, 4)).Faded(0.4f)
        + new Scatter(6).Over(28, 215, 122).Each(spot => Shape("M-24 3Q-2 -13 22 -3Q4 -4 10 4Z", Coat.Plain(Snow)).At(spot));

    /// <summary>
    /// Rocks further down the picture come later, so that they overlap those behind. Each has its
    /// own seed and therefore its own shape.
    /// </summary>
    public static string Boulders() =>
        SoftShadow(68) + Capped(38, 1).At(2, -12) + Capped(27, 2).At(-36, 4) + Capped(29, 3).At(34, 8) + Capped(17, 4).At(-6, 20);

    /// <summary>
    /// The whole part of the x position serves as the seed, which varies the stones without another
    /// random draw.
    /// </summary>
    public static string Scree() =>
        Landforms.Patch(58, Snowfields.Granite, 2)
        + new Scatter(5).Over(16, 54, 24).Each(spot => Nature.Boulder(7, Snowfields.Granite, (int)spot.X).At(spot));

    public static string AvalancheSign() =>
        SoftShadow(14) + Post(40, Slate) + Snowfields.Drift(13, 7)
        + (Shape("M0 -34L21 2H-21Z", new Coat($"{Gold}", Red, 3.5f)) + Shape("M-11 -2L-2 -18L5 -2Z", Coat.Plain(Dark))
            + Stroke("M4 -13h.1M8 -8h.1M11 -4h.1", Dark, 3)).At(0, -36);

    /// <summary>Marks something that is lost in the fog.</summary>
    public static string Unknown() => Words("?", 52, new Coat($"{Snow}", Navy.Lit(0.25f), 2));

    public static string IceBlock(int cracks)
    {
        // Each crack takes 9 off the height: 50, 41 and 32 for none, one and two.
        var block = new Block(46, 42, 50 - cracks * 9);
        // The shine is drawn for a face 46 high and squeezed to fit, to about 0.7 of that at two
        // cracks.
        var face = Shape("M-18 -6L2 -36h7L-11 -6ZM-5 -6L14 -34h3L-2 -6Z", "#fff").Scaled(1, block.Height / 46).Faded(0.5f)
            + Repeat(cracks, i => Landforms.Crack(32, cracks * 0.8f, Blue, Snow, i).Turned(70 - i * 52)
                .At(i * 3 - 4, -block.Height / 2));
        // Only a whole block wears snow on top; a cracked one shows a crack there. Broken pieces
        // number 2, 4 or 6 and alternate left and right, as i % 2 * 2 - 1 gives -1 and 1, while
        // moving inwards from 40 by 6 each time.
        return block.Shadow() + block.Draw(Ice.Mixed(Water, 0.35f), null, face, face.Mirrored())
            + block.OnTop(cracks == 0 ? Shape(Blob(20, 18, 2), Snowfields.Cover)
                : Landforms.Crack(44, cracks * 2.5f, Blue.Shaded(), Snow, 3).Turned(40))
            + Repeat(2 + cracks * 2, i => Nature.Boulder(6 + i % 3 * 2, Ice, i).At((i % 2 * 2 - 1) * (40 - i * 6), 10 + i * 3));
    }

    /// <summary>A mountainside with a laden gully that opens to the lower left.</summary>
    public static string Slope() =>
        Snowfields.Peak(140, 215, 21).At(24, -24)
        + Shape("M26 -196C-4 -140 -16 -80 -92 10Q-40 52 36 26C16 -50 62 -120 26 -196Z", Snowfields.Cover)
        + Stroke("M22 -140Q8 -70 -40 4M26 -90Q12 -40 4 14M-14 -62L-60 6", Snowfields.SnowShade, 2)
        + Snowfields.Drift(34, 22).At(26, -150) + Snowfields.SnowyFir(Fir, 2, 4).Scaled(0.6f).At(-104, 10)
        + Snowfields.SnowyFir(Fir, 4).Scaled(0.65f).At(70, 34);

    /// <summary>
    /// Fir and log lie between the rear drift and the front ones, so they seem half buried. The
    /// remainder of a negative x is never above 1, so granite turns up only on the right and pieces
    /// on the left are snow.
    /// </summary>
    public static string AvalancheHeap() =>
        SoftShadow(72) + Snowfields.Drift(62, 50).At(4, -4) + Snowfields.SnowyFir(Fir, 5, 3).Scaled(0.6f).Turned(54).At(14, -26)
        + Log(new(-48, -30), new(-18, -12), 5) + Snowfields.Drift(40, 26).At(-30, 10) + Snowfields.Drift(36, 22).At(34, 12)
        + new Scatter(3).Over(8, 54, 18).Each(spot =>
            Nature.Boulder(8, spot.X % 3 > 1 ? Snowfields.Granite : Snow, (int)spot.X).At(spot.X, spot.Y + 4));

    /// <summary>
    /// The car is tilted before the drifts are added, so the snow itself stays level.
    /// </summary>
    public static string BuriedCar() =>
        Streets.Car(Red).Scaled(1.15f).Turned(-7) + Snowfields.Drift(27, 13).At(-9, -37) + Snowfields.Drift(36, 32).At(-32, 2)
        + Snowfields.Drift(24, 12).At(-2, 24);

    /// <summary>
    /// The fir is drawn upright and then toppled about its foot, which is why the mud sits at the
    /// same point, (-54, 0). Scaling comes before turning, so 0.9 applies along the trunk.
    /// </summary>
    public static string FallenFir() =>
        SoftShadow(52) + Snowfields.SnowyFir(Fir, 7).Scaled(0.75f, 0.9f).Turned(78).At(-54, 0)
        + Shape(Blob(9, 18, 2), Mud).At(-54, 0) + Snowfields.Drift(22, 11).At(-42, 14);

    /// <summary>
    /// The second blur works on the result of the first and softens the edges further.
    /// </summary>
    public static string Fog(int seed) =>
        new Scatter(seed).Over(16, 110, 42).Each(spot => Oval(spot.X, spot.Y, 52, 32, Gradient.Down("#dde6f5", "#9dadcc")))
            .Blurred(3).Blurred(3);

    /// <summary>
    /// The three bands stand on the stone base at -26, -39 and -52. Each is 13 high, so the tower
    /// ends at -65, where the lamp room is placed; another band would have to move it. The lit
    /// state changes only the glass and adds a bright disc.
    /// </summary>
    public static string Beacon(bool lit) =>
        SoftShadow(26) + Cylinder(21, 26, Snowfields.Granite, 16) + Stroke("M-19 -10q19 14 38 0M-8 8v-11M9 -4v-13", Slate)
        + Repeat(3, i => Band(9 - i, 13, i == 1 ? White : Orange, 8 - i).At(0, -26 - i * 13))
        + (Cylinder(15, 3, Navy) + Cylinder(11, 19, lit ? Gold.Lit(0.4f) : Slate).At(0, -3) + When(lit, Disc(0, -9, 5.5f, "#fff"))
            + Row(2, 14, Stroke("M0 0V-18", Navy, 1.4f)) + Cylinder(17, 14, Red, 0).At(0, -22)
            + Cylinder(9, 8, Snow, 0).At(0, -29)).At(0, -65)
        + Snowfields.Drift(18, 9).At(-14, 10);

    /// <summary>From the lower left to the upper right.</summary>
    public static string RopeBridge(bool broken)
    {
        const int Planks = 13;
        // The far side is drawn first and the near side last, so that the planks lie between the
        // ropes.
        return Side(-18) + Repeat(Planks, i =>
        {
            // Counts from 6 at either end to 0 at the middle plank.
            var fromMiddle = Math.Abs(i - Planks / 2);
            // Both curves are zero at the ends, so the planks meet the posts. The whole bridge
            // sags 10 in the middle; the broken one drops steeply, 3 at the second plank and 27 at
            // the fourth.
            var sag = broken ? (6 - fromMiddle) * (6 - fromMiddle) * 3 : 10 - fromMiddle * fromMiddle / 3.6f;
            // A broken bridge loses its five middle planks, those with fromMiddle from 0 to 2, and
            // keeps four at either end.
            return When(!broken || fromMiddle > 2, new Block(36, 7, 2.5f).Draw(Timber.Mixed(Snow, i % 3 * 0.2f))
                .Placed(0, i * 10 - 60, -sag));
        }) + Side(18);

        // Drawn flat and then turned to face the side. The hangers follow the upper rope: -13 in
        // the middle and about -20 at the outermost ones, as the rope has it there. A change to
        // the rope's curve must be repeated in that formula.
        string Side(float x) =>
            (Rod(broken ? "M-64 -26Q-40 -20 -36 26M64 -26Q44 -18 40 22"
                : "M-64 -26Q0 0 64 -26M-64 0Q0 20 64 0", Cream.Mixed(Timber, 0.5f), 1.8f)
                + When(!broken, Repeat(7, i => Stroke("M0 0v23", Timber).At(i * 16 - 48, -13 - (i - 3) * (i - 3) * 0.8f)))
                + Row(2, 128, Post(32, Bark, 6) + Oval(0, -34, 5, 3, Snow))).FacingSide().Placed(x, 0);
    }

    private static string Capped(float size, int seed) => Landforms.CappedRock(size, Snowfields.Granite, Snow, seed);
}
