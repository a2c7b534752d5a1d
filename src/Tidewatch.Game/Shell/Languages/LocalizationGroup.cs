namespace Shell.Languages;

using Quorvel.Common.Localization;

/// <summary>An offered language, with the template of its button.</summary>
public sealed class LocalizationGroup(LocaleInfo locale, Template button, SystemLanguage systemLanguage)
{
    public LocaleInfo Locale => locale;

    public Template ButtonTemplate => button;

    /// <summary>The template's own component, to be read and not used.</summary>
    public LocalizationChangeButton LocalizationChangeButton => button.Get<LocalizationChangeButton>()!;

    public SystemLanguage SystemLanguage => systemLanguage;
}
