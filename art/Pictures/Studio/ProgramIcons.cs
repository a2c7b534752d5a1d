namespace Tidewatch.Art.Pictures.Studio;

using System.Buffers.Binary;
using SkiaSharp;

/// <summary>
/// Writes a square picture as the icon files that the systems show for the program itself: <c>.ico</c> for Windows and
/// <c>.icns</c> for macOS, each with the sizes that the system picks from.
/// </summary>
public static class ProgramIcons
{
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 256];

    // The types of the PNG images of an icns file, by their size in pixels.
    private static readonly (string Type, int Size)[] MacSizes =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("icp6", 64), ("ic12", 64), ("ic07", 128),
        ("ic08", 256), ("ic13", 256), ("ic09", 512), ("ic14", 512), ("ic10", 1024),
    ];

    /// <returns>The files written, <c>NAME.ico</c> and <c>NAME.icns</c> in the folder.</returns>
    public static IReadOnlyList<string> Print(Picture square, string folder, string name)
    {
        var images = WindowsSizes.Concat(MacSizes.Select(entry => entry.Size)).Distinct()
            .ToDictionary(size => size, size => Encode(square, size));
        Directory.CreateDirectory(folder);
        var (ico, icns) = (Path.Combine(folder, name + ".ico"), Path.Combine(folder, name + ".icns"));
        File.WriteAllBytes(ico, Ico([.. WindowsSizes.Select(size => (size, images[size]))]));
        File.WriteAllBytes(icns, Icns([.. MacSizes.Select(entry => (entry.Type, images[entry.Size]))]));
        return [ico, icns];
    }

    private static byte[] Encode(Picture square, int size)
    {
        var (image, _) = Easel.Paint(square with { Density = size / square.Frame.Width });
        using (image)
        {
            if (image.Width != size || image.Height != size)
                throw new InvalidDataException($"{square.Name} is not square: {image.Width}×{image.Height}");
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            return data.ToArray();
        }
    }

    /// <summary>A directory of PNG images, which Windows has read since Vista; a size of 256 is written as 0.</summary>
    private static byte[] Ico((int Size, byte[] Png)[] images)
    {
        const int HeaderBytes = 6, EntryBytes = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Length);
        var offset = HeaderBytes + EntryBytes * images.Length;
        foreach (var (size, png) in images)
        {
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((ushort)0);   // no palette, and the reserved byte
            writer.Write((ushort)1);   // planes
            writer.Write((ushort)32);  // bits per pixel
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in images) writer.Write(png);
        return file.ToArray();
    }

    /// <summary>Big-endian chunks, each a four-letter type and its length, under one of type <c>icns</c>.</summary>
    private static byte[] Icns((string Type, byte[] Png)[] images)
    {
        var file = new byte[8 + images.Sum(image => 8 + image.Png.Length)];
        var at = 0;
        Chunk("icns", file.Length);
        foreach (var (type, png) in images)
        {
            Chunk(type, 8 + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }

        return file;

        void Chunk(string type, int length)
        {
            System.Text.Encoding.ASCII.GetBytes(type, file.AsSpan(at, 4));
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
            at += 8;
        }
    }
}
