/*
 * Paints the island tile from back to front: sky and sea, the beach and turf, the smoking volcano,
 * the things around the bay, and the crew member's bust. The two outline constants give the land
 * its shape, and the later layers are placed by hand to suit it.
 */
namespace Tidewatch.Art.Pictures.Briefings;

using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Island;
using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Ember Isle at dusk, with the ferry in the bay and the mountain smoking.</summary>
public sealed class IslandBriefing : IPictureSet
{
    private const string Waterline = "M600 176H150C70 180 60 214 130 240S230 300 190 380H600Z";
    /// <summary>
    /// Shares its top edge at y 176 with the waterline, which is also where the sea begins, and
    /// then curves inside it to leave a beach.
    /// </summary>
    private const string Turf = "M600 176H160C100 184 110 208 170 232S270 300 240 380H600Z";

    public IEnumerable<Picture> Draw() =>
        [Picture.Tile("briefings/island", 600, 380, Dusk() + Shore() + Mountain() + Bay() + Professor())];

    /// <summary>
    /// The sky reaches 180 and the sea starts at 176, so the two overlap by 4 units and no gap can
    /// show at the horizon.
    /// </summary>
    private static string Dusk() =>
        Downward("M0 0H600V180H0Z", "#5a4a9a", "#e8809a", "#ffd08a") + Downward("M0 176H600V380H0Z", "#1c8cc0", "#2fd0cc");

    private static string Shore() =>
        Line(Waterline, "#8ff0dc", 30, 0.5f) + Line(Waterline, White, 8, 0.85f) + Paint(Waterline, "#f0dcb4")
        + Downward(Turf, "#3f9450", "#74bc58");

    /// <summary>
    /// Seven puffs trail from 300, 54 to 480, 0, growing and getting less shaded, from 0.3 down to
    /// 0.06. The volcano is painted after them and covers the foot of the plume.
    /// </summary>
    private static string Mountain() =>
        Repeat(7, i => Shape(Blob(20 + i * 5, 14 + i * 2, i), Coat.Plain(Tropics.Ash.Shaded(0.3f - i * 0.04f))).Faded(0.85f)
            .At(300 + i * i * 5, 54 - i * 9))
        + Volcanics.Volcano().At(300, 196, 0.6f) + Volcanics.Bomb().At(238, 50, 0.34f) + Volcanics.Bomb().At(204, 86, 0.26f);

    private static string Bay() =>
        Tropics.Palm(Tropics.Jungle, 14, 96).At(580, 230) + Village.RoundHut(ruined: false).At(262, 274, 0.62f)
        + (Volcanics.Geyser() + Volcanics.Jet().At(0, -14)).At(366, 330, 0.8f) + Village.Ferry().At(84, 318, 0.66f)
        + Tropics.Idol().At(284, 358, 0.8f);

    private static string Professor() => Crew.Kai.Bust(Mood.Determined, Pose.Hips).At(506, 268, 0.42f);
}
