/*
 * Lists the plants, street furniture, vehicles and litter that fill out the city. Series gives one
 * name to several variants and is spread into the list, while Sprite names a single drawing. Most
 * shapes come from Streets, Nature, Landforms and Railway, and small ones are composed in place
 * from Flat's primitives.
 */
namespace Tidewatch.Art.Pictures.City;

using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

public sealed class CityScenery() : SpriteFolder("city")
{
    /// <summary>
    /// Variants of one kind differ by ink, mirroring or the whole number passed as a seed. In the
    /// grove the seed also picks the leaves, Green for even and Leaf for odd. Strewn likewise hands
    /// its callback a number, which varies the bricks' colour and is ignored for the papers.
    /// </summary>
    public override IEnumerable<Picture> Draw() =>
    [
        .. Series("tree",
            Streets.Planted(Nature.Tree(Leaf, 5)), Streets.Planted(Nature.Tree("#f79ac0", 6, White)),
            Streets.Planted(Nature.Poplar(Fir, 7)), Nature.Tree(Green, 8)),
        .. Series("bush", Streets.Hedge(), Streets.Hedge().Mirrored(), Streets.Topiary()),
        .. Series("rock", Landforms.Rocks(Streets.Chunk)),
        .. Series("flowers", Streets.Planted(Nature.Flowers(Red, 6)), Streets.Planted(Nature.Flowers(Gold, 7))),
        .. Series("crack", Crack(70, 3, 1), Crack(120, 7, 2).Turned(-24), Crack(100, 5, 3).Turned(22)),
        .. Series("car", Streets.Car(Teal), Streets.Car(Red.Lit(0.15f)).Mirrored(), Streets.Car(White)),
        .. Series("backdrop",
            Streets.Tower("#c9b7a8", 6, 84, 66), Streets.Tower("#a9b8cf", 7, 66, 66), Streets.Tower("#c99a8a", 4, 122, 66),
            Streets.Tower("#b3c2b4", 5, 66, 104)),
        .. Series("wagon", Railway.Wagon(Brick), Railway.Wagon(Teal.Shaded(0.2f))),
        Sprite("grove", Landforms.Grove(5, 62, 3, seed => Nature.Tree(seed % 2 == 0 ? Green : Leaf, seed))),
        Sprite("manhole", Streets.Manhole()),
        Sprite("papers", Landforms.Strewn(5, 28, 2, _ => Rect(-5, -6, 10, 12, White)
            + Stroke("M-3 -3h6M-3 0h6M-3 3h4", Slate, 0.7f))),
        Sprite("bricks", Wreckage.Grit(30, 3) + Landforms.Strewn(7, 24, 5, brick => Rect(-5, -3, 10, 6, brick.Vary(Brick)))),
        Sprite("lamp", Streets.Lamp()),
        Sprite("bench", Streets.Bench()),
        Sprite("hydrant", Streets.Hydrant()),
        Sprite("fountain", Streets.Fountain()),
    ];

    /// <summary>
    /// Fixes the two inks so that the cracks in the series differ only in length, width and seed.
    /// </summary>
    private static string Crack(float length, float width, int seed) =>
        Landforms.Crack(length, width, Basalt.Shaded(), Concrete, seed);
}
