namespace Quorvel.Platform.Storage;

public static class DataFolder
{
    /// <summary>The full paths of the files that match a pattern such as <c>*.png</c>, in a fixed order.</summary>
    /// <param name="folder">A full path, or one relative to <see cref="Folders.Data"/>.</param>
    /// <exception cref="IOException">The folder is missing or cannot be listed.</exception>
    public static string[] List(string folder, string pattern, bool includeSubfolders = false)
    {
        var depth = includeSubfolders ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        return [.. Directory.EnumerateFiles(Path.Combine(Folders.Data, folder), pattern, depth).Order(StringComparer.Ordinal)];
    }
}
