/*
 * Lists the city's buildings, earthquake damage and railway pictures under their sprite names. The
 * drawing itself is done by Downtown, Quake and Railway; Draw only binds each result to a name
 * through Building, which yields several pictures and is therefore spread, or Sprite, which yields
 * one. CityScenery also passes "city" to SpriteFolder, so a new name should not repeat one used
 * there.
 */
namespace Tidewatch.Art.Pictures.City;

using Tidewatch.Art.Pictures.Kit;

public sealed class CityPictures() : SpriteFolder("city")
{
    /// <summary>
    /// The collection is built in full on each call. Objects with two states or moving parts get
    /// separate entries, such as the gate's posts and arm, so that they can be shown independently.
    /// </summary>
    public override IEnumerable<Picture> Draw() =>
    [
        .. Building("house-1", Downtown.ApartmentBlock(), Downtown.Flats.Ruin),
        .. Building("house-2", Downtown.Townhouse(), Downtown.Mansion.Ruin),
        .. Building("house-3", Downtown.Shop(), Downtown.Bakery.Ruin),
        .. Building("town-hall", Downtown.TownHall(), Downtown.RuinedTownHall()),
        .. Building("hospital", Downtown.Hospital(), Downtown.RuinedHospital()),
        Sprite("slabs", Quake.Slabs()),
        Sprite("crushed-bus", Quake.CrushedBus()),
        Sprite("chasm", Quake.Chasm()),
        Sprite("burst-main", Quake.BurstMain()),
        Sprite("fallen-lamp", Quake.FallenLamp()),
        Sprite("leaning-wall", Quake.LeaningWall()),
        Sprite("wall-rope", Quake.WallRope()),
        Sprite("skip-full", Quake.Skip(full: true)),
        Sprite("skip-empty", Quake.Skip(full: false)),
        Sprite("tunnel-left", Quake.Tunnel()),
        Sprite("tunnel-right", Quake.Tunnel().Mirrored()),
        Sprite("switch-on", Quake.SwitchBox(on: true)),
        Sprite("switch-off", Quake.SwitchBox(on: false)),
        Sprite("gate-posts", Quake.GatePosts()),
        Sprite("gate-arm", Quake.GateArm()),
        Sprite("viaduct", Railway.Viaduct(3)),
        Sprite("viaduct-broken", Railway.BrokenViaduct()),
        Sprite("carriage", Railway.Carriage(leading: false)),
        Sprite("engine", Railway.Carriage(leading: true)),
        Sprite("shoring", Railway.Shoring()),
    ];
}
