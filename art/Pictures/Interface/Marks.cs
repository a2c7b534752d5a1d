/*
 * Draws the stars, ticks, pointers and cursors as markup about the origin, and Draw frames them as
 * pictures. Other picture sets borrow Bead, GoldStar and Centred from here, so a change to those
 * reaches beyond this class. Most signs are built from one outline repeated: swollen dark copies
 * first, the coloured face over them, highlights last.
 */
namespace Tidewatch.Art.Pictures.Interface;

using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;

/// <summary>Stars, ticks, pointers and the other small signs, each drawn about the origin.</summary>
public sealed class Marks : IPictureSet
{
    private static readonly Ink Bronze = "#8f4d12";

    /// <summary>
    /// The large stars are the small ones at scale 3, as 192 is to 64. The tutorial arrow is
    /// doubled and turned over: its tip at y = -25 becomes +50, and moved by -58 it ends 8 above
    /// the origin, where Pivot is set.
    /// </summary>
    public IEnumerable<Picture> Draw() =>
    [
        Centred("ui/star", 64, GoldStar()), Centred("ui/star-empty", 64, EmptyStar()),
        Centred("ui/star-large", 192, GoldStar().At(0, 0, 3)), Centred("ui/star-large-empty", 192, EmptyStar().At(0, 0, 3)),
        Centred("ui/tick", 48, Tick()), Centred("ui/cross", 48, Cross(Red).At(0, 0, 1.5f)),
        Centred("ui/sparkle", 48, Sparkle(22)),
        Centred("ui/rays", 512, Around(14, Veil("M0 0L250 -30V30Z", White, 0.9f, sideways: true))) with { Density = 1 },
        Centred("ui/task-mark", 56, Paint(Disc(0, 1, 26), Night, 0.6f) + Paint(Disc(0, 0, 25), White) + Bead(Green, 21)
            + Line("M-10 1L-3 8L11 -8", White, 6)),
        Centred("ui/path-dot", 24, PathDot(Green)), Centred("ui/path-dot-blocked", 24, PathDot(Red)),
        Centred("ui/path-cross", 40, Line("M-9 -9L9 9M9 -9L-9 9", White, 14) + Cross(Red)),
        new("ui/tutorial-arrow", Arrow(Gold).At(0, -58, 2, 180), new(-52, -116, 104, 120)) { Pivot = Vector2.Zero },
        Cursor("ui/cursor", White, Glass), Cursor("ui/cursor-active", Gold, Orange),
    ];

    /// <summary>
    /// The frame runs from -size / 2 to size / 2, so the markup must be centred on the origin to
    /// sit in the middle.
    /// </summary>
    public static Picture Centred(string name, float size, string markup) =>
        new(name, markup, new(-size / 2, -size / 2, size, size));

    public static string GoldStar()
    {
        var shape = Star(26, 13.5f);
        // The five facets shade one half of each point. Their corner (7.9, -10.9) is the star's
        // inner corner, radius 13.5 at 36 degrees, so it must change with the Star arguments. The
        // shift by 2 balances a star that reaches 26 up but only 21 down.
        return (Swollen(shape, Bronze, 4) + Swollen(shape, "#ffb52e", 2) + Downward(shape, "#fff7b8", Gold, "#ffb52e")
            + Around(5, Paint("M0 0V-26L7.9 -10.9Z", Brass, 0.45f)) + Line("M-4.5 -12L-1.5 -19M-18 -6L-11 -7", White, 2, 0.85f))
            .At(0, 2);
    }

    public static string Tick() =>
        Tube("M-15 1L-5 12L16 -13", Green, 8, 2.2f) + Line("M-15 -0.5L-5 10L15 -14", Green.Lit(0.6f), 2.5f);

    /// <summary>
    /// The highlight scales with the radius and tops out at 0.85 of it, so it stays inside the
    /// bead.
    /// </summary>
    public static string Bead(Ink ink, float radius) =>
        Solid(Disc(0, 0, radius), ink) + Veil(Oval(0, -radius * 0.35f, radius * 0.68f, radius * 0.5f), White, 0.55f);

    public static string Sparkle(float radius) =>
        Glow(Disc(0, 0, radius), Cream, 0.7f) + Paint(Star(radius, radius / 5, 4), White);

    /// <summary>A fat arrow pointing up, 56 high.</summary>
    public static string Arrow(Ink ink)
    {
        const string Shape = "M0 -25L21 0H10V23H-10V0H-21Z";
        return Swollen(Shape, Night, 4) + Swollen(Shape, White, 2.8f) + Across(Shape, ink.Lit(0.4f), ink, ink.Mixed(Ember, 0.2f))
            + Line(Shape, ink.Shaded(0.35f), 1.2f) + Line("M-13 -4L0 -19M-6 1V18", White, 2, 0.6f);
    }

    /// <summary>
    /// Keeps GoldStar's outline, swellings and shift, so that exchanging one for the other causes
    /// no jump.
    /// </summary>
    public static string EmptyStar() =>
        (Swollen(Star(26, 13.5f), Edge.Shaded(0.3f), 4) + Swollen(Star(26, 13.5f), Night, 2)
            + Downward(Star(24, 12), Night, Navy)).At(0, 2);

    private static string Cross(Ink ink) => Tube("M-9 -9L9 9M9 -9L-9 9", ink, 7, 1.2f);

    private static string PathDot(Ink ink) =>
        Paint(Disc(0, 1.5f, 10), Night, 0.35f) + Paint(Disc(0, 0, 10), White) + Bead(ink, 7);

    private static Picture Cursor(string name, Ink top, Ink bottom)
    {
        const string Shape = "M3 3L25 17.5L16.5 19.5L21 27.5L16.5 29.5L12.3 21.7L6 27.5Z";
        var arrow = Swollen(Shape, Night, 1.6f) + Downward(Shape, top, top, bottom);
        // The outline's tip is at (3, 3), and the swelling of 1.6 carries the visible point
        // outwards, to about where the pivot (2, 2) lies.
        return Picture.Scene(name, 32, 32, arrow) with { Pivot = new(2) };
    }
}
