/*
 * Draws the parts of a face as path text in one common frame, so that skull, eyes, brows, nose and
 * mouth can be joined without being moved. A Character supplies the inks, the jaw and the size of
 * the nose, and a Mood picks among the hand-made curves. Features are mostly drawn for the right
 * half and mirrored with Paired; Eyes instead asks Eye for each side, because the glints must not
 * be mirrored.
 */
namespace Tidewatch.Art.Pictures.Cast;

using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

public enum Mood { Happy, Worried, Determined, Laughing, Surprised }

/// <summary>The features that all the cast share, about the middle of a head 184 wide whose chin is at y = 108.</summary>
public static class Face
{
    public const float Contour = 3.5f;
    /// <summary>
    /// The three jaws share their upper curve from (-90, -20) to (90, -20), which peaks at 0.25 *
    /// -20 + 0.75 * -128 = -101, so hats and hair fit them all. Only the part below differs.
    /// </summary>
    public const string Soft = "M-90 -20C-90 -128 90 -128 90 -20C94 50 56 106 0 108C-56 106 -94 50 -90 -20Z";
    public const string Square = "M-90 -20C-90 -128 90 -128 90 -20L88 48C84 90 48 114 0 114C-48 114 -84 90 -88 48Z";
    public const string Round = "M-90 -20C-90 -128 90 -128 90 -20C112 60 74 110 0 110C-74 110 -112 60 -90 -20Z";

    public static readonly Ink Lash = "#2b1c26";
    private static readonly Ink Rose = "#f2604f";

    /// <summary>Skin darkens towards red, where everything else darkens towards blue.</summary>
    public static Ink Warmed(this Ink skin, float amount) => skin.Mixed("#7a2c22", amount);

    public static string Flesh(string path, Ink skin) =>
        Across(path, skin.Lit(0.14f), skin, skin.Warmed(0.1f)) + Line(path, skin.Warmed(0.62f), Contour);

    /// <summary>
    /// The ears go first so that the face covers their inner halves. The shadows run well beyond
    /// the face, to x = 130, and rely on Within to cut them to the jaw.
    /// </summary>
    public static string Skull(Character who) =>
        (Flesh(Oval(92, 20, 17, 23), who.Skin) + Line("M95 10Q104 16 97 30", who.Skin.Warmed(0.35f), 3.5f)).Paired()
        + Flesh(who.Jaw, who.Skin)
        + (Paint("M70 -80Q104 70 0 106L0 130H130V-80Z", who.Skin.Warmed(0.6f), 0.16f)
            + Paint("M-100 -130H100V-26Q0 -60 -100 -26Z", who.Skin.Warmed(0.7f), 0.2f)
            + Glow(Oval(57, 48, 30, 22), Rose, 0.55f).Paired()).Within(who.Jaw);

    public static string Eyes(Character who, Mood mood) =>
        Eye(who, mood, 1).At(39, 8) + Eye(who, mood, -1).At(-39, 8);

    public static string Brows(Character who, Mood mood) => Line(mood switch
    {
        Mood.Worried => "M19 -36Q34 -27 60 -22",
        Mood.Determined => "M19 -24Q40 -33 61 -31",
        Mood.Surprised => "M22 -35Q41 -46 60 -32",
        _ => "M21 -28Q41 -39 61 -26",
    }, who.Hair.Mixed(Lash, 0.3f), who.HasLashes ? 5.5f : 9.5f).Paired();

    /// <summary>
    /// At scales the strokes too, so the line's width is divided by the size to stay 3: at 0.65 it
    /// is 4.6 * 0.65. The size must be above zero.
    /// </summary>
    public static string Nose(Character who) =>
        (Paint(Oval(1, 1, 14, 11), who.Skin.Mixed(Rose, 0.22f)) + Paint(Oval(-3, -3, 5.5f, 3.5f), White, 0.4f)
            + Line("M-11 7Q1 17 13 6", who.Skin.Warmed(0.5f), 3 / who.NoseSize)).At(1, 35, who.NoseSize);

    public static string Mouth(Character who, Mood mood)
    {
        var lip = who.HasLashes ? who.Skin.Mixed("#b8283c", 0.7f) : who.Skin.Warmed(0.72f);
        // The teeth are an oval centred on y = 56, so this radius sets how far down they reach: 15
        // ends at y = 71, while 34 goes past the determined mouth's lower edge at 82 and hides the
        // tongue in the middle. The path must be closed, as it also clips both.
        string Open(string path, float teeth) =>
            Paint(path, "#6b1f2c") + (Paint(Oval(2, 94, 20, 15), "#f0707a") + Paint(Oval(0, 56, 40, teeth), White)).Within(path)
            + Line(path, lip, 3.5f);

        return mood switch
        {
            Mood.Worried => Open("M-17 79Q-14 65 0 65Q15 65 18 79Q0 74 -17 79Z", 13),
            Mood.Determined => Open("M-28 64Q0 69 28 64Q22 82 0 82Q-22 82 -28 64Z", 34),
            Mood.Laughing => Open("M-35 58Q0 66 35 58Q31 96 0 97Q-31 96 -35 58Z", 15),
            Mood.Surprised => Open(Oval(0, 77, 13, 16), 11),
            _ when who.SmilesClosed => Line("M-30 64Q0 90 30 64", lip, 5) + Line("M26 59Q34 59 35 67", lip, 2.5f).Paired(),
            _ => Open("M-32 60Q0 68 32 60Q25 90 0 90Q-25 90 -32 60Z", 17),
        };
    }

    private static string Eye(Character who, Mood mood, int side)
    {
        // This arc is symmetrical, so it needs no mirroring by side.
        if (mood is Mood.Laughing) return Line("M-18 5Q0 -18 18 5", Lash, 6);

        // Each lid is an open curve from about (-20, 7) to (21, 5). The white closes it with a
        // lower edge, and the bare curve is stroked again as shadow and lash, so new lids must
        // keep those ends.
        var lid = mood switch
        {
            Mood.Worried => "M-19 8C-24 -26 12 -22 21 6",
            Mood.Determined => "M-20 7C-19 -19 20 -26 21 4",
            Mood.Surprised => "M-20 5C-22 -32 22 -32 21 5",
            _ => "M-20 7C-21 -26 20 -27 21 5",
        };
        var white = lid + "C16 22 -14 23 -20 7Z";
        // The iris is mirrored here and again with the whole eye, which cancels out for the
        // glints: they stay 5 left of the iris's centre in both eyes. The shift by -2 is mirrored
        // only once, so the irises sit at x = 37 and -37, both slightly towards the nose.
        var iris = (Downward(Disc(0, 0, 14.5f), who.Eyes.Shaded(0.55f), who.Eyes, who.Eyes.Lit(0.35f))
            + Paint(Disc(0, 0, 8), Lash)
            + Paint(Disc(-5, -5, 4.6f) + Disc(6, 6, 2), White)).Scaled(side, 1).At(-2, 2);
        return (Paint(white, White) + (iris + Line(lid, Slate, 12, 0.16f)).Within(white)
            + Line(white, who.Skin.Warmed(0.45f), 1.5f)
            + Line(lid, Lash, who.HasLashes ? 5.5f : 4.2f)
            + (who.HasLashes ? Line("M19 1L28 -4M16 -8L24 -14", Lash, 3.5f) : "")).Scaled(side, 1);
    }
}
