namespace Tidewatch.Art.Pictures.Cast;

using static Tidewatch.Art.Pictures.Cartoon.Pen;

/// <summary>The busts that speak in dialogs. The happy one goes by the bare name.</summary>
public sealed class Portraits : IPictureSet
{
    private static readonly (Mood Mood, string Suffix)[] Moods =
        [(Mood.Happy, ""), (Mood.Worried, "-worried"), (Mood.Determined, "-determined")];

    public IEnumerable<Picture> Draw() =>
        from sitter in Crew.People.Concat<ISitter>(Townsfolk.People).Append(Crew.Biscuit)
        from look in Moods
        let bust = sitter.Bust(look.Mood).At(0, 4, 0.97f)
        select new Picture($"portraits/{sitter.Name}{look.Suffix}", bust, new(-190, -190, 380, 460)) { Rim = 3.5f };
}
