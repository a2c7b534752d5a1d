/*
 * Draws its sprite through its material if it has one, or else straight through the painter, and
 * asks for the sprite's decoding when enabled. Without a sprite its bounds are empty and it draws
 * nothing.
 */
namespace Quorvel.Platform.Drawing;

using Quorvel.Platform.Content;

/// <summary>Shows a sprite with its pivot on the object's position.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Designer(Shorthand = true)] public Sprite? Sprite { get; set; }

    [Designer] public bool FlipX { get; set; }

    /// <summary>
    /// Mirrored as in Draw: a span from -0.2 to 0.8 becomes -0.8 to 0.2.
    /// </summary>
    protected override Rect LocalBounds =>
        Sprite?.Bounds is not { } bounds ? default : FlipX ? bounds with { X = -bounds.Max.X } : bounds;

    internal override bool IsSeenIn(Rect view) => Sprite is not null && base.IsSeenIn(view);

    internal override void Draw(Painter painter, in Matrix3x2 toScreen, Color color)
    {
        if (Sprite is not { } sprite) return;

        var transform = SceneObject.WorldMatrix * toScreen;
        // The flip is applied first, in the sprite's own space, so it mirrors about the pivot and
        // not the world's axis.
        painter.Transform = FlipX ? Matrix3x2.CreateScale(-1, 1) * transform : transform;
        var shade = new Shade(color, Additive: Additive);
        if (ShownMaterial is { } material) material.Draw(painter, sprite, shade);
        else painter.DrawSprite(sprite, sprite.Bounds, shade);
    }

    protected override void OnEnable() => Sprite?.Preload();
}
