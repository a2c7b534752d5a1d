/*
 * Draws windows, doors, rails and other fittings as flat markup, to be moved or projected onto a
 * wall by the caller. Simple pieces build the richer ones: Pane lies inside Window, Arch shapes
 * Door, and Doorway backs GarageDoor. Since y points down, whatever stands on the origin reaches
 * up into negative y.
 */
namespace Tidewatch.Art.Pictures.Kit;

using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>What goes on a wall, drawn flat: doors stand on the origin and windows are centred on it.</summary>
public static class Fittings
{
    public static string Window(float width = 13, float height = 15) =>
        Pane(width, height) + Stroke($"M0 {-height / 2}v{height}M{-width / 2} 0h{width}", White, 1.2f)
        + Rect(-width / 2 - 2.5f, height / 2 + 0.5f, width + 5, 2.2f, White);

    /// <summary>
    /// The frame is a white rectangle 1.5 larger on each side, painted first. The gleam is a
    /// slanted band a quarter of the width across: for a width of 20 it runs from -10..-5 at the
    /// bottom to 2..7 at the top.
    /// </summary>
    public static string Pane(float width, float height) =>
        Rect(-width / 2 - 1.5f, -height / 2 - 1.5f, width + 3, height + 3, White, 1)
        + Rect(-width / 2, -height / 2, width, height, Gradient.Down(Blue.Shaded(0.1f), Glass.Lit(0.2f)))
        + Shape($"M{-width / 2} {height / 2}L{width * 0.1f} {-height / 2}h{width * 0.25f}L{-width / 4} {height / 2}Z", "#fff")
            .Faded(0.35f);

    /// <summary>A window with shutters and a flower box.</summary>
    public static string CottageWindow(Ink shutters) =>
        Row(2, 19, Rect(-2.5f, -8, 5, 16, shutters)) + Window(11, 13) + Row(4, 4, Disc(0, 7, 2.8f, Coat.Plain(Leaf)))
        + Row(3, 5, Disc(0, 5.8f, 1.6f, "#ff6f8e")) + Rect(-8, 8, 16, 3.6f, Bark);

    public static string Porthole(float radius = 5) =>
        Disc(0, 0, radius + 1.8f, White) + Disc(0, 0, radius, Coat.Ball(Glass.Shaded(0.1f)));

    /// <summary>
    /// The white arch is 4 wider and 2 taller than the leaf, which leaves an even frame of 2 at the
    /// sides and top and none at the threshold.
    /// </summary>
    public static string Door(Ink ink, float width = 16, float height = 29) =>
        Arch(width + 4, height + 2, White) + Arch(width, height, ink)
        + Row(2, width / 3, Stroke($"M0 -1V{14 - height}", ink.Shaded(0.25f), 0.8f))
        + Disc(0, 9 - height, 3.2f, Coat.Ball(Glass)) + Disc(width * 0.3f, -height * 0.4f, 1.3f, Coat.Plain(Gold));

    /// <summary>
    /// The straight sides stop where a half circle of radius width / 2 begins, so the crown lies
    /// exactly at -height: 16 by 29 gives sides to -21 and a rise of 8. The height must be at least
    /// half the width.
    /// </summary>
    public static string Arch(float width, float height, Coat coat) =>
        Shape($"M{-width / 2} 0V{width / 2 - height}a{width / 2} {width / 2} 0 0 1 {width} 0V0Z", coat);

    public static string Doorway(float width, float height, Ink frame) =>
        Rect(-width / 2 - 2.5f, -height - 2.5f, width + 5, height + 2.5f, frame)
        + Rect(-width / 2, -height, width, height, Gradient.Down(Dark, Dark.Mixed(Autumn, 0.35f)));

    public static string GarageDoor(Ink ink, float width, float height) =>
        Doorway(width, height, White) + Sidings.Boards(width, height, ink).At(-width / 2, -height)
        + Row(3, width / 3.6f, Rect(-width / 10, -height * 0.78f, width / 5, 5, Glass, 1));

    /// <summary>
    /// One bar per 4 units of width, rounded down: a width of 20 gives 5 bars, and a width below 4
    /// gives none.
    /// </summary>
    public static string Bars(float width, float height) =>
        Rect(-width / 2, -height / 2, width, height, new Coat($"{Dark}", Stone.Shaded(), 2.5f))
        + Row((int)(width / 4), 4, Stroke($"M0 {-height / 2}v{height}", Steel.Lit(), 1.3f));

    /// <summary>
    /// The dark ring underneath is 1.2 thicker, so 0.6 of it shows along both edges of the white
    /// one.
    /// </summary>
    public static string LifeRing(float radius = 6) =>
        Ring(radius, Red.Outline, radius * 0.7f + 1.2f) + Ring(radius, White, radius * 0.7f)
        + Repeat(4, i => Rect(-radius * 0.33f, -radius * 1.35f, radius * 0.66f, radius * 0.7f, Coat.Plain(Red))
            .Turned(45 + 90 * i));

    /// <summary>A striped canopy that hangs out from the front wall, its top edge centred on the origin.</summary>
    public static string Awning(float width, Ink ink)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes get the ink. A width
        // of 44 gives 6, raised to 7, and one below 7 still gives a single stripe.
        var stripes = (int)(width / 7) | 1;
        // Dividing again by the final count makes the stripes fill the width exactly.
        var step = width / stripes;
        return Repeat(stripes, i =>
            Shape($"M0 0h{step}l-9 15v2a{step / 2} 3 0 0 1 {-step} 0v-2Z", i % 2 == 0 ? ink : White).At(i * step - width / 2, 0));
    }

    public static string Ladder(float height, Ink ink) =>
        Repeat((int)(height / 7), i => Rod($"M-5 {-5 - i * 7}h10", ink, 1.2f)) + Row(2, 10, Post(height, ink, 1.6f));

    /// <summary>
    /// There is one post more than there are gaps, so both ends get a post: a length of 40 gives 4
    /// gaps of 10 and 5 posts. The length must be at least 9, because it is divided by the number
    /// of gaps.
    /// </summary>
    public static string Railing(float length, Ink ink, float height = 10) =>
        Row((int)(length / 9) + 1, length / (int)(length / 9), Post(height, ink, 1.1f))
            + Rod($"M{-length / 2} {-height}h{length}", ink, 1.5f);

    /// <summary>A solid chimney standing on the origin.</summary>
    public static string Chimney(float height, Ink ink)
    {
        var stack = new Block(10, 10, height);
        var cap = stack.Above(3, 1.5f);
        return stack.Draw(ink, Sidings.Bricks) + cap.Draw(Concrete) + cap.OnTop(Rect(-3.5f, -3.5f, 7, 7, Dark));
    }
}
