/*
 * Composes the emblem, the name and the banners, and yields them once in general form and once per
 * language. Draw runs InLanguage over Editions, giving four pictures for each, then adds three
 * that are common to all. Title, Banner and Seal are drawn about x = 0 and moved onto their tiles
 * by the caller. Lettering supplies text as outlines, which are then swollen and filled like other
 * shapes.
 */
namespace Tidewatch.Art.Pictures.Interface;

using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The game's name and emblem, alone and with the words that change by language.</summary>
public sealed class Logo : IPictureSet
{
    /// <summary>
    /// The last two texts are the seal's upper and lower line, so their order follows the language:
    /// French puts "Édition" first, English "Collector’s".
    /// </summary>
    private static readonly Edition[] Editions =
    [
        new("cs", "Czech", "Pobřežní záchranáři", "Sběratelská", "edice"),
        new("en", "English", "Coastal Rescue", "Collector’s", "Edition"),
        new("fr", "French", "Sauveteurs du littoral", "Édition", "Collector"),
        new("de", "German", "Die Küstenretter", "Sammler-", "edition"),
        new("pl", "Polish", "Ratownicy wybrzeża", "Edycja", "kolekcjonerska"),
        new("ru", "Russian", "Береговые спасатели", "Коллекционное", "издание"),
    ];

    public IEnumerable<Picture> Draw() => Editions.SelectMany(InLanguage).Concat(
    [
        Picture.Tile("ui/logo", 720, 330, Title().At(360, 0)),
        Marks.Centred("ui/emblem", 220, Emblem()),
        WindowIcon,
    ]);

    /// <summary>The emblem filling a square of 256, which the window, the program's file and the task bar show.</summary>
    public static Picture WindowIcon => Marks.Centred("ui/window-icon", 256, Emblem().At(0, 0, 1.18f)) with { Density = 1 };

    /// <summary>A lighthouse at dawn in a lifebuoy, 212 across about the origin.</summary>
    public static string Emblem()
    {
        // Serves as fill, clip and contour. The red bands are wider than the tower and are cut to
        // its slanting sides, and the contour then covers the cuts.
        const string Tower = "M-12 -22H12L20 52H-20Z";
        var view = Downward(Disc(0, 0, 74), "#2c5fb0", "#6cc2ee", "#ffd98f", Amber)
            + Veil("M0 -36L90 -66V-6Z", "#fff3a8", 1, sideways: true).Paired()
            + Solid(Tower, White, 0) + Paint(Slab(-30, -8, 60, 15) + Slab(-30, 22, 60, 15), Red).Within(Tower)
            + Line(Tower, Deep, 3)
            + Solid(Slab(-9, -45, 18, 20), "#fff08a", 2.5f) + Solid("M-15 -44L0 -61L15 -44Z", Red, 2.5f)
            + Swollen(Slab(-16, -26, 32, 3), Deep, 2)
            + Tube("M-80 48q14 -14 27 0t27 0t27 0t27 0t27 0t27 0V90H-80Z", White, 5, 0)
            + Downward("M-80 49q14 -14 27 0t27 0t27 0t27 0t27 0t27 0V90H-80Z", "#35b4e6", "#1553a0");
        // The view is clipped at radius 72 and the dark line, 4 wide at 70, hides that edge. The
        // cream ring, 30 wide at 86, spans 71 to 101, and the ember patches are arcs of exactly
        // those radii, so a change to the ring needs new patch coordinates.
        return Paint(Disc(0, 0, 106), Night) + view.Within(Disc(0, 0, 72)) + Line(Disc(0, 0, 86), Cream, 30)
            + Around(4, Paint("M36 -94.4A101 101 0 0 1 94.4 -36L66.3 -25.3A71 71 0 0 0 25.3 -66.3Z", Ember))
            + Line(Disc(0, 0, 75), Deep, 8, 0.2f) + Line(Disc(0, 0, 70), Night, 4)
            + Line("M-88 -28A92 92 0 0 1 -14 -91", White, 5, 0.55f);
    }

    /// <summary>The emblem over the name, 720 by 330 and centred on x = 0.</summary>
    public static string Title() =>
        Repeat(3, i => Tube($"M70 {104 + i * 27}H{205 + i * 38}", i == 1 ? Cream : Orange, 15, 4)).Paired()
        + Emblem().At(0, 110) + Wordmark();

    /// <summary>Lettering with a dark rim, centred on x = 0 with its baseline at y = 0.</summary>
    public static string Rimmed(string text, float size, Ink ink, Ink rim) =>
        Swollen(Lettering.Outline(text, size), rim, size / 10) + Paint(Lettering.Outline(text, size), ink);

    private static string Wordmark()
    {
        var word = Lettering.Outline("Tidewatch", 134, 0, 292);
        // Nine waves of 80 units cover the 720 from x = -360 to 360; the shape closes below the
        // letters and is later clipped to them.
        var tide = $"M-360 262{Repeat(9, _ => "q20 -13 40 0t40 0")}V320H-360Z";
        // The layers go from the widest swelling, 21, to the bare letters, since a wide one added
        // later would bury those before it. The copies moved down by 9, 4 and 5 give the letters
        // their depth.
        return Swollen(word, Night, 21).At(0, 9) + Swollen(word, Night, 21) + Swollen(word, Navy.Mixed(Blue, 0.4f), 16)
            + Swollen(word, Night, 8).At(0, 4) + Swollen(word, "#b4461c", 3.5f).At(0, 5) + Swollen(word, Cream, 3.5f)
            + Downward(word, White, "#ffe985", "#ffc23d") + Downward(tide, Amber, Ember).Within(word);
    }

    private static IEnumerable<Picture> InLanguage(Edition edition)
    {
        // The code names the picture and the folder names its data file: "localization/de-CE" goes
        // with "Localization/German/CE.png".
        Picture Data(string file, float width, float height, string markup) =>
            Picture.Tile($"localization/{edition.Code}-{file}", width, height, markup) with
            {
                DataFile = $"Localization/{edition.Folder}/{file}.png",
            };

        var banner = Banner(edition.Subtitle);
        return
        [
            Picture.Tile("ui/logo-" + edition.Code, 720, 400, banner.At(360, 352) + Title().At(360, 0)),
            Data("top logo", 720, 330, Title().At(360, 0)),
            Data("down logo", 600, 90, banner.At(300, 40)),
            Data("CE", 240, 240, Seal(edition).At(120, 112)),
        ];
    }

    /// <summary>
    /// The tails begin at x = 210, behind the plate that ends at 240. The text has a fixed size of
    /// 38, so a new subtitle must fit the plate's 480.
    /// </summary>
    private static string Banner(string text) =>
        Solid("M210 -16H292L274 14L292 44H210Z", Ember.Shaded(0.15f), 4).Paired()
        + Swollen(Slab(-240, -29, 480, 58, 10), Night, 4) + Downward(Slab(-240, -29, 480, 58, 10), Amber, Ember)
        + Rimmed(text, 38, White, "#8a2a14").At(0, 13);

    private static string Seal(Edition edition)
    {
        // The longer line sets the size for both, so that they match. With 14 letters,
        // "kolekcjonerska" gives 350 / 14 = 25; nine letters would give 38.9 and are held at 32.
        var size = Math.Min(32, 350f / Math.Max(edition.Upper.Length, edition.Lower.Length));
        return Solid("M14 60L58 44L78 112L52 104L36 124Z", Red, 3).Paired()
            + Solid(Star(104, 92, 24), Gold, 3) + Downward(Disc(0, 0, 82), Navy, Deep) + Line(Disc(0, 0, 76), Gold, 2)
            + Marks.GoldStar().At(0, -56, 0.55f) + Marks.GoldStar().At(0, 57, 0.4f)
            + Solid(Slab(-114, -35, 228, 74, 12), Red, 3)
            + Rimmed(edition.Upper, size, Cream, "#7d1c1c").At(0, -3) + Rimmed(edition.Lower, size, Cream, "#7d1c1c").At(0, 27);
    }

    private sealed record Edition(string Code, string Folder, string Subtitle, string Upper, string Lower);
}
