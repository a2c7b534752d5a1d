namespace Quorvel.Common.Profiles;

using Quorvel.Common.Profiles.Streams;
using Quorvel.Platform.Storage;

/// <summary>Whether this run holds the profile folder's lock, and if not, why.</summary>
public enum FolderAccess { Held, HeldByAnotherRun, NotWritable }

/// <summary>How a file was read: as it is, from the copy it replaced, not at all, or not opened.</summary>
internal enum ReadResult { Read, Restored, Damaged, CannotOpen }

/// <summary>
/// The files of the profile folder. Nothing in it is changed without its lock, a file is replaced whole or not at all and keeps
/// the copy it replaced, and a damaged file is moved aside, never deleted. A file that could not be opened is neither replaced
/// nor moved, since it may be a perfectly good save. The copies keep their files' names in folders of their own, since a name
/// at the file system's limit leaves no room for a further extension.
/// </summary>
internal sealed class ProfileFolder : IDisposable
{
    /// <summary>Of the copies that the files replaced.</summary>
    private const string PreviousFolder = "previous";

    /// <summary>Of the files that could not be read, kept to be looked at by hand.</summary>
    private const string DamagedFolder = "damaged";

    private const string LockName = "unique.tmp";
    private const int LargestFile = 4 << 20;

    private readonly string _path;
    private readonly FileStream? _stream;
    private readonly HashSet<string> _unopened = [];

    public ProfileFolder(string path)
    {
        _path = path;
        var lockPath = Path.Combine(path, LockName);
        try
        {
            _stream = OpenLock(lockPath);
            AtomicFile.RemoveDrafts(path);
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            var isTaken = e is IOException && File.Exists(lockPath) && !IsBrokenLink(lockPath);
            Access = isTaken ? FolderAccess.HeldByAnotherRun : FolderAccess.NotWritable;
        }
    }

    public FolderAccess Access { get; }

    /// <summary>Everyone with a save, also one whose newest file went missing in the middle of a save.</summary>
    public List<string> ProfileNames() => [.. ProfileFiles().Select(NameOf).Distinct()];

    public string? LastSavedName() => ProfileFiles().MaxBy(File.GetLastWriteTimeUtc) is { } file ? NameOf(file) : null;

    /// <summary>A file that was named by hand may spell its player differently from how the game would.</summary>
    public string PathOf(string playerName)
    {
        var path = Path.Combine(_path, ProfileFileName.Of(playerName));
        return Exists(path) ? path : ProfileFiles().FirstOrDefault(file => NameOf(file) == playerName) ?? path;
    }

    /// <summary>Whether the file or the copy that it replaced is there.</summary>
    public static bool Exists(string path) => File.Exists(path) || File.Exists(PreviousOf(path));

    /// <summary>
    /// When the file is damaged or missing, the copy that it replaced is read instead. A damaged file is moved aside, to be
    /// seen and mended by hand.
    /// </summary>
    public ReadResult Read<T>(string path, Func<string, T?> createRoot, out T? record) where T : class, IStoredRecord
    {
        var result = ReadOne(path, createRoot, out record);
        if (result != ReadResult.Damaged) return result;

        result = ReadOne(PreviousOf(path), createRoot, out record);
        if (result == ReadResult.Read) Log.Warning($"{path} is damaged or missing, and its previous copy is read instead.");
        return result == ReadResult.Read ? ReadResult.Restored : result;
    }

    /// <summary>The file that this replaces becomes the previous copy if it is whole, or is moved aside if damaged.</summary>
    public bool TryWrite<T>(string path, T record, Func<string, T?> createRoot) where T : class, IStoredRecord =>
        TryChange(path, () =>
        {
            var bytes = RecordWriter.Write(record);
            AtomicFile.Write(path, bytes, IsWhole(path, createRoot) ? PreviousOf(path) : null);
        });

    /// <summary>The copy goes first, so that an interrupted deletion never brings back an older save.</summary>
    public bool TryDelete(string path) => TryChange(path, () =>
    {
        File.Delete(PreviousOf(path));
        File.Delete(path);
    });

    public void Dispose() => _stream?.Dispose();

    private static string PreviousOf(string path) =>
        Path.Combine(Path.GetDirectoryName(path)!, PreviousFolder, Path.GetFileName(path));

    private static string NameOf(string path) => ProfileFileName.ToPlayerName(Path.GetFileName(path));

    private static FileStream OpenLock(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // No run can hold a link that leads nowhere, and opening it would make a file wherever it points.
        if (IsBrokenLink(path)) File.Delete(path);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            // A folder that has become read-only can still be locked, and its saves played.
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }

    private static bool IsBrokenLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null && File.ResolveLinkTarget(path, true) is not { Exists: true };
        }
        catch (IOException)
        {
            return true;
        }
    }

    private static string[] List(string folder, string pattern)
    {
        try
        {
            return Directory.GetFiles(folder, pattern);
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            return [];
        }
    }

    private static T Parse<T>(string path, Func<string, T?> createRoot) where T : class, IStoredRecord =>
        RecordReader.Read(UserFile.Read(path, LargestFile), createRoot);

    private ReadResult ReadOne<T>(string path, Func<string, T?> createRoot, out T? record) where T : class, IStoredRecord
    {
        record = null;
        _unopened.Remove(path);
        try
        {
            record = Parse(path, createRoot);
            return ReadResult.Read;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return ReadResult.Damaged;
        }
        catch (InvalidDataException e)
        {
            Log.Warning($"{path} is damaged: {e.Message}");
            TryChange(path, () => MoveAside(path));
            return ReadResult.Damaged;
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            Log.Error($"{path} cannot be opened: {e.Message}");
            _unopened.Add(path);
            return ReadResult.CannotOpen;
        }
    }

    /// <exception cref="IOException">The file is there but cannot be opened.</exception>
    private bool IsWhole<T>(string path, Func<string, T?> createRoot) where T : class, IStoredRecord
    {
        try
        {
            Parse(path, createRoot);
            return true;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (InvalidDataException e)
        {
            Log.Warning($"{path} has been damaged since it was read: {e.Message}");
            MoveAside(path);
            return false;
        }
    }

    private void MoveAside(string path)
    {
        var damaged = Path.Combine(_path, DamagedFolder, Path.GetRelativePath(_path, path));
        Directory.CreateDirectory(Path.GetDirectoryName(damaged)!);
        File.Move(path, damaged, overwrite: true);
    }

    /// <summary>The newest files, and where only a previous copy is left, the path that it was the copy of.</summary>
    private List<string> ProfileFiles()
    {
        var previous = Path.Combine(_path, PreviousFolder);
        var pattern = "*" + ProfileFileName.Extension;
        return
        [
            .. List(_path, pattern).Union(List(previous, pattern).Select(file => Path.Combine(_path, Path.GetFileName(file))))
                .Order(StringComparer.Ordinal),
        ];
    }

    private bool TryChange(string path, Action change)
    {
        if (Access != FolderAccess.Held || _unopened.Contains(path)) return false;

        try
        {
            change();
            return true;
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            Log.Error($"{path} cannot be written: {e.Message}");
            return false;
        }
    }
}
