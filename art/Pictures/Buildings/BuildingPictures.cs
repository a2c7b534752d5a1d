/*
 * Lists the building sprites and gives them their names under the buildings/ prefix. Draw collects
 * finished markup from the drawing classes and passes it through three helpers: Sprite for a
 * single picture, Levels for a building that can be upgraded, and WithRuin for a whole building
 * paired with its wreck. The order of the list has no effect on how a sprite looks, since each is
 * built by itself.
 */
namespace Tidewatch.Art.Pictures.Buildings;

using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Palette;

public sealed class BuildingPictures : IPictureSet
{
    /// <summary>
    /// Width, depth and height shared by the ruins that WithRuin makes and by those of the three
    /// workshops. It is separate from the sizes used for the whole buildings: the headquarters is
    /// 92 by 70 on the ground, its ruin 80 by 66, so resizing one leaves the other as it was.
    /// </summary>
    private static readonly Block Common = new(80, 66, 42);

    /// <summary>
    /// The list is filled when Draw is called, so every picture is drawn anew on each call. The
    /// ranger tower, helipad and water tank name their ruins separately because those come from
    /// their own methods and not from Ruins.Of.
    /// </summary>
    public IEnumerable<Picture> Draw() =>
    [
        .. Levels("base", RescueBase.Draw),
        .. Levels("workshop", Works.Workshop),
        .. Levels("kitchen", Works.Kitchen),
        .. Levels("separator", Works.Separator),
        Sprite("base-ruined", Ruins.Of(new Block(108, 88, 52), White, Sidings.Plaster, Orange, LifeRing(8))),
        Sprite("workshop-ruined", Ruins.Of(Common, Timber, Sidings.Logs, Teal, Emblems.Logs)),
        Sprite("kitchen-ruined", Ruins.Of(Common, Cream, Sidings.Plaster, Red, Emblems.Bowl)),
        Sprite("separator-ruined", Ruins.Of(Common, Steel, Sidings.Ribs, Blue, Emblems.Girder)),
        .. WithRuin("headquarters", Services.Headquarters(), White, Sidings.Plaster, Navy, Emblems.Star(12)),
        .. WithRuin("clinic", Services.Clinic(), White, Sidings.Plaster, Teal, Emblems.Cross),
        .. WithRuin("fire-station", Services.FireStation(), Brick, Sidings.Bricks, Red, Emblems.Flame),
        .. WithRuin("police-station", Services.PoliceStation(), Stone, Sidings.Masonry, Blue, Emblems.Shield),
        .. WithRuin("dog-base", Services.DogBase(), Cream, Sidings.Boards, Bark, Emblems.Paw),
        .. WithRuin("hangar", Services.Hangar(), Concrete, Sidings.Ribs, Autumn, Emblems.Spanner),
        .. WithRuin("harbour", Services.Harbour(), Blue, Sidings.Ribs, Gold, Emblems.Anchor),
        Sprite("ranger-tower", Stations.RangerTower()),
        Sprite("ranger-tower-ruined", Stations.RuinedRangerTower()),
        Sprite("helipad", Stations.Helipad()),
        Sprite("helipad-ruined", Stations.RuinedHelipad()),
        Sprite("water-tank", Stations.WaterTank()),
        Sprite("water-tank-ruined", Stations.RuinedWaterTank()),
        .. WithRuin("fuel-station", Stations.FuelStation(), White, Sidings.Plaster, Red, Emblems.Canister),
        .. WithRuin("observation-station", Stations.Observatory(), White, Sidings.Plaster, Steel, Emblems.Eye),
        .. WithRuin("seismological-station", Stations.Seismograph(), Concrete, Sidings.Masonry, Orange, Emblems.Tremor),
        Sprite("plot", Sites.Plot()),
        Sprite("shell", Sites.Shell()),
        Sprite("scaffold", Sites.Scaffold()),
        Sprite("drop-zone", Sites.DropZone()),
        Sprite("camp-hungry", Sites.Camp(fed: false)),
        Sprite("camp-fed", Sites.Camp(fed: true)),
        Sprite("parts/parachute", Sites.Parachute()),
        Sprite("parts/crate", Goods.Crate()),
        Sprite("parts/hunger", Sites.Hunger()),
        Sprite("parts/robbed", Emblems.Badge(Emblems.Mask, Red)),
        Sprite("parts/flag-cloth", Sites.FlagCloth(tip: false)),
        Sprite("parts/flag-tip", Sites.FlagCloth(tip: true)),
        Sprite("parts/windsock", Stations.Windsock()),
        Sprite("parts/saw-bench", Works.SawBench()),
        Sprite("parts/saw-blade", Works.SawBlade()),
        Sprite("parts/lid", Works.Lid()),
        Sprite("parts/drum", Works.Drum()),
    ];

    private static Picture Sprite(string name, string markup) => Picture.Sprite($"buildings/{name}", markup);

    /// <summary>
    /// Calls draw with 1, 2 and 3 and adds the number to the name, so "base" yields
    /// buildings/base-1 to buildings/base-3. A further level needs a wider range here and a drawing
    /// method that handles the number.
    /// </summary>
    private static IEnumerable<Picture> Levels(string name, Func<int, string> draw) =>
        Enumerable.Range(1, 3).Select(level => Sprite($"{name}-{level}", draw(level)));

    /// <summary>
    /// The siding, roof and emblem go to the ruin alone, because the whole building arrives already
    /// drawn. A change of colour in the building must be repeated in the arguments here.
    /// </summary>
    private static Picture[] WithRuin(string name, string whole, Ink wall, Siding siding, Ink roof, string emblem) =>
        [Sprite(name, whole), Sprite($"{name}-ruined", Ruins.Of(Common, wall, siding, roof, emblem))];
}
