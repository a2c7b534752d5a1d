/*
 * Draws window grounds, bars, bubbles and tracks, mostly as tiles whose borders mark the part that
 * must not stretch. Draw pairs each drawing with its size and border; Window, Card, Speech, Fill
 * and Ribbon have their dimensions written in, while Plate and Well take them as arguments. The
 * drawings stack rounded slabs from the shadow up to the face. Well also serves the check boxes
 * and radio buttons in Controls.
 */
namespace Tidewatch.Art.Pictures.Interface;

using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The stretchable grounds that windows, bars and texts stand on.</summary>
public sealed class Panels : IPictureSet
{
    /// <summary>
    /// The size given to Sliced must match the one the drawing uses, and the border must enclose
    /// the rounded corner: the bar's corner takes 3 + 31 = 34, its border is 35, and 2 of its 72
    /// units of height are left to stretch. The pixel overruns its tile by 1 on all sides, so that
    /// no soft edge shows.
    /// </summary>
    public IEnumerable<Picture> Draw() =>
    [
        Sliced("panel", 192, 192, 56, Window()),
        Sliced("panel-small", 96, 96, 28, Plate(96, 96, 20, Edge)),
        Sliced("bar", 128, 72, 35, Plate(128, 72, 31, Edge)),
        Sliced("tooltip", 96, 96, 24, Plate(96, 96, 14, Edge)),
        Sliced("tooltip-warning", 96, 96, 24, Plate(96, 96, 14, "#ff7a62")),
        Sliced("card", 96, 96, 24, Card(Navy.Mixed(Edge, 0.25f), Edge)),
        Sliced("card-hover", 96, 96, 24, Card(Navy.Mixed(Edge, 0.5f), Glass)),
        Sliced("card-selected", 96, 96, 24, Card(Navy.Mixed(Edge, 0.4f), Gold)),
        Sliced("inset", 96, 96, 22, Well(96, 96, 16, Navy)),
        Sliced("input", 96, 64, 20, Well(96, 64, 14, Edge)),
        Sliced("input-focused", 96, 64, 20, Well(96, 64, 14, Gold)),
        Sliced("frame", 96, 96, 24, Line(Slab(5, 5, 86, 86, 12), Night, 9) + Line(Slab(5, 5, 86, 86, 12), Cream, 5)),
        Sliced("speech", 128, 128, 40, Speech()),
        Picture.Tile("ui/speech-tail", 48, 32, Paint("M2 0H46L24 28Z", Cream) + Line("M5 5L24 28L43 5", Deep, 4)),
        Picture.Tile("ui/tooltip-tail", 32, 20, Paint("M1 0H31L16 17Z", Deep) + Line("M4 3L16 17L28 3", Edge, 2.5f)),
        Picture.Tile("ui/ribbon", 360, 104, Ribbon().At(180, 0)) with { Border = new(110, 0, 110, 0) },
        Picture.Tile("ui/divider", 256, 4, Glow(Oval(128, 2, 128, 6), Edge)),
        Sliced("progress-track", 64, 28, 13, Well(64, 28, 12, Edge)),
        Sliced("progress-fill", 48, 20, 9, Fill(Green)),
        Sliced("progress-fill-gold", 48, 20, 9, Fill("#ffc233")),
        Sliced("slider-track", 64, 28, 13, Well(64, 28, 12, Navy.Mixed(Edge, 0.5f))),
        Sliced("slider-fill", 48, 20, 9, Fill(Orange)),
        Sliced("scroll-track", 20, 64, 9, Well(20, 64, 8, Navy)),
        Sliced("scroll-thumb", 20, 64, 9, Across(Slab(2, 2, 16, 60, 8), Edge.Lit(0.4f), Edge, Edge.Shaded())),
        Picture.Tile("ui/pixel", 4, 4, Paint(Slab(-1, -1, 6, 6), White)),
        Picture.Tile("ui/disc", 128, 128, Paint(Disc(64, 64, 63), White)),
        Picture.Tile("ui/ring", 128, 128, Line(Disc(64, 64, 58), White, 10)),
        Picture.Tile("ui/glow", 128, 128, Glow(Disc(64, 64, 64), White)),
    ];

    /// <summary>A hollow sunk into a panel.</summary>
    public static string Well(float width, float height, float corner, Ink rim)
    {
        // The inset of 1.5 leaves room for the outer half of the rim, 1.25. A corner of half the
        // remaining side makes a circle, as with 48 - 3 = 45 and 22.5.
        var shape = Slab(1.5f, 1.5f, width - 3, height - 3, corner);
        // The veil is a straight strip across the top, clipped to the hollow, and reads as the
        // shadow of the upper edge. The rim comes last to cover the clipped edge.
        return Paint(shape, Night.Mixed(Deep, 0.5f)) + Veil(Slab(0, 0, width, 12), "#050a18", 0.7f).Within(shape)
            + Line(shape, rim, 2.5f);
    }

    private static Picture Sliced(string name, float width, float height, float border, string markup) =>
        Picture.Tile("ui/" + name, width, height, markup) with { Border = new(border) };

    private static string Window()
    {
        var rivet = Paint(Disc(0, 1, 4.5f), Night) + Solid(Disc(0, 0, 3.6f), Gold, 0);
        // The slabs shrink step by step, and their radii with them (32, 30, 24, 22), so the bands
        // keep an even width round the corners. The rivets go to (32, 30), (160, 30), (32, 155)
        // and (160, 155), all within the border of 56, so stretching does not distort them.
        return Paint(Slab(8, 13, 176, 172, 32), "#050a18", 0.55f).Blurred(3)
            + Paint(Slab(6, 4, 180, 178, 32), Night)
            + Downward(Slab(8, 6, 176, 173, 30), "#c3d8f7", Edge, Edge, "#45609a")
            + Paint(Slab(14, 12, 164, 161, 24), Night)
            + Downward(Slab(16, 14, 160, 157, 22), Navy, Navy, Navy.Mixed(Deep, 0.5f), Deep, Deep)
            + Veil(Slab(16, 14, 160, 40, 20), Glass, 0.13f)
            + Repeat(4, i => rivet.At(i % 2 == 0 ? 32 : 160, i < 2 ? 30 : 155));
    }

    /// <summary>
    /// The inner slab is 3 smaller on all sides and its corner 3 less, which leaves an even rim.
    /// The corner must therefore be larger than 3.
    /// </summary>
    private static string Plate(float width, float height, float corner, Ink rim) =>
        Paint(Slab(1, 4, width - 2, height - 5, corner + 2), "#050a18", 0.4f).Blurred(1)
        + Swollen(Slab(3, 2, width - 6, height - 8, corner), Night, 1.2f)
        + Downward(Slab(3, 2, width - 6, height - 8, corner), rim.Lit(0.45f), rim, rim.Shaded())
        + Downward(Slab(6, 5, width - 12, height - 14, corner - 3), Navy.Mixed(Edge, 0.12f), Navy.Mixed(Deep, 0.4f), Deep);

    /// <summary>
    /// The dark slab has the same size as the face but lies 4 lower, and shows as a strip beneath
    /// it.
    /// </summary>
    private static string Card(Ink face, Ink rim) =>
        Paint(Slab(2, 6, 92, 89, 16), Night, 0.6f) + Downward(Slab(2, 2, 92, 89, 16), face, face.Shaded(0.45f))
        + Line(Slab(3, 3, 90, 87, 15), rim, 3);

    private static string Speech() =>
        Paint(Slab(5, 10, 118, 113, 28), Night, 0.4f).Blurred(1) + Paint(Slab(4, 3, 120, 116, 28), Deep)
        + Downward(Slab(8, 7, 112, 108, 24), White, Cream, Cream);

    /// <summary>
    /// The gloss starts at x = 5 and is straight from 7.5 on, before the border at 9, so its round
    /// ends are not stretched.
    /// </summary>
    private static string Fill(Ink ink) =>
        Downward(Slab(0, 0, 48, 20, 9), ink.Lit(0.3f), ink, ink.Shaded(0.2f)) + Paint(Slab(5, 2.5f, 38, 5, 2.5f), White, 0.4f);

    private static string Ribbon()
    {
        const string Band = "M-128 6H128Q138 6 138 16V70Q138 80 128 80H-128Q-138 80 -138 70V16Q-138 6 -128 6Z";
        Ink dark = "#7d2414";
        // Only the right tail is drawn, and Paired adds the left. The dark triangle hangs from the
        // band's lower edge at y = 80 and looks like the fold behind it.
        var tail = Downward("M104 26H176L158 61L176 96H104Z", Ember, "#b8381f") + Line("M104 26H176L158 61L176 96H104Z", dark, 3)
            + Swollen("M104 80H134L104 96Z", dark, 1);
        // The tails come first so that the band hides where they begin, at x = 104. With borders
        // of 110 on a tile of 360, only x = -70 to 70 stretches, clear of the folds.
        return tail.Paired() + Downward(Band, Amber, Orange, Ember) + Veil(Slab(-134, 9, 268, 34, 8), White, 0.25f)
            + Line("M-128 14H128M-128 72H128", Gold, 2, 0.85f) + Line(Band, dark, 3);
    }
}
