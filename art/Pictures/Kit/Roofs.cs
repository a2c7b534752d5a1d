/*
 * Adds roofs to a Block by working out corner points above its walls and painting polygons between
 * them from back to front. Both gabled roofs go through Pitched, which knows only a gable over the
 * side wall, so FrontGable reaches it with a mirrored house. Pyramid, Terrace and Vault work out
 * their own shapes.
 */
namespace Tidewatch.Art.Pictures.Kit;

using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Roofs for a block. Markup for a gable has its origin at the middle of the wall's top.</summary>
public static class Roofs
{
    private const float Eaves = 6;

    /// <summary>A pitched roof with its gable over the front wall.</summary>
    public static string FrontGable(this Block house, float rise, Ink roof, Ink wall, string gable = "", Siding? cover = null)
    {
        // Swapping x and y negates the page's horizontal axis in the projection, so mirroring the
        // finished picture puts the house back in place with its gable now in front. The gable's
        // markup is mirrored beforehand, so the two flips cancel and it reads the right way round.
        var turned = house with { Width = house.Depth, Depth = house.Width, X = house.Y, Y = house.X };
        return Pitched(turned, rise, roof.Shaded(0.12f), roof.Lit(0.2f), wall, gable.Mirrored(), cover).Mirrored();
    }

    /// <summary>A pitched roof that slopes to the front, with its gable over the side wall.</summary>
    public static string SideGable(this Block house, float rise, Ink roof, Ink wall, string gable = "", Siding? cover = null) =>
        Pitched(house, rise, roof, roof.Shaded(0.3f), wall.Shaded(Block.SideShade), gable, cover);

    public static string Pyramid(this Block house, float rise, Ink roof)
    {
        var eaves = house.Above(2.5f, Eaves);
        var peak = eaves.Corner(0, 0, eaves.Top + rise);
        return eaves.Draw(roof.Shaded(0.15f)) + Face(eaves.Corner(1, -1, eaves.Top), roof.Shaded(0.3f))
            + Face(eaves.Corner(-1, 1, eaves.Top), roof) + Disc(peak.X, peak.Y, 2.5f, Coat.Ball(Gold));

        string Face(Vector2 far, Ink ink)
        {
            var near = eaves.Corner(1, 1, eaves.Top);
            // Each line joins the two sloping edges at the same fraction of the way up, 0, 0.25,
            // 0.5 and 0.75, and so runs parallel to the eave.
            return Polygon(ink, far, near, peak) + Repeat(4, i =>
                Stroke(Through(Vector2.Lerp(far, peak, i / 4f), Vector2.Lerp(near, peak, i / 4f)), ink.Shaded(0.22f), 0.8f));
        }
    }

    /// <summary>A flat roof inside a coloured parapet, five high.</summary>
    public static string Terrace(this Block house, Ink parapet, string markings = "")
    {
        var slab = house.Above(5, 2.5f);
        float width = house.Width - 3, depth = house.Depth - 3;
        // The lighter floor starts 2 in from two edges and reaches the other two, which leaves a
        // dark strip like the parapet's shadow.
        return slab.Draw(parapet) + slab.OnTop(
            Rect(-width / 2, -depth / 2, width, depth, Slate.Shaded(0.2f))
            + Rect(2 - width / 2, 2 - depth / 2, width - 2, depth - 2, Gradient.Across(Slate.Lit(0.3f), Slate.Lit(0.08f)))
            + markings);
    }

    /// <summary>A barrel roof with its arch over the front wall.</summary>
    public static string Vault(this Block house, float rise, Ink roof, Ink wall, string gable = "")
    {
        const int Strips = 12;
        var shell = house.Above(0, 2);
        var arch = Enumerable.Range(0, Strips + 1).Select(i => Rib(i, 1)).ToList();
        return Repeat(Strips, i => Polygon(
                new Coat($"{roof.Lit(0.35f).Mixed(roof.Shaded(0.35f), i / (float)Strips)}", roof.Outline, 0.6f),
                Rib(i, 1), Rib(i + 1, 1), Rib(i + 1, -1), Rib(i, -1)))
            + Polygon(wall, arch) + Rod(Through(arch), roof, 3) + shell.OnFront(gable);

        // Walks a half ellipse: rib 0 is at one edge at wall height, rib 6 in the middle at the
        // full rise, and rib 12 at the other edge.
        Vector2 Rib(int i, float end) =>
            shell.Corner(-MathF.Cos(MathF.PI * i / Strips), end, shell.Z + rise * MathF.Sin(MathF.PI * i / Strips));
    }

    private static string Pitched(Block house, float rise, Ink near, Ink far, Ink wall, string gable, Siding? cover)
    {
        var roof = house.Above(0, Eaves) with { Width = house.Width + Eaves };
        // The slope runs on past the wall, so the eave drops below its top: a rise of 34 over a
        // depth of 60 falls 34 * 6 * 2 / 60 = 6.8 across the eaves, less 2.
        float ridge = house.Top + rise, low = house.Top - rise * Eaves * 2 / house.Depth + 2;
        Vector2 start = roof.Corner(-1, 0, ridge), end = roof.Corner(1, 0, ridge);
        Vector2 frontEave = roof.Corner(1, 1, low), backEave = roof.Corner(1, -1, low);
        // Length of the slope measured on its surface. The cover is drawn this high and its axis
        // divided by the same number, so it ends exactly at the eave and keeps its courses in
        // scale.
        var run = MathF.Sqrt(roof.Depth * roof.Depth / 4 + rise * rise);
        var verge = Through(frontEave, end, backEave);
        var triangle = $"M{-house.Depth / 2} 1V0L0 {-rise}L{house.Depth / 2} 0V1";
        // The far slope comes first so that the gable and near slope can cover it. With no cover
        // it stays plain, while the near slope falls back to tiles.
        return Polygon(far, start, end, backEave, roof.Corner(-1, -1, low))
            + cover?.Invoke(roof.Width, run, far).OnPlane(start, P(1, 0), (backEave - end) / run)
            + house.Above(0).OnSide(Shape(triangle, Gradient.Down(wall.Shaded(0.25f), wall)) + gable)
            + (Rect(0, 0, roof.Width, run, near) + (cover ?? Sidings.Tiles)(roof.Width, run, near))
                .OnPlane(start, P(1, 0), (frontEave - end) / run)
            + Rod(Through(roof.Corner(-1, 1, low), frontEave), near.Shaded(0.2f), 1.6f)
            + Rod(Through(start, end), near.Lit(0.15f), 3) + Rod(verge, near, 4).At(-0.5f, -1.5f)
            + Rod(verge, White, 2.2f).At(0, 1);
    }
}
