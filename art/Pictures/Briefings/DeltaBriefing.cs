/*
 * Builds the delta tile from a flood scene and the crew member's bust, which comes second so that
 * it stands in front.
 */
namespace Tidewatch.Art.Pictures.Briefings;

using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Comics;
using static Tidewatch.Art.Pictures.Cartoon.Pen;

/// <summary>Reedmere under water.</summary>
public sealed class DeltaBriefing : IPictureSet
{
    public IEnumerable<Picture> Draw() => [Picture.Tile("briefings/delta", 600, 380, Floodland() + Skipper())];

    /// <summary>
    /// The farmer is placed in the scene's own coordinates before both shrink together, which puts
    /// him near 205, 251 on the tile.
    /// </summary>
    private static string Floodland() =>
        (Disasters.Flooded() + Townsfolk.Farmer.Standing(Mood.Worried, Pose.Cheer).At(-270, 175, 0.4f)).At(300, 190, 0.35f);

    private static string Skipper() => Crew.Tomas.Bust(Mood.Determined, Pose.Hips).At(506, 268, 0.42f);
}
