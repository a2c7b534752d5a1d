/*
 * Composes the mountain pass tile by joining markup back to front: sky, peaks and helicopter, then
 * the snowed-in village, then falling snow, then the crew member's bust. Because the snow is added
 * after the landscape and before the bust, flakes cross the scenery without crossing the figure.
 */
namespace Tidewatch.Art.Pictures.Briefings;

using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Pass;
using Tidewatch.Art.Pictures.Units;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Frosthorn, snowed in, as the helicopter comes over the ridge.</summary>
public sealed class PassBriefing : IPictureSet
{
    /// <summary>
    /// Its upper edge stays above y 220, where the sky's rectangle ends, so the two overlap all the
    /// way across.
    /// </summary>
    private const string Snowfield = "M0 200C120 170 240 196 340 186S520 166 600 184V380H0Z";
    private const string Road = "M150 400C170 330 330 320 320 268S250 226 330 190";

    public IEnumerable<Picture> Draw() => [Picture.Tile("briefings/pass", 600, 380, Range() + Village() + Snowfall() + Pilot())];

    /// <summary>
    /// The tallest peak is drawn after its neighbours and overlaps them. The helicopter and its two
    /// rotors, one flattened and one small, are joined first, so the final placement tilts and
    /// scales them as one.
    /// </summary>
    private static string Range() =>
        Downward("M0 0H600V220H0Z", "#5f9be0", "#cfe6fa", "#ffe9d6")
        + Snowfields.Peak(120, 130, 3).At(70, 196) + Snowfields.Peak(130, 150, 8).At(520, 190)
        + Snowfields.Peak(140, 185, 21).At(320, 200) + Winter.Fog(1).Faded(0.7f).At(450, 168, 0.6f)
        + (Aircraft.Helicopter + Aircraft.Rotor.Scaled(1, 0.3f).At(0, -36) + Aircraft.Rotor.At(-70, -16, 0.22f))
            .At(150, 78, 1.15f, 8);

    /// <summary>
    /// Clipping the road to the snowfield cuts off the part that starts below the tile. The 40 and
    /// 33 wide strokes leave a darker rim of 3.5 units on either side.
    /// </summary>
    private static string Village() =>
        Downward(Snowfield, Snow, Snowfields.SnowShade.Lit(0.3f))
        + (Line(Road, "#8fa3c8", 40) + Line(Road, "#b7bfd2", 33)).Within(Snowfield)
        + Snowfields.SnowyFir(Fir, 1).At(214, 214, 0.55f) + Chalets.Hospice().At(400, 226, 0.62f)
        + Snowfields.SnowyFir(Fir, 2).At(34, 250, 0.8f) + Chalets.SnowedIn(Chalets.Chalet).At(130, 262, 0.85f)
        + Winter.Beacon(lit: true).At(252, 278, 0.8f) + Winter.BuriedCar().At(262, 330, 0.85f)
        + Snowfields.Snowman().At(92, 350) + Winter.IceBlock(1).At(372, 346, 0.7f) + Snowfields.SnowyFir(Fir, 3).At(16, 384);

    private static string Snowfall() =>
        new Scatter(9).Over(70, 340, 220).Each(flake => Disc(0, 0, 2, "#fff").At(flake)).At(300, 190);

    private static string Pilot() => Crew.Sigrid.Bust(Mood.Determined, Pose.Hips).At(506, 268, 0.42f);
}
