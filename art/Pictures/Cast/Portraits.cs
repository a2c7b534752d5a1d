namespace Tidewatch.Art.Pictures.Cast;

/// <summary>The busts that speak in dialogs. The happy one goes by the bare name.</summary>
public sealed class Portraits : IPictureSet
{
    private static readonly (Mood Mood, string Suffix)[] Moods =
        [(Mood.Happy, ""), (Mood.Worried, "-worried"), (Mood.Determined, "-determined")];

    public IEnumerable<Picture> Draw() =>
        from sitter in Crew.People.Concat<ISitter>(Townsfolk.People).Append(Crew.Biscuit)
        from look in Moods
        select new Picture($"portraits/{sitter.Name}{look.Suffix}", Rimmed(sitter.Bust(look.Mood)), new(-190, -190, 380, 460));

    /// <summary>A cream rim, which keeps dark hair and navy cloth apart from the panels behind them.</summary>
    private static string Rimmed(string bust) => $"""
        <filter id="rim" color-interpolation-filters="sRGB"><feGaussianBlur stdDeviation="2.6"/>
        <feColorMatrix type="matrix" values="0 0 0 0 1  0 0 0 0 0.96  0 0 0 0 0.89  0 0 0 16 -0.6"/></filter>
        <g transform="translate(0 4) scale(0.97)"><g filter="url(#rim)">{bust}</g>{bust}</g>
        """;
}
