namespace Tidewatch.Art.Pictures.Wallpapers;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The planes that a view of 1920×1080 about the origin is built from, back to front.</summary>
public static class Distance
{
    private const float Edge = 1000, Top = -560, Bottom = 560;

    public static string Sky(float horizon, params Ink[] inks) => Downward(Below(Top, horizon), inks);

    /// <summary>Level ground or water from the given height down.</summary>
    public static string Plain(float y, params Ink[] inks) => Downward(Below(y), inks);

    public static string Sun(Ink light, float radius) =>
        Glow(Disc(0, 0, radius * 8), light, 0.8f) + Around(14, Veil("M0 0L1100 -70V70Z", light, 0.22f, sideways: true)).Blurred(9)
        + Glow(Disc(0, 0, radius * 3), "#fffbe6") + Downward(Disc(0, 0, radius), "#ffffff", light.Lit(0.6f));

    public static string Hills(float y, float height, int seed, params Ink[] inks)
    {
        const int Swells = 5;
        const float Width = 2 * Edge / Swells;
        var chance = new Scatter(seed);
        var crest = Repeat(Swells, i =>
        {
            var (x, level) = ((i + 1) * Width - Edge, y + (i % 2 * 2 - 1) * height * chance.Between(0.4f, 1));
            return $"S{x - Width / 2} {level} {x} {level}";
        });
        var land = $"M{-Edge} {y}{crest}V{Bottom}H{-Edge}Z";
        return Downward(land, inks) + Line(land, inks[0].Lit(0.5f), 12, 0.6f).Blurred(3).Within(land);
    }

    /// <summary>Things strewn across the whole width between two heights. The nearer stand in front and are larger.</summary>
    public static string Belt(int count, (float Far, float Near) y, (float Far, float Near) size, Func<int, string> draw)
    {
        var chance = new Scatter(count);
        return Enumerable.Range(0, count)
            .Select(i => (Index: i, X: (i + chance.Between(0, 1)) * 2 * Edge / count - Edge, Near: chance.Between(0, 1)))
            .OrderBy(spot => spot.Near)
            .Each(spot => draw(spot.Index).At(
                spot.X, float.Lerp(y.Far, y.Near, spot.Near), float.Lerp(size.Far, size.Near, spot.Near)));
    }

    /// <summary>Air that pales whatever has been drawn so far, most at the given height.</summary>
    public static string Haze(float y, Ink ink, float opacity) => Glow(Oval(0, y, 2400, 380), ink, opacity);

    public static string Glints(int count, float far, float near, Ink ink) =>
        Belt(count, (far, near), (0.3f, 1.3f), _ => Paint(Oval(0, 0, 44, 2.4f), ink, 0.55f));

    private static string Below(float top, float bottom = Bottom) => Slab(-Edge, top, 2 * Edge, bottom - top);
}
