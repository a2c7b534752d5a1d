namespace Main;

using System.Text.RegularExpressions;
using Quorvel.Common.Profiles;
using Quorvel.Platform.Text;

public enum NameVerdict { Acceptable, Blank, Taken, Unusable }

/// <summary>The rules for a player's name, which are the same on every system so that saved games can travel.</summary>
public static partial class PlayerNames
{
    /// <summary>In list order, without the unnamed profile that stands in while nobody is chosen.</summary>
    public static List<string> All => [.. ProfileManager.Instance?.GetProfileNames().Where(name => name != "") ?? []];

    [GeneratedRegex(@"[/\\\p{Cc}]|^\.\.?$|^(CON|PRN|AUX|NUL|CONIN\$|CONOUT\$|(COM|LPT)[1-9¹²³]) *(\.|$)",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Refused { get; }

    public static NameVerdict Judge(string name) =>
        string.IsNullOrWhiteSpace(name) ? NameVerdict.Blank
        : All.Contains(name, StringComparer.CurrentCultureIgnoreCase) ? NameVerdict.Taken
        : Refused.IsMatch(name) || !ProfileFileName.Fits(name) ? NameVerdict.Unusable
        : NameVerdict.Acceptable;

    /// <summary>Puts a name into a rich text, where it shows as it was typed.</summary>
    public static string Insert(string text, string? name) =>
        text.Replace("%PLAYER_NAME%", RichText.Literal(name ?? ""), StringComparison.Ordinal);
}
