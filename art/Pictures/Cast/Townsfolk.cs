/*
 * Defines the townsfolk as data: each Character gets its inks in the constructor and its hair, hat
 * and clothes as drawing text, mostly made by Wardrobe. Within one slot, such as Front or Outfit,
 * later terms cover earlier ones, so their order matters. People gathers the characters, and
 * Portraits walks that list to draw a bust of each in several moods.
 */
namespace Tidewatch.Art.Pictures.Cast;

using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Cast.Wardrobe;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The people who ask the crew for favours.</summary>
public static class Townsfolk
{
    /// <summary>
    /// Beard and Sideburns repeat the hair ink given to the constructor, which also tints the
    /// brows, so change them together. The beanie follows the sideburns to hide their upper ends,
    /// and the dungarees cover the middle of the stripes.
    /// </summary>
    public static readonly Character Fisherman = new("fisherman", "#e7a57a", "#b9622c", "#3a7fa8", Cream)
    {
        Jaw = Face.Square, NoseSize = 1.25f, Build = 1.06f, Trousers = "#2f7566",
        Cheeks = Beard("#b9622c"),
        Front = Sideburns("#b9622c") + Beanie("#2f8fa0", "#27788a"),
        Outfit = Stripes(Navy) + Dungarees("#2f7566"),
    };

    /// <summary>
    /// The stick is drawn before the bun, which hides its middle. The bun has a radius of 42 and
    /// the stick's ends lie about 68 and 57 from its centre, so both show. The spectacles come
    /// after the curls to stay on top of them.
    /// </summary>
    public static readonly Character Granny = new("granny", "#f8cdb0", "#d5d3e4", "#6a8fb0", "#b8659c")
    {
        Jaw = Face.Round, HasLashes = true, SmilesClosed = true, Trousers = "#6a5688",
        Behind = Tube("M-60 -168L56 -128", Timber, 6, 2) + Curls("#d5d3e4", (0, -136, 42)),
        Cheeks = Wrinkles(),
        Front = CurlArc("#d5d3e4", 9, 170, 86, 28).At(0, -10) + Spectacles("#b0508a") + Solid(Disc(98, 46, 8), White).Paired(),
        Outfit = Zip("#b8659c") + Buttons(Cream),
        Collar = Piece("M36 108Q84 122 74 156Q44 186 0 150Q30 136 36 108Z", Cream).Paired() + Piece(Oval(0, 156, 12, 15), Teal),
    };

    /// <summary>
    /// The bunches are drawn once and mirrored, while the flower is placed after its petals are
    /// spread around the origin and is left unpaired, so it sits on one side only.
    /// </summary>
    public static readonly Character Girl = new("girl", "#c98a5a", "#4a2a22", "#6b3e1e", "#ff7fa0")
    {
        HasLashes = true, NoseSize = 0.65f, Build = 0.74f, Trousers = "#58a8e0",
        Behind = (Piece("M88 -74C160 -110 186 -10 150 56Q146 20 126 12Q104 -10 88 -40Z", "#4a2a22")
            + Piece(Oval(104, -66, 14, 22), Gold)).Paired(),
        Front = Fringe("#4a2a22") + (Around(5, Solid(Disc(0, -13, 9), White)) + Solid(Disc(0, 0, 7), Gold)).At(-58, -84),
        Outfit = Stripes(White).Faded(0.6f) + Dungarees("#58a8e0"),
    };

    /// <summary>
    /// The straw and the flower at its end come last in Front, so they lie over the moustache.
    /// </summary>
    public static readonly Character Farmer = new("farmer", "#dd9c6c", "#7a5a3a", "#5d8a45", "#d0503e")
    {
        Jaw = Face.Square, NoseSize = 1.2f, SmilesClosed = true, Trousers = "#5b7d3c",
        Cheeks = Wrinkles(),
        Front = Sideburns("#7a5a3a") + BrimmedHat("#f0cb6e", Red) + Moustache("#7a5a3a", 0.7f)
            + Line("M24 72L92 56", Brass, 3.5f) + Solid("M88 58Q100 40 126 46Q112 64 88 58Z", Gold, 2),
        Outfit = Dungarees("#5b7d3c"),
        Collar = Lapels("#e0705a"),
    };

    /// <summary>
    /// The band of the hat follows the four puffs to cover their lower edges: the outer ones reach
    /// down to -120 + 42 = -78, below the band's top at the sides.
    /// </summary>
    public static readonly Character Baker = new("baker", "#8f5636", "#2e2026", "#5a3218", "#fbf7f0")
    {
        Jaw = Face.Round, HasLashes = true, Build = 1.1f, Trousers = Slate,
        Behind = Curls("#2e2026", (92, -30, 30), (102, 10, 26), (96, 50, 24)).Paired(),
        Front = Curls(White, (-70, -120, 42), (70, -120, 42), (-28, -140, 42), (28, -140, 42))
            + Piece("M-92 -48L-88 -96Q0 -118 88 -96L92 -48Q0 -76 -92 -48Z", "#fbf7f0") + Line(Disc(98, 54, 11), Gold, 4).Paired(),
        Outfit = Dungarees("#e9a85a"),
        Collar = Kerchief(Red),
    };

    /// <summary>
    /// The three strands of rope are one curve moved 13 to the right each time, and follow the
    /// straps so that they cross over them. The hair under the beanie has a jagged lower edge and a
    /// plain top that the cuff hides.
    /// </summary>
    public static readonly Character Climber = new("climber", "#f2bf98", "#2c2630", "#5a3a22", "#8cc63c")
    {
        NoseSize = 0.9f, Build = 0.98f, Trousers = Slate,
        Behind = Curls(Cream, (0, -156, 24)),
        Front = Sideburns("#2c2630") + Piece("M-70 -60L-56 -40L-36 -52L-14 -40L4 -54L26 -42L50 -64Z", "#2c2630")
            + Beanie(Red, Cream),
        Outfit = Stripes("#6ea62c").Faded(0.5f) + Zip("#8cc63c") + Piece("M60 110H86L80 330H56Z", Slate).Paired()
            + Repeat(3, i => Tube($"M{-104 + i * 13} 126Q{-40 + i * 13} 250 {70 + i * 13} 350", Orange, 9, 2)),
        Collar = RollNeck(Blue),
    };

    /// <summary>
    /// This must stay below the fields: static initialisers run in textual order, and characters
    /// set later would enter the list as null.
    /// </summary>
    public static IReadOnlyList<Character> People { get; } = [Fisherman, Granny, Girl, Farmer, Baker, Climber];
}
