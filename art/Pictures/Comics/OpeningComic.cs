/*
 * Draws three comic pages as strings of vector markup, which the Comic base class takes through
 * Pages. Each page method hands its scenes to a Page layout, which moves a scene's origin to the
 * middle of its panel and trims it to the outline. Within a scene, markup added later is painted
 * over what came before, so backdrops come first.
 */
namespace Tidewatch.Art.Pictures.Comics;

using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Coast;
using Tidewatch.Art.Pictures.Icons;
using Tidewatch.Art.Pictures.Menu;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Comics.Devices;
using static Tidewatch.Art.Pictures.Comics.Elements;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Wallpapers.Distance;

/// <summary>The storm hits Gullhaven, and the crew turns out.</summary>
public sealed class OpeningComic() : Comic(0)
{
    protected override string[] Pages => [QuietEvening(), Storm(), TurningOut()];

    /// <summary>
    /// Behind pales only the sky; James and the gulls are added after its cream wash and keep their
    /// full colour.
    /// </summary>
    private static string QuietEvening() => Page.WideThenTwo(
        MenuPictures.Harbour().Framed(-200, 0),
        Seascape.Sky().Behind(200, -380) + Crew.James.Holding(Mood.Laughing, Goods.HotFood().Scaled(3)).At(-20, -50, 0.68f)
            + Seascape.Gull(1).At(-20, -150, 1.5f) + Seascape.Gull(0).At(170, -90) + Seascape.Gull(-1).At(-180, -40, 0.8f),
        Dispatch.Watching(storm: true));

    /// <summary>
    /// Rain() ends both small scenes so that it falls in front of the boat and the faces.
    /// </summary>
    private static string Storm() => Page.TwoThenWide(
        Sky(560, Deep, "#7a84b4") + Breaker(Disasters.Swell).At(130, 220, 0.85f) + Boats.Trawler().At(-110, 140, 2, -20)
            + Billows(Disasters.Swell).At(0, 164, 0.6f) + Rain(),
        Streaks("#4a5288") + Townsfolk.Granny.Bust(Mood.Worried, Pose.Rest).At(-96, -30, 0.86f)
            + Townsfolk.Girl.Bust(Mood.Surprised, Pose.Alarmed).At(110, 50, 0.74f) + Rain(),
        Disasters.Storm().Framed(-90, 0));

    /// <summary>
    /// James's origin lies 520 below the panel's middle, past its lower edge at 436, so the outline
    /// cuts off whatever of him reaches that far.
    /// </summary>
    private static string TurningOut() => Page.TwoThenWide(
        Dispatch.Hearing(Scenery.Lighthouse(ruined: true).At(0, 64, 0.8f), Mood.Worried),
        Burst(Amber) + Crew.James.Bust(Mood.Determined, Pose.Rest).At(0, 10, 1.45f, -5),
        Disasters.WreckedShore().Framed(40, 0) + Acting.Veteran.Standing(Mood.Determined, Pose.Hips).At(-440, 410, 0.5f)
            + Acting.Recruit.Standing(Mood.Surprised, Pose.Rest).At(-290, 330, 0.44f)
            + Crew.James.Standing(Mood.Determined, Pose.Point).At(-110, 520, 0.68f));
}
