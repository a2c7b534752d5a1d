/*
 * Draws a JPEG of each wanted level and writes it below the library's data folder, replacing an
 * earlier one, along with a guide file where there is none. Print turns prefixes into level
 * numbers through LevelsOf, and Photograph clicks through each level's opening in a headless game
 * of its own before it takes the frame.
 */
namespace Tidewatch.Tools.Commands;

using Level;
using Main;
using Quorvel.Platform.Content;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui;
using SkiaSharp;
using Tidewatch.Tools.Headless;

/// <summary>The walkthrough's pictures: each level as it begins, without the interface.</summary>
internal static class GuidePictures
{
    private const string LevelPrefix = $"{GuideFiles.Folder}/Level ";
    private const string GuideWithoutVideo = """{ "GuideItems": [{ "VideoUrl": "" }] }""";
    private const int Quality = 80;

    private static readonly SKImageInfo Size = new(960, 540);

    /// <summary>Draws the levels that "Guides", "Guides/Level 7" or "Guides/Level 3-9" stand for; with no prefix, all.</summary>
    /// <returns>How many were drawn.</returns>
    public static int Print(ContentLibrary library, string[] prefixes)
    {
        // No prefixes become a single empty one, which selects all levels. Distinct keeps
        // overlapping prefixes from drawing a level twice.
        var levels = prefixes.DefaultIfEmpty("").SelectMany(prefix => LevelsOf(library, prefix)).Distinct().ToList();
        foreach (var level in levels)
        {
            var data = Path.Combine(library.Root, "data");
            Directory.CreateDirectory(Path.Combine(data, GuideFiles.FolderOf(level)));
            File.WriteAllBytes(Path.Combine(data, GuideFiles.Picture(level)), Photograph(library, level));

            // A publisher may have filled it in.
            var guide = Path.Combine(data, GuideFiles.Guide(level));
            if (!File.Exists(guide)) File.WriteAllText(guide, GuideWithoutVideo + "\n");
        }

        return levels.Count;
    }

    /// <summary>
    /// A text that LevelPrefix starts with, such as "Guides/Lev", takes all levels. A longer one
    /// leaves a range, so "Guides/Level 3-9" passes on "3-9", and LevelRange throws if that names
    /// no level. Other prefixes select nothing here.
    /// </summary>
    private static List<int> LevelsOf(ContentLibrary library, string prefix) =>
        LevelPrefix.StartsWith(prefix, StringComparison.Ordinal) ? TidewatchLevel.NumbersIn(library)
        : prefix.StartsWith(LevelPrefix, StringComparison.Ordinal) ? LevelRange.Select(library, prefix[LevelPrefix.Length..])
        : [];

    private static byte[] Photograph(ContentLibrary library, int level)
    {
        using var game = new HeadlessGame(library).StartIn(TidewatchLevel.SceneNameOf(level)).ClickThroughOpening();
        game.Advance(2);
        // The canvases are listed before the first is switched off, so the search is over when the
        // scene changes. The step that follows draws the frame for Snapshot, now without them.
        foreach (var canvas in Scene.FindAll<Canvas>().ToList()) canvas.SceneObject.SetActive(false);
        game.Step(draw: true);

        using var frame = game.Host.Snapshot();
        using var picture = new SKBitmap(Size);
        using var pixels = picture.PeekPixels();
        frame.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        using var jpeg = picture.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return jpeg.ToArray();
    }
}
