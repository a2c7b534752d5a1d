/*
 * Walks the localization folder tree, or takes one folder given by name, and rewrites each locale
 * file found there in place, with its spreadsheet quoting removed line by line.
 */
namespace Shell.Languages;

using Quorvel.Common.Localization;
using Quorvel.Platform.Storage;

/// <summary>A maker's tool that takes out of the text files the quotes a spreadsheet wraps its cells in.</summary>
public sealed class LocalizationResolver(string selectedFolderName = "")
{
    private readonly string _selectedFolderName = selectedFolderName;

    public static void ResolveArtefacts()
    {
        var root = Path.Combine(Folders.Data, EditionsLocalizationManager.DefaultLocalizationFolderName);
        if (!Directory.Exists(root))
        {
            Log.Error("Folder Localization not found in StreamingAssets.");
            return;
        }

        ResolveTree(root);
        Log.Info("Artefacts successfully resolved in all folders.");
    }

    public void ResolveSelectedFolderArtefacts() => ResolveFolder(_selectedFolderName);

    private static void ResolveTree(string folder)
    {
        foreach (var inner in Directory.GetDirectories(folder)) ResolveTree(inner);
        ResolveFolder(folder);
    }

    private static void ResolveFolder(string folder)
    {
        var path = Path.Combine(folder, LocaleFile.Name);
        if (!File.Exists(path)) return;

        File.WriteAllLines(path, Array.ConvertAll(File.ReadAllLines(path), Unquote));
        Log.Info($"Artefacts successfully resolved in: {path}");
    }

    /// <summary>
    /// Halves doubled quotes first, then drops one outer pair around the value. So key;"say ""hi"""
    /// becomes key;"say "hi"" and then key;say "hi". A line whose value has no outer pair keeps
    /// just the first change.
    /// </summary>
    private static string Unquote(string line)
    {
        line = line.Replace("\"\"", "\"", StringComparison.Ordinal);
        // The limit of 2 cuts at the first semicolon alone, so later ones stay in the text.
        return line.Split(';', 2) is [var key, ['"', .. var text, '"']] ? $"{key};{text}" : line;
    }
}
