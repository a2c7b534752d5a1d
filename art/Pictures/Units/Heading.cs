namespace Tidewatch.Art.Pictures.Units;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>Which way a vehicle points: to the lower right, or away to the upper right. The game mirrors both.</summary>
public sealed record Heading(bool Away)
{
    public static readonly Heading Front = new(false), Back = new(true);

    /// <summary>A point so far ahead of the vehicle's middle, so far towards its visible flank and so high.</summary>
    public Vector2 Point(float ahead, float across, float z) => Away ? Iso.P(across, -ahead, z) : Iso.P(ahead, across, z);

    /// <summary>A box on the centre line. Markup for the flank has the nose to its right.</summary>
    public string Box(float ahead, float z, (float Length, float Width, float Height) size, Ink ink,
        string flank = "", string nose = "", string tail = "") => Away
        ? new Block(size.Width, size.Length, size.Height, 0, -ahead, z).Draw(ink, front: tail, side: flank)
        : new Block(size.Length, size.Width, size.Height, ahead, 0, z).Draw(ink, front: flank, side: nose);

    /// <summary>Stands a side view upright, so far from the centre line.</summary>
    public string Upright(string markup, float across) => markup.OnPlane(Point(0, across, 0), Point(1, 0, 0), Vector2.UnitY);

    /// <summary>Lays a plan view flat at a height.</summary>
    public string Plan(string markup, float z = 0) => markup.OnPlane(Point(0, 0, z), Point(1, 0, 0), Point(0, 1, 0));

    /// <summary>A side view made solid between two distances from the centre line.</summary>
    public string Extruded(string path, Ink ink, float from, float to) =>
        Repeat((int)(2 * (to - from)), i => Upright(Shape(path, Coat.Plain(ink.Shaded(0.15f))), from + i / 2f))
        + Upright(Shape(path, ink), to);

    /// <summary>Parts listed from tail to nose, drawn from the far one to the near one.</summary>
    public string InOrder(params string[] parts) => string.Concat(Away ? parts.Reverse() : parts);

    public string Shadow(float length, float width) =>
        Plan(Rect(-length / 2, -width / 2, length, width, Coat.Plain(Ink.Shadow), 8)).At(4, 2).Blurred(3).Faded(0.35f);
}
