/*
 * Describes two maps as Chart values, with their coasts, rivers and landmarks in map coordinates,
 * and Draw joins the sheets of both into one list. The private helpers turn knots, sizes and seeds
 * into the rivers, flooded ground, streets and fields that the charts place. Both charts are
 * rebuilt at each access, and nothing is shared between them.
 */
namespace Tidewatch.Art.Pictures.Map;

using Tidewatch.Art.Pictures.Delta;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Pass;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The geography of both maps.</summary>
public sealed class Atlas : IPictureSet
{
    /// <summary>
    /// The coast starts and ends at y = -200 and so stays open at the top. Positions depend on one
    /// another: the second and third streams start beside knots of the first, and the first four
    /// end near the coast line, so moving one course means checking the others.
    /// </summary>
    private static Chart Mainland => new(
        "mainland", 7680,
        Course.Through(
            (190, -200), (110, 130), (170, 330), (100, 520), (140, 710), (330, 790), (520, 770), (700, 850), (900, 950),
            (1120, 940), (1330, 880), (1560, 920), (1800, 980), (2050, 950), (2330, 970), (2600, 960), (2850, 980), (3100, 920),
            (3400, 890), (3700, 940), (4000, 1000), (4300, 1150), (4700, 1300), (6200, 1300), (6550, 1160), (6820, 1020),
            (7050, 890), (7130, 720), (7130, 540), (7240, 360), (7300, 150), (7420, -200)),
        "#f4e2ae",
        [Regions.Coast, Regions.Delta, Regions.City, Regions.Forest, Regions.Pass],
        [
            Stream(62, (2400, -40), (2400, 170), (2330, 370), (2335, 560), (2420, 740), (2470, 880), (2480, 975)),
            Stream(40, (2335, 540), (2290, 670), (2220, 790), (2200, 975)),
            Stream(44, (2400, 150), (2200, 195), (1930, 185), (1885, 325), (1880, 560), (1800, 780), (1790, 992)),
            Stream(56, (2880, -40), (2960, 230), (2925, 460), (2860, 700), (2900, 985)),
            Stream(26, (5480, -40), (5400, 230), (5440, 440), (5410, 640), (5260, 860), (5290, 1120)) with { Bank = "#c99c68" },
        ],
        [
            new(Field(Straw), 400, 240, 105), new(Field(Leaf), 1300, 250, 105), new(Field(Straw), 900, 800, 105),
            new(Flood(150, 1), 2480, 130, 165), new(Flood(105, 2), 1930, 690, 115), new(Flood(90, 3), 2730, 520, 100),
            new(Marsh.Tulips().Scaled(0.8f), 1660, 250, 85), new(Marsh.Tulips().Scaled(0.7f), 2760, 750, 70),
            new(Snowfields.FrozenPuddle(4).Scaled(3.4f), 6560, 830, 130),
            new(Decking.Pier().Scaled(0.9f), 395, 810, 60), new(Decking.Pier().Mirrored(), 7170, 730, 60),
        ])
    {
        TrailEnds = (new(320, 490), new(7105, 695)),
        Paving = StreetGrid().At(3650, 480),
    };

    /// <summary>
    /// The first and last knots of the coast are the same point, which closes the ring. The river
    /// is built directly because its inks differ from those Stream sets. Four faint patches of
    /// growing radius share one centre, so the ground is densest there.
    /// </summary>
    private static Chart EmberIsle => new(
        "island", 2880,
        Course.Through(
            (560, 620), (590, 400), (760, 270), (1000, 240), (1220, 130), (1560, 90), (1880, 150), (2150, 170), (2420, 280),
            (2570, 500), (2500, 740), (2270, 860), (2000, 950), (1700, 965), (1420, 915), (1120, 960),
            (820, 880), (630, 770), (560, 620)),
        "#e8d3a2",
        [Regions.Island],
        [new(Course.Through((1570, 540), (1660, 640), (1705, 820), (1730, 975)), 34, Soot, "#ff7a1f")],
        [new(Decking.Pier(), 510, 690, 60)])
    {
        TrailEnds = (new(580, 655), new(1880, 400)),
        Paving = Repeat(4, i => Landforms.Patch(330 + 50 * i, Basalt.Lit(0.2f), i, 0.4f)).At(1510, 520),
    };

    public IEnumerable<Picture> Draw() => [.. Mainland.Sheets(6), .. EmberIsle.Sheets(3)];

    private static River Stream(float width, params (float X, float Y)[] knots) =>
        new(Course.Through(knots), width, "#b9a56e", Water);

    /// <summary>
    /// The wider, paler blob uses the same seed as the water, so its rim follows the same shape. An
    /// even seed places the gabled house and an odd one the thatched.
    /// </summary>
    private static string Flood(float radius, int seed) =>
        Shape(Blob(radius + 7, radius / 2 + 5, seed), Coat.Plain(Water.Lit(0.3f)))
        + Shape(Blob(radius, radius / 2, seed), Coat.Plain(Water))
        + Marsh.Lilies(Pink, seed).Scaled(0.6f).At(-radius / 2, 4)
        + Polder.Flooded(seed % 2 == 0 ? Polder.Gabled : Polder.Thatched).Scaled(0.55f).At(radius / 4, 12);

    /// <summary>City blocks on the slant that all buildings stand on.</summary>
    private static string StreetGrid()
    {
        const int Side = 9;
        const float Pitch = 118;
        var scatter = new Scatter(4);
        // Columns and rows run from -4 to 4 about the origin. The filter drops blocks whose column
        // and row differ by 6 or more, 12 of the 81, which trims the far left and right corners
        // once the grid is slanted.
        var blocks = Enumerable.Range(0, Side * Side).Select(i => new Vector2(i % Side - Side / 2, i / Side - Side / 2) * Pitch)
            .Where(block => MathF.Abs(block.X - block.Y) < 5.5f * Pitch).ToList();
        // Slabs of 136 at a pitch of 118 overlap into continuous paving, and lots of 98 leave
        // streets 20 wide. The matrix is the ground projection of Iso.P written out, so the two
        // must agree for buildings to line up with the streets.
        return (blocks.Each(block => Rect(-68, -68, 136, 136, Coat.Plain(Slate.Lit(0.35f)), 14).At(block))
            + blocks.Each(block => Lot(scatter.OneOf(Concrete, Concrete, Cream, Leaf.Lit(0.35f))).At(block)))
            .Transformed("matrix(1 .5 -1 .5 0 0)").Faded(0.6f);

        static string Lot(Ink ink) => Rect(-49, -49, 98, 98, new Coat($"{ink}", White, 3), 8);
    }

    /// <summary>
    /// The nine crop rows run parallel to the field's upper left edge, each moved along the
    /// neighbouring edge, so the last starts at about (-9, 46), still inside the earth.
    /// </summary>
    private static string Field(Ink crop) =>
        Shape("M-116 0L10 -63L116 -10L-10 53Z", Earth)
        + Repeat(9, i => Rod("M-102 0L8 -55", crop, 6).At(i * 11.6f, i * 5.7f));
}
