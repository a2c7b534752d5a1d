namespace Shell.Languages;

using Quorvel.Common.Localization;
using Quorvel.Platform.Storage;

/// <summary>Brings in the player's language for what is shown before the main menu applies it.</summary>
public sealed class SavedLanguageLoader : Component
{
    protected override void OnCreate()
    {
        const string Key = EditionsLocalizationManager.SavedSystemLanguage;
        if (Preferences.HasKey(Key)) LocalizationManager.LoadLocale((SystemLanguage)Preferences.GetInt(Key));
    }
}
