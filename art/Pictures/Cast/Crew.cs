/*
 * Defines the cast as data: each Character gets its colours by constructor and its hair, hat and
 * clothes as markup from Wardrobe and Pen, built once when the class is initialised. Character
 * later layers these strings around the face and body. Behind, Cheeks and Front tilt with the
 * head, Outfit is clipped to the torso and widened by Build, and Collar is neither. Static members
 * initialise from top to bottom, so anything used by another must stand above it.
 */
namespace Tidewatch.Art.Pictures.Cast;

using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Cast.Wardrobe;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The people of the service.</summary>
public static class Crew
{
    /// <summary>
    /// Must stay above the character who wears it. If it came later it would still be null there,
    /// and joining null to a string adds nothing, so the cap would vanish without an error.
    /// </summary>
    public static readonly string PoliceCap = PeakedCap("#3a72cf", Navy, Shield(Gold)).At(0, -8);

    /// <summary>
    /// The helmet comes last in Front to cover the upper edge of the hair. The hair colour is
    /// written out again in each piece because an initialiser cannot read the record's Hair; change
    /// them all together. The radio belongs to Collar, so the torso outline does not cut it.
    /// </summary>
    public static readonly Character James = new("james", "#f6bf94", "#6e4226", "#3f86c9", Orange)
    {
        Jaw = Face.Square, Build = 1.06f, Trousers = Orange.Shaded(0.1f), Cuffs = "#e4ebf3",
        Cheeks = Stubble("#6e4226"),
        Front = Sideburns("#6e4226") + Piece("M-54 -66Q-40 -40 -8 -44L-14 -52Q6 -42 30 -66Z", "#6e4226")
            + Helmet("#ffcb2e", Buoy()),
        Outfit = Solid(Slab(56, 110, 22, 120), "#e4ebf3", 2.5f).Paired() + Reflector(Steel) + Zip(Orange) + Belt(),
        Collar = Lapels(Ember) + Tube("M68 168V140", Deep, 4) + Piece(Slab(46, 166, 34, 48, 7), Slate)
            + Line("M55 180H71M55 189H71", Steel, 3),
    };

    /// <summary>
    /// Outfit lines run out to ±130, past the torso's widest point at ±116, because clipping trims
    /// them to the body. The ear cups are mirrored, while the microphone arm is drawn outside that
    /// group and so appears on one side only.
    /// </summary>
    public static readonly Character Mara = new("mara", "#a8683f", "#33222b", "#7a4420", "#35508c")
    {
        HasLashes = true, NoseSize = 0.95f, Build = 0.88f, Trousers = Slate,
        Behind = CurlArc("#33222b", 11, 250, 104, 42).At(0, -26),
        Front = CurlArc("#33222b", 7, 150, 84, 29).At(0, -8) + Tube("M-102 0C-116 -160 116 -160 102 0", Steel, 9, 3)
            + Tube("M-102 34Q-96 82 -52 82", Slate, 6, 2) + Piece(Oval(-48, 82, 13, 10), Orange)
            + (Piece(Slab(86, -16, 22, 66, 11), Slate) + Piece(Slab(102, -8, 18, 50, 9), Orange)).Paired(),
        Outfit = Line("M-130 232Q0 254 130 232", Cream, 12) + Line("M-130 252Q0 274 130 252", Orange, 8) + Buoy().At(54, 196),
        Collar = RollNeck("#4563a6"),
    };

    /// <summary>
    /// The cap follows the fringe in Front and hides its roots. In Collar the tubing goes over the
    /// lapels, and the steel disc, whose top edge is at 210, covers the tube's end at 214.
    /// </summary>
    public static readonly Character Ines = new("ines", "#f0bd92", "#35283a", "#7d5228", "#f4f8fa")
    {
        HasLashes = true, NoseSize = 0.75f, Build = 0.86f, SmilesClosed = true, Trousers = Teal, Cuffs = Teal,
        Behind = Piece("M-104 -50C-100 -140 100 -140 104 -50C130 30 128 104 66 108H-66C-128 104 -130 30 -104 -50Z", "#35283a"),
        Front = Fringe("#35283a") + Piece("M-96 -66Q-104 -128 -62 -146Q0 -164 62 -146Q104 -128 96 -66Q0 -102 -96 -66Z", Teal)
            + Line("M-92 -78Q0 -112 92 -78", White, 5) + Plus(White).At(0, -126),
        Outfit = Piece("M-46 116L0 210L46 116Z", Teal) + Solid(Slab(-130, 262, 260, 20), Teal, 2) + Plus(Teal).At(62, 226),
        Collar = Lapels(White) + Line("M-46 122Q-72 176 -52 214M46 122Q62 150 54 176", Slate, 7)
            + Piece(Disc(-50, 224, 14), Steel),
    };

    /// <summary>
    /// Build widens the body and Outfit but not Collar, so the lapels are stretched by 1.25 here to
    /// suit the broad chest. The brim sits in Behind, where the head covers its middle. The two
    /// buckles fall at y = 178 and 202.
    /// </summary>
    public static readonly Character Bruno = new("bruno", "#f3b088", "#5a3320", "#6a4a2a", Red)
    {
        Jaw = Face.Round, NoseSize = 1.35f, Build = 1.18f, Cuffs = Gold,
        Behind = Piece("M-100 -76H100Q146 -40 138 -6Q0 -30 -138 -6Q-146 -40 -100 -76Z", Red.Shaded()),
        Front = Sideburns("#5a3320") + Helmet(Red, Shield(Gold).At(0, -4, 1.35f)) + Moustache("#5a3320", 1.25f),
        Outfit = Reflector(Gold) + Zip(Red) + Repeat(2, i => Solid(Slab(-18, 178 + i * 24, 36, 11, 5), Steel, 2)) + Belt(),
        Collar = Lapels(Deep.Lit(0.1f)).Scaled(1.25f, 1),
    };

    /// <summary>
    /// The beard is in Cheeks, which is painted before the mouth, and the moustache is in Front,
    /// after the mouth but before the nose. The cap's emblem joins its ring to the anchor's path so
    /// that Tube draws one dark contour under both, with no seam where they touch.
    /// </summary>
    public static readonly Character Tomas = new("tomas", "#eaae86", "#c9ced8", "#3a93b0", "#ffc72e")
    {
        Jaw = Face.Square, NoseSize = 1.3f, Build = 1.1f,
        Cheeks = Wrinkles() + Beard("#c9ced8"),
        Front = Sideburns("#c9ced8") + Moustache("#e4e7ee", 0.85f)
            + PeakedCap(White, Navy, Tube("M0 -12V14M-8 -6H8M-14 4Q0 26 14 4" + Disc(0, -16, 3), Gold, 4)),
        Outfit = Piece("M-56 116L0 214L56 116Z", Navy) + Zip(Gold) + Pockets("#ffc72e").At(0, 30),
        Collar = Piece("M50 104L92 124L70 180L8 212Q50 160 50 104Z", Gold).Paired(),
    };

    /// <summary>
    /// The plait is turned by -8 degrees and then moved into place. It comes before the fringe and
    /// cap so that they cover its upper end.
    /// </summary>
    public static readonly Character Petra = new("petra", "#fbcfac", "#f2c14e", "#3f8fd8", "#3a72cf")
    {
        HasLashes = true, NoseSize = 0.75f, Build = 0.9f, SmilesClosed = true,
        Behind = Piece("M-96 -50H96Q112 40 66 84H-90Q-122 30 -96 -50Z", "#dba63a"),
        Front = Plait("#f2c14e", Navy).At(-92, 62, turn: -8) + Fringe("#f2c14e") + PoliceCap,
        Outfit = Pockets("#3a72cf") + Piece("M-8 150H8L15 250L0 268L-15 250Z", Deep) + Shield(Gold).At(62, 190, 0.8f) + Belt(),
        Collar = Lapels("#cfe4fb") + Piece("M64 124L104 142L98 156L60 138Z", Navy).Paired(),
    };

    /// <summary>
    /// Eight passes draw the checks, with upright lines from x = -119 to 119 and level ones from y
    /// = 140 to 378, 34 apart; the clipping trims their ends. The dungarees repeat the colour of
    /// Trousers, and the two must match to look like one garment. They are painted last to cover
    /// the checks.
    /// </summary>
    public static readonly Character Otto = new("otto", "#e9a87c", "#a5562a", "#5d8a45", "#e8dcc0")
    {
        Jaw = Face.Round, NoseSize = 1.45f, Build = 1.2f, SmilesClosed = true, Trousers = "#3f6ea8",
        Cheeks = Piece("M90 0Q108 56 76 84Q58 66 72 44Q82 30 80 0Z", "#a5562a").Paired()
            + Line("M-8 101Q0 104 8 101", "#a9603f", 3),
        Front = Sideburns("#a5562a") + Piece("M-102 -48C-140 -110 -50 -150 20 -142C100 -138 134 -92 102 -48Z", "#857260")
            + Line("M0 -138Q-56 -122 -70 -78M0 -138Q56 -122 70 -78M0 -138V-90", "#65553f", 3)
            + Piece(Oval(0, -143, 13, 7), "#857260")
            + Piece("M-100 -48Q0 -112 100 -48Q0 -60 -100 -48Z", "#6e5d4e"),
        Outfit = Repeat(8, i => Line($"M{i * 34 - 119} 110V420M-130 {140 + i * 34}H130", Red, 11, 0.3f)) + Dungarees("#3f6ea8"),
        Collar = Lapels("#e8dcc0"),
    };

    /// <summary>
    /// Paired binds only to the light strand, not to the hair shape before it, which is already
    /// whole. The fringe is mirrored to fall the other way, and the feather follows the hat so that
    /// it lies on top.
    /// </summary>
    public static readonly Character Rowan = new("rowan", "#fdd3b4", "#d9552a", "#3f9c54", "#4f9648")
    {
        HasLashes = true, NoseSize = 0.75f, Build = 0.88f, Trousers = "#7a6240",
        Behind = Piece("M-100 -60H100Q134 0 122 40Q150 90 124 122Q130 160 80 164H-80Q-130 160 -124 122Q-150 90 -122 40"
            + "Q-134 0 -100 -60Z", "#c44822")
            + Line("M108 30Q126 80 106 122", "#ee8248", 5).Paired(),
        Cheeks = Freckles(),
        Front = Fringe("#d9552a").Mirrored() + BrimmedHat("#5f8f45", "#6e4226").At(0, -8)
            + Solid("M56 -104Q58 -150 104 -160Q104 -116 56 -104Z", Gold, 3),
        Outfit = Pockets("#4f9648") + Buttons(Straw) + Belt(),
        Collar = Lapels("#6cb05c") + Kerchief(Gold),
    };

    /// <summary>
    /// The hood follows the fringe and frames the face, then the strap and goggles go over it.
    /// Frame and lens share a centre at (40, -103) before mirroring, which leaves an even rim, and
    /// the glint is mirrored with them. The pale curls come after the roll neck to lie in front of
    /// it.
    /// </summary>
    public static readonly Character Sigrid = new("sigrid", "#f8c9a8", "#efe0b4", "#5a79c9", Violet)
    {
        HasLashes = true, NoseSize = 0.8f, Build = 0.92f, Trousers = Slate, Cuffs = Cream,
        Behind = Piece("M80 -30Q130 20 140 66Q116 66 110 56Q116 84 104 96Q80 86 60 70Z", "#e2cc92").Paired(),
        Front = Fringe("#efe0b4")
            + Piece("M-106 44C-134 -90 -70 -148 0 -148C70 -148 134 -90 106 44Q88 50 86 30Q96 -74 0 -76Q-96 -74 -86 30"
                + "Q-88 50 -106 44Z", Violet.Shaded(0.2f))
            + Tube("M-102 -76Q0 -120 102 -76", "#6e4226", 16, 3)
            + (Piece(Slab(5, -130, 70, 54, 24), Gold) + Solid(Slab(14, -122, 52, 38, 17), "#66c8f0", 2)
                + Line("M26 -100L38 -113", White, 5, 0.8f)).Paired(),
        Outfit = Zip(Violet) + Solid("M30 216H98Q90 234 64 232Q40 234 30 216Z", Gold, 2) + Solid(Disc(64, 222, 8), Cream, 2)
            + Belt(),
        Collar = RollNeck(Orange) + Curls(Cream, (54, 122, 20), (74, 136, 19), (60, 158, 19), (36, 170, 17)).Paired(),
    };

    /// <summary>
    /// Only the right half of the hair behind the head is drawn, starting and ending at x = 0, so
    /// its mirror image closes the shape. The trace on the pocket device runs from x = 36 to 82, 8
    /// inside each edge of its slab, so both must move together.
    /// </summary>
    public static readonly Character Kai = new("kai", "#d9a070", "#f4f5fa", "#5a3a22", "#bcc6d6")
    {
        NoseSize = 1.15f, Build = 0.98f, Trousers = Steel, Cuffs = Orange,
        Behind = Piece("M0 -120L34 -156L46 -122L96 -142L90 -104L144 -100L116 -66L156 -38L118 -22L136 16L84 14H0Z", "#f4f5fa")
            .Paired(),
        Cheeks = Wrinkles() + Line("M-30 -62Q0 -70 30 -62M-20 -52Q0 -57 20 -52", "#a9603f", 2.5f, 0.5f),
        Front = Piece("M-92 -10Q-108 -96 -40 -112Q-20 -150 20 -150Q8 -132 20 -116Q108 -106 92 -10Q80 -70 44 -82Q0 -68 -44 -82"
            + "Q-80 -70 -92 -10Z", "#f4f5fa")
            + Spectacles("#6b4a2c") + Piece("M-20 98Q0 104 20 98Q18 128 0 140Q-18 128 -20 98Z", "#f4f5fa"),
        Outfit = Stripes(White).Faded(0.4f) + Zip(Steel) + Piece(Slab(28, 200, 62, 50, 10), Slate)
            + Line("M36 226H46L52 210L62 240L68 226H82", Amber, 3.5f),
        Collar = Tube("M-58 116Q-64 160 0 160Q64 160 58 116", Orange, 20, 3),
    };

    /// <summary>
    /// Character is sealed, so a Dog cannot be listed in People; code that wants every sitter has
    /// to add this one itself.
    /// </summary>
    public static readonly Dog Biscuit = new();

    /// <summary>
    /// Filled once from the fields above, so it must stay below them or it would hold nulls. A new
    /// character appears here only when added by hand.
    /// </summary>
    public static IReadOnlyList<Character> People { get; } = [James, Mara, Ines, Bruno, Tomas, Petra, Otto, Rowan, Sigrid, Kai];
}
