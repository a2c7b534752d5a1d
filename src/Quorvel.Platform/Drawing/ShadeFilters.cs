namespace Quorvel.Platform.Drawing;

using SkiaSharp;

/// <summary>Keeps the colour filters of recent shades, so that a tinted sprite allocates nothing from frame to frame.</summary>
internal sealed class ShadeFilters : IDisposable
{
    private const int Capacity = 1024;
    private const int Steps = 100;

    private readonly Dictionary<(uint Tint, int Gain, int Lift), SKColorFilter> _filters = [];

    /// <returns>Null for a shade that leaves the colours as they are. Opacity is the paint's business.</returns>
    public SKColorFilter? For(in Shade shade)
    {
        var tint = shade.Tint.ToSkia().WithAlpha(255);
        var key = ((uint)tint, Gain: (int)MathF.Round(shade.Gain * Steps), Lift: (int)MathF.Round(shade.Lift * Steps));
        var onlyTints = key is (_, Steps, 0);
        if (onlyTints && tint == SKColors.White) return null;
        if (_filters.TryGetValue(key, out var filter)) return filter;

        if (_filters.Count == Capacity) Dispose();
        return _filters[key] = onlyTints ? SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) : Lighting(shade);
    }

    public void Dispose()
    {
        foreach (var filter in _filters.Values) filter.Dispose();
        _filters.Clear();
    }

    private static SKColorFilter Lighting(in Shade shade) => SKColorFilter.CreateColorMatrix(
    [
        shade.Tint.R * shade.Gain, 0, 0, 0, shade.Lift,
        0, shade.Tint.G * shade.Gain, 0, 0, shade.Lift,
        0, 0, shade.Tint.B * shade.Gain, 0, shade.Lift,
        0, 0, 0, 1, 0,
    ]);
}
