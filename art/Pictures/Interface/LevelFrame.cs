/*
 * Draws the gauge, its two fills, a stopwatch and a shade as separate tiles. The gauge and fills
 * carry borders above and below only, so they can grow in height while their rounded ends keep
 * their shape.
 */
namespace Tidewatch.Art.Pictures.Interface;

using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The star clock's parts, and the shade behind a dialog.</summary>
public sealed class LevelFrame : IPictureSet
{
    /// <summary>
    /// The shade is drawn from y = -128 to 0 and flipped into the tile, which reverses the
    /// direction of the veil. It overruns the sides by 2 to keep its own edges out of sight.
    /// </summary>
    public IEnumerable<Picture> Draw() =>
    [
        Picture.Tile("ui/gauge", 48, 96, Gauge()) with { Border = new(0, 26, 0, 26) },
        GaugeFill("ui/gauge-fill", Green),
        GaugeFill("ui/gauge-fill-quest", Gold),
        Picture.Tile("ui/stopwatch", 64, 64, Stopwatch().At(32, 32)),
        Picture.Tile("ui/shade", 8, 128, Veil(Slab(-2, -128, 12, 128), Night, 0.75f).Scaled(1, -1)),
    ];

    /// <summary>
    /// The width of 22 leaves 3 units on either side within the gauge's hollow of 28.
    /// </summary>
    private static Picture GaugeFill(string name, Ink ink)
    {
        var fill = Across(Slab(0, 0, 22, 48, 10), ink, ink.Lit(0.45f), ink, ink.Shaded());
        return Picture.Tile(name, 22, 48, fill) with { Border = new(0, 11, 0, 11) };
    }

    private static string Gauge()
    {
        var tube = Slab(2, 2, 44, 92, 22);
        return Across(tube, Navy, Deep) + Line(tube, Edge, 3) + Paint(Slab(10, 11, 28, 74, 13), Night);
    }

    private static string Stopwatch() =>
        Solid(Disc(0, 0, 29), Brass) + Solid(Disc(0, 0, 22), Cream, 1) + Around(12, Line("M0 -19V-16", Slate, 1.6f))
        + Line("M0 -13V0L9 6", Deep, 3.4f) + Paint(Disc(0, 0, 3.4f), Ember);
}
