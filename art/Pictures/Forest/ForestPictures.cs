/*
 * Lists the buildings, hazards and finds of the forest and gives each drawing its sprite name. The
 * drawings come from Cabins, Wilds, Woods and the shared kit, and the helpers inherited from
 * SpriteFolder wrap them as pictures. Buildings are handed over as a pair, sound first and ruined
 * second, and most other things that change state get two named sprites.
 */
namespace Tidewatch.Art.Pictures.Forest;

using Tidewatch.Art.Pictures.Effects;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>
/// ForestScenery passes the same folder name, so check a new sprite name against the names used
/// there too.
/// </summary>
public sealed class ForestPictures() : SpriteFolder("forest")
{
    public override IEnumerable<Picture> Draw() =>
    [
        .. Home(1, Cabins.LogCabin, Goods.WoodStack().Scaled(0.6f)),
        .. Home(2, Cabins.Lodge, Woods.Stump().Scaled(0.7f).At(-16, 20)),
        .. Home(3, Cabins.HuntersHut, Goods.Barrel(Timber).Scaled(0.6f)),
        .. Building("sawmill", Cabins.Sawmill(), Cabins.Burnt(Cabins.Mill) + Cabins.SawBlade().At(-52, 14)),
        .. Building("lookout", Cabins.Lookout(ruined: false), Cabins.Lookout(ruined: true)),
        .. Building("well", Wilds.Well(dry: false), Wilds.Well(dry: true)),
        Sprite("saw-blade", Cabins.SawBlade()),
        Sprite("brambles", Wilds.Thicket(Woods.Olive.Mixed(Bark, 0.4f), "#7a3fa0")),
        Sprite("thicket", Landforms.Patch(56, Soot, 2) + Wilds.Thicket(Bark.Mixed(Soot, 0.5f))),
        Sprite("burnt-log", Wilds.BurntLog()),
        Sprite("rockfall", Wilds.Rockfall()),
        Sprite("landslide", Wilds.Landslide()),
        Sprite("tinder", Landforms.Patch(58, Bark, 5, 0.8f) + Wilds.Thicket(Woods.Amber.Mixed(Woods.Rust, 0.3f))),
        Sprite("firebreak", Wilds.Firebreak()),
        Sprite("old-oak", Woods.OldOak(parched: false)),
        Sprite("old-oak-parched", Woods.OldOak(parched: true)),
        Sprite("cave", Wilds.Cave()),
        Sprite("eyes", Wilds.Eyes()),
        Sprite("snare", Wilds.Snare(opened: false)),
        Sprite("snare-opened", Wilds.Snare(opened: true)),
        Sprite("snare-back", Wilds.SnareBack()),
        Sprite("pit", Wilds.Pit()),
        Sprite("beehives", Wilds.Beehives()),
        Sprite("bee", Wilds.Bee()),
        Sprite("feeder-full", Wilds.Feeder(full: true)),
        Sprite("feeder-empty", Wilds.Feeder(full: false)),
        .. Series("leaf", Sparks.Leaf(Woods.Amber), Sparks.Leaf(Woods.Rust)),
    ];

    /// <summary>
    /// The yard goes only into the sound picture, so woodpile, stump or barrel is absent from the
    /// burnt one. Number 2 gives the name house-2.
    /// </summary>
    private IEnumerable<Picture> Home(int number, House house, string yard) =>
        Building($"house-{number}", Cabins.Homestead(house, yard), Cabins.Burnt(house));
}
