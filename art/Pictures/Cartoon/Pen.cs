namespace Tidewatch.Art.Pictures.Cartoon;

using System.Security.Cryptography;
using System.Text;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>Paints path data in the flat, front-on manner of the interface, the icons and the cast.</summary>
public static class Pen
{
    /// <summary>The colour of a thing's contour.</summary>
    public static Ink Darkened(Ink ink) => ink.Mixed("#2a1a30", 0.64f);

    public static string Paint(string path, Ink ink, float opacity = 1) =>
        Translucent(Shape(path, $"{ink}"), opacity);

    public static string Line(string path, Ink ink, float width, float opacity = 1) =>
        Translucent(Stroke(path, ink, width), opacity);

    /// <summary>A body lit from the upper left, with a darker edge.</summary>
    public static string Solid(string path, Ink ink, float edge = 1.6f) =>
        Blend(path, """x1="0.2" y1="0" x2="0.8" y2="1" """, [ink.Lit(0.26f), ink, ink.Shaded(0.17f)])
        + (edge > 0 ? Line(path, Darkened(ink), edge) : "");

    /// <summary>A thick outlined stroke: an arm, a handle, a hose.</summary>
    public static string Tube(string path, Ink ink, float width, float edge = 1.6f) =>
        Line(path, Darkened(ink), width + 2 * edge) + Line(path, ink, width);

    /// <summary>A shape grown by a rim of its own colour, which also rounds its corners.</summary>
    public static string Swollen(string path, Ink ink, float rim) => Paint(path, ink) + Line(path, ink, 2 * rim);

    public static string Downward(string path, params Ink[] inks) => Blend(path, """x1="0" y1="0" x2="0" y2="1" """, inks);

    public static string Across(string path, params Ink[] inks) => Blend(path, """x1="0" y1="0" x2="1" y2="0" """, inks);

    /// <summary>One colour that thins out to nothing towards the bottom, or towards the right.</summary>
    public static string Veil(string path, Ink ink, float opacity, bool sideways = false) =>
        Graded("linearGradient", $"""x1="0" y1="0" x2="{(sideways ? 1 : 0)}" y2="{(sideways ? 0 : 1)}" """, path,
            Stop(0, ink, opacity) + Stop(1, ink, 0));

    public static string Glow(string path, Ink ink, float opacity = 1) =>
        Graded("radialGradient", "", path, Stop(0, ink, opacity) + Stop(0.45f, ink, opacity * 0.42f) + Stop(1, ink, 0));

    /// <summary>Scaled, then turned, then moved.</summary>
    public static string At(this string markup, float x, float y, float scale = 1, float turn = 0) =>
        markup.Transformed($"translate({x} {y}) rotate({turn}) scale({scale})");

    /// <summary>The markup and its mirror image about x = 0.</summary>
    public static string Paired(this string markup) => markup + markup.Mirrored();

    /// <summary>Copies of the markup turned evenly about the origin.</summary>
    public static string Around(int count, string markup) => Repeat(count, i => markup.At(0, 0, turn: 360f * i / count));

    private static string Translucent(string markup, float opacity) => opacity < 1 ? markup.Faded(opacity) : markup;

    private static string Blend(string path, string direction, Ink[] inks) =>
        Graded("linearGradient", direction, path, Repeat(inks.Length, i => Stop(i / (inks.Length - 1f), inks[i], 1)));

    private static string Stop(float offset, Ink ink, float opacity) =>
        $"""<stop offset="{offset}" stop-color="{ink}" stop-opacity="{opacity}"/>""";

    private static string Graded(string element, string direction, string path, string stops)
    {
        var id = IdOf(direction + stops);
        return $"""<{element} id="{id}" {direction}>{stops}</{element}><path d="{path}" fill="url(#{id})"/>""";
    }

    /// <summary>Equal definitions get equal names, so drawings can be put together without their names clashing.</summary>
    private static string IdOf(string definition) =>
        "p" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(definition)), 0, 6);
}
