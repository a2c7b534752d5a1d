/*
 * Holds the recipe for each region's ground colours and scattered growths, which Chart paints and
 * Planting sows. Growths are sown in the order listed, so the bulky ones claim their room before
 * the small ones fill the gaps. Woodland, Undergrowth and Litter set the usual scale, room and
 * height, and anything else is spelled out as a Growth. Each read of a property builds a new
 * Region, and because its arrays compare by reference, two reads are not equal; Planting compares
 * regions taken from one chart's array.
 */
namespace Tidewatch.Art.Pictures.Map;

using Tidewatch.Art.Pictures.City;
using Tidewatch.Art.Pictures.Delta;
using Tidewatch.Art.Pictures.Forest;
using Tidewatch.Art.Pictures.Island;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Pass;
using static Tidewatch.Art.Pictures.Kit.Nature;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>What each chapter's land looks like from above.</summary>
public static class Regions
{
    /// <summary>
    /// The name also picks the text that Survey reads, so it must match a resource under regions/.
    /// East values rise from here to Pass, as RegionAt needs when they share a chart.
    /// </summary>
    public static Region Coast => new("coast", 1580, "#86c04e", ["#bfdc6a", "#5aa648"],
    [
        Woodland(2600, Tree(Leaf, 1), Tree(Leaf.Mixed(Fir, 0.5f), 2, Red), Pine(Fir, 1), Pine(Fir.Mixed(Teal, 0.3f), 2, 4)),
        Undergrowth(260, Bush(Leaf, 1), Bush(Green, 2, Pink), Rock(20, Stone, 2), Poplar(Leaf, 4).Scaled(0.8f)),
        Litter(420, Flowers(White, 1), Flowers(Pink, 2), Flowers(Gold, 3), Tuft(Green, 1)),
    ]);

    /// <summary>
    /// Heron and haystack have a growth of their own with 40 tries, which keeps them rarer than the
    /// reeds with 700. Puddle is reached through Pictures.Coast because plain Coast would mean the
    /// property above.
    /// </summary>
    public static Region Delta => new("delta", 2940, "#9dbb5e", ["#6fae86", "#c5c774", "#7d9c4c"],
    [
        Woodland(700, Marsh.Willow(Marsh.Sallow, 1), Marsh.Willow(Leaf.Mixed(Teal, 0.3f), 2), Marsh.Pollard(3)),
        Undergrowth(700, Marsh.Reeds(Marsh.Rush, 2, 8), Marsh.Reeds(Marsh.Rush, 1), Marsh.Reeds(Straw.Mixed(Leaf, 0.3f), 3)),
        Undergrowth(40, Marsh.Heron(), Marsh.Haystack()),
        Litter(300, Pictures.Coast.Scenery.Puddle(), Flowers("#a98cf0", 4), Marsh.Silt(1), Tuft(Marsh.Rush, 3, 20)),
    ]);

    /// <summary>
    /// No growth here clumps, so buildings spread without glades. With room 44 and shyness 60, a
    /// tower's foot must be over 130 from the trail.
    /// </summary>
    public static Region City => new("city", 4360, "#cbc2ae", ["#e2dac6", "#aaa69e", "#a9bd80"],
    [
        new([Streets.Tower("#c9b7a8", 6, 84, 66), Streets.Tower("#a9b8cf", 7, 66, 66), Streets.Tower("#c99a8a", 4, 122, 66)],
            0.62f, 44, 140, 160) { Shyness = 60 },
        new([Downtown.ApartmentBlock(), Downtown.Townhouse(), Downtown.Shop(), Downtown.Flats.Ruin], 0.55f, 38, 70, 700),
        Undergrowth(420, Streets.Planted(Tree(Leaf, 5)).Scaled(0.8f), Streets.Planted(Tree("#f79ac0", 6, White)).Scaled(0.8f),
            Streets.Lamp(), Streets.Car(Teal), Streets.Car(Red).Mirrored(), Streets.Hedge()),
        Litter(120, Landforms.Crack(120, 7, Basalt, Concrete, 2).Turned(-24), Landforms.Crack(100, 5, Basalt, Concrete, 3)),
    ]);

    /// <summary>
    /// The bluffs get just 14 tries, but go first, while there is still space for their room of 60.
    /// </summary>
    public static Region Forest => new("forest", 5720, "#cdb458", ["#e6cf78", "#c08a44", "#a2a048"],
    [
        new([Woods.Bluff(100, 4, 1), Woods.Bluff(66, 3, 2)], 0.7f, 60, 70, 14) { Shyness = 50 },
        Woodland(4200, Tree(Woods.Amber, 11), Tree(Woods.Rust, 12), Woods.Birch(13), Tree("#cf4a38", 14), Pine("#66783a", 3)),
        Undergrowth(260, Bush(Woods.Olive, 8, Red), Bush(Woods.Rust, 9), Woods.Stump(), Woods.BurntPine(3).Scaled(0.8f)),
        Litter(300, Woods.Litter(1), Woods.CrackedEarth(1), Woods.Toadstools(), Tuft(Straw, 6, 24)),
    ]);

    /// <summary>
    /// Height 200 puts a peak's crown test 140 above its foot, so that peaks don't stand in front
    /// of the trail or a stop.
    /// </summary>
    public static Region Pass => new("pass", 7400, "#e6effa", ["#ffffff", "#b9d0ef"],
    [
        new([Snowfields.Peak(150, 240, 8), Snowfields.Peak(125, 165, 12)], 0.95f, 66, 200, 260) { Shyness = 50 },
        Woodland(1500, Snowfields.SnowyFir(Fir.Shaded(0.15f), 1), Snowfields.SnowyFir(Teal.Shaded(0.35f), 2, 4)),
        Undergrowth(220, Snowfields.SnowyBush(2, Red), Snowfields.Peak(44, 86, 1), Snowfields.SnowyFir(Fir, 3, 3).Scaled(0.8f)),
        Litter(200, Snowfields.Ripples(1), Snowfields.FrozenPuddle(1), Snowfields.Drift(40, 16)),
    ]);

    /// <summary>
    /// East does not continue the series above: 2880 is less than Delta's border, so this region
    /// cannot follow those in one chart.
    /// </summary>
    public static Region Island => new("island", 2880, "#62ad58", ["#9ccc5e", "#3a9358", "#7c7076"],
    [
        new([Tropics.Columns(80, 130, 4, Tropics.Jungle), Landforms.Crag(110, 150, Basalt, 6, Tropics.Ash)], 0.7f, 56, 100, 40)
        {
            Shyness = 40,
        },
        Woodland(7000, Tropics.Palm(Tropics.Jungle, 18, 96), Tropics.Palm(Leaf, -22, 80), Tropics.Banana(Leaf))
            with { Scale = 0.72f },
        Undergrowth(900, Tropics.Fern(Tropics.Jungle, 38), Bush(Tropics.Jungle, 12, "#ff4f7e"), Tropics.Fern("#c2477e", 30),
            Tropics.Columns(16, 34, 2)),
        Litter(600, Flowers("#ff4f7e", 8), Flowers(Lava, 9), Tropics.Fissure(64, 1), Landforms.Pebbles(Basalt, 5)),
    ]);

    /// <summary>
    /// Clumping makes Planting refuse spots in glades, so many of the tries come to nothing.
    /// </summary>
    private static Growth Woodland(int tries, params string[] trees) => new(trees, 0.58f, 17, 66, tries) { Clumps = true };

    /// <summary>
    /// Room 17 on both sides keeps two such plants over 34 apart, counted with the slant.
    /// </summary>
    private static Growth Undergrowth(int tries, params string[] kinds) => new(kinds, 0.6f, 17, 30, tries);

    /// <summary>
    /// Without room it is drawn beneath upright plants and blocks none, so it is listed last, when
    /// it can still avoid those already sown.
    /// </summary>
    private static Growth Litter(int tries, params string[] kinds) => new(kinds, 0.6f, 0, 0, tries);
}
