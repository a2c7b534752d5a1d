namespace Tidewatch.Art.Pictures.Comics;

using Tidewatch.Art.Pictures.Effects;
using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Wallpapers.Distance;

/// <summary>Weather, water and fire, at the size of a set.</summary>
public static class Elements
{
    /// <summary>Darkens all that has been drawn so far.</summary>
    public static string Gloom(Ink ink, float opacity) => Paint(Slab(-1300, -720, 2600, 1440), ink, opacity);

    /// <summary>Banks of heavy cloud that hang down to about y = -250.</summary>
    public static string Overcast(Ink ink) =>
        Repeat(3, bank => Belt(15 - bank, (-300 - bank * 120, -270 - bank * 120), (0.9f, 1.25f),
            i => Downward(Blob(150, 84, i, 0.14f), ink.Shaded(0.1f + bank * 0.2f), ink.Lit(0.2f - bank * 0.08f)))).Blurred(3);

    public static string Rain(float slant = 24) =>
        Belt(260, (-560, 560), (0.7f, 1.3f), _ => Line("M0 -30V30", "#dcefff", 2.6f, 0.5f).At(0, 0, turn: slant));

    public static string Snow() => Belt(240, (-560, 560), (0.7f, 1.4f), i => Paint(Disc(0, 0, 2 + i % 4), White, 0.85f));

    public static string Lightning()
    {
        const string Bolt = "M0 0L-70 170L-16 160L-96 320L-50 310L-130 500L30 262L-22 272L66 112L10 122L76 0Z";
        return Glow(Oval(-20, 230, 340, 400), "#cfd8ff", 0.8f) + Swollen(Bolt, Gold, 4) + Paint(Bolt, White);
    }

    /// <summary>A wave 420 high that curls over to the left, with its foot at the origin.</summary>
    public static string Breaker(Ink water)
    {
        const string Crest = "M-190 -270C-200 -400 -10 -470 130 -380";
        const string Wave = Crest + "C290 -280 330 -80 700 0V160H-520V20C-140 10 20 -90 -10 -220C-40 -320 -140 -320 -190 -270Z";
        var foam = Repeat(15, i =>
        {
            var at = Bearing(i * 10.5f - 92) * new Vector2(185, 150) + new Vector2(0, -268);
            return Disc(at.X, at.Y, 40 - i * 1.7f + i % 3 * 6);
        });
        return Downward(Wave, water.Mixed("#8ff0e4", 0.6f), water, water.Shaded(0.5f))
            + Repeat(4, i => Line("M-100 -340C90 -370 150 -60 -260 40", White, 7, 0.3f).At(i * 62, i * 8)).Within(Wave)
            + Line(foam, "#9fd4ea", 6) + Downward(foam, White, "#d8f2fb") + Spray(90).At(-230, -260);
    }

    /// <summary>A row of choppy waves along y = 0, and the water below them.</summary>
    public static string Billows(Ink water)
    {
        var crests = "M-1200 0" + Repeat(12, i => $"q{110 + i % 3 * 20} 64 200 {i % 2 * 36 - 18}");
        return Downward(crests + "V360H-1200Z", water.Lit(0.1f), water.Shaded(0.5f)) + Line(crests, "#e4f6fc", 9);
    }

    public static string Spray(float radius) =>
        new Scatter(4).Over(26, radius, radius).Index()
            .Each(drop => Paint(Disc(drop.Item.X, drop.Item.Y, 3 + drop.Index % 4 * 2.4f), White, 0.9f));

    /// <summary>An arch over the origin whose ends fade away.</summary>
    public static string Rainbow()
    {
        var bands = new Ink[] { Violet, Blue, Green, Gold, Amber, Red }.Index()
            .Each(band => Line(Disc(0, 0, 470 + band.Index * 20), band.Item, 21));
        return Repeat(12, i => bands.Faded(0.09f).Within(Slab(-600, -600, 1200, 430 - i * 12)));
    }

    /// <summary>A column that rises 400 from the origin and leans to the right.</summary>
    public static string Smoke(Ink ink) =>
        Enumerable.Range(0, 22).Reverse().Each(i =>
            Downward(Blob(24 + i * 2.6f, 20 + i * 2.2f, i), ink.Lit(0.2f), ink.Shaded(0.1f))
                .At(i * i * 0.35f + (i % 3 - 1) * i * 2.6f, i * -18));

    public static string Blaze() =>
        Glow(Disc(0, -60, 190), Amber, 0.7f) + Sparks.Flame().At(44, 0, 1.7f, 10).Paired() + Sparks.Flame().At(0, 6, 2.8f);
}
