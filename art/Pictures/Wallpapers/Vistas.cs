/*
 * Composes five landscapes as markup, each a single sum whose order is the painting order: sky,
 * sun or aurora, far land, haze, landmarks, then the foreground. Distance supplies the planes and
 * the Belt scatter, while the chapters' own classes supply buildings and plants. Coordinates run
 * about the origin, so the visible area is x from -960 to 960 and y from -540 to 540. Moving a
 * term in a sum changes what hides what, and a Haze pales only the terms before it.
 * WallpaperPictures adds the figures on top and shifts the whole into place.
 */
namespace Tidewatch.Art.Pictures.Wallpapers;

using Tidewatch.Art.Pictures.City;
using Tidewatch.Art.Pictures.Delta;
using Tidewatch.Art.Pictures.Forest;
using Tidewatch.Art.Pictures.Island;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Menu;
using Tidewatch.Art.Pictures.Pass;
using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Wallpapers.Distance;

/// <summary>The places of chapters two to six on a fine day, with nobody in them: 1920×1080 about the origin.</summary>
public static class Vistas
{
    public static string Reedmere()
    {
        // The sails are turned before they are narrowed, so the narrowing stays level whatever the
        // angle. The finished mill is used twice, at 0.8 far off and at 2.2 near.
        var windmill = Polder.Windmill(ruined: false) + Polder.Sails().Turned(24).Scaled(0.85f, 1).At(-16, -116);
        // Stroke and fill share this outline. The stroke of 16 is painted first, so the fill hides
        // its inner half and a rim of 8 stays along the shore.
        const string Bank = "M-1000 -70H1000V20Q760 60 520 20Q200 -20 -100 10Q-400 90 -700 110Q-880 120 -1000 90Z";
        // The sky reaches to -60, 10 past the start of the water at -70, so no gap opens between
        // them. Hills fills down to 560 and must come before Plain, or it would bury the water.
        return Sky(-60, "#3f8fdc", "#8fd0f0", "#fff0c8") + Sun("#fff0b0", 56).At(300, -300) + Clouds()
            + Hills(-96, 14, 2, "#a9d3b4", "#8fc49a") + Plain(-70, "#c4ecec", "#52bcc8", "#2b8fb0", "#1c6690")
            + Glints(150, 20, 540, "#eafcff") + Line(Bank, "#d9cf9a", 16) + Downward(Bank, "#b4d878", "#78b850")
            + Belt(30, (-76, -56), (0.5f, 0.8f), i => Nature.Poplar(Marsh.Sallow.Mixed(Teal, 0.3f), i)) + Haze(-100, Cream, 0.5f)
            + windmill.At(120, -44, 0.8f) + Marsh.Tulips().At(-60, -28, 0.8f) + Marsh.Willow(Marsh.Sallow, 2).At(-290, 10, 1.6f)
            + windmill.At(-520, 40, 2.2f) + Marsh.Haystack().At(-700, 76, 1.5f) + Marsh.Willow(Marsh.Sallow, 1).At(-860, 80, 2.4f)
            + Polder.OnStilts(Polder.Gabled).At(540, 30, 1.3f) + Polder.OnStilts(Polder.Thatched).At(800, 70, 1.7f)
            + Marsh.Heron().At(-760, 330, 3.4f)
            + Belt(13, (420, 530), (1.8f, 2.8f), i => Marsh.Lilies(i % 2 == 0 ? White : Palette.Pink, i))
            + Repeat(4, i => Marsh.Reeds(Marsh.Rush, i + 1).At(-950 + i * 70, 540 + i * 22, 5 - i * 0.4f)).Paired();
    }

    public static string Karsten()
    {
        Ink[] walls = ["#c9b7a8", "#a9b8cf", "#c99a8a", "#b3c2b4"];
        // Rays spread from a spacing of 110 at the far edge to 300 at the near one, and the cross
        // lines fall at 140, 148, 172 and so on to 532. Their gaps grow from 8 to 104, which gives
        // the square its depth.
        var paving = Repeat(25, i => $"M{(i - 12) * 110} 120L{(i - 12) * 300} 560")
            + Repeat(8, i => $"M-1000 {140 + i * i * 8}H1000");
        // Remainders vary the buildings without chance. A skyline slab with index 3 has its top at
        // -170 - 111 % 90, which is -191, and the towers take 4 to 6 as their second argument. The
        // haze falls between the towers and the landmarks, so the latter keep their full colour.
        return Sky(40, "#3a4ea8", "#9a86cf", "#ffab9a", "#ffe0a0") + Sun("#ffd98a", 70).At(-420, -170) + Clouds()
            + Belt(26, (20, 40), (0.7f, 1.3f), i => Paint(Slab(-44, -170 - i * 37 % 90, 88, 300), "#b096c4"))
            + Plain(20, "#d9bfb4", "#d8c4b0", "#a8949c") + Line(paving, "#7a6a84", 2, 0.25f)
            + Belt(13, (20, 50), (1, 1.25f), i => Streets.Tower(walls[i % 4], 4 + i * 5 % 3, 66 + i % 2 * 20, 66))
            + Haze(-60, "#ffc8a0", 0.6f)
            + Downtown.Townhouse().At(-470, 120, 1.8f) + Downtown.Shop().At(-130, 120, 1.7f)
            + Downtown.Hospital().At(840, 130, 1.8f)
            + Downtown.ApartmentBlock().At(-800, 150, 2.1f) + Downtown.TownHall().At(400, 130, 2.6f)
            + Belt(6, (200, 220), (1.6f, 1.8f), i => Streets.Planted(Nature.Tree(i % 2 == 0 ? Palette.Pink : Palette.Leaf, i)))
            + Streets.Fountain().At(470, 370, 2.8f) + Streets.Car(Teal).At(800, 330, 2.3f) + Streets.Lamp().At(-860, 480, 4.6f)
            + Streets.Hydrant().At(200, 490, 3);
    }

    public static string Amberwood()
    {
        // Indexes ending in 3, 4, 8 or 9 fall to the default, so amber trees come twice as often
        // as each other kind: 28 of the 70 in the far belt.
        static string Autumn(int i) => (i % 5) switch
        {
            0 => Nature.Pine(Woods.Olive.Shaded(0.2f), i),
            1 => Woods.Birch(i),
            2 => Nature.Tree(Woods.Rust, i),
            _ => Nature.Tree(Woods.Amber, i),
        };

        // Three ranges of hills step down the picture, each covering the foot of the one behind.
        // The pale path lies on the nearest range and must come before the tree and litter belts,
        // which stand over it. Belt spaces and seeds by its count, so changing a count moves all
        // its items.
        return Sky(0, "#58a8d8", "#bfe0e0", "#ffe6a8", "#ffc880") + Sun("#ffe08a", 64).At(-140, -260) + Clouds()
            + Hills(-150, 60, 3, "#d8b0a8", "#f0c8a0") + Hills(-60, 30, 4, "#dca868", "#d89850")
            + Belt(70, (-70, 0), (0.5f, 0.85f), Autumn) + Haze(-90, "#ffe0a0", 0.7f)
            + Hills(50, 22, 5, "#d8c860", "#b4a844", "#7c8434")
            + Paint("M-330 70Q-100 170 -260 260Q-420 400 -100 560H800Q200 380 20 270Q40 150 -280 70Z", "#f0d49a", 0.9f).Blurred(3)
            + Belt(19, (60, 100), (1.2f, 1.7f), Autumn) + Cabins.Lookout(ruined: false).At(-540, 160, 2.4f)
            + Cabins.LogCabin.Standing.At(-230, 150, 1.6f)
            + Belt(70, (200, 560), (1.3f, 2.8f), i => i % 2 == 0 ? Woods.Litter(i) : Nature.Tuft(Woods.Olive, i))
            + Nature.Tree(Woods.Rust, 3).At(-900, 400, 5.6f) + Nature.Tree(Woods.Amber, 8).At(910, 380, 5.8f)
            + Woods.Toadstools().At(-740, 500, 4) + Woods.Stump().At(780, 490, 3.4f);
    }

    public static string Frosthorn()
    {
        // Both ribbons are joined first, so the one blur in the sum below softens them together.
        var aurora = Line("M-1000 -300Q-600 -520 -200 -400T500 -420T1100 -380", "#6af0c0", 90, 0.6f)
            + Line("M-1000 -420Q-500 -600 -100 -490T1000 -520", "#b48cf5", 70, 0.5f);
        // The stars give Belt a "near" height above the far one, so they grow larger towards the
        // top of the sky instead of the bottom. The golden glow follows the two houses to light
        // them, and the next hills come after it to keep the foreground snow white. The snowflakes
        // are last and fall in front of the whole landscape.
        return Sky(60, "#141f58", "#2f4f9f", "#7f8fd8", "#ffc4c0") + aurora.Blurred(30)
            + Belt(140, (-240, -540), (0.5f, 1), i => Paint(Disc(0, 0, 1 + i % 3), White, 0.8f))
            + Belt(8, (0, 20), (1.4f, 1.8f), i => Snowfields.Peak(125, 165, i)) + Haze(-40, "#c8c0f0", 0.7f)
            + Snowfields.Peak(150, 240, 8).At(60, 70, 2.2f) + Snowfields.Peak(125, 165, 12).At(-620, 80, 2.2f)
            + Hills(70, 26, 6, "#dfe8fb", "#9fb8e8")
            + Belt(36, (100, 150), (0.8f, 1.3f), i => Snowfields.SnowyFir(Palette.Fir, i))
            + Chalets.Hospice().At(440, 190, 1.7f) + Chalets.SnowedIn(Chalets.Chalet).At(730, 220, 1.6f)
            + Glow(Oval(560, 170, 420, 170), Gold, 0.3f) + Hills(310, 24, 7, White, "#b4cdf0")
            + Snowfields.SnowyFir(Palette.Fir, 2).At(-880, 470, 5) + Snowfields.SnowyFir(Palette.Fir, 4).At(920, 430, 3.4f)
            + Snowfields.Snowman().At(330, 470, 3.6f)
            + Belt(170, (-540, 540), (0.7f, 1.4f), i => Paint(Disc(0, 0, 2 + i % 3), White, 0.7f));
    }

    public static string EmberIsle()
    {
        const string Beach = "M-1000 400Q-600 330 -200 310Q300 240 1000 230V560H-1000Z";
        // The nine puffs drift left by the square of their index, from 0 to -320, while they rise
        // evenly to -208 and swell from 34 to 106. Only the lowest three are lit amber from below.
        var smoke = Repeat(9, i => Downward(Disc(i * i * -5, i * -26, 34 + i * 9), "#b498c0", i < 3 ? Amber : "#8a6c9c"));
        // The sun's disc reaches to 26, and the water painted after it starts at 0, so its lowest
        // part is hidden as if it were setting. The glow at the same x of 520 is its light on the
        // water. Smoke, crater glow and volcano share the x of -330 and must move together.
        return Sky(20, "#40348c", "#b45ca8", "#ff8f78", "#ffd88a") + Sun("#ffc870", 76).At(520, -50) + Clouds()
            + Plain(0, "#f0a8a8", "#3cb8c4", "#38d0c8", "#9af0d8") + Glow(Oval(520, 60, 240, 200), "#ffe0a0", 0.8f)
            + Glints(130, 10, 330, "#fff0d8") + smoke.At(-330, -370) + Glow(Disc(-330, -370, 220), Amber, 0.7f)
            + Downward(Oval(-330, 40, 560, 104), "#ffe0b0", "#f0c890") + Volcanics.Volcano().At(-330, 10, 1.8f)
            + Village.Temple(ruined: false).At(-600, 100, 0.8f) + Village.RoundHut(ruined: false).At(-110, 116, 0.7f)
            + Village.Ferry().At(-420, 230, 0.9f) + Line(Beach, White, 34, 0.8f).Blurred(3)
            + Downward(Beach, "#ffe8b8", "#e0a878")
            + Tropics.Palm(Tropics.Jungle, 18, 96).At(-930, 500, 6) + Tropics.Palm(Palette.Leaf, -22, 110).At(930, 400, 5.6f)
            + Tropics.Idol().At(-620, 480, 2.6f) + Tropics.Fern(Tropics.Jungle, 38).At(-860, 560, 4.6f)
            + Tropics.Fern("#c2477e", 30).At(880, 480, 4);
    }

    /// <summary>
    /// Shared by the daylight and dusk views; Frosthorn has its aurora and stars instead.
    /// </summary>
    private static string Clouds() => Seascape.Cloud(1).At(-700, -370, 0.9f) + Seascape.Cloud(2).At(700, -230, 0.7f);
}
