namespace Quorvel.Platform.Ui;

using System.Diagnostics.CodeAnalysis;
using Quorvel.Platform.Content;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Text;

/// <summary>Rich text that wraps in its box and shrinks until it fits. It is never cut.</summary>
public sealed class Label : Graphic
{
    [Designer(Shorthand = true)] private string _text = "";
    [Designer] private float _minFontSize = 20;
    [Designer] private bool _bold;

    /// <summary>When off, tags are shown as they stand.</summary>
    [Designer] private bool _rich = true;

    [Designer] private bool _wrap = true;

    /// <summary>Where it wraps when its box fits its width to it.</summary>
    [Designer] private float _maxWidth = float.PositiveInfinity;

    [Designer] private float _lineHeight = 1.2f;
    [Designer] private float _paragraphGap;
    [Designer] private float _outline;
    [Designer] private Color _outlineColor = new(0.07f, 0.11f, 0.22f, 1);
    [Designer] private Vector2 _shadow;
    [Designer] private Color _shadowColor = new(0.03f, 0.05f, 0.13f, 0.5f);

    private readonly List<Glyph> _glyphs = [];
    private readonly TextPicture _picture = new();
    private readonly TextBlock _shown;

    // Each measurement keeps a block of its own, so that a layout's questions never undo each other's work.
    private readonly TextBlock _forWidth;
    private readonly TextBlock _forHeight;
    private bool _isParsed;

    public Label() => (_shown, _forWidth, _forHeight) = (new(_glyphs), new(_glyphs), new(_glyphs));

    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            _isParsed &= value == _text;
            _text = value;
        }
    }

    [Designer] public float FontSize { get; set; } = 30;

    [Designer] public Anchoring Align { get; set; }

    /// <summary>Whether the text is too much for the box even at its smallest.</summary>
    public bool Overflows => _text.Length > 0 && Block.Overflows;

    internal TextBlock Block => Fit(_shown, Box.Width, Box.Fits(Axes.Y) && !Box.Stretches(Axes.Y) ? null : Box.Height);

    /// <summary>The local point that the block is aligned about.</summary>
    internal Vector2 Origin => Box.LocalRect.Min + Box.Size * Align.Point();

    /// <summary>Drawn behind the text.</summary>
    internal Action<Painter, Color>? Underlay { get; set; }

    /// <summary>The id of the link under a point of the screen.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = ToBlock(UiSpace.FromScreen(screenPoint));
        foreach (var (index, box) in Block.GlyphBoxes(Align.Point()))
        {
            if (box.Contains(point)) return _glyphs[index].Link;
        }

        return null;
    }

    /// <summary>Recolours a link until the text changes.</summary>
    public void SetLinkColor(string id, Color color)
    {
        Parse();
        for (var i = 0; i < _glyphs.Count; i++)
        {
            if (_glyphs[i].Link == id) _glyphs[i] = _glyphs[i] with { Color = color };
        }

        _shown.Invalidate();
    }

    internal Vector2 ToBlock(Vector2 canvasPoint) => SceneObject.ToLocal(canvasPoint) - Origin;

    internal override float NaturalSize(int axis) =>
        axis == Axes.X ? Fit(_forWidth, _maxWidth, null).Size.X : Fit(_forHeight, Box.Width, null).Size.Y;

    internal override void Draw(Painter painter, Rect box, Color tint)
    {
        Underlay?.Invoke(painter, tint);
        var ink = new TextInk(Color)
        {
            Tint = tint, Outline = _outline, OutlineColor = _outlineColor, Shadow = _shadow, ShadowColor = _shadowColor,
        };
        _picture.Draw(painter, Block, box.Min + box.Size * Align.Point(), Align.Point(), ink);
    }

    protected override void OnDestroy() => _picture.Dispose();

    private TextBlock Fit(TextBlock block, float width, float? height)
    {
        Parse();
        var room = new Vector2(width, height ?? float.PositiveInfinity);
        return block.Fit(new TextFrame(room, FontSize, _minFontSize, _lineHeight, _wrap, _paragraphGap));
    }

    private void Parse()
    {
        if (_isParsed) return;

        _isParsed = true;
        RichText.Parse(_text, _rich, _bold, _glyphs);
        _forWidth.Invalidate();
        _forHeight.Invalidate();
        _shown.Invalidate();
    }
}
