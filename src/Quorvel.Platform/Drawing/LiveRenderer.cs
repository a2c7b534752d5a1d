namespace Quorvel.Platform.Drawing;

/// <summary>A renderer that paints itself anew in every frame in which it is seen.</summary>
public abstract class LiveRenderer : Renderer
{
    internal sealed override void Draw(Painter painter, in Matrix3x2 toScreen, Color color)
    {
        painter.Transform = SceneObject.WorldMatrix * toScreen;
        Paint(painter, color);
    }

    /// <summary>Paints in the object's own units.</summary>
    protected abstract void Paint(Painter painter, Color color);
}
