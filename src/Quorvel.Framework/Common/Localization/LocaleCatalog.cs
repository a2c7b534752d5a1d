namespace Quorvel.Common.Localization;

using Quorvel.Platform.Drawing;

/// <summary>A language as the player chooses it. The asset's name is what the preferences remember.</summary>
/// <remarks>
/// The flag and the logo are kept by name, so that a language whose pictures are not drawn yet is still listed, and the
/// check names what else it lacks along with them.
/// </remarks>
public sealed class LocaleInfo : Asset, IChecked
{
    [Designer(Required = true)] private string _flag = "";
    [Designer(Required = true)] private string _logo = "";

    [Designer(Required = true)] public string Code { get; private set; } = "";

    [Designer(Required = true)] public SystemLanguage Language { get; private set; }

    /// <summary>The language's name in itself, as its button in the language panel shows it.</summary>
    [Designer(Required = true)] public string Title { get; private set; } = "";

    /// <summary>The flag of its button in the language panel.</summary>
    public Sprite Flag => Assets.Load<Sprite>(_flag);

    /// <summary>The game's logo in this language.</summary>
    public Sprite Logo => Assets.Load<Sprite>(_logo);

    public void Check(ContentCheck check)
    {
        foreach (var (member, sprite) in new[] { ("flag", _flag), ("logo", _logo) })
        {
            if (check.Find<Sprite>(sprite) is null) check.Fault(this, member, $"{member}: there is no Sprite \"{sprite}\"");
        }
    }
}

/// <summary>
/// The one list of the languages that have texts, each with a folder of its own below the localization folder. Every other
/// language takes the first one's.
/// </summary>
public sealed class LocaleCatalog : Asset, IChecked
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

    /// <summary>
    /// A second line with a name, code or language of an earlier one could never be chosen: the preferences and the code
    /// find the first.
    /// </summary>
    public void Check(ContentCheck check)
    {
        Refuse("name", locale => locale.Name);
        Refuse("code", locale => locale.Code);
        Refuse("language", locale => $"{locale.Language}");

        void Refuse(string member, Func<LocaleInfo, string> valueOf)
        {
            var listed = new HashSet<string>();
            foreach (var locale in _available.Where(locale => !listed.Add(valueOf(locale))))
                check.Fault(locale, member, $"the {member} \"{valueOf(locale)}\" is listed already");
        }
    }
}
