using Quorvel.Platform.Routines;

namespace Quorvel.Platform.Storage;

/// <summary>The reading of a local file. It is done on the frame after it was asked for, however fast the disk is.</summary>
public sealed class LocalRequest
{
    private const string FileScheme = "file://";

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

    /// <param name="path">A path, which may begin with <c>file://</c>.</param>
    public static LocalRequest Get(string path)
    {
        try
        {
            var file = path.StartsWith(FileScheme, StringComparison.Ordinal) ? path[FileScheme.Length..] : path;
            return new(File.ReadAllBytes(file), null);
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is ArgumentException)
        {
            return new([], exception.Message);
        }
    }
}
