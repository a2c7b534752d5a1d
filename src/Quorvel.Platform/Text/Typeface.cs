using System.Collections.Concurrent;
using Quorvel.Platform.Content;
using SkiaSharp;

namespace Quorvel.Platform.Text;

/// <summary>A font file of the content, or one of the system's that stands in for characters the content's fonts lack.</summary>
internal sealed class Typeface : IFileAsset<Typeface>
{
    private const float MeasuringSize = 256;

    private static readonly ConcurrentDictionary<int, Typeface?> StandIns = new();
    private static readonly ConcurrentDictionary<string, Typeface> SystemFaces = new();
    private static readonly PerRun<Typeface> Regular = new(() => Assets.Load<Typeface>("Nunito-600"));
    private static readonly PerRun<Typeface> Bold = new(() => Assets.Load<Typeface>("Nunito-800"));

    private readonly SKTypeface _face;
    private readonly SKFont _measuring;
    private readonly ConcurrentDictionary<int, (Typeface Face, ushort Id, float Advance)> _glyphs = new();

    private Typeface(SKTypeface face)
    {
        _face = face;
        _measuring = AtSize(MeasuringSize);
    }

    public static Typeface? Open(ContentLibrary library, string name) =>
        library.Resolve("fonts", name + ".ttf") is { } path && SKTypeface.FromFile(path) is { } face ? new Typeface(face) : null;

    public static Typeface Main(bool isBold) => (isBold ? Bold : Regular).Value;

    /// <summary>Unhinted, so that a line is as wide at every window size as it was measured.</summary>
    public SKFont AtSize(float size) =>
        new(_face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Edging = SKFontEdging.Antialias };

    public (Typeface Face, ushort Id, float Advance) Find(int character) =>
        _glyphs.GetOrAdd(character, static (character, self) => self.Measure(character), this);

    private static Typeface? FindStandIn(int character)
    {
        var system = SKFontManager.Default;
        if (system.MatchCharacter(character) is { } match) return SystemFaces.GetOrAdd(match.FamilyName, _ => new(match));

        // Not every system's font manager can match by character.
        return system.FontFamilies.Order(StringComparer.Ordinal)
            .Select(family => SystemFaces.GetOrAdd(family, name => new(system.MatchFamily(name) ?? SKTypeface.Default)))
            .FirstOrDefault(face => face._measuring.ContainsGlyph(character));
    }

    private (Typeface, ushort, float) Measure(int character)
    {
        if (character < ' ') return Find(' ') with { Advance = character == '\t' ? 1 : 0 };

        var face = _measuring.ContainsGlyph(character) ? this : StandIns.GetOrAdd(character, FindStandIn) ?? this;
        var id = face._measuring.GetGlyph(character);
        return (face, id, face._measuring.MeasureText([id]) / MeasuringSize);
    }
}
