/*
 * Draws the plants, columns, idol and cracks that the other island pictures reuse. Each method
 * returns SVG markup around an origin at the foot of the thing, so callers can scale, turn and
 * then place it. Leaves come from one right-hand frond that Fern and Crown turn and mirror, and
 * string order is paint order: shadow first, nearest part last.
 */
namespace Tidewatch.Art.Pictures.Island;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The jungle and the black rock of Ember Isle.</summary>
public static class Tropics
{
    public static readonly Ink Jungle = "#2fae5a", Ash = "#9a94a0";

    public static string Palm(Ink leaves, float lean, float height)
    {
        const int Rings = 11;
        // The rings rise evenly while their sideways shift grows with the square of i, which bends
        // the trunk. With a lean of 18, ring 5 is shifted by about 3.7 and ring 10 by about 14.9.
        // The extra 2 in height makes neighbours overlap, so no gap opens at the bend.
        var trunk = Repeat(Rings, i => Band(5.2f - i * 0.15f, height / Rings + 2, Timber.Shaded(i % 2 * 0.1f), 6.6f - i * 0.17f)
            .Turned(lean * i / Rings).At(lean * i * i / (Rings * Rings), -height * i / Rings));
        return SoftShadow(32).At(lean * 0.6f, 0) + trunk
            + (Crown(leaves, 52) + Row(2, 8, Disc(0, 6, 4.4f, Coat.Ball(Bark))) + Disc(0, 10, 4.4f, Coat.Ball(Bark)))
                .At(lean, -height);
    }

    public static string Fern(Ink leaves, float size) =>
        SoftShadow(size * 0.7f) + new[] { -78, -50, -22 }.Each(angle => Frond(size, leaves.Shaded(0.12f)).Turned(angle)
            + Frond(size, leaves.Lit(0.1f)).Turned(angle).Mirrored()).At(0, -2);

    /// <summary>
    /// Leaves are turned about their base before the group is lifted 44 to the trunk's top. Shading
    /// runs from 0 at -104 degrees to about 0.26 at 80.
    /// </summary>
    public static string Banana(Ink leaves) =>
        SoftShadow(28) + Rod("M0 0V-44", Leaf.Mixed(Straw, 0.5f), 8) + new[] { 8, -30, 42, -68, 80, -104 }.Each(angle =>
            (Shape("M0 0C-15 -14 -14 -42 3 -54C14 -40 13 -14 0 0Z", leaves.Shaded((angle + 104) / 700f))
                + Stroke("M0 0Q-1 -28 3 -50M0 -16l-8 -6M0 -24l8 -5M0 -33l-7 -6", leaves.Lit(0.4f), 0.9f)).Turned(angle))
                    .At(0, -44)
        + Repeat(4, i => Rod("M0 0q5 4 3 10", Gold, 2.6f).Turned(i * 24 - 30).At(6, -42));

    /// <summary>A cluster of six-sided columns, tallest at the back.</summary>
    public static string Columns(float radius, float height, int seed, Ink? top = null)
    {
        var scatter = new Scatter(seed);
        // The count follows the area: radius 16 gives 3 columns and radius 28 gives 9.
        return SoftShadow(radius + 8) + scatter.Over((int)(radius * radius / 95) + 1, radius, radius / 2).Each(spot =>
        {
            // Before the random factor, the share of height is 1 at Y = -radius / 2 and 0.3 at Y =
            // radius / 2 on the centre line, less up to 0.25 towards the sides. The added 4 keeps
            // even the lowest column visible.
            var tall = height * (0.65f - 0.7f * spot.Y / radius - 0.25f * MathF.Abs(spot.X) / radius) * scatter.Between(0.8f,
                1.1f) + 4;
            var ink = scatter.Vary(Basalt);
            return (Shape($"M-12 0l6 5v{-tall}l-6 -5Z", ink.Lit(0.2f)) + Rect(-6, 5 - tall, 12, tall, ink)
                + Shape($"M12 0l-6 5v{-tall}l6 -5Z", ink.Shaded(0.4f))
                + Shape($"M-12 {-tall}l6 5h12l6 -5l-6 -5h-12Z", scatter.OneOf(ink.Lit(0.35f), top ?? ink.Lit(0.3f)))).At(spot);
        });
    }

    /// <summary>A carved stone head.</summary>
    public static string Idol()
    {
        var head = new Block(26, 22, 50);
        var face = Rod("M-10 -37H10", Ash, 3) + Row(2, 12, Oval(0, -31, 3.4f, 2.4f, Dark))
            + Shape("M-2 -36h4l3 16h-10Z", Ash.Lit())
            + Stroke("M-7 -13q7 5 14 0", Dark, 2);
        return head.Shadow() + head.Draw(Ash, null, face, Rect(-3, -38, 6, 20, Ash, 3)) + Cylinder(15, 10, Brick).At(0, -50)
            + Fern(Jungle, 20).At(-16, 10);
    }

    public static string Fissure(float length, int seed) =>
        Landforms.Patch(length * 0.55f, Soot, seed) + Landforms.Patch(length * 0.3f, Lava, seed, 0.45f)
        + Landforms.Crack(length, 3.5f, Gold.Mixed(Lava, 0.4f), Red, seed);

    /// <summary>
    /// Steeper fronds are shorter and painted first: at size 52, -66 degrees gives length 41 and 4
    /// degrees about 51.3. The mirrored half is turned 5 degrees further, so the crown is not
    /// exactly symmetrical.
    /// </summary>
    private static string Crown(Ink leaves, float size) => new[] { -66, -30, 4, 38 }.Each(angle =>
        Frond(size - Math.Abs(angle) / 6f, leaves.Shaded(0.2f - angle / 400f)).Turned(angle)
        + Frond(size - Math.Abs(angle) / 6f, leaves.Mixed("#d4ee62", 0.15f + angle / 300f)).Turned(angle + 5).Mirrored());

    /// <summary>A toothed leaf that arches to the right from the origin.</summary>
    private static string Frond(float length, Ink ink) =>
        (Shape("M0 0C10 -22 40 -22 52 4l-8 -5l-1 5l-7 -8l-2 7l-6 -9l-3 8l-5 -8l-4 7l-4 -5Z", ink)
            + Stroke("M2 -2C14 -16 36 -16 49 0", ink.Lit(0.35f), 1)).Scaled(length / 52);
}
