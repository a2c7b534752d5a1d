/*
 * Paints one coat at a time, either over the whole extent or within a region. Paint shifts the
 * painter by the coat's drop, picks a method by the coat's pattern and puts the transform back.
 * Fills and outlined patterns ask the region's field for its outlines at the coat's distance,
 * while road fittings get the region itself.
 */
namespace Level.Ground.Painting;

using Level.Ground.Geometry;
using Level.Ground.Styles;
using Quorvel.Platform.Drawing;

/// <summary>Lays single coats of paint.</summary>
internal sealed class CoatPainter(Painter painter, Landscape landscape)
{
    private const int MostFadeSteps = 9;
    private const float FadeStep = 0.06f;

    /// <summary>
    /// Seeded from the landscape alone, so a repaint for another screen starts from the same seed.
    /// </summary>
    private readonly Chance _chance = landscape.ChanceFor(nameof(CoatPainter));

    public void PaintEverywhere(Coat coat) => new Textures(painter, coat, _chance).Paint(LevelFrame.Extent, _ => true);

    public void Paint(Coat coat, Region region)
    {
        var outer = painter.Transform;
        painter.Transform = Matrix3x2.CreateTranslation(0, -coat.Drop) * outer;
        switch (coat.Paint)
        {
            case CoatPattern.Fill:
                Fill(coat, region);
                break;
            case CoatPattern.Dashes or CoatPattern.Strip or CoatPattern.Planks or CoatPattern.Rails:
                new RoadFittings(painter, coat, _chance).Paint(region);
                break;
            default:
                PaintByOutline(coat, region);
                break;
        }

        painter.Transform = outer;
    }

    /// <summary>
    /// The caller owns the shape and must dispose of it.
    /// </summary>
    private static Shape ShapeOf(List<Vector2[]> outlines)
    {
        var shape = new Shape();
        foreach (var outline in outlines) shape.Lines(outline, closed: true);
        return shape;
    }

    private void Fill(Coat coat, Region region)
    {
        // A fade of 0.2 gives 3 steps, each outline lying further in. With an opacity of 0.9 they
        // are laid at 0.3, 0.43 and 0.75, which add up to 0.3, 0.6 and 0.9.
        var steps = Math.Clamp((int)(coat.Fade / FadeStep), 1, MostFadeSteps);
        var share = coat.Color.A / steps;
        for (var step = 0; step < steps; step++)
        {
            // Each step adds just enough for the opacity to rise evenly.
            using var shape = ShapeOf(region.Field.Outlines(coat.At - coat.Fade * step / steps, landscape.Noise, coat.Wobble));
            painter.Fill(shape, coat.Color.WithAlpha(share / (1 - share * step)));
        }
    }

    private void PaintByOutline(Coat coat, Region region)
    {
        var outlines = region.Field.Outlines(coat.At, landscape.Noise, coat.Wobble);
        using var shape = ShapeOf(outlines);
        // Lines, cliffs and specks may cross the outline; the rest are cut off at it.
        var isClipped = coat.Paint is not (CoatPattern.Line or CoatPattern.Cliff or CoatPattern.Specks);
        if (isClipped) painter.PushClip(shape);

        if (coat.Paint == CoatPattern.Line) painter.Stroke(shape, coat.Color, coat.Size);
        else if (coat.Paint is CoatPattern.Cliff or CoatPattern.Pit) new RockFace(painter, coat, _chance).Paint(outlines);
        else new Textures(painter, coat, _chance).Paint(region.Field.Bounds, point => region.Field.At(point) < coat.At);

        if (isClipped) painter.PopClip();
    }
}
