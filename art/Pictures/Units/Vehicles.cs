/*
 * Builds the markup of a dozer, a truck and a boat from flat shapes that the heading projects as
 * boxes, extrusions, uprights and plans. Markup is joined in painting order, so what comes later
 * covers what came before. Pieces whose overlap depends on the heading go through InOrder, listed
 * from the rear of the vehicle to its front. Cab, Lamps and Hub are shared fittings, and the
 * bodies of dozer and truck end with their own running gear in phase 0.
 */
namespace Tidewatch.Art.Pictures.Units;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>What drives and sails. Running gear comes in two phases, which the game alternates.</summary>
public static class Vehicles
{
    /// <summary>
    /// Runs from -25 to 25 with its lowest edge at 0, the ground. Dozer extrudes it and Tracks
    /// outlines it, so the tread stays on the belt's rim.
    /// </summary>
    private const string Track = "M-18 -14H18a7 7 0 0 1 0 14H-18a7 7 0 0 1 0 -14Z";
    private const string Hull = "M-36 -15Q16 -23 46 0Q16 23 -36 15Q-40 0 -36 -15Z";
    private static readonly Ink Yellow = "#ffc226", Rubber = "#454458";

    public static string Dozer(Heading heading) =>
        heading.Shadow(58, 42) + heading.Extruded(Track, Rubber, -18, -10) + heading.Extruded(Track, Rubber, 10, 18)
        + heading.Box(0, 11, (44, 24, 8), Yellow.Shaded(0.1f))
        + heading.InOrder(
            Cab(heading, -9, 19, (22, 23, 23), Yellow, Yellow),
            heading.Box(12, 19, (20, 20, 10), Yellow, Row(3, 4, Stroke("M0 -3v-4", Dark, 1.4f)), Lamps(12, -5))
            + Iso.Post(14, Slate, 2.6f).At(heading.Point(13, -5, 29)))
        + Tracks(heading, 0);

    /// <summary>
    /// The dashes repeat every 6, so the offset of 3 in phase 1 puts dashes where phase 0 has gaps.
    /// The depth of 18 matches the outer face of the belt in Dozer.
    /// </summary>
    public static string Tracks(Heading heading, int phase) => heading.Upright(
        Shape(Track, Rubber)
        + $"""<path d="{Track}" {new Coat("none", Steel, 1.6f)} stroke-dasharray="3 3" stroke-dashoffset="{phase * 3}"/>"""
        + Row(4, 11.5f, Hub(4.2f, Yellow, phase).At(0, -7)), 18);

    /// <summary>
    /// The strokes lie on corners of the extruded profile, whose y of -21 is a height of 21. The
    /// lower edge and the rod are left out when the vehicle heads away.
    /// </summary>
    public static string Blade(Heading heading) =>
        heading.Extruded("M28 -21h5Q29 -9 38 -1H28Z", Steel.Lit(), -21, 21)
        + Stroke(Through(heading.Point(33, -21, 21), heading.Point(33, 21, 21)), Yellow, 2.6f)
        + When(!heading.Away, Stroke(Through(heading.Point(38, -21, 1), heading.Point(38, 21, 1)), White, 1.6f)
            + heading.Upright(Rod("M12 -11L29 -9", Yellow, 3), 20));

    public static string Truck(Heading heading)
    {
        // Heights stack up: the chassis spans 6 to 14 and the bed 14 to 28, where the dark plan
        // forms its inside. The loads start at 26, so they seem sunk into it.
        var stripe = Rect(-20, -8, 40, 3.4f, Coat.Plain(White));
        var bed = heading.Box(-12, 14, (40, 28, 14), Orange, stripe, tail: Row(2, 20, Rect(-2, -6, 4, 3, Gold)))
            + heading.Plan(Rect(-30, -12, 36, 24, Orange.Shaded(0.45f)), 28)
            + heading.InOrder(heading.Box(-21, 26, (14, 18, 10), Timber), heading.Box(-4, 26, (13, 16, 7), Green));
        var grille = Rect(-5, -9, 10, 6, Slate, 1) + Lamps(19, -6) + Rect(-14, -2, 28, 3.4f, Steel, 1);
        var cab = heading.Box(21, 10, (23, 27, 13), Orange, Fittings.LifeRing(3).At(-4, -7), grille)
            + Cab(heading, 19, 23, (19, 26, 16), White, Orange);
        return heading.Shadow(72, 36) + heading.Box(0, 6, (62, 22, 8), Rubber) + heading.InOrder(bed, cab) + Wheels(heading, 0);
    }

    /// <summary>
    /// Each wheel is a circle of radius 8 centred 8 above the ground. The one at 21 spans 13 to 29.
    /// </summary>
    public static string Wheels(Heading heading, int phase) => heading.InOrder([.. new[] { -20, 21 }.Select(ahead =>
        heading.Extruded($"M{ahead - 8} -8a8 8 0 1 1 16 0a8 8 0 1 1 -16 0Z", Rubber, 12, 16)
        + heading.Upright(Hub(4.4f, White, phase).At(ahead, -8), 16))]);

    /// <summary>
    /// The hull is 24 slices stacked half a unit apart, from 0 to 11.5, widening from 0.84 to about
    /// 0.99 and growing lighter. Slices 6 to 9 are white, which makes a band from 3 to 4.5. The
    /// deck closes the stack at 12, and the fittings stand on it.
    /// </summary>
    public static string Boat(Heading heading) =>
        heading.Plan(Shape(Hull, new Coat("#ffffff50", "#eaf9ff", 2)).Scaled(1.04f, 1.1f))
        + Repeat(24, i => heading.Plan(Shape(Hull,
            Coat.Plain(i is > 5 and < 10 ? White : Orange.Shaded(0.4f - i * 0.012f))).Scaled(0.84f + i / 150f), i / 2f))
        + heading.Plan(Shape(Hull, Orange) + Shape(Hull, new Coat($"{Cream}", Orange.Outline)).Scaled(0.84f, 0.74f)
            + Repeat(3, i => Stroke($"M-29 {i * 6 - 6}H24", Timber, 0.7f)), 12)
        + heading.InOrder(
            heading.Plan(Fittings.LifeRing(5).At(-21, 0), 13),
            Cab(heading, 2, 12, (23, 19, 21), White, Orange),
            Iso.Post(6, Slate).At(heading.Point(30, 0, 12)));

    public static string Wake(Heading heading) =>
        heading.Plan(Stroke("M40 -8Q10 -30 -56 -27M40 8Q10 30 -56 27M-40 -8h-24M-42 0h-32M-40 8h-24", "#f4fcff",
            3.4f)).Faded(0.8f);

    /// <summary>
    /// The panes shrink with the box, so a width of 23 leaves a screen of 15. The roof's thickness
    /// of 2.5 is repeated in the height of the cylinder on top, and both must change together.
    /// </summary>
    private static string Cab(Heading heading, float ahead, float z, (float Length, float Width, float Height) size, Ink ink,
        Ink roof)
    {
        var screen = Fittings.Pane(size.Width - 8, 9).At(0, 8 - size.Height);
        var driver = (Disc(0, 2, 3.6f, Features.Fair) + Shape("M-4 1a4 4 0 0 1 8 -1h2v1Z", Navy)).At(0, 7.5f - size.Height);
        return heading.Box(ahead, z, size, ink, Fittings.Pane(size.Length - 8, 9).At(0, 8 - size.Height) + driver, screen, screen)
            + heading.Box(ahead, z + size.Height, (size.Length + 3, size.Width + 3, 2.5f), roof)
            + Iso.Cylinder(3.2f, 4.5f, Blue.Lit()).At(heading.Point(ahead, 0, z + size.Height + 2.5f));
    }

    private static string Lamps(float apart, float y) => Row(2, apart, Disc(0, y, 2.6f, new Coat("#fffbe0", Slate)));

    private static string Hub(float radius, Ink ink, int phase) =>
        Disc(0, 0, radius, ink) + Features.Cross(ink.Shaded(0.5f), radius * 0.5f).Turned(45 * phase);
}
