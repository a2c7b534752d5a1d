/*
 * Compares a finished package with what the game's own assembly and icon files say it should hold,
 * and returns the differences as sentences. Faults looks at what lies in the folder and hands an
 * .exe to WindowsProgram or an .app to MacApplication; a bare content folder passes as it is.
 * WindowsProgram reads the icon and version texts through PeResources, while MacApplication reads
 * Info.plist and has MachOSignature check the program. The expected icons come from the source
 * tree, so the repository must be at hand.
 */
namespace Tidewatch.Tools.Packaging;

using System.Buffers.Binary;
using System.Reflection;
using System.Xml.Linq;
using Shell;
using Tidewatch.Desktop;

/// <summary>What a package made by <c>tools/package</c> must show a player of its system, checked from its files.</summary>
public static class PackageCheck
{
    private const string Name = "Tidewatch";

    /// <summary>
    /// The wanted names and versions are read from the desktop assembly loaded with this tool, so a
    /// package built with another version number is reported as faulty.
    /// </summary>
    private static readonly Assembly Program = typeof(DesktopHost).Assembly;

    /// <summary>The icon that the art command draws for the program's file.</summary>
    public static string IconFolder => Path.Combine(Repository.Root, "src", "Tidewatch.Desktop");

    /// <summary>Each fault of the package in the folder; none when it is sound.</summary>
    public static IReadOnlyList<string> Faults(string folder)
    {
        var (exe, app) = (Path.Combine(folder, Name + ".exe"), Path.Combine(folder, Name + ".app"));
        try
        {
            if (File.Exists(exe)) return WindowsProgram(exe);
            if (Directory.Exists(app)) return MacApplication(app);
            return Directory.Exists(Path.Combine(folder, "content")) ? [] : ["it holds no game"];
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or IndexOutOfRangeException
            or InvalidOperationException or System.Xml.XmlException)
        {
            // Malformed content surfaces as one of these exceptions, for instance when an offset
            // points past the end of a file. This one line then replaces the faults gathered so
            // far. I/O errors are not in the list and reach the caller.
            return [$"a file cannot be read: {e.Message}"];
        }
    }

    /// <summary>A Windows program, or the library it starts, must carry the game's icon and its name, version and maker.</summary>
    public static IReadOnlyList<string> WindowsProgram(string path)
    {
        var faults = new List<string>();
        var resources = PeResources.Read(path);
        var icon = resources.Icon();
        foreach (var (size, image) in IcoImages(File.ReadAllBytes(Path.Combine(IconFolder, Name + ".ico"))))
        {
            // The loop runs over the game's icon file, so a size that only the program has is not
            // reported.
            if (!icon.TryGetValue(size, out var shown)) faults.Add($"its icon lacks the size {size}");
            else if (!shown.AsSpan().SequenceEqual(image)) faults.Add($"its icon of size {size} is not the game's");
        }

        var texts = resources.VersionTexts();
        foreach (var (key, wanted) in new[]
        {
            ("ProductName", Attribute<AssemblyProductAttribute>()?.Product),
            ("FileDescription", Attribute<AssemblyTitleAttribute>()?.Title),
            ("CompanyName", Attribute<AssemblyCompanyAttribute>()?.Company),
            ("LegalCopyright", Attribute<AssemblyCopyrightAttribute>()?.Copyright),
            ("ProductVersion", Attribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion),
            ("FileVersion", Attribute<AssemblyFileVersionAttribute>()?.Version),
        })
        {
            var found = texts.GetValueOrDefault(key);
            // The blank test matters when the assembly lacks the attribute too: both sides are
            // then null and would otherwise count as equal.
            if (string.IsNullOrWhiteSpace(found) || found != wanted) faults.Add($"its {key} is '{found}', not '{wanted}'");
        }

        // The loop above accepts any maker that equals the assembly's, even one that merely
        // repeats the product's title.
        if (texts.GetValueOrDefault("CompanyName") == Product.Title) faults.Add("it names no maker but the product");
        return faults;
    }

    /// <summary>
    /// A macOS application: the program and its libraries in <c>Contents/MacOS</c>, the content and the icon in
    /// <c>Contents/Resources</c>, an Info.plist that names them, and the program's signature still sound.
    /// </summary>
    public static IReadOnlyList<string> MacApplication(string app)
    {
        var contents = Path.Combine(app, "Contents");
        var (programs, resources) = (Path.Combine(contents, "MacOS"), Path.Combine(contents, "Resources"));
        var plistFile = Path.Combine(contents, "Info.plist");
        // The later checks draw on the plist's keys and bytes, so without it this is the only
        // fault given.
        if (!File.Exists(plistFile)) return ["the application has no Contents/Info.plist"];

        var faults = new List<string>();
        var info = PlistDictionary(plistFile);
        string? Key(string key) => info.GetValueOrDefault(key);
        foreach (var (key, wanted) in new[]
        {
            ("CFBundleExecutable", Name), ("CFBundleName", Product.Title), ("CFBundlePackageType", "APPL"),
            ("CFBundleIconFile", Name + ".icns"), ("NSHighResolutionCapable", "true"),
            ("CFBundleShortVersionString", Attribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion),
        })
        {
            if (Key(key) != wanted) faults.Add($"Info.plist has {key} '{Key(key)}', not '{wanted}'");
        }

        // Two dots make three parts: com.maker has one dot and fails, com.maker.product passes.
        if (Key("CFBundleIdentifier") is not { Length: > 0 } identifier || identifier.Count(c => c == '.') < 2)
            faults.Add("Info.plist has no identifier of the form com.maker.product");
        // Version needs at least two numbers, so 11.0 parses, but a plain 11 or a missing key is a
        // fault.
        if (!Version.TryParse(Key("LSMinimumSystemVersion"), out _)) faults.Add("Info.plist names no lowest macOS");

        // Without the key this is the Resources folder itself, which File.Exists denies, so the
        // icon is reported as lacking.
        var icon = Path.Combine(resources, Key("CFBundleIconFile") ?? "");
        if (!File.Exists(icon) || !File.ReadAllBytes(icon).SequenceEqual(File.ReadAllBytes(Path.Combine(IconFolder, Name + ".icns"))))
            faults.Add("Contents/Resources lacks the game's icon");

        var content = Installation.ContentFolder(programs);
        if (!File.Exists(Path.Combine(content, "scenes", "Splash.yaml"))) faults.Add($"the game would not find its content in {content}");
        if (Directory.Exists(Path.Combine(programs, "content"))) faults.Add("the content lies beside the program too");
        if (!File.Exists(Path.Combine(programs, Name + ".dll"))) faults.Add("Contents/MacOS lacks the game's libraries");

        var program = Path.Combine(programs, Key("CFBundleExecutable") ?? Name);
        if (!File.Exists(program)) return [.. faults, "Contents/MacOS lacks the program"];
        var signature = MachOSignature.Read(program);
        var bound = new Dictionary<int, byte[]> { [MachOSignature.InfoSlot] = File.ReadAllBytes(plistFile) };
        var seal = Path.Combine(contents, "_CodeSignature", "CodeResources");
        // A missing seal is left out rather than reported here. MachOSignature.Faults complains
        // only if a code directory holds a nonzero hash for that slot, and ignores a file that no
        // hash binds.
        if (File.Exists(seal)) bound[MachOSignature.ResourcesSlot] = File.ReadAllBytes(seal);
        faults.AddRange(signature.Faults(bound).Select(fault => "the program's signature: " + fault));
        // An unsigned program has no code directories and no blobs, so IsAdHoc is true for it, and
        // it gets only the fault that it is not signed.
        if (!signature.IsAdHoc) faults.Add("the program's signature is no longer ad hoc");
        return faults;
    }

    private static T? Attribute<T>() where T : Attribute => Program.GetCustomAttribute<T>();

    /// <summary>The images of an icon file, by their size in pixels.</summary>
    private static IEnumerable<(int Size, byte[] Image)> IcoImages(byte[] file) =>
        Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4))).Select(i => 6 + 16 * i).Select(at => (
            file[at] == 0 ? 256 : file[at],
            file.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 12)),
                BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 8))).ToArray()));

    /// <summary>The keys of a property list's top dictionary, with their values as text: "true" and "false" for flags.</summary>
    private static Dictionary<string, string> PlistDictionary(string path)
    {
        // Keys and values are siblings in a plist, so each element is paired with the next and
        // only pairs that start with a key are kept. For key A, true, key B, string x, the pairs
        // are (A, true), (true, B) and (B, x), which leaves A as "true" and B as "x". A repeated
        // key makes ToDictionary throw.
        var entries = XDocument.Load(path).Root?.Element("dict")?.Elements().ToList() ?? [];
        return entries.Zip(entries.Skip(1))
            .Where(pair => pair.First.Name == "key")
            .ToDictionary(pair => pair.First.Value, pair => pair.Second.Name.LocalName is "true" or "false"
                ? pair.Second.Name.LocalName : pair.Second.Value);
    }
}
