namespace Quorvel.Platform.Drawing;

/// <summary>
/// A large still picture, painted when it is first shown and kept at the screen's density, so that a frame only copies it.
/// </summary>
public abstract class PaintedRenderer : Renderer
{
    private const float MostPixelsAcross = 4096;

    private DensePicture? _picture;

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
        painter.Transform = SceneObject.WorldMatrix * toScreen;
        var area = Area;
        var scale = MathF.Min(painter.PixelScale, MostPixelsAcross / MathF.Max(area.Width, area.Height));
        _picture ??= new DensePicture(Name);
        _picture.Draw(painter, area, scale, new Shade(color, Additive: Additive), IsOpaque, this,
            static (painter, renderer) => renderer.Paint(painter));
    }

    /// <summary>Paints the picture, in the object's own units. It may be asked again, and must then paint the same.</summary>
    protected abstract void Paint(Painter painter);

    /// <summary>Has the picture painted afresh before it is next shown.</summary>
    protected void Repaint() => _picture?.Repaint();
}
