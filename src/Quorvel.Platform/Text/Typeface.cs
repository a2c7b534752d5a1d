namespace Quorvel.Platform.Text;

using System.Collections.Concurrent;
using Quorvel.Platform.Content;
using SkiaSharp;

/// <summary>A font file of the content, or one of the system's that stands in for characters the content's fonts lack.</summary>
internal sealed class Typeface : IFileAsset<Typeface>
{
    private const float MeasuringSize = 256;

    private static readonly ConcurrentDictionary<string, Typeface> StandIns = new();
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

    /// <summary>
    /// Fonts opened before are tried first, as a search of the system may open many files.
    /// </summary>
    private static Typeface? StandInFor(int character) =>
        StandIns.Values.FirstOrDefault(known => known.Has(character))
        ?? (SystemFonts.With(character) is { } face ? StandIns.GetOrAdd(face.FamilyName, _ => new Typeface(face)) : null);

    private bool Has(int character) => _measuring.ContainsGlyph(character);

    private (Typeface, ushort, float) Measure(int character)
    {
        // Control characters borrow the blank's glyph; a tab is one font size wide and a line feed
        // has no width.
        if (character < ' ') return Find(' ') with { Advance = character == '\t' ? 1 : 0 };

        // If no font is found, this face gives glyph 0, the one for missing characters.
        var face = Has(character) ? this : StandInFor(character) ?? this;
        var id = face._measuring.GetGlyph(character);
        // A width of 128 at size 256 gives 0.5.
        return (face, id, face._measuring.MeasureText([id]) / MeasuringSize);
    }
}
