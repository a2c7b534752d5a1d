/*
 * Paints the 600 by 380 city tile by joining markup strings, where later pieces cover earlier
 * ones. Draw sets the skyline down first, then the broken square, then the dog and the crew member
 * in front, so the order of the three calls is the depth order.
 */
namespace Tidewatch.Art.Pictures.Briefings;

using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.City;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Menu;
using Tidewatch.Art.Pictures.Units;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>Karsten, before the dust has settled.</summary>
public sealed class CityBriefing : IPictureSet
{
    private const string Pavement = "M0 150H600V380H0Z";
    /// <summary>
    /// Both ends lie outside the tile, at x -20 and 620, so the cut ends of the wide strokes stay
    /// out of view.
    /// </summary>
    private const string Street = "M-20 390L620 170";

    private static readonly Ink[] Towers = ["#a9b8cf", "#c9b7a8", "#b3c2b4", "#c99a8a"];

    public IEnumerable<Picture> Draw() => [Picture.Tile("briefings/city", 600, 380, Skyline() + Square() + Searchers())];

    /// <summary>
    /// The height argument cycles through 4, 6, 5 because i * 2 % 3 gives 0, 2, 1, while the y
    /// position alternates between 148 and 156. The pavement goes in before the towers so that it
    /// cannot cover their feet.
    /// </summary>
    private static string Skyline() =>
        (Seascape.Sky() + Seascape.Cloud(1).At(120, -340, 0.8f)).At(300, 160, 0.38f) + Downward(Pavement, "#c4bbb0", "#e4d3b4")
        + Repeat(9, i => Streets.Tower(Towers[i % Towers.Length], 4 + i * 2 % 3, 76, 66).At(14 + i * 72, 148 + i % 2 * 8, 0.56f));

    private static string Square() =>
        Line(Street, "#ece6d8", 70) + Line(Street, "#5a6076", 56) + Downtown.TownHall().At(392, 186, 0.8f)
        + Downtown.Flats.Ruin.At(258, 222, 0.85f) + Railway.BrokenViaduct().At(128, 262, 0.8f)
        + Railway.Carriage(leading: false).At(54, 163, 0.8f) + Railway.Carriage(leading: true).At(122, 196, 0.8f, 20)
        + Streets.Lamp().At(346, 236, 0.8f) + Quake.Slabs().At(300, 286, 0.85f) + Quake.Chasm().At(84, 352, 0.85f);

    private static string Searchers() =>
        Animals.Dog.Standing.At(226, 332, 1.5f) + Crew.Petra.Bust(Mood.Determined, Pose.Hips).At(506, 268, 0.42f);
}
