/*
 * Draws the picture sets of this assembly, writes each chosen picture to an image file and records
 * it in its folder's index. `Print` filters by name, paints and encodes in parallel, and updates
 * the indexes only when the images are done. That order matters: `UpdateIndex` drops entries whose
 * image does not exist, and a single thread then writes each index once.
 */
namespace Tidewatch.Art.Pictures.Studio;

using System.Globalization;
using SkiaSharp;

/// <summary>Writes pictures into the content folder, each with its line in its folder's <c>sprites.yaml</c>.</summary>
public static class Press
{
    private const string IndexName = "sprites.yaml";

    /// <summary>Redraws the pictures whose names start with one of the prefixes, or all of them.</summary>
    /// <returns>The files written.</returns>
    public static IReadOnlyList<string> Print(string contentFolder, IReadOnlyCollection<string> prefixes)
    {
        // Must come before any drawing, because markup and index lines format floats in the
        // current culture. The default covers the worker threads of the parallel query.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        // A prefix saves painting, not drawing: `Draw` still runs for every set, since names are
        // known only afterwards. `ToList` makes the query finish here.
        var printed = AllPictures()
            .Where(picture => prefixes.Count == 0
                || prefixes.Any(prefix => picture.Name.StartsWith(prefix, StringComparison.Ordinal)))
            .AsParallel().AsOrdered()
            .Select(picture => Print(contentFolder, picture))
            .ToList();

        var indexed = printed.Where(print => print.IndexLine is not null);
        foreach (var folder in indexed.GroupBy(print => Path.GetDirectoryName(print.File)!))
            UpdateIndex(folder.Key, folder.Select(print => print.IndexLine!));
        return [.. printed.Select(print => print.File)];
    }

    /// <summary>
    /// Leaves out abstract types, such as `SpriteFolder` and the interface itself, which cannot be
    /// created. Sorting by full name keeps the order independent of reflection.
    /// </summary>
    private static IEnumerable<Picture> AllPictures() => typeof(Press).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IPictureSet)))
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .SelectMany(type => ((IPictureSet)Activator.CreateInstance(type)!).Draw());

    /// <summary>
    /// A data file goes under `data`, takes its format from its extension and gets no index line.
    /// Other pictures become WebP under `images`.
    /// </summary>
    private static (string File, string? IndexLine) Print(string contentFolder, Picture picture)
    {
        var file = picture.DataFile is { } dataFile
            ? Path.Combine(contentFolder, "data", dataFile)
            : Path.Combine(contentFolder, "images", picture.Name + ".webp");
        var format = Path.GetExtension(file) switch
        {
            ".png" => SKEncodedImageFormat.Png,
            ".jpg" => SKEncodedImageFormat.Jpeg,
            _ => SKEncodedImageFormat.Webp,
        };

        var (image, pivot) = Easel.Paint(picture);
        using (image)
        {
            // At quality 100 WebP is lossless, which stretched borders need and large scenes cannot afford.
            using var data = image.Encode(format, picture.Border == default ? 90 : 100);
            // Names contain folders: `props/wood` needs `images/props`.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, data.AsSpan());
            return (file, picture.DataFile is null ? IndexLine(picture, image, pivot) : null);
        }
    }

    private static string IndexLine(Picture picture, SKBitmap image, Vector2 pivot)
    {
        // The index counts in image pixels, so a border of 12 at density 2 is written as 24. A
        // zero border is left out.
        var edges = picture.Border * picture.Density;
        var border = edges == default ? "" : $", border: [{edges.X}, {edges.Y}, {edges.Z}, {edges.W}]";
        return $"{Path.GetFileName(picture.Name)}: {{ size: [{image.Width}, {image.Height}], "
            + $"pivot: [{pivot.X:0.#}, {pivot.Y:0.#}], density: {picture.Density}{border} }}";
    }

    private static void UpdateIndex(string folder, IEnumerable<string> lines)
    {
        var index = Path.Combine(folder, IndexName);
        var kept = File.Exists(index) ? File.ReadAllLines(index) : [];
        // New lines stand before the kept ones and `DistinctBy` keeps the first of each name, so a
        // redrawn picture replaces its old entry while others stay.
        File.WriteAllLines(index, lines.Concat(kept)
            .DistinctBy(NameOf)
            .Where(line => File.Exists(Path.Combine(folder, NameOf(line) + ".webp")))
            .OrderBy(NameOf, StringComparer.Ordinal));

        // The name is what precedes the first colon; a line without one, even a blank one, makes
        // the slice throw.
        static string NameOf(string line) => line[..line.IndexOf(':')];
    }
}
