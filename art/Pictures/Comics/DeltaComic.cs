/*
 * Draws the three pages of comic 2, from a wall of sandbags against the sea to a call that brings
 * news of a shaken city. The base class numbers the strings in Pages from 1 and makes a picture of
 * each. Panels are painted in the order of their sums, so weather and foreground figures come
 * late. The waves use the colour that Disasters keeps for its storm, and Sandbag supplies both the
 * wall and the bags in the crew's arms.
 */
namespace Tidewatch.Art.Pictures.Comics;

using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Delta;
using Tidewatch.Art.Pictures.Menu;
using Tidewatch.Art.Pictures.Units;
using Tidewatch.Art.Pictures.Wallpapers;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Comics.Devices;
using static Tidewatch.Art.Pictures.Comics.Elements;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Wallpapers.Distance;

/// <summary>The dike holds, Tomas gets his house back, and the ground shakes under Karsten.</summary>
public sealed class DeltaComic() : Comic(2)
{
    protected override string[] Pages => [SpringTide(), DryLand(), CallFromKarsten()];

    /// <summary>
    /// The wall has five rows of nine bags, laid from y = 440 up to y = 200 in steps of 60. Odd
    /// rows shift by 75, half the spacing of 150, so the joints are staggered like brickwork. Lower
    /// rows are painted first and each higher row overlaps the one beneath. Rain ends the sum so
    /// that it falls in front of the crew too.
    /// </summary>
    private static string SpringTide() => Page.WideThenTwo(
        (Sky(560, Deep, "#6a7cb0") + Overcast("#4a5288")).Framed(0, 0) + Breaker(Disasters.Swell).At(250, 170, 1.25f)
            + Billows(Disasters.Swell).At(0, 130) + Repeat(5, row => Row(9, 150, Sandbag(Straw)).At(row % 2 * 75, 440 - row * 60))
            + Crew.Bruno.Holding(Mood.Determined, Sandbag(Cream).Scaled(1.5f)).At(-370, 122, 0.82f, -5)
            + Crew.James.Holding(Mood.Determined, Sandbag(Cream).Scaled(1.5f)).At(-60, 100, 0.88f, 6) + Rain(),
        Streaks(Navy) + Crew.Tomas.Bust(Mood.Worried, Pose.Rest).At(0, 0, 1.4f) + Sweat().At(30, 0, 1.2f),
        Burst(Teal) + Polder.PumpingStation(ruined: false).At(0, 100, 1.8f) + Sparkles(7, 210));

    /// <summary>
    /// The boat's crew are passed into Lifeboat.Draw, so their positions are in the boat's own
    /// units and follow its scale of 0.76 and its tilt. The tail and body of the fish are likewise
    /// joined before they are turned by -40 degrees.
    /// </summary>
    private static string DryLand() => Page.WideThenTall(
        Vistas.Reedmere().Framed(-280, 0) + Lifeboat.Draw(
            Crew.Ines.Bust(Mood.Laughing, Pose.Cheer).At(-10, -270, 0.44f)
            + Crew.James.Bust(Mood.Laughing, Pose.Wave).At(220, -306, 0.47f)).At(-110, 340, 0.76f, -2)
            + Spray(70).At(400, 260) + (GiantFish.Tail.At(-44, 0) + GiantFish.Body).At(370, 110, 2.2f, -40),
        Sky(60, "#3f8fdc", "#fff0c8") + Seascape.Cloud(2).At(100, -330, 0.7f) + Hills(-30, 14, 2, "#b4d878", "#68a848")
            + Polder.OnStilts(Polder.Gabled).At(50, 20, 2.7f) + Marsh.Tulips().At(190, 260, 1.6f)
            + Crew.Tomas.Bust(Mood.Laughing, Pose.Cheer).At(-60, 150, 0.82f) + Hearts().At(-210, -60));

    /// <summary>
    /// The trouble is a flat line that jumps between y = -62 and y = 60 and goes flat again, which
    /// stays inside the balloon's inner radius of 100. No mood is given, so Hearing falls back on
    /// Mood.Surprised.
    /// </summary>
    private static string CallFromKarsten() => Page.TwoThenWide(
        Dispatch.Hearing(Line("M-80 0H-52L-40 -22L-26 30L-10 -62L8 60L24 -40L38 20L50 0H80", Red, 8)),
        Streaks(Blue) + Crew.Biscuit.Bust(Mood.Happy).At(0, -30, 1.2f, -8),
        Disasters.Shaken().Framed(-80, 0) + Crew.Otto.Bust(Mood.Surprised, Pose.Hips).At(400, 170, 0.68f)
            + Crew.Petra.Bust(Mood.Worried, Pose.Point.Swapped).At(170, 150, 0.76f));

    /// <summary>
    /// The bag is about 170 wide and 70 high, a little more than the wall's steps of 150 and 60, so
    /// neighbours overlap and leave no gaps.
    /// </summary>
    private static string Sandbag(Ink sacking) =>
        Solid("M-74 -26Q0 -44 74 -26L88 -36Q80 0 88 30L74 24Q0 42 -74 24Q-90 0 -74 -26Z", sacking, 3)
        + Line("M72 -26V24M-54 -10Q-20 -20 10 -16", Timber, 3, 0.6f);
}
