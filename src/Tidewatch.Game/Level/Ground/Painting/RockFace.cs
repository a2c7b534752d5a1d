/*
 * Builds a wall of facets below an outline, or down into a hollow if the coat is a pit. Ribs turns
 * each outline into a ring of jagged ribs, each neighbouring pair bounds a facet, and the facet is
 * filled in three strata that darken downwards. Facets higher on the screen are painted first, so
 * that lower ones overlap them.
 */
namespace Level.Ground.Painting;

using Level.Ground.Geometry;
using Level.Ground.Styles;
using Quorvel.Platform.Drawing;

/// <summary>Hangs a faceted wall from those parts of an outline whose face is turned to the viewer.</summary>
internal sealed class RockFace(Painter painter, Coat coat, Chance chance)
{
    private const int Strata = 3;

    private readonly bool _isPit = coat.Paint == CoatPattern.Pit;

    public void Paint(List<Vector2[]> outlines)
    {
        var facets = outlines.Select(Ribs).SelectMany(ribs => ribs.Zip(ribs.Skip(1)));
        foreach (var (from, to) in facets.OrderByDescending(facet => facet.First[0].Y))
        {
            // Only facets that run rightwards are painted; turning a pit's direction round picks
            // the opposite edge. A facet that also runs downwards is lighter: (0.8, -0.6) adds
            // 0.18.
            var along = Vector2.Normalize(to[0] - from[0]) * (_isPit ? -1 : 1);
            if (along.X > 0) Paint(from, to, light: -0.3f * along.Y + chance.Range(-0.1f, 0.1f));
        }
    }

    /// <summary>The crooked lines that run down the wall between its facets.</summary>
    private Vector2[][] Ribs(Vector2[] outline)
    {
        var ribs = Curves.Pace(outline, coat.Spacing / 2)
            .Where(_ => chance.Next() < 0.7f)
            .Select(top => Enumerable.Range(0, Strata + 1).Select(depth => Joint(top.Point, depth)).ToArray())
            .ToList();
        // The first rib is repeated to close the ring. The list above fixes the random joints,
        // which a second enumeration would draw anew.
        return [.. ribs, .. ribs.Take(1)];
    }

    /// <summary>
    /// Joints stray up or down by at most 0.1 of the height, less than half a stratum, so they stay
    /// in order.
    /// </summary>
    private Vector2 Joint(Vector2 top, int depth) => depth == 0
        ? top + new Vector2(0, 0.04f)
        : top + new Vector2(chance.Range(-0.05f, 0.05f), chance.Range(-0.1f, 0.1f) - (float)depth / Strata) * coat.Size;

    private void Paint(Vector2[] from, Vector2[] to, float light)
    {
        for (var stratum = 0; stratum < Strata; stratum++)
        {
            var color = coat.Color.Lit(light + chance.Range(-0.05f, 0.05f) + 0.08f - stratum * 0.13f);
            if (_isPit) color = Color.Lerp(color, Color.Black, stratum * 0.16f);
            using var facet = new Shape().Lines([from[stratum], to[stratum], to[stratum + 1], from[stratum + 1]], closed: true);
            painter.Fill(facet, color);
            painter.Stroke(facet, color.Lit(-0.16f), 0.014f);
        }
    }
}
