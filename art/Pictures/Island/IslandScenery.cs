/*
 * Supplies the plants, rocks and ground details of the "island" folder, mostly as short calls into
 * Tropics, Nature and Landforms with fixed sizes and seeds. Variants of one thing are grouped in a
 * Series under a shared name, and one-off pieces are single Sprites. Larger backdrops are put
 * together by adding markup, where the later part covers the earlier.
 */
namespace Tidewatch.Art.Pictures.Island;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

public sealed class IslandScenery() : SpriteFolder("island")
{
    private static readonly Ink Jungle = Tropics.Jungle;

    /// <summary>
    /// In the grove, a seed that leaves 2 when divided by 3 becomes a banana and the others become
    /// palms, whose lean is seed % 5 * 10 - 20: seed 7 stands straight and seed 9 leans by 20.
    /// </summary>
    public override IEnumerable<Picture> Draw() =>
    [
        .. Series("tree",
            Tropics.Palm(Jungle, 18, 96), Tropics.Palm(Leaf, -22, 80), Tropics.Banana(Leaf),
                Nature.Tree(Jungle.Shaded(0.1f), 21, Lava)),
        .. Series("bush", Tropics.Fern(Jungle, 38), Nature.Bush(Jungle, 12, "#ff4f7e"), Tropics.Fern("#c2477e", 30)),
        .. Series("rock", Nature.Rock(15, Basalt, 3), Tropics.Columns(16, 34, 2), Tropics.Columns(28, 58, 3)),
        .. Series("flowers", Nature.Flowers("#ff4f7e", 8), Nature.Flowers(Lava, 9)),
        .. Series("grass", Nature.Tuft(Jungle, 9, 18), Tropics.Fern(Leaf, 18)),
        .. Series("crack", Tropics.Fissure(64, 1), Tropics.Fissure(96, 2).Turned(-16)),
        .. Series("backdrop",
            Tropics.Columns(80, 130, 4, Jungle) + Tropics.Fern(Jungle, 38).At(-62, 34),
            Landforms.Crag(110, 150, Basalt, 6, Tropics.Ash) + Tropics.Columns(26, 44, 5).At(64, 26),
            Landforms.Grove(7, 90, 5, seed => seed % 3 == 2 ? Tropics.Banana(Jungle)
                : Tropics.Palm(Jungle, seed % 5 * 10 - 20, 90))),
        Sprite("ash", Landforms.Patch(46, Tropics.Ash, 2) + Landforms.Pebbles(Tropics.Ash, 4)),
        Sprite("sulphur", Landforms.Patch(30, Gold, 3) + Landforms.Pebbles(Gold, 6).Scaled(0.7f)),
        Sprite("pebbles", Landforms.Pebbles(Basalt, 5)),
        Sprite("shells", Landforms.Strewn(4, 24, 3, shell => Shape("M0 5L-6 -2Q0 -9 6 -2Z", shell.OneOf(White, Pink.Lit(0.4f))))),
        Sprite("idol", Tropics.Idol()),
    ];
}
