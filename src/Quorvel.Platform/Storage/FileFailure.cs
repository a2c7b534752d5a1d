namespace Quorvel.Platform.Storage;

public static class FileFailure
{
    /// <summary>Whether the file system refused, as it may at any time. Meant for the filter of a catch.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
