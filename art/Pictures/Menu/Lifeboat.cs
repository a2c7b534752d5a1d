/*
 * Draws the launch as markup, from back to front. Draw puts the wheelhouse, the deck rail and the
 * caller's crew down first, then the hull over their lower parts, and the foam last over the
 * waterline. Wheelhouse and Wash use the same coordinates as the hull, so a change to Hull must be
 * matched in both.
 */
namespace Tidewatch.Art.Pictures.Menu;

using Tidewatch.Art.Pictures.Cast;
using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The service's launch under way to the right, 900 long, with the middle of its waterline at the origin.</summary>
public static class Lifeboat
{
    private const string Hull = "M-400 -110Q80 -100 440 -200Q410 -40 300 30H-370Z";

    /// <param name="crew">Whoever stands on deck; the hull hides their legs.</param>
    public static string Draw(string crew = "") =>
        Wheelhouse() + Line("M200 -150V-200M290 -168V-222M380 -190V-246M200 -200L424 -258L434 -200", Steel.Lit(), 7) + crew
        + Solid(Hull, Orange, 0) + (Paint("M-420 -30Q80 -20 420 -90V60H-420Z", Navy)
            + Line("M-420 -32Q80 -22 420 -92", White, 14)).Within(Hull)
        + Line(Hull, Darkened(Orange), 4) + Tube("M-404 -110Q80 -100 442 -200", Deep.Lit(0.12f), 20, 3)
        + Repeat(3, i => (Solid(Disc(0, 0, 15), Cream, 3) + Solid(Disc(0, 0, 9), Blue, 2)).At(190 + i * 56, -100 - i * 12))
        + Repeat(2, i => Wardrobe.Buoy().At(i * 130 - 300, -66, 1.7f)) + Wash();

    /// <summary>
    /// The walls end at -90, below the deck line, so the hull hides their base. The mast comes
    /// first and its foot vanishes behind the roof.
    /// </summary>
    private static string Wheelhouse() =>
        Tube("M-250 -330V-470M-286 -410H-214", Steel, 8, 3)
        + Solid("M-254 -470Q-290 -486 -340 -462Q-310 -452 -330 -430Q-290 -446 -254 -432Z", Gold, 3)
        + Glow(Disc(-170, -356, 60), Glass) + Solid(Slab(-186, -372, 32, 44, 13), Blue.Lit(), 3)
        + Solid("M-340 -90V-316H-130L-80 -90Z", White, 4) + Solid(Slab(-360, -338, 256, 32, 14), Orange, 4)
        + Solid(Slab(-318, -284, 74, 78, 12) + "M-224 -284H-146L-128 -206H-224Z", "#58bdf0", 4)
        + Line("M-304 -232L-272 -270M-208 -232L-176 -270", White, 8, 0.6f) + Paint("M-338 -176H-102L-97 -154H-338Z", Orange);

    private static string Wash()
    {
        // Ovals 88 wide stand 46 apart, so they merge. They are joined with the bow wave into one
        // path, so that the shading runs over the foam as a whole.
        var foam = Repeat(20, i => Oval(i * 46 - 560, 26 + i % 3 * 5, 44, 14 + i % 4 * 5))
            + "M230 30Q330 0 400 -74Q440 -84 436 -54Q476 -52 456 -20Q490 20 400 46Z";
        // The drops curve down ahead of the bow from -108 to 0, every second one 16 lower, with
        // radii of 9, 7 and 5 in turn.
        return Glow(Oval(-80, 54, 640, 60), "#a8ecf8", 0.8f) + Downward(foam, White, White, "#bfeaf8")
            + Repeat(7, i => Paint(Disc(440 + i * 14, -108 + i * i * 3 + i % 2 * 16, 9 - i % 3 * 2), White, 0.9f));
    }
}
