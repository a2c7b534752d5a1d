namespace Quorvel.Platform.Storage;

using System.Text.RegularExpressions;

public static partial class AtomicFile
{
    private const string DraftPattern = "*.tmp";

    /// <summary>The name that <see cref="Path.GetRandomFileName"/> gives, and then the drafts' extension.</summary>
    [GeneratedRegex(@"^[a-z0-9]{8}\.[a-z0-9]{3}\.tmp$")]
    private static partial Regex DraftName { get; }

    /// <summary>
    /// Whatever interrupts this, even a power cut once it has returned, the file holds all its old bytes or all the new. A
    /// failure of the disk to keep them throws. Its folder is created.
    /// </summary>
    /// <param name="previous">Where the bytes that the new ones replace are kept, if there are any; its folder is created.
    /// Between the two renames, only this holds them.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? previous = null)
    {
        var folder = FolderOf(path);
        var draft = Path.Combine(folder, Path.GetRandomFileName() + ".tmp");
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush();
                SystemCalls.FlushToDisk(stream.SafeFileHandle, draft);
            }

            var keptIn = previous is not null && File.Exists(path) ? Keep(path, previous) : folder;
            File.Move(draft, path, overwrite: true);
            SystemCalls.FlushFolder(folder);
            if (keptIn != folder) SystemCalls.FlushFolder(keptIn);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Deletes the drafts of writes that a run ended in the middle of. Only for a folder that no other run writes to.
    /// </summary>
    public static void RemoveDrafts(string folder)
    {
        try
        {
            var drafts = Directory.EnumerateFiles(folder, DraftPattern).Where(file => DraftName.IsMatch(Path.GetFileName(file)));
            foreach (var draft in drafts) File.Delete(draft);
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            Log.Warning($"Unfinished drafts are left in {folder}: {e.Message}");
        }
    }

    private static string FolderOf(string path) =>
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!).FullName;

    /// <returns>The copy's folder.</returns>
    private static string Keep(string path, string previous)
    {
        var folder = FolderOf(previous);
        File.Move(path, previous, overwrite: true);
        return folder;
    }
}
