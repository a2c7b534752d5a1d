namespace Quorvel.Platform.Services;

using System.Text;
using Quorvel.Platform.Storage;

public static class Device
{
    private const int LargestFile = 1024;

    private static readonly PerRun<string> OfRun = new(ReadOrMake);

    /// <summary>Drawn at random on first use and kept in the user's folder, so it tells nothing of the machine.</summary>
    public static string Identifier => OfRun.Value;

    private static string ReadOrMake()
    {
        var (path, fresh) = (Path.Combine(Folders.UserData, "device-id"), Guid.NewGuid().ToString("N"));
        try
        {
            if (File.Exists(path) && UserFile.ReadText(path, LargestFile).Trim() is { Length: > 0 } kept) return kept;

            Directory.CreateDirectory(Folders.UserData);
            AtomicFile.Write(path, Encoding.ASCII.GetBytes(fresh));
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is InvalidDataException)
        {
            Log.Warning($"The device identifier will not outlast this run: {exception.Message}");
        }

        return fresh;
    }
}
