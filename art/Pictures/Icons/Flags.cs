/*
 * Draws the flags for the language buttons on a field of 90 by 60. Bands lays the horizontal
 * stripes, further shapes are joined on top, and Flag cuts the field to a rounded cloth and adds
 * gloss, edge and shadow.
 */
namespace Tidewatch.Art.Pictures.Icons;

using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The flags of the language buttons.</summary>
public sealed class Flags : IPictureSet
{
    private const float Width = 90, Height = 60;
    private static readonly Ink Crimson = "#dc2433", Royal = "#1f4aa8";

    public IEnumerable<Picture> Draw() =>
    [
        Flag("cs", Bands(White, Crimson) + Paint("M0 0L45 30L0 60Z", Royal)),
        Flag("en", Bands("#1b3585") + Line("M0 0L90 60M90 0L0 60", White, 12) + Line("M0 0L90 60M90 0L0 60", Crimson, 4)
            + Line("M45 0V60M0 30H90", White, 20) + Line("M45 0V60M0 30H90", Crimson, 12)),
        Flag("fr", Bands(White) + Paint(Slab(0, 0, 30, Height), Royal) + Paint(Slab(60, 0, 30, Height), Crimson)),
        Flag("de", Bands("#1c1c22", Crimson, "#ffce1f")),
        Flag("pl", Bands(White, Crimson)),
        Flag("ru", Bands(White, Royal, Crimson)),
    ];

    /// <summary>
    /// Every stripe is a full 60 high and the next one covers its lower part: three inks start at
    /// 0, 20 and 40. What hangs below the field is clipped in Flag.
    /// </summary>
    private static string Bands(params Ink[] inks) =>
        Repeat(inks.Length, i => Paint(Slab(0, Height * i / inks.Length, Width, Height), inks[i]));

    private static Picture Flag(string code, string field)
    {
        var cloth = Slab(0, 0, Width, Height, 9);
        // The shift of 3 leaves room in the 96 by 68 tile for the dark edge, which is swollen by 2
        // and lowered by 1.
        return Picture.Tile("icons/flag-" + code, 96, 68,
            (Swollen(cloth, Night, 2).At(0, 1) + (field + Veil(Slab(0, 0, Width, 30), White, 0.22f)).Within(cloth)
                + Line(cloth, Cream, 2)).At(3, 3));
    }
}
