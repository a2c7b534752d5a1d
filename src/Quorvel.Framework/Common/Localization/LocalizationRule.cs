namespace Quorvel.Common.Localization;

using System.Text.RegularExpressions;

/// <summary>
/// Every language has the same keys, each once, and the same placeholders in each text. A language that lacks its texts or
/// its folder is named once for that, by <see cref="LanguageRule"/>, not once for every key and every place that uses one.
/// </summary>
public sealed partial class LocalizationRule : IContentRule
{
    [GeneratedRegex(@"\{\d+(?=[,:}])")]
    private static partial Regex Placeholder { get; }

    /// <summary>What is wrong with using this key, or null. For keys that code puts together from content.</summary>
    public static string? CheckKey(string key, ContentCheck check) =>
        Lacking($"the text \"{key}\"", TextsOf(check), language => FileOf(language, check).Strings.ContainsKey(key));

    public void Check(ContentCheck check)
    {
        var met = new Dictionary<string, (SystemLanguage Language, string Placeholders)>();
        foreach (var language in TextsOf(check))
        {
            var path = $"data/{InFolder(language, LocaleFile.Name)}";
            var file = FileOf(language, check);
            foreach (var (key, line) in file.Repeats) check.Fault(path, line, $"the text \"{key}\" is given twice");
            foreach (var (key, line) in file.Cut)
                check.Fault(path, line, $"the text \"{key}\" holds a ';', which ends it: the rest is dropped");
            foreach (var (key, text) in file.Strings)
            {
                var placeholders = PlaceholdersOf(text);
                var fault = met.TryAdd(key, (language, placeholders)) ? CheckKey(key, check)
                    : met[key].Placeholders == placeholders ? null
                    : $"the text \"{key}\" has other placeholders than in {met[key].Language}";
                if (fault is not null) check.Fault(path, file.LineOf(key), fault);
            }
        }
    }

    internal static string? CheckImage(string name, ContentCheck check) =>
        Lacking($"the image \"{name}\"", LanguagesOf(check).Where(language => HasFolder(language, check)), language =>
            PathOf(language, name, check) is not null);

    /// <summary>The listed languages, none when the list itself is faulty, which the check reports where it stands.</summary>
    internal static IEnumerable<SystemLanguage> LanguagesOf(ContentCheck check) =>
        check.Find<LocaleCatalog>(LocaleCatalog.AssetName)?.Languages ?? [];

    /// <summary>The listed languages that have their texts.</summary>
    private static IEnumerable<SystemLanguage> TextsOf(ContentCheck check) =>
        LanguagesOf(check).Where(language => PathOf(language, LocaleFile.Name, check) is not null);

    private static string? Lacking(string what, IEnumerable<SystemLanguage> languages, Func<SystemLanguage, bool> has) =>
        languages.Where(language => !has(language)).ToList() is { Count: > 0 } lacking
            ? $"{what} is missing in {string.Join(", ", lacking)}"
            : null;

    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder.Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    private static bool HasFolder(SystemLanguage language, ContentCheck check) =>
        Directory.Exists(Path.Combine(check.Library.Root, "data", LocalizationManager.LocalizationPath, $"{language}"));

    private static string InFolder(SystemLanguage language, string fileName) =>
        $"{LocalizationManager.LocalizationPath}/{language}/{fileName}";

    private static string? PathOf(SystemLanguage language, string fileName, ContentCheck check) =>
        check.Library.Resolve("data", InFolder(language, fileName));

    private static LocaleFile FileOf(SystemLanguage language, ContentCheck check) => check.Library.Cached(
        $"{LocalizationManager.LocalizationPath}/{language}",
        () => new LocaleFile(PathOf(language, LocaleFile.Name, check) is { } path ? File.ReadAllText(path) : ""));
}
