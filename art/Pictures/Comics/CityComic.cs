/*
 * Builds the three pages of comic 3 as strings of vector drawing, which the base class turns into
 * pictures named comics/3-1 to comics/3-3. A page method passes one string per panel to a Page
 * layout. Inside a panel the fragments are joined with +, and later ones are painted over earlier
 * ones. The first two pages share Train, whose flag carries the story from danger to rescue.
 */
namespace Tidewatch.Art.Pictures.Comics;

using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.City;
using Tidewatch.Art.Pictures.Effects;
using Tidewatch.Art.Pictures.Interface;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Units;
using Tidewatch.Art.Pictures.Wallpapers;
using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Comics.Devices;
using static Tidewatch.Art.Pictures.Comics.Elements;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The train is winched back, Karsten celebrates, and Biscuit smells smoke.</summary>
public sealed class CityComic() : Comic(3)
{
    /// <summary>
    /// The place in this array becomes the number in the picture's name, so reordering the pages
    /// renames them.
    /// </summary>
    protected override string[] Pages => [Winching(), Arrival(), SmokeOnTheWind()];

    /// <summary>
    /// In the window panel the passengers are placed first and clipped afterwards, so the clip is
    /// measured in panel units. It is the window inset by 4 on each side, half the outline of 8,
    /// and its corner radius drops from 40 to 36 to match.
    /// </summary>
    private static string Winching() => Page.TwoThenWide(
        Streaks(Navy) + Crew.Otto.Gripping(Mood.Determined, Tube("M-600 0H600", Straw, 22, 3)).At(-30, -70, 0.82f, -10)
            + Sweat().At(-30, -50, 0.9f),
        Solid(Slab(-320, -260, 640, 520), Blue) + Solid(Slab(-206, -150, 412, 290, 40), Glass, 8)
            + (Townsfolk.Baker.Bust(Mood.Worried, Pose.Rest).At(-90, 10, 0.7f)
                + Townsfolk.Girl.Bust(Mood.Surprised, Pose.Alarmed).At(90, 30, 0.66f)).Within(Slab(-202, -146, 404, 282, 36))
            + Paint(Slab(-320, 164, 640, 22), Gold),
        Disasters.Square().Framed(0, 0) + Train(secured: false).At(130, 250, 2.9f)
            + Crew.James.Bust(Mood.Worried, Pose.Point).At(-350, 210, 0.7f));

    /// <summary>
    /// The star is joined to Biscuit before the shared At, so it moves and shrinks with him: 176 *
    /// 0.95 - 70 puts it at about y = 97.
    /// </summary>
    private static string Arrival() => Page.WideThenTwo(
        Disasters.Square().Framed(0, 110, 0.98f) + Train(secured: true).At(110, 150, 2.3f) + Confetti()
            + Crew.Otto.Bust(Mood.Laughing, Pose.Cheer).At(-360, 210, 0.62f)
            + Crew.James.Bust(Mood.Laughing, Pose.ThumbsUp).At(-80, 240, 0.62f)
            + Townsfolk.Baker.Bust(Mood.Laughing, Pose.Cheer).At(370, 240, 0.56f),
        Burst(Blue.Lit()) + Crew.Petra.Bust(Mood.Laughing, Pose.Cheer).At(0, -10, 0.9f),
        Burst(Gold) + (Crew.Biscuit.Bust() + Marks.GoldStar().At(0, 176, 1.5f)).At(0, -70, 0.95f) + Sparkles(8, 200));

    private static string SmokeOnTheWind() => Page.TwoThenWide(
        Vistas.Karsten().Behind(-300, -240) + Smoke("#6a4450").At(110, 200, 0.9f)
            + Crew.Biscuit.Bust(Mood.Worried).At(-70, -10, 1, 8),
        Dispatch.Hearing(Nature.Pine(Palette.Fir, 1).At(-24, 62, 0.95f) + Sparks.Flame().At(28, 60, 1.8f), Mood.Worried),
        Disasters.Wildfire().Framed(-60, 0) + Animals.Fawn.Standing.At(-190, 380, 3.8f) + Animals.Fox.Standing.At(-400, 390, 3)
            + Crew.Rowan.Bust(Mood.Worried, Pose.Wave.Swapped).At(280, 90, 0.92f));

    /// <summary>
    /// The carriages step by (88, 44) from (-268, -212), and the leading one at (-4, -80) is
    /// exactly the fourth step, so a new step or start must be applied to it as well. Unsecured, it
    /// tips by 24 degrees, and the cable and falling chunks are drawn last, over the carriages.
    /// </summary>
    private static string Train(bool secured) =>
        Railway.Viaduct(3).At(-270, -135) + Railway.BrokenViaduct() + When(secured, Railway.Shoring())
        + Repeat(3, i => Railway.Carriage(leading: false).At(i * 88 - 268, i * 44 - 212))
        + Railway.Carriage(leading: true).At(-4, -80, turn: secured ? 0 : 24)
        + When(!secured, Tube("M-330 -270L12 -108", Steel, 1.6f, 0.6f)
            + Repeat(6, i => Streets.Chunk(4 + i % 3, i).At(i * 7 % 30 - 6, i * 11 - 54)));
}
