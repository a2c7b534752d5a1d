/*
 * Tests the packaging checks on the built desktop library and on Mach-O signatures. The signature
 * test needs no real program: SignedProgram assembles a small signed file in memory, the test
 * flips at most one bit of it, writes it to a temporary path and compares the faults that
 * MachOSignature finds with the expected one. PageSize and Plist are shared by the builder and the
 * test, so a change to them affects both.
 */
namespace Tidewatch.Tests.Tools;

using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Tidewatch.Desktop;
using Tidewatch.Tools.Packaging;

public class PackageCheckTests
{
    /// <summary>
    /// The code is 8,292 bytes, two whole pages and one of 100, so that a short last page is hashed
    /// too.
    /// </summary>
    private const int PageSize = 4096, CodeLength = 2 * PageSize + 100;

    private static readonly byte[] Requirements = [0xfa, 0xde, 0x0c, 0x01, 0, 0, 0, 12, 0, 0, 0, 0];
    private static readonly byte[] Plist = Encoding.UTF8.GetBytes("<plist><dict/></plist>");

    [Fact]
    public void The_program_carries_the_games_icon_and_its_name_version_and_maker()
    {
        // The compiler writes these into the game's library, and the packaging copies them onto the Windows program.
        Assert.Empty(PackageCheck.WindowsProgram(typeof(DesktopHost).Assembly.Location));
    }

    /// <summary>
    /// Rows without a fault text expect no faults at all. A changed plist passes while the
    /// signature does not bind it and fails once it does; a bound one that is not supplied is a
    /// fault as well.
    /// </summary>
    [Theory]
    [InlineData(false, null, null, null)]
    [InlineData(false, "code", null, "page 1 differs")]
    [InlineData(false, "requirements", null, "requirements no longer match")]
    [InlineData(false, null, "changed", null)]
    [InlineData(true, null, "same", null)]
    [InlineData(true, null, "changed", "slot -1 no longer match")]
    [InlineData(true, null, null, "slot -1 that is not there")]
    public void A_signature_holds_while_the_pages_and_the_files_it_binds_are_as_they_were_signed(
        bool bindsInfo, string? changed, string? plist, string? fault)
    {
        var program = SignedProgram(bindsInfo);
        // Byte 5,000 lies in page 1, as pages count from 0. The file's last byte belongs to the
        // requirements, which end the signature.
        if (changed is not null) program[changed == "code" ? PageSize + 904 : program.Length - 1] ^= 1;
        var path = Path.Combine(Path.GetTempPath(), $"signed-{Guid.NewGuid():N}");
        File.WriteAllBytes(path, program);
        try
        {
            var bound = plist switch
            {
                "same" => new Dictionary<int, byte[]> { [MachOSignature.InfoSlot] = Plist },
                "changed" => new Dictionary<int, byte[]> { [MachOSignature.InfoSlot] = [.. Plist, (byte)' '] },
                _ => [],
            };

            var signature = MachOSignature.Read(path);
            var faults = signature.Faults(bound);

            Assert.True(signature.IsAdHoc);
            Assert.Equal("game", signature.Identifier);
            Assert.Equal(bindsInfo, signature.Binds(MachOSignature.InfoSlot));
            if (fault is null) Assert.Empty(faults);
            else Assert.Contains(faults, found => found.Contains(fault, StringComparison.Ordinal));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// A 64-bit Mach-O file of three pages whose signature is a superblob of a code directory, which hashes each page, the
    /// requirements and perhaps the Info.plist, and of the requirements themselves.
    /// </summary>
    private static byte[] SignedProgram(bool bindsInfo)
    {
        // With these sizes hashOffset is 44 + 5 + 64 = 113, the directory has 113 + 96 = 209 bytes
        // and the signature 28 + 209 + 12 = 249, which makes a file of 8,541.
        const int SpecialSlots = 2, CodeSlots = 3, HashSize = 32, SuperHeader = 12 + 2 * 8;
        var identifier = "game\0"u8.ToArray();
        var hashOffset = 44 + identifier.Length + SpecialSlots * HashSize;
        var directoryLength = hashOffset + CodeSlots * HashSize;
        var signatureLength = SuperHeader + directoryLength + Requirements.Length;
        var file = new byte[CodeLength + signatureLength];
        for (var i = 0; i < CodeLength; i++) file[i] = (byte)(i * 7);

        var le = file.AsSpan();
        // The file's header and its load command are little-endian, while the signature's own
        // fields further down are big-endian.
        BinaryPrimitives.WriteUInt32LittleEndian(le, 0xfeedfacf);
        BinaryPrimitives.WriteUInt32LittleEndian(le[16..], 1);
        BinaryPrimitives.WriteUInt32LittleEndian(le[20..], 16);
        foreach (var (at, value) in new[] { (32, 0x1du), (36, 16u), (40, (uint)CodeLength), (44, (uint)signatureLength) })
            BinaryPrimitives.WriteUInt32LittleEndian(le[at..], value);

        var signature = file.AsSpan(CodeLength);
        var directory = signature[SuperHeader..];
        foreach (var (at, value) in new[] { (0, 0xfade0cc0u), (4, (uint)signatureLength), (8, 2u), (12, 0u),
            (16, (uint)SuperHeader), (20, 2u), (24, (uint)(SuperHeader + directoryLength)) })
            BinaryPrimitives.WriteUInt32BigEndian(signature[at..], value);
        foreach (var (at, value) in new[] { (0, 0xfade0c02u), (4, (uint)directoryLength), (8, 0x20400u), (12, 2u),
            (16, (uint)hashOffset), (20, 44u), (24, (uint)SpecialSlots), (28, (uint)CodeSlots), (32, (uint)CodeLength) })
            BinaryPrimitives.WriteUInt32BigEndian(directory[at..], value);
        (directory[36], directory[37], directory[39]) = (HashSize, 2, 12);
        identifier.CopyTo(directory[44..]);
        Requirements.CopyTo(signature[(SuperHeader + directoryLength)..]);

        // Special slots count backwards from hashOffset: -2 holds the requirements' hash and -1
        // that of the Info.plist, which stays zero when it is not bound.
        SHA256.HashData(Requirements).CopyTo(directory[(hashOffset - 2 * HashSize)..]);
        if (bindsInfo) SHA256.HashData(Plist).CopyTo(directory[(hashOffset - HashSize)..]);
        // Pages are hashed last because page 0 contains the header and load command written above,
        // and a later write there would break its hash. Page 2 takes only the 100 bytes left,
        // which keeps the signature out of its own hashes.
        for (var page = 0; page < CodeSlots; page++)
        {
            var content = file.AsSpan(page * PageSize, Math.Min(PageSize, CodeLength - page * PageSize));
            SHA256.HashData(content).CopyTo(directory[(hashOffset + page * HashSize)..]);
        }

        return file;
    }
}
