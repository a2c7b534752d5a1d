/*
 * Lists the plants, rocks and ground details of the delta as sprites. Series takes the variants of
 * one thing, and Sprite a single picture. The shapes come from Marsh, Nature and Landforms, and
 * much of the greenery is mixed from Marsh's two shared inks, so a change to either ink shows
 * across the set.
 */
namespace Tidewatch.Art.Pictures.Delta;

using Tidewatch.Art.Pictures.Coast;
using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

public sealed class DeltaScenery() : SpriteFolder("delta")
{
    /// <summary>
    /// The fixed seeds tell variants of the same plant apart, so changing one redraws that variant.
    /// In the backdrops the seed also picks the tint: seed % 3 * 0.3f gives the reeds 0, 0.3 or 0.6
    /// of straw, so neighbours in a grove differ.
    /// </summary>
    public override IEnumerable<Picture> Draw() =>
    [
        .. Series("tree",
            Marsh.Willow(Marsh.Sallow, 1), Marsh.Willow(Leaf.Mixed(Teal, 0.3f), 2), Marsh.Pollard(3),
            Nature.Poplar(Marsh.Sallow.Mixed(Teal, 0.35f), 7)),
        .. Series("bush", Nature.Bush(Marsh.Sallow, 5), Nature.Bush(Green, 6, "#b9a0f5"), Nature.Bush(Marsh.Rush, 7, White)),
        .. Series("reeds", Marsh.Reeds(Marsh.Rush, 1, 4), Marsh.Reeds(Marsh.Rush, 2, 8), Marsh.Reeds(Straw.Mixed(Leaf, 0.3f), 3)),
        .. Series("rock", Landforms.Rocks((size, seed) => Landforms.CappedRock(size, Stone.Mixed(Fir, 0.15f), Marsh.Rush, seed))),
        .. Series("flowers", Nature.Flowers("#a98cf0", 4), Nature.Flowers(Gold, 5)),
        .. Series("grass", Nature.Tuft(Marsh.Rush.Shaded(0.15f), 3, 20), Nature.Tuft(Marsh.Sallow, 4, 27)),
        .. Series("lilies", Marsh.Lilies(Pink, 1), Marsh.Lilies(White, 2)),
        .. Series("silt", Marsh.Silt(1), Marsh.Silt(2)),
        .. Series("backdrop",
            Landforms.Grove(12, 100, 1, seed => Marsh.Reeds(Marsh.Rush.Mixed(Straw, seed % 3 * 0.3f), seed)),
            Landforms.Grove(4, 90, 2, seed => Marsh.Willow(Marsh.Sallow.Mixed(Fir, seed % 3 * 0.2f), seed)),
            Marsh.Tulips()),
        Sprite("puddle", Marsh.Silt(3) + Scenery.Puddle().Scaled(0.85f) + Nature.Tuft(Marsh.Rush, 2).At(-26, 2)),
        Sprite("straw", Landforms.Strewn(16, 30, 3, stalk => Stroke("M-8 0H8", stalk.Vary(Straw, 0.3f), 1.6f))),
        Sprite("duckweed", Landforms.Strewn(46, 34, 4, leaf => Disc(0, 0, leaf.Between(1.5f, 3), Coat.Plain(Marsh.Sallow)))),
        Sprite("tracks", Landforms.Tracks(Stroke("M0 3V-4M-4 -3L0 3L4 -3", Mud, 1.4f))),
        Sprite("haystack", Marsh.Haystack()),
        Sprite("heron", Marsh.Heron()),
    ];
}
