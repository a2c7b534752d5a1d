/*
 * Lists the delta's buildings, flood works and wreckage as named sprites, with the drawing done by
 * Polder, Flood and Marsh. DeltaScenery gives its base class the same folder name, "delta", and
 * the sprite names of the two classes do not overlap.
 */
namespace Tidewatch.Art.Pictures.Delta;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;

public sealed class DeltaPictures() : SpriteFolder("delta")
{
    /// <summary>
    /// The position in the house array makes the number in the name, so Thatched is house-1 and
    /// reordering the array would rename sprites. Each house also gets a flooded picture beside its
    /// standing and wrecked ones. The sails are a sprite apart from the windmill, whose standing
    /// picture has none.
    /// </summary>
    public override IEnumerable<Picture> Draw() =>
    [
        .. new[] { Polder.Thatched, Polder.Gabled, Polder.Boathouse }.SelectMany((house, i) =>
            Building($"house-{i + 1}", Polder.OnStilts(house), Polder.Wrecked(house))
                .Append(Sprite($"house-{i + 1}-flooded", Polder.Flooded(house)))),
        .. Building("windmill", Polder.Windmill(ruined: false), Polder.Windmill(ruined: true)),
        .. Building("pumping-station", Polder.PumpingStation(ruined: false), Polder.PumpingStation(ruined: true)),
        Sprite("sails", Polder.Sails()),
        Sprite("dike", Flood.Dike(-85, 85)),
        Sprite("dike-breach", Flood.Breach()),
        Sprite("dike-mended", Flood.MendedDike()),
        Sprite("sandbags", (Marsh.Silt(2) + Flood.Sandbags(4, 3).Placed(0, -6) + Flood.Sandbags(4, 2).Placed(0, 7)).Scaled(1.2f)),
        Sprite("floodwater", Flood.Pool()),
        Sprite("floodwater-shore", Flood.PoolShore()),
        Sprite("lifeline", Flood.Lifeline()),
        Sprite("flour", SoftShadow(24) + Flood.Sandbags(2, 2).Scaled(1.3f)),
        Sprite("mud", Flood.Mire()),
        Sprite("log-jam", Flood.LogJam()),
        Sprite("mired-cart", Flood.MiredCart()),
        Sprite("flotsam", Flood.Flotsam()),
        Sprite("raft", Flood.Raft()),
        Sprite("fish-trap", Flood.FishTrap(opened: false)),
        Sprite("fish-trap-opened", Flood.FishTrap(opened: true)),
        Sprite("dragonfly", Flood.Dragonfly()),
    ];
}
