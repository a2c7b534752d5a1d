namespace Tidewatch.Art.Pictures.Cast;

/// <summary>The busts that speak in dialogs. The happy one goes by the bare name.</summary>
public sealed class Portraits : IPictureSet
{
    private static readonly (Mood Mood, string Suffix)[] Moods =
        [(Mood.Happy, ""), (Mood.Worried, "-worried"), (Mood.Determined, "-determined")];

    public IEnumerable<Picture> Draw() =>
        from sitter in Crew.People.Concat<ISitter>(Townsfolk.People).Append(Crew.Biscuit)
        from look in Moods
        select new Picture($"portraits/{sitter.Name}{look.Suffix}", sitter.Bust(look.Mood), new(-190, -190, 380, 460));
}
