namespace Tidewatch.Art.Pictures.Kit;

using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The projection, x to the lower right, y to the lower left and z up, and the round solids.</summary>
public static class Iso
{
    /// <summary>Where a point of the world lands on the page.</summary>
    public static Vector2 P(float x, float y, float z = 0) => new(x - y, (x + y) / 2 - z);

    /// <summary>Lays flat markup on a plane, given where its origin and its unit axes land on the page.</summary>
    public static string OnPlane(this string markup, Vector2 origin, Vector2 across, Vector2 down) =>
        markup.Transformed($"matrix({across.X} {across.Y} {down.X} {down.Y} {origin.X} {origin.Y})");

    public static string OnGround(this string markup, float z = 0) => markup.OnPlane(P(0, 0, z), P(1, 0), P(0, 1));

    /// <summary>Stands flat markup upright, facing the lower left and the light.</summary>
    public static string FacingFront(this string markup) => markup.OnPlane(default, P(1, 0), Vector2.UnitY);

    /// <summary>Stands flat markup upright, facing the lower right.</summary>
    public static string FacingSide(this string markup) => markup.OnPlane(default, P(0, -1), Vector2.UnitY);

    public static string Placed(this string markup, float x, float y, float z = 0) => markup.At(P(x, y, z));

    /// <summary>An upright cylinder on the origin, or a cone when its top is narrower. Radii are measured on the page.</summary>
    public static string Cylinder(float radius, float height, Ink ink, float? topRadius = null)
    {
        var top = topRadius ?? radius;
        return Band(radius, height, ink, top) + When(top > 0, Oval(0, -height, top, top / 2, ink.Lit(0.2f)));
    }

    /// <summary>The visible wall of a cylinder without its lid: a hoop or a stripe.</summary>
    public static string Band(float radius, float height, Ink ink, float? topRadius = null)
    {
        var top = topRadius ?? radius;
        return Shape(
            $"M{-radius} 0A{radius} {radius / 2} 0 0 0 {radius} 0L{top} {-height}A{top} {top / 2} 0 0 1 {-top} {-height}Z",
                Coat.Round(ink));
    }

    public static string Dome(float radius, Ink ink) =>
        Shape($"M{-radius} 0A{radius} {radius / 2} 0 0 0 {radius} 0A{radius} {radius} 0 0 0 {-radius} 0Z", Coat.Ball(ink));

    public static string Post(float height, Ink ink, float width = 3) => Rod($"M0 0V{-height}", ink, width);

    /// <summary>A log between two points of the page, sawn at the near one.</summary>
    public static string Log(Vector2 near, Vector2 far, float radius) =>
        Rod(Through(near, far), Bark, radius * 2)
        + Stroke(Through(Vector2.Lerp(near, far, 0.3f), Vector2.Lerp(near, far, 0.7f)), Bark.Shaded(0.3f)).At(0, radius * 0.4f)
        + (Disc(0, 0, radius, Cream.Mixed(Timber, 0.4f)) + Ring(radius * 0.6f, Timber, 0.9f) + Ring(radius * 0.2f, Bark, 0.8f))
            .At(near);
}
