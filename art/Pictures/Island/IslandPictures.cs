/*
 * Lists the sprites of the "island" folder, pairing each name with markup that Village,
 * Earthworks, Volcanics and Tropics return as strings. Buildings hand over an intact and a ruined
 * drawing together, while single sprites take one. The tube and the bridges are drawn facing one
 * way and mirrored for the other, so an edit to either drawing changes both directions.
 */
namespace Tidewatch.Art.Pictures.Island;

using Tidewatch.Art.Pictures.Kit;

public sealed class IslandPictures() : SpriteFolder("island")
{
    public override IEnumerable<Picture> Draw() =>
    [
        .. Building("house-1", Village.RoundHut(ruined: false), Village.RoundHut(ruined: true)),
        .. Home(2, Village.Longhouse),
        .. Home(3, Village.Bungalow),
        .. Building("temple", Village.Temple(ruined: false), Village.Temple(ruined: true)),
        Sprite("ferry", Village.Ferry()),
        Sprite("volcano", Volcanics.Volcano()),
        Sprite("bomb", Volcanics.Bomb()),
        Sprite("lava-bomb", Volcanics.LandedBomb()),
        Sprite("cooled-lava", Volcanics.CooledLava()),
        Sprite("lava-flow", Earthworks.LavaFlow()),
        Sprite("quarry", Earthworks.Quarry()),
        Sprite("tube-left", Earthworks.LavaTube()),
        Sprite("tube-right", Earthworks.LavaTube().Mirrored()),
        Sprite("bridge-rising", Earthworks.GirderBridge(broken: false)),
        Sprite("bridge-rising-broken", Earthworks.GirderBridge(broken: true)),
        Sprite("bridge-falling", Earthworks.GirderBridge(broken: false).Mirrored()),
        Sprite("bridge-falling-broken", Earthworks.GirderBridge(broken: true).Mirrored()),
        Sprite("ash-heap", Volcanics.AshHeap()),
        Sprite("fallen-palm", Volcanics.FallenPalm()),
        Sprite("geyser", Volcanics.Geyser()),
        Sprite("jet", Volcanics.Jet()),
        Sprite("turbine", Volcanics.Turbine()),
        Sprite("rotor", Volcanics.Rotor()),
    ];

    /// <summary>
    /// The fern goes only with the standing house and the ash only with the ruin, so the House
    /// values hold neither. The number becomes part of the name, as in "house-2".
    /// </summary>
    private IEnumerable<Picture> Home(int number, House house) =>
        Building($"house-{number}", house.Standing + Tropics.Fern(Tropics.Jungle, 24).Placed(48, 30), house.Ruin
            + Village.Ashfall());
}
