namespace Quorvel.Platform;

using Quorvel.Platform.Hosting;

/// <summary>The game's one source of chance. The host seeds it, so the same seed and input give the same run.</summary>
public static class Dice
{
    private static readonly PerRun<Random> Source = new(() => new Random(GameRun.CurrentOrNull?.Host.Machine.Seed ?? 0));

    public static int Range(int min, int maxExclusive) => Source.Value.Next(min, Math.Max(min, maxExclusive));

    public static float Range(float min, float max) => min + (max - min) * Source.Value.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items.Count == 1 ? items[0] : items[Range(0, items.Count)];
}
