/*
 * Names the buildings, obstacles and bridges of the pass and pairs them with their drawings from
 * Chalets and Winter. Building takes the whole and the ruined drawing of one place, and Series
 * takes the variants of one thing in order.
 */
namespace Tidewatch.Art.Pictures.Pass;

using Tidewatch.Art.Pictures.Kit;

/// <summary>
/// PassScenery uses the same folder, so names must differ between the two sets.
/// </summary>
public sealed class PassPictures() : SpriteFolder("pass")
{
    /// <summary>
    /// House numbers come from the position in the array, as i + 1, so reordering it gives the
    /// houses other names. Falling bridges are mirrored from the rising ones, so a change to
    /// RopeBridge reaches both directions.
    /// </summary>
    public override IEnumerable<Picture> Draw() =>
    [
        .. new[] { Chalets.Chalet, Chalets.Hut, Chalets.Dairy }
            .SelectMany((house, i) => Building($"house-{i + 1}", Chalets.SnowedIn(house), Chalets.Buried(house))),
        .. Building("hospice", Chalets.Hospice(), Chalets.Buried(Chalets.Refuge)),
        .. Building("cable-station", Chalets.CableStation(), Chalets.Buried(Chalets.Terminus)
            + Chalets.Gondola().Turned(50).At(92, -22)),
        .. Series("ice-block", Winter.IceBlock(0), Winter.IceBlock(1), Winter.IceBlock(2)),
        .. Series("fog", Winter.Fog(1), Winter.Fog(2)).Select(fog => fog with { Density = 1 }),
        Sprite("gondola", Chalets.Gondola()),
        Sprite("snowdrift", Winter.Snowdrift()),
        Sprite("great-drift", Winter.GreatDrift()),
        Sprite("deep-snow", Winter.DeepSnow()) with { Density = 1 },
        Sprite("boulders", Winter.Boulders()),
        Sprite("scree", Winter.Scree()),
        Sprite("warning", Winter.AvalancheSign()),
        Sprite("unknown", Winter.Unknown()),
        Sprite("slope", Winter.Slope()),
        Sprite("avalanche-heap", Winter.AvalancheHeap()),
        Sprite("buried-car", Winter.BuriedCar()),
        Sprite("fallen-fir", Winter.FallenFir()),
        Sprite("beacon-on", Winter.Beacon(lit: true)),
        Sprite("beacon-off", Winter.Beacon(lit: false)),
        Sprite("bridge-rising", Winter.RopeBridge(broken: false)),
        Sprite("bridge-rising-broken", Winter.RopeBridge(broken: true)),
        Sprite("bridge-falling", Winter.RopeBridge(broken: false).Mirrored()),
        Sprite("bridge-falling-broken", Winter.RopeBridge(broken: true).Mirrored()),
    ];
}
