using Quorvel.Platform.Routines;

namespace Quorvel.Platform.Drawing;

/// <summary>
/// A picture painted at the screen's own density, so that showing it upright is a plain copy of whole pixels. While a zoom or
/// a window's size is still changing, the old picture is stretched.
/// </summary>
internal sealed class DensePicture(string name)
{
    private const float SettleSeconds = 0.3f;

    private Sprite? _picture;
    private float _paintedScale;
    private (float Scale, float Since) _wanted;

    /// <summary>Has the picture painted afresh before it is next shown.</summary>
    public void Repaint()
    {
        if (_picture is not null) ImageCache.Current.Release(_picture);
        _picture = null;
    }

    /// <param name="area">What it covers, in the painter's units.</param>
    /// <param name="scale">Pixels to a unit that it is painted at, once the scale has settled.</param>
    /// <param name="paint">Paints it, in the painter's units. It may be asked again, and must then paint the same.</param>
    public void Draw<T>(Painter painter, Rect area, float scale, in Shade shade, bool opaque, T state, Action<Painter, T> paint)
    {
        if (scale != _wanted.Scale) _wanted = (scale, Clock.RealTime);
        if (_picture is null || !ImageCache.Current.Holds(_picture)
            || (scale != _paintedScale && Clock.RealTime - _wanted.Since >= SettleSeconds))
            _picture = PaintAt(painter, scale, area, opaque, state, paint);

        // The picture has a rim of one pixel, which makes up for the rounding.
        var transform = painter.Transform;
        if (transform is not { M12: 0, M21: 0, M11: > 0, M22: > 0 })
        {
            var rim = Vector2.One / _paintedScale;
            painter.DrawSprite(_picture, new Rect(area.Min - rim, area.Size + 2 * rim), shade);
            return;
        }

        // Upright, it goes on whole pixels, to be copied rather than filtered.
        var size = _picture.Size * (painter.PixelScale / _paintedScale);
        var corner = Vector2.Round(Vector2.Transform(area.Min, transform)) - Vector2.One;
        painter.Transform = Matrix3x2.Identity;
        painter.DrawSprite(_picture, new Rect(corner.X, corner.Y, size.X, size.Y), shade);
        painter.Transform = transform;
    }

    private Sprite PaintAt<T>(Painter screen, float scale, Rect area, bool opaque, T state, Action<Painter, T> paint)
    {
        Repaint();
        _paintedScale = scale;
        var picture = new Sprite(name, Vector2.Round(area.Size * scale) + new Vector2(2), default);
        screen.PaintInto(picture, opaque, painter =>
        {
            painter.Transform =
                Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(1, 1);
            paint(painter, state);
        });
        return picture;
    }
}
