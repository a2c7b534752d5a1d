namespace Tidewatch.Art.Pictures.Cartoon;

using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>Path data of the common shapes. All run clockwise, so that joined ones fill as their union.</summary>
public static class Figures
{
    public static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) =>
        $"M{x - across} {y}a{across} {down} 0 1 1 {2 * across} 0a{across} {down} 0 1 1 {-2 * across} 0Z";

    public static string Slab(float x, float y, float width, float height, float corner = 0)
    {
        if (corner == 0) return $"M{x} {y}h{width}v{height}h{-width}Z";

        var (across, down, arc) = (width - 2 * corner, height - 2 * corner, $"a{corner} {corner} 0 0 1 ");
        return $"M{x + corner} {y}h{across}{arc}{corner} {corner}v{down}{arc}{-corner} {corner}"
            + $"h{-across}{arc}{-corner} {-corner}v{-down}{arc}{corner} {-corner}Z";
    }

    /// <summary>A star about the origin with one point straight up.</summary>
    public static string Star(float outer, float inner, int points = 5) => "M" + Repeat(2 * points, i =>
    {
        var corner = Bearing(180f * i / points) * (i % 2 == 0 ? outer : inner);
        return $"{corner.X:0.##} {corner.Y:0.##} ";
    }) + "Z";

    /// <summary>The unit step at so many degrees clockwise from straight up.</summary>
    public static Vector2 Bearing(float degrees) =>
        new(MathF.Sin(float.DegreesToRadians(degrees)), -MathF.Cos(float.DegreesToRadians(degrees)));
}
