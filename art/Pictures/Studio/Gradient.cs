namespace Tidewatch.Art.Pictures.Studio;

using System.Text.RegularExpressions;

/// <summary>Fills that blend two inks. A fill's name describes it, and the easel defines the ones a picture names.</summary>
public static partial class Gradient
{
    public static string Down(Ink top, Ink bottom) => Fill("down", top, bottom);

    public static string Across(Ink left, Ink right) => Fill("across", left, right);

    /// <summary>Something round, lit from the upper left.</summary>
    public static string Ball(Ink ink) => Fill("ball", ink.Lit(0.35f), ink.Shaded(0.25f));

    /// <summary>Solid in the middle and clear at the rim.</summary>
    public static string Glow(Ink ink) => Fill("glow", ink, ink);

    internal static string DefinitionsFor(string markup) =>
        string.Concat(Reference().Matches(markup).DistinctBy(match => match.Value).Select(Define));

    private static string Fill(string kind, Ink from, Ink to) => $"url(#{kind}-{$"{from}"[1..]}-{$"{to}"[1..]})";

    private static string Define(Match reference)
    {
        var kind = reference.Groups["kind"].Value;
        var (element, geometry) = kind switch
        {
            "down" => ("linearGradient", """x2="0" y2="1" """),
            "across" => ("linearGradient", ""),
            "ball" => ("radialGradient", """cx=".33" cy=".25" r=".8" """),
            _ => ("radialGradient", ""),
        };
        return $"""
            <{element} id="{reference.Groups["id"]}" {geometry}><stop offset="0" stop-color="#{reference.Groups["from"]}"/>
            <stop offset="1" stop-color="#{reference.Groups["to"]}" stop-opacity="{(kind == "glow" ? 0 : 1)}"/></{element}>
            """;
    }

    [GeneratedRegex(@"url\(#(?<id>(?<kind>down|across|ball|glow)-(?<from>[0-9a-f]{6})-(?<to>[0-9a-f]{6}))\)")]
    private static partial Regex Reference();
}
