/*
 * Draws the three pages of comic 1: a supper at the camp, the lit headland at night, and a call
 * for help from a flooded place. Draw in the base class reads Pages and names the pictures
 * comics/1-1 to comics/1-3. Panels are sums of drawing strings, painted from back to front. Camp
 * and Homecomer hold scenery that is used more than once, while the call borrows its room from
 * Dispatch and its flood from Disasters.
 */
namespace Tidewatch.Art.Pictures.Comics;

using Tidewatch.Art.Pictures.Buildings;
using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Coast;
using Tidewatch.Art.Pictures.Delta;
using Tidewatch.Art.Pictures.Effects;
using Tidewatch.Art.Pictures.Icons;
using Tidewatch.Art.Pictures.Interface;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Menu;
using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Comics.Devices;
using static Tidewatch.Art.Pictures.Comics.Elements;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Wallpapers.Distance;

/// <summary>The camp is fed, the great light burns, and Reedmere calls.</summary>
public sealed class CoastComic() : Comic(1)
{
    protected override string[] Pages => [Supper(), GreatLight(), CallFromReedmere()];

    /// <summary>
    /// Camp is drawn afresh for the wide panel and again, shifted, behind the girl, so a change to
    /// it shows in both.
    /// </summary>
    private static string Supper()
    {
        // One bowl at three times its size serves the hands of both figures and the foreground.
        // The balloon in the last panel takes its own bowls at 0.85, because three of them, 50
        // apart, must fit inside a shape 200 across.
        var soup = Goods.HotFood().Scaled(3);
        return Page.WideThenTwo(
            Camp().Framed(0, 0) + Townsfolk.Granny.Holding(Mood.Laughing, soup).At(-390, 160, 0.66f)
                + Crew.Ines.Bust(Mood.Happy, Pose.Present.Swapped).At(350, 150, 0.74f) + soup.At(130, 270, 0.74f),
            Camp().Behind(-420, -260) + Townsfolk.Girl.Holding(Mood.Laughing, soup.At(0, -40)).At(-30, -70, 0.8f)
                + Hearts().At(140, -30),
            Burst(Red.Lit()) + Crew.Bruno.Bust(Mood.Happy, Pose.ThumbsUp).At(-96, -30, 0.86f)
                + Balloon(Row(3, 50, Goods.HotFood().Scaled(0.85f))).At(130, -104));
    }

    /// <summary>
    /// The order decides what glows. Gloom darkens the sky, stars, sea and headland before it,
    /// while the gold light, glints, beams and boats come after it and stay bright. Both beams, the
    /// halo and the sparkle are built round the origin and moved to Headland.Lamp together. The
    /// boats grow from 1.2 to 3 as they come down the picture, which makes them seem nearer.
    /// </summary>
    private static string GreatLight() => Page.Splash(
        (Sky(0, Night, Navy, "#7a6cb4") + Belt(150, (-560, -160), (0.5f, 1), i => Paint(Disc(0, 0, 1 + i % 3), White, 0.8f))
            + Plain(Seascape.Horizon, "#3f6cb0", "#143c78") + Headland.Draw() + Gloom(Deep, 0.3f)
            + Glow(Oval(40, 260, 520, 260), Gold, 0.4f) + Glints(110, -100, 540, "#ffe9a8")
            + (Headland.Beam().At(0, 0, 1.4f, 22) + Headland.Beam().At(0, 0, 1.2f, 176) + Glow(Disc(0, 0, 190), "#fff3b0")
                + Marks.Sparkle(80)).At(Headland.Lamp)
            + Homecomer().At(440, 90, 1.2f) + Homecomer().At(700, 250, 1.8f) + Homecomer().At(240, 400, 3)).Framed(0, 0, 0.82f),
        Burst(Gold) + Townsfolk.Fisherman.Bust(Mood.Laughing, Pose.Cheer).At(0, -10, 0.76f));

    /// <summary>
    /// The water line in the balloon starts at x = -72 and takes four steps of 36, ending at 72;
    /// each t mirrors the last curve, so troughs and crests alternate. Mirrored acts on the
    /// finished lifeboat, so Tomas and his pointing arm are flipped with it.
    /// </summary>
    private static string CallFromReedmere() => Page.TwoThenWide(
        Dispatch.Hearing(Polder.Flooded(Polder.Gabled).At(0, 18, 1.1f) + Line("M-72 40q18 16 36 0t36 0t36 0t36 0", Blue, 9)),
        Streaks(Teal) + Crew.Tomas.Bust(Mood.Laughing, Pose.Wave).At(-50, -10, 0.95f),
        Disasters.Flooded().Framed(-60, 0) + Townsfolk.Farmer.Standing(Mood.Worried, Pose.Cheer).At(-170, 140, 0.3f)
            + Lifeboat.Draw(Crew.Tomas.Bust(Mood.Determined, Pose.Point).At(110, -290, 0.5f)).Mirrored().At(330, 360, 0.6f, 3));

    /// <summary>
    /// The call binds before the +, so only the trawler is mirrored. The glow is centred on x = 0
    /// and would look the same either way.
    /// </summary>
    private static string Homecomer() => Glow(Disc(0, -30, 80), Gold, 0.5f) + Boats.Trawler().Mirrored();

    /// <summary>
    /// Painted from far to near: sky, sea, pale hills, green hills, plants, then the camp. The
    /// amber glow goes over the camp but under the flame, which keeps the flame crisp.
    /// </summary>
    private static string Camp() =>
        Seascape.Sky() + Seascape.Sea() + Hills(-50, 16, 8, "#f6e2b0", "#e0c088") + Hills(-10, 20, 3, "#a8d468", "#58a04a")
        + Nature.Pine(Palette.Fir, 1).At(-580, 30, 2.6f) + Nature.Tree(Palette.Leaf, 2).At(600, 40, 2.4f)
        + Belt(40, (200, 560), (1.8f, 3), i => Nature.Flowers(i % 2 == 0 ? White : Gold, i))
        + Sites.Camp(fed: true).At(-20, 130, 4.2f) + Glow(Disc(-20, 90, 190), Amber, 0.5f) + Sparks.Flame().At(-20, 146, 1.1f);
}
