/*
 * Turns a block and its colours into a wrecked building. Of lays a shadow and grit and then calls
 * Storey, which paints the far walls, the rafters and rubble, and the near walls in that order, so
 * the inside shows through the broken front. The local Wall makes the jagged walls, and one
 * scatter supplies the unevenness for a whole storey. Toppled is independent of these and serves
 * for towers on legs.
 */
namespace Tidewatch.Art.Pictures.Buildings;

using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>What is left of a building, in its own colours.</summary>
public static class Ruins
{
    /// <summary>The stumps of a tower's legs, with what they carried lying beside them.</summary>
    public static string Toppled(Ink legs, string load, string emblem) =>
        SoftShadow(52) + Wreckage.Grit(66, 2) + Post(44, legs, 5).Turned(-8).Placed(-23, -23) + Post(34, legs, 5).Placed(-23, 23)
        + Rod("M-46 -30L-4 -44M-46 -6L-20 -34", legs.Lit(), 2) + load.Turned(58).At(8, -14)
        + Wreckage.Heap(27, legs, 4).At(-10, 8)
        + Post(15, legs, 5).Turned(16).Placed(23, 23) + Emblems.Signpost(emblem, Stone).Turned(-12).At(-44, 20);

    /// <summary>
    /// The height of 24 applies to the copy used for the shadow, since broken walls cast less.
    /// Storey still receives the full height, from which it works out its walls.
    /// </summary>
    public static string Of(Block house, Ink wall, Siding siding, Ink roof, string? emblem = null) =>
        (house with { Height = 24 }).Shadow() + Wreckage.Grit(house.Width * 1.05f, 4) + Storey(house, wall, siding, roof, emblem);

    /// <summary>The broken walls alone, to stand on stilts or on a floor that has held.</summary>
    public static string Storey(Block house, Ink wall, Siding siding, Ink roof, string? emblem = null)
    {
        // Built from the width and colours, so the argument is the same whenever the same house is
        // drawn. Depth, height and emblem play no part in it.
        var scatter = new Scatter((int)(house.Width + wall.Rgb.X + roof.Rgb.Y));
        // The walls are placed through this thin slab, so they start on top of it. Heights come
        // from the original house instead.
        var floor = house with { Height = 3 };
        var height = house.Height;
        var rafters = Rod($"M{-house.Depth / 2} {-height * 0.9f}L-6 {-height - 22}L{house.Depth / 2} {-height}", Bark, 4.5f)
            .FacingSide();
        // The far walls reuse the near faces of the floor, moved back by the full width or depth,
        // and are shaded more strongly to read as the inside. The near front wall is two pieces,
        // 0.42 and 0.3 of the width, with an opening between them through which the rubble is
        // seen.
        return floor.Draw(Earth.Shaded(0.3f))
            + floor.OnSide(Wall(house.Depth, 0.85f, 1.2f, wall.Shaded(0.42f))).Placed(-house.Width, 0)
            + floor.OnFront(Wall(house.Width, 1.2f, 0.5f, wall.Shaded(0.2f)) + Gap().At(-house.Width / 5, -height * 0.6f))
                .Placed(0, -house.Depth)
            + rafters.Placed(-house.Width / 2, 0) + Wreckage.Plank(height * 1.5f, Bark).Turned(52).At(-20, -height * 0.8f)
            + Wreckage.Heap(house.Width * 0.5f, wall, 5).At(0, -2)
            + Wreckage.RoofPiece(roof).OnPlane(P(2, -house.Depth * 0.42f, height * 0.85f), new(1.05f, 0.3f), new(-0.35f, 0.95f))
            + floor.OnSide(Wall(house.Depth, 0.25f, 0.55f, wall.Shaded(Block.SideShade)))
            + floor.OnFront(Wall(house.Width * 0.42f, 0.9f, 0.55f, wall).At(-house.Width * 0.29f, 0)
                + Gap().Scaled(0.8f).At(-house.Width * 0.32f, -height * 0.36f)
                + Wall(house.Width * 0.3f, 0.45f, 0.25f, wall).At(house.Width * 0.35f, 0))
            + Wreckage.Heap(20, roof, 2).Placed(6, house.Depth / 2 + 4)
            + (emblem is null ? "" : Emblems.Signpost(emblem, Stone).Turned(14).Placed(house.Width / 2 + 10, 4));

        // A wall whose broken top runs from one share of the full height to another.
        string Wall(float length, float from, float to, Ink ink)
        {
            // One jag for about 8 units of length, so a wall of 80 gets ten. There must be at
            // least two, because the share below divides by steps - 1. That means a length of 16
            // or more, and as the shortest wall is 0.3 of the width, a house about 54 wide.
            var steps = (int)(length / 8);
            var edge = Enumerable.Range(0, steps).SelectMany(i =>
            {
                // Up is negative. For a height of 42, shares 0.85 to 1.2 run from about -36 to -50
                // before the scatter is added. The second point of the jag stays near the same
                // top, which makes steps and not a slope.
                var top = -height * float.Lerp(from, to, i / (steps - 1f)) + scatter.Spread(5);
                return new Vector2[] { new(length * i / steps + (i > 0 ? 1.5f : 0), top),
                    new(length * (i + 1) / steps, top + scatter.Spread(2)) };
            }).ToList();
            var outline = Through([new(0, 0), .. edge, new(length, 0)]) + "Z";
            // Siding is laid higher than the tallest share, 1.2, so that it still fills the jags
            // that the scatter pushes up. Clipping to the outline removes the rest.
            var full = height * 1.4f;
            // The pale copy set up and to the right shows as the thickness of the wall. The
            // outline is stroked after the siding, which would otherwise cover it, and the last
            // shift centres the wall, which was built from 0 to length.
            return (Shape(outline, ink.Lit(0.3f)).At(2, -2.5f) + Shape(outline, ink)
                + siding(length, full, ink).At(0, -full).Within(outline)
                + Stroke(outline, ink.Outline)
                + Stroke($"M{length * 0.6f} {-height * MathF.Min(from, to)}l-3 5l4 3l-2 4", Dark, 0.8f))
                .At(-length / 2, 0);
        }

        static string Gap() =>
            Rect(-7, -8, 14, 16, new Coat($"{Dark}", White.Shaded(0.15f), 1.8f))
                + Shape("M-6 -7h8l-5 4l-3 6ZM6 7h-6l6 -7Z", Coat.Plain(Glass));
    }
}
