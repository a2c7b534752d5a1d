/*
 * Builds the timber houses, a sawmill, a saw blade and a watchtower as strings of drawing markup
 * joined with +, where a later piece is painted over an earlier one. The static House values hold
 * sizes, inks and openings, and Homestead and Burnt turn such a value into a whole or a burnt
 * building. Sawmill starts from Mill, while SawBlade and Lookout are put together from plain
 * shapes. ForestPictures gives the results their sprite names.
 */
namespace Tidewatch.Art.Pictures.Forest;

using Tidewatch.Art.Pictures.Buildings;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The timber buildings of Amberwood, and what fire leaves of them.</summary>
public static class Cabins
{
    public static readonly House LogCabin = new(new(82, 62, 40), Timber.Shaded(0.12f), Sidings.Logs, Green, Sidings.Tiles)
    {
        Front = Door(Red) + Row(2, 52, CottageWindow(Green)).At(0, -22),
    };

    /// <summary>
    /// Walls only 14 high leave no room for openings, so door and windows sit in the gable, which
    /// rises 68.
    /// </summary>
    public static readonly House Lodge = new(new(76, 72, 14), Timber, Sidings.Logs, Red.Shaded(0.15f), Sidings.Boards)
    {
        GableToFront = true,
        Rise = 68,
        Front = "",
        Side = "",
        Gable = Door(Green).At(0, 14) + Row(2, 38, Window(9, 10)).At(0, -5) + Window(12, 14).At(0, -33),
    };

    public static readonly House HuntersHut = new(new(68, 68, 42), Bark, Sidings.Logs, Woods.Olive, Sidings.Thatch)
    {
        GableToFront = true,
        Rise = 26,
        Front = Door(Gold) + Row(2, 44, Window(11)).At(0, -22),
        Gable = Repeat(2, i => Rod("M0 -3q11 -1 11 -12M6 -5l-1 -7M10 -8l6 -2", Cream, 1.5f).Scaled(i * 2 - 1, 1))
            + Disc(0, -3, 3.5f, Timber),
    };

    public static readonly House Mill = new(new(104, 60, 44), Red.Shaded(0.15f), Sidings.Ribs, Steel, Sidings.Ribs)
    {
        Rise = 28,
        Front = Doorway(40, 32, Timber).At(20, 0) + Door(Bark).At(-34, 0) + Window(11).At(-14, -24),
    };

    /// <summary>
    /// The chimney is set at wall height plus 0.62 of the rise, so it follows the roof of the house
    /// given: for Lodge 14 + 68 * 0.62 = 56.16. The yard stands 14 beyond half the width, at 55 for
    /// LogCabin.
    /// </summary>
    public static string Homestead(House house, string yard) =>
        house.Standing + Chimney(24, Stone).Placed(8, -14, house.Walls.Height + house.Rise * 0.62f)
        + yard.Placed(house.Walls.Width / 2 + 14, 10);

    /// <summary>
    /// The with expression alters a copy, so the shared House keeps its own inks for the whole
    /// picture. Ruin must be read from that copy to come out sooty.
    /// </summary>
    public static string Burnt(House house) =>
        Landforms.Patch(house.Walls.Width + 8, Soot, 2, 0.7f)
        + (house with { Wall = house.Wall.Mixed(Soot, 0.6f), Roof = house.Roof.Mixed(Soot, 0.45f) }).Ruin
        + Wreckage.Embers().Scaled(0.8f).At(0, -12);

    public static string Sawmill() =>
        Mill.Standing + Cylinder(5, 34, Slate).Placed(-32, 4, 66) + new Block(22, 44, 10, 20, 52).Draw(Timber, Sidings.Boards)
        + Log(P(20, 78, 16), P(20, 52, 16), 7) + Landforms.Mound(15, 10, Cream, Timber).Placed(44, 52)
        + Goods.WoodStack().Scaled(0.9f).Placed(72, 0);

    /// <summary>
    /// The radius alternates between 13 and 17 over 28 points, which makes 14 teeth. An odd number
    /// of points would put two equal radii side by side where the outline closes.
    /// </summary>
    public static string SawBlade() =>
        Polygon(Coat.Ball(Steel.Lit()), Enumerable.Range(0, 28).Select(i =>
            new Vector2(MathF.Cos(i * MathF.Tau / 28), MathF.Sin(i * MathF.Tau / 28)) * (13 + i % 2 * 4)))
        + Row(2, 13, Disc(0, 0, 1.6f, Slate)) + Disc(0, 0, 3, Red);

    /// <summary>A stone tower with a glazed room, from which the whole forest can be watched.</summary>
    public static string Lookout(bool ruined)
    {
        // The ruined height of 62 is repeated below as the -62 that lifts the broken storey onto
        // the shaft, so the two must change together.
        var shaft = new Block(44, 44, ruined ? 62 : 100);
        var gallery = shaft.Above(4, 12);
        var room = gallery.Above(28, -10);
        var glazing = Row(3, 15, Pane(10, 13)).At(0, -16);
        // The upper slit sits at 66, above the top of a ruined shaft, so only the whole tower of
        // 100 gets it.
        var slit = When(!ruined, Arch(8, 16, Dark).At(0, -66)) + Arch(8, 14, Dark).At(0, -40);
        return shaft.Shadow() + shaft.Draw(Woods.Sandstone.Mixed(Soot, ruined ? 0.3f : 0), Sidings.Masonry, Door(Red)
            + slit, slit) + (ruined
            ? Ruins.Storey(new Block(44, 44, 26), Soot, Sidings.Ribs, Red).Scaled(1, 0.9f).At(0, -62)
                + Wreckage.Heap(26, Red, 3).At(32, 16)
            : gallery.Draw(Bark) + room.Draw(White, Sidings.Ribs, glazing, glazing) + room.Pyramid(30, Red)
                + gallery.Above(0).OnSide(Railing(66, Bark)) + gallery.Above(0).OnFront(Railing(66, Timber))
                + Nature.Rock(14, Woods.Sandstone, 2).At(38, 14));
    }
}
