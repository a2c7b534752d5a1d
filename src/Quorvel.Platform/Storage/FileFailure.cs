namespace Quorvel.Platform.Storage;

public static class FileFailure
{
    /// <summary>Whether the file system refused, as it may at any time: <c>catch (Exception e) when (e.IsFileFailure())</c>.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
