namespace Tidewatch.Art.Pictures.Map;

using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>Reads where the game puts a region's buttons and sights, so that the painted land always fits them.</summary>
public static partial class Survey
{
    public static IEnumerable<Place> Of(string region)
    {
        using var file = new StreamReader(typeof(Survey).Assembly.GetManifestResourceStream($"regions/{region}")!);
        return Placement().Matches(file.ReadToEnd()).Select(match =>
            new Place(match.Groups["from"].Value, new(Number(match, "x"), Chart.Height - Number(match, "y"))));
    }

    private static float Number(Match match, string group) =>
        float.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"from: (?<from>[\w/-]+), at: \[(?<x>\d+), (?<y>\d+)\]")]
    private static partial Regex Placement();
}

public readonly record struct Place(string Template, Vector2 At)
{
    public bool IsStop => Template == "map/level";

    /// <summary>How far the scenery keeps away from it.</summary>
    public float Room => Template switch
    {
        "looks/island/volcano" => 330,
        "map/level" => 70,
        _ when Template.StartsWith("looks/units/", StringComparison.Ordinal) => 36,
        _ when Template.StartsWith("map/", StringComparison.Ordinal) || Template.Contains("/weather/") => 0,
        _ => 76,
    };
}
