namespace Tidewatch.Art.Pictures.Comics;

using Tidewatch.Art.Pictures.Cast;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The cast with something in their hands, and James's two rescuers.</summary>
public static class Acting
{
    public static readonly Character Veteran =
        Crew.James with { Skin = "#9a6240", Hair = "#2b1c26", Eyes = "#5a3418", Build = 1.1f };

    public static readonly Character Recruit = Crew.James with
    {
        Jaw = Face.Soft,
        HasLashes = true,
        Hair = "#8a4a26",
        Eyes = "#3f9c6c",
        Cheeks = "",
        Behind = Wardrobe.CurlArc("#8a4a26", 9, 250, 92, 34),
        Build = 0.9f,
    };

    private static readonly Arm Cradling = new(new(34, 110), new(-16, 140), IsInFront: true);

    private static readonly Pose Grip =
        new(new(new(10, 110), new(-90, 124), IsInFront: true), new(new(40, 100), new(100, 76), IsInFront: true));

    /// <summary>A bust with the thing held in both hands before the chest.</summary>
    public static string Holding(this Character who, Mood mood, string thing) =>
        who.With(thing.At(0, 290)).Bust(mood, new Pose(Cradling, Cradling));

    /// <summary>A bust with both fists on something long, given along the x axis.</summary>
    public static string Gripping(this Character who, Mood mood, string thing) =>
        who.With(thing.At(20, 304, turn: -17)).Bust(mood, Grip);

    /// <summary>People side by side about the origin, each with a mood and a pose of their own.</summary>
    public static string Lineup(float pitch, params Character[] people)
    {
        Pose[] poses = [Pose.Wave.Swapped, Pose.Hips, Pose.Cheer, Pose.ThumbsUp, Pose.Cheer];
        return Repeat(people.Length, i => people[i].Standing(i % 2 == 0 ? Mood.Laughing : Mood.Happy, poses[i % poses.Length])
            .At((i - (people.Length - 1) / 2f) * pitch, i % 2 * 24));
    }

    private static Character With(this Character who, string prop) => who with { Collar = who.Collar + prop };
}
