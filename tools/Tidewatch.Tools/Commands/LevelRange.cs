using Level;
using Quorvel.Platform.Content;

namespace Tidewatch.Tools.Commands;

internal static class LevelRange
{
    public static List<int> All(ContentLibrary library) =>
        [.. library.SceneNames.Where(name => name == $"Level {TidewatchLevel.NumberOf(name)}").Select(TidewatchLevel.NumberOf).Order()];

    /// <summary>The levels that "7", "3-9" or "all" stands for.</summary>
    public static List<int> Select(ContentLibrary library, string range)
    {
        if (range == "all") return All(library);

        var ends = range.Split('-');
        return ends.Length <= 2 && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
            ? All(library).FindAll(level => first <= level && level <= last)
            : [];
    }
}
