/*
 * Draws the delta's houses, windmill and pumping station in their standing and ruined states. The
 * three houses are House values, and OnStilts, Wrecked and Flooded each turn any of them into a
 * picture. The first two go through Platform, which raises its load on legs, while Flooded sets a
 * lowered body straight on the water. The windmill and pumping station take a flag instead and
 * swap or shorten parts by it.
 */
namespace Tidewatch.Art.Pictures.Delta;

using Tidewatch.Art.Pictures.Buildings;
using Tidewatch.Art.Pictures.Coast;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The buildings of Reedmere: houses on stilts, and the engines that keep the land dry.</summary>
public static class Polder
{
    public static readonly House Thatched = new(new(76, 56, 38), Teal, Sidings.Boards, Straw, Sidings.Thatch);

    public static readonly House Gabled = new(new(66, 62, 38), Green.Shaded(0.1f), Sidings.Ribs, Orange.Mixed(Brick, 0.5f),
        Sidings.Tiles)
    {
        GableToFront = true,
        Rise = 40,
        Front = Door(White) + Row(2, 44, Window(11)).At(0, -22),
        Gable = CottageWindow(Red).At(0, -13),
    };

    public static readonly House Boathouse = new(new(70, 60, 36), Gold.Lit(0.3f), Sidings.Boards, Blue.Shaded(0.1f), Sidings.Ribs)
    {
        Rise = 24,
        Front = Door(Red) + LifeRing().At(-22, -20) + Porthole().At(22, -21),
    };

    /// <summary>
    /// The height of the deck's top. Platform lifts its load by this much and OnStilts sizes the
    /// ladder from it, so they change together.
    /// </summary>
    private const float Stilts = 22;

    /// <summary>
    /// The barrel is part of the load and so rises with the house, while the ladder and reeds are
    /// added outside Platform and stay on the ground.
    /// </summary>
    public static string OnStilts(House house) =>
        Platform(house, house.Body
            + Goods.Barrel(Timber).Scaled(0.45f).Placed(house.Walls.Width / 2 - 4, house.Walls.Depth / 2 + 7))
        + Ladder(Stilts + 4, Timber).FacingFront().Placed(0, house.Walls.Depth / 2 + 16)
        + Marsh.Reeds(Marsh.Rush, 4, 3).Scaled(0.7f).At(66, 14);

    public static string Wrecked(House house) =>
        Marsh.Silt(2).Scaled(2)
        + Platform(house, Ruins.Storey(house.Walls, house.Wall.Mixed(Mud, 0.25f), house.Siding, house.Roof)).Turned(6)
        + Ladder(28, Timber).Turned(70).At(-66, 26) + Scenery.Driftwood(3).At(20, 40);

    public static string Flooded(House house)
    {
        // The copy leaves the shared house as it was. Walls cut to 12 and window strips 5 high at
        // the base make the house look sunk to its upper windows.
        var awash = house with
        {
            Walls = house.Walls with { Height = 12 },
            Front = Row(2, 40, Rect(-6, -5, 12, 5, Glass)),
            Side = "",
        };
        var (width, depth) = (house.Walls.Width, house.Walls.Depth);
        // The dark shape reaches further to the right and front, as a shadow on the water: for
        // Thatched, 76 by 56, it runs from -42 to 56 and from -28 to 44. The white outline keeps 3
        // clear of the walls all round.
        return (Rect(-width / 2 - 4, -depth / 2, width + 22, depth + 16, Coat.Plain(Navy), 14).Blurred(3).Faded(0.3f)
                + Rect(-width / 2 - 3, -depth / 2 - 3, width + 6, depth + 6, new Coat("none", White, 4), 5).Faded(0.8f))
                    .OnGround()
            + awash.Body;
    }

    public static string Windmill(bool ruined)
    {
        var height = ruined ? 52 : 84;
        // Loses 1 of radius for each 6 of height, so both towers have the same slope: 84 high
        // narrows from 36 to 22, and the ruin at 52 to about 27.3.
        var waist = 36 - height / 6f;
        var cap = Dome(27, Red).Scaled(1, 1.15f) + Post(10, Dark, 1.4f).At(0, -30) + Shape("M0 -41l12 3l-12 3Z", Gold);
        var stump = Oval(0, 0, waist - 3, 11, Dark) + Row(4, 13, Wreckage.Plank(22, Bark).Turned(-80)).At(0, -12);
        // The tower stands at 33, on a base of 30 and a gallery of 3. Its stone rings lie 11
        // apart, where the radius shrinks by about 1.8 of 36, hence the 0.051 per ring. The
        // railing comes after the tower because it passes in front.
        return SoftShadow(56) + Cylinder(42, 30, Brick, 39) + Door(Green, 16, 27).FacingFront().At(-20, 17)
            + Window(9, 10).At(20, 2)
            + Cylinder(48, 3, Timber).At(0, -30)
            + (Cylinder(36, height, White, waist)
                + Repeat(height / 11, i => Stroke("M-35 0a35 17 0 0 0 70 0", Stone).Scaled(1 - i * 0.051f).At(0, -4 - i * 11))
                + Arch(10, 15, Glass).At(14, -14) + (ruined ? stump : cap).At(0, -height)).At(0, -33)
            + Stroke("M-47 -33v-9a47 23 0 0 0 94 0v9M-32 -16v-9M-11 -10v-9M11 -10v-9M32 -16v-9", Bark, 1.8f)
            + When(ruined, Sail(torn: true).Turned(-24).At(62, 18) + Sail(torn: true).Turned(80).Scaled(1, 0.6f).At(-34, 34)
                + Wreckage.Heap(22, Red, 4).At(34, 22));
    }

    public static string Sails() => Repeat(4, i => Sail(torn: false).Turned(i * 90)) + Disc(0, 0, 6, Coat.Ball(Red));

    /// <summary>
    /// Builds a new House on each read, unlike the houses above, which are made once.
    /// </summary>
    public static House PumpHouse => new(new(70, 72, 50), Brick, Sidings.Bricks, Slate, Sidings.Tiles)
    {
        GableToFront = true,
        Rise = 26,
        Front = Door(Blue, 20, 34) + Row(2, 46, Arch(12, 26, new Coat($"{Glass}", White, 2))).At(0, -14),
        Side = Row(3, 22, Arch(11, 16, new Coat($"{Glass}", White, 2))).At(0, -26),
        Gable = Disc(0, -8, 10, White) + Emblems.Drop.Scaled(0.7f).At(0, -8),
    };

    /// <summary>
    /// The chimney stands behind the house and is painted first. The pipes start at 37, just
    /// outside the wall at 35, and lose their bend and red wheel in the ruin.
    /// </summary>
    public static string PumpingStation(bool ruined) =>
        (Cylinder(12, ruined ? 62 : 122, Brick, 8)
            + When(!ruined, Cylinder(10, 6, Cream).At(0, -118) + Oval(0, -124, 6, 3, Dark))).Placed(-16, -50)
        + (ruined ? PumpHouse.Ruin : PumpHouse.Standing)
        + Repeat(2, i => (Rod(ruined ? "M0 -16l10 5" : "M0 -16l20 10q7 4 7 14", Blue, 10)
            + (Oval(0, 0, 3, 7.5f, Steel).Turned(24).At(9, -11)) + When(!ruined, Ring(4.5f, Red, 2).At(16, -19)))
                .Placed(37, i * 32 - 16));

    /// <summary>
    /// The arm points up from the hub at the origin, so Sails can turn copies around it. Tearing
    /// shortens only the cloth, from 60 to 24, and leaves the bars bare.
    /// </summary>
    private static string Sail(bool torn) =>
        Rect(2, -76, 17, torn ? 24 : 60, Cream) + Repeat(7, i => Stroke("M0 0h19", Bark).At(0, -76 + i * 10))
        + Stroke("M19 -76v60", Bark)
        + Rod("M0 0V-80", Bark, 3);

    private static string Platform(House house, string load)
    {
        // The deck is 4 thick and starts 4 below the stilt height, so its top meets the load. It
        // is larger than the walls, which leaves a ledge for the barrel.
        var deck = new Block(house.Walls.Width + 10, house.Walls.Depth + 18, 4, 0, 5, Stilts - 4);
        // Legs stand only along the right and front edges, the sides in view. The deck is drawn
        // after them to cover their tops.
        return deck.Shadow() + new (float X, float Y)[] { (0.9f, -0.9f), (0.9f, 0), (-0.9f, 0.9f), (0, 0.9f), (0.9f, 0.9f) }
                .Each(leg => Cylinder(3.6f, Stilts, Bark).At(deck.Corner(leg.X, leg.Y, 0)))
            + deck.Draw(Timber) + load.At(0, -Stilts);
    }
}
