/*
 * Builds the dog as fragments of drawing text joined with +, where a later fragment covers an
 * earlier one, so the order of the terms is the order of the layers. Head is drawn about its own
 * middle, Bust lays the body out below it and calls Head last, and Sitting lifts a Bust by 400 so
 * that the paws, centred on y = 386, rest at the origin. Eyes and brows come from Face, which
 * reads their inks from Looks.
 */
namespace Tidewatch.Art.Pictures.Cast;

using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Cast.Wardrobe;

/// <summary>Biscuit, the search dog, sitting in his orange vest.</summary>
public sealed class Dog : ISitter
{
    private static readonly Ink Fur = "#e3a253", Ear = "#9c5a2c", Muzzle = "#fff0d6";
    /// <summary>
    /// Static fields are set in textual order, so Fur and Ear have to stay above this one. Face
    /// takes them as skin and hair, and the hair tints the brows.
    /// </summary>
    private static readonly Character Looks = new("biscuit", Fur, Ear, "#7a4420", Orange);

    public string Name => Looks.Name;

    public string Head(Mood mood = Mood.Happy)
    {
        // The ear's path begins near the origin, so this angle swings it about its root before At
        // carries it to the side of the head. Paired then mirrors the turned ear.
        var droop = mood switch { Mood.Worried => 10, Mood.Happy => -6, _ => -20 };
        var panting = Piece("M-42 66Q0 150 42 66Z", "#6b1f2c") + Piece("M-19 84H19V114Q0 146 -19 114Z", "#f7808c")
            + Line("M0 90V116", "#d05668", 3);
        return Piece("M-92 -30C-92 -128 92 -128 92 -30Q118 40 76 84Q0 130 -76 84Q-118 40 -92 -30Z", Fur)
            + Paint("M-10 -100Q0 -104 10 -100Q8 -20 34 34H-34Q-8 -20 -10 -100Z", Muzzle)
            + (Face.Eyes(Looks, mood) + Face.Brows(Looks, mood)).At(0, -18, 1.08f)
            + Piece(Oval(0, 82, 40, 28), Muzzle) + (mood is Mood.Worried or Mood.Determined ? "" : panting)
            + Paint("M0 14Q62 18 62 60Q54 100 0 76Z", Muzzle).Paired() + Line("M0 52V72Q44 102 62 58", Ear.Shaded(), 4).Paired()
            + Piece("M-25 30Q0 18 25 30Q24 52 0 58Q-24 52 -25 30Z", "#33262e") + Paint(Oval(-7, 31, 9, 4), White, 0.55f)
            + Piece("M-8 -8C44 -22 84 50 70 112C60 146 22 130 18 86Q14 30 -8 -8Z", Ear).At(66, -90, turn: droop).Paired();
    }

    /// <summary>
    /// The tail comes first so that the body hides its root, and the vest follows the forelegs so
    /// that it covers their tops.
    /// </summary>
    public string Bust(Mood mood = Mood.Happy) =>
        Tube("M100 370Q186 380 190 306", Fur, 34, Face.Contour)
        + (Piece(Oval(92, 330, 52, 62), Fur.Shaded(0.08f)) + Piece(Oval(116, 384, 40, 18), Muzzle)).Paired()
        + Piece("M-70 70Q-116 200 -84 380H84Q116 200 70 70Z", Fur) + Paint("M-50 110Q-56 220 0 290Q56 220 50 110Z", Muzzle)
        + (Tube("M50 250L46 376", Fur, 50, Face.Contour) + Piece(Oval(48, 386, 34, 20), Muzzle)
            + Piece("M76 110Q112 170 106 262H22L0 252V204Q62 196 76 110Z", Orange) + Line("M26 244H98", "#eef3f8", 11)).Paired()
        + Tube("M-72 102Q0 166 72 102", Blue, 18, 3) + Piece(Disc(0, 160, 19), Gold) + Paint(Star(11, 5), Brass).At(0, 160)
        + Head(mood).At(0, 0, turn: mood is Mood.Determined ? 0 : 7);

    /// <summary>The whole dog, about 520 high, sitting on the origin.</summary>
    public string Sitting(Mood mood) => Glow(Oval(10, 0, 200, 40), Ink.Shadow, 0.6f) + Bust(mood).At(0, -400);
}
