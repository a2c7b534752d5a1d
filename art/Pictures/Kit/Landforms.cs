/*
 * Draws landforms as markup strings in inks chosen by the caller. The irregular ones build a
 * Scatter from their seed, and each number taken from it moves the sequence on, so the order of
 * the random calls is part of the picture: adding or swapping one reshapes what is drawn later.
 * Strewn, Grove and Rocks take a drawing function and place what it returns.
 */
namespace Tidewatch.Art.Pictures.Kit;

using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Crags, mounds and marks on the ground, in whatever colours a region has.</summary>
public static class Landforms
{
    /// <summary>A faceted peak, with snow, moss or ash on its top if it has a cap.</summary>
    public static string Crag(float radius, float height, Ink ink, int seed, Ink? cap = null)
    {
        // Has to be even, because odd points are pushed sideways and the last must stay on the
        // ridge's foot, and at least 6, because Faces reads points 3, 5 and 6.
        const int Steps = 6;
        var scatter = new Scatter(seed);
        var peak = new Vector2(scatter.Spread(radius * 0.15f), -height);
        // Built once as a list because Ridge takes random numbers: the outline and both passes of
        // Faces must see the same points.
        var ridges = new[] { -1, -0.55f, 0.1f, 0.62f, 1 }.Select(Ridge).ToList();
        var outline = Through([.. ridges[0], .. ridges.Select(ridge => ridge[^1]), .. ridges[^1].Reverse()]) + "Z";
        // A zigzag at about 0.5 and 0.63 of the height in turn. It takes its random numbers after
        // the ridges, so having a cap does not alter the rock.
        var snowLine = Enumerable.Range(0, 15)
            .Select(i => new Vector2(radius * (i / 7f - 1), -height * (0.5f + i % 2 * 0.13f + scatter.Spread(0.05f))));
        var crown = Through([new(-radius, -height), .. snowLine, new(radius, -height)]) + "Z";
        return SoftShadow(radius) + Faces(ink) + (cap is { } top ? Faces(top).Within(crown) : "")
            + Stroke(outline, ink.Outline, 1.1f);

        Vector2[] Ridge(float across)
        {
            var foot = new Vector2(across * radius, radius * 0.3f * (1 - across * across));
            return [.. Enumerable.Range(0, Steps + 1).Select(i => Vector2.Lerp(peak, foot, i / (float)Steps)
                + new Vector2(i % 2 * (across + scatter.Spread(0.6f)) * radius * 0.09f, 0))];
        }

        string Faces(Ink face) => Repeat(4, i =>
        {
            var tone = new[] { face.Lit(0.3f), face.Lit(0.05f), face.Mixed(Blue, 0.15f).Shaded(0.2f), face.Shaded(0.38f) }[i];
            return Polygon(Gradient.Down(tone, tone.Shaded(0.12f)), [.. ridges[i], .. ridges[i + 1].Reverse()])
                + Polygon(Coat.Plain(tone.Shaded(0.14f)), ridges[i][3], ridges[i + 1][5], ridges[i + 1][6], ridges[i][5]);
        });
    }

    /// <summary>A soft heap of snow, mud, ash or hay.</summary>
    public static string Mound(float radius, float height, Ink ink, Ink shade)
    {
        // Drawn in a box of 100 each way, and stretched.
        const string Crest = "M-100 0Q-88 -10 -78 -36Q-68 -64 -46 -62Q-32 -104 2 -100Q30 -98 42 -68Q66 -66 76 -34Q86 -8 100 0";
        const string Hem = "Q96 22 70 24Q56 46 24 40Q0 56 -28 40Q-60 44 -72 22Q-98 20 -100 0Z";
        const string Lee = "M8 -99Q34 -70 20 -44Q44 -30 34 -2Q50 20 24 40"
            + "Q56 46 70 24Q96 22 100 0Q86 -8 76 -34Q66 -66 42 -68Q32 -96 8 -99Z";
        var edge = shade.Shaded(0.3f);
        // Stroke widths are divided by the radius because the scaling multiplies them again: at
        // radius 50 the crest line is 2.4 wide here and 1.2 after the horizontal scale of 0.5.
        // Without its final Z the hem's stroke stays open, so no line crosses the base.
        return (Shape(Crest + Hem, Gradient.Down(ink, ink.Mixed(shade, 0.45f))) + Shape(Lee, Coat.Plain(shade)).Faded(0.75f)
            + Stroke("M-46 -62Q-30 -56 -26 -36M-60 -6Q-40 -24 -16 -4", shade, 130 / radius)
            + Stroke(Crest, edge, 120 / radius) + Stroke("M100 0" + Hem[..^1], edge, 100 / radius).Faded(0.45f))
            .Scaled(radius / 100, height / 100);
    }

    /// <summary>A stain with soft edges.</summary>
    public static string Patch(float radius, Ink ink, int seed, float opacity = 0.6f) =>
        Shape(Blob(radius, radius / 2, seed, 0.28f), Coat.Plain(ink)).Blurred(3).Faded(opacity);

    /// <summary>A split in the ground that tapers at both ends and forks.</summary>
    public static string Crack(float length, float width, Ink depth, Ink lip, int seed)
    {
        const int Bends = 8;
        var scatter = new Scatter(seed);
        // Kept as a list because the points are random and both edges and the forks must share
        // them.
        var spine = Enumerable.Range(0, Bends + 1)
            .Select(i => new Vector2(length * (i / (float)Bends - 0.5f), (i % 2 - 0.5f) * scatter.Between(2, length / 7)))
                .ToList();
        // The second edge is offset by a half sine, nothing at point 0, the full width at point 4
        // and about nothing at point 8, which makes the pointed ends. Reversed, it leads back to
        // the start.
        var edge = spine.Select((point, i) => point + new Vector2(1, width * MathF.Sin(MathF.PI * i / Bends))).Reverse();
        var gap = Through([.. spine, .. edge]) + "Z";
        var forks = Repeat(4, i =>
            Stroke("M0 0l5 4l-2 4l8 4", depth, 0.9f).Scaled(i < 2 ? -1 : 1, 1 - i % 2 * 2).At(spine[i + 2]));
        return Shape(gap, new Coat($"{lip}", lip, 2)).At(0, 1) + forks + Shape(gap, new Coat($"{depth}", depth, 0.8f));
    }

    /// <summary>A line of footprints towards the upper right.</summary>
    public static string Tracks(string print) =>
        Repeat(7, i => print.At(i % 2 * 9 - 4, i * 11 - 33)).OnGround().Faded(0.55f);

    /// <summary>Small things lying about, each turned its own way.</summary>
    public static string Strewn(int count, float radius, int seed, Func<Scatter, string> draw)
    {
        var scatter = new Scatter(seed);
        return scatter.Over(count, radius, radius / 2).Each(spot =>
            draw(scatter).Turned(scatter.Spread(180)).Scaled(1, 0.65f).At(spot));
    }

    /// <summary>
    /// Size and seed both come from the spot: x = -7.5 gives a size of 3 + 1.5 = 4.5 and a seed of
    /// -7.
    /// </summary>
    public static string Pebbles(Ink ink, int seed) =>
        new Scatter(seed).Over(7, 26, 12).Each(spot => Nature.Boulder(3 + MathF.Abs(spot.X) % 3, ink, (int)spot.X).At(spot));

    /// <summary>Three sizes of stone for a region.</summary>
    public static string[] Rocks(Func<float, int, string> rock) =>
        [rock(14, 11), rock(24, 12) + rock(9, 16).At(22, 9), rock(36, 13) + rock(17, 14).At(-30, 12) + rock(10, 15).At(32, 14)];

    /// <summary>A rock with snow or moss on it.</summary>
    public static string CappedRock(float size, Ink ink, Ink cap, int seed) =>
        Nature.Rock(size, ink, seed) + Shape(Blob(size * 0.76f, size * 0.34f, seed, 0.22f, 12), cap)
            .At(-size * 0.05f, -size * 0.84f);

    /// <summary>Several plants drawn as one stand, back to front.</summary>
    public static string Grove(int count, float radius, int seed, Func<int, string> plant)
    {
        var scatter = new Scatter(seed);
        var spots = scatter.Over(count, radius, radius * 0.42f);
        // The spots are sorted by y, so nearer plants cover those behind, and each plant gets its
        // own seed.
        return Repeat(count, i => plant(seed + i).Scaled(scatter.Between(0.85f, 1.15f)).At(spots[i]));
    }

    /// <summary>A leafless tree about 110 tall, with snow along its boughs if it has a cover.</summary>
    public static string BareTree(Ink bark, int seed, Ink? cover = null)
    {
        var scatter = new Scatter(seed);
        var limbs = new List<(string Path, float Width)>();
        // Fills limbs before anything is drawn, trunk first; the snow relies on that order when it
        // skips the trunk.
        Grow(default, scatter.Spread(0.1f), 38, 10);
        return SoftShadow(24) + limbs.Each(limb => Stroke(limb.Path, bark.Outline, limb.Width + 1.6f))
            + (cover is { } snow ? limbs.Skip(1).Each(limb => Stroke(limb.Path, snow, limb.Width + 2)).At(0, -2.5f) : "")
            + limbs.Each(limb => Stroke(limb.Path, bark, limb.Width))
            + limbs.Each(limb => Stroke(limb.Path, bark.Lit(0.25f), limb.Width * 0.3f).At(-limb.Width * 0.22f, 0));

        void Grow(Vector2 from, float angle, float length, float width)
        {
            var to = from + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * length;
            limbs.Add((Through(from, to), width));
            // A limb is recorded before this test, so the thinnest are drawn too. Widths run 10,
            // 6, 3.6 and 2.16, which makes 1 + 2 + 4 + 8 = 15 limbs.
            if (width < 2.5f) return;

            Grow(to, angle * 0.7f - scatter.Between(0.35f, 0.7f), length * scatter.Between(0.6f, 0.85f), width * 0.6f);
            Grow(to, angle * 0.7f + scatter.Between(0.35f, 0.7f), length * scatter.Between(0.6f, 0.85f), width * 0.6f);
        }
    }
}
