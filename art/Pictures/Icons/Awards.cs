/*
 * Draws the achievement medals, open and locked, and the round shop badges with the rims they sit
 * in. A medal is a ribbon, a metal star and a Porthole that clips a small scene, and the scenes
 * come from the methods at the end or from other icon classes. Locked works on finished markup: it
 * recolours the text of a medal instead of drawing it again. Shop badges use the same Porthole on
 * a plain disc, and their rims are separate pictures numbered by rank.
 */
namespace Tidewatch.Art.Pictures.Icons;

using System.Text.RegularExpressions;
using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Interface;
using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The medals of the achievements and the badges of the shop's lines.</summary>
public sealed partial class Awards : IPictureSet
{
    /// <summary>
    /// A path tail to put after a start such as M-56 26. Eight arcs of 14 run 112 to the right,
    /// from -56 to 56, wider than the medal's opening of radius 50, so the clip hides both ends.
    /// </summary>
    private const string Wave = "q7 -7 14 0t14 0t14 0t14 0t14 0t14 0t14 0t14 0V60H-56Z";
    private static readonly Ink Bronze = "#d98d52", Silver = "#cdd7e6", Sea = "#2d9be0";

    /// <summary>The digits of a colour, in an attribute or in the name of a gradient.</summary>
    [GeneratedRegex("""(?<="#|-)[0-9a-f]{6}(?=["\-)])""")]
    private static partial Regex Colours { get; }

    /// <summary>
    /// Numbers come from the position in the list, so inserting a medal renumbers those after it.
    /// The seventh becomes achievement-7 and achievement-7-locked. SelectMany likewise passes each
    /// metal's index as its rank, from 0 for slate to 3 for gold.
    /// </summary>
    public IEnumerable<Picture> Draw() =>
    [
        .. Achievements().Select((medal, i) => Marks.Centred($"icons/achievement-{i + 1}", 160, medal)),
        .. Achievements().Select((medal, i) => Marks.Centred($"icons/achievement-{i + 1}-locked", 160, Locked(medal))),
        ShopBadge("medic", Teal, Sitter(Crew.Ines)), ShopBadge("dog", Green, Sitter(Crew.Biscuit)),
        ShopBadge("rescuer", Blue, Sitter(Crew.James)), ShopBadge("fireman", Amber, Sitter(Crew.Bruno)),
        ShopBadge("policeman", Glass, Sitter(Crew.Petra)), ShopBadge("ranger", Gold, Sitter(Crew.Rowan)),
        ShopBadge("dozer", Blue, Vehicles.Dozer().At(0, 0, 1.6f)),
        ShopBadge("heli", Violet, Vehicles.Helicopter().At(0, 0, 1.6f)),
        ShopBadge("sign", Gold, Symbols.WreckingBall().At(0, 0, 1.5f)), ShopBadge("ship", Sea, Vehicles.Boat().At(0, 0, 1.6f)),
        ShopBadge("truck", Green, Vehicles.Truck().At(0, 0, 1.6f)),
        .. new[] { Slate, Bronze, Silver, Gold }.SelectMany(ShopRims),
    ];

    private static string[] Achievements() =>
    [
        Medal(Gold, Blue, Glass, Coast()), Medal(Gold, Teal, "#bfe8d0", Delta()), Medal(Gold, Slate, "#ffc98f", City()),
        Medal(Gold, Green, "#ffe08a", Forest()), Medal(Gold, Violet, "#6fb2f0", Pass()), Medal(Gold, Red, "#7a4a9c", Island()),
        Medal(Gold, Orange, Blue, Symbols.House(Cream, Orange, Symbols.Hammer()).At(0, 0, 1.3f)),
        Medal(Bronze, Green, Navy, Savings(1)), Medal(Silver, Green, Navy, Savings(2)), Medal(Gold, Green, Navy, Savings(3)),
        Medal(Gold, Orange, Teal, Goods.HotFood().At(0, 0, 1.35f)),
        Medal(Gold, Red, Navy, Symbols.Flame().At(0, -6, 1.25f) + Solid("M-56 26" + Wave, Sea)),
        Medal(Gold, Blue, Glass, Symbols.Marauder().At(0, 0, 1.4f) + Repeat(4, i => Tube($"M{i * 22 - 33} -50V50", Steel, 3.5f))),
        Medal(Gold, Orange, Green, Crew.Biscuit.Bust().At(0, -6, 0.3f)),
        Medal(Gold, Blue, Glass, Solid("M-56 4" + Wave, Sea) + Symbols.Lifebuoy().At(0, -2, 1.25f)
            + Solid("M-56 26" + Wave, Blue)),
        Medal(Gold, Green, "#4fae62", Symbols.Fox().At(0, 2, 1.3f)),
    ];

    /// <summary>
    /// The ribbon goes first so that the star covers its upper ends. The motif is clipped to radius
    /// 50, so it may spill over but its main part should fit inside.
    /// </summary>
    private static string Medal(Ink metal, Ink ribbon, Ink ground, string motif) =>
        (Solid("M6 30L44 14L66 68L46 64L35 82Z", ribbon, 2) + Line("M26 26L45 62", White, 5, 0.8f)).Paired().At(0, -6)
        + (Solid(Star(68, 61, 20), metal, 2) + Downward(Disc(0, 0, 56), metal.Shaded(0.35f), metal.Lit(0.7f))
            + Porthole(50, ground, motif) + Marks.Sparkle(13).At(-42, -42)).At(0, -9);

    /// <summary>The medal in dull pewter, with a padlock on it.</summary>
    private static string Locked(string medal) =>
        Colours.Replace(medal, colour =>
        {
            // Six matched digits give three bytes: red, green and blue. Only six lowercase digits
            // match, so a colour written another way would keep its hue.
            var channels = Convert.FromHexString(colour.Value);
            // The weights add up to 1, so brightness runs from 0 for black to 1 for white and
            // picks a tone between Deep and pewter. The leading # is cut off because the match
            // leaves it in the text. Equal colours get equal results, which keeps gradient names
            // and the references to them in step.
            return $"{Deep.Mixed("#a3b0cc", (0.3f * channels[0] + 0.6f * channels[1] + 0.1f * channels[2]) / 255)}"[1..];
        }) + (Solid(Disc(0, 0, 21), Navy, 2) + Glyphs.ByName["lock"].At(0, 0, 0.6f)).At(46, 36);

    /// <summary>
    /// The dark disc of 63 shows as an edge 2 wide around the one of 61.
    /// </summary>
    private static Picture ShopBadge(string name, Ink ground, string motif) => Marks.Centred("icons/shop-" + name, 128,
        Paint(Disc(0, 0, 63), Night) + Downward(Disc(0, 0, 61), White, Cream, Steel) + Porthole(55, ground, motif));

    /// <summary>What a line's badge is set in: plain at first, then a medal with more points for each level bought.</summary>
    private static Picture[] ShopRims(Ink metal, int rank)
    {
        // Ranks 1, 2 and 3 get stars of 12, 16 and 20 points. The notches at 70 stay outside the
        // inner disc of 68, which would otherwise cover them.
        var outline = rank == 0 ? Disc(0, 0, 72) : Star(80, 70, 8 + rank * 4);
        return [Rim("", metal), Rim("-hover", metal.Lit(0.4f))];

        Picture Rim(string suffix, Ink ink) => Marks.Centred($"icons/shop-rim-{rank}{suffix}", 168,
            Solid(outline, ink, 2) + Downward(Disc(0, 0, 68), ink.Lit(0.6f), ink.Shaded(0.3f)));
    }

    /// <summary>
    /// The edge line is added after clipping, since inside the clip its outer half would be cut
    /// off. The rays reach 60, so a larger radius would leave them short of the edge.
    /// </summary>
    private static string Porthole(float radius, Ink ground, string motif) =>
        (Downward(Disc(0, 0, radius), ground.Lit(0.2f), ground.Shaded(0.2f)) + Around(10, Paint("M0 0L-9 -60H9Z", White, 0.12f))
            + motif)
        .Within(Disc(0, 0, radius)) + Line(Disc(0, 0, radius), Deep, 2);

    private static string Sitter(ISitter who) => who.Bust().At(0, 2, 0.31f);

    /// <summary>
    /// Piles hold 3, 5 and 7 coins and are centred 24 apart: three stand at -24, 0 and 24. Dividing
    /// by 2f matters for two piles, which stand at -12 and 12. A lone pile is moved to 14, clear of
    /// the middle of the notes drawn over it at -10.
    /// </summary>
    private static string Savings(int heaps) => Repeat(heaps, heap => Repeat(3 + heap * 2, i =>
            (Solid(Slab(-14, -4, 28, 11, 5), Brass, 1.2f) + Solid(Oval(0, -2, 14, 5), Gold, 1.2f)).At(0, -7 * i))
        .At((heap - (heaps - 1) / 2f) * 24 + (heaps == 1 ? 14 : 0), 18)) + Goods.Money().At(-10, 16, 0.85f);

    private static string Coast() =>
        Veil("M0 -24L56 -42V-6Z", "#fff3a8", 1, sideways: true).Paired() + Solid("M-8 -16H8L14 34H-14Z", White)
        + Paint("M-9 -6H9L10.5 5H-10.5ZM-12 15H12L13 26H-13Z", Red) + Solid(Slab(-6, -29, 12, 13), Gold)
        + Solid("M-11 -29L0 -41L11 -29Z", Red) + Solid("M-56 30" + Wave, Sea);

    /// <summary>
    /// The reeds stand at x 22, 30 and 38, the middle one 10 lower, and each leans 5 degrees more
    /// than the last.
    /// </summary>
    private static string Delta() =>
        Symbols.House(Cream, Red, "").At(-6, -2, 1.1f) + Solid("M-56 16" + Wave, Teal)
        + Repeat(3, i => (Line("M0 0V44", "#2f7a3a", 2.5f) + Tube("M0 -8V2", Timber, 4))
            .At(22 + i * 8, i % 2 * 10 - 4, turn: i * 5));

    /// <summary>
    /// Twelve windows fill two columns and six rows, with i % 2 choosing the column and the
    /// whole-number i / 2 the row. Walls 90 high run past the lower edge of the opening.
    /// </summary>
    private static string City() =>
        new (int X, int Top, Ink Wall)[] { (-42, -8, Violet), (16, -18, Teal), (-15, -36, Ember) }.Each(tower =>
        (Solid(Slab(0, 0, 29, 90), tower.Wall) + Repeat(12, i => Paint(Slab(5 + i % 2 * 12, 6 + i / 2 * 13, 7, 8), Cream)))
            .At(tower.X, tower.Top));

    /// <summary>
    /// The tiers shrink from 1.15 to 0.81 as they climb, each painted over the one below. The
    /// middle tree comes last and stands in front.
    /// </summary>
    private static string Forest() =>
        new (int X, int Y, Ink Crown)[] { (-26, 6, Amber), (26, 8, Orange), (0, 0, Green.Shaded()) }.Each(tree =>
        (Tube("M0 20V50", Timber, 6) + Repeat(3, i =>
            Solid("M0 -20L20 10H-20Z", tree.Crown).At(0, 20 - i * 22, 1.15f - i * 0.17f))).At(tree.X, tree.Y));

    private static string Pass()
    {
        var peak = Solid("M0 -36L54 56H-54Z", "#7f93c4") + Solid("M0 -36L19 -4L9 -9L2 2L-7 -9L-19 -4Z", White);
        return peak.At(28, 14, 0.8f) + peak.At(-8, 0);
    }

    /// <summary>
    /// The cone hides the foot of the flame, and the sea hides the foot of the cone.
    /// </summary>
    private static string Island() =>
        Symbols.Flame().At(0, -24, 0.7f) + Solid("M-12 -12H12Q20 18 52 38H-52Q-20 18 -12 -12Z", "#5c4a58")
        + Solid("M-12 -12H12L16 2L8 -2L5 18L-2 0L-10 8L-14 -3Z", Orange, 1) + Solid("M-56 34" + Wave, Teal);
}
