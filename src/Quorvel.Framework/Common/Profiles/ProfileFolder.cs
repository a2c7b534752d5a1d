using Quorvel.Common.Profiles.Streams;
using Quorvel.Platform.Storage;

namespace Quorvel.Common.Profiles;

/// <summary>Whether this run holds the profile folder's lock, and if not, why.</summary>
public enum FolderAccess { Held, HeldByAnotherRun, NotWritable }

internal enum ReadResult { Read, Damaged, CannotOpen }

/// <summary>
/// The files of the profile folder. Nothing in it is changed without its lock, a file is replaced whole or not at all, and a
/// file that could not be opened is neither replaced nor deleted, since it may be a perfectly good save.
/// </summary>
internal sealed class ProfileFolder : IDisposable
{
    private const string LockName = "unique.tmp";
    private const long LargestFile = 4 << 20;

    private readonly string _path;
    private readonly FileStream? _stream;
    private readonly HashSet<string> _unopened = [];

    public ProfileFolder(string path)
    {
        _path = path;
        try
        {
            _stream = OpenLock(Path.Combine(path, LockName));
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            var isTaken = e is IOException && File.Exists(Path.Combine(path, LockName));
            Access = isTaken ? FolderAccess.HeldByAnotherRun : FolderAccess.NotWritable;
        }
    }

    public FolderAccess Access { get; }

    public List<string> ProfileNames() => [.. ProfileFiles().Select(NameOf)];

    /// <summary>A file that was named by hand may spell its player differently from how the game would.</summary>
    public string PathOf(string playerName)
    {
        var path = Path.Combine(_path, ProfileFileName.Of(playerName));
        return File.Exists(path) ? path : ProfileFiles().FirstOrDefault(file => NameOf(file) == playerName) ?? path;
    }

    /// <summary>A damaged file is deleted. A missing one counts as damaged.</summary>
    public ReadResult Read<T>(string path, Func<string, T?> createRoot, out T? record) where T : class, IStoredRecord
    {
        record = null;
        _unopened.Remove(path);
        try
        {
            record = RecordReader.Read(ReadBytes(path), createRoot);
            return ReadResult.Read;
        }
        catch (FileNotFoundException)
        {
            return ReadResult.Damaged;
        }
        catch (InvalidDataException e)
        {
            Log.Warning($"{path} is damaged: {e.Message}");
            TryDelete(path);
            return ReadResult.Damaged;
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            Log.Error($"{path} cannot be opened: {e.Message}");
            _unopened.Add(path);
            return ReadResult.CannotOpen;
        }
    }

    public bool TryWrite(string path, IStoredRecord record) =>
        TryChange(path, () => AtomicFile.Write(path, RecordWriter.Write(record)));

    public bool TryDelete(string path) => TryChange(path, () => File.Delete(path));

    public void Dispose() => _stream?.Dispose();

    private static string NameOf(string path) => ProfileFileName.ToPlayerName(Path.GetFileName(path));

    private static FileStream OpenLock(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            // A folder that has become read-only can still be locked, and its saves played.
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }

    private static byte[] ReadBytes(string path)
    {
        using var file = File.OpenRead(path);
        if (file.Length > LargestFile) throw new InvalidDataException("It is far larger than any save.");

        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    private List<string> ProfileFiles()
    {
        try
        {
            return [.. Directory.GetFiles(_path, "*" + ProfileFileName.Extension).Order(StringComparer.Ordinal)];
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            return [];
        }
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
