/*
 * Builds four comic pages from vistas, vehicles and cast members, and gives them to the Comic base
 * class through Pages. Each page method picks a Page layout and passes it one string of markup per
 * panel. Positions count from the middle of the panel, and what is added later covers what was
 * added before.
 */
namespace Tidewatch.Art.Pictures.Comics;

using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Effects;
using Tidewatch.Art.Pictures.Icons;
using Tidewatch.Art.Pictures.Island;
using Tidewatch.Art.Pictures.Pass;
using Tidewatch.Art.Pictures.Units;
using Tidewatch.Art.Pictures.Wallpapers;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Comics.Devices;
using static Tidewatch.Art.Pictures.Comics.Elements;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The pass is open, the whole service has its picture taken, and a volcano stirs. Both maps show it.</summary>
public sealed class PassComic() : Comic(5)
{
    protected override string[] Pages => [LastDrift(), Convoy(), Photograph(), CallFromEmberIsle()];

    /// <summary>
    /// The steel strip is laid before the dozer so that the dozer stands on it, and the spray comes
    /// after the drift it is thrown from.
    /// </summary>
    private static string LastDrift() => Page.TwoThenWide(
        Streaks(Violet) + Crew.Sigrid.Bust(Mood.Determined, Pose.Point).At(-110, -10, 0.9f) + Snow(),
        Burst(Orange) + Crew.Otto.Bust(Mood.Laughing, Pose.Rest).At(0, 0, 1.4f, 6),
        Disasters.Snowbound().Framed(100, 0) + Line("M-600 -10L60 310", Steel, 190, 0.7f)
            + (Units.Vehicles.Dozer(Heading.Front) + Units.Vehicles.Blade(Heading.Front)).At(-120, 230, 5.6f)
            + Winter.Snowdrift().At(200, 400, 4.4f) + Spray(100).At(150, 150, 1.8f) + Spray(80).At(340, 230, 1.5f)
            + Icons.Vehicles.Helicopter(0.6f).At(260, -270, 4.6f, 12));

    /// <summary>
    /// The road is one curve stroked twice, broad for the surface and thin for the white line. The
    /// trucks step down it and grow as they come nearer: they stand at (-380, 160), (-110, 226) and
    /// (160, 320), at scales 2.2, 2.8 and 3.4.
    /// </summary>
    private static string Convoy() => Page.WideThenTall(
        Vistas.Frosthorn().Framed(240, 0) + Line("M-560 130Q-100 180 560 440", Slate.Lit(0.3f), 130)
            + Line("M-560 130Q-100 180 560 440", White, 5, 0.6f) + Winter.Beacon(lit: true).At(-440, 380, 2.8f)
            + Winter.Snowdrift().At(50, 410, 2.6f)
            + Repeat(3, i => Units.Vehicles.Truck(Heading.Front).At(i * 270 - 380, 160 + i * 52 + i * i * 14, 2.2f + i * 0.6f)),
        Vistas.Frosthorn().Behind(480, -60, 1.1f) + Townsfolk.Climber.Bust(Mood.Laughing, Pose.Cheer).At(40, -80, 0.9f)
            + Townsfolk.Granny.Bust(Mood.Laughing, Pose.Rest).At(-130, 190, 0.8f)
            + Townsfolk.Girl.Holding(Mood.Happy, Goods.HotFood().At(0, -50, 3)).At(130, 200, 0.7f));

    /// <summary>
    /// The back row is added first so that the front row overlaps it. Splash sets its inset about
    /// (536, -186) from the middle, and with its border it reaches from x 304 and down to y 46. The
    /// fireworks keep to the left of that and Biscuit sits below it.
    /// </summary>
    private static string Photograph() => Page.Splash(
        Vistas.Frosthorn().Framed(0, 0, 0.82f) + Firework(Gold).At(-520, -270) + Firework(Red.Lit()).At(-200, -320, 0.7f)
            + Firework(Glass).At(170, -280, 0.85f)
            + Acting.Lineup(480, Crew.Bruno, Crew.Tomas, Crew.Otto, Crew.Rowan).At(-110, 280, 0.52f)
            + Acting.Lineup(470, Crew.Ines, Crew.Petra, Crew.James, Crew.Mara, Crew.Sigrid).At(-110, 470, 0.53f)
            + Crew.Biscuit.Sitting(Mood.Happy).At(610, 390, 0.5f),
        Burst(Amber) + Crew.James.Bust(Mood.Laughing, Pose.Rest).At(0, 10, 1.2f));

    /// <summary>
    /// The flame burns on its own origin, so it is lifted by 22 and added after the volcano to show
    /// in front of it.
    /// </summary>
    private static string CallFromEmberIsle() => Page.WideThenTwo(
        Vistas.EmberIsle().Framed(-300, 0) + Crew.Kai.Bust(Mood.Worried, Pose.Point.Swapped).At(290, 110, 0.86f),
        Dispatch.Hearing(Volcanics.Volcano().At(0, 44, 0.32f) + Sparks.Flame().At(0, -22, 0.9f)),
        Burst(Teal) + Crew.James.Bust(Mood.Determined, Pose.ThumbsUp).At(-70, -36, 0.86f));
}
