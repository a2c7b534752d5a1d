/*
 * Composes the forest tile by joining markup back to front: the wooded vista, the smoke and fire,
 * the parched glade with its animals, then the crew member's bust. Each layer is positioned in
 * tile coordinates, so the layers can be moved separately, but their order decides what covers
 * what.
 */
namespace Tidewatch.Art.Pictures.Briefings;

using Tidewatch.Art.Pictures.Buildings;
using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Effects;
using Tidewatch.Art.Pictures.Forest;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Units;
using Tidewatch.Art.Pictures.Wallpapers;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Amberwood in its hundredth day without rain.</summary>
public sealed class ForestBriefing : IPictureSet
{
    public IEnumerable<Picture> Draw() =>
        [Picture.Tile("briefings/forest", 600, 380, Vistas.Amberwood().At(330, 180, 0.38f) + Wildfire() + Glade() + Ranger())];

    /// <summary>
    /// The five smoke discs drift right ever faster as they rise, with x offsets 0, 5, 20, 45 and
    /// 80, and grow from radius 16 to 44. They come first so that the burnt pine and flames stand
    /// out against them.
    /// </summary>
    private static string Wildfire() =>
        Repeat(5, i => Disc(i * i * 5, -i * 30, 16 + i * 7, Coat.Plain(Soot))).Blurred(9).Faded(0.45f).At(392, 150)
        + Woods.BurntPine(3).At(392, 226, 0.7f) + Sparks.Flame().At(392, 200, 0.9f) + Sparks.Flame().At(368, 228, 0.6f)
        + Sparks.Flame().At(414, 230, 0.7f);

    private static string Glade() =>
        Woods.CrackedEarth(1).At(300, 340, 1.5f) + Woods.CrackedEarth(2).At(350, 290) + Wilds.Well(dry: true).At(110, 340, 1.2f)
        + Stations.WaterTank().At(330, 262, 0.55f) + Animals.Fawn.Standing.At(230, 348, 1.9f)
        + Animals.Fox.Standing.At(350, 364, 1.7f);

    private static string Ranger() => Crew.Rowan.Bust(Mood.Determined, Pose.Hips).At(506, 268, 0.42f);
}
