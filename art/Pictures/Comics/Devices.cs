namespace Tidewatch.Art.Pictures.Comics;

using Tidewatch.Art.Pictures.Interface;
using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Wallpapers.Distance;

/// <summary>How a comic says things without words.</summary>
public static class Devices
{
    /// <summary>Rays from the origin that fill a panel.</summary>
    public static string Burst(Ink ink) =>
        Paint(Disc(0, 0, 900), ink) + Around(18, Paint("M0 0L900 -74V74Z", ink.Lit(0.3f))) + Glow(Disc(0, 0, 380), Cream, 0.85f);

    /// <summary>Lines of speed that fill a panel.</summary>
    public static string Streaks(Ink ink) =>
        (Sky(560, ink.Shaded(0.3f), ink, ink.Lit(0.4f))
            + Belt(90, (-560, 560), (0.8f, 1.2f), i => Paint(Oval(0, 0, 260, 2 + i % 4), White, 0.45f))).At(0, 0, turn: -14);

    /// <summary>A speech balloon 200 across round a picture, with its tail to the lower left.</summary>
    public static string Balloon(string picture) => Bubble(Oval(0, 0, 100, 84) + "M-64 50L-10 70L-84 124Z", picture);

    /// <summary>The crackling balloon of a voice on the radio.</summary>
    public static string Call(string picture) => Bubble(Star(124, 100, 14) + "M-70 60L-20 84L-104 140Z", picture);

    public static string Drop() => Solid("M0 -22Q16 2 11 10Q0 22 -11 10Q-16 2 0 -22Z", Glass, 2.5f);

    /// <summary>Drops flying from a head at the origin.</summary>
    public static string Sweat() => Repeat(3, i => Drop().At(0, 150).At(0, 0, turn: 235 + i * 18));

    public static string Firework(Ink ink) =>
        Glow(Disc(0, 0, 170), ink, 0.5f) + Around(16, Line("M0 -60V-104", ink, 5) + Paint(Disc(0, -124, 6), White))
        + Around(9, Line("M0 -18V-46", White, 4));

    public static string Sparkles(int count, float radius) =>
        new Scatter(count).Around(count, radius, radius * 0.8f, 0.2f).Index()
            .Each(spot => Marks.Sparkle(16 + spot.Index % 3 * 9).At(spot.Item));

    public static string Hearts() =>
        Repeat(3, i => Solid("M0 22C-44 -6 -16 -34 0 -12C16 -34 44 -6 0 22Z", "#f2607a", 2.5f)
            .At(i % 2 * 46, i * -52, 0.8f + i * 0.2f, i * 16 - 14));

    public static string Confetti()
    {
        Ink[] inks = [Gold, Red, Teal, White, Violet, Green];
        return Belt(130, (-560, 420), (0.7f, 1.3f),
            i => Paint(Slab(-9, -4, 18, 9), inks[i % inks.Length]).At(0, 0, turn: i * 47));
    }

    private static string Bubble(string outline, string picture) => Swollen(outline, Deep, 5) + Paint(outline, White) + picture;
}
