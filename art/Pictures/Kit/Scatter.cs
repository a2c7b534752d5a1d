namespace Tidewatch.Art.Pictures.Kit;

/// <summary>Irregularity that comes out the same at every printing.</summary>
public sealed class Scatter(int seed)
{
    private readonly Random random = new(seed * 7919);

    public float Between(float least, float most) => least + (most - least) * random.NextSingle();

    public float Spread(float reach) => Between(-reach, reach);

    public T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>The ink, a little lighter or darker.</summary>
    public Ink Vary(Ink ink, float reach = 0.12f) => ink.Mixed(OneOf(Ink.Sunlight, Ink.Shadow), Between(0, reach));

    /// <summary>Points spread evenly over an oval, back to front.</summary>
    public Vector2[] Over(int count, float radiusX, float radiusY)
    {
        const float GoldenAngle = 2.4f;
        var start = Between(0, MathF.Tau);
        return [.. Enumerable.Range(0, count)
            .Select(i => OnOval(start + i * GoldenAngle + Spread(0.3f), radiusX, radiusY) * MathF.Sqrt((i + 0.3f) / count))
            .OrderBy(point => point.Y)];
    }

    /// <summary>The corners of an uneven ring, clockwise from the right.</summary>
    public Vector2[] Around(int count, float radiusX, float radiusY, float unevenness) =>
        [.. Enumerable.Range(0, count).Select(i => OnOval(MathF.Tau * i / count, radiusX, radiusY) * (1 + Spread(unevenness)))];

    private static Vector2 OnOval(float angle, float radiusX, float radiusY) =>
        new(MathF.Cos(angle) * radiusX, MathF.Sin(angle) * radiusY);
}
