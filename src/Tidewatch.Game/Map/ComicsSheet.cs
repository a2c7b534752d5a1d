/*
 * Builds a comic from a comma-separated sheet. Read keeps the ids of one comic in file order,
 * PageOf takes the page number from each id, and PictureOf finds the sprite by that number. A
 * missing sprite is logged, but its page stays.
 */
namespace Map;

using System.Globalization;
using Quorvel.Platform.Drawing;

/// <summary>The writers' sheet of texts, in whose second column a comic's pages are ids such as <c>comics2_3</c>.</summary>
public static class ComicsSheet
{
    private const string PagesFolder = "UI/Comics/New/Newer/";

    /// <returns>None if the file is missing.</returns>
    public static Comics? Read(string path, int comicsNumber)
    {
        if (!File.Exists(path))
        {
            Log.Error($"File not found at path: {path}");
            return null;
        }

        // The underscore in the prefix keeps comic 2 from taking "comics21_3". Lines without a
        // second column become empty and drop out.
        return new Comics([.. File.ReadLines(path)
            .Select(line => line.Split(',').ElementAtOrDefault(1)?.Trim() ?? "")
            .Where(id => id.StartsWith($"comics{comicsNumber}_", StringComparison.Ordinal))
            .Select(id => new ComicsFrame(id, PictureOf(comicsNumber, PageOf(id))))]);
    }

    private static int PageOf(string id)
    {
        // Read's filter ensures the underscore, so index 1 exists: "comics2_3" gives 3.
        if (int.TryParse(id.Split('_')[1], CultureInfo.InvariantCulture, out var page)) return page;

        Log.Error($"Unable to extract page number from ID: {id}");
        return 1;
    }

    private static Sprite? PictureOf(int comicsNumber, int page)
    {
        // Comic 2, page 3 is "Cutscene002page003".
        var name = $"Cutscene{comicsNumber:D3}page{page:D3}";
        var sprite = Assets.Find<Sprite>(PagesFolder + name);
        if (sprite is null) Log.Error($"Sprite not found: {name}");
        return sprite;
    }
}
