/*
 * Draws street furniture, plants, a car and skyline blocks as strings of SVG markup. Each piece is
 * put together from back to front or from the ground up, because later markup covers earlier
 * markup. Upright parts are stacked by hand-set negative y offsets, so a change to one part's
 * height means moving whatever rests on it. Planted takes finished tree markup from its caller;
 * the other pieces are built here from sizes, inks and seeds.
 */
namespace Tidewatch.Art.Pictures.City;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The greenery and furniture of Karsten's streets.</summary>
public static class Streets
{
    public static string Planted(string tree)
    {
        var bed = new Block(30, 30, 5);
        return bed.Draw(Concrete) + bed.OnTop(Rect(-12, -12, 24, 24, Mud)) + tree.Scaled(0.9f).At(0, -5);
    }

    public static string Topiary() =>
        SoftShadow(18) + Cylinder(9, 14, Brick, 12) + Post(24, Bark).At(0, -14) + Nature.Foliage(20, 20, Fir, 3).At(0, -48);

    /// <summary>
    /// The block is never drawn and only lends its shadow. The foliage stands at x = -24, -8, 8 and
    /// 24, with i as a different last argument for each clump.
    /// </summary>
    public static string Hedge() =>
        new Block(66, 18, 18).Shadow() + Repeat(4, i => Nature.Foliage(16, 13, Green, i).Placed(i * 16 - 24, 0, 11));

    /// <summary>
    /// The bracket ends at x = -13 and 13 at height 66, exactly where the two lanterns, 26 apart,
    /// have their feet.
    /// </summary>
    public static string Lamp() =>
        SoftShadow(10) + Cylinder(5, 10, Navy, 3) + Post(66, Navy, 2.6f).At(0, -8)
        + Rod("M-13 -66q0 8 13 4q13 4 13 -4", Navy, 1.6f)
        + Row(2, 26, Disc(0, -72, 13, Gradient.Glow(Gold)) + Shape("M-3 -66L-5 -77H5L3 -66Z", new Coat($"{Gold.Lit(0.6f)}", Navy))
            + Shape("M-7 -77L0 -83L7 -77Z", Navy));

    public static string Bench() =>
        SoftShadow(20) + Row(2, 30, Post(22, Navy, 2)).FacingFront().Placed(0, -6)
        + Row(2, 30, Post(9, Navy, 2)).FacingFront().Placed(0, 5)
        + new Block(38, 12, 2, Z: 9).Draw(Timber) + new Block(38, 2, 10, 0, -6, 14).Draw(Timber, Sidings.Boards);

    public static string Hydrant() =>
        SoftShadow(8) + Rod("M-7 -11H7", Red, 4) + Cylinder(5, 17, Red) + Dome(6, Red).At(0, -17) + Disc(-1, -9, 2.2f, Gold);

    public static string Wheel(float radius) => Disc(0, 0, radius, Dark) + Disc(0, 0, radius * 0.45f, Steel);

    public static string Car(Ink paint)
    {
        var body = new Block(62, 28, 13, Z: 5);
        // Starting at body.Top, 5 + 13 = 18, keeps the cabin seated if the body's height changes.
        var cabin = new Block(34, 25, 12, -5, 0, body.Top);
        return body.Shadow() + body.Draw(paint, null, Row(2, 36, Wheel(6.5f)), Row(2, 18, Disc(0, -8, 2.8f, White))
            + Rod("M-14 -1h28", Steel, 2))
            + cabin.Draw(paint, null, Row(2, 15, Rect(-6, -10, 12, 9, Glass, 2)), Rect(-10, -10, 20, 9, Glass, 2));
    }

    /// <summary>
    /// The basin, column and bowl rise in paint order. The bowl starts at 30 and is 7 high, so its
    /// water lies at 37 and the jets spring from 38.
    /// </summary>
    public static string Fountain() =>
        SoftShadow(46) + Cylinder(46, 10, Concrete) + Oval(0, -10, 39, 19, Water) + Cylinder(6, 24, Concrete, 4).At(0, -9)
        + Cylinder(8, 7, Concrete, 19).At(0, -30) + Oval(0, -37, 15, 7, Water)
        + Stroke("M0 -38Q-6 -72 -24 -14M0 -38Q6 -72 24 -14M0 -38V-60", Glass.Lit(0.6f), 2).Faded(0.85f);

    /// <summary>A lump of a wall with its reinforcement sticking out.</summary>
    public static string Chunk(float size, int seed) =>
        Repeat(2, i => Rod($"M0 0l3 {-size * 0.9f}l5 -4", Brick.Shaded(), 1.3f).Turned(i * 34 - 12).At(0, -size * 0.5f))
        + Nature.Rock(size, Concrete.Shaded(0.08f), seed);

    public static string Manhole() =>
        (Disc(0, 0, 13, Slate.Lit(0.2f)) + Ring(10, Slate.Shaded(), 1) + Row(4, 4, Stroke("M0 -6V6", Slate.Shaded(), 1.4f)))
            .OnGround();

    /// <summary>A tall block for the skyline, in quiet colours so that nobody takes it for a target.</summary>
    public static string Tower(Ink wall, int floors, float width, float depth)
    {
        var walls = new Block(width, depth, floors * 24 + 8);
        // Both walls draw their window colours from this one scatter, so swapping the two Windows
        // calls in the next statement would change the glazing. Towers with equal floor counts
        // start from the same seed.
        var scatter = new Scatter(floors);
        return walls.Shadow() + walls.Draw(wall, null, Windows(width), Windows(depth)) + walls.Terrace(wall.Lit(0.2f))
            + new Block(24, 20, 13, -12, -8, walls.Top + 5).Draw(wall, Sidings.Ribs)
            + (floors % 2 == 0 ? Cylinder(10, 16, Timber) + Cylinder(12, 8, Slate, 0).At(0, -16)
                : Rod("M0 0V-30M-7 -24H7M-5 -17H5", Steel, 1))
                .Placed(18, 10, walls.Top + 5);

        // Each window sits in a 19-unit cell as 4 + 11 + 4. A wall 80 long fits four cells,
        // starting at -38, so the panes run from -34 to 34 and stay centred. The cast must be the
        // same in the count and in the offset, or the row drifts sideways.
        string Windows(float length) =>
            Repeat(floors, floor => Rect(-length / 2, -3 - floor * 24, length, 3, Coat.Plain(wall.Shaded(0.14f)))
            + Repeat((int)(length / 19), i => Rect(i * 19 - (int)(length / 19) * 9.5f + 4, -22 - floor * 24, 11, 14,
                scatter.OneOf(Glass, Glass, Blue, Gold.Lit(0.5f)).Mixed(wall, 0.35f).Shaded(0.15f), 1)));
    }
}
