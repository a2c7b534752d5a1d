/*
 * Fills a rectangle with the pieces of a wall or roof covering, in a form that matches the Siding
 * delegate. Boards, Bricks, Masonry and Tiles differ only in the sizes they pass to Courses, while
 * Ribs is Boards with its axes exchanged. The random tones are seeded from the size, so equal
 * areas come out alike.
 */
namespace Tidewatch.Art.Pictures.Kit;

using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Covers a wall or a roof, from the origin to the given size.</summary>
public delegate string Siding(float width, float height, Ink ink);

public static class Sidings
{
    /// <summary>
    /// A piece twice as wide as the wall leaves one unbroken board in each row, even in the rows
    /// shifted by half a piece.
    /// </summary>
    public static string Boards(float width, float height, Ink ink) => Courses(width, height, ink, width * 2, 6.5f, 0, 0.07f);

    public static string Bricks(float width, float height, Ink ink) => Courses(width, height, ink, 12, 6, 0.5f, 0.14f);

    public static string Masonry(float width, float height, Ink ink) => Courses(width, height, ink, 15, 9, 3, 0.16f);

    public static string Tiles(float width, float height, Ink ink) => Courses(width, height, ink, 10, 8, 2.5f, 0.13f);

    /// <summary>Upright planks, or the ribs of sheet metal.</summary>
    public static string Ribs(float width, float height, Ink ink) =>
        Boards(height, width, ink).OnPlane(default, Vector2.UnitY, Vector2.UnitX);

    public static string Logs(float width, float height, Ink ink)
    {
        // A height of 40 gives 5 logs of 8 each; below 7 there are none.
        var rows = (int)(height / 7);
        return Repeat(rows, row => Rect(-2, row * height / rows, width + 4, height / rows, ink, 3.5f));
    }

    /// <summary>Render over a course of stones.</summary>
    public static string Plaster(float width, float height, Ink ink) =>
        Rect(0, 0, width, MathF.Min(height, 9), Coat.Plain(ink.Shaded(0.12f)))
            + Courses(width, 7, Stone, 11, 7, 2, 0.2f).At(0, height - 7);

    public static string Thatch(float width, float height, Ink ink)
    {
        const int Layers = 4;
        var scatter = new Scatter((int)width);
        var bundles = (int)(width / 4);
        // Layers go from the bottom up, each hanging 1 to 5 over the one below. At a height of 40
        // the first starts at 30, and the second runs from 20 to between 31 and 35.
        return Repeat(Layers, layer => Repeat(bundles, i =>
            Rect(i * width / bundles, height * (Layers - 1 - layer) / Layers, width / bundles, height / Layers
                + scatter.Between(1, 5),
                new Coat(Gradient.Down(ink.Shaded(0.14f), scatter.Vary(ink.Lit(0.2f))), ink.Shaded(0.22f), 0.5f), 2)));
    }

    /// <summary>Shingles under a blanket of snow.</summary>
    public static string Snowed(float width, float height, Ink ink)
    {
        var scatter = new Scatter((int)width);
        // Six scallops of a sixth of the width lead back from right to left. A curve dips half as
        // far as its control point, so 2.5 to 7.5.
        var hem = Repeat(6, _ => $"q{-width / 12} {scatter.Between(5, 15)} {-width / 6} 0");
        return Tiles(width, height, ink)
            + Shape($"M0 0H{width}V{height - 12}{hem}Z",
                new Coat(Gradient.Down(Snow, Snow.Mixed(Blue, 0.16f)), Snow.Mixed(Blue, 0.3f)));
    }

    private static string Courses(float width, float height, Ink ink, float length, float thickness, float corner, float variety)
    {
        var scatter = new Scatter((int)(width + height));
        // At least one row, stretched to fill the height: 40 at a thickness of 6 makes 7 rows of
        // about 5.7.
        var rows = Math.Max(1, (int)MathF.Round(height / thickness));
        return Repeat(rows, row => Repeat((int)(width / length) + 2, column =>
        {
            // Odd rows shift left by half a piece, and the ends are clipped to the wall. With
            // width 30 and length 12 an odd row starts at -6, 6, 18 and 30, giving pieces 0 to 6,
            // 6 to 18 and 18 to 30; the last is empty and skipped.
            var start = (column - row % 2 * 0.5f) * length;
            float left = MathF.Max(start, 0), right = MathF.Min(start + length, width);
            var piece = scatter.Vary(ink, variety).Lit(0.14f * (rows - row) / rows);
            var coat = new Coat(piece.ToString(), ink.Shaded(0.26f), 0.7f);
            return When(right > left, Rect(left, row * height / rows, right - left, height / rows, coat, corner));
        }));
    }
}
