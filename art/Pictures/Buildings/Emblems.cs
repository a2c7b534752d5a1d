/*
 * Draws small signs as markup centred near the origin, so that Badge can lay one on its white disc
 * of radius 14.5 and Signpost can stand that badge on a post. Other building classes use the badge
 * on walls and the signpost beside ruins. Badge fans its stars evenly about the top: three stars
 * are turned by -38, 0 and 38 degrees.
 */
namespace Tidewatch.Art.Pictures.Buildings;

using Tidewatch.Art.Pictures.Effects;
using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The signs that tell buildings apart. Each fits a circle of radius 12 around the origin.</summary>
public static class Emblems
{
    public static string Logs => Row(2, 9, Log(new(-3, 6), new(4, 2), 4.2f)) + Log(new(-3, -2), new(4, -6), 4.2f);

    /// <summary>
    /// Three faces painted in turn, the dark side, the lighter top and the palest I-shaped end,
    /// with the end last so that its edges stay whole.
    /// </summary>
    public static string Girder =>
        Shape("M-10 -4L-1 -10H11V4L2 10Z", Slate) + Shape("M-10 -4L-1 -10H11L2 -4Z", Steel.Lit())
        + Shape("M-10 -4H2v3H-2V7H2v3H-10V7H-6V-1H-10Z", Steel.Lit(0.5f));

    public static string Bowl =>
        Shape("M-11 0Q-10 10 0 10T11 0Z", Red) + Oval(0, 0, 11, 3, Autumn)
            + Row(3, 6, Stroke("M0 -4q-3 -2 0 -4t0 -3", Slate, 1.4f));

    /// <summary>
    /// The steps 6.5 + 7 + 6.5 add up to 20, so the arms run from -10 to 10 both ways. Changing one
    /// length without the others would leave the cross off centre.
    /// </summary>
    public static string Cross => Shape("M-3.5 -10h7v6.5h6.5v7h-6.5v6.5h-7v-6.5h-6.5v-7h6.5Z", Teal);

    public static string Flame => Sparks.Flame().Scaled(0.38f).At(0, 10);

    public static string Shield => Shape("M0 -11Q5 -7 10 -8Q11 6 0 12Q-11 6 -10 -8Q-5 -7 0 -11Z", Blue) + Star(7);

    /// <summary>
    /// The four toes are one oval turned by -45, -15, 15 and 45 degrees about the origin, then
    /// moved down 5 to sit over the pad.
    /// </summary>
    public static string Paw =>
        Shape("M0 -1Q5 -1 8 6Q7 11 0 8Q-7 11 -8 6Q-5 -1 0 -1Z", Bark)
        + Repeat(4, i => Oval(0, -12, 2.6f, 3.6f, Bark).Turned(i * 30 - 45).At(0, 5));

    public static string Spanner =>
        Shape("M-2.5 -12v6h5v-6a7 7 0 0 1 0 13V10a2.5 2.5 0 0 1 -5 0V1a7 7 0 0 1 0 -13Z", Slate).Turned(40);

    public static string Anchor =>
        Stroke("M0 -5V10M-5 -2H5M-6 4L-9 2Q-8 10 0 10T9 2L6 4", Navy, 2.4f) + Ring(2.6f, Navy, 2).At(0, -8);

    /// <summary>
    /// The crown reaches down to y 7 and is painted over the trunk, which begins at 6, so they join
    /// without a gap.
    /// </summary>
    public static string Conifer => Rect(-2, 6, 4, 6, Bark) + Shape("M0 -12L7 -2H4L10 7H-10L-4 -2H-7Z", Fir);

    public static string Drop =>
        Shape("M0 -12Q8 -2 8 3A8 8 0 0 1 -8 3Q-8 -2 0 -12Z", Coat.Ball(Water)) + Stroke("M-4.5 2q0 4 3 5", White, 1.5f);

    public static string Canister =>
        Rect(-8, -12, 5, 5, Dark, 1) + Rect(-8, -8, 16, 19, Red, 3) + Stroke("M-4 -1l8 8m0 -8l-8 8M0 -5h5", Cream, 1.6f);

    public static string Eye =>
        Shape("M-12 0Q0 -14 12 0Q0 14 -12 0Z", new Coat("#fff", Navy, 1.6f)) + Disc(0, 0, 5, Blue) + Disc(0, 0, 2, Dark);

    /// <summary>
    /// The relative steps add up to 24 across and 0 down, which brings the trace from -12, 0 to 12,
    /// 0 and keeps it level and centred.
    /// </summary>
    public static string Tremor => Stroke("M-12 0h4l2 -5l3 12l3 -17l3 19l3 -12l2 3h4", Red, 2);

    public static string Fish => Shape("M-12 0Q-3 -11 6 -2L12 -7V7L6 2Q-3 11 -12 0Z", Blue) + Disc(-6, -1, 1.4f, White);

    public static string Mask =>
        Shape("M-13 -3Q-7 -9 0 -4Q7 -9 13 -3Q11 9 0 3Q-11 9 -13 -3Z", Dark) + Row(2, 12, Oval(0, -1, 3, 2, White));

    /// <summary>
    /// Ten corners, 36 degrees apart and starting at the top, alternate between the full radius and
    /// 0.48 of it. A radius of 12 gives inner corners at 5.76.
    /// </summary>
    public static string Star(float radius) =>
        Polygon(Gold, Enumerable.Range(0, 10).Select(i =>
            new Vector2(MathF.Sin(i * MathF.PI / 5), -MathF.Cos(i * MathF.PI / 5)) * radius * (i % 2 == 0 ? 1 : 0.48f)));

    /// <summary>A round sign that faces the player, with a star for each upgrade level.</summary>
    public static string Badge(string emblem, Ink rim, int stars = 0) =>
        Disc(1.5f, 2.5f, 18.5f, Coat.Plain(Ink.Shadow)).Faded(0.3f) + Disc(0, 0, 18, rim) + Disc(0, 0, 14.5f, White) + emblem
        + Repeat(stars, i => Star(7).At(0, -21).Turned((i - (stars - 1) / 2f) * 38));

    /// <summary>
    /// The origin is the foot of the post. The scaled badge has a radius of about 15 and is centred
    /// at -36, so its lower edge hides the top of the 30-unit post.
    /// </summary>
    public static string Signpost(string emblem, Ink rim) =>
        SoftShadow(8) + Post(30, Bark, 3.5f) + Badge(emblem, rim).Scaled(0.85f).At(0, -36);
}
