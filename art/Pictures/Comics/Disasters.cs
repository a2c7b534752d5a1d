/*
 * Composes the large disaster scenes that comic panels use as backgrounds. Each public method
 * returns one string, summed from the sky forward, so the order of the terms is the order of
 * depth, and rain or snow ends the sum where there is any. Belt scatters many copies over a band
 * of heights with a range of scales, and Elements supplies waves, smoke, fire and weather. The
 * callers choose the part of a scene that a panel shows and add the characters. Shaken builds on
 * Square, and Flooded relies on Sunk to stand things in water.
 */
namespace Tidewatch.Art.Pictures.Comics;

using Tidewatch.Art.Pictures.Buildings;
using Tidewatch.Art.Pictures.City;
using Tidewatch.Art.Pictures.Coast;
using Tidewatch.Art.Pictures.Delta;
using Tidewatch.Art.Pictures.Forest;
using Tidewatch.Art.Pictures.Island;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Menu;
using Tidewatch.Art.Pictures.Pass;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Comics.Elements;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Wallpapers.Distance;

/// <summary>The six places at their worst, with nobody in them: sets of 1920×1080 about the origin.</summary>
public static class Disasters
{
    /// <summary>
    /// Swell is public because the sandbag page in DeltaComic draws its waves with it too; a new
    /// value recolours both seas.
    /// </summary>
    public static readonly Ink Swell = "#1f6a9c", Floodwater = "#5a9ca4";

    /// <summary>
    /// Gloom comes after the headland and before the lightning, so the land goes dark while the
    /// bolt and the waves keep their full colour. The three rows of billows come forward by growing
    /// from 1 to 1.3 to 1.7 and by darkening by 0, 0.15 and 0.3, with the breakers painted between
    /// them.
    /// </summary>
    public static string Storm() =>
        Sky(0, "#1b2048", "#3c4680", "#7a84b4") + Overcast("#4a5288") + Plain(Seascape.Horizon, "#3c6a9c", "#143058")
        + Headland.Draw(lit: false) + Gloom("#141c48", 0.48f) + Lightning().At(260, -580, 0.95f)
        + Breaker(Swell).At(200, 250, 0.8f) + Billows(Swell).At(0, 250) + Breaker(Swell).At(-430, 420, 0.45f)
        + Billows(Swell.Shaded(0.15f)).At(120, 400, 1.3f) + Billows(Swell.Shaded(0.3f)).At(-60, 520, 1.7f) + Rain();

    /// <summary>
    /// The wide sandy band is laid before the buildings so that they stand on top of it. Its T
    /// command mirrors the control point (-300, 480) about (0, 330), giving (300, 180), which keeps
    /// the bend smooth. Wreckage lower in the scene is mostly drawn larger, to look closer.
    /// </summary>
    public static string WreckedShore() =>
        Seascape.Sky() + Seascape.Cloud(2).At(-420, -380) + Seascape.Sea() + Hills(-20, 22, 8, "#f6e2b0", "#e0c088")
        + Hills(50, 26, 3, "#a8d468", "#58a04a") + Line("M-1000 470Q-300 480 0 330T1000 170", "#ead0a0", 130)
        + Scenery.Lighthouse(ruined: true).At(560, 70, 2.1f) + Nature.Pine(Palette.Fir, 1).At(-640, 60, 2, -12)
        + Ruins.Of(Cottages.Walls, White, Sidings.Boards, Blue).At(-430, 90, 1.9f)
        + Ruins.Of(Cottages.Walls, Cream, Sidings.Bricks, Red).At(230, 80, 1.6f) + Wreckage.FallenPole().At(-100, 110, 1.7f)
        + Wreckage.WreckedBoat().At(440, 270, 3.2f) + Wreckage.FallenTree().At(520, 480, 2.8f)
        + Scenery.Driftwood(1).At(200, 420, 2.4f) + Seascape.Gull(1).At(20, -330);

    /// <summary>
    /// Sunk must come before At, because its clipping shape lies round the thing's own origin, at
    /// the waterline. The depth is then scaled with the thing: 24 at a scale of 2.1 hides about 50
    /// units of the windmill. The sails are joined to the mill first, so both go down together. The
    /// houses go through Polder.Flooded instead.
    /// </summary>
    public static string Flooded() =>
        Sky(-60, "#56688c", "#9ab0c4", "#dfe6d8") + Overcast("#7c8cac") + Hills(-96, 14, 2, "#8fb0a8", "#7fa496")
        + Belt(24, (-70, -56), (0.5f, 0.8f), i => Nature.Poplar(Marsh.Sallow.Mixed(Teal, 0.4f), i))
        + Plain(-70, "#bcd8d4", Floodwater, "#2f6c84") + Glints(150, -50, 540, "#eafcff")
        + (Polder.Windmill(ruined: false) + Polder.Sails().At(-16, -116, turn: 20)).Sunk(24).At(-520, 30, 2.1f)
        + Marsh.Willow(Marsh.Sallow, 1).Sunk(26).At(-800, 190, 2.6f) + Marsh.Willow(Marsh.Sallow, 2).Sunk(26).At(700, 20, 2)
        + Polder.Flooded(Polder.Boathouse).At(-110, 10, 1.5f) + Polder.Flooded(Polder.Thatched).At(400, 30, 1.9f)
        + Polder.Flooded(Polder.Gabled).At(-260, 330, 3.4f) + Marsh.Haystack().Sunk(12).At(130, 110, 2)
        + Flood.Flotsam().At(-680, 450, 2.4f) + Rain(10);

    /// <summary>
    /// Damage is added here and not in Square, because CityComic shows the same square without it.
    /// Smoke is painted before the buildings and so rises from behind them. The townhouse and the
    /// apartment block lean opposite ways, by -6 and 5 degrees, while the crack and the wrecks lie
    /// across the ground in front.
    /// </summary>
    public static string Shaken() =>
        Square() + Smoke("#c8b4b0").At(-700, 40) + Smoke("#c8b4b0").At(60, -20) + Downtown.Flats.Ruin.At(-760, 150, 2.3f)
        + Downtown.RuinedTownHall().At(20, 110, 2.5f)
        + Downtown.Townhouse().At(-400, 130, 2, -6) + Downtown.Bakery.Ruin.At(470, 130, 2.1f)
        + Downtown.ApartmentBlock().At(820, 160, 2.2f, 5) + Landforms.Crack(150, 8, Deep, Cream, 3).At(-100, 330, 4)
        + Quake.CrushedBus().At(-440, 400, 2.8f) + Quake.Slabs().At(560, 340, 2.2f) + Quake.FallenLamp().At(-20, 490, 2.4f);

    /// <summary>An empty square of Karsten before its leaning towers.</summary>
    public static string Square() =>
        Sky(40, "#5a78c8", "#c8a8c8", "#ffd8a8") + Seascape.Cloud(2).At(380, -380, 0.8f) + Plain(0, "#d8c0b0", "#a08c98")
        + Belt(13, (10, 40), (1.2f, 1.6f),
            i => Streets.Tower(i % 2 == 0 ? Steel : Straw, 4 + i % 3, 70, 66).Turned(i * 5 % 9 - 4))
        + Haze(-40, "#ffd0b0", 0.7f) + Belt(16, (160, 540), (1.2f, 2.4f), i => Wreckage.Grit(50, i));

    /// <summary>
    /// Even indexes give rust trees with a blaze, odd ones amber trees without. The blaze is joined
    /// to its tree inside the Belt callback, so it takes on that tree's place and scale.
    /// Woods.BurntPine and Woods.CrackedEarth are passed as the callbacks themselves and receive
    /// the index directly. The gold embers come last, over everything.
    /// </summary>
    public static string Wildfire() =>
        Sky(0, "#4a2848", "#c8503c", "#ffb050") + Belt(7, (-130, -90), (0.9f, 1.3f), _ => Smoke("#6a4450"))
        + Hills(-90, 36, 4, "#8a4438", "#6a3838") + Belt(17, (-90, -30), (0.7f, 1.3f), _ => Blaze())
        + Belt(26, (-20, 30), (1.1f, 1.6f), Woods.BurntPine) + Hills(50, 22, 5, "#d8a050", "#8a6a34")
        + Belt(9, (90, 150), (1.9f, 2.6f), i => Nature.Tree(i % 2 == 0 ? Woods.Rust : Woods.Amber, i)
            + When(i % 2 == 0, Blaze().At(0, -66, 0.42f)))
        + Cabins.LogCabin.Standing.At(-480, 250, 2.1f) + Belt(12, (280, 540), (1.6f, 2.6f), Woods.CrackedEarth)
        + Belt(80, (-500, 300), (0.7f, 1.3f), i => Paint(Disc(0, 0, 2 + i % 3), Gold, 0.85f));

    /// <summary>
    /// Haze is laid between the row of far peaks and the single large one, which pales only the row
    /// behind. The white hills at 330 follow the chalets, so they cover whatever reaches down into
    /// them. The snow is already part of the scene, and a panel that uses it needs no more.
    /// </summary>
    public static string Snowbound() =>
        Sky(60, "#4a5c94", "#9ab0d8", "#e4ecfa") + Belt(8, (0, 20), (1.5f, 2), i => Snowfields.Peak(125, 165, i))
        + Haze(-60, "#dce6fa", 0.8f) + Snowfields.Peak(150, 240, 8).At(-300, 80, 2.3f) + Hills(70, 26, 6, "#eef4ff", "#a4bce8")
        + Belt(24, (100, 150), (0.9f, 1.4f), i => Snowfields.SnowyFir(Palette.Fir, i)) + Chalets.Hospice().At(380, 190, 1.9f)
        + Chalets.Buried(Chalets.Chalet).At(-520, 240, 2.2f) + Hills(330, 24, 7, White, "#b4cdf0") + Snow();

    /// <summary>
    /// IslandComic uses this scene in several panels with different offsets, so moving the volcano
    /// or the village changes what each of them shows.
    /// </summary>
    public static string Eruption()
    {
        // At lifts a bomb above the vent and Turned then swings it round the vent; the other way
        // about, the bombs would not fan out. The turns run from -84 to 84 in steps of 28, with i
        // = 3 straight up, and the distances cycle through 200, 260 and 320. The trail is turned
        // by 90 degrees to point back down: for a bomb at 200 its length of 190 ends 10 short of
        // the vent.
        var bombs = Repeat(7, i => (Veil("M0 -16L190 0L0 16Z", Gold, 0.9f, sideways: true).Turned(90) + Volcanics.Bomb())
            .At(0, -200 - i % 3 * 60).Turned(i * 28 - 84));
        // Smoke, bombs and blaze are built round the vent as their origin and moved to (-200,
        // -240) as one. They come before the sea and the volcano, so the cone hides the foot of
        // the plume. The glows, the island and the cone share x = -200 and have to move together.
        return Sky(60, "#2a1840", "#8a2c50", "#ff8048") + Overcast("#5a3858") + Glow(Disc(-200, -230, 620), Amber, 0.9f)
            + (Smoke("#6a4460").Paired().Scaled(1.1f) + bombs + Blaze().At(0, 30, 1.5f)).At(-200, -240)
            + Plain(60, "#e0705c", "#5a4a88", "#22487c") + Glow(Oval(-200, 240, 420, 260), Amber, 0.6f)
            + Glints(130, 80, 540, "#ffd8a8") + Downward(Oval(-200, 130, 540, 90), "#e8b890", "#b88068")
            + Volcanics.Volcano().At(-200, 100, 1.6f) + Village.Temple(ruined: false).At(-500, 180, 0.8f)
            + Village.RoundHut(ruined: false).At(30, 196, 0.7f) + Tropics.Palm(Tropics.Jungle, 18, 96).At(220, 170, 1.2f);
    }

    /// <summary>Standing in water that hides it up to the given height.</summary>
    private static string Sunk(this string thing, float depth) =>
        Line(Oval(0, 0, 46, 9), White, 1.5f, 0.7f) + thing.At(0, depth).Within("M-200 -400H200V-20H60V-6Q0 16 -60 -6V-20H-200Z");
}
