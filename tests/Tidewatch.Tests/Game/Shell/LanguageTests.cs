/*
 * Checks how a language is picked, remembered and shown, from the first start to a player's click.
 * The runs get a device language, a saved preference or a longer locale list, and the tests then
 * look at the stored preferences, the texts and the images in the scene. Two tests work on scratch
 * folders: one detects languages from an edition's folders, the other has the resolver rewrite a
 * table in place.
 */
namespace Tidewatch.Tests.Game.Shell;

using global::Shell.Languages;
using Quorvel.Common.Localization;
using Quorvel.Platform.Storage;
using Quorvel.Platform.Ui;
using Tidewatch.Tools;

public class LanguageTests
{
    /// <summary>
    /// French and Polish are offered, so the device decides and the full name is saved; Japanese
    /// and Dutch are not, and give en with the number 10. The saved Dutch (nl) is not offered
    /// either, so the last case falls through to the Polish device.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.French, null, "French", 14, "Jouer")]
    [InlineData(SystemLanguage.Japanese, null, "en", 10, "Play"), InlineData(SystemLanguage.Dutch, null, "en", 10, "Play")]
    [InlineData(SystemLanguage.Polish, "Dutch (nl)", "Polish", 27, "Graj")]
    public void Without_a_choice_that_is_offered_the_device_decides_or_else_the_first_language(
        SystemLanguage device, string? saved, string language, int number, string play)
    {
        using var host = new HeadlessHost();
        host.Machine = host.Machine with { Language = device };
        using var game = new TestGame(host);
        // Has to be stored before the run starts and looks for it; a null leaves the preference
        // unset.
        if (saved is not null) Preferences.SetString("saved locale", saved);

        game.StartIn("Main").Step();

        Assert.Equal((language, number), (Preferences.GetString("saved language"), Preferences.GetInt("saved system language")));
        Assert.True(TestGame.Shows(play));
    }

    [Fact]
    public void A_chosen_language_brings_its_texts_flag_and_logo_and_outlasts_the_run()
    {
        using var host = new HeadlessHost();
        using (var game = new TestGame(host).StartIn("Main"))
        {
            game.Click("Language");
            var buttons = Scene.FindAll<LocalizationChangeButton>();
            Assert.Equal(LocaleCatalog.Shipped.Available, buttons.Select(button => button.CurrentLocale));

            var german = buttons.Single(button => button.CurrentLocale.Code == "de").SceneObject;
            game.Click(UiProbe.CenterOf(german));
            Assert.Same(german, Assert.Single(buttons, IsMarked).SceneObject);
            AssertGerman();
        }

        using var again = new TestGame(host).StartIn("ScreenCheck");
        // The text has to be German already here, before Main is reached.
        Assert.Equal("Spielen", Texts.Get("menu_play"));
        again.AdvanceUntil(() => Scene.ActiveName == "Main");
        again.Step();
        AssertGerman();

        static bool IsMarked(LocalizationChangeButton button) => button.SceneObject.FindChild("Chosen")!.IsActive;

        static void AssertGerman()
        {
            Assert.Equal("Spielen", Texts.Get("menu_play"));
            Assert.Equal("logo-de", Scene.Find<ChangeLogoService>()!.Get<Image>()!.Sprite!.Name);
            Assert.Equal("flag-de", Scene.FindByName("Language")!.FindChild("Flag")!.Get<Image>()!.Sprite!.Name);
        }
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2)]
    public void The_language_panel_has_room_for_every_listed_language(int added)
    {
        // The new entries are appended as text, so they need the indent of the list that ends
        // locales.yaml. With added = 0 the range is empty and the shipped list is tested.
        var locales = File.ReadAllText(Path.Combine(Repository.Content, "assets/locales.yaml")) + string.Concat(
            Enumerable.Range(1, added).Select(number => $"    - {{ name: Added {number}, code: x{number}, "
                + $"language: {(SystemLanguage)number}, title: Added, flag: icons/flag-en, logo: ui/logo-en }}\n"));
        using var game = new TestGame(("assets/locales.yaml", locales)).StartIn("Main");

        game.Click("Language");
        game.Advance(1);

        var panel = Scene.FindByName("Language Panel")!.FindChild("Root/Panel")!;
        var parts = Scene.FindAll<LocalizationChangeButton>().Select(button => button.SceneObject)
            .Append(panel.FindChild("Body/Done")!).Select(part => part.Get<UiRect>()!.Bounds).ToList();
        // The one extra part is the Done button. The count also matters because Assert.All passes
        // on an empty list.
        Assert.Equal(LocaleCatalog.Shipped.Available.Count + 1, parts.Count);
        Assert.All(parts, part => Assert.True(Inside(part, panel.Get<UiRect>()!.Bounds), $"{part} is off the panel"));
        // A part overlaps itself, so a single match means that it overlaps no other.
        Assert.All(parts, part => Assert.Single(parts, other => other.Overlaps(part)));

        static bool Inside(Rect part, Rect panel) => panel.Contains(part.Min) && panel.Contains(part.Max);
    }

    /// <summary>
    /// Only the paths count, as the files are empty. In the first case _Default gives en and _Dutch
    /// adds nothing; in the second, the ending cz gives cs. A layout called UNDEFINED still yields
    /// languages.
    /// </summary>
    [Theory]
    [InlineData("data/Localization/_Default/x data/Localization/_Dutch/x data/Localization/Polish/x", "ORVELA", "en pl")]
    [InlineData("data/Localization/string_table.csv data/Localization_cz/x", "VANTOR", "cs")]
    [InlineData("data/Localization_ru/x data/Localization_en/x", "VANTOR", "en ru")]
    [InlineData("resources/Localization/RuntimeData/x", "MARROWICK", "* -en -fr -de -ru")]
    [InlineData("resources/Localization/x", "UNDEFINED", "*")]
    [InlineData("data/Localization/x", "UNDEFINED", "* -fr -de -ru")]
    public void An_editions_folders_decide_its_languages(string files, string layout, string codes)
    {
        // "*" is every listed language, less each "-code".
        if (codes.Split(' ') is ["*", .. var withdrawn])
        {
            // For "* -en -fr" the withdrawn parts are -en and -fr, and dropping the first
            // character leaves the codes to take out of the list. A lone * takes out none.
            codes = string.Join(' ', TestGame.ListedLocales.Select(locale => locale.Code)
                .Except(withdrawn.Select(code => code[1..])));
        }

        using var edition = new ScratchContent();
        foreach (var file in files.Split(' ')) edition.Write(file, "");
        using var game = new TestGame().StartIn("Main");
        var manager = Scene.Find<EditionsLocalizationManager>()!;

        var detected = manager.DetectLanguages(Path.Combine(edition.Folder, "data"), Path.Combine(edition.Folder, "resources"));

        Assert.Equal(
            (layout, codes), (detected, string.Join(' ', manager.LocalizationGroups.Select(group => group.Locale.Code))));
    }

    [Fact]
    public void The_resolver_unwraps_quoted_cells()
    {
        using var game = new TestGame();
        using var folder = new ScratchContent();
        // A cell that opens and closes with a quote loses that pair, and its doubled quotes become
        // single. In the second line the closing quote is missing, so the opening one stays while
        // the doubled ones are still halved. The lone quote after b; is no pair and stays.
        folder.Write("locale.csv", "a;\"Say \"\"hi\"\" now\"\n\"no \"\"key\"\"!\nb;\"\nc;\"open");

        new LocalizationResolver(folder.Folder).ResolveSelectedFolderArtefacts();

        Assert.Equal(
            ["a;Say \"hi\" now", "\"no \"key\"!", "b;\"", "c;\"open"],
            File.ReadAllLines(Path.Combine(folder.Folder, "locale.csv")));
    }
}
