namespace Main;

using System.Globalization;

/// <summary>The text resource that lists each level's steps: its number, their keys and a closing comma.</summary>
public sealed class WalkthroughKeys(string text) : IFileAsset<WalkthroughKeys>
{
    public const string Name = "WalkthroughKeys";

    public IReadOnlyList<string> Lines { get; } = text.Split('\n');

    public static WalkthroughKeys? Open(ContentLibrary library, string name) =>
        library.Resolve("texts", name + ".txt") is { } file ? new(File.ReadAllText(file)) : null;

    /// <summary>The number that a line begins with, or 0 if it is no level's.</summary>
    public static int LevelOf(string line) =>
        int.TryParse(line.Split(',')[0], CultureInfo.InvariantCulture, out var level) ? level : 0;

    /// <summary>A blank field is no step, but uses up its number.</summary>
    public static IEnumerable<(int Number, string Key)> StepsOf(string line) => line.Split(',')
        .Select((field, index) => (Number: index, Key: field.Trim()))
        .Skip(1).SkipLast(1)
        .Where(step => step.Key.Length > 0);
}
