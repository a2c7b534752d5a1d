/*
 * Paints the town's headland and the grassy foreground as markup, by joining layers from back to
 * front. Draw stacks hills, cliffs, meadow, haze, village and lighthouse in one set of
 * coordinates, where a smaller Y is higher up. Brow and Beam are separate strings, so that a
 * caller can put other things between them and the headland. Turf is shared: it shapes the meadow,
 * clips the haze, and covers the tops of the cliffs and the feet of the hills.
 */
namespace Tidewatch.Art.Pictures.Menu;

using Tidewatch.Art.Pictures.Buildings;
using Tidewatch.Art.Pictures.Coast;
using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>Gullhaven on its cliff, in the coordinates of the seascape.</summary>
public static class Headland
{
    /// <summary>
    /// Draw places the lighthouse from this point, so moving it moves the whole tower.
    /// </summary>
    public static readonly Vector2 Lamp = new(-50, -392);
    private static readonly Ink Cliff = "#a98f98";

    private const string Turf = "M-1290 -300Q-1080 -330 -900 -262Q-720 -236 -560 -170Q-380 -140 -220 -116Q-60 -124 40 -92"
        + "Q110 -72 66 -40Q0 -14 -110 -18Q-190 -6 -250 26Q-380 64 -540 44Q-700 40 -820 76Q-1060 110 -1290 90Z";

    /// <summary>
    /// The lighthouse is drawn with its foot at the origin and its lamp 326 above, so adding 326
    /// brings the lamp back to Lamp and sets the foot at (-50, -66).
    /// </summary>
    public static string Draw(bool lit = true) =>
        Hills() + Cliffs() + Meadow() + Haze() + Village() + Lighthouse(lit).At(Lamp.X, Lamp.Y + 326);

    /// <summary>The lamp's light, from the origin to the right.</summary>
    public static string Beam() =>
        (Veil("M0 -10L900 -105V105L0 10Z", "#fff3b8", 0.6f, sideways: true)
            + Veil("M0 -5L760 -36V36L0 5Z", White, 0.55f, sideways: true)).Blurred(3);

    /// <summary>The grassy brow in front, where the crew stands.</summary>
    public static string Brow()
    {
        const string Ground = "M-1290 290Q-900 270 -560 330Q-200 340 60 410Q250 460 300 570Q350 640 370 730H-1290Z";
        // Tufts and flowers draw from this one scatter in turn, so an extra draw moves those that
        // come after it.
        var chance = new Scatter(5);
        Vector2 Spot() => new(chance.Between(-1280, 200), chance.Between(470, 720));
        // Posts stand 150 apart from -1270 to -820, each a little lower than the last: 312, 313.3,
        // 317.2 and 323.7. Each rail is as long as that gap and sags towards the next post.
        var posts = Repeat(4, i => (Line("M0 -62Q75 -20 150 -56", Straw, 6) + Solid(Slab(-10, -84, 20, 90, 6), Timber, 2.5f))
            .At(i * 150 - 1270, 312 + i * i * 1.3f));
        // The rocks follow the right edge of the ground and are painted before it, so the grass
        // buries their inner sides. The glow and the sandy path are clipped to the ground, as
        // their blur would spill over its edge.
        return new (float X, float Y, float Size)[] { (150, 470, 62), (262, 540, 74), (330, 630, 70), (400, 730, 92) }
                .Each(rock => Nature.Boulder(rock.Size, Cliff, (int)rock.X).At(rock.X, rock.Y))
            + Downward(Ground, "#9ed056", "#5fae48", "#2c7a4c")
            + (Line(Ground, "#e6f08a", 16, 0.7f).Blurred(3)
                + Paint("M-1290 420Q-700 380 -200 430Q120 470 90 510Q-200 560 -620 540Q-1000 540 -1290 600Z", "#ecd09a", 0.9f)
                    .Blurred(3)).Within(Ground)
            + posts + Nature.Tree("#3f9c4c", 4).At(-1150, 430, 3.7f) + Nature.Bush("#3f9c4c", 2, Gold).At(-970, 400, 2.8f)
            + Repeat(90, i => Nature.Tuft(chance.Vary("#5fb04a", 0.3f), i).Scaled(2.2f).At(Spot() + new Vector2(0, 60)))
            + Repeat(26, i => Nature.Flowers(chance.OneOf<Ink>(White, "#ff9ec4", Gold), i).Scaled(2.1f)
                .At(Spot() + new Vector2(0, 66)));
    }

    /// <summary>
    /// Clipped to the turf and laid before the village, so the warm light tints the grass but not
    /// the houses.
    /// </summary>
    private static string Haze() => Glow(Oval(120, -110, 900, 420), "#ffc070", 0.5f).Within(Turf);

    /// <summary>
    /// The farther range comes first. Both end in a flat base at -119, which the meadow hides, as
    /// the turf's upper edge is at -116 by x = -220 and climbs to the west.
    /// </summary>
    private static string Hills() =>
        Downward("M-1290 -440Q-1180 -500 -1060 -420Q-960 -400 -880 -440Q-800 -450 -690 -330Q-560 -310 -440 -210"
            + "Q-300 -170 -220 -119H-1290Z", "#8088cc", "#e0b2bc")
        + Downward("M-1290 -370Q-1120 -400 -980 -340Q-820 -350 -680 -262Q-520 -240 -380 -119H-1290Z", "#4f9490", "#8fb88c");

    private static string Cliffs()
    {
        var chance = new Scatter(2);
        // The points run from right to left and mostly down the page, so that each crag overlaps
        // the one behind it. Gaps of up to 110 are closed by crags 128 wide.
        Vector2[] foot =
        [
            new(56, 36), new(20, 50), new(-30, 58), new(-110, 66), new(-180, 86), new(-260, 118), new(-350, 136), new(-450, 138),
            new(-550, 130), new(-650, 132), new(-750, 150), new(-850, 170), new(-960, 184), new(-1070, 190), new(-1180, 190),
            new(-1280, 184),
        ];
        string Crag(Vector2 at)
        {
            // The height of 104 to 118 carries each top up under the turf, which is painted later;
            // a lower crag could leave a gap below the meadow.
            var (shoulder, height) = (chance.Spread(14), chance.Between(104, 118));
            var ink = chance.Vary(Cliff);
            var face = $"M-66 0L-62 {-height}H{26 + shoulder}L50 -52L62 -4L{shoulder} 12Z";
            return (Downward(face, ink.Lit(0.1f), ink.Shaded(0.4f)) + Paint($"M{shoulder} 12L{shoulder + 8} -56"
                + $"L{shoulder - 6} {-height}H{26 + shoulder}L50 -52L62 -4Z", "#ffcf9a", 0.5f)
                + Line(face + $"M-56 -44L-24 -36L{shoulder + 8} -56", ink.Shaded(0.5f), 2)).At(at.X - 22, at.Y);
        }

        // Each layer goes round all the points before the next begins: shadow, foam, crags,
        // boulders. Done point by point, one crag's foam would lie over its neighbour.
        return foot.Each(at => Paint(Oval(at.X, at.Y + 34, 100, 34), "#14508c", 0.3f)).Blurred(9)
            + foot.Each(at => Paint(Blob(96, 22, (int)at.Y), "#8fe8ee", 0.6f).At(at.X - 10, at.Y + 10)
                + Paint(Blob(80, 15, (int)at.X), White, 0.9f).At(at.X - 16, at.Y + 6))
            + foot.Each(Crag)
            + foot.Each(at => Nature.Boulder(chance.Between(14, 30), Cliff, (int)at.X).At(at.X + chance.Spread(30), at.Y + 16));
    }

    /// <summary>
    /// The dark copy 10 lower shows as a rim under the turf's lower edge. The bright outline and
    /// the paths are clipped, so just the inner half of the outline is seen.
    /// </summary>
    private static string Meadow() =>
        Paint(Turf, "#3d7f45").At(0, 10) + Across(Turf, "#58a94e", "#7cc152", "#bcd964")
        + (Line(Turf, "#eaf092", 8, 0.6f).Blurred(3)
            + Line("M-1290 -10Q-1060 -70 -880 -30T-600 -10Q-470 40 -330 10T-50 -54M-880 -30Q-800 -110 -960 -170", "#f0d6a0", 20))
        .Within(Turf);

    private static string Village()
    {
        var chance = new Scatter(6);
        Ink tiles = "#d9674a", slates = "#4a86cf", leaves = "#58b544";
        // Each entry gives foot, scale and drawing. Buildings further up the page have smaller
        // scales, which makes them look more distant.
        List<(float X, float Y, float Scale, string Markup)> things =
        [
            (-350, -52, 1.05f, RescueBase.Draw(3)),
            (-600, -62, 0.72f, Cottages.Cottage(Cream, tiles)), (-730, -84, 0.7f, Cottages.Townhouse("#ffd98a", slates)),
            (-660, -166, 0.58f, Cottages.NetLoft(Red, Slate)), (-800, -186, 0.56f, Cottages.Cottage(White, Teal)),
            (-920, -84, 0.72f, Cottages.Townhouse("#f7b8b0", tiles)), (-1030, -180, 0.58f, Cottages.Townhouse("#bfe3f0", tiles)),
            (-770, 22, 0.78f, Cottages.NetLoft(Teal, tiles)), (-1080, -70, 0.72f, Cottages.Cottage(White, slates)),
            (-1000, 46, 0.8f, Cottages.Cottage("#ffd98a", tiles)), (-1200, -140, 0.62f, Cottages.NetLoft(Blue, Slate)),
            (-505, -128, 0.8f, Nature.Tree(leaves, 1)), (-190, -92, 0.7f, Nature.Pine("#2c9462", 1)),
            (-150, -84, 0.5f, Nature.Pine("#2c9462", 2)),
            (-660, 20, 0.9f, Nature.Bush(leaves, 1, White)), (-880, 52, 0.85f, Nature.Tree("#f0a230", 2)),
            (-1170, 56, 1, Nature.Tree(leaves, 3)),
            (-840, -112, 0.6f, Nature.Poplar(leaves, 4)), (24, -52, 0.8f, Nature.Bush(leaves, 5, Gold)),
        ];
        // The 26 trees follow the turf's falling upper edge: x goes from -1280 to -605, while y,
        // before the random 0 to 36, goes from -292 to about -173. Every third one is a Tree and
        // the others are Pines.
        things.AddRange(Enumerable.Range(0, 26).Select(i =>
            (i * 27 - 1280f, -292 + i * i * 0.19f + chance.Between(0, 36), chance.Between(0.5f, 0.72f),
            i % 3 == 0 ? Nature.Tree(chance.Vary(leaves), i) : Nature.Pine(chance.Vary("#2c9462"), i))));
        // Sorting by foot puts nearer things in front, so the order of the list matters only
        // between equal feet.
        return things.OrderBy(thing => thing.Y).Each(thing => thing.Markup.At(thing.X, thing.Y, thing.Scale));
    }

    /// <summary>
    /// Drawn upwards from a foot at the origin, with details laid over the tower. The light comes
    /// from the right, so Turned shades from dark on the left to a dawn tint. Unlit, the lantern is
    /// dark and has no glow.
    /// </summary>
    private static string Lighthouse(bool lit)
    {
        const string Tower = "M-33 -290H33L56 0Q0 22 -56 0Z";
        string Turned(string path, Ink ink) =>
            Across(path, ink.Shaded(0.38f), ink.Shaded(0.08f), ink, ink.Mixed(Seascape.Dawn, 0.45f));
        string Part(string path, Ink ink) => Turned(path, ink) + Line(path, Darkened(ink), 2);
        // The halves 42, 49 and 56 are each slightly wider than the tower at that height, and
        // clipping to the tower trims them to its slope.
        string Stripe(int half) => Turned($"M{-half} 0Q0 18 {half} 0V48Q0 66 {-half} 48Z", Red);
        var window = Solid("M-7 10V-4A7 7 0 0 1 7 -4V10Z", Gold, 2);
        return Glow(Oval(-30, 6, 110, 22), Ink.Shadow, 0.5f) + Turned(Tower, White)
            + Repeat(3, i => Stripe(42 + i * 7).At(0, i * 96 - 256)).Within(Tower)
            + Line(Tower, Darkened(Steel), 2) + window.At(4, -176) + window.At(4, -80)
            + Solid("M-11 11V-22A15 15 0 0 1 19 -22V10Z", Navy, 2)
            + Part("M-46 -298H46L34 -278Q0 -270 -34 -278Z", Navy)
            + Downward(Slab(-26, -352, 52, 54), lit ? [Gold, "#fffbe0", Gold] : [Slate, Deep])
            + Line("M26 -352V-298M10 -352V-298", Deep, 2.5f).Paired()
            + Line("M-46 -318H46" + Repeat(8, i => $"M{i * 13.1f - 46} -318v20"), Deep, 2.5f)
            + Part("M-37 -350Q-26 -380 0 -388Q26 -380 37 -350Z", Red) + Tube("M0 -390V-410", Gold, 2.5f, 1)
            + Solid(Disc(0, -392, 6), Gold)
            + When(lit, Glow(Disc(0, -326, 90), "#fff3b0", 0.85f));
    }
}
