namespace Quorvel.Platform;

/// <summary>Chance for what must come out the same every time, such as scenery. It spares the <see cref="Dice"/>.</summary>
public sealed class Chance(int seed)
{
    private readonly Random _source = new(seed);

    public Chance(string seed) : this(seed.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)))
    {
    }

    /// <summary>From 0 to below 1.</summary>
    public float Next() => _source.NextSingle();

    public float Range(float min, float max) => float.Lerp(min, max, Next());

    public Vector2 Within(Rect area) => area.Min + new Vector2(Next(), Next()) * area.Size;

    public T Pick<T>(IReadOnlyList<T> items) => items[_source.Next(items.Count)];
}
