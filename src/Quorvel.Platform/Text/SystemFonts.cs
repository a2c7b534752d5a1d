namespace Quorvel.Platform.Text;

using SkiaSharp;

/// <summary>Finds an installed font that has a character.</summary>
internal static class SystemFonts
{
    private static readonly string[] Folders = ["/usr/share/fonts", "/usr/local/share/fonts"];
    private static readonly Lazy<string[]> Files = new(ListFiles);

    /// <summary>On Linux the drawing library comes without a font manager, so the font folders are searched instead.</summary>
    public static SKTypeface? With(int character)
    {
        if (SKFontManager.Default.MatchCharacter(character) is { } match) return match;

        foreach (var file in Files.Value)
        {
            if (SKTypeface.FromFile(file) is not { } face) continue;

            using var font = new SKFont(face);
            if (font.ContainsGlyph(character)) return face;
            face.Dispose();
        }

        return null;
    }

    /// <summary>Sans-serif faces come first, and of a family the plain one, whose name is the shortest.</summary>
    private static string[] ListFiles() =>
    [
        .. Folders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true }))
            .Where(file => Path.GetExtension(file) is ".ttf" or ".otf" or ".ttc")
            .OrderBy(file => !file.Contains("Sans", StringComparison.Ordinal))
            .ThenBy(file => Path.GetFileName(file).Replace("-Regular", "", StringComparison.Ordinal).Length)
            .ThenBy(file => file, StringComparer.Ordinal),
    ];
}
