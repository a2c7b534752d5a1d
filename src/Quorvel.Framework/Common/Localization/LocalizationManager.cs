/*
 * Loads one language at a time into static per-run state, which the instance and the static
 * members share. LoadLocale obtains the text, directly or on Android through a routine, and
 * MakeCurrent parses it, replaces the current Locale and starts LoadImages. Images then arrive one
 * by one in that same Locale, each followed by an event on the Bus, until the list ends or another
 * Locale becomes current.
 */
namespace Quorvel.Common.Localization;

using Quorvel.Common.Events;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Hosting;
using Quorvel.Platform.Storage;
using Quorvel.Utils.Singleton;

/// <summary>Holds the texts and images of the current language, starting with the device's.</summary>
public sealed partial class LocalizationManager : ApplicationSingleton<LocalizationManager>
{
    public const string LocalizationPath = "Localization";

    /// <summary>Raised once a language's texts are current.</summary>
    public static readonly Notification OnUpdateLocale = new();

    /// <summary>
    /// Keep this spelling: a preference stored under it would not be found under another.
    /// </summary>
    private const string LanguageKey = "Languege";
    private const float PollSeconds = 0.1f;

    /// <summary>
    /// Android, iPhone and MacOS load just these names, so an image added to a language's folder
    /// must be listed here to appear there.
    /// </summary>
    private static readonly string[] FixedImageNames = ["CE.png", "down logo.png", "top logo.png"];
    private static readonly PerRun<Locale?> _currentLocale = new();
    /// <summary>
    /// Pairs the folder with its Locale, so that LoadImages fills the Locale whose folder it reads.
    /// </summary>
    private static readonly PerRun<(string Folder, Locale Locale)> localeTuple = new();
    private static readonly PerRun<SystemLanguage> _currentLanguege = new(() => SystemLanguage.Unknown);
    private static readonly PerRun<Locale?> loadedLocale = new();

    public static bool IsInited => loadedLocale.Value is not null;

    /// <summary>The language last asked for, also when English stands in for it.</summary>
    public static SystemLanguage CurrentLanguege
    {
        get => _currentLanguege.Value;
        set
        {
            // Setting the language only records and stores it; LoadLocale is what changes the
            // texts.
            _currentLanguege.Value = value;
            Preferences.SetString(LanguageKey, value.ToString());
        }
    }

    /// <summary>Makes a language current. If its file cannot be read, the current one stays.</summary>
    public static void LoadLocale(SystemLanguage language)
    {
        if (Instance is not { } manager) return;

        var path = Path.Combine(Folders.Data, LocaleCatalog.Shipped.FolderOf(language), LocaleFile.Name);
        // On Android this returns before the language is current, because the text arrives by
        // request; elsewhere MakeCurrent has finished by then. A null from ReadText skips it,
        // which keeps the old language.
        if (Application.OperatingSystem == SystemKind.Android) manager.StartRoutine(manager.RequestLocale(language, path));
        else if (ReadText(path) is { } text) manager.MakeCurrent(language, text);
    }

    /// <summary>The key's text as the file has it, or the key itself if there is none.</summary>
    public string GetString(string? key) => key is null ? "" : _currentLocale.Value?.Strings.GetValueOrDefault(key) ?? key;

    /// <summary>
    /// Null until LoadImages has added the image, so a caller that comes early must ask again after
    /// an ImageLoaded event.
    /// </summary>
    public Sprite? GetImage(string imageName) => _currentLocale.Value?.Images.GetValueOrDefault(imageName);

    protected override void Init() => LoadLocale(Application.Language);

    private static string? ReadText(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            Log.Error(e.Message);
            return null;
        }
    }

    /// <summary>Where a request finds a folder of the read-only data, which on Android lies inside the package.</summary>
    private static string AddressOf(string folder) => Application.OperatingSystem switch
    {
        SystemKind.Android => $"jar:file://{Folders.Content}!/assets/{folder}",
        SystemKind.IPhone => $"file://{Folders.Data}/{folder}",
        _ => Path.Combine(Folders.Data, folder),
    };

    private static IEnumerable<string> ImageAddressesIn(string folder)
    {
        var address = AddressOf(folder);
        var listed = ListImages(address);
        return Application.OperatingSystem switch
        {
            SystemKind.Android or SystemKind.IPhone => FixedImageNames.Select(name => $"{address}/{name}"),
            SystemKind.MacOS => FixedImageNames.Select(name => $"file://{address}/{name}"),
            _ => listed,
        };
    }

    private static string[] ListImages(string folder)
    {
        try
        {
            return DataFolder.List(folder, "*.png", includeSubfolders: true);
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            Log.Info("Cant use system.IO");
            // An unreadable folder counts as one without images, so the texts still work.
            return [];
        }
    }

    private static void AddImage(Locale locale, string path, LocalRequest request)
    {
        // The key is the bare file name, without subfolders. Of two images with one name, TryAdd
        // keeps the first.
        var name = Path.GetFileName(path);
        if (request.Error is null && Sprite.Decode(request.Bytes, name, Vector2.Zero) is { } sprite)
            locale.Images.TryAdd(name, sprite);
        else
            Log.Error($"The image {path} cannot be read. {request.Error}");
    }

    private static IEnumerator<Wait> LoadImages()
    {
        var (folder, locale) = localeTuple.Value;
        foreach (var path in ImageAddressesIn(folder))
        {
            var request = LocalRequest.Get(path);
            yield return Wait.Until(() => request.IsDone);
            // Compares the object, not the language: loading the same language again makes a new
            // Locale, and that too ends this routine before it adds an outdated image.
            if (locale != _currentLocale.Value) yield break;

            AddImage(locale, path, request);
            Bus.Raise(new LocalizationEvent(LocalizationEventType.ImageLoaded));
        }
    }

    private IEnumerator<Wait> RequestLocale(SystemLanguage language, string path)
    {
        var request = LocalRequest.Get(path);
        while (!request.IsDone) yield return Wait.RealSeconds(PollSeconds);

        if (request.Error is { } error) Log.Info(error);
        MakeCurrent(language, request.Text);
    }

    private void MakeCurrent(SystemLanguage language, string text)
    {
        CurrentLanguege = language;
        var file = new LocaleFile(text);
        if (file.Repeats.Count > 0)
            Log.Error("Duplicates found: " + string.Concat(file.Repeats.Select(repeat => $"{repeat.Key}; ")));
        Bus.Raise(new LocalizationEvent(LocalizationEventType.StringsLoaded));

        var locale = _currentLocale.Value = new Locale(language, file.Strings);
        // Must come before StartRoutine, because LoadImages takes its folder and Locale from here.
        localeTuple.Value = (LocaleCatalog.Shipped.FolderOf(language), locale);
        StartRoutine(LoadImages());
        loadedLocale.Value = locale;
        // Raised last, when GetString already answers from the new Locale; its images may still be
        // loading.
        OnUpdateLocale.Raise();
    }
}
