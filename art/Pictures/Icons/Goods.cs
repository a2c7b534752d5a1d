/*
 * Draws the resource icons around the origin, for use alone or inside larger pictures such as
 * houses and medals. Most are layers of outlined shapes joined from back to front, and crates and
 * rubble share Box. Coin, Bone and Paw are also parts of other icons here, so a change to one
 * shows in Money or DogFood as well.
 */
namespace Tidewatch.Art.Pictures.Icons;

using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The resources, each 60 across about the origin.</summary>
public static class Goods
{
    /// <summary>A ration crate as the airdrops bring them: boards, two straps run one way round, and the label.</summary>
    public static string Rations() =>
        Box(Timber.Lit(0.15f), 24, 27)
        + Line("M-24 -3L0 9M-24 6L0 18M24 -3L0 9M24 6L0 18", Darkened(Timber), 1.1f, 0.7f)
        + Paint("M-19 -9.5L-15 -7.5V19.5L-19 17.5ZM-9 -4.5L-5 -2.5V24.5L-9 22.5Z", "#2f9e62")
        + Paint("M-19 -9.5L-15 -7.5L9 -19.5L5 -21.5ZM-9 -4.5L-5 -2.5L19 -14.5L15 -16.5Z", "#49c07c")
        + Solid(Disc(12, 7.5f, 5.5f), White, 1.2f) + Line("M10.2 5.2v4.6M13.8 5.2v4.6", "#2f9e62", 1.6f);

    /// <summary>
    /// The two boxes are joined after the steel lump, so they stand in front of its lower corners.
    /// </summary>
    public static string Debris() =>
        Solid("M-10 -2L-14 -16L0 -25L14 -19L17 -3L4 6Z", Steel) + Paint("M-12 -16L0 -23L12 -18L1 -11Z", White, 0.5f)
        + Box("#9aa3b4", 15, 13).At(-13, 12) + Box("#d9704e", 15, 12).At(13, 14)
        + Line("M-20 12l3 4l-2 4M2 -10l3 6l-3 5", Slate, 1.3f);

    public static string Wood()
    {
        var log = Tube("M0 0L23 -13", Timber, 19) + Line("M6 -9L23 -19M12 -3L27 -11", Timber.Lit(0.35f), 1.6f)
            + Solid(Disc(0, 0, 10.3f), "#f6d49a") + Line(Disc(0, 0, 5.6f) + Disc(0, 0, 1), "#c98f50", 1.4f);
        // One log is drawn three times, the upper one last so that it rests over the lower pair.
        // The scale of 0.92 applies to the whole stack.
        return (log.At(-21, 14) + log.At(-1, 19) + log.At(-9, -1)).At(-1, -1, 0.92f);
    }

    public static string Girders()
    {
        Ink metal = "#86b0dc";
        return Solid("M-4 26L28 6V0L-4 20ZM-12 18L20 -2V-16L-12 4Z", metal.Shaded(0.3f))
            + Solid("M-12 17L20 -3L28 0L-4 20Z", metal)
            + Solid("M-28 -8L4 -26L28 -20L-4 -2Z", metal.Lit(0.4f)) + Solid("M-4 -2L28 -20V-14L-4 4Z", metal.Shaded(0.2f))
            + Solid("M-28 -8L-4 -2V4L-12 2V18L-4 20V26L-28 20V14L-20 16V0L-28 -2Z", metal.Lit(0.2f))
            + Paint(Disc(-1, 7, 1.3f) + Disc(7, 2, 1.3f) + Disc(15, -3, 1.3f), White, 0.8f);
    }

    /// <summary>
    /// The steam curls stand at x -11, 0 and 11, the middle one 2 higher.
    /// </summary>
    public static string HotFood() =>
        Solid(Slab(-11, 20, 22, 8, 3), Steel) + Solid("M-27 -1C-27 33 27 33 27 -1Z", White) + Line("M-21 11Q0 22 21 11", Red, 3)
        + Solid(Oval(0, -1, 27, 9), White) + Solid(Oval(0, -0.5f, 23, 6.5f), "#ff9a2e", 0)
        + Paint(Oval(-10, 0, 3, 1.6f) + Oval(11, -2, 3, 1.5f), "#3f9c3a") + Paint(Oval(3, 2, 3.4f, 1.6f), Red)
        + Repeat(3, i => Line("M0 0c-6 -6 6 -8 0 -15", White, 3, 0.9f).At(i * 11 - 11, i == 1 ? -13 : -11));

    /// <summary>
    /// Spout and handle come first so that the body of the can covers their lower ends.
    /// </summary>
    public static string Fuel() =>
        Tube("M-13 -17L-19 -25", Gold, 7) + Tube("M-3 -15V-24H11L16 -15", Red, 4.5f)
        + Solid("M-20 -10L-12 -17H15Q21 -17 21 -11V22Q21 28 15 28H-14Q-20 28 -20 22Z", Red)
        + Line(Slab(-14, -9, 29, 31, 4), Red.Shaded(0.3f), 1.6f)
        + Solid("M0 -5Q10 7 8 12A8 8 0 0 1 -8 12Q-10 7 0 -5Z", Gold, 1.2f);

    /// <summary>
    /// The bone is painted before the bowl, which hides its lower part and makes it seem to stick
    /// out.
    /// </summary>
    public static string DogFood() =>
        Bone().At(0, -10, 0.9f, -22) + Solid("M-21 4H21L28 23Q0 31 -28 23Z", Blue)
        + Solid(Slab(-23, 1, 46, 7, 3.5f), Blue.Lit(0.3f))
        + Paw(White).At(0, 18, 0.3f);

    public static string Money()
    {
        var note = Solid(Slab(-25, -14, 50, 28, 3), "#6fcf63") + Line(Slab(-21, -10, 42, 20, 4), "#2f8a42", 1.5f)
            + Solid(Disc(0, 0, 7), "#d8f7c0", 1.2f);
        return note.At(-1, -9, turn: -22) + note.At(-2, 1, turn: -6) + Coin().At(14, 14, 0.54f);
    }

    /// <summary>
    /// The dark star lies 1.5 below the light one and shows as a shadow, which makes the star look
    /// raised.
    /// </summary>
    public static string Coin() =>
        Solid(Disc(0, 1.5f, 27), Brass.Shaded(0.15f)) + Solid(Disc(0, -1, 27), "#ffcf3e")
        + Downward(Disc(0, -1, 20.5f), Brass, Gold)
        + Swollen(Star(14, 6.5f), "#b87414", 1.5f).At(0, 1) + Swollen(Star(14, 6.5f), "#fff3b0", 1.2f).At(0, -0.5f)
        + Line("M-22 -9A23 23 0 0 1 -8 -23", White, 2.4f, 0.85f);

    public static string Bone()
    {
        // The knobs sit at x -20 for the first two and 20 for the others, at y -5.5 and 5.5. Bar
        // and knobs form one path string.
        var bone = Slab(-19, -5.5f, 38, 11) + Repeat(4, i => Disc(i < 2 ? -20 : 20, i % 2 * 11 - 5.5f, 7.5f));
        // The swollen shape underneath supplies the outline and the cream one has none. Outlining
        // the parts directly would draw lines where knobs and bar cross.
        return Swollen(bone, Darkened(Cream), 1.6f) + Solid(bone, Cream, 0);
    }

    /// <summary>
    /// Only the two right toes are given, and Paired mirrors them to make four. The pad is
    /// symmetrical and falls on its own mirror image.
    /// </summary>
    public static string Paw(Ink ink) =>
        Paint("M0 -2Q10 -2 16 12Q18 24 0 21Q-18 24 -16 12Q-10 -2 0 -2Z" + Oval(8, -15, 6, 8.5f) + Oval(21, -4, 5.5f, 7.5f), ink)
            .Paired();

    private static string Box(Ink ink, float half, float height)
    {
        // This centres the box on y 1.5 whatever its size. A half width of 24 and a height of 27
        // give -12, so the box reaches from -24 to 27.
        var top = 1.5f - height / 2;
        // Edges drop half as far as they run, which gives the slanted view. Top, left and right
        // faces go from light to dark, so the light seems to come from the upper left.
        return Solid($"M{-half} {top}L0 {top - half / 2}L{half} {top}L0 {top + half / 2}Z", ink.Lit(0.35f))
            + Solid($"M{-half} {top}l{half} {half / 2}v{height}l{-half} {-half / 2}Z", ink)
            + Solid($"M{half} {top}l{-half} {half / 2}v{height}l{half} {-half / 2}Z", ink.Shaded(0.22f));
    }
}
