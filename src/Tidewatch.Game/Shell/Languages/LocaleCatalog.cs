namespace Shell.Languages;

/// <summary>A language as the player chooses it. The asset's name is what the preferences remember.</summary>
public sealed class LocaleInfo : Asset
{
    [Designer(Required = true)] public string Code { get; private set; } = "";

    [Designer(Required = true)] public SystemLanguage Language { get; private set; }
}

/// <summary>The locales that have texts, and the one that is selected in this run.</summary>
public sealed class LocaleCatalog : Asset
{
    private static readonly PerRun<LocaleInfo?> _selected = new();

    [Designer(Required = true)] private List<LocaleInfo> _available = [];

    /// <summary>Until one is selected it is the device's, or else the first.</summary>
    public static LocaleInfo Selected
    {
        get => _selected.Value ?? Assets.Load<LocaleCatalog>("Locales").For(Application.Language);
        set => _selected.Value = value;
    }

    private LocaleInfo For(SystemLanguage language) => _available.Find(locale => locale.Language == language) ?? _available[0];
}
