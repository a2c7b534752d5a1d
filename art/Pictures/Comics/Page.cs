namespace Tidewatch.Art.Pictures.Comics;

using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The ways a page is cut into panels. Each panel is drawn about its own middle, in pixels of the page.</summary>
public static class Page
{
    public const float Width = 1600, Height = 900;
    private const float Left = 14, Top = 14, Right = Width - Left, Bottom = Height - Top, Gutter = 16, Slant = 34;

    /// <summary>Three upright panels, each about 520 by 870.</summary>
    public static string Columns(string first, string second, string third) =>
        Paper() + Upright(Left, 530, first) + Upright(530, 1070, second) + Upright(1070, Right, third);

    /// <summary>A panel of about 1060 by 870, then two of 520 by 430.</summary>
    public static string WideThenTwo(string wide, string upper, string lower) =>
        Paper() + Upright(Left, 1070, wide) + Stacked(1070, Right, upper, lower);

    public static string TwoThenWide(string upper, string lower, string wide) =>
        Paper() + Stacked(Left, 530, upper, lower) + Upright(530, Right, wide);

    public static string WideThenTall(string wide, string tall) =>
        Paper() + Upright(Left, 1020, wide) + Upright(1020, Right, tall);

    /// <summary>One picture over the whole page, with a round panel 420 across set into its upper right corner.</summary>
    public static string Splash(string whole, string inset)
    {
        var round = Disc(0, 0, 210);
        return Paper() + Upright(Left, Right, whole)
            + (Line(round, Deep, 44) + Line(round, Cream, 32) + inset.Within(round) + Line(round, Deep, 6)).At(1336, 264);
    }

    /// <summary>A set as a panel sees it, with the given point in the middle. A zoom of 0.8 fills the page's height.</summary>
    public static string Framed(this string set, float x, float y, float zoom = 0.8f) => set.At(-x * zoom, -y * zoom, zoom);

    /// <summary>A part of a set, paled to stand behind a face.</summary>
    public static string Behind(this string set, float x, float y, float zoom = 1) =>
        set.Framed(x, y, zoom) + Paint(Disc(0, 0, Width), Cream, 0.16f);

    private static string Paper() => Paint(Slab(0, 0, Width, Height), Cream);

    private static string Upright(float from, float to, string markup) => Panel(from, to, (Top, Top), (Bottom, Bottom), markup);

    private static string Stacked(float from, float to, string upper, string lower)
    {
        const float Above = (Height - Gutter) / 2, Below = Above + Gutter, Tilt = 14;
        return Panel(from, to, (Top, Top), (Above + Tilt, Above - Tilt), upper)
            + Panel(from, to, (Below + Tilt, Below - Tilt), (Bottom, Bottom), lower);
    }

    private static string Panel(float from, float to, (float From, float To) top, (float From, float To) bottom, string markup)
    {
        Vector2[] corners =
            [OnCut(from, top.From, 1), OnCut(to, top.To, -1), OnCut(to, bottom.To, -1), OnCut(from, bottom.From, 1)];
        var outline = Through(corners) + "Z";
        return markup.At(corners.Aggregate(Vector2.Add) / corners.Length).Within(outline) + Line(outline, Deep, 6);
    }

    /// <summary>The page's margins are upright; the gutters between them lean.</summary>
    private static Vector2 OnCut(float x, float y, int side) =>
        new(x is Left or Right ? x : x + side * Gutter / 2 + Slant * (1 - 2 * y / Height), y);
}
