/*
 * Draws the marsh plants, the heron, the haystack and the silt that other delta pictures use as
 * ground. A method that takes a seed passes it to Scatter or to the shared plant helpers, so that
 * one method can give several variants. Layers are joined from back to front.
 */
namespace Tidewatch.Art.Pictures.Delta;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>What grows and stands in the wet meadows of Reedmere.</summary>
public static class Marsh
{
    /// <summary>
    /// Shared with DeltaScenery, Flood and Polder, so a new value recolours plants in all of them.
    /// </summary>
    public static readonly Ink Sallow = "#8fc456", Rush = "#6ba544";

    /// <summary>
    /// One dark curtain hangs behind the trunk and two lighter ones in front of the crown, which
    /// gives the tree its depth. All three draw from the same scatter, so their order affects the
    /// length of the strands.
    /// </summary>
    public static string Willow(Ink leaves, int seed)
    {
        var scatter = new Scatter(seed);
        return SoftShadow(46) + Curtain(9, 44, -72, 50, leaves.Shaded(0.4f))
            + Shape("M-12 2Q-2 -12 -8 -60H8Q3 -14 13 2Q0 7 -12 2Z", Coat.Round(Bark))
            + Nature.Foliage(42, 28, leaves, seed).At(0, -86)
            + Curtain(10, 44, -80, 46, leaves.Shaded(0.08f)) + Curtain(8, 30, -100, 40, leaves.Mixed("#f0f57c", 0.25f));

        string Curtain(int count, float reach, float top, float length, Ink ink) => Repeat(count, i =>
        {
            // Runs from -1 at the left to 1 at the right; with nine strands the fifth is 0. The
            // count must be at least two, as a single strand would divide zero by zero.
            var side = 2f * i / (count - 1) - 1;
            // Outer strands hang longer: for a length of 50 the middle one is 37.5 and the
            // outermost 57.5, before the random part.
            var drop = length * (0.75f + 0.4f * MathF.Abs(side)) + scatter.Spread(7);
            // Strands left of the middle are lightened and the others darkened, as if lit from the
            // left.
            var tone = side < 0 ? ink.Lit(-side * 0.15f) : ink.Shaded(side * 0.25f);
            var bow = side * 11;
            return (Shape($"M{-bow} -4Q{bow * 0.5f - 10} 4 {bow * 0.6f - 4} {drop * 0.8f}L{bow * 0.6f} {drop}l4 {-drop * 0.2f}"
                    + $"Q{bow * 0.5f + 10} 0 {-bow} -4Z",
                        new Coat(Gradient.Down(tone.Lit(0.2f), tone.Shaded(0.1f)), tone.Shaded(0.3f), 0.7f))
                + Repeat(4, j => Stroke("M-2 0l2 3l2 -3", tone.Shaded(0.2f), 0.7f)
                    .At(bow * (0.2f + j * 0.12f), drop * (0.25f + j * 0.15f))))
                .At(side * reach, top + side * side * 6);
        });
    }

    /// <summary>A willow cut back to a knuckle of shoots.</summary>
    public static string Pollard(int seed) =>
        SoftShadow(28) + Nature.Foliage(34, 24, Sallow.Mixed(Teal, 0.2f), seed).At(0, -72)
        + Repeat(7, i => Rod("M0 0V-30", Timber, 1.4f).Turned(i * 16 - 48).At(i * 2 - 6, -38))
        + Shape("M-11 2Q-5 -16 -13 -34Q-12 -46 0 -44Q14 -46 13 -34Q5 -16 11 2Q0 7 -11 2Z", Coat.Round(Bark.Lit(0.1f)))
        + Oval(-1, -22, 3, 5, Dark) + Nature.Tuft(Rush, seed).At(-10, 5);

    public static string Reeds(Ink ink, int seed, int count = 6)
    {
        var scatter = new Scatter(seed);
        return SoftShadow(count * 3) + scatter.Over(count, count * 3.2f, count * 1.3f).Each(spot =>
        {
            // The brown head ends at the drawn height and the stem 7 above it: at 40, the head
            // spans 31 to 40 and the stem reaches 47.
            var height = scatter.Between(34, 54);
            return ((Stroke($"M0 0V{-height - 7}", ink.Shaded(0.2f), 1.3f) + Rod($"M0 {9 - height}v-9", Bark, 3.2f))
                .Turned(scatter.Spread(11)) + Nature.Tuft(ink, (int)spot.X, 30)).At(spot);
        });
    }

    public static string Lilies(Ink petals, int seed)
    {
        var scatter = new Scatter(seed);
        // The petals turn by -68, 51, -34, 17 and 0 degrees, from the outside in, so the upright
        // one lies on top.
        var bloom = Repeat(5, i => Shape("M0 0Q-5 -5 0 -11Q5 -5 0 0Z", petals).Turned((i % 2 * 2 - 1) * (2 - i / 2f) * 34))
            + Oval(0, -2, 2.6f, 1.8f, Coat.Plain(Gold));
        return Landforms.Strewn(6, 32, seed, pad => Shape("M0 0L10 -3A10.5 10.5 0 1 0 10 3Z", pad.Vary(Leaf, 0.25f))
                .Scaled(pad.Between(0.7f, 1.15f)))
            + scatter.Over(2, 22, 9).Each(spot => bloom.At(spot));
    }

    /// <summary>
    /// A stalk's slant is its distance from the middle divided by 9, so the straw fans outwards on
    /// both sides.
    /// </summary>
    public static string Haystack() =>
        SoftShadow(36) + Post(72, Bark) + Band(30, 20, Straw.Shaded(0.1f), 32) + Dome(33, Straw).Scaled(1, 1.25f).At(0, -20)
        + new Scatter(2).Over(22, 24, 22).Each(spot =>
            Stroke($"M0 0l{spot.X / 9} 7", Straw.Shaded(0.25f), 0.9f).At(spot.X, spot.Y - 30));

    /// <summary>
    /// Five rows 19 apart and thirteen plants 9 apart fill -38 to 38 by -54 to 54, inside the bed
    /// of 124 by 100.
    /// </summary>
    public static string Tulips() =>
        Rect(-62, -50, 124, 100, Coat.Plain(Mud), 8).OnGround() + Repeat(5, row => Repeat(13, i =>
            (Nature.Tuft(Green, i, 9)
                + Shape("M-3.4 -15l2 2l1.4 -2.5l1.4 2.5l2 -2q1 8 -3.4 8t-3.4 -8Z", new[] { Red, Gold, Pink }[row % 3]))
                .Placed(i * 9 - 54, row * 19 - 38)));

    /// <summary>
    /// The body is painted after the legs and neck to cover where they join it.
    /// </summary>
    public static string Heron() =>
        SoftShadow(10) + Stroke("M-2 0V-20M3 -20l5 8l-8 2", Autumn, 1.3f) + Rod("M7 -28q7 -5 1 -11t2 -9", White, 3.2f)
        + Shape("M-16 -18Q-8 -36 9 -31Q12 -16 -16 -18Z", Steel.Lit()) + Shape("M12 -50l12 3l-12 1Z", Autumn)
        + Stroke("M9 -50l-8 1M11 -48h.1", Dark, 1.3f);

    /// <summary>
    /// Only the ripple marks are faded; the mud patch keeps its full strength.
    /// </summary>
    public static string Silt(int seed) =>
        Landforms.Patch(44, Mud, seed) + new Scatter(seed).Over(6, 26, 12)
            .Each(spot => Stroke("M-9 0q5 -3 9 0t9 0", Earth.Lit(0.2f), 1.3f).At(spot)).Faded(0.7f);
}
