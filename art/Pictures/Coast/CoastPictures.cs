/*
 * Lists the sprites of the coast folder and binds each name to the drawing code that makes it. The
 * drawing itself is done by the neighbouring classes and the shared props; here only variants,
 * colours and seeds are chosen. Intact and ruined forms are separate entries, so their colours and
 * sidings are repeated by hand and have to be kept in step.
 */
namespace Tidewatch.Art.Pictures.Coast;

using Tidewatch.Art.Pictures.Buildings;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Palette;

public sealed class CoastPictures() : SpriteFolder("coast")
{
    /// <summary>
    /// The list is built in full on each call, in the order written. Order matters within a series:
    /// house-1-ruined, house-2-ruined and house-3-ruined repeat the colours of the first, second
    /// and third house, so reordering the houses would pair them with the wrong ruins. The first
    /// house and the shop share Cottages.Walls with their ruins, while the other two ruins have
    /// blocks of their own: the townhouse is 62 by 72 by 64, its ruin 66 by 72 by 54.
    /// </summary>
    public override IEnumerable<Picture> Draw() =>
    [
        .. Series("house", Cottages.Cottage(White, Blue), Cottages.Townhouse(Cream, Brick), Cottages.NetLoft(Red, Slate)),
        Sprite("house-1-ruined", Ruins.Of(Cottages.Walls, White, Sidings.Boards, Blue)),
        Sprite("house-2-ruined", Ruins.Of(new Block(66, 72, 54), Cream, Sidings.Plaster, Brick)),
        Sprite("house-3-ruined", Ruins.Of(new Block(74, 74, 44), Red, Sidings.Ribs, Slate)),
        Sprite("shop", Scenery.Shop()),
        Sprite("shop-ruined", Ruins.Of(Cottages.Walls, Gold.Lit(0.4f), Sidings.Boards, Teal, Emblems.Fish)),
        Sprite("lighthouse", Scenery.Lighthouse(ruined: false)),
        Sprite("lighthouse-ruined", Scenery.Lighthouse(ruined: true)),
        .. Series("pier", Decking.Pier(), Decking.Pier().Mirrored()),
        .. Series("boat", Boats.Trawler(), Boats.Dinghy()),
        .. Series("tree",
            Nature.Tree(Leaf, 1), Nature.Tree(Leaf.Mixed(Fir, 0.5f), 2, Red), Nature.Tree(Autumn, 3),
                Nature.Poplar(Leaf.Mixed(Gold, 0.15f), 4)),
        .. Series("pine", Nature.Pine(Fir, 1), Nature.Pine(Fir.Mixed(Teal, 0.3f), 2, 4)),
        .. Series("bush", Nature.Bush(Leaf, 1), Nature.Bush(Green, 2, "#ff8fb0"), Nature.Bush(Fir, 3, Gold)),
        .. Series("rock",
            Nature.Rock(14, Stone, 1), Nature.Rock(24, Stone, 2) + Nature.Tuft(Leaf, 1).At(-18, 7),
            Nature.Rock(36, Stone.Shaded(0.1f), 3) + Nature.Rock(17, Stone, 4).At(30, 12)
                + Nature.Rock(10, Stone, 5).At(-30, 14)),
        .. Series("flowers", Nature.Flowers(White, 1), Nature.Flowers("#ff8fb0", 2), Nature.Flowers(Gold, 3)),
        .. Series("grass", Nature.Tuft(Green, 1), Nature.Tuft(Leaf.Mixed(Cream, 0.45f), 2, 24)),
        .. Series("fence", Scenery.Fence(White).FacingFront(), Scenery.Fence(White.Shaded(0.15f)).FacingSide()),
        .. Series("driftwood", Scenery.Driftwood(1), Scenery.Driftwood(2)),
        .. Series("stall", Quayside.Stall(Red), Quayside.Stall(Blue)),
        .. Series("beach-hut", Quayside.BeachHut(Teal), Quayside.BeachHut(Gold), Quayside.BeachHut(Pink)),
        Sprite("pots", Quayside.Pots()),
        Sprite("casks", Quayside.Casks()),
        Sprite("fish-rack", Quayside.FishRack()),
        Sprite("spilt-catch", Quayside.SpiltCatch()),
        Sprite("tangled-nets", Quayside.TangledNets()),
        Sprite("kelp", Quayside.KelpHeap()),
        Sprite("leaning-shed", Quayside.LeaningShed()),
        Sprite("nets", Scenery.Nets()),
        Sprite("buoy", Scenery.Buoy()),
        Sprite("seaweed", Scenery.Seaweed()),
        Sprite("branch", Scenery.Branch()),
        Sprite("puddle", Scenery.Puddle()),
        Sprite("gull-body", Scenery.GullBody()),
        Sprite("gull-wing", Scenery.GullWing()),
    ];
}
