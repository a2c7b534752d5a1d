namespace Tidewatch.Desktop;

using Quorvel.Platform.Hosting;
using Shell;

internal static unsafe class ThisMachine
{
    // In the order of SystemLanguage.
    private static readonly string[] LanguageCodes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sh", "sk", "sl", "es", "sv", "th", "tr", "uk",
        "vi", "zh-Hans", "zh-Hant", "hi",
    ];

    public static Machine Describe() => new()
    {
        ProductName = Product.Title,

        // On Linux this is XDG_DATA_HOME, or ~/.local/share without it.
        UserDataFolder = Path.Combine(FolderOf(Environment.SpecialFolder.LocalApplicationData), Product.Title),

        // On macOS the game finds both "Library" and "Documents" below this folder.
        DocumentsFolder = FolderOf(
            OperatingSystem.IsMacOS() ? Environment.SpecialFolder.UserProfile : Environment.SpecialFolder.MyDocuments),
        System = OperatingSystem.IsWindows() ? SystemKind.Windows
            : OperatingSystem.IsMacOS() ? SystemKind.MacOS : SystemKind.Linux,
        Language = PreferredLanguage(),
        Seed = Random.Shared.Next(),
        IsRealTime = true,
#if DEBUG
        IsDevelopmentBuild = true,
#endif
    };

    /// <summary>From an ISO 639 code.</summary>
    public static SystemLanguage LanguageOf(string? code) =>
        Array.IndexOf(LanguageCodes, code is "nb" or "nn" ? "no" : code) is >= 0 and var index
            ? (SystemLanguage)index : SystemLanguage.Unknown;

    private static string FolderOf(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    private static SystemLanguage PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var code = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return LanguageOf(code);
    }
}
