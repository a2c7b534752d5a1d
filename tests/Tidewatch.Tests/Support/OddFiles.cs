namespace Tidewatch.Tests.Support;

using System.Runtime.InteropServices;
using System.Text;

/// <summary>What may lie where the game expects one of its files: a torn file, a pipe, a link to a device or nowhere.</summary>
public static class OddFiles
{
    /// <summary>Replaces the file, or makes one.</summary>
    /// <param name="kind">"torn", "pipe", "device", "dangling" or "looping".</param>
    public static void Put(string path, string kind)
    {
        File.Delete(path);
        switch (kind)
        {
            case "torn": File.WriteAllText(path, "torn"); break;
            case "pipe": Assert.Equal(0, MakeFifo(Encoding.UTF8.GetBytes(path + '\0'), 0b110_110_110)); break;
            case "device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "dangling": File.CreateSymbolicLink(path, Path.Combine(path + ".gone", "x")); break;
            case "looping": File.CreateSymbolicLink(path, path); break;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    /// <summary>The stream with its last array of one text made to hold it many times, each after the first by reference.</summary>
    /// <param name="bytes">A stream that ends with a list of one text.</param>
    public static byte[] Swell(byte[] bytes, int times)
    {
        const byte TextArray = 17, Text = 6, Reference = 9;
        var array = bytes.Length - 1;
        while (!(bytes[array] == TextArray && BitConverter.ToInt32(bytes, array + 5) == 1 && bytes[array + 9] == Text)) array--;

        var head = bytes[..^1];
        BitConverter.TryWriteBytes(head.AsSpan(array - 8), times);
        BitConverter.TryWriteBytes(head.AsSpan(array + 5), times);
        using var stream = new MemoryStream();
        stream.Write(head);
        for (var i = 1; i < times; i++)
        {
            stream.WriteByte(Reference);
            stream.Write(bytes.AsSpan(array + 10, 4));
        }

        stream.WriteByte(bytes[^1]);
        return stream.ToArray();
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo(byte[] path, uint mode);
}
