namespace Quorvel.Platform.Storage;

/// <summary>
/// Reads a file that the player, or anything on the machine, may have put in the game's way: a pipe or a device there is
/// reported, never waited on, and a file is never read past a size that its kind of content can reach.
/// </summary>
public static class UserFile
{
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="InvalidDataException">It is not a plain file, or is larger than <paramref name="largest"/>.</exception>
    /// <exception cref="IOException">The file system refused.</exception>
    public static byte[] Read(string path, int largest)
    {
        using var stream = new FileStream(SystemCalls.OpenWithoutWaiting(path), FileAccess.Read, bufferSize: 0);
        if (!stream.CanSeek) throw new InvalidDataException($"{path} is a pipe or a device, not a file.");
        if (stream.Length > largest) throw new InvalidDataException($"{path} is larger than {largest} bytes.");

        // A device answers without end, whatever length it claims.
        var bytes = new byte[stream.Length + 1];
        var count = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return count < bytes.Length ? bytes[..count] : throw new InvalidDataException($"{path} is a device, not a file.");
    }

    /// <summary>The bytes as UTF-8, or as their byte-order mark says.</summary>
    public static string ReadText(string path, int largest)
    {
        using var reader = new StreamReader(new MemoryStream(Read(path, largest)));
        return reader.ReadToEnd();
    }
}
