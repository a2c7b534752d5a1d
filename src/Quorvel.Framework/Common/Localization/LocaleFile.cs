namespace Quorvel.Common.Localization;

/// <summary>A language's <c>locale.csv</c>: a line is a key, a semicolon and a text. The first line of a key wins.</summary>
public sealed class LocaleFile
{
    public const string Name = "locale.csv";

    private readonly Dictionary<string, string> _strings = [];
    private readonly Dictionary<string, int> _lines = [];
    private readonly List<(string Key, int Line)> _repeats = [];

    public LocaleFile(string text)
    {
        foreach (var (index, line) in text.Split(["\r\n", "\n", "\r"], StringSplitOptions.None).Index())
        {
            if (line.Split(';') is not [{ Length: > 0 } key, var value, ..]) continue;

            if (_strings.TryAdd(key, value)) _lines[key] = index + 1;
            else _repeats.Add((key, index + 1));
        }
    }

    /// <summary>The languages that have a folder. Every other takes the first one's.</summary>
    public static IReadOnlyList<SystemLanguage> Languages { get; } =
    [
        SystemLanguage.English, SystemLanguage.Czech, SystemLanguage.French,
        SystemLanguage.German, SystemLanguage.Polish, SystemLanguage.Russian,
    ];

    public IReadOnlyDictionary<string, string> Strings => _strings;

    public IReadOnlyList<(string Key, int Line)> Repeats => _repeats;

    /// <summary>The language's folder below the read-only data.</summary>
    public static string FolderOf(SystemLanguage language) =>
        $"{LocalizationManager.LocalizationPath}/{(Languages.Contains(language) ? language : Languages[0])}";

    public int LineOf(string key) => _lines[key];
}
