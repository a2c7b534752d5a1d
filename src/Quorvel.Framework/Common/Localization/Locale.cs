namespace Quorvel.Common.Localization;

using Quorvel.Platform.Drawing;

/// <summary>One loaded language. Its images arrive after its texts.</summary>
public sealed class Locale(SystemLanguage language, IReadOnlyDictionary<string, string> strings)
{
    public SystemLanguage Language { get; } = language;

    public IReadOnlyDictionary<string, string> Strings { get; } = strings;

    public Dictionary<string, Sprite> Images { get; } = [];
}
