/*
 * Builds the painted land of a map as markup and yields it as a row of pictures. Sheets layers
 * water, land, streams, plots and trail into one ground string, then adds the plants that Planting
 * picks for each frame. RegionAt and GroundAt need the regions listed from west to east with
 * rising East values. Planting calls back into RegionAt, Trail and Places while it sows.
 */
namespace Tidewatch.Art.Pictures.Map;

using Tidewatch.Art.Pictures.Cartoon;
using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The painted land of one map, cut into sheets that are small enough to be textures.</summary>
public sealed record Chart(string Name, float Width, Course Shore, Ink Beach, Region[] Regions, River[] Rivers, Plot[] Plots)
{
    public const float Height = 1080;

    /// <summary>
    /// Each sheet reaches Overlap past its east edge into the next, and sea and land are drawn that
    /// much wider so that the last sheet is filled too.
    /// </summary>
    private const float Overlap = 8, Border = 170, TrailWidth = 30;
    private static readonly Ink Sea = "#2379b4", Shallows = "#55c6d8", Gravel = "#f1dcab";

    /// <summary>Where the trail comes from before the first level, and goes after the last.</summary>
    public required (Vector2 From, Vector2 To) TrailEnds { get; init; }

    /// <summary>What covers the open land, under the rivers and the trail.</summary>
    public required string Paving { get; init; }

    public Place[] Places => field ??= [.. Regions.SelectMany(region => Survey.Of(region.Name))];

    /// <summary>
    /// Stops join in region order, then in the order they are matched in each region's text, so
    /// reordering either one reroutes the trail.
    /// </summary>
    public Course Trail => field ??=
        new([TrailEnds.From, .. Places.Where(place => place.IsStop).Select(stop => stop.At), TrailEnds.To]);

    public IEnumerable<Picture> Sheets(int count)
    {
        // The ground is built once and shared by the sheets, so that its scattered marks meet at
        // the seams; only the scenery differs.
        var ground = Waters() + (Land() + Paving).Within(Shore.Path) + Streams()
            + Plots.Each(plot => plot.Markup.At(plot.X, plot.Y)) + Way();
        var scenery = new Planting(this);
        var width = Width / count;
        for (var i = 0; i < count; i++)
        {
            var frame = new Frame(i * width, 0, width + Overlap, Height);
            yield return new Picture($"map/{Name}-{i + 1}", ground + scenery.In(frame), frame) { Density = 1.25f };
        }
    }

    /// <summary>The region that a thing at this distance from the west belongs to. Near a border it may be either.</summary>
    public Region RegionAt(float x, Scatter scatter)
    {
        // Past the last border no region matches, and the last one answers.
        var strayed = x + scatter.Spread(Border);
        return Regions.FirstOrDefault(region => strayed < region.East) ?? Regions[^1];
    }

    private string Waters()
    {
        var scatter = new Scatter(1);
        // Strokes from 340 down to 70 wide lie over each other, so the shallows grow denser
        // towards the shore. The beach is a stroke centred on the shore line, and the land later
        // covers its inner half.
        return Rect(0, 0, Width + Overlap, Height, Coat.Plain(Sea))
            + Repeat(28, i => Pen.Line(Shore.Path, Shallows, 340 - i * 10, 0.06f))
            + Repeat((int)Width / 9, _ => Pen.Line("M0 0q7 -6 14 0t14 0", Palette.White, 2, scatter.Between(0.1f, 0.3f))
                .At(scatter.Between(0, Width), scatter.Between(0, Height)))
            + Pen.Line(Shore.Path, Palette.White, 92, 0.16f).At(0, 6) + Stroke(Shore.Path, "#eafaff", 62).At(0, 7)
            + Stroke(Shore.Path, Beach.Shaded(0.16f), 50).At(0, 6) + Stroke(Shore.Path, Beach, 42)
            + Pen.Swollen(Shore.Path, Beach.Mixed(Palette.Bark, 0.6f), 1).At(0, 8);
    }

    private string Land()
    {
        const float Band = 40;
        var scatter = new Scatter(2);
        var inks = Enumerable.Range(0, (int)(Width / Band) + 1).Select(i => GroundAt(i * Band));
        return Pen.Across(Figures.Slab(0, 0, Width + Overlap, Height), [.. inks])
            + Repeat((int)Width / 14, _ => Anywhere(ink =>
                Pen.Glow(Figures.Oval(0, 0, scatter.Between(90, 200), scatter.Between(50, 90)), ink, 0.6f)))
            + Repeat((int)Width / 12, i => Anywhere(ink =>
                Pen.Paint(Blob(scatter.Between(20, 70), scatter.Between(10, 26), i, 0.3f), ink, 0.3f)))
            + Repeat((int)Width / 3, _ => Anywhere(ink =>
                Pen.Line("M-4 -4L-2 0M0 -6V0M4 -4L2 0", ink.Shaded(0.15f), 1.3f, 0.5f)));

        string Anywhere(Func<Ink, string> draw)
        {
            var x = scatter.Between(0, Width);
            return draw(scatter.OneOf(RegionAt(x, scatter).Mottles)).At(x, scatter.Between(0, Height));
        }
    }

    /// <summary>
    /// Each border fades over 170 units to either side: with East at 1580, the next ground's share
    /// is 0 at 1410, 0.5 at 1580 and 1 from 1750 on.
    /// </summary>
    private Ink GroundAt(float x) => Regions.Zip(Regions[1..]).Aggregate(Regions[0].Ground, (ink, pair) =>
        ink.Mixed(pair.Second.Ground, Math.Clamp((x - pair.First.East + Border) / (2 * Border), 0, 1)));

    /// <summary>Coat by coat rather than river by river, so that branches melt together.</summary>
    private string Streams() =>
        Rivers.Each(river => river.Bed(7, river.Bank)).Within(Shore.Path)
        + Rivers.Each(river => river.Bed(1, river.Water.Lit(0.3f)))
        + Rivers.Each(river => river.Bed(-river.Width / 7, river.Water))
        + Rivers.Each(river => river.Ripples() + river.Mouth());

    private string Way() =>
        Pen.Line(Trail.Path, Ink.Shadow, TrailWidth + 14, 0.14f).At(0, 3)
        + Stroke(Trail.Path, "#b98d58", TrailWidth + 6) + Stroke(Trail.Path, Gravel, TrailWidth)
        + Dashed(Trail.Path, "#d9733a", 7, "1 19") + Rivers.Each(Bridge);

    private string Bridge(River river)
    {
        // For a river 60 wide, this takes the trail points less than 50 from its course. Fewer
        // than two make no line, and so no bridge.
        var span = Trail.Points.Where(point => river.Course.DistanceTo(point) < river.Width / 2 + 20).ToArray();
        if (span.Length < 2) return "";

        // The dashes "999 1" leave shadow and beams unbroken for 999 units, while "8 2" cuts the
        // timber into planks with bark showing between them.
        var deck = Through(span);
        return Dashed(deck, Ink.Shadow, 46, "999 1", "butt").Faded(0.3f).At(3, 9)
            + Dashed(deck, Palette.Bark, 48, "999 1", "butt") + Dashed(deck, Palette.Timber, 39, "8 2", "butt");
    }

    private static string Dashed(string path, Ink ink, float width, string dashes, string cap = "round") =>
        $"""<path d="{path}" stroke-dasharray="{dashes}" stroke-linecap="{cap}" {new Coat("none", ink, width)}/>""";
}
