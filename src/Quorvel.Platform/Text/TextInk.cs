namespace Quorvel.Platform.Text;

/// <summary>How a text is coloured. Colour tags replace <paramref name="Color"/>, but keep its opacity.</summary>
internal readonly record struct TextInk(Color Color)
{
    public Color Tint { get; init; } = Color.White;

    public float Outline { get; init; }

    public Color OutlineColor { get; init; }

    public Vector2 Shadow { get; init; }

    public Color ShadowColor { get; init; }
}
