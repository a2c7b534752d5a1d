/*
 * Draws the machines as markup strings, stacking pieces from back to front so that bodies hide the
 * ends of masts, pipes and arms. Launch and Helicopter scale their contour widths from the edge
 * argument, while the other methods use fixed widths. Boat is Launch at its default edge with
 * water laid over the foot of the hull.
 */
namespace Tidewatch.Art.Pictures.Icons;

using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The service's machines from the side, facing right, each 60 long about the origin.</summary>
public static class Vehicles
{
    /// <param name="edge">The contour's width, which a scene that enlarges the boat makes finer.</param>
    public static string Launch(float edge = 1.6f) =>
        Line("M-4 -15V-26", Steel, 1.2f * edge) + Solid("M-4 -26L-14 -23L-4 -20Z", Gold, edge / 2)
        + Solid("M-16 4V-12H6L14 4Z", White, edge) + Solid("M-1 -8H4L8 0H-1Z" + Slab(-12, -8, 8, 8, 1), "#4fb4ea", edge * 0.7f)
        + Solid(Slab(-19, -16, 29, 5, 2.5f), Orange, edge) + Solid("M-28 4Q6 5 29 -3Q26 13 15 20H-24Z", Orange, edge)
        + Line("M-26 8Q4 9 25 2", White, 2.2f);

    /// <summary>
    /// The wave is six arcs of 9 units, from x = -27 to 27. The t commands reflect the previous
    /// control point, so crests and troughs alternate.
    /// </summary>
    public static string Boat() =>
        Launch() + Tube("M-27 21q4.5 -5 9 0t9 0t9 0t9 0t9 0t9 0", "#5fd0f5", 4.5f, 1.2f);

    public static string Dozer()
    {
        // Declared as Ink, not var, so that the string converts and Shaded can be called on it.
        Ink yellow = "#ffc526";
        // The three rollers fall at x = -19.5, -6 and 7.5, evenly about the middle of the track,
        // which runs from -28 to 16.
        return Tube("M7 -4V-17", Slate.Lit(), 2.5f) + Solid("M-23 10V-19H-3L1 -5H13Q16 -5 16 -2V10Z", yellow)
            + Solid("M-19 -15H-6L-3 -4H-19Z", Glass, 1.2f) + Solid(Slab(-26, -23, 26, 5, 2), yellow)
            + Solid(Slab(-28, 8, 44, 17, 8.5f), Slate) + Repeat(3, i => Solid(Disc(i * 13.5f - 19.5f, 16.5f, 4.8f), Steel, 1))
            + Tube("M4 4L20 12", yellow.Shaded(0.15f), 4) + Solid("M19 -4H26Q22 12 30 24H19Z", Steel.Lit());
    }

    public static string Truck()
    {
        // Drawn once about the origin and placed twice at y = 16; with a radius of 8 both wheels
        // touch the ground at 24.
        var wheel = Solid(Disc(0, 0, 8), Slate) + Solid(Disc(0, 0, 3.8f), Cream, 1);
        return Solid(Disc(-18, -13, 7) + Disc(-2, -13, 6), Steel) + Solid(Disc(-10, -16, 7.5f), Steel.Lit())
            + Solid(Slab(-27, 6, 53, 8, 2), Slate) + Solid("M-29 -12H5V7H-25Z", "#3f9be0")
            + Line("M-19 -8V3M-11 -8V3M-3 -8V3", Navy, 1.6f)
            + Solid("M7 13V-15H19L28 0V13Z", Orange) + Solid("M11 -11H17L23 -1H11Z", Glass, 1.2f)
            + Paint(Slab(24, 3, 4, 4, 1), Gold)
            + wheel.At(-15, 16) + wheel.At(16, 16);
    }

    /// <param name="edge">The contour's width, which a scene that enlarges the helicopter makes finer.</param>
    public static string Helicopter(float edge = 1.6f)
    {
        const string Body = "M-28 -12H-24L-21 -4L-8 -5Q-4 -13 8 -13C22 -13 29 -2 28 6Q26 15 10 15Q-4 15 -9 5L-27 1Z";
        // The body is filled without a contour first. The stripe and canopy overrun it, the canopy
        // to x = 32, and are clipped to Body; the contour is drawn after them so that it covers
        // the cut edges.
        return Tube("M2 14L0 22M16 14L18 22M-7 22H22Q26 22 27 19M7 -13V-20", Steel, 2, edge * 0.7f) + Solid(Body, Orange, 0)
            + (Paint("M-30 4L30 7V11L-30 8Z", White)
                + Solid("M12 -14H32V4H17Q12 4 12 -1Z" + Slab(-1, -7, 9, 9, 2), Glass, edge * 0.7f)).Within(Body)
            + Line(Body, Darkened(Orange), edge) + Solid(Oval(-5, -21, 12, 1.8f) + Oval(18, -21, 11, 1.8f), White, edge * 0.7f)
            + Solid(Disc(-25, -6, 4.5f), Cream, edge * 0.7f);
    }
}
