/*
 * Builds the markup of the helicopter, its rotor and winch, and the plane with its shadow. Parts
 * are painted from far to near, so the order of the terms decides what covers what. `Cockpit` and
 * `Pilot` are shared by both aircraft.
 */
namespace Tidewatch.Art.Pictures.Units;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>What flies, seen from the side and a little above, facing right.</summary>
public static class Aircraft
{
    /// <summary>
    /// Used three times by `Helicopter`, as fill, clip and outline, so the three stay aligned when
    /// the shape changes. `Fuselage` does the same for `Plane`.
    /// </summary>
    private const string Cabin = "M-28 -10Q-22 -24 4 -23Q34 -22 39 2Q40 18 12 19Q-24 20 -28 -10Z";
    private const string Fuselage = "M-92 -16Q-30 -20 40 -22Q70 -22 84 -2Q94 16 56 20H-10Q-60 12 -92 -8Z";

    /// <summary>
    /// The far skid is painted first and the near one last, 5 units lower, with the cabin between
    /// them. The cabin's outline follows the stripe and window, to cover their clipped ends.
    /// </summary>
    public static string Helicopter =>
        Rod("M-10 22H30q6 0 8 -4", Slate.Shaded(), 2.4f) + Shape("M-22 -15L-68 -17V-10L-20 6Z", Orange)
        + Shape("M-60 -12L-70 -35h-8l5 22l-3 11h6Z", White) + Rod("M0 -26v-9", Slate, 3.4f) + Rect(-17, -29, 30, 12, White, 6)
        + Shape(Cabin, Orange)
        + (Stroke("M-30 5Q4 13 42 7", White, 5) + Cockpit("M13 -19Q9 -4 15 3Q30 5 42 1V-22Z", 23, -6)).Within(Cabin)
        + Stroke(Cabin, Orange.Outline) + Rect(-14, -15, 18, 15, Coat.Ball(Glass), 4)
        + Rod("M-10 16l-3 11M15 17l2 11M-24 27H26q7 0 9 -5", Slate, 2.4f);

    /// <summary>A turning rotor from straight above.</summary>
    public static string Rotor =>
        Disc(0, 0, 62, "#ffffff2a")
        + Repeat(4, i => (Shape("M0 0L62 0A62 62 0 0 1 53 32Z", "#ffffff45") + Rect(0, -3.4f, 62, 6.8f, Slate, 3)
            + Rect(53, -3.4f, 9, 6.8f, Gold, 3)).Turned(90 * i))
        + Disc(0, 0, 6, Steel);

    /// <summary>A rescue basket whose rope goes up to the origin.</summary>
    public static string Winch =>
        Stroke("M0 0V30M-10 44L0 30L10 44", Cream, 1.4f) + Shape("M-13 43h26l-3 10h-20Z", Orange)
        + Stroke("M-11 48h22", White, 1.6f);

    /// <summary>
    /// The far wing comes before the fuselage and the near wing after it. The orange stripe runs
    /// from x -94 to 92, past both ends of the hull, and the clip trims it to the curve.
    /// </summary>
    public static string Plane =>
        Shape("M-2 -18L12 -56Q24 -61 34 -55L36 -18Z", White.Shaded(0.12f)) + Shape("M-62 -16L-82 -54H-98L-92 -12Z", Orange)
        + Fittings.LifeRing(5).At(-84, -33) + Shape(Fuselage, White)
        + (Stroke("M-94 -8Q-30 10 92 6", Orange, 7) + Cockpit("M52 -20L50 -4H84L70 -24Z", 61, -11)).Within(Fuselage)
        + Stroke(Fuselage, White.Outline) + Row(3, 13, Fittings.Porthole(3)).At(-36, -8)
        + Shape("M-88 -12L-104 6h14L-66 -11Z", Orange) + Shape("M-2 -19L-30 40Q-16 47 -2 41L36 -19Z", White)
        + Shape("M-25 30L-30 40Q-16 47 -2 41L5 30Z", Orange) + Rect(2, 0, 34, 15, Orange, 7) + Disc(36, 7.5f, 4, Slate);

    /// <summary>
    /// Body, wings and tail are one path with one fade, so the shadow is no darker where they
    /// cross.
    /// </summary>
    public static string PlaneShadow =>
        Shape("M-90 -6H80q14 8 0 16H-90ZM14 -38h24L0 44H-26ZM-80 -16h12L-88 20h-12Z",
            Coat.Plain(Ink.Shadow)).Blurred(3).Faded(0.22f);

    /// <summary>
    /// The pilot is moved first and clipped second, so the window stays in the aircraft's
    /// coordinates and hides the shoulders below its edge.
    /// </summary>
    private static string Cockpit(string window, float pilotX, float pilotY) =>
        Shape(window, Glass) + Pilot.At(pilotX, pilotY).Within(window);

    /// <summary>
    /// The origin is the middle of the head, so the position given to `Cockpit` places the face.
    /// The visor covers x 0 to 6 only, which makes the pilot look right, the way the aircraft face.
    /// </summary>
    private static string Pilot =>
        Oval(0, 10, 7, 6, "#8659c9") + Disc(0, 0, 5.4f, Features.Fair) + Shape("M-6 2a6 6.5 0 1 1 11.5 -4H-1v4Z", White)
        + Rect(0, -2, 6, 3, Navy, 1.4f);
}
