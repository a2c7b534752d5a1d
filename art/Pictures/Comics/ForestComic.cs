/*
 * Draws the three pages of comic 4, in which fire gives way to rain and then to snow. The base
 * class takes the strings from Pages in order and numbers the pictures from 1. Scorched is the
 * burnt ground behind panels on the first and last pages, which ties them to one place. Elements
 * supplies the fire and weather, and the order within a sum decides whether they fall behind or in
 * front of the figures.
 */
namespace Tidewatch.Art.Pictures.Comics;

using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Coast;
using Tidewatch.Art.Pictures.Forest;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Pass;
using Tidewatch.Art.Pictures.Units;
using Tidewatch.Art.Pictures.Wallpapers;
using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Comics.Devices;
using static Tidewatch.Art.Pictures.Comics.Elements;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Wallpapers.Distance;

/// <summary>The last flame goes out, the rain comes, and higher up it falls as snow.</summary>
public sealed class ForestComic() : Comic(4)
{
    protected override string[] Pages => [LastFlame(), Downpour(), CallFromFrosthorn()];

    /// <summary>
    /// Overcast normally hangs down to about y = -250, so moving it by 140 brings its edge to about
    /// -110, well into the small panel. The three drops sit at y = 70, -30 and -130 and shrink from
    /// 1.6 to 1.3 to 1, so the highest looks farthest away.
    /// </summary>
    private static string LastFlame() => Page.WideThenTwo(
        Scorched() + Glow(Disc(370, 200, 700), Ember, 0.6f) + Smoke("#6a4450").At(370, 120, 1.3f)
            + Blaze().At(370, 340, 1.9f) + Crew.Bruno.Gripping(Mood.Determined, Hose()).At(-320, 48, 1)
            + Spray(110).At(380, 220),
        Scorched() + Smoke(Steel).At(110, 110, 0.5f) + Wilds.BurntLog().At(120, 150, 1.8f)
            + Crew.James.Bust(Mood.Happy, Pose.Rest).At(-120, 0, 0.86f) + Sweat().At(-120, 0, 0.85f),
        Sky(560, Slate, Steel) + Overcast(Slate).At(0, 140) + Crew.Rowan.Bust(Mood.Surprised, Pose.Present).At(-90, -46, 0.82f)
            + Repeat(3, i => Drop().At(150 - i % 2 * 30, 70 - i * 100, 1.6f - i * 0.3f)));

    /// <summary>
    /// The rainbow follows the vista but precedes the tree, animals and crew, so it stays behind
    /// them. Rain(8) falls more steeply than the default slant of 24, and both panels pass 8 so
    /// that they show the same shower. In the large panel it sits inside the framed group and is
    /// scaled by 0.82 with the rest.
    /// </summary>
    private static string Downpour() => Page.Splash(
        (Vistas.Amberwood() + Rainbow().At(-60, 60)
            + Nature.Tree(Palette.Leaf, 8).At(-200, 300, 5.6f)
            + Belt(7, (400, 520), (1.8f, 2.6f), _ => Scenery.Puddle()) + Animals.Fawn.Standing.At(-480, 450, 4.2f)
            + Animals.Fox.Standing.At(-700, 470, 3.4f) + Animals.Bear.Standing.Mirrored().At(740, 450, 3.4f)
            + Acting.Lineup(380, Crew.Rowan, Crew.Bruno, Crew.James).At(190, 460, 0.56f) + Rain(8)).Framed(0, 0, 0.82f),
        Burst(Green) + Crew.Rowan.Bust(Mood.Laughing, Pose.Rest).At(0, 10, 1.15f) + Rain(8));

    /// <summary>
    /// The outer panels add Snow themselves, while the middle one gets it from Disasters.Snowbound.
    /// The avalanche heap, the car and the helicopter are added after that snow, so no flakes cross
    /// them.
    /// </summary>
    private static string CallFromFrosthorn() => Page.Columns(
        Scorched() + Crew.James.Bust(Mood.Surprised, Pose.Rest).At(0, 20, 1.35f) + Snow() + Flake().At(130, -280, 1.4f)
            + Flake().At(-150, -220, 0.9f, 20),
        Disasters.Snowbound().Framed(-300, 0) + Winter.AvalancheHeap().At(60, 330, 3) + Winter.BuriedCar().At(-130, 390, 2.2f)
            + Icons.Vehicles.Helicopter(0.6f).At(100, -290, 3.6f, 12),
        Streaks(Violet) + Crew.Sigrid.Bust(Mood.Determined, Pose.ThumbsUp).At(-70, 10, 1.1f) + Snow());

    /// <summary>A hose whose jet arches away to the right.</summary>
    private static string Hose() =>
        Tube("M-260 120Q-140 0 0 0H230", Cream, 30, 3) + Downward("M290 -9Q560 -10 740 120L620 170Q520 40 290 9Z", White, Glass)
        + Line("M330 0Q540 10 670 130", White, 6) + Solid("M220 -22L300 -12V12L220 22Z", Gold, 3);

    /// <summary>
    /// Haze comes after the burnt pines on purpose: it greys them and sets them back from the
    /// figures.
    /// </summary>
    private static string Scorched() =>
        Sky(160, Slate, Steel, Cream) + Hills(120, 20, 5, "#a89868", "#6a5c48")
        + Belt(22, (110, 190), (1.5f, 2.2f), Woods.BurntPine) + Haze(60, Steel, 0.6f);

    /// <summary>
    /// One arm, 50 long with a barbed tip, is repeated six times round the origin, a turn of 60
    /// degrees each.
    /// </summary>
    private static string Flake() => Around(6, Line("M0 0V-50M-14 -40L0 -28L14 -40", White, 6));
}
