namespace Tidewatch.Art.Pictures.Units;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The old catfish of the delta, facing right. Each part is drawn around its joint.</summary>
public static class GiantFish
{
    private const string Outline = "M-44 -4Q-10 -32 28 -22Q52 -14 52 2Q46 22 8 21Q-22 19 -44 5Z";
    private static readonly Ink Scales = "#f39a35", Fins = "#e4572e";

    public static string Body =>
        Shape("M-20 -17Q-16 -40 16 -36Q10 -30 14 -22Z", Fins) + Shape(Outline, Scales)
        + (Oval(14, 22, 46, 14, Coat.Plain(Cream))
            + Repeat(4, column => Repeat(3,
                row => Stroke("M0 -4q-5 4 0 8", Fins, 1.2f).At(column * 10 - 22, row * 9 - 14 + column % 2 * 4)))).Within(Outline)
        + Stroke(Outline, Scales.Outline, 1.2f) + Stroke("M22 -14Q14 0 22 13M51 4Q43 11 35 6", Scales.Outline, 1.4f)
        + Disc(35, -7, 6, White) + Disc(36.5f, -7, 3.6f, Coat.Plain(Dark)) + Disc(35.4f, -8.4f, 1.3f, "#fff")
        + Rod("M50 1Q64 -2 66 12M41 9Q44 22 35 27", Fins, 1.2f);

    public static string Tail =>
        Shape("M4 -4Q-10 -24 -28 -22Q-18 0 -28 22Q-10 24 4 5Z", Fins)
        + Stroke("M-3 -2L-20 -15M-3 0H-18M-3 3L-20 15", Fins.Lit(), 1.2f);

    public static string Fin => Shape("M0 -3Q-16 -2 -19 12Q-4 14 2 3Z", Fins);
}
