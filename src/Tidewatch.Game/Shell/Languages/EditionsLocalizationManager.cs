/*
 * Builds a group for each available locale in OnCreate, then settles the language in OnStart, from
 * the preferences or from the device. Each branch ends in SetLocale, which selects the locale for
 * the run, saves it under three keys, loads the texts and tells the listeners. The saved locale's
 * name alone decides whether an earlier choice is restored; the other two values only go with it.
 */
namespace Shell.Languages;

using Quorvel.Common.Localization;
using Quorvel.Platform.Storage;

/// <summary>Holds the offered languages, picks one at the start, and remembers the player's choice.</summary>
public sealed partial class EditionsLocalizationManager : Component
{
    public const string SavedLocaleKey = "saved locale";
    public const string SavedLanguageKey = "saved language";
    public const string SavedSystemLanguage = "saved system language";

    [Designer(Required = true)] private Template _button = null!;
    private List<LocalizationGroup> _localizationGroups = [];

    public Callbacks OnChangeLocale { get; } = new();

    public IReadOnlyList<LocalizationGroup> LocalizationGroups => _localizationGroups;

    /// <summary>Every language that has texts, in the order of the list of locales.</summary>
    private static IReadOnlyList<LocaleInfo> Locales => LocaleCatalog.Shipped.Available;

    /// <summary>None when the saved locale is not offered.</summary>
    public LocaleInfo? ActiveLocale
    {
        get => Preferences.HasKey(SavedLocaleKey) ? SavedGroup?.Locale : LocaleCatalog.Selected;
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
        // Saved as the enum's number, so renumbering SystemLanguage would change the meaning of
        // choices already saved.
        get => (SystemLanguage)Preferences.GetInt(SavedSystemLanguage, (int)Application.Language);
        set
        {
            Preferences.SetInt(SavedSystemLanguage, (int)value);
            Preferences.Save();
        }
    }

    /// <summary>The group of the saved locale, or before anything is saved that of the device's language.</summary>
    public LocalizationGroup? ActiveGroup => Preferences.HasKey(SavedLocaleKey) ? SavedGroup : GroupOf(Application.Language);

    /// <summary>
    /// Searches only the groups offered now, so a saved name that matches none gives null and
    /// OnStart chooses afresh.
    /// </summary>
    private LocalizationGroup? SavedGroup =>
        _localizationGroups.Find(group => group.Locale.Name == Preferences.GetString(SavedLocaleKey));

    public void SetLocale(LocaleInfo locale, string language, SystemLanguage systemLanguage)
    {
        LocaleCatalog.Selected = locale;
        (ActiveLocale, ActiveLanguage, ActiveSystemLanguage) = (locale, language, systemLanguage);
        LocalizationManager.LoadLocale(systemLanguage);
        // Comes last because listeners read the saved values: ChangeLogoService asks for
        // ActiveSystemLanguage and would otherwise draw the previous language's logo.
        OnChangeLocale.Invoke();
    }

    protected override void OnCreate() => _localizationGroups = [.. Locales.Select(GroupFor)];

    protected override void OnStart()
    {
        if (SavedGroup is { } saved)
        {
            SetLocale(saved.Locale, ActiveLanguage, ActiveSystemLanguage);
        }
        else if (_localizationGroups is [var first, ..] && GroupOf(Application.Language) is null)
        {
            Log.Info(first.Locale.Code);
            // The device's language has no group, so the first one stands in, with its code as the
            // language's name: on a Polish device with English and French offered in that order,
            // English is chosen.
            SetLocale(first.Locale, first.Locale.Code, first.SystemLanguage);
        }
        else
        {
            // Reached when the device's language is offered, or when there are no groups at all.
            // Selected gives the locale already selected in this run, or else the device's.
            SetLocale(LocaleCatalog.Selected, ActiveLanguage, Application.Language);
        }
    }

    private LocalizationGroup? GroupOf(SystemLanguage language) =>
        _localizationGroups.Find(group => group.SystemLanguage == language);

    private LocalizationGroup GroupFor(LocaleInfo locale) => new(locale, _button, locale.Language);
}
