namespace Quorvel.Platform.Storage;

using System.IO.Compression;
using Quorvel.Platform.Routines;

/// <summary>The reading of a local file. It is done on the frame after it was asked for, however fast the disk is.</summary>
public sealed class LocalRequest
{
    private const string FileScheme = "file://";
    private const string ArchiveScheme = "jar:file://";

    private readonly long _askedOnFrame = Clock.Frame;

    private LocalRequest(byte[] bytes, string? error) => (Bytes, Error) = (bytes, error);

    public bool IsDone => Clock.Frame > _askedOnFrame;

    public bool Succeeded => IsDone && Error is null;

    public string? Error { get; }

    /// <summary>Empty when the request failed.</summary>
    public byte[] Bytes { get; }

    /// <summary>The bytes as UTF-8, or as their byte-order mark says.</summary>
    public string Text
    {
        get
        {
            using var reader = new StreamReader(new MemoryStream(Bytes));
            return reader.ReadToEnd();
        }
    }

    /// <param name="path">A path, which may begin with <c>file://</c>, or <c>jar:file://archive!/entry</c>.</param>
    /// <param name="largest">The most bytes that a file outside an archive may hold. One in the user's folder needs a bound.
    /// </param>
    public static LocalRequest Get(string path, int largest = int.MaxValue)
    {
        try
        {
            return new(Read(path, largest), null);
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is ArgumentException or InvalidDataException)
        {
            return new([], exception.Message);
        }
    }

    private static byte[] Read(string path, int largest)
    {
        if (path.StartsWith(FileScheme, StringComparison.Ordinal)) return UserFile.Read(path[FileScheme.Length..], largest);
        if (!path.StartsWith(ArchiveScheme, StringComparison.Ordinal)) return UserFile.Read(path, largest);
        if (path[ArchiveScheme.Length..].Split("!/", 2) is not [var file, var name]) throw Missing();

        using var archive = ZipFile.OpenRead(file);
        using var entry = archive.GetEntry(name)?.Open() ?? throw Missing();
        using var bytes = new MemoryStream();
        entry.CopyTo(bytes);
        return bytes.ToArray();

        FileNotFoundException Missing() => new($"There is nothing at {path}.");
    }
}
