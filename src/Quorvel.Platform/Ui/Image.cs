namespace Quorvel.Platform.Ui;

using Quorvel.Platform.Content;
using Quorvel.Platform.Drawing;

/// <summary>Where an image that is partly filled begins.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite in a box, nine-sliced if it has a border. Without a sprite it fills the box with its colour.</summary>
public sealed class Image : Graphic
{
    /// <summary>Scales a nine-slice border.</summary>
    [Designer] private float _borderScale = 1;

    [Designer(Shorthand = true)] public Sprite? Sprite { get; set; }

    /// <summary>Shows the whole sprite undistorted inside the box.</summary>
    [Designer] public bool KeepShape { get; set; }

    /// <summary>Covers the whole box with the sprite undistorted, reaching past two of its edges.</summary>
    [Designer] public bool Cover { get; set; }

    /// <summary>The round fills start at the top.</summary>
    [Designer] public FillFrom FillFrom { get; set; }

    [Designer]
    public float Filled
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>What a control shows in the sprite's place for a while.</summary>
    internal Sprite? StandIn { get; set; }

    public void FitToSprite()
    {
        if (Sprite is not null) Box.Size = Sprite.Size;
    }

    internal override float NaturalSize(int axis) => Sprite?.Size[axis] ?? 0;

    internal override void Draw(Painter painter, Rect box, Color tint)
    {
        if (Filled == 0) return;

        var sprite = StandIn ?? Sprite;
        if (sprite is not null && (KeepShape || Cover)) box = Undistorted(sprite, box);

        // A round fill is drawn half a circle at a time.
        var parts = FillFrom is FillFrom.Clockwise or FillFrom.CounterClockwise && Filled is > 0.5f and < 1 ? 2 : 1;
        for (var part = 0; part < parts; part++)
        {
            if (Filled < 1) ClipToFill(painter, box, part);
            if (sprite is null) painter.Fill(box, Color * tint);
            else if (sprite.Border == default) painter.DrawSprite(sprite, box, new Shade(Color * tint));
            else painter.DrawSliced(sprite, box, new Shade(Color * tint), _borderScale);
            if (Filled < 1) painter.PopClip();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Sprite?.Preload();
    }

    private Rect Undistorted(Sprite sprite, Rect box)
    {
        var ratio = box.Size / sprite.Size;
        var size = sprite.Size * (Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y));
        return new Rect(box.Center - size / 2, size);
    }

    private void ClipToFill(Painter painter, Rect box, int part)
    {
        var (width, height) = (box.Width * Filled, box.Height * Filled);
        switch (FillFrom)
        {
            case FillFrom.Left: painter.PushClip(box with { Width = width }); break;
            case FillFrom.Right: painter.PushClip(box with { X = box.Max.X - width, Width = width }); break;
            case FillFrom.Bottom: painter.PushClip(box with { Height = height }); break;
            case FillFrom.Top: painter.PushClip(box with { Y = box.Max.Y - height, Height = height }); break;
            default:
                var sweep = MathF.Min(180, 360 * Filled - 180 * part);
                painter.PushWedgeClip(box.Center, box.Size.Length(), 180 * part, FillFrom == FillFrom.Clockwise ? sweep : -sweep);
                break;
        }
    }
}
