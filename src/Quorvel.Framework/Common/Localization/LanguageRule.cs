namespace Quorvel.Common.Localization;

/// <summary>
/// Each listed language has its folder, its texts and the images that the first one has, and each folder is a listed language.
/// A language that is not listed would take the first one's texts without a word.
/// </summary>
public sealed class LanguageRule : IContentRule
{
    private const string Folder = $"data/{LocalizationManager.LocalizationPath}";

    public void Check(ContentCheck check)
    {
        if (check.Find<LocaleCatalog>(LocaleCatalog.AssetName) is not { Available: [var first, ..] } catalog) return;

        var root = Path.Combine(check.Library.Root, Folder);
        var images = ImagesIn(Path.Combine(root, $"{first.Language}"));
        foreach (var locale in catalog.Available)
        {
            var (folder, path) = ($"{Folder}/{locale.Language}", Path.Combine(root, $"{locale.Language}"));
            var lacking = !Directory.Exists(path) ? [$"its folder {folder}"]
                : !File.Exists(Path.Combine(path, LocaleFile.Name)) ? [$"its texts {folder}/{LocaleFile.Name}"]
                : images.Except(ImagesIn(path)).Select(image => $"the image {folder}/{image}");
            foreach (var what in lacking) check.Fault(locale, null, $"{locale.Language} lacks {what}");
        }

        var folders = Directory.Exists(root) ? Directory.GetDirectories(root).Select(folder => Path.GetFileName(folder)) : [];
        foreach (var name in folders.Except(catalog.Languages.Select(language => $"{language}")).Order(StringComparer.Ordinal))
            check.Fault(catalog, "available", $"the folder {Folder}/{name} is of no listed language, so nothing reads it");
    }

    private static IEnumerable<string> ImagesIn(string folder) => !Directory.Exists(folder) ? [] : Directory
        .GetFiles(folder, "*.png", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);
}
