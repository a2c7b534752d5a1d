namespace Tidewatch.Tools.Packaging;

using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

/// <summary>
/// The code signature of a 64-bit Mach-O program, read and checked as macOS checks it before it runs a page: each code
/// directory holds a hash of every page up to the signature, and of the files bound to it, such as the bundle's Info.plist.
/// </summary>
public sealed class MachOSignature
{
    /// <summary>The slots before a code directory's page hashes, counted down from -1.</summary>
    public const int InfoSlot = 1, RequirementsSlot = 2, ResourcesSlot = 3, EntitlementsSlot = 5;

    private const uint Header64 = 0xfeedfacf, SignatureCommand = 0x1d;
    private const uint SuperBlob = 0xfade0cc0, CodeDirectoryBlob = 0xfade0c02, WrapperBlob = 0xfade0b01;
    private const uint AdHocFlag = 0x2;

    private readonly byte[] _file;
    private readonly List<CodeDirectory> _directories = [];
    private readonly Dictionary<uint, (int Offset, int Length)> _blobs = [];
    private readonly int _signatureOffset;

    private MachOSignature(byte[] file)
    {
        _file = file;
        if (U32Le(0) != Header64) throw new InvalidDataException("not a 64-bit Mach-O program");
        var (commands, at) = ((int)U32Le(16), 32);
        for (var i = 0; i < commands; i++, at += (int)U32Le(at + 4))
        {
            if (U32Le(at) == SignatureCommand) (_signatureOffset, SignatureLength) = ((int)U32Le(at + 8), (int)U32Le(at + 12));
        }

        if (SignatureLength == 0) return;
        if (U32Be(_signatureOffset) != SuperBlob) throw new InvalidDataException("the signature is not a superblob");
        for (var i = 0; i < U32Be(_signatureOffset + 8); i++)
        {
            var (type, offset) = (U32Be(_signatureOffset + 12 + 8 * i), _signatureOffset + (int)U32Be(_signatureOffset + 16 + 8 * i));
            _blobs[type] = (offset, (int)U32Be(offset + 4));
            if (U32Be(offset) == CodeDirectoryBlob) _directories.Add(new CodeDirectory(this, offset));
        }
    }

    /// <summary>The length of the signature at the end of the file, 0 when it has none.</summary>
    public int SignatureLength { get; }

    public bool IsSigned => _directories.Count > 0;

    /// <summary>Signed by nobody: the code directories stand alone, without a certificate's signature over them.</summary>
    public bool IsAdHoc => _directories.All(directory => (directory.Flags & AdHocFlag) != 0)
        && (!_blobs.TryGetValue(0x10000, out var cms) || (U32Be(cms.Offset) == WrapperBlob && cms.Length == 8));

    public string Identifier => _directories.FirstOrDefault()?.Identifier ?? "";

    public static MachOSignature Read(string path) => new(File.ReadAllBytes(path));

    /// <summary>Whether the signature holds a hash for the special slot, which then must match.</summary>
    public bool Binds(int slot) => _directories.Any(directory => directory.SpecialHash(slot) is { } hash && hash.Any(b => b != 0));

    /// <summary>What does not match; nothing for a sound signature.</summary>
    /// <param name="bound">The files a bundle binds by slot, such as <see cref="InfoSlot"/> and the Info.plist's bytes.</param>
    public IReadOnlyList<string> Faults(IReadOnlyDictionary<int, byte[]> bound)
    {
        if (!IsSigned) return ["the program is not signed"];
        var faults = new List<string>();
        if (_signatureOffset + SignatureLength != _file.Length) faults.Add("the signature does not end the file");
        foreach (var directory in _directories)
        {
            faults.AddRange(directory.Faults());
            if (_blobs.TryGetValue(0x2, out var requirements))
                Compare(directory, RequirementsSlot, _file.AsSpan(requirements.Offset, requirements.Length).ToArray(), "requirements");
            if (_blobs.TryGetValue(0x5, out var entitlements))
                Compare(directory, EntitlementsSlot, _file.AsSpan(entitlements.Offset, entitlements.Length).ToArray(), "entitlements");
            foreach (var slot in new[] { InfoSlot, ResourcesSlot })
            {
                if (directory.SpecialHash(slot) is { } hash && hash.Any(b => b != 0))
                {
                    if (bound.TryGetValue(slot, out var file)) Compare(directory, slot, file, $"the file of slot -{slot}");
                    else faults.Add($"the signature binds a file of slot -{slot} that is not there");
                }
            }
        }

        return faults;

        void Compare(CodeDirectory directory, int slot, byte[] content, string what)
        {
            if (directory.SpecialHash(slot) is { } hash && !hash.AsSpan().SequenceEqual(directory.Hash(content)))
                faults.Add($"{what} no longer match their hash in the signature");
        }
    }

    private uint U32Le(int at) => BinaryPrimitives.ReadUInt32LittleEndian(_file.AsSpan(at));

    private uint U32Be(int at) => BinaryPrimitives.ReadUInt32BigEndian(_file.AsSpan(at));

    /// <summary>Big-endian: its flags, where its hashes start, the special and the page slots, and the pages' extent.</summary>
    private sealed class CodeDirectory(MachOSignature signature, int at)
    {
        private readonly int _hashes = at + (int)signature.U32Be(at + 16);
        private readonly int _specialSlots = (int)signature.U32Be(at + 24);
        private readonly int _codeSlots = (int)signature.U32Be(at + 28);
        private readonly int _codeLimit = (int)signature.U32Be(at + 32);
        private readonly int _hashSize = signature._file[at + 36];
        private readonly int _hashType = signature._file[at + 37];
        private readonly int _pageSize = 1 << signature._file[at + 39];

        public uint Flags { get; } = signature.U32Be(at + 12);

        public string Identifier
        {
            get
            {
                var start = at + (int)signature.U32Be(at + 20);
                return Encoding.UTF8.GetString(signature._file, start, Array.IndexOf(signature._file, (byte)0, start) - start);
            }
        }

        public byte[]? SpecialHash(int slot) => slot <= _specialSlots
            ? signature._file.AsSpan(_hashes - slot * _hashSize, _hashSize).ToArray()
            : null;

        public byte[] Hash(ReadOnlySpan<byte> data)
        {
            var hash = _hashType switch
            {
                2 or 3 => SHA256.HashData(data),
                4 => SHA384.HashData(data),
                _ => throw new InvalidDataException($"a code directory has the hash type {_hashType}, which is not checked here"),
            };
            return hash[.._hashSize];
        }

        public IEnumerable<string> Faults()
        {
            if (_codeLimit != signature._signatureOffset) yield return "the page hashes do not reach the signature";
            if (_codeSlots != (_codeLimit + _pageSize - 1) / _pageSize) yield return "the page hashes do not cover the code";
            for (var page = 0; page < _codeSlots; page++)
            {
                var start = page * _pageSize;
                var content = signature._file.AsSpan(start, Math.Min(_pageSize, _codeLimit - start));
                if (!Hash(content).AsSpan().SequenceEqual(signature._file.AsSpan(_hashes + page * _hashSize, _hashSize)))
                {
                    yield return $"page {page} differs from its hash";
                    yield break;
                }
            }
        }
    }
}
