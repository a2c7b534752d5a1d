/*
 * Paints the layers of a landscape over one another, so the order of the calls in Paint decides
 * what hides what. Beds are worked out anew from the plants at each painting; the other regions
 * come ready from the landscape. CoatPainter lays each coat, and the plants and the vignette go on
 * top.
 */
namespace Level.Ground.Painting;

using Level.Ground.Geometry;
using Level.Ground.Styles;
using Quorvel.Platform.Drawing;

/// <summary>Paints a landscape from the soil up.</summary>
internal sealed class GroundPainter(Painter painter, Landscape landscape, Rect area)
{
    private readonly CoatPainter _coats = new(painter, landscape);

    public void Paint()
    {
        var style = landscape.Style;
        painter.Clear(style.Color);
        foreach (var coat in style.Land.Coats) _coats.PaintEverywhere(coat);
        Paint(Beds());
        Paint([landscape.Yards]);
        Paint(landscape.Terrain);
        Paint(landscape.Roads);
        Paint([landscape.Bridges]);
        foreach (var plant in landscape.Plants)
            painter.DrawSprite(plant.Sprite, plant.Foot, new Vector2(plant.Scale), 0, Color.White);

        // The vignette's own colour at no opacity, so that the blend changes only in strength. The
        // shown area matters here alone.
        var clear = style.Vignette.WithAlpha(0);
        var radii = area.Size * 0.74f;
        painter.Fill(LevelFrame.Extent, Brush.Radial(
            Vector2.Zero, radii, clear, clear, clear, Color.Lerp(clear, style.Vignette, 0.3f), style.Vignette));
    }

    /// <summary>Waters are painted together from their banks inwards, so a river opens seamlessly into the sea.</summary>
    private void Paint(IEnumerable<Region> regions)
    {
        // The sort is stable, so coats of land and road keep their given order within a layer. For
        // water, a coat at 0.3 comes before one at -0.2, whichever region it belongs to.
        var coats = from region in regions
                    from coat in region.Surface.Coats
                    orderby region.Surface.Layer, region.Surface.Footing == Footing.Water ? -coat.At : 0
                    select (region, coat);
        foreach (var (region, coat) in coats) _coats.Paint(coat, region);
    }

    private IEnumerable<Region> Beds()
    {
        // Plants of one sowing share a field, so their beds melt together where they touch.
        // Without a block, a plant with a room of 0.4 gets a rounded bed 1.2 wide and 0.8 high.
        foreach (var plants in landscape.Plants.Where(plant => plant.Sowing.Bed is not null).GroupBy(plant => plant.Sowing))
        {
            var bed = new Region(plants.Key.Bed!);
            foreach (var plant in plants)
            {
                var half = new Vector2(plant.Room / 2, 0);
                bed.Field.Add(plants.Key.Block > 0
                    ? Figure.Diamond(plant.Foot, plants.Key.Block)
                    : new Figure([plant.Foot - half, plant.Foot + half], plant.Room));
            }

            yield return bed;
        }
    }
}
