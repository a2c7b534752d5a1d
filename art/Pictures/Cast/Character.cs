namespace Tidewatch.Art.Pictures.Cast;

using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>Anyone who can be drawn with a mood. All three drawings are about the middle of the head.</summary>
public interface ISitter
{
    string Name { get; }

    string Head(Mood mood = Mood.Happy);

    /// <summary>Head and body; a portrait shows x from -190 to 190 and y from -190 to 270.</summary>
    string Bust(Mood mood = Mood.Happy);
}

/// <summary>A person, as the colours and the pieces of hair and clothing laid over the common face and body.</summary>
public sealed record Character(string Name, Ink Skin, Ink Hair, Ink Eyes, Ink Coat) : ISitter
{
    private const float Height = 650;
    private const string Torso = "M-40 116Q-108 126 -116 190Q-94 300 -104 396Q0 416 104 396Q94 300 116 190Q108 126 40 116Z";

    public string Jaw { get; init; } = Face.Soft;
    public bool HasLashes { get; init; }
    public bool SmilesClosed { get; init; }
    public float NoseSize { get; init; } = 1;

    /// <summary>How broad the body is.</summary>
    public float Build { get; init; } = 1;

    public Ink Trousers { get; init; } = Navy;
    public Ink Cuffs { get; init; } = Coat.Shaded(0.2f);

    /// <summary>Hair and brims behind the head.</summary>
    public string Behind { get; init; } = "";

    /// <summary>What lies on the skin under the features: a beard, freckles.</summary>
    public string Cheeks { get; init; } = "";

    /// <summary>The hair on top, the hat, and what is worn over the features.</summary>
    public string Front { get; init; } = "";

    /// <summary>The pattern of the coat, cut to the body.</summary>
    public string Outfit { get; init; } = "";

    public string Collar { get; init; } = "";

    public string Head(Mood mood = Mood.Happy) => Behind + Features(mood);

    public string Bust(Mood mood = Mood.Happy) => Bust(mood, Pose.Rest);

    public string Bust(Mood mood, Pose pose)
    {
        var tilt = mood switch { Mood.Worried => 4, Mood.Determined => 0, _ => -4 };
        var body = Solid(Torso, Coat, 0) + (Outfit + Paint("M70 110Q100 260 66 420H130V110Z", Ink.Shadow, 0.14f)).Within(Torso)
            + Line(Torso, Darkened(Coat), Face.Contour);
        var neck = Face.Flesh("M-31 80V128Q0 168 31 128V80Z", Skin.Warmed(0.16f));
        string Arms(bool inFront) => Limb(pose.Left, inFront).Mirrored() + Limb(pose.Right, inFront);

        return Behind.At(0, 0, turn: tilt) + Arms(false) + body.Scaled(Build, 1) + neck + Collar
            + Features(mood).At(0, 0, turn: tilt) + Arms(true);
    }

    /// <summary>The whole figure, about 800 high, standing on the origin.</summary>
    public string Standing(Mood mood, Pose pose)
    {
        var leg = Solid("M0 380H102L92 596H22L0 450Z", Trousers, Face.Contour)
            + Solid("M20 584H94L96 606Q128 616 126 644H18Z", "#4a3a3e", Face.Contour)
            + Swollen(Slab(19, 641, 107, 6), Face.Lash, 4);
        return Glow(Oval(10, 0, 210, 42), Ink.Shadow, 0.6f) + (leg.Paired().Scaled(Build, 1) + Bust(mood, pose)).At(0, -Height);
    }

    private string Features(Mood mood) =>
        Face.Skull(this) + Cheeks + Face.Eyes(this, mood) + Face.Mouth(this, mood) + Front + Face.Brows(this, mood)
        + Face.Nose(this);

    private string Limb(Arm arm, bool inFront) => arm.IsInFront == inFront ? arm.Draw(this).At(100 * Build, 176) : "";
}
