/*
 * Draws three kinds of village house as strings of SVG markup, from a wall and a roof ink. Each
 * starts with a shadow and walls, then adds the gable, the chimney and the steps, so that later
 * parts cover earlier ones. Chimney heights and step positions are plain numbers, not derived from
 * the walls, and must be moved along with them.
 */
namespace Tidewatch.Art.Pictures.Coast;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The homes of Gullhaven. Each has its door in the front wall.</summary>
public static class Cottages
{
    /// <summary>
    /// Shared beyond Cottage: Scenery.Shop and the ruins of the first house and the shop use it
    /// too, so a new size changes them all.
    /// </summary>
    public static readonly Block Walls = new(84, 66, 44);

    /// <summary>A low boarded house under a tiled roof.</summary>
    public static string Cottage(Ink wall, Ink roof) =>
        Walls.Shadow()
        + Walls.Draw(wall, Sidings.Boards,
            Door(Bark) + Row(2, 52, CottageWindow(roof)).At(0, -22), Row(2, 30, Window()).At(0, -24))
        + Walls.SideGable(36, roof, wall, Porthole().At(0, -12)) + Chimney(22, Brick).Placed(-22, 8, 68)
        + new Block(22, 8, 3, 0, 37).Draw(Stone) + Nature.Bush(Leaf, 4, White).Scaled(0.6f).Placed(50, 22);

    /// <summary>A narrow house of two floors with its gable to the street.</summary>
    public static string Townhouse(Ink wall, Ink roof)
    {
        var walls = new Block(62, 72, 64);
        // The step's y of 40 is half the depth, 36, plus half its own 8, which sets it flush
        // against the front wall, under the door at x = -14.
        return walls.Shadow()
            + walls.Draw(wall, Sidings.Plaster,
                Door(Teal).At(-14, 0) + Window().At(15, -21) + Row(2, 30, CottageWindow(Teal)).At(0, -51),
                Row(2, 32, Window().At(0, -21) + Window().At(0, -47)))
            + walls.FrontGable(34, roof, wall, Porthole().At(0, -12)) + Chimney(22, Brick).Placed(9, -18, 85)
            + new Block(22, 8, 3, -14, 40).Draw(Stone) + Nature.Flowers(White, 2).Scaled(0.8f).Placed(18, 44);
    }

    /// <summary>A planked net loft on a stone footing, hung with floats.</summary>
    public static string NetLoft(Ink wall, Ink roof)
    {
        var footing = new Block(76, 76, 10);
        var walls = footing.Above(38, -2);
        var floats = Stroke("M-28 -28Q0 -18 28 -28", Cream) + Row(2, 36, Disc(0, -21, 3.6f, Coat.Ball(Gold)))
            + Disc(0, -19, 3.6f, Coat.Ball(Teal));
        // The two steps, 8 and 4 high, descend from the footing's top at 10.
        return walls.Shadow() + footing.Draw(Stone, Sidings.Masonry)
            + walls.Draw(wall, Sidings.Ribs, Door(Navy, 18) + Window().At(-23, -21) + LifeRing().At(23, -21), floats)
            + walls.FrontGable(40, roof, wall, Window(12, 12).At(0, -14), Sidings.Ribs)
            + Cylinder(4, 22, Slate).Placed(12, -16, 74)
            + new Block(24, 7, 8, 0, 41).Draw(Timber) + new Block(24, 7, 4, 0, 48).Draw(Timber);
    }
}
