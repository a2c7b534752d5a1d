/*
 * Draws the trees and ground of a dry forest: birch, burnt pine, a great oak, a stump, toadstools,
 * sandstone bluffs, cracked earth and fallen leaves. Methods that take a seed pass it on to the
 * scattering or foliage, which lets callers ask for variants of one design. The inks declared here
 * are also used by the other forest classes, so changing one recolours their pictures as well.
 */
namespace Tidewatch.Art.Pictures.Forest;

using Tidewatch.Art.Pictures.Effects;
using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The parched growth of Amberwood.</summary>
public static class Woods
{
    public static readonly Ink Amber = "#f2a52e", Rust = "#dd6a30", Olive = "#8f9a3c", Sandstone = "#d3a274";

    /// <summary>
    /// The bark marks alternate between x -2 and 0 while climbing from -6 to -38 in steps of 8.
    /// </summary>
    public static string Birch(int seed) =>
        SoftShadow(28) + Rod("M0 0Q-3 -30 1 -70M-1 -36L14 -60", White, 6)
        + Repeat(5, i => Stroke("M-2 0h3", Dark, 1.4f).At(i % 2 * 2 - 2, -6 - i * 8))
        + Nature.Foliage(31, 40, Gold.Mixed(Amber, 0.3f), seed).At(2, -84);

    public static string BurntPine(int seed)
    {
        var scatter = new Scatter(seed);
        // Branches shorten by 2 on the way up, from about 24 to about 8, and even ones are
        // mirrored to the left. The trunk is joined after them and hides their inner ends.
        return Landforms.Patch(28, Soot, seed) + Repeat(9, i =>
                Rod($"M0 0l{24 - i * 2 + scatter.Spread(4)} 5l4 -4", Soot, 2).Scaled(i % 2 * 2 - 1, 1).At(0, -34 - i * 8))
            + Shape("M-8 2Q-3 -20 -2 -112l4 6Q3 -20 8 2Q0 6 -8 2Z", Coat.Round(Soot)) + Stroke("M-1 -8v-7M1 -24v-5", Lava, 1.4f);
    }

    /// <summary>About 330 tall. Parched, it keeps only a few brown leaves.</summary>
    public static string OldOak(bool parched)
    {
        const string Trunk = "M-62 10Q-26 -4 -26 -60Q-28 -104 -84 -136L-122 -176L-70 -150L-72 -214L-46 -148Q-22 -134 -14 -150"
            + "L-8 -262L14 -156Q26 -134 48 -152L70 -226L72 -156L126 -180L88 -134Q28 -106 28 -58Q28 -4 66 8Q38 14 24 8"
            + "Q16 26 -2 22Q-16 20 -22 8Q-40 16 -62 10Z";
        const string Furrows = "M-14 0Q-8 -50 -16 -104M14 2Q18 -30 12 -48M8 -92Q10 -112 30 -128M-30 -116L-60 -138";
        // These points lie near the tips of the trunk outline, such as -76, -232 by the tip at
        // -72, -214. Reshaping the trunk means moving them too, or the leaves float free.
        Vector2[] boughs = [new(-6, -268), new(-76, -232), new(72, -238), new(-120, -180), new(122, -184)];
        var wood = Shape(Trunk, Coat.Round(parched ? Bark.Mixed(Stone, 0.3f) : Bark)) + Stroke(Furrows, Bark.Shaded(0.4f), 2.5f)
            + Oval(2, -68, 8, 13, Bark.Shaded(0.7f));
        // The index gives both the place and the seed of each clump. Only the living tree gets the
        // large clump in the middle.
        var crown = parched
            ? Repeat(boughs.Length, i => Nature.Foliage(38, 24, Sandstone.Mixed(Bark, 0.3f), i).At(boughs[i]))
            : Repeat(boughs.Length, i => Nature.Foliage(64, 50, i % 2 == 0 ? Amber : Gold, i).At(boughs[i]))
                + Nature.Foliage(78, 52, Amber, 9).At(0, -196);
        return SoftShadow(110) + wood + crown;
    }

    public static string Stump() =>
        SoftShadow(17) + Cylinder(16, 15, Bark, 12) + Oval(0, -15, 11, 5.4f, Cream)
        + Ring(6, Timber, 1.2f).Scaled(1, 0.5f).At(0, -15);

    public static string Toadstools() => new Scatter(3).Over(3, 14, 6).Each(spot =>
        (Post(8, Cream, 3.5f) + Dome(7.5f, Red).At(0, -9) + Stroke("M-3 -12h.1M2 -13h.1M1 -8h.1", White, 2)).At(spot));

    /// <summary>Layers of sandstone with dry grass on top.</summary>
    public static string Bluff(float radius, int layers, int seed)
    {
        var scatter = new Scatter(seed);
        return SoftShadow(radius * 1.1f) + Repeat(layers, layer =>
        {
            // Each layer is 0.11 of the radius narrower than the one at the bottom: a radius of
            // 100 gives 100, 89, 78, 67. Index 10 would make the reach negative, so ten layers are
            // the limit.
            var reach = radius * (1 - layer * 0.11f);
            var rim = scatter.Around(12, reach, reach * 0.45f, 0.1f);
            var ink = scatter.Vary(Sandstone);
            // The drop of 20 is one more than the 19 between layers, so each wall overlaps the
            // layer beneath and no gap shows.
            var drop = new Vector2(0, 20);
            // Walls are drawn along seven of the twelve rim points, and their shading eases from
            // 0.42 to 0.02 across the six faces. The top polygon follows to cover their upper
            // edges, in straw on the last layer.
            return (Repeat(6, i => Polygon(ink.Shaded(0.42f - i * 0.08f), rim[i], rim[i + 1], rim[i + 1] + drop, rim[i] + drop))
                + Polygon(layer == layers - 1 ? Straw : ink.Lit(0.3f), rim)).At(scatter.Spread(4), -20 - layer * 19);
        }) + Nature.Tuft(Olive, seed).At(-radius * 0.2f, -layers * 19);
    }

    public static string CrackedEarth(int seed)
    {
        var scatter = new Scatter(seed);
        // The plates are scattered over a patch of mud, and what stays bare between them reads as
        // the cracks.
        return Landforms.Patch(44, Mud, seed, 0.5f) + scatter.Over(15, 38, 19)
            .Each(spot => Polygon(Coat.Plain(scatter.Vary(Sandstone.Lit(0.15f))), scatter.Around(5, 9, 4.6f, 0.2f)).At(spot));
    }

    public static string Litter(int seed) =>
        Landforms.Strewn(13, 34, seed, leaf => Sparks.Leaf(leaf.OneOf(Amber, Rust, Gold)).Scaled(0.65f));
}
