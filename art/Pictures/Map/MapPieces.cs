/*
 * Draws the small pictures that are laid over the painted maps: stop buttons, halos, the marker,
 * star rows, cloud and waves. Draw pairs each picture's name and size with markup from the private
 * helpers, which work around the origin. The stops share one lifebuoy in different inks, and the
 * portrait serves both alone and on the marker.
 */
namespace Tidewatch.Art.Pictures.Map;

using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Interface.Marks;

/// <summary>What lies on the maps. A level's button is a lifebuoy.</summary>
public sealed class MapPieces : IPictureSet
{
    public IEnumerable<Picture> Draw() =>
    [
        Centred("map/stop-locked", 104, Lifebuoy("#6c7890", "#b7c0d0", "#8590a6").At(0, 0, 0.84f)),
        Centred("map/stop-open", 104, Lifebuoy(Orange, White, Red)),
        Centred("map/stop-won", 104, Lifebuoy(Blue, White, Red)),
        Centred("map/stop-selected", 104, Lifebuoy(Orange, Gold.Lit(0.5f), Ember)),
        Centred("map/halo", 140, Halo(White)),
        Centred("map/marker-ring", 140, Halo(Gold)),
        Centred("map/james", 84, James()),
        Centred("map/marker", 120, (Solid("M-24 26L0 60L24 26Z", Gold) + James()).At(0, -6)),
        Centred("map/chevron", 96, Line("M-10 -28L14 0L-10 28", Deep, 22, 0.85f) + Line("M-10 -28L14 0L-10 28", Cream, 13)),
        .. Enumerable.Range(0, 4).Select(stars => Picture.Tile($"map/stars-{stars}", 116, 56, StarRow(stars).At(58, 24))),
        Picture.Sprite("map/cloud", Cloud()) with { Density = 1 },
        Picture.Sprite("map/waves", new Scatter(5).Over(5, 80, 34).Each(spot =>
            Line("M-18 0q9 -8 18 0t18 0", White, 3, 0.8f).At(spot.X, spot.Y))),
    ];

    /// <summary>
    /// The wedges start at the centre and reach 50 out, so they are clipped to the disc of 44, and
    /// the disc of 33 then covers their points. Only the ring between shows bands, turned 45
    /// degrees onto the diagonals.
    /// </summary>
    private static string Lifebuoy(Ink face, Ink ring, Ink bands) =>
        Paint(Disc(1, 5, 45), Night, 0.35f).Blurred(1) + Paint(Disc(0, 0, 46), Deep)
        + (Downward(Disc(0, 0, 44), ring, ring.Shaded(0.2f)) + Around(4, Paint("M0 0L-17 -50H17Z", bands)).At(0, 0, turn: 45)
            + Veil(Oval(0, -20, 38, 24), White, 0.35f)).Within(Disc(0, 0, 44))
        + Paint(Disc(0, 0, 33), Deep) + Downward(Disc(0, 0, 31), face.Lit(0.25f), face.Shaded(0.2f))
        + Veil(Oval(0, -12, 23, 16), White, 0.25f);

    private static string Halo(Ink ink) =>
        Line(Disc(0, 0, 55), ink, 14, 0.6f).Blurred(3) + Line(Disc(0, 0, 52), ink.Lit(0.4f), 5);

    private static string James() =>
        Solid(Disc(0, 0, 39), Gold)
        + (Downward(Disc(0, 0, 34), Glass, Blue)
            + Crew.James.Bust(Mood.Happy, Pose.Rest).At(0, 2, 0.235f)).Within(Disc(0, 0, 34));

    /// <summary>
    /// Draws three stars whatever the score, the first ones gold and the others empty. They stand
    /// at -34, 0 and 34, the middle one 8 lower and the outer ones tilted by 12.
    /// </summary>
    private static string StarRow(int stars) => Flat.Repeat(3, i =>
        (i < stars ? GoldStar() : EmptyStar()).At((i - 1) * 34, i == 1 ? 8 : 0, 0.62f, (1 - i) * 12));

    private static string Cloud()
    {
        var puffs = new Scatter(7).Over(14, 130, 26).Each(spot => Paint(Oval(spot.X, spot.Y, 46, 28), White));
        // Blurring and fading come after the puffs are joined, so that their overlaps don't show
        // as denser patches.
        return puffs.Blurred(9).Faded(0.72f);
    }
}
