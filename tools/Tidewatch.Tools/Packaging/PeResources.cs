/*
 * Reads the icon and version texts out of a Windows program by walking its headers and resource
 * tree as plain bytes. The constructor finds the resource section, follows the tree's three levels
 * of type, id and language, and copies each leaf into _entries. Icon and VersionTexts then work
 * from that list alone. A file without resources leaves the list empty, and both return empty
 * dictionaries.
 */
namespace Tidewatch.Tools.Packaging;

using System.Buffers.Binary;
using System.Text;

/// <summary>The resources of a Windows program or library: what Explorer shows of the file, read without Windows.</summary>
public sealed class PeResources
{
    private const int IconType = 3, IconGroupType = 14, VersionType = 16;

    private readonly List<(int Type, int Id, byte[] Data)> _entries = [];

    private PeResources(byte[] file)
    {
        var header = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(0x3c));
        if (!file.AsSpan(header, 4).SequenceEqual("PE\0\0"u8)) throw new InvalidDataException("not a Windows program");
        var sectionCount = U16(file, header + 6);
        // Skips the 4 bytes of the PE mark and the 20 of the file header.
        var optional = header + 24;
        var directories = optional + (U16(file, optional) == 0x20b ? 112 : 96);
        var resources = (int)U32(file, directories + 8 * 2);
        var table = optional + U16(file, header + 20);
        var sections = Enumerable.Range(0, sectionCount).Select(i => table + 40 * i)
            .Select(at => (Address: (int)U32(file, at + 12), Size: (int)U32(file, at + 16), Offset: (int)U32(file, at + 20)))
            .ToList();
        if (resources == 0) return;

        // Turns an address in the loaded program into a place in the file. With a section at
        // 0x5000 whose 0x600 bytes are stored at 0x3200, address 0x5010 becomes 0x3210.
        int OffsetOf(int address)
        {
            foreach (var (start, size, offset) in sections)
            {
                if (address >= start && address < start + size) return address - start + offset;
            }

            throw new InvalidDataException("a resource lies outside the file");
        }

        var root = OffsetOf(resources);
        foreach (var (type, typeEntry) in Entries(file, root, root))
        {
            foreach (var (id, idEntry) in Entries(file, root, typeEntry))
            {
                // Offsets within the tree count from its root, but a leaf gives its data as a
                // program address, hence OffsetOf. The language is dropped, so one id in two
                // languages yields two entries.
                foreach (var (_, leaf) in Entries(file, root, idEntry))
                    _entries.Add((type, id, file[OffsetOf((int)U32(file, leaf))..][..(int)U32(file, leaf + 4)]));
            }
        }
    }

    public static PeResources Read(string path) => new(File.ReadAllBytes(path));

    /// <summary>The images of the program's first icon, by their size in pixels, as they are stored (PNG or bitmap).</summary>
    public IReadOnlyDictionary<int, byte[]> Icon()
    {
        var group = _entries.Where(entry => entry.Type == IconGroupType).Select(entry => entry.Data).FirstOrDefault();
        if (group is null) return new Dictionary<int, byte[]>();
        // The group has a 6-byte head and 14 bytes per image: the second starts at 20, with the id
        // of its icon entry at 32. A width of 256 does not fit a byte and is stored as 0. Single
        // throws if that id is missing or doubled.
        return Enumerable.Range(0, U16(group, 4)).Select(i => 6 + 14 * i).ToDictionary(
            at => group[at] == 0 ? 256 : group[at],
            at => _entries.Single(entry => entry.Type == IconType && entry.Id == U16(group, at + 12)).Data);
    }

    /// <summary>The texts of the version information, such as <c>ProductName</c> and <c>CompanyName</c>.</summary>
    public IReadOnlyDictionary<string, string> VersionTexts() => _entries
        .Where(entry => entry.Type == VersionType)
        .SelectMany(entry => Block.Read(entry.Data, 0).Children)
        .Where(block => block.Name == "StringFileInfo")
        .SelectMany(strings => strings.Children.SelectMany(table => table.Children))
        .DistinctBy(text => text.Name)
        .ToDictionary(text => text.Name, text => text.Text);

    /// <summary>
    /// A part of the version information: its length, its value's length, whether that is text, its name, and then its
    /// value and the parts within it, each starting on a multiple of four.
    /// </summary>
    private sealed record Block(string Name, string Text, List<Block> Children)
    {
        public static Block Read(byte[] data, int at)
        {
            var (length, valueLength, isText) = (U16(data, at), U16(data, at + 2), U16(data, at + 4) == 1);
            var nameEnd = at + 6;
            while (U16(data, nameEnd) != 0) nameEnd += 2;
            // For the name ProductName at offset 0, the 22 bytes end at 28, the terminator at 30,
            // and the value starts at 32.
            var value = Aligned(nameEnd + 2);
            // A text's length counts UTF-16 units of two bytes each, a binary value's counts
            // bytes.
            var valueBytes = isText ? valueLength * 2 : valueLength;
            var block = new Block(
                Encoding.Unicode.GetString(data, at + 6, nameEnd - at - 6),
                isText ? Encoding.Unicode.GetString(data, value, valueBytes).TrimEnd('\0') : "",
                []);
            // A child of length 0 ends the loop, which could not move past it otherwise.
            for (var child = Aligned(value + valueBytes); child < at + length && U16(data, child) > 0;
                 child = Aligned(child + U16(data, child)))
                block.Children.Add(Read(data, child));
            return block;
        }

        private static int Aligned(int offset) => (offset + 3) & ~3;
    }

    private static IEnumerable<(int Id, int Entry)> Entries(byte[] file, int root, int directory)
    {
        var count = U16(file, directory + 12) + U16(file, directory + 14);
        for (var i = 0; i < count; i++)
        {
            var at = directory + 16 + 8 * i;
            var (name, target) = (U32(file, at), U32(file, at + 4));
            // A set high bit marks a named entry, given as -1 so that it matches none of the type
            // numbers. In the target that bit marks a subdirectory and is cleared: 0x80000018
            // means root + 0x18. The callers know from the depth what they get.
            yield return ((name & 0x8000_0000) != 0 ? -1 : (int)name, root + (int)(target & 0x7fff_ffff));
        }
    }

    /// <summary>
    /// Reading past the end throws an ArgumentOutOfRangeException, which PackageCheck.Faults
    /// reports as an unreadable file.
    /// </summary>
    private static int U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at));

    private static uint U32(byte[] data, int at) => BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(at));
}
