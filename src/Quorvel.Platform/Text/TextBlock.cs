namespace Quorvel.Platform.Text;

/// <summary>Glyphs broken into lines at the largest font size that fits a frame.</summary>
internal sealed class TextBlock(List<Glyph> glyphs)
{
    private const float Tolerance = 0.5f;

    private readonly List<TextLine> _lines = [];
    private TextFrame? _frame;

    public List<Glyph> Glyphs => glyphs;

    public List<TextLine> Lines => _lines;

    public float FontSize { get; private set; }

    public float LineHeight { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Whether even the smallest size is too large, or needs a word cut in two.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Changes whenever the lines do.</summary>
    public int Version { get; private set; }

    public void Invalidate() => _frame = null;

    public TextBlock Fit(TextFrame frame)
    {
        if (frame == _frame) return this;

        _frame = frame;
        Version++;
        FontSize = frame.FontSize;
        while ((Overflows = !TryBreak(frame)) && FontSize - 1 >= frame.MinFontSize) FontSize--;
        return this;
    }

    /// <summary>The bottom left of a line, when the block's point <paramref name="align"/> lies on the origin.</summary>
    public Vector2 Corner(int line, Vector2 align) =>
        new(-_lines[line].Width * align.X, Size.Y * (1 - align.Y) - _lines[line].Depth);

    /// <summary>Each glyph's index and the box it takes in its line.</summary>
    public Boxes GlyphBoxes(Vector2 align) => new(this, align);

    /// <summary>The gap before a character of the source text, as a box without width.</summary>
    public Rect PlaceOf(int source, Vector2 align)
    {
        var place = new Rect(Corner(_lines.Count - 1, align), new Vector2(0, LineHeight));
        foreach (var (index, box) in GlyphBoxes(align))
        {
            if (glyphs[index].Source >= source) return box with { Width = 0 };
            if (index >= _lines[^1].Start) place = place with { X = box.Max.X };
        }

        return place;
    }

    private bool TryBreak(TextFrame frame)
    {
        var limit = frame.Wraps ? (frame.Room.X + Tolerance) / FontSize : float.PositiveInfinity;
        var (widest, depth, gap, hasCutWord) = (0f, 0f, 0f, false);
        LineHeight = frame.LineHeight * FontSize;
        _lines.Clear();
        for (var start = 0; start < glyphs.Count;)
        {
            var end = EndOfLine(start, limit, ref hasCutWord);
            _lines.Add(new TextLine(start, end, WidthOf(start, end) * FontSize, depth += gap + LineHeight));
            gap = glyphs[end - 1].Character == '\n' ? frame.ParagraphGap * FontSize : 0;
            widest = MathF.Max(widest, _lines[^1].Width);
            start = end;
        }

        if (glyphs is [] or [.., { Character: '\n' }])
            _lines.Add(new TextLine(glyphs.Count, glyphs.Count, 0, depth += LineHeight));
        Size = new Vector2(widest, depth);
        return !hasCutWord && Size.X <= frame.Room.X + Tolerance && Size.Y <= frame.Room.Y + Tolerance;
    }

    private int EndOfLine(int start, float limit, ref bool hasCutWord)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.Character == '\n') return i + 1;

            width += glyph.Advance;
            if (width > limit && !glyph.IsBlank && i > start)
            {
                hasCutWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }

            if (glyph.AllowsBreak && !IsBesideSlash(i)) lastBreak = i + 1;
        }

        return glyphs.Count;
    }

    // A count such as "0 / 4" stays on one line.
    private bool IsBesideSlash(int i) =>
        (i > 0 && glyphs[i - 1].Character == '/') || (i + 1 < glyphs.Count && glyphs[i + 1].Character == '/');

    private float WidthOf(int start, int end)
    {
        while (end > start && glyphs[end - 1].IsBlank) end--;

        var width = 0f;
        for (var i = start; i < end; i++) width += glyphs[i].Advance;
        return width;
    }

    internal struct Boxes(TextBlock block, Vector2 align)
    {
        private int _line = -1;
        private int _next;
        private Vector2 _pen;

        public (int Index, Rect Box) Current { get; private set; }

        public readonly Boxes GetEnumerator() => this;

        public bool MoveNext()
        {
            if (_next == block.Glyphs.Count) return false;
            if (_line < 0 || _next == block.Lines[_line].End) _pen = block.Corner(++_line, align);

            var width = block.Glyphs[_next].Advance * block.FontSize;
            Current = (_next++, new Rect(_pen.X, _pen.Y, width, block.LineHeight));
            _pen.X += width;
            return true;
        }
    }
}

/// <summary>
/// The glyphs from <paramref name="Start"/> up to <paramref name="End"/>. Trailing blanks have no width, and
/// <paramref name="Depth"/> is from the block's top to the line's bottom.
/// </summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Depth);
