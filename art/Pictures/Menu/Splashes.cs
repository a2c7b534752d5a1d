/*
 * Draws two start-up cards of 1920 by 1080, each with a coloured ground, a glow, an emblem and
 * lettering. Draw composes emblem and text around the origin, and Card moves them to the middle of
 * the card. Shell and Sail supply the emblems.
 */
namespace Tidewatch.Art.Pictures.Menu;

using Tidewatch.Art.Pictures.Interface;
using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The cards of the publisher and the developer, shown at start-up.</summary>
public sealed class Splashes : IPictureSet
{
    public IEnumerable<Picture> Draw() =>
    [
        Card("publisher", "#0b2438", Teal, Shell().At(0, -30)
            + Downward(Lettering.Outline("Pellmar", 190, 0, 220), White, "#bdf0ea")),
        Card("developer", "#1b1638", Violet, Sail().At(0, -150) + Downward(Lettering.Outline("Orvela", 180, 0, 200), White, Gold)
            + Paint(Lettering.Outline("P r o d u c t i o n", 62, 0, 290), "#cdbcf2")),
    ];

    private static Picture Card(string name, Ink ground, Ink light, string markup)
    {
        // The glow is centred 80 above the middle of the card, behind the emblem rather than the
        // lettering.
        var card = Paint(Slab(0, 0, 1920, 1080), ground) + Glow(Disc(960, 460, 460), light, 0.4f) + markup.At(960, 540);
        return Picture.Scene("logo/" + name, 1920, 1080, card) with { DataFile = $"logo/{name}.png" };
    }

    /// <summary>
    /// The ribs are listed from the outside in, so the middle one is painted last and overlaps its
    /// neighbours. Outer ribs are smaller and darker: at 66 degrees the scale is 0.868 and the
    /// lightening about zero, against 1 and 0.4 in the middle.
    /// </summary>
    private static string Shell() =>
        new[] { -66, 66, -44, 44, -22, 22, 0 }.Each(turn =>
            Solid("M0 0L-46 -210A46 46 0 0 1 46 -210Z", Teal.Lit(0.4f - Math.Abs(turn) / 160f), 4)
                .At(0, 0, 1 - Math.Abs(turn) / 500f, turn))
        + Solid("M-150 -30Q0 10 150 -30Q110 44 0 44Q-110 44 -150 -30Z", Teal, 4)
        + Glow(Disc(0, -50, 120), White, 0.8f) + Solid(Disc(0, -50, 52), "#fdf0f4", 0) + Marks.Sparkle(34).At(-20, -72);

    /// <summary>
    /// The straight edges of the two sails, at x = -6 and x = -24, leave a gap of 18 between them.
    /// </summary>
    private static string Sail() =>
        Line(Disc(0, 0, 160), Gold, 20) + Downward("M-6 -124Q96 -50 92 56H-6Q20 -30 -6 -124Z", White, Amber)
        + Downward("M-24 -84Q-10 -10 -24 56H-98Q-76 -20 -24 -84Z", Amber, Ember)
        + Line("M-90 92q22 -20 45 0t45 0t45 0t45 0", Glass, 14) + Marks.Sparkle(48).At(114, -114);
}
