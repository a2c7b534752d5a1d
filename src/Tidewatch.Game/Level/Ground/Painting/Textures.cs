/*
 * Spreads one coat's pattern over an area. Paint either rules straight lines across the whole
 * level frame, for rows and tiles, or scatters points over the area and puts a crack or a spot on
 * each that the caller's test accepts. The test sees only the point, so a mark near an edge may
 * reach past it.
 */
namespace Level.Ground.Painting;

using Level.Ground.Geometry;
using Level.Ground.Styles;
using Quorvel.Platform.Drawing;

/// <summary>The patterns that spread over an area.</summary>
internal sealed class Textures(Painter painter, Coat coat, Chance chance)
{
    /// <summary>
    /// Squashes marks vertically, as ground seen at a slant looks.
    /// </summary>
    private static readonly Vector2 Flat = new(1, 0.58f);

    public void Paint(Rect area, Func<Vector2, bool> covers)
    {
        if (coat.Paint is CoatPattern.Rows or CoatPattern.Tiles)
        {
            Rule(0.5f);
            if (coat.Paint == CoatPattern.Tiles) Rule(-0.5f);
            return;
        }

        foreach (var point in Spread.Over(area, coat.Spacing, chance).Where(covers))
        {
            if (coat.Paint == CoatPattern.Cracks) Crack(point);
            else Spot(point, Flat * coat.Size * chance.Range(0.6f, 1.4f));
        }
    }

    private void Spot(Vector2 center, Vector2 radii)
    {
        var (box, color) = (new Rect(center - radii, 2 * radii), coat.Color);
        if (coat.Paint == CoatPattern.Specks) painter.FillEllipse(box, color);
        else painter.Fill(box, Brush.Radial(center, radii, color, color.WithAlpha(color.A * 0.6f), color.WithAlpha(0)));
    }

    private void Rule(float slope)
    {
        var extent = LevelFrame.Extent;
        var half = new Vector2(extent.Max.X, extent.Max.X * slope);
        // Sloping lines must start this low to fill the corners: with a maximum of (8, 4.5) and a
        // slope of 0.5, the first is at -8.5 and ends at (8, -4.5). This needs an extent centred
        // on zero and a spacing above zero.
        var reach = extent.Max.Y + MathF.Abs(half.Y);
        for (var y = -reach; y < reach; y += coat.Spacing)
        {
            using var line = new Shape().Lines([new Vector2(0, y) - half, new Vector2(0, y) + half]);
            painter.Stroke(line, coat.Color, coat.Size);
        }
    }

    private void Crack(Vector2 start)
    {
        const int Arms = 3;
        using var crack = new Shape();
        var heading = chance.Range(0, MathF.Tau);
        for (var arm = 0; arm < Arms; arm++)
        {
            var points = new List<Vector2> { start };
            for (var joints = chance.Range(1, 4); joints > 0; joints--)
            {
                // Each step strays at most 0.8 radians from its arm's own heading, not from the
                // step before. Arms are about 2.09 radians apart, so they cannot cross.
                var (sin, cos) = MathF.SinCos(heading + arm * MathF.Tau / Arms + chance.Range(-0.8f, 0.8f));
                points.Add(points[^1] + new Vector2(cos, sin) * Flat * chance.Range(0.08f, 0.22f));
            }

            crack.Lines([.. points]);
        }

        painter.Stroke(crack, coat.Color, coat.Size);
    }
}
