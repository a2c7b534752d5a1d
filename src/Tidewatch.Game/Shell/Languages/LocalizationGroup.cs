using Quorvel.Common.Localization;

namespace Shell.Languages;

/// <summary>An offered language, with the template of its button.</summary>
public sealed class LocalizationGroup
{
    [Designer(Required = true)] private LocaleInfo _locale = null!;
    [Designer(Required = true)] private Template _localizationChangeButton = null!;
    [Designer(Required = true)] private SystemLanguage _systemLanguage;

    public LocalizationGroup(LocaleInfo locale, Template button, SystemLanguage systemLanguage) =>
        (_locale, _localizationChangeButton, _systemLanguage) = (locale, button, systemLanguage);

    private LocalizationGroup()
    {
    }

    public LocaleInfo Locale => _locale;

    public Template ButtonTemplate => _localizationChangeButton;

    /// <summary>The template's own component, to be read and not used.</summary>
    public LocalizationChangeButton LocalizationChangeButton => _localizationChangeButton.Get<LocalizationChangeButton>()!;

    public SystemLanguage SystemLanguage => _systemLanguage;
}
