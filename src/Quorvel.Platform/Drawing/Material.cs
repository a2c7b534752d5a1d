namespace Quorvel.Platform.Drawing;

using Quorvel.Platform.Content;

public enum MaterialEffect
{
    /// <summary>Brightens the sprite.</summary>
    Highlight,

    /// <summary>Brightens the sprite and passes a band of light over it.</summary>
    Glow,

    /// <summary>Shows what an off-screen camera sees in place of the sprite.</summary>
    Texture,
}

/// <summary>An effect on a sprite, steered by named values. None of them needs a shader of its own.</summary>
public sealed class Material : Asset
{
    /// <summary>
    /// The glow's band is this many strips, each inside the last. It reaches this far each way along the gradient.
    /// </summary>
    private const int GlowStrips = 4;
    private const float GlowReach = 2;

    /// <summary>How much of the highlight value is added as light. All of it would bleach white walls.</summary>
    private const float LiftShare = 0.6f;

    // In the order of Property.
    private static readonly string[] PropertyNames =
    [
        "_hl_value", "_Highlight", "_Tiling", "_Offset", "_Opacity", "_Gradient_tiling", "_Gradien_offset", "_Rotation",
        "RenTexture2D",
    ];

    private readonly Vector4[] _values = new Vector4[PropertyNames.Length];
    [Designer] private MaterialEffect _effect;
    private RenderTexture? _texture;

    public Material() => _values[(int)Property.Gain] = _values[(int)Property.Tiling] = Vector4.One;

    private enum Property { Lift, Gain, Tiling, Offset, Opacity, GradientTiling, GradientOffset, Rotation, Texture }

    public static int PropertyId(string name) => Array.IndexOf(PropertyNames, name) is >= 0 and var id
        ? id
        : throw new ArgumentException($"No material has a property '{name}'.", nameof(name));

    public float GetFloat(int id) => _values[id].X;

    public void SetFloat(int id, float value) => _values[id].X = value;

    public void SetVector(int id, Vector4 value) => _values[id] = value;

    public void SetTexture(int id, RenderTexture? texture)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(id, (int)Property.Texture);
        _texture = texture;
    }

    internal Material Copy()
    {
        var copy = new Material { Name = Name, _effect = _effect, _texture = _texture };
        _values.CopyTo(copy._values, 0);
        return copy;
    }

    internal void Draw(Painter painter, Sprite sprite, Shade shade)
    {
        var shown = _effect == MaterialEffect.Texture ? _texture?.Picture ?? sprite : sprite;
        var lit = shade with { Gain = Number(Property.Gain), Lift = Number(Property.Lift) * LiftShare };
        painter.DrawSprite(shown, sprite.Bounds, lit);
        if (_effect == MaterialEffect.Glow && Number(Property.Opacity) > 0) DrawGlow(painter, sprite, shade.Tint.A);
    }

    private float Number(Property property) => _values[(int)property].X;

    private Vector2 Pair(Property property) => _values[(int)property].AsVector2();

    private void DrawGlow(Painter painter, Sprite sprite, float alpha)
    {
        // The tiling and the offset place the sprite in a frame that several renderers share, so one band crosses them all.
        var bounds = sprite.Bounds;
        var toGradient = Matrix3x2.CreateTranslation(-bounds.Min) * Matrix3x2.CreateScale(Pair(Property.Tiling) / bounds.Size)
            * Matrix3x2.CreateTranslation(Pair(Property.Offset) - new Vector2(0.5f))
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(Number(Property.Rotation)))
            * Matrix3x2.CreateScale(Pair(Property.GradientTiling)) * Matrix3x2.CreateTranslation(Pair(Property.GradientOffset));
        var span = bounds.Transformed(toGradient);
        if (span.Y >= GlowReach || span.Max.Y <= -GlowReach || !Matrix3x2.Invert(toGradient, out var fromGradient)) return;

        var local = painter.Transform;
        var light = new Shade(Color.White.WithAlpha(alpha * Number(Property.Opacity) / GlowStrips), Additive: true);
        for (var strip = 1; strip <= GlowStrips; strip++)
        {
            var reach = GlowReach * strip / GlowStrips;
            painter.Transform = fromGradient * local;
            painter.PushClip(span with { Y = -reach, Height = 2 * reach }, smooth: true);
            painter.Transform = local;
            painter.DrawSprite(sprite, bounds, light);
            painter.PopClip();
        }
    }
}
