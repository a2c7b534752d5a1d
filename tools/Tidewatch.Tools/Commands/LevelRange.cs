/*
 * Turns a range's text into the numbers of the levels whose scenes the library has, sorted and
 * without repeats.
 */
namespace Tidewatch.Tools.Commands;

using Level;
using Quorvel.Platform.Content;

internal static class LevelRange
{
    /// <summary>The levels that "7", "3-9" or "all" stands for.</summary>
    /// <exception cref="KeyNotFoundException">There are none.</exception>
    public static List<int> Select(ContentLibrary library, string range)
    {
        var (first, last) = range == "all" ? (1, int.MaxValue) : Ends(range.Split('-', 2));
        var levels = library.SceneNames.Select(TidewatchLevel.NumberOf).Distinct()
            .Where(level => first <= level && level <= last && library.HasScene($"Level {level}")).Order().ToList();
        return levels.Count > 0 ? levels : throw new KeyNotFoundException($"There is no level '{range}'.");
    }

    /// <summary>
    /// "7" splits into one part, which serves as both ends. Text that is not a number gives (1, 0),
    /// which no level fits, so Select throws.
    /// </summary>
    private static (int First, int Last) Ends(string[] ends) =>
        int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) ? (first, last) : (1, 0);
}
