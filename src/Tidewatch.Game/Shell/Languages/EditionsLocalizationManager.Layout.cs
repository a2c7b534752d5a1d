/*
 * Narrows the offered languages to those that an edition's folders hold. DetectLanguages hands one
 * set of languages to DetectLayout, whose helpers refill or reduce that set in place and record
 * the layout's name in _localizationDefine; the groups are then rebuilt from what is left. The set
 * starts from the groups already held, so OnCreate must have filled them first.
 */
namespace Shell.Languages;

using Quorvel.Common.Localization;
using static Quorvel.Platform.SystemLanguage;

// A maker's operation, for preparing an edition. The running game offers every language of the list of locales.
public sealed partial class EditionsLocalizationManager
{
    public const string DefaultLocalizationFolderName = "Localization";
    public const string Vantor = "VANTOR", Selbrin = "SELBRIN", Orvela = "ORVELA", Marrowick = "MARROWICK";
    public const string Undefined = "UNDEFINED";

    private string _localizationDefine = Undefined;

    /// <summary>Offers those of the listed languages that the folders hold, and answers with the name of their layout.</summary>
    public string DetectLanguages(string dataFolder, string resourceFolder)
    {
        var offered = _localizationGroups.Select(group => group.SystemLanguage).ToHashSet();
        DetectLayout(dataFolder, Path.Combine(resourceFolder, DefaultLocalizationFolderName), offered);
        // Filtering Locales instead of listing the set keeps the catalog's order, and drops a
        // language without a locale, such as Czech added for a "cz" folder when no Czech locale
        // exists.
        _localizationGroups = [.. Locales.Where(locale => offered.Contains(locale.Language)).Select(GroupFor)];
        return _localizationDefine;
    }

    private static bool HasCodedFolder(string dataFolder, string code) =>
        Directory.Exists(Path.Combine(dataFolder, $"{DefaultLocalizationFolderName}_{code}"));

    /// <summary>
    /// Either spelling will do: French is found as "_French" or as "French".
    /// </summary>
    private static bool HasNamedFolder(string folder, string name) =>
        Directory.Exists(Path.Combine(folder, "_" + name)) || Directory.Exists(Path.Combine(folder, name));

    private void DetectLayout(string dataFolder, string resources, HashSet<SystemLanguage> offered)
    {
        var folder = Path.Combine(dataFolder, DefaultLocalizationFolderName);
        if (Path.Exists(folder))
        {
            // The string table is looked for first, so a folder that has both the table and an
            // "English" folder is read by the coded folders beside it, not by the named ones
            // inside.
            if (File.Exists(Path.Combine(folder, "string_table.csv"))) CheckOtherLanguagesVantorAndSelbrin(dataFolder, offered);
            else if (HasNamedFolder(folder, "English") || HasNamedFolder(folder, "Default")) CheckOtherLanguagesOrvela(folder, offered);
            else Withdraw(Undefined, "undefined template or localization folder is empty! manager is disabled", offered);
        }
        else if (Locales.Any(locale => HasCodedFolder(dataFolder, locale.Code)))
        {
            CheckOtherLanguagesVantorAndSelbrin(dataFolder, offered);
        }
        else if (Directory.Exists(resources))
        {
            Log.Info("The resources hold a localization folder.");
            // Without run-time data the set and the layout's name stay as they were, so every
            // language held before is still offered.
            if (!Directory.Exists(Path.Combine(resources, "RuntimeData"))) return;

            Withdraw(Marrowick, "It has run-time data, which chooses the language itself.", offered);
            // English goes in addition to the four that Withdraw removes: of English, French and
            // Italian only Italian would be left.
            offered.Remove(English);
        }
        else
        {
            Withdraw(Undefined, "undefined template! manager is disabled", offered);
        }
    }

    /// <summary>A language is offered when its code names a folder; Czech's folder may also be coded "cz".</summary>
    private void CheckOtherLanguagesVantorAndSelbrin(string dataFolder, HashSet<SystemLanguage> offered)
    {
        _localizationDefine = Vantor;
        offered.Clear();
        offered.UnionWith(Locales.Where(locale => HasCodedFolder(dataFolder, locale.Code)).Select(locale => locale.Language));
        if (HasCodedFolder(dataFolder, "cz")) offered.Add(Czech);
    }

    private void CheckOtherLanguagesOrvela(string folder, HashSet<SystemLanguage> offered)
    {
        _localizationDefine = Orvela;
        offered.Clear();
        // English needs no folder of its own, since a "Default" folder alone is enough to lead
        // here. The others go by their enum name.
        offered.UnionWith(Locales.Select(locale => locale.Language)
            .Where(language => language == English || HasNamedFolder(folder, $"{language}")));
    }

    /// <summary>A layout that this game cannot read withdraws the languages that such editions took from it.</summary>
    private void Withdraw(string layout, string reason, HashSet<SystemLanguage> offered)
    {
        _localizationDefine = layout;
        offered.ExceptWith([French, German, Russian, Dutch]);
        Log.Info(reason);
    }
}
