namespace Tidewatch.Art.Pictures.Units;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Skins, and what is worn on the head, measured from its middle.</summary>
public static class Features
{
    public static readonly Ink Fair = "#ffcfa6", Tan = "#e6a877", Brown = "#b0754c";

    public static TwoSided HardHat(Ink ink) => Hat(
        Crown(ink, 16) + Stroke("M-1 -22Q5 -18 5.5 -9", ink.Lit(0.5f), 3),
        Shape("M-17.5 -7.5Q2 -12 21 -8.5Q22 -5.5 17 -5.5Q0 -8 -17 -4Z", ink),
        Disc(8, -13.5f, 3.8f, Slate) + Disc(8.5f, -13.5f, 2.5f, "#fffbe0"));

    public static TwoSided FireHelmet(Ink ink) => Hat(
        Rod("M-10 -18Q-2 -27 7 -21", Gold, 2.5f) + Crown(ink, 16),
        Shape("M-24 1Q-19 -8 -12 -9Q4 -12 19 -8.5Q20 -5.5 16 -5.5Q-4 -9 -15 -1Q-20 3 -24 1Z", ink.Shaded(0.12f)),
        Shield(Gold).Scaled(1.3f).At(7, -15));

    public static TwoSided Cap(Ink ink, string badge = "") =>
        Hat(Crown(ink, 13), Shape("M0 -8Q14 -12 24 -7Q23 -4 16 -5.5Q8 -7 0 -6.5Z", ink.Shaded(0.2f)), badge.At(5, -13));

    public static TwoSided PeakedCap(Ink ink) => Hat(
        Shape("M-15 -8L-19 -16Q0 -26 19 -19L15 -8Z", ink) + Shape("M-15.5 -11Q0 -14 15.5 -12V-7Q0 -9 -15 -5Z", Navy.Shaded(0.4f))
        + Stroke("M-14.5 -10.5Q0 -13.5 15 -11.5", White, 1.2f),
        Shape("M-2 -8Q12 -11 22 -6.5Q18 -4 -2 -6.5Z", Dark), Shield(Gold).At(7, -16.5f));

    public static TwoSided BrimmedHat(Ink ink, Ink band) =>
        Shape("M-24 -6Q-18 -15 0 -14.5Q19 -15 25 -8Q22 -4.5 12 -6.5Q-8 -8 -16 -3.5Q-22 -2.5 -24 -6Z", ink)
        + Shape("M-12 -10Q-11 -24 -4 -24Q0 -21.5 4 -24.5Q12 -23 13 -11Q0 -9 -12 -10Z", Coat.Ball(ink))
        + Stroke("M-11 -11.5Q0 -10.5 12 -12.5", band, 3);

    public static TwoSided Beanie(Ink ink, Ink? bobble = null) =>
        (bobble is { } wool ? Disc(-3, -23, 4.4f, Coat.Ball(wool)) : "") + Crown(ink, 15)
        + Rod("M-14.5 -6Q0 -11 14 -8.5", ink.Lit(0.15f), 4);

    public static TwoSided Toque =>
        Repeat(3, i => Disc(i * 9 - 9, i == 1 ? -25 : -21, 8, Coat.Ball(White)))
        + Shape("M-13 -18Q0 -21 13 -18L14 -7Q0 -10 -14 -5Z", White);

    public static TwoSided Moustache(Ink ink) => OnFace(Shape("M6 6Q0 4 -3 9Q2 10.5 6 7.6Q10 10.5 14.5 8.4Q11 4 6 6Z", ink));

    public static TwoSided Beard(Ink ink) => OnFace(Shape("M-9 3Q-4 9 1 6.5Q6 5 10 6.5Q14 7 15.4 3Q17 18 4 19Q-9 18 -9 3Z", ink));

    public static TwoSided Stubble => OnFace(Shape("M-9 4Q-3 9 2 7Q9 6 15 5Q13 14 2 14Q-7 13 -9 4Z", "#6b4226").Faded(0.3f));

    public static TwoSided Spectacles =>
        OnFace(Row(2, 9.8f, Disc(5.2f, 1.5f, 4.5f, new Coat("#ffffff66", Bark))) + Stroke("M-4 1h-6", Bark));

    public static TwoSided Mask => OnFace(Shape("M-10 -2Q4 -5 15.3 -3L15.4 4.5Q9 7 6 4Q0 8 -10 2Z", Dark));

    public static string Shield(Ink ink) =>
        Shape("M-2.6 -2.4L0 -3.4L2.6 -2.4Q3 2 0 3.6Q-3 2 -2.6 -2.4Z", new Coat($"{ink}", ink.Outline, 0.5f));

    public static string Cross(Ink ink, float reach) => Stroke($"M{-reach} 0H{reach}M0 {-reach}V{reach}", ink, reach * 0.8f);

    private static TwoSided OnFace(string markup) => new(markup, "");

    private static TwoSided Hat(string crown, string brim, string badge) => new(crown + brim + badge, brim + crown);

    private static string Crown(Ink ink, float height) =>
        Shape($"M-16 -4.5C-17 {-7 - height * 1.3f} 16 {-8 - height * 1.3f} 16 -7Q0 -9 -16 -4.5Z", Coat.Ball(ink));
}
