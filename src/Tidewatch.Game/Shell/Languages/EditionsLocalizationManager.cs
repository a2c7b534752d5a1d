using Quorvel.Common.Localization;
using Quorvel.Platform.Storage;
using static Quorvel.Platform.SystemLanguage;

namespace Shell.Languages;

/// <summary>Holds the offered languages, picks one at the start, and remembers the player's choice.</summary>
public sealed partial class EditionsLocalizationManager : Component
{
    public const string SavedLocaleKey = "saved locale";
    public const string SavedLanguageKey = "saved language";
    public const string SavedSystemLanguage = "saved system language";

    private static readonly SystemLanguage[] Languages = [English, Dutch, French, German, Russian, Czech, Polish];

    [Designer] private LocaleInfo? _englishLocale;
    [Designer] private LocaleInfo? _frenchLocale;
    [Designer] private LocaleInfo? _germanLocale;
    [Designer] private LocaleInfo? _russianLocale;
    [Designer] private LocaleInfo? _dutchLocale;
    [Designer] private LocaleInfo? _polishLocale;
    [Designer] private LocaleInfo? _czechLocale;
    [Designer] private Template? _englishButton;
    [Designer] private Template? _frenchButton;
    [Designer] private Template? _germanButton;
    [Designer] private Template? _russianButton;
    [Designer] private Template? _dutchButton;
    [Designer] private Template? _polishButton;
    [Designer] private Template? _czechButton;
    [Designer] private List<LocalizationGroup> _localizationGroups = [];
    [Designer] private bool _haveEnglish;
    [Designer] private bool _haveFrench;
    [Designer] private bool _haveGerman;
    [Designer] private bool _haveRussian;
    [Designer] private bool _haveDutch;
    [Designer] private bool _havePolish;
    [Designer] private bool _haveCzech;

    public Callbacks OnChangeLocale { get; } = new();

    public IReadOnlyList<LocalizationGroup> LocalizationGroups => _localizationGroups;

    /// <summary>None when the saved locale is not offered.</summary>
    public LocaleInfo? ActiveLocale
    {
        get => Preferences.HasKey(SavedLocaleKey) ? SavedGroup?.LocalizationChangeButton.CurrentLocale : LocaleCatalog.Selected;
        set
        {
            Preferences.SetString(SavedLocaleKey, value?.Name ?? "");
            Preferences.Save();
        }
    }

    public string ActiveLanguage
    {
        get => Preferences.GetString(SavedLanguageKey, Application.Language.ToString());
        set
        {
            Preferences.SetString(SavedLanguageKey, value);
            Preferences.Save();
        }
    }

    public SystemLanguage ActiveSystemLanguage
    {
        get => (SystemLanguage)Preferences.GetInt(SavedSystemLanguage, (int)Application.Language);
        set
        {
            Preferences.SetInt(SavedSystemLanguage, (int)value);
            Preferences.Save();
        }
    }

    /// <summary>The group of the saved locale, or before anything is saved that of the device's language.</summary>
    public LocalizationGroup? ActiveGroup => Preferences.HasKey(SavedLocaleKey) ? SavedGroup : GroupOf(Application.Language);

    private LocalizationGroup? SavedGroup => _localizationGroups.Find(group =>
        group.LocalizationChangeButton.CurrentLocale.Name == Preferences.GetString(SavedLocaleKey));

    public void SetLocale(LocaleInfo locale, string language, SystemLanguage systemLanguage)
    {
        LocaleCatalog.Selected = locale;
        (ActiveLocale, ActiveLanguage, ActiveSystemLanguage) = (locale, language, systemLanguage);
        LocalizationManager.LoadLocale(systemLanguage);
        OnChangeLocale.Invoke();
    }

    protected override void OnStart()
    {
        foreach (var language in Languages.Where(language => !IsOffered(language))) RemoveGroup(language);

        if (SavedGroup is { } saved)
        {
            SetLocale(saved.LocalizationChangeButton.CurrentLocale, ActiveLanguage, ActiveSystemLanguage);
        }
        else if (_localizationGroups is [var first, ..] && GroupOf(Application.Language) is null)
        {
            var locale = PartsOf(first.SystemLanguage).Locale ?? first.Locale;
            Log.Info(locale.Code);
            SetLocale(locale, locale.Code, first.SystemLanguage);
        }
        else
        {
            SetLocale(LocaleCatalog.Selected, ActiveLanguage, Application.Language);
        }
    }

    private LocalizationGroup? GroupOf(SystemLanguage language) =>
        _localizationGroups.Find(group => group.SystemLanguage == language);

    private void RemoveGroup(SystemLanguage language)
    {
        if (GroupOf(language) is { } group) _localizationGroups.Remove(group);
    }

    private (LocaleInfo? Locale, Template? Button) PartsOf(SystemLanguage language) => language switch
    {
        French => (_frenchLocale, _frenchButton),
        German => (_germanLocale, _germanButton),
        Russian => (_russianLocale, _russianButton),
        Dutch => (_dutchLocale, _dutchButton),
        Polish => (_polishLocale, _polishButton),
        Czech => (_czechLocale, _czechButton),
        _ => (_englishLocale, _englishButton),
    };

    private ref bool IsOffered(SystemLanguage language)
    {
        switch (language)
        {
            case French: return ref _haveFrench;
            case German: return ref _haveGerman;
            case Russian: return ref _haveRussian;
            case Dutch: return ref _haveDutch;
            case Polish: return ref _havePolish;
            case Czech: return ref _haveCzech;
            default: return ref _haveEnglish;
        }
    }
}
