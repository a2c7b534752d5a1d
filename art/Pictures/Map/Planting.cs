/*
 * Chooses where a chart's plants stand and writes out those that each sheet needs. The constructor
 * sows every region's growths in order into one shared list, and In then only reads that list, so
 * neighbouring sheets agree on a plant that crosses their seam. Each accepted plant with room
 * narrows the space for later ones, so the order of regions and growths shapes the result.
 */
namespace Tidewatch.Art.Pictures.Map;

using Tidewatch.Art.Pictures.Kit;

/// <summary>Scatters a chart's woods, peaks and tower blocks wherever they hide nothing.</summary>
public sealed class Planting
{
    /// <summary>No drawing reaches further to a side of its foot.</summary>
    private const float Reach = 260;

    private readonly Chart chart;
    private readonly Scatter scatter = new(3);
    private readonly List<Plant> plants = [];

    public Planting(Chart chart)
    {
        this.chart = chart;
        var west = 0f;
        foreach (var region in chart.Regions)
        {
            foreach (var growth in region.Growths) Sow(region, growth, west);
            west = region.East;
        }
    }

    /// <summary>The plants that show on a sheet, back to front. Each kind is written out once and referred to.</summary>
    public string In(Frame frame)
    {
        // Plants whose foot is up to Reach outside the frame are kept, since their drawing may
        // still lean into it.
        var shown = plants.Where(plant => MathF.Abs(plant.At.X - frame.Centre.X) < frame.Width / 2 + Reach).ToList();
        var kinds = shown.Select(plant => plant.Kind).Distinct().ToList();
        return $"<defs>{kinds.Index().Each(kind => $"""<g id="kind{kind.Index}">{kind.Item}</g>""")}</defs>"
            + shown.OrderBy(plant => plant.Room > 0).ThenBy(plant => plant.At.Y)
                .Each(plant => $"""<use xlink:href="#kind{kinds.IndexOf(plant.Kind)}"/>""".Scaled(plant.Scale).At(plant.At));
    }

    /// <summary>The ground is seen at a slant, so a step up the page goes further than one across it.</summary>
    private static float Apart(Vector2 one, Vector2 other) => ((one - other) * new Vector2(1, 1.5f)).Length();

    /// <summary>
    /// Waves of sine and cosine open the glades. The left side is at most 2.5, while the right is 0
    /// at mid-height and 3 at the top edge, so woods stay closed along the top and bottom.
    /// </summary>
    private static bool IsGlade(Vector2 spot) =>
        MathF.Sin(spot.X / 97 + MathF.Sin(spot.Y / 71) * 1.7f) + MathF.Cos(spot.Y / 83 + spot.X / 211) + 0.5f
        > MathF.Pow(spot.Y / Chart.Height * 2 - 1, 2) * 3;

    private void Sow(Region region, Growth growth, float west)
    {
        const float Beyond = 120;
        for (var i = 0; i < growth.Tries; i++)
        {
            // Spots are tried past both borders, and RegionAt then decides whose they are, so
            // neighbours mingle there. A foot may stand below the map's edge with its top still
            // showing. A refused spot is not replaced, so Tries is an upper limit.
            var spot = new Vector2(scatter.Between(west - Beyond, region.East + Beyond), scatter.Between(0, Chart.Height + 50));
            if (chart.RegionAt(spot.X, scatter) != region || !IsFree(spot, growth)) continue;

            plants.Add(new Plant(scatter.OneOf(growth.Kinds), spot, growth.Scale * scatter.Between(0.82f, 1.12f), growth.Room));
        }
    }

    private bool IsFree(Vector2 foot, Growth growth)
    {
        var room = growth.Room;
        // The crown stands for the part that would hide things further up the page. A growth with
        // Height 66 is tested about 46 above its foot as well, with half the room.
        var crown = foot - new Vector2(0, growth.Height * 0.7f);
        // Plants and places without room block nothing. With room 17 and no shyness, a foot must
        // be over 43 from the trail and its crown over 34.5.
        return !(growth.Clumps && IsGlade(foot))
            && plants.TrueForAll(plant => plant.Room == 0 || Apart(plant.At, foot) > plant.Room + room)
            && chart.Places.All(place => place.Room == 0 || IsClear(spot => Apart(place.At, spot) - place.Room))
            && chart.Plots.All(plot => IsClear(spot => Apart(new(plot.X, plot.Y), spot) - plot.Room))
            && IsClear(spot => chart.Trail.DistanceTo(spot) - 26 - growth.Shyness)
            && chart.Rivers.All(river => river.Course.DistanceTo(foot) > river.Width * 0.6f + 8 + room)
            && chart.Shore.DistanceTo(foot) > 2 * room && chart.Shore.Encloses(foot);

        bool IsClear(Func<Vector2, float> distance) => distance(foot) > room && distance(crown) > room / 2;
    }

    private readonly record struct Plant(string Kind, Vector2 At, float Scale, float Room);
}
