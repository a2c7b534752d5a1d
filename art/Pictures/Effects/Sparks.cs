/*
 * Draws small pictures for particle effects and names each one under effects/. Draw pairs names
 * with markup in one table and turns the pairs into sprites. Flame, Leaf and Puff hold the shapes
 * that need more than a line; Flame and Leaf are public so that other pictures can use them, as
 * the comic of the pass does with the flame.
 */
namespace Tidewatch.Art.Pictures.Effects;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Flames and particles. The white ones take their colour from the emitter.</summary>
public sealed class Sparks : IPictureSet
{
    /// <summary>
    /// Plain white rather than a palette colour, so that shapes filled with it bring no tint of
    /// their own.
    /// </summary>
    private const string Pure = "#fff";

    /// <summary>
    /// The splash fans five drops from -60 to 60 degrees, at scales 0.7, 0.85, 1, 0.85 and 0.7. The
    /// beam lays twelve wedges of the same angle over each other, 16 to 192 long and each at 0.13
    /// strength: all twelve overlap near the source and build up to about 0.8, while only the
    /// longest reaches the end, so the light dies away. Palette.Leaf is written in full because the
    /// Leaf method here hides the colour's name.
    /// </summary>
    public IEnumerable<Picture> Draw() => new (string Name, string Markup)[]
    {
        ("flame", Disc(0, -22, 38, Gradient.Glow(Autumn)).Faded(0.55f) + Flame()),
        ("smoke", Puff(2).Blurred(1)),
        ("dust", Puff(5).Scaled(1, 0.75f).Blurred(3)),
        ("spark", Disc(0, 0, 9, Gradient.Glow("#ffffff")) + Shape("M0 -11Q1 -1 11 0Q1 1 0 11Q-1 1 -11 0Q-1 -1 0 -11Z", Pure)),
        ("splash", Repeat(5, i => Shape("M0 -4Q-6 -22 0 -24Q6 -22 0 -4Z", Gradient.Down(White, Glass))
            .Scaled(1 - Math.Abs(i - 2) * 0.15f).Turned(i * 30 - 60))),
        ("ripple", Oval(0, 0, 28, 14, new Coat("none", "#ffffff", 2))
            + Oval(0, 0, 17, 8.5f, new Coat("none", "#ffffff")).Faded(0.6f)),
        ("wave-glint", Shape("M-22 2Q-12 -7 0 0Q10 -6 22 1Q10 -2 0 3Q-12 -3 -22 2Z", Pure)),
        ("wavelet", Stroke("M-24 0q6 4 12 0t12 0t12 0t12 0", "#ffffff", 2.2f)
            + Stroke("M-6 8q6 4 12 0t12 0", "#ffffff", 1.6f).Faded(0.6f)),
        ("foam", Shape("M-42 0Q-30 -7 -16 -4Q-4 -9 10 -5Q26 -8 42 0Q24 -1 12 2Q-2 -1 -14 2Q-28 -1 -42 0Z", Pure)
            + Repeat(4, i => Oval(i * 15 - 23, 6 + i % 2 * 2, 3.5f, 1.2f, Pure)).Faded(0.6f)),
        ("raindrop", Shape("M0 -16L1.3 14a1.3 1.3 0 0 1 -2.6 0Z", Pure)),
        ("snowflake", Disc(0, 0, 6, Gradient.Glow("#ffffff"))
            + Repeat(6, i => Stroke("M0 0V-6M-2 -5L0 -3L2 -5", "#ffffff").Turned(i * 60))),
        ("leaf", Leaf(Palette.Leaf.Mixed(Gold, 0.4f))),
        ("ash", Shape(Blob(4.5f, 3, 3, 0.4f, 6), Gradient.Ball(Stone))),
        ("glow", Disc(0, 0, 50, Gradient.Glow("#ffffff"))),
        ("confetti", Shape("M-5 -3Q0 -5 5 -3V3Q0 1 -5 3Z", Pure)),
        ("beam", Repeat(12, i =>
            Shape($"M0 0l{(i + 1) * 16} {-(i + 1) * 3}v{(i + 1) * 6}Z", Coat.Plain(Ink.Sunlight)).Faded(0.13f)).Blurred(3)),
    }.Select(effect => Picture.Sprite($"effects/{effect.Name}", effect.Markup));

    /// <summary>About 56 tall, burning on the origin.</summary>
    public static string Flame()
    {
        const string Tongue =
            "M0 0C-20 0 -22 -20 -14 -33Q-12 -26 -8 -25C-10 -40 -2 -47 3 -57C4 -44 12 -40 12 -29Q16 -31 16 -36C24 -20 20 0 0 0Z";
        // The yellow tongue is the red one at 0.68 of its size, and the minus sign mirrors it so
        // that the two flicker to opposite sides. The pale core is added last, low in the middle.
        return Shape(Tongue, Gradient.Down("#ee3b22", "#ff8a24"))
            + Shape(Tongue, Gradient.Down("#ffa62e", "#ffdd4a")).Scaled(-0.68f, 0.68f).At(0, -1)
            + Shape("M0 -2C-9 -2 -7 -13 0 -21C7 -13 9 -2 0 -2Z", Coat.Plain(Ink.Sunlight));
    }

    /// <summary>
    /// The vein starts at -10, 2 beyond the blade's tip, and so forms a short stalk.
    /// </summary>
    public static string Leaf(Ink ink) => Shape("M-8 0Q0 -8 8 0Q0 7 -8 0Z", ink) + Stroke("M-10 0H5", ink.Outline, 0.7f);

    /// <summary>
    /// Six overlapping discs make one cloud, and the seed sets where they fall, so smoke and dust
    /// differ in outline.
    /// </summary>
    private static string Puff(int seed) =>
        new Scatter(seed).Over(6, 14, 12).Each(spot => Disc(spot.X, spot.Y, 12, Gradient.Down("#ffffff", "#dfe2ea")));
}
