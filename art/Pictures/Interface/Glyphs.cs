/*
 * Holds the button signs as white markup in one dictionary, from which Draw makes a picture per
 * entry and Controls takes signs by name. Trace strokes a path and Mass fills one, and an entry
 * may add the two. Shapes such as Disc and Slab give path data that can be joined inside one call,
 * whereas the results of Trace and Mass are finished markup and can only be placed or added.
 */
namespace Tidewatch.Art.Pictures.Interface;

using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>White signs for buttons, 48 across about the origin.</summary>
public sealed class Glyphs : IPictureSet
{
    /// <summary>
    /// Points right; the four arrows are this one turned or mirrored. It and Person must stand
    /// above ByName, because static initialisers run in textual order and the dictionary would
    /// otherwise read null.
    /// </summary>
    private static readonly string Chevron = Trace("M-6 -15L9 0L-6 15", 7);
    private static readonly string Person = Mass(Disc(0, -9, 6) + "M-11 15Q-11 2 0 2Q11 2 11 15Z");

    /// <summary>
    /// A repeated key silently replaces the earlier sign, and looking up a missing one throws. In
    /// the gear, the ring of radius 11 and width 8 reaches out to 15 and the teeth start at 13, so
    /// they join without a gap. The lock's body uses Paint, since the swelling in Mass would narrow
    /// the keyhole.
    /// </summary>
    public static IReadOnlyDictionary<string, string> ByName { get; } = new Dictionary<string, string>
    {
        ["close"] = Trace("M-13 -13L13 13M13 -13L-13 13", 7),
        ["menu"] = Trace("M-16 -13H16M-16 0H16M-16 13H16", 6),
        ["pause"] = Mass(Slab(-12, -15, 7, 30)).Paired(),
        ["play"] = Mass("M-10 -16L17 0L-10 16Z"),
        ["check"] = Trace("M-15 1L-5 12L16 -12", 7),
        ["gear"] = Trace(Disc(0, 0, 11), 8) + Around(8, Mass("M-3 -13L-2 -19H2L3 -13Z")),
        ["trophy"] = Mass("M-10 -17H10V-5Q10 5 0 6Q-10 5 -10 -5ZM-1 6H1V15H9V18H-9V15H-1Z")
            + Trace("M11 -13H19Q19 -1 9 1", 3.5f).Paired(),
        ["book"] = Mass("M3.5 -11Q10 -16 19 -14V13Q10 11 3.5 16Z").Paired(),
        ["music"] = Mass(Oval(-12, 13, 5, 4) + Oval(10, 9, 5, 4) + "M-7 -13L15 -18V-13L-7 -8Z") + Trace("M-7 13V-12M15 9V-17", 4),
        ["sound"] = Mass("M-18 -5H-11L-2 -14V14L-11 5H-18Z") + Trace("M6 -7Q11 0 6 7M13 -14Q23 0 13 14", 4),
        ["picture"] = Trace(Slab(-19, -15, 38, 30, 4), 4) + Mass("M-16 12L-7 0L0 8L6 3L16 12Z" + Disc(8, -6, 1.8f)),
        ["people"] = Person.At(-7, 1) + Person.At(14, 0, 0.68f),
        ["person"] = Person.At(0, 0, 1.15f),
        ["cart"] = Trace("M-20 -16H-14L-8 8H14", 4) + Mass("M-11 -10H18L14 1H-8Z" + Disc(-5, 16, 2) + Disc(11, 16, 2)),
        ["back"] = Trace("M17 0H-15M-3 -14L-17 0L-3 14", 6.5f),
        ["arrow-right"] = Chevron,
        ["arrow-left"] = Chevron.Mirrored(),
        ["arrow-up"] = Chevron.At(0, 0, turn: -90),
        ["arrow-down"] = Chevron.At(0, 0, turn: 90),
        ["save"] = Trace("M-17 6V16H17V6M0 -17V5M-9 -3L0 6L9 -3", 5),
        ["info"] = Mass(Disc(0, -14, 3)) + Trace("M-5 -3H1V16M-6 16H7", 6),
        ["help"] = Mass(Disc(0, 17, 2.2f)) + Trace("M-10 -9C-9 -21 11 -20 10 -8C9 -1 0 -2 0 6", 6),
        ["video"] = Mass(Slab(-19, -11, 24, 22, 2) + "M11 -2L19 -9V9L11 2Z"),
        ["restart"] = Trace("M15 6A16 16 0 1 1 10 -12", 6) + Mass("M18 -18V-4H4Z"),
        ["map"] = Mass("M-19 -12L-10 -16V12L-19 16ZM-4 -16L4 -12V16L-4 12ZM10 -12L19 -16V12L10 16Z"),
        ["lock"] = Trace("M-8 -3V-10A8 8 0 0 1 8 -10V-3", 4.5f)
            + Paint(Slab(-15, -4, 30, 24, 4) + "M0 2a3.6 3.6 0 0 0 -2 6.6V14H2V8.6A3.6 3.6 0 0 0 0 2Z", White),
        ["power"] = Trace("M0 -18V-1M-10 -11A16 16 0 1 0 10 -11", 5.5f),
        ["shield"] = Trace("M0 -19L16 -13Q17 11 0 19Q-17 11 -16 -13Z", 4) + Trace("M-7 0L-2 5L7 -6", 4),
        ["clock"] = Trace(Disc(0, 0, 18) + "M0 -10V0L7 5", 4.2f),
        ["screen"] = Trace(Slab(-19, -16, 38, 25, 3) + "M0 10V17M-9 17H9", 4),
    };

    /// <summary>
    /// The key becomes part of the picture's name, as in "icons/glyph-arrow-up", so renaming a key
    /// renames its picture.
    /// </summary>
    public IEnumerable<Picture> Draw() => ByName.Select(glyph => Marks.Centred("icons/glyph-" + glyph.Key, 48, glyph.Value));

    private static string Trace(string path, float width) => Line(path, White, width);

    /// <summary>
    /// The swelling of 1.8 thickens the shape beyond its path, so paths are drawn slightly smaller
    /// than the sign should look.
    /// </summary>
    private static string Mass(string path) => Swollen(path, White, 1.8f);
}
