namespace Quorvel.Common.Localization;

using Quorvel.Platform.Drawing;

/// <summary>A language as the player chooses it. The asset's name is what the preferences remember.</summary>
public sealed class LocaleInfo : Asset
{
    [Designer(Required = true)] public string Code { get; private set; } = "";

    [Designer(Required = true)] public SystemLanguage Language { get; private set; }

    /// <summary>The language's name in itself, as its button in the language panel shows it.</summary>
    [Designer(Required = true)] public string Title { get; private set; } = "";

    /// <summary>The flag of its button in the language panel.</summary>
    [Designer(Required = true)] public Sprite Flag { get; private set; } = null!;

    /// <summary>The game's logo in this language.</summary>
    [Designer(Required = true)] public Sprite Logo { get; private set; } = null!;
}

/// <summary>
/// The one list of the languages that have texts, each with a folder of its own below the localization folder. Every other
/// language takes the first one's.
/// </summary>
public sealed class LocaleCatalog : Asset
{
    public const string AssetName = "Locales";

    private static readonly PerRun<LocaleInfo?> _selected = new();

    [Designer(Required = true)] private List<LocaleInfo> _available = [];

    public static LocaleCatalog Shipped => Assets.Load<LocaleCatalog>(AssetName);

    /// <summary>Until one is selected it is the device's, or else the first.</summary>
    public static LocaleInfo Selected
    {
        get => _selected.Value ?? Shipped.For(Application.Language) ?? Shipped._available[0];
        set => _selected.Value = value;
    }

    public IReadOnlyList<LocaleInfo> Available => _available;

    public IEnumerable<SystemLanguage> Languages => _available.Select(locale => locale.Language);

    /// <summary>None when the language has no texts of its own.</summary>
    public LocaleInfo? For(SystemLanguage language) => _available.Find(locale => locale.Language == language);

    /// <summary>The language's folder below the read-only data.</summary>
    public string FolderOf(SystemLanguage language) =>
        $"{LocalizationManager.LocalizationPath}/{(For(language) ?? _available[0]).Language}";
}
