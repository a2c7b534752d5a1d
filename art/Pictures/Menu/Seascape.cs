/*
 * Paints sky, sea, clouds and gulls as markup strings around the centre of View, with y growing
 * downwards. Horizon and SunX tie the parts together: sky, water, ripples and glitter are measured
 * from them. Chance comes from a Scatter that a method makes from its seed and reads in sequence,
 * so an added or moved draw shifts the values after it in that method only. Sea already contains
 * Glitter(1) and ripples; Crests and Glitter can also be drawn on their own.
 */
namespace Tidewatch.Art.Pictures.Menu;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>Sky and sea at sunrise, about the middle of a view that is wide enough for 21:9 and tall enough for 4:3.</summary>
public static class Seascape
{
    /// <summary>
    /// The horizon lies 120 above the centre, which leaves 720 + 120 = 840 for the water. SunX
    /// keeps the sun, its reflection and the glitter in one column.
    /// </summary>
    public const float Horizon = -120, SunX = 250;
    /// <summary>
    /// Left, top, width and height, so x runs from -1280 to 1280 and y from -720 to 720. Sky and
    /// Sea also write 1280 and 720 out as plain numbers, which must change along with this.
    /// </summary>
    public static readonly Frame View = new(-1280, -720, 2560, 1440);
    public static readonly Ink Dawn = "#ffd98a";

    public static string Sky()
    {
        var chance = new Scatter(3);
        // The slab reaches 30 below the horizon so that no gap shows where the sea begins. Sun and
        // rays are drawn about the origin and then moved to the horizon; the nine rays turn from
        // -10 to -170 in steps of 20, a fan over the upper half.
        return Downward(Slab(View.X, View.Y, View.Width, Horizon - View.Y + 30), "#24428f", "#3567bb", "#5f93d8", "#b9a6d8",
            "#ffb59c", Dawn)
            + Repeat(60, _ => Paint(Disc(chance.Spread(1280), chance.Between(-720, -470), chance.Between(1, 2.2f)), White,
                chance.Between(0.2f, 0.7f)))
            + (Glow(Oval(0, 0, 1000, 400), "#ffc070", 0.9f)
                + Repeat(9, i => Veil("M0 0L900 -62V62Z", Cream, 0.2f, sideways: true).At(0, 0, turn: -10 - i * 20)).Blurred(9)
                + Glow(Disc(0, 0, 300), "#fff3c0") + Downward(Disc(0, -22, 82), White, "#fff6c8", Dawn)).At(SunX, Horizon)
            + Repeat(12, i => Paint(Oval(i * 220 - 1200, Horizon - chance.Between(50, 170), chance.Between(110, 230), 6),
                "#ffe9d0", 0.5f)).Blurred(3);
    }

    public static string Sea()
    {
        var chance = new Scatter(8);
        var water = Slab(View.X, Horizon, View.Width, 720 - Horizon);
        var islands = Downward("M620 0Q690 -26 740 -22Q800 -62 870 -40Q930 -44 990 -14L1040 0Z", "#a590c4", "#e0aeb0")
            + Downward("M900 0Q1010 -50 1070 -48Q1160 -120 1280 -84V0Z", "#8680bc", "#c8a2b8");
        // The islands sit one unit below the horizon and the water is painted over their lower
        // edge. Clipping to the water keeps the glow, an oval centred on the horizon, from
        // spilling into the sky.
        return islands.At(0, Horizon + 1) + Downward(water, "#9aa6e6", "#34a2d6", "#1f84c0", "#1868ab", "#154f92", "#143c78")
            + Veil(Slab(View.X, Horizon, View.Width, 150), "#ffc4b0", 0.9f)
            + (Glow(Oval(SunX, Horizon, 330, 520), Dawn, 0.85f)
                + Repeat(330, _ => Ripple(chance, 1280, chance.OneOf<Ink>("#9fe6f7", "#1a5ea4", "#6fd0ee"), 0.4f))
                + Glitter(1)).Within(water);
    }

    /// <summary>The sun's path on the water. Two of them fading in turn make it sparkle.</summary>
    public static string Glitter(int seed)
    {
        var chance = new Scatter(seed);
        return Repeat(130, _ =>
        {
            // Squaring crowds the marks towards the horizon: a draw of 0.5 gives 0.25, which puts
            // the mark at y = 3 instead of 123.
            var near = MathF.Pow(chance.Between(0.03f, 1), 2);
            // Adding two spreads favours the middle of the path, which widens from about 120 on
            // either side at the horizon to 340 nearby.
            var x = SunX + (chance.Spread(1) + chance.Spread(1)) * (60 + near * 110);
            return Paint(Oval(x, Horizon + 3 + near * 480, chance.Between(10, 38), 1.2f + near * 2.4f), "#fff6d0",
                0.95f - near * 0.75f);
        });
    }

    /// <summary>Loose crests, to be swayed over the sea.</summary>
    public static string Crests(int seed)
    {
        var chance = new Scatter(seed);
        return Repeat(60, _ => Ripple(chance, 1200, "#e2f9ff", 0.55f));
    }

    /// <summary>A heaped cloud about 520 wide, lit from below by the low sun.</summary>
    public static string Cloud(int seed)
    {
        var chance = new Scatter(seed);
        // Nine puffs, i from -4 to 4, shrink from about 66 in the middle to 22 at the ends.
        // ToArray is needed because the puffs are walked twice: a lazy sequence would draw new
        // random numbers and the highlights would miss the heap.
        var puffs = Enumerable.Range(-4, 9).Select(i =>
            (X: i * 48 + chance.Spread(10), Radius: 66 - Math.Abs(i) * 11 + chance.Spread(13))).ToArray();
        // With its centre at 6 - Radius, a puff of whatever size ends at y = 6, and the slab
        // closes the flat base.
        var heap = puffs.Each(puff => Oval(puff.X, 6 - puff.Radius, puff.Radius * 1.25f, puff.Radius))
            + Slab(-245, -30, 490, 42, 21);
        return Downward(heap, "#fff4ee", "#f3d4e6", "#c9aede")
            + (puffs.Each(puff => Veil(Oval(puff.X * 0.9f + 14, 20 - puff.Radius * 0.6f, puff.Radius, puff.Radius * 0.7f),
                "#fff6ee", 0.7f))
                + Paint(Oval(30, 14, 270, 22), "#ffc896").Blurred(9)).Within(heap);
    }

    /// <summary>A gull in flight, its wings raised by <paramref name="lift"/> from -1 to 1.</summary>
    public static string Gull(float lift)
    {
        // A lift of 1 gives a wrist at -24 and a tip at -32; a lift of -1 gives 0 and 24.
        var (wrist, tip) = (-12 - lift * 12, -4 - lift * 28);
        var wing = $"M0 -3Q12 {wrist - 4} 24 {wrist}Q38 {(wrist + tip) / 2 - 5} 54 {tip}"
            + $"Q34 {(wrist + tip) / 2 + 5} 23 {wrist + 11}Q12 {wrist / 3 + 4} 0 6Z";
        return (Downward(wing, White, "#dcdff2") + Paint(Slab(42, -60, 20, 100), Slate).Within(wing)).Paired()
            + Downward("M-15 9L-4 -2Q8 -8 13 -2Q13 6 2 8L-10 14Z", White, Cream) + Paint("M12 -3L21 1L12 2Z", Amber)
            + Paint(Disc(9, -2, 1.1f), Night);
    }

    private static string Ripple(Scatter chance, float reach, Ink ink, float opacity)
    {
        // One depth value sets both height and size, so ripples grow as they come nearer: from
        // about y = -97 at scale 0.24 to y = 710 at scale 1.55.
        var near = MathF.Pow(chance.Between(0.12f, 1), 1.7f);
        return Paint("M-60 3Q-34 2 -20 -5Q-6 2 12 0Q22 -1 28 -5Q40 2 62 3Q0 8 -60 3Z", ink, opacity)
            .At(chance.Spread(reach), Horizon + near * 830, 0.2f + near * 1.35f);
    }
}
