using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Comics;
using Tidewatch.Art.Pictures.Island;
using static Tidewatch.Art.Pictures.Cartoon.Pen;

namespace Tidewatch.Art.Pictures.Briefings;

/// <summary>The chapters whose briefing shows the trouble as the comics do, with the specialist who knows the place.</summary>
public sealed class ChapterBriefings : IPictureSet
{
    public IEnumerable<Picture> Draw() =>
    [
        Postcard("delta", Disasters.Flooded() + Townsfolk.Farmer.Standing(Mood.Worried, Pose.Cheer).At(-270, 175, 0.4f),
            Crew.Tomas),
        Postcard("island", Disasters.Eruption() + Village.Ferry().At(-200, 420, 2), Crew.Kai),
    ];

    private static Picture Postcard(string chapter, string set, Character guide) =>
        Picture.Tile("briefings/" + chapter, 600, 380,
            set.At(300, 190, 0.35f) + guide.Bust(Mood.Determined, Pose.Hips).At(506, 268, 0.42f));
}
