namespace Quorvel.Common.Localization;

using System.Globalization;

/// <summary>Texts of the current language, ready to show: a <c>\n</c> in the file is a line break.</summary>
public static class Texts
{
    /// <summary>The key's text, or the key itself if the language has none.</summary>
    public static string Get(string? key) =>
        (LocalizationManager.Instance?.GetString(key) ?? key ?? "").Replace(@"\n", "\n", StringComparison.Ordinal);

    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);
}
