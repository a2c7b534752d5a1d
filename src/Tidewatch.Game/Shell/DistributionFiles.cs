namespace Shell;

using Quorvel.Platform.Storage;

/// <summary>The optional files beside the installed game. One that is missing or cannot be read says nothing.</summary>
public static class DistributionFiles
{
    private const int LargestFile = 64 << 10;

    public static string Folder => Path.GetFullPath(Path.Combine(Folders.Data, "..", ".."));

    /// <summary>The value of the last line that reads <c>copyright=value</c>, up to any further equals sign.</summary>
    public static string ReadCopyright(string path) =>
        LinesOf(path).Select(line => line.Split('=')).LastOrDefault(parts => parts is ["copyright", _, ..])?[1] ?? "";

    /// <summary>From the first "http" to the end of its line, so that a shortcut file's further lines stay out of it.</summary>
    public static string? ReadAddress(string path)
    {
        foreach (var line in LinesOf(path))
        {
            if (line.IndexOf("http", StringComparison.Ordinal) is >= 0 and var start) return line[start..];
        }

        return null;
    }

    private static string[] LinesOf(string path)
    {
        try
        {
            return File.Exists(path) ? UserFile.ReadText(path, LargestFile).ReplaceLineEndings("\n").Split('\n') : [];
        }
        catch (Exception e) when (e.IsFileFailure() || e is InvalidDataException)
        {
            Log.Error(e.Message);
            return [];
        }
    }
}
