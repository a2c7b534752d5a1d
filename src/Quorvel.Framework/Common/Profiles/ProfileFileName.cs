using System.Text.RegularExpressions;

namespace Quorvel.Common.Profiles;

/// <summary>Turns any player's name into a file name that stays inside the profile folder, and back.</summary>
internal static partial class ProfileFileName
{
    public const string Extension = ".profile";

    [GeneratedRegex("""[/\\:*?"<>|%\x00-\x1F\x7F]""")]
    private static partial Regex Refused { get; }

    public static string Of(string playerName) =>
        Refused.Replace(playerName, match => Uri.HexEscape(match.Value[0])) + Extension;

    public static string ToPlayerName(string fileName) => Uri.UnescapeDataString(fileName[..^Extension.Length]);
}
