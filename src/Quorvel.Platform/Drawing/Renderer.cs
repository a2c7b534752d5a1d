namespace Quorvel.Platform.Drawing;

using Quorvel.Platform.Content;

/// <summary>Something that a camera draws.</summary>
public abstract class Renderer : Sorted
{
    [Designer] private Material? _material;
    private Material? _ownMaterial;

    [Designer] public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies its colour, which stays for content and animations to set.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether it adds its light to what is behind it instead of covering it.</summary>
    [Designer] public bool Additive { get; set; }

    /// <summary>The upright rectangle around it, in the world.</summary>
    public virtual Rect Bounds => LocalBounds.Transformed(SceneObject.WorldMatrix);

    /// <summary>Its own copy of the material it was given, so that a value set here changes no other renderer.</summary>
    public Material? Material
    {
        get => _material is null ? null : _ownMaterial ??= _material.Copy();
        set
        {
            if (value != _material && value != _ownMaterial) (_material, _ownMaterial) = (value, null);
        }
    }

    protected abstract Rect LocalBounds { get; }

    /// <summary>The material to draw with, without making a copy of it.</summary>
    private protected Material? ShownMaterial => _ownMaterial ?? _material;

    /// <summary>Whether it would show in the view, a rectangle of the world.</summary>
    internal virtual bool IsSeenIn(Rect view) => Color.A > 0 && Bounds.Overlaps(view);

    /// <summary>Whether it is known to leave nothing behind it showing in the view.</summary>
    internal virtual bool Covers(Rect view) => false;

    /// <param name="toScreen">From the space of the scene's objects to pixels.</param>
    /// <param name="color">Its colour, as faded by whoever draws it.</param>
    internal abstract void Draw(Painter painter, in Matrix3x2 toScreen, Color color);
}
