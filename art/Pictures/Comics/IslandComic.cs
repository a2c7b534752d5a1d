/*
 * Draws the four pages of comic 6, from the last rescue under the volcano to an evening at the
 * harbour. The base class numbers them in the order of Pages. Two large scenes carry most of the
 * story: Disasters.Eruption behind the first two pages and MenuPictures.Harbour behind the others.
 * Each panel places its scene with its own offset and then adds boats and characters on top, so an
 * edit to a scene shows on several pages.
 */
namespace Tidewatch.Art.Pictures.Comics;

using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Icons;
using Tidewatch.Art.Pictures.Island;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Menu;
using Tidewatch.Art.Pictures.Units;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Comics.Devices;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Wallpapers.Distance;

/// <summary>Everyone gets away from Ember Isle, and the crew comes home to Gullhaven.</summary>
public sealed class IslandComic() : Comic(6)
{
    protected override string[] Pages => [LastAboard(), Eruption(), Landfall(), QuietEvening()];

    /// <summary>
    /// The outer columns look at one eruption from different offsets, -200 and 620, so they show
    /// different parts of it. The goat is handed to Holding with its own position and scale, and
    /// then takes on James's scale of 1.2 and his tilt.
    /// </summary>
    private static string LastAboard() => Page.Columns(
        Disasters.Eruption().Behind(-200, 0, 0.9f) + Crew.Kai.Bust(Mood.Surprised, Pose.Alarmed).At(0, 130, 1.15f),
        Streaks(Ember) + Volcanics.Bomb().At(150, -320, 2.4f) + Volcanics.Bomb().At(-160, -250, 1.5f)
            + Crew.James.Holding(Mood.Determined, Animals.Goat.Standing.At(-10, 90, 4.6f)).At(10, -30, 1.2f, 9)
            + Sweat().At(20, -20, 1.2f),
        Disasters.Eruption().Framed(620, 0) + Village.Ferry().At(0, 130, 1.9f)
            + Crew.Tomas.Bust(Mood.Determined, Pose.Wave.Swapped).At(90, 230, 0.8f));

    /// <summary>
    /// The class name in front of Disasters.Eruption is needed: a bare Eruption() would mean this
    /// method, which would call itself without end. The ferries are painted from the smallest to
    /// the largest, so the nearest covers the others where they meet.
    /// </summary>
    private static string Eruption() => Page.Splash(
        (Disasters.Eruption() + Village.Ferry().At(-560, 390, 1.5f) + Village.Ferry().At(-80, 430, 1.9f)
            + Village.Ferry().At(500, 410, 2.5f)).Framed(0, 0, 0.82f),
        Burst(Amber) + Crew.Kai.Bust(Mood.Laughing, Pose.Cheer).At(0, 0, 0.8f));

    /// <summary>
    /// The whole boat is mirrored after its crew are aboard, so their order flips: James, at x =
    /// 290, ends up farthest left. Positions in the boat have to be chosen with that in mind.
    /// </summary>
    private static string Landfall() => Page.WideThenTwo(
        MenuPictures.Harbour().Framed(-100, 0) + Lifeboat.Draw(
            Crew.Tomas.Bust(Mood.Happy, Pose.Hips).At(-10, -270, 0.46f)
            + Crew.Kai.Bust(Mood.Happy, Pose.Rest).At(140, -280, 0.44f)
            + Crew.James.Bust(Mood.Laughing, Pose.Point).At(290, -316, 0.46f)).Mirrored().At(160, 350, 0.8f, 2),
        MenuPictures.Harbour().Behind(-700, -100) + Townsfolk.Fisherman.Bust(Mood.Laughing, Pose.Wave.Swapped).At(-70, -30, 0.7f)
            + Townsfolk.Girl.Bust(Mood.Laughing, Pose.Cheer).At(110, 70, 0.6f),
        Burst(Gold) + Townsfolk.Granny.Holding(Mood.Happy, Goods.HotFood().At(0, -40, 3)).At(-20, -50, 0.72f)
            + Hearts().At(140, -30));

    /// <summary>
    /// The two rows have different scales but the same spacing on the page: 520 * 0.54 and 484 *
    /// 0.58 both come to about 281. Change a row's scale and its spacing together to keep them in
    /// step. The front row is painted second, over the back one. With storm set to false, Watching
    /// closes the story on an empty radar and a laughing Mara.
    /// </summary>
    private static string QuietEvening() => Page.Splash(
        (MenuPictures.Harbour() + Hills(290, 16, 3, "#9ed056", "#3f8f4c")
            + Belt(44, (330, 550), (1.8f, 2.6f), i => Nature.Flowers(i % 2 == 0 ? White : Gold, i))
            + Acting.Lineup(520, Crew.Bruno, Crew.Tomas, Crew.Otto, Crew.Kai, Crew.Rowan).At(-170, 400, 0.54f)
            + Acting.Lineup(484, Crew.Ines, Crew.Petra, Crew.James, Crew.Sigrid).At(-170, 580, 0.58f)
            + Crew.Biscuit.Sitting(Mood.Happy).At(690, 470, 0.6f)).Framed(0, 0, 0.82f),
        Dispatch.Watching(storm: false).At(0, 20, 0.84f));
}
