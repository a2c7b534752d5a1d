/*
 * Builds vector markup for small symbols as plain strings, with y growing downwards as in SVG. A
 * method joins coloured pieces with +, and a later piece covers an earlier one, so the order of
 * the terms is part of the drawing. Symmetrical parts are written for the right half and doubled
 * by Paired. The methods keep no state; Signed and House take the finished markup of another
 * symbol and shrink it into their own picture.
 */
namespace Tidewatch.Art.Pictures.Icons;

using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Interface;
using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>Tools, houses and signs that stand for what a rescuer does, each 60 across about the origin.</summary>
public static class Symbols
{
    /// <summary>
    /// Drawn upright and then turned by 35 degrees. The handle starts at y = -12, inside the head
    /// that ends at -10, so no gap can show between them.
    /// </summary>
    public static string Hammer() =>
        (Tube("M0 -12V27", Amber, 7) + Tube("M0 14V27", Red, 9) + Solid("M-18 -24H6Q20 -23 24 -9Q14 -15 6 -10H-18Z", Steel.Lit())
            + Solid(Slab(-22, -26, 9, 18, 2), Steel)).At(-1, 1, turn: 35);

    public static string Spanner() =>
        (Solid("M-5 -29V-17L0 -14L5 -17V-29C18 -24 17 -8 5 -4V25A5 5 0 0 1 -5 25V-4C-17 -8 -18 -24 -5 -29Z", Steel.Lit())
            + Line("M0 2V22", Slate, 2, 0.6f)).At(0, 0, turn: -40);

    /// <summary>
    /// The five bricks come from one formula: 0 and 1 lie side by side at (-2, 19) and (13, 19),
    /// while 2, 3 and 4 climb at x = 13 through y = 11, -2 and -15. Only the last two tilt, by 11
    /// and 20 degrees, as if knocked over.
    /// </summary>
    public static string WreckingBall() =>
        Repeat(5, i => Solid(Slab(0, 0, 15, 9, 1.5f), "#d9704e", 1.3f)
            .At(i < 2 ? i * 15 - 2 : 13, i < 2 ? 19 : 37 - i * 13, turn: i < 3 ? 0 : 9 * i - 16))
        + Tube("M-20 -27L-12 -10", Steel, 3.5f) + Marks.Bead("#8592ad", 16).At(-7, 3) + Solid(Star(9, 4, 7), Gold, 1).At(10, 0);

    public static string Bolt()
    {
        const string Shape = "M10 -28L-19 5H-3L-9 28L20 -7H3Z";
        return Swollen(Shape, "#8f4d12", 2.4f) + Downward(Shape, "#fffbd0", Gold, "#ffb52e");
    }

    /// <summary>
    /// The dial, wedge and hands share the centre (0, 4), not the origin, which leaves room for the
    /// buttons above. Moving the dial means moving them all.
    /// </summary>
    public static string Stopwatch() =>
        Tube("M0 -20V-25M-5 -26H5M16 -15L20 -19", Gold, 4) + Solid(Disc(0, 4, 24), Gold) + Solid(Disc(0, 4, 18.5f), White, 1.2f)
        + Paint("M0 4V-12A16 16 0 0 1 15 9Z", Green) + Line("M0 -8V4L10 8", Deep, 3) + Paint(Disc(0, 4, 3), Red);

    public static string Flame() =>
        Solid("M2 -29C4 -16 14 -14 14 -4Q18 -7 19 -13C30 6 22 28 0 28C-24 28 -28 4 -14 -12Q-13 -6 -10 -4C-12 -16 -6 -24 2 -29Z",
            "#ff6a2a")
        + Downward("M1 -6C4 4 13 8 12 17Q10 26 0 26Q-12 26 -12 16C-11 8 -2 4 1 -6Z", Gold, "#fffbd0");

    public static string Marauder() =>
        Solid(Oval(0, 4, 23, 24), "#f3bd94") + Solid("M-24 -7C-26 -37 26 -37 24 -7Q0 -14 -24 -7Z", Slate)
        + Swollen("M-23 -4Q0 -8 23 -4V6Q10 11 0 5Q-10 11 -23 6Z", Night, 1)
        + (Paint("M4 0L17 -2Q16 6 9 5Z", White) + Paint(Disc(10, 2, 2), Night)).Paired()
        + Line("M-8 18Q3 22 11 14", "#7a2c22", 2.4f);

    /// <summary>
    /// The ears come first so that the head hides their roots. The glint at x = 9 is mirrored with
    /// its eye, so both glints sit towards the nose.
    /// </summary>
    public static string Fox() =>
        (Solid("M6 -16L25 -28Q29 -14 23 -2Z", Orange) + Paint("M14 -15L22 -21L21 -9Z", "#6b3a2a")).Paired()
        + Solid("M0 -19Q20 -19 29 8Q16 22 0 27Q-16 22 -29 8Q-20 -19 0 -19Z", Orange)
        + (Paint("M27 8Q10 2 0 20V26Q16 21 27 8Z", Cream) + Paint(Oval(10, 1, 3, 4), Night)
            + Paint(Disc(9, -0.5f, 1.1f), White)).Paired()
        + Paint(Oval(0, 21, 4.5f, 3.6f), Night);

    /// <summary>
    /// Uses the same head outline as Fox.
    /// </summary>
    public static string Raccoon() =>
        (Solid("M7 -16Q20 -33 25 -22Q27 -12 22 -3Z", Steel) + Paint("M15 -15Q21 -24 21 -10Z", Night)).Paired()
        + Solid("M0 -19Q20 -19 29 8Q16 22 0 27Q-16 22 -29 8Q-20 -19 0 -19Z", Steel)
        + (Paint("M26 10Q10 6 0 12V26Q16 21 26 10Z", Cream) + Paint("M1 -2Q14 -12 26 6Q14 13 3 7Z", Night)
            + Paint(Disc(11, 1, 3.6f), White) + Paint(Disc(10.5f, 1.4f, 2), Night)).Paired()
        + Paint(Oval(0, 19, 4.5f, 3.6f), Night);

    public static string Quest() =>
        Solid("M-14 -27H14Q25 -27 25 -16V7Q25 18 14 18H8L0 29L-8 18H-14Q-25 18 -25 7V-16Q-25 -27 -14 -27Z", Gold, 2)
        + Swollen("M-3 -19H3L1.5 -2H-1.5Z" + Disc(0, 8.5f, 2.4f), "#b8381f", 2);

    public static string Lifebuoy() => Wardrobe.Buoy().At(0, 0, 1.45f);

    /// <summary>A green bead in the lower right corner, which turns a thing into "more of it" or "less of it".</summary>
    public static string Signed(string thing, string sign) =>
        thing.At(-3, -2, 0.9f) + (Marks.Bead(Green, 12) + Line(sign, White, 3.6f)).At(17, 17);

    /// <summary>A small house with a large sign of its trade before it.</summary>
    public static string House(Ink wall, Ink roof, string sign) =>
        Solid("M-23 -6L-3 -23L17 -6V23H-23Z", wall) + Tube("M-26 -5L-3 -25L20 -5", roof, 6)
        + Solid(Slab(-18, 5, 11, 18, 2), roof.Shaded())
        + Solid(Disc(-3, -9, 4), Glass, 1.2f) + Glow(Disc(11, 11, 22), Night, 0.6f) + sign.At(11, 10, 0.66f);
}
