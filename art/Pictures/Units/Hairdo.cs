namespace Tidewatch.Art.Pictures.Units;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <param name="Crown">What covers the skull, measured from the middle of the head.</param>
/// <param name="Tail">What hangs behind it.</param>
public sealed record Hairdo(TwoSided Crown, string Tail = "")
{
    public static Hairdo Short(Ink ink) => new(new TwoSided(
        Shape("M-13.5 6C-20 -6 -14 -17 0 -16.5C11 -17 17.5 -10 15 -3Q11 -5 9 -8.5Q2 -4.5 -5 -7Q-5 -2 -8.5 2Z", ink) + Shine(ink),
        Shape("M-14.5 6C-20 -8 -11 -17 0 -16.5C11 -17 17.5 -9 15 -2L9 -1Q8 9 2 11Q-9 13 -14.5 6Z", ink) + Shine(ink)));

    public static Hairdo Bob(Ink ink) => Short(ink) with { Tail = Shape("M-14 -8Q-21 6 -16 13Q-6 17 6 12Q9 2 6 -8Z", ink) };

    public static Hairdo Bun(Ink ink) => Short(ink) with { Tail = Disc(-8, -16, 6.5f, Coat.Ball(ink)) };

    public static Hairdo Ponytail(Ink ink) =>
        Short(ink) with { Tail = Shape("M-11 -4Q-24 -6 -23 8Q-23 15 -27 18Q-12 19 -11 3Z", ink) + Disc(-14, -1, 2, Gold) };

    public static Hairdo Pigtails(Ink ink)
    {
        var bunch = Shape("M13 -7Q25 -9 23 9Q15 7 13 -2Z", ink) + Disc(15.5f, -6, 2.4f, Red);
        return Short(ink) with { Tail = bunch + bunch.Mirrored() };
    }

    public static Hairdo Plait(Ink ink) =>
        Short(ink) with { Tail = Repeat(4, i => Oval(-17 + i * 1.3f, 20 - i * 4.5f, 2.4f + i * 0.4f, 3.3f, Coat.Ball(ink))) };

    public static Hairdo Curls(Ink ink)
    {
        var curls = Repeat(7, i => Disc(0, -14, 5.4f, Coat.Ball(ink)).Turned(i * 25 - 100));
        return new Hairdo(Short(ink).Crown + curls);
    }

    private static string Shine(Ink ink) => Stroke("M-10 -9Q-6 -13.5 1 -13.5", ink.Lit(0.35f), 1.5f);
}
