/*
 * Draws the buttons, knobs and boxes by running one list of pieces through four states. Draw calls
 * InState for each entry of States; its local functions tint a Face, pass the state's Sunk to
 * Button or Round, and add the state's suffix to the picture's name. That makes ten pictures per
 * state, plus one radio dot that has no states.
 */
namespace Tidewatch.Art.Pictures.Interface;

using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>Everything that can be pressed, each in its four states.</summary>
public sealed class Controls : IPictureSet
{
    private static readonly Face Main = new(Amber, Ember), Secondary = new("#5b83cc", "#2f4c8c"), Dark = new("#3d5c9c", Deep);

    /// <summary>
    /// Tint maps a normal face to the state's face. Pressed starts from the darker Bottom and ends
    /// in a mix with Top, which turns the gradient over; disabled ignores its argument, so all
    /// faces become the same grey.
    /// </summary>
    private static readonly State[] States =
    [
        new("", face => face),
        new("-hover", face => new(face.Top.Lit(0.32f), face.Bottom.Mixed(face.Top, 0.45f).Lit(0.06f))),
        new("-pressed", face => new(face.Bottom.Shaded(0.1f), face.Bottom.Mixed(face.Top, 0.4f)), Sunk: 4),
        new("-disabled", _ => new("#8590a6", "#5a647c")),
    ];

    public IEnumerable<Picture> Draw() => States.SelectMany(InState)
        .Append(Picture.Tile("ui/radio-dot", 48, 48, Marks.Bead(Orange, 13).At(24, 24)));

    private static IEnumerable<Picture> InState(State state)
    {
        Picture Piece(string name, float width, float height, string markup) =>
            Picture.Tile($"ui/{name}{state.Suffix}", width, height, markup);
        // The side borders of 32 exceed the 27 units that the rounded corner takes (4 of margin
        // and 23 of radius), so stretching leaves the corners alone.
        Picture Long(string name, Face face) =>
            Piece(name, 160, 80, Button(state.Tint(face), state.Sunk)) with { Border = new(32, 28, 32, 34) };
        // Round is drawn for a square of 96, hence size / 96: the slider knob of 48 is drawn at
        // half scale about (24, 24).
        Picture Circle(string name, Face face, Ink rim, float size = 96) =>
            Piece(name, size, size, Round(state.Tint(face), rim, state.Sunk).At(size / 2, size / 2, size / 96));

        // Matches the suffixes in States by text; one that is renamed only there falls through to
        // Cream.
        var rim = state.Suffix switch { "-hover" => Gold, "-disabled" => Steel, _ => Cream };
        Picture Signed(string glyph, Face face) => Piece($"button-{glyph}", 72, 72,
            (Round(state.Tint(face), rim, state.Sunk) + Glyphs.ByName[glyph].At(0, state.Sunk / 2 - 1)).At(36, 36, 0.75f));
        // Sends a single colour through a tint made for faces by using it for both ends and
        // keeping the top.
        var edge = state.Tint(new(Edge, Edge)).Top;
        return
        [
            Long("button-main", Main), Long("button-secondary", Secondary),
            Circle("button-round", Main, rim), Circle("button-round-secondary", Secondary, rim), Circle("task-plate", Dark, rim),
            Circle("slider-knob", Main, rim, 48), Signed("play", Secondary), Signed("pause", Main),
            Piece("checkbox", 48, 48, Panels.Well(48, 48, 11, edge)), Piece("radio", 48, 48, Panels.Well(48, 48, 22.5f, edge)),
        ];
    }

    /// <summary>
    /// The base keeps its foot at y = 73 while the cap, 64 high from y = 3, moves down by sunk. At
    /// 0 the cap ends at 67 and shows a lip of 6; at 4 it ends at 71 and the lip shrinks to 2.
    /// </summary>
    private static string Button(Face face, float sunk) =>
        Paint(Slab(3, 9, 154, 69, 25), "#050a18", 0.4f).Blurred(1)
        + Swollen(Slab(4, 3 + sunk, 152, 70 - sunk, 23), face.Bottom.Mixed(Night, 0.7f), 2)
        + Paint(Slab(4, 12, 152, 61, 23), face.Bottom.Mixed(Night, 0.3f))
        + (Downward(Slab(4, 3, 152, 64, 23), face.Top.Lit(0.6f), face.Top, face.Bottom.Lit(0.15f))
            + Downward(Slab(6.5f, 5.5f, 147, 59.5f, 21), face.Top, face.Bottom)
            + Veil(Slab(11, 8, 138, 32, 16), White, sunk > 0 ? 0.08f : 0.3f)
            + Line("M14 23Q16 14 25 12", White, 3, sunk > 0 ? 0.2f : 0.7f)).At(0, sunk);

    /// <summary>
    /// The shadow stays put while the disc moves from -1 to +1 when sunk is 4. A sign laid on top
    /// needs the same sunk / 2 - 1 to move with it.
    /// </summary>
    private static string Round(Face face, Ink rim, float sunk) =>
        Paint(Disc(0, 2.5f, 44), "#050a18", 0.45f).Blurred(1)
        + (Paint(Disc(0, 0, 44.5f), Night) + Downward(Disc(0, 0, 43), White, rim, rim.Shaded(0.3f))
            + Paint(Disc(0, 0, 38), face.Bottom.Mixed(Night, 0.5f)) + Downward(Disc(0, 0, 36.5f), face.Top, face.Bottom)
            + Veil(Oval(0, -13, 28, 21), White, sunk > 0 ? 0.06f : 0.3f)).At(0, sunk / 2 - 1);

    private readonly record struct Face(Ink Top, Ink Bottom);

    private sealed record State(string Suffix, Func<Face, Face> Tint, float Sunk = 0);
}
