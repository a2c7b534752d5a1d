/*
 * Makes hair, hats, clothes and badges as drawing text for Character slots such as Front and
 * Outfit. Most shapes use the frame of Face, with the head about the origin and the body below it
 * around x = 0, so they need no placing. Badges such as Shield, Buoy and Plus are drawn about
 * their own origin, and Helmet and PeakedCap move them into position. Piece gives the larger
 * shapes the same outline as the face, and Paired adds the mirrored half.
 */
namespace Tidewatch.Art.Pictures.Cast;

using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>Hair, hats and clothes, cut to fit the common head and body.</summary>
public static class Wardrobe
{
    public static string Piece(string path, Ink ink) => Solid(path, ink, Face.Contour);

    public static string Sideburns(Ink hair) => Piece("M60 -66L96 -62Q100 -20 90 14L80 18Q80 -34 60 -66Z", hair).Paired();

    /// <summary>A parted fringe that covers the top of the head.</summary>
    public static string Fringe(Ink hair) =>
        Piece("M-96 16C-122 -90 -56 -128 0 -126C70 -128 120 -84 96 16Q84 -44 30 -72Q-8 -40 -72 -40Q-88 -22 -96 16Z", hair)
        + Line("M-74 -66Q-54 -100 -14 -108M-40 -62Q-8 -70 12 -92M56 -96Q76 -82 84 -58", hair.Lit(0.35f), 5, 0.7f);

    /// <summary>
    /// The discs are joined into one path, whose dark swollen copy goes down before the fill. The
    /// curls therefore merge into one mass with a rim around the outside and no lines between them.
    /// </summary>
    public static string Curls(Ink hair, params (float X, float Y, float Radius)[] curls)
    {
        var mass = curls.Each(curl => Disc(curl.X, curl.Y, curl.Radius));
        // The highlight is an arc of radius 16, scaled so that it has half the curl's radius: a
        // curl of 42 gives 42 / 32 = 1.31 and an arc of 21.
        return Swollen(mass, hair.Mixed(Night, 0.5f), 3) + Paint(mass, hair) + curls.Each(curl =>
            Line("M-16 2A16 16 0 0 1 8 -14", hair.Lit(0.22f), 4.5f).At(curl.X, curl.Y, curl.Radius / 32));
    }

    /// <summary>
    /// Spreads the curls evenly, half the sweep to each side of bearing zero. Nine curls over 170
    /// degrees run from -85 to 85 in steps of 170 / 8 = 21.25. The count must be at least two, as
    /// one would divide zero by zero.
    /// </summary>
    public static string CurlArc(Ink hair, int count, float sweep, float reach, float radius) => Curls(hair,
    [
        .. Enumerable.Range(0, count).Select(i => Bearing(sweep * (i / (count - 1f) - 0.5f)) * reach).Select(at =>
            (at.X, at.Y, radius)),
    ]);

    /// <summary>
    /// The strands are laid from the bottom up, from y = 100 to 4, each over the one before. They
    /// swing between x = -4 and 4 and widen from 17 to 21. The bow comes last to hide where the tip
    /// joins.
    /// </summary>
    public static string Plait(Ink hair, Ink bow) =>
        Piece("M-8 112Q-26 146 0 164Q24 146 8 112Z", hair)
        + Repeat(5, i => Piece(Oval(i % 2 * 8 - 4, 100 - i * 24, 17 + i, 19), hair))
        + Piece(Slab(-14, 112, 28, 12, 5), bow);

    /// <summary>
    /// Its upper edge passes above the mouths in Face, which lie between about y = 58 and 97, so a
    /// mouth has to be drawn after it.
    /// </summary>
    public static string Beard(Ink hair) =>
        Piece("M-90 10Q-78 54 -46 54Q0 44 46 54Q78 54 90 10Q110 78 72 114Q66 138 40 138Q22 160 0 150Q-22 160 -40 138"
            + "Q-66 138 -72 114Q-110 78 -90 10Z", hair)
        + Line("M70 76Q70 96 58 108M40 104Q38 118 30 126M10 114V132", hair.Shaded(0.25f), 3.5f).Paired();

    /// <summary>
    /// The lower edge repeats that of Face.Square, so the two must change together. It would hang
    /// below a Soft chin, which ends at 108 instead of 114.
    /// </summary>
    public static string Stubble(Ink hair) =>
        Paint("M-88 26Q-72 66 -44 56Q0 40 44 56Q72 66 88 26V48C84 90 48 114 0 114C-48 114 -84 90 -88 48Z", hair, 0.34f);

    /// <summary>
    /// Size scales the outline as well as the shape, so at 0.7 the contour is about 2.5 wide.
    /// </summary>
    public static string Moustache(Ink hair, float size = 1) =>
        (Piece("M0 -8C18 -20 34 2 52 -2Q60 -4 62 -12C70 18 22 26 0 8Z", hair) + Line("M12 -2Q26 2 36 8", hair.Lit(0.3f), 2.5f))
        .Paired().At(0, 54, size);

    public static string Freckles() =>
        Paint(Disc(46, 42, 2.4f) + Disc(58, 38, 2.2f) + Disc(56, 50, 2.4f) + Disc(68, 44, 2), "#b5602f").Paired();

    public static string Wrinkles() => Line("M66 14L75 17M64 22L71 28M26 33Q40 38 52 32", "#a9603f", 2, 0.5f).Paired();

    /// <summary>
    /// The lenses are centred within a unit of the eyes, which Face puts at (39, 8). Half of the
    /// bridge ends at x = 0, where its mirror image meets it.
    /// </summary>
    public static string Spectacles(Ink rim) =>
        (Paint(Disc(40, 9, 31), White, 0.16f) + Line(Disc(40, 9, 31) + "M0 2Q6 2 9 6M71 4L90 -2", rim, 5)).Paired();

    public static string Helmet(Ink ink, string badge) =>
        Piece("M-102 -56C-104 -178 104 -178 102 -56Z", ink) + Piece("M-20 -66V-150Q0 -162 20 -150V-66Z", ink.Lit(0.15f))
        + Line("M-80 -88Q-72 -120 -42 -132", White, 8, 0.6f)
        + Piece("M-118 -44Q-116 -62 -98 -66Q0 -92 98 -66Q116 -62 118 -44Q112 -36 98 -42Q0 -68 -98 -42Q-112 -36 -118 -44Z", ink)
        + badge.At(0, -108);

    /// <summary>
    /// The band covers the crown's lower edge, the peak covers the band's, and the badge goes over
    /// them all.
    /// </summary>
    public static string PeakedCap(Ink crown, Ink band, string badge) =>
        Piece("M-92 -76L-120 -116Q-104 -152 0 -166Q104 -152 120 -116L92 -76Z", crown)
        + Line("M-98 -120Q-70 -142 -24 -149", White, 6, 0.35f) + Piece("M-95 -52V-86Q0 -112 95 -86V-52Z", band)
        + Piece("M-98 -52Q0 -100 98 -52Q60 -44 0 -46Q-60 -44 -98 -52Z", Deep) + Line("M-60 -57Q-34 -66 -10 -66", White, 4, 0.35f)
        + Line("M-90 -64Q0 -96 90 -64", Gold, 5) + badge.At(0, -120);

    public static string BrimmedHat(Ink ink, Ink band) =>
        Piece("M-158 -58C-140 -112 140 -112 158 -58C140 -34 96 -58 0 -60C-96 -58 -140 -34 -158 -58Z", ink)
        + Piece("M-84 -86Q-76 -152 -34 -168Q0 -152 34 -168Q76 -152 84 -86Q0 -70 -84 -86Z", ink)
        + Piece("M-84 -86L-80 -108Q0 -92 80 -108L84 -86Q0 -70 -84 -86Z", band)
        + Line("M-34 -156Q-40 -136 -30 -118", ink.Shaded(), 4).Paired();

    /// <summary>
    /// The ribs follow the curve of the cuff: the squared term lowers them towards the sides, from
    /// y = -88 in the middle (i = 5) to 25 * 0.56 - 88 = -74 at x = -90. They stay inside the cuff
    /// only while both curves match.
    /// </summary>
    public static string Beanie(Ink ink, Ink cuff) =>
        Piece("M-96 -70C-98 -168 98 -168 96 -70Z", ink)
        + Line("M22 -134Q32 -114 32 -94M50 -124Q64 -108 66 -90", ink.Shaded(), 4).Paired()
        + Piece("M-102 -42V-76Q0 -114 102 -76V-42Q0 -72 -102 -42Z", cuff)
        + Repeat(11, i => Line($"M{i * 18 - 90} {(i - 5) * (i - 5) * 0.56f - 88}v24", cuff.Shaded(), 3));

    public static string Shield(Ink ink) =>
        Solid("M0 -22Q10 -15 20 -16Q22 12 0 23Q-22 12 -20 -16Q-10 -15 0 -22Z", ink, 3)
        + Paint(Star(11, 5), ink.Mixed(Ember, 0.45f).Shaded());

    public static string Buoy() =>
        Tube(Disc(0, 0, 13), White, 10, 2) + Around(4, Line("M-3 -13H3", Ember, 8).At(0, 0, turn: 45));

    public static string Plus(Ink ink) => Swollen("M-4 -14H4V-4H14V4H4V14H-4V4H-14V-4H-4Z", ink, 1.5f);

    public static string Lapels(Ink ink) => Piece("M33 104L64 122L48 168L2 146Q28 132 33 104Z", ink).Paired();

    public static string RollNeck(Ink ink) =>
        Piece("M-46 102Q0 126 46 102L52 136Q0 168 -52 136Z", ink) + Line("M10 124V146M30 118L32 140", ink.Shaded(), 3).Paired();

    /// <summary>
    /// The knot comes last, over the point near (0, 148) where the two tails start.
    /// </summary>
    public static string Kerchief(Ink ink) =>
        Piece("M0 148L34 188L8 196ZM0 148L-28 194L-38 172Z", ink) + Piece("M-42 108Q0 136 42 108L46 126Q0 168 -46 126Z", ink)
        + Piece(Disc(0, 150, 12), ink);

    public static string Reflector(Ink ink) =>
        Solid(Slab(-130, 226, 260, 30), ink, 2.5f) + Paint(Slab(-130, 236, 260, 10), "#eef3f8");

    public static string Zip(Ink coat) => Line("M0 140V410", coat.Shaded(0.45f), 4);

    public static string Buttons(Ink ink) => Repeat(5, i => Solid(Disc(0, 182 + i * 42, 7), ink, 2));

    public static string Pockets(Ink coat) =>
        (Solid(Slab(34, 212, 54, 52, 8), coat, 2.5f) + Solid("M32 208H90V224L61 234L32 224Z", coat.Shaded(0.15f), 2.5f)).Paired();

    public static string Belt() => Piece(Slab(-130, 366, 260, 28), "#4a3a3e") + Piece(Slab(-20, 362, 40, 36, 6), Gold);

    /// <summary>
    /// The straps end at y = 222, below the bib's top at 208, so they have to follow it, and the
    /// buttons sit on that overlap.
    /// </summary>
    public static string Dungarees(Ink ink) =>
        Piece("M-66 208H66V310L120 340V420H-120V340L-66 310Z", ink) + Solid(Slab(-32, 244, 64, 50, 10), ink.Shaded(0.12f), 2.5f)
        + (Piece("M52 110L80 120L64 222H38Z", ink) + Solid(Disc(51, 220, 9), Gold, 2)).Paired();

    /// <summary>
    /// Rows lie 38 apart and are 15 wide, leaving 23 of coat between. Each control point is 30
    /// lower than the ends, so a stripe sags by 15 in the middle.
    /// </summary>
    public static string Stripes(Ink ink) =>
        Repeat(7, i => Line($"M-130 {150 + i * 38}Q0 {180 + i * 38} 130 {150 + i * 38}", ink, 15));
}
