namespace Quorvel.Common.Profiles;

using System.Text;
using System.Text.RegularExpressions;

/// <summary>Turns any player's name into a file name that stays inside the profile folder, and back.</summary>
public static partial class ProfileFileName
{
    public const string Extension = ".profile";

    private const int MostBytes = 255;

    [GeneratedRegex("""[/\\:*?"<>|%\x00-\x1F\x7F]""")]
    private static partial Regex Refused { get; }

    public static string Of(string playerName) =>
        Refused.Replace(playerName, match => Uri.HexEscape(match.Value[0])) + Extension;

    /// <summary>Whether the file's name is short enough for every common file system.</summary>
    public static bool Fits(string playerName) => Encoding.UTF8.GetByteCount(Of(playerName)) <= MostBytes;

    public static string ToPlayerName(string fileName) => Uri.UnescapeDataString(fileName[..^Extension.Length]);
}
