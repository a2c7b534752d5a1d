/*
 * Draws firs, bushes, peaks and smaller things in snow, and supplies the snow colours and drifts
 * that the other drawings of the pass reuse. Shapes are stacked from back to front, often ending
 * with a Drift or a patch of Cover.
 */
namespace Tidewatch.Art.Pictures.Pass;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>What stands in the snow of Frosthorn.</summary>
public static class Snowfields
{
    public static readonly Ink Granite = "#8791ad", SnowShade = "#b4cdf0";

    /// <summary>
    /// Built anew at each read from the palette and SnowShade.
    /// </summary>
    public static Coat Cover => new(Gradient.Across(Snow, SnowShade.Mixed(Snow, 0.25f)), SnowShade.Shaded(0.2f), 0.8f);

    public static string Drift(float radius, float height) => Landforms.Mound(radius, height, Snow, SnowShade);

    public static string SnowyFir(Ink needles, int seed, int tiers = 5)
    {
        var scatter = new Scatter(seed);
        return SoftShadow(30) + Post(22, Bark, 7) + Repeat(tiers, tier =>
        {
            // With five tiers the reach falls from 38 to 13, give or take 2. At least two tiers
            // are needed, because a single one would divide zero by zero.
            var reach = 38 - 25f * tier / (tiers - 1) + scatter.Spread(2);
            // Tiers are painted from the bottom up, 19 apart, so that upper ones overlap lower
            // ones. The snow is narrower, at 82% of the reach, and leaves needles showing at the
            // hem.
            return (Shape(Skirt(reach, 0, -4), Coat.Round(needles)) + Shape(Skirt(reach * 0.82f, -9, 7), Cover))
                .At(scatter.Spread(1.5f), -16 - tier * 19);
        });

        // Runs from the tip to the right hem, back in four scallops and up again. Four steps of
        // half the reach cross the full width, and their rises of 6, 2, -2 and -6 cancel out, so
        // the hem ends level. Another number of scallops needs other factors.
        static string Skirt(float reach, float hem, float scallop) =>
            $"M0 -40Q{reach * 0.4f} {hem * 0.6f - 15} {reach} {hem - 3}"
            + Repeat(4, i => $"q{-reach * 0.2f} {scallop + (1.5f - i) * 2} {-reach * 0.5f} {(1.5f - i) * 4}")
            + $"Q{-reach * 0.4f} {hem * 0.6f - 15} 0 -40Z";
    }

    public static string SnowyBush(int seed, Ink? berries = null) =>
        Nature.Bush(Fir.Shaded(0.1f), seed, berries) + Shape(Blob(19, 8, seed, 0.25f, 14), Cover).At(-1, -22);

    /// <summary>
    /// The rear crag comes first and the low front one after the main one. The crags use seed, seed
    /// + 1 and seed + 2, so peaks whose seeds are less than 3 apart share a seed between them.
    /// </summary>
    public static string Peak(float radius, float height, int seed) =>
        Landforms.Crag(radius * 0.7f, height * 0.7f, Granite, seed + 1, Snow).At(radius * 0.6f, -6)
        + Landforms.Crag(radius, height, Granite, seed, Snow)
        + Landforms.Crag(radius * 0.5f, height * 0.42f, Granite, seed + 2, Snow).At(-radius * 0.65f, radius * 0.16f)
        + Drift(radius * 0.45f, radius * 0.16f).At(radius * 0.3f, radius * 0.27f);

    /// <summary>
    /// The arms come before the body, which hides their middle. Strokes only 0.1 long serve as dots
    /// for eyes and buttons.
    /// </summary>
    public static string Snowman() =>
        SoftShadow(17) + Rod("M-24 -38L0 -28L23 -41", Bark, 1.4f) + Disc(0, -11, 15, Cover) + Disc(0, -29, 11, Cover)
        + Disc(0, -44, 8.5f, Cover) + Rod("M-7 -37q7 4 14 0l2 11", Red, 3) + Cylinder(7, 9, Slate, 5).At(0, -51)
        + Stroke("M-5 -46h.1M1 -46h.1M-2 -28h.1M-2 -22h.1", Dark, 2) + Shape("M-2 -44l-10 3l10 1Z", Orange);

    /// <summary>
    /// The red bands start at -12, -28 and -44, and the last ends at -50, the top of the post.
    /// </summary>
    public static string MarkerPole() =>
        Post(50, White, 3) + Repeat(3, i => Stroke("M0 0v-6", Red, 3).At(0, -12 - i * 16)) + Drift(11, 6);

    public static string FrozenPuddle(int seed) =>
        Shape(Blob(42, 19, seed), new Coat(Gradient.Down(Ice.Shaded(0.08f), Ice.Lit(0.4f)), Snow, 2.5f))
        + Stroke("M-20 5l14 -11M-10 7l9 -7M8 -6l5 6l10 1M13 0l-3 7", Snow, 1.2f);

    public static string Ripples(int seed) => new Scatter(seed).Over(5, 36, 16)
        .Each(spot => Shape("M-20 2Q-4 -8 20 0Q0 -2 -20 2Z", Coat.Plain(SnowShade)).At(spot));
}
