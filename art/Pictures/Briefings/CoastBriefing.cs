/*
 * Composes the coast tile from four layers of markup, back to front: sea and sky, the shore, the
 * village with its wreckage, and the crew member's bust. The shore methods share the outline
 * constants, which are in tile coordinates, so moving a curve means checking what stands on it.
 */
namespace Tidewatch.Art.Pictures.Briefings;

using Tidewatch.Art.Pictures.Buildings;
using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Coast;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Menu;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Gullhaven on the morning after the storm.</summary>
public sealed class CoastBriefing : IPictureSet
{
    /// <summary>
    /// Runs out to the right and bottom edges of the tile, so the closed shape fills all the land.
    /// </summary>
    private const string Waterline = "M600 132C470 126 380 150 350 186S250 236 190 262S60 300 0 346V380H600Z";
    /// <summary>
    /// Lies inside the waterline and leaves a strip of beach that widens from 8 units at the right
    /// edge to 90 along the bottom.
    /// </summary>
    private const string Turf = "M600 140C490 134 410 158 384 196S290 258 230 284S130 340 90 380H600Z";
    private const string Road = "M250 400C300 320 400 300 450 262S560 226 620 232";

    public IEnumerable<Picture> Draw() => [Picture.Tile("briefings/coast", 600, 380, Sea() + Shore() + Village() + Crewman())];

    /// <summary>
    /// The bracketed group is laid out around its own origin and then shrunk to 0.38, so a cloud at
    /// x -380 lands near 190 - 144 = 46. The trawler and buoy are added afterwards and use tile
    /// coordinates.
    /// </summary>
    private static string Sea() =>
        (Seascape.Sky() + Seascape.Cloud(1).At(-380, -330, 0.8f) + Seascape.Cloud(3).At(420, -360, 0.6f) + Seascape.Sea()
            + Seascape.Crests(1) + Seascape.Gull(1).At(-100, -300) + Seascape.Gull(0).At(0, -350, 0.7f)).At(190, 160, 0.38f)
        + Boats.Trawler().At(92, 206, 0.8f, -6) + Scenery.Buoy().At(220, 176, 0.6f, 10);

    /// <summary>
    /// The surf strokes straddle the waterline and the sand then hides their landward half, leaving
    /// bands of about 17 and 5 units on the water. The road is clipped to the turf so that it stops
    /// at the beach.
    /// </summary>
    private static string Shore() =>
        Line(Waterline, "#8fe0dc", 34, 0.5f) + Line(Waterline, White, 10, 0.85f) + Paint(Waterline, "#f2dfa8")
        + Downward(Turf, "#9bd05e", "#6fb347") + (Line(Road, "#c49a5e", 44) + Line(Road, "#ead0a0", 36)).Within(Turf);

    /// <summary>
    /// Listed roughly by rising y, so nearer things overlap those farther up the tile.
    /// </summary>
    private static string Village() =>
        Nature.Pine(Fir, 1).At(584, 166, 0.7f) + Nature.Tree(Leaf, 1).At(470, 168, 0.6f)
        + Scenery.Lighthouse(ruined: false).At(412, 190, 0.8f) + Cottages.Townhouse(Cream, Brick).At(530, 196, 0.66f)
        + Ruins.Of(Cottages.Walls, White, Sidings.Boards, Blue).At(334, 268, 0.78f) + Wreckage.WreckedBoat().At(176, 296, 0.8f)
        + Scenery.Driftwood(1).At(70, 344, 0.9f) + Wreckage.FallenTree().At(306, 340, 0.95f)
        + Nature.Flowers(Gold, 3).At(190, 356) + Nature.Bush(Leaf, 1).At(394, 366, 0.9f);

    private static string Crewman() => Crew.James.Bust(Mood.Determined, Pose.Hips).At(506, 268, 0.42f);
}
