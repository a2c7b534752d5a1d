using Quorvel.Common.Events;
using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;
using Shell;
using Tidewatch.Tools;

// A process holds one run of the game at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Tidewatch.Tests.Support;

/// <summary>
/// A headless run of the shipped content, with whatever files a test adds. Public test components can be named in them.
/// </summary>
public class TestGame(ContentLibrary library, HeadlessHost? host = null) : HeadlessGame(library, host)
{
    private static readonly ContentLibrary Shipped = Product.OpenContent(Repository.Content, typeof(TestGame).Assembly);

    public TestGame(params (string Path, string Yaml)[] files) : this(Content(files))
    {
    }

    public TestGame(HeadlessHost? host, params (string Path, string Yaml)[] files) : this(Content(files), host)
    {
    }

    /// <summary>Every language that the shipped content lists, for tests that mean each of them.</summary>
    public static TheoryData<SystemLanguage> Languages => [.. ListedLocales.Select(locale => locale.Language)];

    public static IReadOnlyList<LocaleInfo> ListedLocales =>
        Shipped.ReadIndex<LocaleCatalog>("assets/locales.yaml")[LocaleCatalog.AssetName].Available;

    public static ContentLibrary Content(params (string Path, string Yaml)[] files) =>
        files.Length == 0 ? Shipped : Shipped.With(files.ToDictionary(file => file.Path, file => file.Yaml));

    /// <summary>A run in which the given scene, named "Test", has just been opened.</summary>
    public static TestGame WithScene(string yaml, params (string Path, string Yaml)[] files) =>
        new TestGame([("scenes/Test.yaml", yaml), .. files]).SetUp(game => game.Open("Test"));

    /// <summary>What <c>check</c> says of the given scene.</summary>
    public static string[] FaultsOf(string yaml, params (string Path, string Yaml)[] files) =>
        [.. ContentCheck.Run(Content([("scenes/Test.yaml", yaml), .. files]), "Test").Select(fault => fault.ToString())];

    /// <summary>A list that gathers the events of a class from now on.</summary>
    public List<T> Record<T>() where T : BaseEvent
    {
        var events = new List<T>();
        Bus.Listen<T>(events.Add);
        return events;
    }

    public static bool Shows(string text) => Scene.FindAll<Label>().Exists(label => label.Text == text);
}
