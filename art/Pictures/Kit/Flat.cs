namespace Tidewatch.Art.Pictures.Kit;

/// <summary>A fill and its outline. An ink gives a soft gradient with a darker rim; a string is the bare fill.</summary>
public readonly record struct Coat(string Fill, Ink? Rim = null, float RimWidth = 1)
{
    public static implicit operator Coat(Ink ink) => new(Gradient.Down(ink.Lit(0.16f), ink.Shaded(0.08f)), ink.Outline);

    public static implicit operator Coat(string fill) => new(fill);

    public static Coat Plain(Ink ink) => new($"{ink}");

    public static Coat Ball(Ink ink) => new(Gradient.Ball(ink), ink.Outline);

    /// <summary>For something upright and round, such as a trunk or a barrel.</summary>
    public static Coat Round(Ink ink) => new(Gradient.Across(ink.Lit(0.28f), ink.Shaded(0.36f)), ink.Outline);

    public override string ToString() =>
        $"fill=\"{Fill}\"" + (Rim is { } rim ? $" stroke=\"{rim}\" stroke-width=\"{RimWidth}\" stroke-linejoin=\"round\"" : "");
}

/// <summary>Shapes on the page, y down, and ways to place markup.</summary>
public static class Flat
{
    public static string Shape(string path, Coat coat) => $"""<path d="{path}" {coat}/>""";

    public static string Polygon(Coat coat, params IEnumerable<Vector2> points) => Shape(Through(points) + "Z", coat);

    public static string Rect(float x, float y, float width, float height, Coat coat, float corner = 0) =>
        $"""<rect x="{x:0.##}" y="{y:0.##}" width="{width:0.##}" height="{height:0.##}" rx="{corner}" {coat}/>""";

    public static string Oval(float x, float y, float radiusX, float radiusY, Coat coat) =>
        $"""<ellipse cx="{x:0.##}" cy="{y:0.##}" rx="{radiusX:0.##}" ry="{radiusY:0.##}" {coat}/>""";

    public static string Disc(float x, float y, float radius, Coat coat) => Oval(x, y, radius, radius, coat);

    public static string Ring(float radius, Ink ink, float width) => Disc(0, 0, radius, new Coat("none", ink, width));

    public static string Stroke(string path, Ink ink, float width = 1) =>
        $"""<path d="{path}" stroke-linecap="round" {new Coat("none", ink, width)}/>""";

    /// <summary>A thick line with an outline and a highlight: a pole, a branch, a hose.</summary>
    public static string Rod(string path, Ink ink, float width) =>
        Stroke(path, ink.Outline, width + 1.6f) + Stroke(path, ink, width)
        + Stroke(path, ink.Lit(0.35f), width * 0.3f).At(-width * 0.18f, -width * 0.18f);

    public static string Words(string text, float size, Coat coat) => Shape(Lettering.Outline(text, size, 0, size * 0.36f), coat);

    /// <summary>Path data for straight lines through the points.</summary>
    public static string Through(params IEnumerable<Vector2> points) =>
        "M" + string.Join("L", points.Select(point => $"{point.X:0.##} {point.Y:0.##}"));

    /// <summary>Path data for a smooth, uneven patch around the origin.</summary>
    public static string Blob(float radiusX, float radiusY, int seed, float unevenness = 0.2f, int corners = 10)
    {
        var points = new Scatter(seed).Around(corners, radiusX, radiusY, unevenness);
        return Through(Between(corners - 1))
            + Repeat(corners, i => $"Q{points[i].X} {points[i].Y} {Between(i).X} {Between(i).Y}") + "Z";

        Vector2 Between(int i) => (points[i] + points[(i + 1) % corners]) / 2;
    }

    /// <summary>The shadow that something round, standing at the origin, casts to the lower right.</summary>
    public static string SoftShadow(float radius) =>
        Oval(radius * 0.3f, radius * 0.08f, radius, radius * 0.42f, Coat.Plain(Ink.Shadow)).Blurred(3).Faded(0.3f);

    public static string Repeat(int count, Func<int, string> draw) => string.Concat(Enumerable.Range(0, count).Select(draw));

    /// <summary>Copies of the markup side by side, centred on the origin.</summary>
    public static string Row(int count, float pitch, string markup) =>
        Repeat(count, i => markup.At((i - (count - 1) / 2f) * pitch, 0));

    public static string When(bool condition, string markup) => condition ? markup : "";

    public static string Each<T>(this IEnumerable<T> items, Func<T, string> draw) => string.Concat(items.Select(draw));

    public static string At(this string markup, float x, float y) => markup.Transformed($"translate({x:0.##} {y:0.##})");

    public static string At(this string markup, Vector2 point) => markup.At(point.X, point.Y);

    public static string Scaled(this string markup, float x, float? y = null) => markup.Transformed($"scale({x} {y ?? x})");

    public static string Mirrored(this string markup) => markup.Scaled(-1, 1);

    /// <summary>Turned clockwise about the origin.</summary>
    public static string Turned(this string markup, float degrees) => markup.Transformed($"rotate({degrees})");

    public static string Faded(this string markup, float opacity) => $"""<g opacity="{opacity}">{markup}</g>""";

    /// <summary>Blurred by one of the easel's sizes: 1, 3, 9 or 30.</summary>
    public static string Blurred(this string markup, int size) => $"""<g filter="url(#b{size})">{markup}</g>""";

    /// <summary>Only the part that lies inside the path.</summary>
    public static string Within(this string markup, string path)
    {
        var id = $"clip{Guid.NewGuid():N}";
        return $"""<clipPath id="{id}"><path d="{path}"/></clipPath><g clip-path="url(#{id})">{markup}</g>""";
    }

    public static string Transformed(this string markup, string transform) => $"""<g transform="{transform}">{markup}</g>""";
}
