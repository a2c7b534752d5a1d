namespace Quorvel.Platform.Drawing;

using Quorvel.Platform.Routines;

/// <summary>
/// A large still picture, painted when it is first shown and kept at the screen's density, so that a frame only copies it.
/// Its object is neither turned nor stretched.
/// </summary>
public abstract class PaintedRenderer : Renderer
{
    private const float MostPixelsAcross = 4096;

    /// <summary>While a zoom or a window's size is still changing, the old picture is stretched.</summary>
    private const float SettleSeconds = 0.3f;

    private Sprite? _picture;
    private float _paintedScale;
    private (float Scale, float Since) _wanted;

    /// <summary>What it covers around its object, in units.</summary>
    protected abstract Rect Area { get; }

    /// <summary>Whether <see cref="Paint"/> fills the whole area, which makes it quicker to show.</summary>
    protected virtual bool IsOpaque => true;

    protected sealed override Rect LocalBounds => Area;

    internal sealed override bool Covers(Rect view)
    {
        var (bounds, slack) = (Bounds, view.Size / MostPixelsAcross);
        return IsOpaque && Color.A >= 1 && !Additive && bounds.Contains(view.Min + slack) && bounds.Contains(view.Max - slack);
    }

    internal sealed override void Draw(Painter painter, in Matrix3x2 toScreen, Color color)
    {
        var transform = painter.Transform = SceneObject.WorldMatrix * toScreen;
        var area = Area;
        var scale = MathF.Min(painter.PixelScale, MostPixelsAcross / MathF.Max(area.Width, area.Height));
        if (scale != _wanted.Scale) _wanted = (scale, Clock.RealTime);

        if (_picture is null || !ImageCache.Current.Holds(_picture)
            || (scale != _paintedScale && Clock.RealTime - _wanted.Since >= SettleSeconds))
            _picture = PaintAt(painter, scale, area);

        // On whole pixels the picture is copied rather than filtered. Its rim of one pixel makes up for the rounding.
        var size = _picture.Size * (painter.PixelScale / _paintedScale);
        var corner = Vector2.Round(Vector2.Transform(area.Min, transform)) - Vector2.One;
        painter.Transform = Matrix3x2.Identity;
        painter.DrawSprite(_picture, new Rect(corner.X, corner.Y, size.X, size.Y), new Shade(color, Additive: Additive));
    }

    /// <summary>Paints the picture, in the object's own units. It may be asked again, and must then paint the same.</summary>
    protected abstract void Paint(Painter painter);

    /// <summary>Has the picture painted afresh before it is next shown.</summary>
    protected void Repaint()
    {
        if (_picture is not null) ImageCache.Current.Release(_picture);
    }

    private Sprite PaintAt(Painter screen, float scale, Rect area)
    {
        Repaint();
        _paintedScale = scale;
        var picture = new Sprite(Name, Vector2.Round(area.Size * scale) + new Vector2(2), default);
        screen.PaintInto(picture, IsOpaque, painter =>
        {
            painter.Transform =
                Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(1, 1);
            Paint(painter);
        });
        return picture;
    }
}
