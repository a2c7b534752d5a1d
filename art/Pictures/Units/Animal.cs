namespace Tidewatch.Art.Pictures.Units;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>
/// The one four-legged body, facing right with its head turned to the viewer. Each part is drawn around its joint.
/// </summary>
/// <remarks>The joints of <see cref="Standing"/> are those of the template <c>looks/units/animal</c>.</remarks>
public sealed record Animal(string Name, Ink Fur, Ink Belly)
{
    /// <summary>How much larger than it is drawn the game shows it.</summary>
    public float Size { get; init; } = 1;

    public float LegLength { get; init; } = 14;

    public float LegWidth { get; init; } = 5;

    public float Girth { get; init; } = 9;

    public Ink? Paws { get; init; }

    /// <summary>The left ear, standing on the origin.</summary>
    public required string Ear { get; init; }

    public required string Tail { get; init; }

    public string Markings { get; init; } = "";

    /// <summary>Patches, horns or a beard, measured from the middle of the head.</summary>
    public string Mask { get; init; } = "";

    public string Leg =>
        Rod($"M0 0V{LegLength - 2.5f}", Fur.Shaded(0.08f), LegWidth)
        + Oval(1, LegLength - 1.6f, LegWidth / 2 + 1.3f, 2.3f, Paws ?? Belly);

    public string Trunk
    {
        get
        {
            var outline = $"M-17 0Q-17 {-Girth} -5 {-Girth}Q6 {-Girth} 12 {-Girth}Q20 -6 17 3"
                + $"Q14 {Girth} 0 {Girth - 1}Q-17 {Girth + 1} -17 0Z";
            var belly = Shape("M-10 12Q0 1 10 3Q12 -6 21 -8V12Z", Coat.Plain(Belly));
            return Shape(outline, Fur) + (belly + Markings).Within(outline) + Stroke(outline, Fur.Outline);
        }
    }

    public string Head =>
        (Ear.Mirrored().At(6, -7) + Oval(0, 0, 11.5f, 10, Fur) + Ear.At(-6.5f, -6) + Mask
            + Oval(6.5f, 4.4f, 7, 4.8f, new Coat($"{Belly}", Fur.Outline, 0.7f)) + Oval(9.6f, 2.2f, 2.6f, 1.9f, Coat.Ball(Dark))
            + Stroke("M4 5.8Q7 8.2 9.4 5.6", Dark, 0.8f)).At(4, -6)
        + BothEyes(Eye);

    /// <summary>Closed eyes, to be laid over the head.</summary>
    public string Lids => BothEyes(Oval(0, 0, 2.8f, 3.2f, Coat.Plain(Fur.Lit(0.05f))) + Stroke("M-2.2 0q2.2 2.2 4.4 0", Dark));

    /// <summary>The whole animal, for composed scenes.</summary>
    public string Standing =>
        (SoftShadow(19).At(-4, -2)
            + (Tail.At(-15, -3) + Row(2, 20, Leg).At(3, 2) + Row(2, 20, Leg).At(-1, 4) + Trunk
                + Head.At(13, -7)).At(0, -4 - LegLength))
        .Scaled(Size);

    private static string BothEyes(string eye) => eye.At(2.4f, -7.8f) + eye.Scaled(0.85f, 1).At(10.6f, -8.6f);

    private static string Eye =>
        Oval(0, 0, 2.4f, 2.8f, "#fff") + Oval(0.3f, 0.1f, 1.9f, 2.3f, "#2c2438") + Disc(-0.3f, -0.8f, 0.8f, "#fff");
}
