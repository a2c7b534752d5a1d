/*
 * Builds the volcano, its bombs, lava, ash and the geyser with its turbine as SVG strings, painted
 * from back to front. Small pieces serve larger ones: Bomb lies inside LandedBomb, AshMound inside
 * AshHeap and Village's ashfall, and Geyser under Turbine. Irregular shapes come from fixed seeds,
 * so a new seed gives another outline.
 */
namespace Tidewatch.Art.Pictures.Island;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The volcano and everything that comes out of it.</summary>
public static class Volcanics
{
    public static string Volcano()
    {
        // The same path fills the mountain and clips its shading, so the two cannot drift apart.
        const string Cone = "M-250 0C-150 -50 -90 -140 -56 -232L-30 -240L-8 -234L24 -242L56 -230"
            + "C90 -140 150 -50 250 0C170 76 -170 76 -250 0Z";
        var scatter = new Scatter(3);
        var rock = Basalt.Mixed(Brick, 0.22f);
        // The ribs are built here, before the plants, and both use the same scatter.
        var ribs = Repeat(11, i =>
        {
            // Runs from -1 at the left rib through 0 at i = 5 to 1 at the right.
            var across = i / 5f - 1;
            var knee = new Vector2(across * 112 + scatter.Spread(9), scatter.Between(-110, -80));
            // The path goes from crest to foot by the knee and returns by a point 20 right and 22
            // below it, leaving a thin sliver of shade. The bright edge fades from 0.6 on the left
            // to 0.1 on the right.
            return Polygon(Coat.Plain(rock.Shaded(0.5f)), new(across * 50, -222), knee, new(across * 236, 56), knee
                + new Vector2(20, 22)).Faded(0.5f)
                + Stroke(Through(new(across * 50, -222), knee, new(across * 236, 56)), rock.Lit(0.35f - across * 0.25f), 1.6f)
                    .Faded(0.6f);
        });
        var flows = Flow("M-14 -216C-26 -170 2 -150 -24 -112S-30 -60 -66 -22", 11)
            + Flow("M26 -218C30 -180 58 -160 58 -128S88 -92 90 -70", 7) + Flow("M-22 -114Q6 -90 8 -52", 5);
        // The ribs, glow and blurred jungle would spill past the slopes, so they are clipped to
        // the cone. The crater, its lava and the flows come after the clip, on top of the shading.
        return SoftShadow(210).Scaled(1, 0.7f) + Shape(Cone, Coat.Round(rock))
            + (ribs + Oval(0, -236, 130, 110, Gradient.Glow(Lava)).Faded(0.45f)
                + Oval(0, 66, 290, 56, Coat.Plain(Tropics.Jungle.Shaded(0.2f))).Blurred(9)).Within(Cone)
            + Shape(Blob(57, 17, 2, 0.08f, 14), rock.Shaded(0.4f)).At(0, -230)
            + Oval(0, -226, 44, 10, Gradient.Down(Gold, Lava)) + flows
            + Repeat(15, i =>
            {
                // Even plants go left and odd ones right, moving inwards: i = 0 gives -1, i = 1
                // about 0.93 and i = 14 about -0.07. Since Y grows from 8 to nearly 60 on the way,
                // nearer plants are painted over farther ones.
                var across = (i % 2 * 2 - 1) * (1 - i / 15f);
                return (i % 3 == 0 ? Tropics.Palm(Tropics.Jungle, scatter.Spread(20), 84).Scaled(0.5f)
                    : Nature.Bush(scatter.Vary(Tropics.Jungle, 0.25f), i))
                    .At(across * 232, 60 - 52 * across * across);
            });

        // Four strokes share one path, from widest to narrowest. A width of 11 gives a blurred
        // halo of 22, a red edge of 13, lava of 11 and a gold core of 3.85.
        static string Flow(string path, float width) =>
            Stroke(path, Lava, width * 2).Blurred(3).Faded(0.5f) + Stroke(path, Red, width + 2) + Stroke(path, Lava, width)
                + Stroke(path, Gold, width * 0.35f);
    }

    public static string Bomb() =>
        Disc(0, -14, 36, Gradient.Glow(Lava)).Faded(0.7f) + Nature.Boulder(25, Soot, 5)
        + new[] { (Ink: Lava, Width: 3.4f), (Ink: Gold, Width: 1.2f) }
            .Each(vein => Stroke("M-19 -12l9 -2l7 6l9 -5l12 3M-3 -8l-2 10M6 -13l-3 -10M-10 -14l-1 -7", vein.Ink, vein.Width));

    public static string LandedBomb() =>
        Tropics.Fissure(104, 4).At(0, 2) + Landforms.Pebbles(Soot, 3).Scaled(1.6f, 1.3f) + Bomb().Scaled(1.15f);

    /// <summary>
    /// Boulders shrink away from the middle, from 18 at X = 0 to about 11.7 at X = 44.
    /// </summary>
    public static string CooledLava() =>
        Shape(Blob(62, 29, 6), Soot) + Landforms.Patch(50, Lava, 6, 1) + new Scatter(5).Over(11, 44, 19).Each(spot =>
            Nature.Boulder(18 - MathF.Abs(spot.X) / 7, Basalt.Shaded(0.15f), (int)spot.X).At(spot));

    public static string AshMound(float radius, float height) =>
        Landforms.Mound(radius, height, Tropics.Ash.Lit(0.15f), Tropics.Ash.Shaded(0.35f));

    public static string AshHeap() =>
        Landforms.Patch(62, Basalt, 2) + AshMound(42, 42).At(8, -2)
        + Landforms.BareTree(Soot, 3).Scaled(0.4f).Turned(24).At(20, -20) + AshMound(28, 22).At(-26, 8)
        + Landforms.Pebbles(Basalt, 7).At(12, 6);

    /// <summary>
    /// The upright palm is turned 84 degrees clockwise about its foot and only then moved, so its
    /// root ends beside the mud patch.
    /// </summary>
    public static string FallenPalm() =>
        SoftShadow(50).Scaled(1.2f, 0.7f) + Shape(Blob(12, 16, 2), Mud).At(-50, 2)
        + Tropics.Palm(Leaf.Mixed(Straw, 0.35f), -10, 92).Scaled(0.9f).Turned(84).At(-48, 2);

    /// <summary>
    /// Each terrace is drawn twice with the same seed, the ash copy 5 lower, so the matching
    /// outlines read as a thick edge. Radii go 46, 35 and 24, and the pool sits at -15, level with
    /// the top terrace.
    /// </summary>
    public static string Geyser() =>
        Landforms.Patch(58, Autumn, 2) + Repeat(3, i =>
            (Shape(Blob(46 - i * 11, 22 - i * 5, i + 3, 0.12f, 14), Tropics.Ash).At(0, 5)
                + Shape(Blob(46 - i * 11, 22 - i * 5, i + 3, 0.12f, 14), Gold.Mixed(White, 0.3f + i * 0.3f)))
            .At(0, -3 - i * 6)) + Oval(0, -15, 17, 8, Gradient.Down(Teal.Shaded(), Glass));

    /// <summary>A column of water that rises from the origin.</summary>
    public static string Jet() =>
        Shape("M-8 0Q-6 -60 -20 -104H20Q6 -60 8 0Q0 5 -8 0Z", Gradient.Down(Snow, Glass))
        + Stroke("M-3 -10Q-3 -60 -9 -94M4 -24Q4 -60 10 -90", Snow, 1.8f)
        + new Scatter(2).Over(9, 22, 13).Each(spot => Disc(spot.X, spot.Y - 108, 11, Gradient.Down(Snow, Ice)));

    /// <summary>
    /// The tower's parts are stacked by hand: the base is 6 high, so the drum starts at -6, and its
    /// 28 puts the dome at -34. Changing one height means moving all that stands above it.
    /// </summary>
    public static string Turbine() =>
        Geyser() + (Cylinder(26, 6, Slate) + Cylinder(21, 28, Steel).At(0, -6) + Band(21.5f, 6, Orange).At(0, -22)
            + Dome(21, Steel).At(0, -34)
            + Cylinder(5, 16, Slate).At(6, -48) + Rod("M20 -14h12q8 0 8 8v16", Orange, 6)
            + Disc(-8, -12, 15, new Coat($"{Dark}", White, 2.5f))).At(0, -10);

    public static string Rotor() =>
        Repeat(6, i => Shape("M0 0L-2 -13L6 -11Z", Steel.Lit(0.5f)).Turned(i * 60)) + Disc(0, 0, 3, Coat.Ball(Red));
}
