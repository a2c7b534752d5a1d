using static Quorvel.Platform.SystemLanguage;

namespace Shell.Languages;

// A maker's operation, for preparing an edition. The running game takes the groups and the flags from its content.
public sealed partial class EditionsLocalizationManager
{
    public const string DefaultLocalizationFolderName = "Localization";
    public const string Vantor = "VANTOR", Selbrin = "SELBRIN", Orvela = "ORVELA", Marrowick = "MARROWICK";
    public const string Undefined = "UNDEFINED";

    private string _localizationDefine = Undefined;

    /// <summary>Offers the languages that the folders hold, and answers with the name of their layout.</summary>
    public string DetectLanguages(string dataFolder, string resourceFolder)
    {
        DetectLayout(dataFolder, Path.Combine(resourceFolder, DefaultLocalizationFolderName));
        foreach (var language in Languages)
        {
            if (PartsOf(language) is not ({ } locale, var button)) continue;

            if (!IsOffered(language)) RemoveGroup(language);
            else if (GroupOf(language) is null && button is not null) _localizationGroups.Add(new(locale, button, language));
        }

        return _localizationDefine;
    }

    private static string CodeOf(SystemLanguage language) => language switch
    {
        Czech => "cs",
        Dutch => "nl",
        French => "fr",
        German => "de",
        Polish => "pl",
        Russian => "ru",
        _ => "en",
    };

    private static bool HasCodedFolder(string dataFolder, string code) =>
        Directory.Exists(Path.Combine(dataFolder, $"{DefaultLocalizationFolderName}_{code}"));

    private static bool HasNamedFolder(string folder, string name) =>
        Directory.Exists(Path.Combine(folder, "_" + name)) || Directory.Exists(Path.Combine(folder, name));

    private void DetectLayout(string dataFolder, string resources)
    {
        var folder = Path.Combine(dataFolder, DefaultLocalizationFolderName);
        if (Path.Exists(folder))
        {
            if (File.Exists(Path.Combine(folder, "string_table.csv"))) CheckOtherLanguagesVantorAndSelbrin(dataFolder);
            else if (HasNamedFolder(folder, "English") || HasNamedFolder(folder, "Default")) CheckOtherLanguagesOrvela(folder);
            else Withdraw(Undefined, "undefined template or localization folder is empty! manager is disabled");
        }
        else if (Languages.Any(language => HasCodedFolder(dataFolder, CodeOf(language))))
        {
            CheckOtherLanguagesVantorAndSelbrin(dataFolder);
        }
        else if (Directory.Exists(resources))
        {
            Log.Info("The resources hold a localization folder.");
            if (!Directory.Exists(Path.Combine(resources, "RuntimeData"))) return;

            Withdraw(Marrowick, "It has run-time data, which chooses the language itself.");
            _haveEnglish = false;
        }
        else
        {
            Withdraw(Undefined, "undefined template! manager is disabled");
        }
    }

    private void CheckOtherLanguagesVantorAndSelbrin(string dataFolder)
    {
        _localizationDefine = Vantor;
        foreach (var language in Languages) IsOffered(language) = HasCodedFolder(dataFolder, CodeOf(language));
        _haveCzech |= HasCodedFolder(dataFolder, "cz");
    }

    private void CheckOtherLanguagesOrvela(string folder)
    {
        _localizationDefine = Orvela;
        foreach (var language in Languages) IsOffered(language) = language == English || HasNamedFolder(folder, $"{language}");
    }

    private void Withdraw(string layout, string reason)
    {
        _localizationDefine = layout;
        _haveFrench = _haveGerman = _haveRussian = _haveDutch = false;
        Log.Info(reason);
    }
}
