namespace Quorvel.Common.Localization;

/// <summary>
/// A language's <c>locale.csv</c>: a line is a key, a semicolon and a text. The first line of a key wins. A text cannot hold a
/// semicolon: what follows a second one is dropped.
/// </summary>
public sealed class LocaleFile
{
    public const string Name = "locale.csv";

    private readonly Dictionary<string, string> _strings = [];
    private readonly Dictionary<string, int> _lines = [];
    private readonly List<(string Key, int Line)> _repeats = [];
    private readonly List<(string Key, int Line)> _cut = [];

    public LocaleFile(string text)
    {
        foreach (var (index, line) in text.Split(["\r\n", "\n", "\r"], StringSplitOptions.None).Index())
        {
            if (line.Split(';') is not [{ Length: > 0 } key, var value, .. var rest]) continue;

            if (_strings.TryAdd(key, value)) _lines[key] = index + 1;
            else _repeats.Add((key, index + 1));
            if (rest.Length > 0) _cut.Add((key, index + 1));
        }
    }

    public IReadOnlyDictionary<string, string> Strings => _strings;

    public IReadOnlyList<(string Key, int Line)> Repeats => _repeats;

    /// <summary>The lines whose text a second semicolon cuts short.</summary>
    public IReadOnlyList<(string Key, int Line)> Cut => _cut;

    public int LineOf(string key) => _lines[key];
}
