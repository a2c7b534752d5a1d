/*
 * Serves previews from the static state that MakeCurrent fills, so texts and images come from the
 * locale loaded last. Without one, lookups give empty results.
 */
namespace Quorvel.Common.Localization;

using Quorvel.Platform.Drawing;
using Quorvel.Platform.Storage;

// What an editor asks of the language last loaded, to preview texts and suggest keys.
public sealed partial class LocalizationManager
{
    private const int SuggestionCount = 15;

    /// <summary>
    /// Unlike GetString, gives an empty string for a missing key, not the key itself.
    /// </summary>
    public static string GetStringInEditor(string? key) => loadedLocale.Value?.Strings.GetValueOrDefault(key ?? "") ?? "";

    public static Sprite? GetImageInEditor(string? imageName) => loadedLocale.Value?.Images.GetValueOrDefault(imageName ?? "");

    public static List<string> GetKeysList(string partOfKey) => Suggest(loadedLocale.Value?.Strings.Keys, partOfKey);

    public static List<string> GetImagesList(string partOfName)
    {
        if (!IsInited) LoadLocale(SystemLanguage.Unknown);
        return Suggest(loadedLocale.Value?.Images.Keys, partOfName);
    }

    public static void LoadImagesInEditor(IEnumerable<string> imageNames)
    {
        if (loadedLocale.Value is not { } locale) return;

        // The filter runs lazily, just before each load, so it also sees images added earlier in
        // this loop.
        foreach (var name in imageNames.Where(name => !locale.Images.ContainsKey(name)))
        {
            // MakeCurrent sets localeTuple before loadedLocale, so a loaded locale guarantees a
            // folder here.
            var path = $"{AddressOf(localeTuple.Value.Folder)}/{name}";
            AddImage(locale, path, LocalRequest.Get(path));
        }
    }

    private static List<string> Suggest(IEnumerable<string>? names, string part) =>
        [.. (names ?? []).Where(name => name.Contains(part, StringComparison.Ordinal)).Take(SuggestionCount)];
}
