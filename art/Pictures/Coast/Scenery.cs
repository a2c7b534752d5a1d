/*
 * Draws the village's landmarks and loose clutter as strings of SVG markup, with nets and fences
 * made flat and then turned onto a facing. Shop borrows its walls from Cottages, and Lighthouse
 * covers both the whole and the ruined tower so that the two share one base. Scattered pieces take
 * their positions from a seeded Scatter, and changing its seed or the order of its draws
 * rearranges them.
 */
namespace Tidewatch.Art.Pictures.Coast;

using Tidewatch.Art.Pictures.Buildings;
using Tidewatch.Art.Pictures.Effects;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The landmarks and the clutter of a fishing village.</summary>
public static class Scenery
{
    public static string Shop()
    {
        var walls = Cottages.Walls;
        var display = Pane(36, 17).At(0, -18) + Row(3, 11, Emblems.Fish.Scaled(0.4f)).At(0, -14) + Awning(48, Blue).At(3, -41);
        // The doorstep gets a copy of the walls moved to x = -27, which puts it under the door;
        // the shared Walls stay unchanged.
        return walls.Shadow() + walls.Draw(Gold.Lit(0.4f), Sidings.Boards, Door(Blue).At(-27, 0)
            + display.At(13, 0), Row(2, 30, Window()).At(0, -24))
            + walls.SideGable(30, Teal, Cream, Porthole().At(0, -10)) + Emblems.Badge(Emblems.Fish, Gold).Placed(0, 22, 72)
            + Services.Doorstep(walls with { X = -27 }) + Goods.Barrel(Timber).Scaled(0.6f).Placed(50, 24);
    }

    public static string Lighthouse(bool ruined)
    {
        const int Stripe = 26;
        var stripes = ruined ? 4 : 5;
        // Each band's top radius is the next one's bottom radius: 30 to 27.6, then 27.6 to 25.2.
        // The taper 2.4 and the 27.6 must change together or the tower shows ledges.
        var tower = Repeat(stripes, i => Band(30 - i * 2.4f, Stripe, (i % 2 == 0 ? White : Red).Shaded(ruined ? 0.15f : 0),
            27.6f - i * 2.4f).At(0, -i * Stripe))
            + Door(Navy, 15, 26).FacingFront().At(-12, 13)
            + Repeat(2, i => Arch(7, 12, ruined ? Dark : Glass).At(4 - i * 8, -44 - i * 26 + 12));
        var lantern = Cylinder(27, 4, Navy) + Cylinder(15, 26, Gold.Lit(0.45f)).At(0, -4) + Disc(0, -13, 7, "#fff")
            + Row(3, 13, Stroke("M0 1V-27", Navy, 1.5f)) + Cylinder(21, 24, Red, 0).At(0, -30) + Disc(0, -55, 3, Coat.Ball(Gold))
            + Stroke("M-26 -4v-9a26 13 0 0 0 52 0v9M-14 7v-9M0 9v-9M14 7v-9", White, 1.5f);
        var stump = Oval(0, 0, 20, 10, Dark) + Shape("M-20 0l2 -20l7 5l5 -9l6 13l9 -3l5 8l6 6Q0 -14 -20 0Z", Coat.Round(Stone))
            + Stroke("M6 10l-5 12l7 8l-6 14l4 9M-14 50l6 8l-4 9", Dark, 1.4f);
        // The top piece is lifted by the bands actually drawn, 5 * 26 = 130 when whole or 104 when
        // ruined, and then the whole tower rises 10 onto its plinth.
        return SoftShadow(52) + Cylinder(40, 10, Stone) + (tower + (ruined ? stump : lantern).At(0, -stripes * Stripe)).At(0, -10)
            + Nature.Boulder(13, Stone, 3).At(-42, 8) + Nature.Boulder(10, Stone, 6).At(36, 14)
            + When(ruined, Wreckage.Heap(28, Red, 3).At(26, 18) + Cylinder(19, 22, Red, 0).Turned(70).At(50, 6));
    }

    /// <summary>Pickets drawn flat, standing on the origin.</summary>
    public static string Fence(Ink ink, float length = 60) =>
        Repeat(2, i => Rect(-length / 2, -7 - i * 8, length, 2.6f, ink.Shaded(0.2f)))
            + Row((int)(length / 8) + 1, 8, Shape("M-2.4 0V-18L0 -22L2.4 -18V0Z", ink));

    public static string Nets()
    {
        const string Drape = "M-30 -40Q0 -32 30 -40L28 -10Q14 -2 2 -9Q-14 0 -28 -8Z";
        var mesh = Row(20, 6, Stroke("M-20 -42l40 40M20 -42l-40 40", Cream, 0.8f));
        // Faded applies to the teal fill alone, so posts, mesh and outline keep full strength. One
        // Drape path fills, clips and outlines the net, which keeps the three aligned.
        return SoftShadow(30) + (Row(2, 62, Post(44, Bark, 3.5f)) + Shape(Drape, Teal).Faded(0.45f) + mesh.Within(Drape)
            + Stroke(Drape, Cream, 1.3f)
            + Row(4, 15, Disc(0, -36, 2.8f, Coat.Ball(Orange))) + Emblems.Star(5).At(10, -20)).FacingFront();
    }

    /// <summary>
    /// The white band hugs the cone: 8 units up a body that narrows from 8 to 3 over 24, the radius
    /// is about 6.3, just inside the band's 6.4.
    /// </summary>
    public static string Buoy() =>
        Oval(0, 1, 18, 8, new Coat("none", White, 2)).Faded(0.6f) + Cylinder(12, 6, Red) + Cylinder(8, 24, Red, 3).At(0, -6)
        + Band(6.4f, 7, White, 5).At(0, -14) + Disc(0, -34, 4, Coat.Ball(Gold));

    public static string Driftwood(int seed)
    {
        // One scatter supplies spots, lengths, colours and angles, so an extra draw changes the
        // values drawn after it.
        var scatter = new Scatter(seed);
        // Turning comes before flattening, which foreshortens a plank as if it lay on the ground.
        // In the other order the plank would only get thinner.
        return scatter.Over(4, 34, 15).Each(spot =>
            Wreckage.Plank(scatter.Between(18, 32), scatter.OneOf(Timber, Stone, Timber, Blue).Lit(0.15f))
                .Turned(scatter.Spread(60)).Scaled(1, 0.65f).At(spot));
    }

    public static string Seaweed() =>
        new Scatter(5).Over(7, 26, 10)
            .Each(spot => Stroke("M-9 0q4 -5 9 0t10 -1", Fir.Shaded(0.2f), 2.6f).Turned(spot.X * 2).At(spot))
        + Starfish().At(20, 8) + Dome(4, White).At(-22, 9);

    /// <summary>
    /// Leaf angles come from the spot's own X, so they need no further draw; the shift of 10 moves
    /// the leaves towards the twigs on the right.
    /// </summary>
    public static string Branch() =>
        Rod("M-24 5L0 -1L22 -3M-4 0L8 -11M2 -1L14 7", Bark, 2.2f)
        + new Scatter(3).Over(11, 20, 11)
            .Each(spot => Sparks.Leaf(Leaf).Scaled(0.7f).Turned(spot.X * 20).At(spot.X + 10, spot.Y - 2));

    /// <summary>
    /// The blurred earth goes first and is larger, 38 by 17 against 33 by 14, so a damp rim shows
    /// around the water.
    /// </summary>
    public static string Puddle() =>
        Shape(Blob(38, 17, 8), Coat.Plain(Earth.Shaded(0.15f))).Blurred(1).Faded(0.6f)
        + Shape(Blob(33, 14, 8), Gradient.Down(Water, Glass.Lit(0.4f))) + Stroke("M-16 -2h12M2 4h14", White, 1.4f).Faded(0.7f);

    /// <summary>A gull in flight to the right, without its wings.</summary>
    public static string GullBody() =>
        Shape("M13 -3l7 2l-7 2Z", Autumn) + Shape("M-18 -3L-8 -2Q2 -5 7 -4Q12 -8 14 -2Q13 2 8 2Q0 8 -9 2L-17 2Z", White)
            + Disc(11, -2.6f, 0.9f, Dark);

    /// <summary>Raised, with its shoulder at the origin.</summary>
    public static string GullWing() =>
        Shape("M5 0Q8 -12 1 -17L-12 -27Q-6 -12 -6 0Z", White.Mixed(Steel, 0.25f)) + Shape("M-4 -21L-12 -27L-9 -18Z", Dark);

    /// <summary>
    /// Five rays at 72 degrees close the circle. The finished star is flattened as a whole, so it
    /// looks laid on the sand.
    /// </summary>
    private static string Starfish() =>
        Repeat(5, i => Shape("M-2.4 0L0 -8L2.4 0Z", Coat.Plain(Orange)).Turned(72 * i)).Scaled(1, 0.65f);
}
