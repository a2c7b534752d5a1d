namespace Tidewatch.Art.Pictures.Units;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>Markup that differs between the view from the front and the view from behind.</summary>
public readonly record struct TwoSided(string Front, string Back)
{
    public static implicit operator TwoSided(string both) => new(both, both);

    public static TwoSided operator +(TwoSided under, TwoSided over) => new(under.Front + over.Front, under.Back + over.Back);
}

/// <summary>The one body that everybody has, turned three quarters to the right. Each part is drawn around its joint.</summary>
/// <remarks>The joints of <see cref="Posed"/> are those of the template <c>looks/units/person</c>.</remarks>
public sealed record Person(string Name, Ink Top, Ink Trousers)
{
    public const float HeadCentre = -14;

    private const string Trunk = "M-10.5 1Q-12.5 -12 -9.5 -19Q-7 -24 0 -24Q7 -24 9.5 -19Q12.5 -10 10.5 1Q0 5 -10.5 1Z";
    private const string Sleeve = "M-4 0a4 4 0 0 1 8 0L3.4 12.5h-6.8Z";
    private const string TrouserLeg = "M-4.6 -1a4.6 4 0 0 1 9.2 0L3.8 14h-7.6Z";

    public Ink Skin { get; init; } = Features.Fair;

    public Ink Boots { get; init; } = "#5b4034";

    public Ink? Gloves { get; init; }

    public Ink? Sleeves { get; init; }

    /// <summary>A band around cuffs and shins.</summary>
    public Ink? Band { get; init; }

    public Ink? Skirt { get; init; }

    /// <summary>What is sewn on the trunk, measured from the hips.</summary>
    public TwoSided Trim { get; init; } = "";

    /// <summary>What is carried on the back, measured from the hips.</summary>
    public string Pack { get; init; } = "";

    public required Hairdo Hair { get; init; }

    /// <summary>Hat, beard and spectacles, measured from the middle of the head.</summary>
    public TwoSided Headgear { get; init; } = "";

    public string Leg =>
        Shape(TrouserLeg, Coat.Round(Trousers)) + Cuff(8).Within(TrouserLeg)
        + Shape("M-4.2 12.5h8.2v2.2q5 .6 5 4.3q0 1.6 -2 1.6h-9.6q-1.6 0 -1.6 -2Z", Boots)
        + Stroke("M-3.4 20h11.6", Boots.Shaded(0.55f), 1.5f);

    public string Arm =>
        Disc(2.9f, 13.8f, 1.7f, Gloves ?? Skin) + Disc(0, 15, 3.8f, Gloves ?? Skin)
        + Shape(Sleeve, Sleeves ?? Top) + Cuff(7.5f).Within(Sleeve);

    public string Chest => Pack.At(-9, 0) + Torso(Trim.Front) + Shape("M-4 -23.5Q2 -16 7 -23Z", Skin.Shaded(0.15f));

    public string Back => Torso(Trim.Back) + Pack.At(-3, 1);

    public string Head => (Hair.Tail + Skull + Hair.Crown.Front + Ear.At(-12, 3) + Headgear.Front + Nose).At(0, HeadCentre);

    public string Nape => (Skull + Hair.Crown.Back + Ear.Mirrored().At(11, 3) + Hair.Tail + Headgear.Back).At(0, HeadCentre);

    private string Skull =>
        Shape("M-15 -1C-15 -19 15 -19 15 -1C16.5 10 9 14 2 14C-8 14 -15 9 -15 -1Z",
            new Coat(Gradient.Down(Skin.Lit(0.2f), Skin), SkinLine))
        + Row(2, 15.5f, Oval(4, 7, 3.4f, 2.5f, Gradient.Glow("#ff5f55"))).Faded(0.6f);

    private string Ear =>
        Oval(0, 0, 2.9f, 3.4f, new Coat($"{Skin}", SkinLine, 0.8f)) + Stroke("M.6 -1.4q-2 1.2 0 2.8", SkinLine, 0.6f);

    private string Nose => Oval(6, 5.4f, 2, 1.5f, Coat.Plain(Skin.Mixed("#c8503c", 0.35f)));

    private Ink SkinLine => Skin.Mixed("#5e2a22", 0.55f);

    /// <summary>The whole figure on its feet, for composed scenes. Limbs swing forwards by the given degrees.</summary>
    public string Posed(float nearArm = -8, float farArm = 10, float stride = 0, string tool = "", string? face = null) =>
        SoftShadow(15)
        + (Leg.Turned(stride).At(4, 0) + Leg.Turned(-stride).At(-4.5f, 0) + Arm.Turned(-farArm).At(8, -18) + Chest
            + (Head + (face ?? Faces.Calm)).At(0.5f, -22) + (tool.At(0, 15) + Arm).Turned(-nearArm).At(-8.5f, -18)).At(0, -20);

    private string Torso(string trim) =>
        (Skirt is { } skirt ? Shape("M-10 -3L-14 9Q0 14 14 9L10 -3Z", Coat.Round(skirt)) : "")
        + Shape(Trunk, Top) + (trim + Shape("M7 -24Q10 -8 4 5h10v-29Z", Ink.Shadow).Faded(0.16f)).Within(Trunk)
        + Stroke(Trunk, Top.Outline);

    private string Cuff(float y) => Band is { } band ? Rect(-5, y, 10, 2.6f, Coat.Plain(band)) : "";
}
