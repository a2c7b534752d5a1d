/*
 * Draws the scenery of the forest: trees, bushes, rocks, ground cover and backdrops. Variants of
 * one thing go into a Series in a set order, and single things become a Sprite. The numbers handed
 * to the drawing methods are mostly seeds, so changing one changes the shape of that variant.
 */
namespace Tidewatch.Art.Pictures.Forest;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

public sealed class ForestScenery() : SpriteFolder("forest")
{
    /// <summary>
    /// The grove picks its trees by seed: multiples of three are birches, and of the rest even
    /// seeds are amber and odd ones rust. Seeds 3, 4 and 5 thus give birch, amber, rust.
    /// </summary>
    public override IEnumerable<Picture> Draw() =>
    [
        .. Series("tree", Nature.Tree(Woods.Amber, 11), Nature.Tree(Woods.Rust, 12), Woods.Birch(13), Nature.Tree("#cf4a38", 14)),
        .. Series("pine", Nature.Pine("#66783a", 3), Nature.Pine("#a8662e", 4, 4)),
        .. Series("burnt", Landforms.Patch(30, Soot, 1) + Landforms.BareTree(Soot, 2), Woods.BurntPine(3)),
        .. Series("bush", Nature.Bush(Woods.Olive, 8, Red), Nature.Bush(Woods.Rust, 9),
            Landforms.BareTree(Timber, 5).Scaled(0.55f, 0.4f)),
        .. Series("rock", Landforms.Rocks((size, seed) => Nature.Rock(size, Woods.Sandstone, seed))),
        .. Series("grass", Nature.Tuft(Woods.Olive, 5), Nature.Tuft(Straw, 6, 24)),
        .. Series("leaves", Woods.Litter(1), Woods.Litter(2)),
        .. Series("crack", Woods.CrackedEarth(1), Woods.CrackedEarth(2)),
        .. Series("backdrop",
            Woods.Bluff(100, 4, 1) + Nature.Pine("#66783a", 5).Scaled(0.8f).At(14, -78), Woods.Bluff(66, 3, 2),
            Landforms.Grove(6, 95, 3, seed => seed % 3 == 0 ? Woods.Birch(seed)
                : Nature.Tree(seed % 2 == 0 ? Woods.Amber : Woods.Rust, seed))),
        Sprite("tracks", Landforms.Tracks(Oval(0, 1, 3, 2.6f, Coat.Plain(Mud))
            + Row(3, 3, Disc(0, -3.5f, 1.2f, Coat.Plain(Mud))))),
        Sprite("stump", Woods.Stump()),
        Sprite("toadstools", Woods.Toadstools()),
    ];
}
