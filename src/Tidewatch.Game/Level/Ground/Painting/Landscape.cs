/*
 * Turns a level's patches, roads and clearings into regions, each with a surface and a distance
 * field, and sows the plants among them. The constructor does it all, and its order matters:
 * terrain must be finished before roads are laid, since these break off or turn into bridges by
 * IsNearHazard, and the sower comes last because it is handed this landscape to read.
 */
namespace Level.Ground.Painting;

using Level.Ground.Geometry;
using Level.Ground.Styles;

/// <summary>Where everything on a level's ground lies, whatever the screen it is then painted for.</summary>
internal sealed class Landscape
{
    private const float Fillet = 0.28f;

    /// <summary>How far a bridge reaches onto the bank.</summary>
    private const float Abutment = 0.22f;

    private readonly string _seed;

    public Landscape(Ground ground, Clearings clearings, string seed)
    {
        (Style, _seed) = (ground.Style, seed);
        // Needs the seed to be set already, as ChanceFor reads it.
        Noise = new Noise(ChanceFor(nameof(Noise)));
        (Bridges, Yards) = (new Region(Style.Bridge), new Region(Style.Yard));
        foreach (var yard in clearings.Yards) Yards.Field.Add(yard, Fillet);
        // Patches count in their given order, since one that cuts affects only the terrain laid
        // before it.
        foreach (var patch in ground.Terrain) Lay(patch);
        foreach (var region in Terrain) region.Field.Roughen(Noise, region.Surface.Roughness);
        Terrain = [.. Terrain.OrderBy(region => region.Surface.Layer)];
        foreach (var road in ground.Roads) Lay(road);
        Roads = [.. Roads.OrderBy(region => region.Surface.Layer)];
        Plants = new Sower(this, clearings).Sow();
    }

    public GroundStyle Style { get; }

    public Noise Noise { get; }

    public List<Region> Terrain { get; } = [];

    public List<Region> Roads { get; } = [];

    public Region Bridges { get; }

    public Region Yards { get; }

    /// <summary>In the order in which they are painted.</summary>
    public List<Plant> Plants { get; }

    /// <summary>
    /// Each purpose gets a seed of its own, so drawing more numbers for one leaves the others as
    /// they were.
    /// </summary>
    public Chance ChanceFor(string purpose) => new($"{_seed} {purpose}");

    /// <summary>Whether a point is within a margin of terrain that cannot be walked on.</summary>
    public bool IsNearHazard(Vector2 point, float margin)
    {
        // The margin must not exceed the field's range, or points far from the terrain would count
        // as near it.
        foreach (var region in Terrain)
            if (region.Surface.Footing != Footing.Firm && region.Field.At(point) < margin) return true;
        return false;
    }

    private static Region RegionOf(Surface surface, List<Region> regions)
    {
        if (!regions.Exists(region => region.Surface == surface)) regions.Add(new Region(surface));
        return regions.First(region => region.Surface == surface);
    }

    /// <summary>The stretches of a line whose points all pass a test.</summary>
    private static IEnumerable<Vector2[]> Stretches(Vector2[] line, Func<Vector2, bool> passes)
    {
        // The loop's own step skips the point that failed. If the third of four points fails, the
        // first two are yielded and the fourth, being alone, is dropped.
        for (var start = 0; start < line.Length; start++)
        {
            var stretch = line.Skip(start).TakeWhile(passes).ToArray();
            if (stretch.Length > 1) yield return stretch;
            start += stretch.Length;
        }
    }

    /// <summary>
    /// A kind that the style does not know clears all terrain from its figure instead of adding
    /// any.
    /// </summary>
    private void Lay(TerrainPatch patch)
    {
        if (Style.FindTerrain(patch.Kind) is { } surface) RegionOf(surface, Terrain).Field.Add(patch.Figure, Fillet);
        else Terrain.ForEach(region => region.Field.Cut(patch.Figure));
    }

    private void Lay(Road road)
    {
        if (Style.FindRoad(road.Kind) is not { } surface) return;

        var region = RegionOf(surface, Roads);
        var isSeen = surface.Coats.Length > 0;
        // A road without coats is laid whole, even across hazards.
        foreach (var stretch in Stretches(road.Painted, point => !isSeen || !IsNearHazard(point, surface.Width / 2)))
            region.AddRoad(stretch, Fillet);
        if (!isSeen || !road.Planks) return;

        // Planks overlap the road by the abutment: at a width of 1, the road stops 0.5 from the
        // water and the bridge starts at 0.72. A stretch that only skirts the hazard becomes plain
        // road, which closes the gap left above.
        foreach (var stretch in Stretches(road.Painted, point => IsNearHazard(point, surface.Width / 2 + Abutment)))
        {
            if (stretch.Any(point => IsNearHazard(point, 0))) Bridges.AddRoad(stretch, 0);
            else region.AddRoad(stretch, 0);
        }
    }
}
