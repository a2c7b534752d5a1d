/*
 * Checks the localized texts and images, from the parsing of one locale file to what a running
 * scene shows, and the content check that reports gaps in them. The check tests write a small
 * content folder with ScratchContent, run ContentCheck on it and compare the faults in order.
 * WriteLanguages supplies the list of languages for them. The line numbers in the expected faults
 * follow from how these files are laid out.
 */
namespace Tidewatch.Tests.Framework.Common;

using Quorvel.Common.Localization;
using Quorvel.Platform.Hosting;
using Quorvel.Platform.Storage;
using Quorvel.Platform.Ui;
using Shell;

public sealed class LocalizationTests
{
    [Fact]
    public void A_file_gives_the_second_field_of_the_first_line_of_each_key()
    {
        var file = new LocaleFile("a;one;more\r\nb;\rno text\n;no key\na;again");

        Assert.Equal(new Dictionary<string, string> { ["a"] = "one", ["b"] = "" }, file.Strings);
        Assert.Equal([("a", 5)], file.Repeats);
        Assert.Equal([("a", 1)], file.Cut);
    }

    /// <summary>
    /// Spanish stands for a device language without texts here, and so the English ones are
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(SystemKind.Linux, SystemLanguage.Russian, "Загрузка…")]
    [InlineData(SystemKind.Linux, SystemLanguage.Spanish, "Loading…")]
    [InlineData(SystemKind.MacOS, SystemLanguage.Russian, "Загрузка…")]
    [InlineData(SystemKind.IPhone, SystemLanguage.Spanish, "Loading…")]
    public void The_device_language_gives_texts_and_images_or_else_English_does(
        SystemKind system, SystemLanguage language, string text)
    {
        using var host = new HeadlessHost();
        // The device is described before the game is made on this host, so the game starts with
        // this language.
        host.Machine = host.Machine with { System = system, Language = language };
        using var game = new TestGame(host, ("scenes/Test.yaml", """
            children:
              Text: { UiRect: {}, Label: {}, LocalizedText: loading }
              Logo: { UiRect: {}, Image: {}, LocalizedImage: top logo.png }
            """));

        game.Open("Test");
        game.Step(5);

        Assert.Equal(text, Scene.Find<Label>()!.Text);
        Assert.Equal("top logo.png", Scene.Find<Image>()!.Sprite?.Name);
        // The preference holds the language of the device even where the texts fall back to
        // English. The key is spelled like this in the stored preferences, so the test has to use
        // the same letters.
        Assert.Equal(language.ToString(), Preferences.GetString("Languege"));
        // A key without a text comes back as it is.
        Assert.Equal("no such key", Texts.Get("no such key"));
    }

    [Fact]
    public void The_check_finds_what_a_language_lacks_words_with_other_placeholders_or_cuts_short()
    {
        using var content = new ScratchContent();
        List<SystemLanguage> languages = [SystemLanguage.English, SystemLanguage.Czech, SystemLanguage.Polish];
        WriteLanguages(content, languages);
        foreach (var language in languages)
        {
            var texts = language == SystemLanguage.Polish ? "stars;{0} z {2}"
                : language == SystemLanguage.Czech ? "stars;{1:00} {0}\nwon;Won; at last"
                : "stars;{1:00} {0}\nwon;Won";
            content.Write($"data/Localization/{language}/locale.csv", texts);
        }

        content.Write("scenes/Test.yaml", "LocalizedText: lost\nLocalizedImage: gone.png\nLabel: {}\nImage: {}");

        // The order matters: Assert.Collection matches the first fault with the first check, and
        // fails if their numbers differ. A missing key is reported at its line in the English
        // file, not in the file that lacks it.
        Assert.Collection(
            ContentCheck.Run(Product.OpenContent(content.Folder)).Select(fault => fault.ToString()),
            fault => Assert.Equal(
                "data/Localization/Czech/locale.csv:2: the text \"won\" holds a ';', which ends it: the rest is dropped", fault),
            fault => Assert.Equal("data/Localization/English/locale.csv:2: the text \"won\" is missing in Polish", fault),
            fault => Assert.Equal(
                "data/Localization/Polish/locale.csv:1: the text \"stars\" has other placeholders than in English", fault),
            fault => Assert.Contains("Test.yaml:1: localizationKey: the text \"lost\" is missing in English, Czech", fault),
            fault => Assert.Contains("Test.yaml:2: localizationImageName: the image \"gone.png\" is missing", fault));
    }

    /// <summary>A language without its texts or its folder is named once, not for each key and each place that uses one.</summary>
    [Fact]
    public void The_check_names_what_a_listed_language_lacks_and_a_folder_of_no_listed_language()
    {
        using var content = new ScratchContent();
        WriteLanguages(
            content, [SystemLanguage.English, SystemLanguage.Polish, SystemLanguage.Italian, SystemLanguage.Spanish]);
        // The names are split at spaces, so an underscore stands for the space in "top logo.png".
        // Italian gets an image but no texts, Spanish gets nothing, and Dutch is not in the list.
        const string Files = "English/locale.csv English/top_logo.png English/seals/CE.png Polish/locale.csv "
            + "Polish/seals/CE.png Italian/top_logo.png Dutch/locale.csv";
        // The images hold the same short text as the locale files; for the faults expected here
        // they only have to exist.
        foreach (var file in Files.Split(' '))
            content.Write($"data/Localization/{file.Replace('_', ' ')}", "a;A");
        content.Write("scenes/Test.yaml", "LocalizedText: a\nLocalizedImage: top logo.png\nLabel: {}\nImage: {}");

        // Italian also has no seals/CE.png, and Spanish has neither text nor image, yet each gets
        // a single fault. The scene's image is reported for Polish alone, since Italian has it and
        // Spanish is already named.
        Assert.Collection(
            ContentCheck.Run(Product.OpenContent(content.Folder)).Select(fault => fault.ToString()),
            fault => Assert.EndsWith(
                "locales.yaml:4: the folder data/Localization/Dutch is of no listed language, so nothing reads it",
                fault),
            fault => Assert.EndsWith("locales.yaml:5: Polish lacks the image data/Localization/Polish/top logo.png", fault),
            fault => Assert.EndsWith("locales.yaml:6: Italian lacks its texts data/Localization/Italian/locale.csv", fault),
            fault => Assert.EndsWith("locales.yaml:7: Spanish lacks its folder data/Localization/Spanish", fault),
            fault => Assert.Equal(
                "scenes/Test.yaml:2: localizationImageName: the image \"top logo.png\" is missing in Polish", fault));
    }

    /// <summary>A language whose pictures are not drawn yet is still listed, so the check names all it lacks at once.</summary>
    [Fact]
    public void The_check_names_a_listed_language_whose_flag_is_not_drawn_and_what_else_it_lacks()
    {
        using var content = new ScratchContent();
        WriteLanguages(content, [SystemLanguage.English, SystemLanguage.Portuguese], flag: "f/flag-xx");
        content.Write("data/Localization/English/locale.csv", "a;A");

        // The missing sprite does not end the check for Portuguese: its missing folder is reported
        // on the same line.
        Assert.Collection(
            ContentCheck.Run(Product.OpenContent(content.Folder)).Select(fault => fault.ToString()),
            fault => Assert.Equal("assets/locales.yaml:4: flag: there is no Sprite \"f/flag-xx\"", fault),
            fault => Assert.Equal("assets/locales.yaml:5: flag: there is no Sprite \"f/flag-xx\"", fault),
            fault => Assert.Equal(
                "assets/locales.yaml:5: Portuguese lacks its folder data/Localization/Portuguese", fault));
    }

    /// <summary>
    /// Each row repeats just one of the three values of the English entry, so the fault must name
    /// that one.
    /// </summary>
    [Theory]
    [InlineData("name: English (en), code: pl, language: Polish", "name \"English (en)\"")]
    [InlineData("name: Polish (pl), code: en, language: Polish", "code \"en\"")]
    [InlineData("name: Polish (pl), code: pl, language: English", "language \"English\"")]
    public void The_check_refuses_a_language_listed_twice(string second, string what)
    {
        using var content = new ScratchContent();
        // Called for the flag sprite only; the empty list it writes is replaced by the next step.
        WriteLanguages(content, []);
        content.Write("assets/locales.yaml", "Locales:\n  type: LocaleCatalog\n  available:\n"
            + "    - { name: English (en), code: en, language: English, title: a, flag: f/flag, logo: f/flag }\n"
            + $"    - {{ {second}, title: b, flag: f/flag, logo: f/flag }}\n");
        // The language is the last value of each row, so the part after "language: " is its bare
        // name. Each listed language gets its texts, as a missing folder would add a second fault
        // and Assert.Single would fail. Distinct drops the repeated English of the last row.
        foreach (var language in new[] { "English", second.Split("language: ")[1] }.Distinct())
            content.Write($"data/Localization/{language}/locale.csv", "a;A");

        Assert.Equal(
            $"assets/locales.yaml:5: the {what} is listed already",
            Assert.Single(ContentCheck.Run(Product.OpenContent(content.Folder))).ToString());
    }

    /// <summary>The list of languages, each with a flag and a logo.</summary>
    private static void WriteLanguages(ScratchContent content, IEnumerable<SystemLanguage> languages, string flag = "f/flag")
    {
        // The key "flag" in folder f makes the sprite "f/flag", which the entries use by default.
        content.Write("images/f/sprites.yaml", "flag: { size: [2, 2], pivot: [1, 1], density: 1 }");
        content.Write("images/f/flag.webp", "");
        content.Write("assets/locales.yaml", "Locales:\n  type: LocaleCatalog\n  available:\n" + string.Concat(languages.Select(
            language => $"    - {{ name: {language}, code: {language}, language: {language}, title: {language}, "
                + $"flag: {flag}, logo: f/flag }}\n")));
    }
}
