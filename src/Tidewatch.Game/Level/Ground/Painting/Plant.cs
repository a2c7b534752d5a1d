namespace Level.Ground.Painting;

using Level.Ground.Styles;
using Quorvel.Platform.Drawing;

/// <summary>A scattered sprite: a tree, a rock, a tuft of grass or a house in the background.</summary>
internal sealed record Plant(Sprite Sprite, Vector2 Foot, float Scale, Sowing Sowing)
{
    public float Room { get; } = Sowing.Room * Scale;

    public Rect Body { get; } = BodyOf(new Rect(Foot + Sprite.Bounds.Min * Scale, Sprite.Bounds.Size * Scale));

    /// <summary>A sprite's bounds without the rim that holds only its shadow and empty corners.</summary>
    public static Rect BodyOf(Rect bounds) => new(bounds.Min + bounds.Size * 0.12f, bounds.Size * new Vector2(0.74f, 0.84f));
}
