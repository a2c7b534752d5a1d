/*
 * Builds plants and stones by layering markup, with later pieces covering earlier ones. Foliage
 * supplies the leaf mass for the tree, poplar and bush, and Boulder is the stone that Rock sets on
 * a shadow. Shapes vary through Scatter, so a seed repeats its plant exactly as long as the order
 * of random calls is kept.
 */
namespace Tidewatch.Art.Pictures.Kit;

using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Plants and stones, each standing on the origin with its shadow.</summary>
public static class Nature
{
    /// <summary>A broad-leaved tree about 115 tall.</summary>
    public static string Tree(Ink leaves, int seed, Ink? fruit = null) =>
        SoftShadow(38) + Shape("M-10 2Q-4 -6 -5 -34L-17 -52L-1 -42L14 -54L5 -33Q4 -6 11 2Q4 1 1 5Q-3 1 -10 2Z", Coat.Round(Bark))
        + (Foliage(45, 39, leaves, seed) + Dots(fruit, 9, 34, 28, seed)).At(0, -66);

    public static string Poplar(Ink leaves, int seed) =>
        SoftShadow(24) + Post(40, Bark, 6) + Foliage(23, 52, leaves, seed).At(0, -76);

    /// <summary>A conifer about 130 tall.</summary>
    public static string Pine(Ink needles, int seed, int tiers = 5)
    {
        var scatter = new Scatter(seed);
        return SoftShadow(30) + Post(24, Bark, 7) + Repeat(tiers, tier =>
        {
            // Narrows from 36 at the lowest tier to 13 at the top one, before the random spread.
            // At least two tiers are needed, since tiers - 1 is the divisor.
            var reach = 36 - 23f * tier / (tiers - 1) + scatter.Spread(2);
            var ink = needles.Mixed("#7fd848", tier * 0.09f);
            // Five scallops of 0.4 of the reach lead from the right tip to the left one. Their
            // vertical steps of 6.4, 3.2, 0, -3.2 and -6.4 add up to zero, so the hem ends level
            // with its start.
            var hem = Repeat(5, i => $"q{-reach * 0.16f} {(2 - i) * 1.6f - 4} {-reach * 0.4f} {(2 - i) * 3.2f}");
            var skirt = $"M0 -42Q{reach * 0.35f} -16 {reach} -3{hem}Q{-reach * 0.35f} -16 0 -42Z";
            var gleam = $"M-2 -33Q{-reach * 0.3f} -15 {-reach * 0.7f} -6M-2 -24L{-reach * 0.25f} -3";
            var coat = new Coat(Gradient.Across(ink.Mixed("#b8ec68", 0.4f), ink.Shaded(0.4f)), ink.Outline);
            return (Shape(skirt, coat) + Stroke(gleam, ink.Lit(0.35f), 1.5f)).At(scatter.Spread(1.5f), -18 - tier * 18);
        });
    }

    public static string Bush(Ink leaves, int seed, Ink? berries = null) =>
        SoftShadow(24) + (Foliage(24, 15, leaves, seed) + Dots(berries, 8, 19, 10, seed)).At(0, -12);

    /// <summary>A mass of leaves around the origin.</summary>
    public static string Foliage(float radiusX, float radiusY, Ink leaves, int seed)
    {
        var scatter = new Scatter(seed);
        var size = MathF.Sqrt(radiusX * radiusY) * 0.36f;
        // Over returns its points from the top down; reversing them lets the upper clumps overlap
        // the lower ones.
        var clumps = scatter.Over(17, radiusX - size * 0.6f, radiusY - size * 0.6f).Reverse().ToList();
        // The dark discs are all laid before any leaves, so the outline shows round the mass as a
        // whole and not round each clump.
        return clumps.Each(clump => Disc(clump.X, clump.Y + 1, size + 1.4f, Coat.Plain(leaves.Outline))) + clumps.Each(clump =>
        {
            // Positive towards the upper left, where the light falls. A clump halfway out both
            // ways on that side gets 0.2 * (0.35 + 0.65) = 0.2, and its opposite gets -0.2 and is
            // shaded.
            var light = -0.2f * (clump.X / radiusX * 0.7f + clump.Y / radiusY * 1.3f);
            var ink = light > 0 ? leaves.Mixed("#f0f57c", light * 1.3f) : leaves.Shaded(-light);
            var glints = scatter.Over(3, size * 0.55f, size * 0.4f)
                .Each(glint => Oval(0, 0, size * 0.17f, size * 0.1f, Coat.Plain(ink.Lit(0.35f))).Turned(-30).At(glint));
            var outline = Blob(size * 1.05f, size * 0.92f, seed + (int)clump.X, 0.16f, 16);
            return (Shape(outline, Coat.Plain(leaves.Shaded(0.55f))).At(0.8f, 2.4f).Faded(0.4f)
                + Shape(outline, Gradient.Down(ink.Lit(0.16f), ink.Shaded(0.06f)))
                + glints.At(-size * 0.15f, -size * 0.3f)).At(clump);
        });
    }

    public static string Rock(float size, Ink ink, int seed) => SoftShadow(size * 1.05f) + Boulder(size, ink, seed);

    /// <summary>A faceted stone with no shadow, for heaps.</summary>
    public static string Boulder(float size, Ink ink, int seed)
    {
        // Eight corners clockwise from the right: 0 is right, 2 bottom, 4 left and 6 top. The
        // shaded and lit facets below pick corners by these numbers, so the count cannot change
        // alone.
        var rim = new Scatter(seed).Around(8, size, size * 0.72f, 0.17f);
        var knee = new Vector2(size * 0.12f, -size * 0.02f);
        return (Polygon(ink, rim) + Polygon(Coat.Plain(ink.Shaded(0.3f)), knee, rim[7] * 0.8f, rim[7], rim[0], rim[1], rim[2])
            + Polygon(Coat.Plain(ink.Lit(0.42f)), knee, rim[4] * 0.6f + rim[5] * 0.3f, rim[5] * 0.95f, rim[6] * 0.95f,
                rim[7] * 0.8f))
            .At(0, -size * 0.38f);
    }

    public static string Tuft(Ink ink, int seed, float height = 15)
    {
        var scatter = new Scatter(seed);
        return Repeat(7, i =>
            Shape($"M-1.6 0Q-2 {-height * 0.6f} {i - 3} {-height}Q1 {-height / 2} 1.6 0Z", Coat.Plain(scatter.Vary(ink, 0.25f)))
            .Scaled(scatter.Between(0.7f, 1.1f)).Turned((i - 3) * 11).At(i - 3, 0));
    }

    public static string Flowers(Ink petals, int seed) => new Scatter(seed).Over(6, 17, 8).Each(spot =>
        (Tuft(Leaf.Shaded(0.12f), seed, 8) + Stroke("M0 0V-10", Fir)
            + (Repeat(5, i => Disc(0, -2.5f, 1.9f, Coat.Plain(petals)).Turned(72 * i)) + Disc(0, 0, 1.5f, Coat.Plain(Autumn)))
                .At(0, -11))
        .At(spot));

    /// <summary>
    /// The seed is moved by one so that fruit does not repeat the random sequence of the Foliage it
    /// lies on. Without an ink there are no dots.
    /// </summary>
    private static string Dots(Ink? ink, int count, float radiusX, float radiusY, int seed) =>
        ink is { } dot ? new Scatter(seed + 1).Over(count, radiusX, radiusY)
            .Each(spot => Disc(spot.X, spot.Y, 2.8f, Coat.Ball(dot))) : "";
}
