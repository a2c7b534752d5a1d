/*
 * Builds the markup of wrecks and rubble as strings, drawn around a foot at the origin. Joined
 * strings paint in order, later over earlier, so shadows and grit come first and the nearest parts
 * last. `Rubble` is put together from `Grit`, `Heap` and `RoofPiece`, and other drawings borrow
 * `Grit` and `Plank` too. Transforms apply to the whole string they are called on, so the brackets
 * decide which parts tilt or move together.
 */
namespace Tidewatch.Art.Pictures.Props;

using Tidewatch.Art.Pictures.Coast;
using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>What a disaster leaves in the way.</summary>
public static class Wreckage
{
    /// <summary>
    /// The size sets the radii and also serves as the seed: size 1 gives a heap of radius 30, size
    /// 3 one of 48. A roof piece appears from size 2, a broken wall only at 3. The wall comes
    /// before the heap, so the stones cover its foot.
    /// </summary>
    public static string Rubble(int size) =>
        SoftShadow(22 + size * 11) + Grit(30 + size * 12, size)
        + When(size == 3, (Sidings.Bricks(36, 42, Brick).At(-18, -42).Within("M-18 0V-40h12v7h9v11h9v9h6V0Z")).FacingFront()
            .Turned(-6).At(14, -12))
        + Heap(21 + size * 9, Brick, size) + When(size > 1, RoofPiece(Blue).Scaled(0.5f).Turned(24).At(6, -12));

    /// <summary>A mound of stones, bricks and broken planks.</summary>
    public static string Heap(float radius, Ink bricks, int seed)
    {
        var scatter = new Scatter(seed);
        // The number of pieces grows with the area: radius 30 asks for 18 + 3 = 21, radius 48 for
        // 48 + 3 = 51.
        var spots = scatter.Over((int)(radius * radius / 48) + 3, radius * 0.88f, radius * 0.42f);
        // A dark bed under the stones, so that gaps between them do not show the ground.
        var bed = Polygon(Coat.Plain(Stone.Shaded(0.7f)), scatter.Around(18, radius * 0.92f, radius * 0.52f, 0.12f));
        return bed.At(0, -radius * 0.13f) + Repeat(spots.Length, i =>
        {
            // Raises pieces into a mound: the lift is 0.55 of the radius in the middle and falls
            // to 0 on an ellipse twice as wide as high. At radius 30 the middle rises 16.5, and a
            // spot at (15, 0), halfway out, 8.25.
            var lift = radius * 0.55f * (1 - (spots[i] / new Vector2(radius, radius / 2)).Length());
            // In each run of seven, two pieces are bricks, one is a plank and four are boulders.
            var piece = (i % 7) switch
            {
                1 or 4 => new Block(13, 8, 6).Draw(scatter.Vary(bricks)).Turned(scatter.Spread(35)),
                3 => Plank(radius * 0.5f + 14, scatter.Vary(Timber)).Turned(scatter.OneOf(-38, -20, 25)).At(0, -7),
                _ => Nature.Boulder(scatter.Between(7, 11), scatter.Vary(Stone.Shaded(0.15f), 0.3f), seed + i),
            };
            // The lift is subtracted because y points down.
            return piece.At(spots[i].X, spots[i].Y - lift + 3);
        });
    }

    /// <summary>Dust and chips on the ground.</summary>
    public static string Grit(float radius, int seed) =>
        Shape(Blob(radius * 0.9f, radius * 0.45f, seed), Coat.Plain(Earth.Shaded(0.15f))).Blurred(3).Faded(0.4f)
        + new Scatter(seed).Around(11, radius * 0.85f, radius * 0.43f, 0.2f)
            .Each(spot => Nature.Boulder(2.8f, Stone, (int)spot.X).At(spot));

    /// <summary>
    /// Drawn from x 0 with a splintered right end, then moved back by half its length, so that
    /// callers turn it about its middle.
    /// </summary>
    public static string Plank(float length, Ink ink) =>
        (Shape($"M0 -3H{length}l-4 2l3 2l-3 3H0Z", ink) + Stroke($"M7 0h{length * 0.5f}M3 0h.1", ink.Shaded(0.3f), 1))
            .At(-length / 2, 0);

    /// <summary>
    /// The outline both cuts the tiles and is stroked, so the line follows the torn edge. The
    /// battens are painted first and left unclipped, so they show in the gaps and stick out above
    /// and below. The origin is the top left corner, not the middle.
    /// </summary>
    public static string RoofPiece(Ink roof)
    {
        const string Outline = "M0 0H40V8H46V24H40V32H25V40H10V32H0Z";
        return Row(2, 24, Rod("M22 -8V44", Bark, 3)) + Sidings.Tiles(50, 40, roof).Within(Outline)
            + Stroke(Outline, roof.Outline);
    }

    /// <summary>Sorted salvage, ready to be carried off.</summary>
    public static string Debris() =>
        SoftShadow(28) + new Block(36, 32, 4).Draw(Timber, Sidings.Ribs)
        + Repeat(7, i => new Block(15, 13, 9, i % 2 * 16 - 8, i / 2 % 2 * 14 - 7, 4 + i / 4 * 9)
            .Draw(i % 3 == 0 ? Stone : Brick));

    /// <summary>
    /// The large crown is painted before the trunk and stands behind it, while the smaller one
    /// covers the branch tips. The root plate comes last, at (-47, -3), to hide the trunk's blunt
    /// end at (-44, 2).
    /// </summary>
    public static string FallenTree() =>
        SoftShadow(44).Scaled(1.4f, 0.8f) + Nature.Foliage(30, 24, Leaf.Mixed(Gold, 0.2f), 9).At(42, -32)
        + Rod("M2 -14L8 -36l8 -7M14 -18L38 -6", Bark, 4) + Rod("M-44 2L28 -22", Bark, 16)
        + Stroke("M-28 1l18 -6M-6 -13l20 -7M-24 -7l9 -3", Bark.Shaded(0.35f), 1.2f) + Nature.Foliage(19, 13, Leaf, 3).At(44, -10)
        + (Shape(Blob(13, 22, 4), Earth.Shaded(0.2f))
            + Rod("M3 -4Q-4 -12 -2 -26M1 -1Q-10 -4 -17 -16M0 2Q-12 6 -21 3M2 5Q-2 14 -12 19", Timber, 2.6f)).At(-47, -3);

    /// <summary>
    /// The two insulators sit near the ends of the crossarm: `i` 0 gives (-6, -15) and 1 gives (6,
    /// 13), on an arm from (-7, -18) to (7, 16).
    /// </summary>
    public static string FallenPole() =>
        SoftShadow(40).Scaled(1.4f, 0.6f) + Grit(20, 2).At(-48, 10) + Cylinder(6, 13, Bark).At(-52, 12)
            + Rod("M-44 2L52 -20", Bark.Lit(0.15f), 8)
        + Row(2, 15, Rod("M-7 -18L7 16", Timber, 4) + Repeat(2, i => Cylinder(3, 6, Glass).At(i * 12 - 6, i * 28 - 15)))
            .At(34, -16)
        + Cylinder(8, 16, Steel).Turned(70).At(-4, -2)
        + Stroke("M21 -35C0 -44 -6 -22 -30 -18M47 -6C56 18 20 22 14 12S-12 24 -20 18", Dark, 1.5f);

    /// <summary>
    /// Hull, hole, mast and sail share one bracket and so lean together by 14 degrees. The plank
    /// and the life ring stay outside it, because they lie on the ground.
    /// </summary>
    public static string WreckedBoat() =>
        SoftShadow(52) + Grit(56, 6)
            + (Boats.Hull(Teal, Timber.Shaded(0.2f)) + Shape("M-22 -12l9 -2l3 5l9 1l-3 6l5 7l-12 -3l-6 -6l-6 -1Z", Dark).At(0, 0)
            + Rod("M0 -14L8 -50", Timber, 3.5f) + Shape("M8 -48Q26 -40 34 -24l-9 -3l-2 7l-8 -6l-11 3Z", Cream)).Turned(-14)
        + Plank(30, Teal).Turned(-15).At(-26, 18) + LifeRing(6).Scaled(1, 0.6f).At(18, 22);

    public static string WreckedCar()
    {
        const string Profile = "M-36 -6V-20L-30 -22L-23 -37L-4 -34L10 -37L19 -23L29 -25L36 -17L34 -6Z";
        var paint = Gold.Mixed(Autumn, 0.4f);
        var wheel = Disc(0, 0, 8, Dark) + Disc(0, 0, 3.6f, Steel);
        // Only the arch at x -21 holds a wheel. The one at x 21 is left dark and empty, and its
        // wheel lies on the ground, added last and outside the tilt.
        var flank = Shape(Profile, paint) + Shape("M-25 -23L-20 -33L-7 -31V-23ZM-3 -23V-31L8 -33L14 -23Z", Glass)
            + Stroke("M-5 -22V-8M2 -31l3 4l-3 3M12 -18l5 3l-3 3", paint.Outline) + wheel.At(-21, -6)
            + Arch(18, 10, Dark).At(21, -5);
        // The body is 31 slices of the profile, one unit apart from depth -15 to 15, which
        // together look solid. The roof, windscreen and bonnet go on top, and the near flank at
        // depth 16 covers the last slice. The roof's corners repeat points of `Profile` with the
        // height as minus y, such as (-23, -37) and the dent at (-4, -34), so change both
        // together.
        return new Block(72, 32, 18).Shadow() + Grit(54, 8)
            + (Repeat(31, i => Shape(Profile, Coat.Plain(paint.Shaded(0.22f))).FacingFront().Placed(0, i - 15))
                + Polygon(paint.Lit(0.3f), P(-23, -15, 37), P(10, -15, 37), P(10, 15, 37), P(-4, 15, 34), P(-23, 15, 37))
                + Polygon(Glass, P(11, -13, 35), P(18, -13, 24), P(18, 13, 24), P(11, 13, 35))
                + Stroke("M0 0l-7 2M0 0l6 -6M0 0l5 3M0 0l-3 -4", White).Placed(15, 0, 30)
                + Polygon(paint.Lit(0.2f), P(21, -14, 24), P(38, -13, 34), P(38, 13, 31), P(21, 14, 24))
                + (Row(2, 21, Disc(0, -15, 3, White)) + Rod("M-15 -8L15 -4", Steel, 3)).FacingSide().Placed(36, 0)
                + flank.FacingFront().Placed(0, 16)).Turned(4)
            + wheel.Scaled(1.1f, 0.6f).At(-12, 27);
    }

    /// <summary>
    /// The two blobs share their seed and last arguments and differ only in radius, which leaves a
    /// rim of earth about 9 wide at the sides and 7 above and below. Pit wall and water are clipped
    /// to the inner blob. Boulders and cone come after the clip, so they can overlap the edge.
    /// </summary>
    public static string Washout() =>
        Shape(Blob(54, 29, 7, 0.16f, 14), Earth.Lit(0.1f))
            + Stroke("M-46 -6l-10 -3l-6 3M44 8l10 5l7 -2M8 25l-3 8", Earth.Outline, 1.4f)
        + (Rect(-50, -30, 100, 60, Gradient.Down(Bark.Shaded(0.1f), Dark))
            + Oval(0, 12, 42, 18, Gradient.Down(Water.Shaded(0.4f), Water))
            + Stroke("M-18 6q6 -3 12 0M6 13q6 -3 12 0", Glass, 1.4f)).Within(Blob(45, 22, 7, 0.16f, 14))
        + Nature.Boulder(8, Stone, 2).At(-36, 17) + Nature.Boulder(6, Stone, 5).At(30, -16)
        + (Cylinder(8, 21, Orange, 1.5f) + Band(5.5f, 5, White, 4).At(0, -8)).At(44, 14);

    /// <summary>
    /// The charred planks fan out in steps of 17 degrees, from -36 to 32. Each lies 1.5 higher than
    /// the one before and is a little browner, from pure `Dark` to 0.48 of the way to `Bark`.
    /// </summary>
    public static string Embers() =>
        Shape(Blob(46, 23, 3), Coat.Plain(Dark)).Blurred(3).Faded(0.7f)
        + Repeat(5, i => Plank(52, Dark.Mixed(Bark, i * 0.12f)).Turned(i * 17 - 36).At(i % 2 * 12 - 6, -i * 1.5f))
        + new Scatter(2).Over(12, 30, 12).Each(spot => Disc(spot.X, spot.Y, 1.8f, Coat.Plain(Autumn)));
}
