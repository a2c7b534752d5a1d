namespace Tidewatch.Tools.Commands;

using System.Text.RegularExpressions;
using Quorvel.Platform.Content;

/// <summary>A level's star times follow from the careful player's time.</summary>
internal static class StarTimes
{
    private const int Rounding = 5;

    private static readonly (string Key, float Factor)[] Rule =
        [("threeStarsTime", 1.25f), ("twoStarsTime", 1.6f), ("oneStarTime", 2)];

    /// <summary>Changes the three numbers in the level's file and nothing else, and gives them as text.</summary>
    public static string Write(ContentLibrary library, int level, float carefulSeconds)
    {
        var file = Path.Combine(library.Root, "levels", $"Level {level}.yaml");
        var text = File.ReadAllText(file);
        var times = new List<int>();
        foreach (var (key, factor) in Rule)
        {
            var number = new Regex($@"(?<=\b{key}: *)[\d.]+");
            if (!number.IsMatch(text)) throw new KeyNotFoundException($"The level's file gives no {key} to change.");

            var seconds = (int)MathF.Ceiling(carefulSeconds * factor / Rounding) * Rounding;
            times.Add(Math.Max(seconds, times.LastOrDefault() + Rounding));
            text = number.Replace(text, $"{times[^1]}", count: 1);
        }

        File.WriteAllText(file, text);
        return string.Join(", ", times);
    }
}
