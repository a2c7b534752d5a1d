namespace Level.Ground.Styles;

using Quorvel.Platform.Drawing;

/// <summary>A sprite that keeps swelling and fading on water or lava.</summary>
public sealed class Ripple
{
    [Designer(Required = true)] public Sprite Sprite { get; private set; } = null!;

    [Designer] public Color Color { get; private set; } = Color.White;

    /// <summary>Whether it rolls in along the edge, as surf does, instead of drifting about in the open.</summary>
    [Designer] public bool Laps { get; private set; }

    [Designer] public float Spacing { get; private set; } = 1;

    [Designer] public float Size { get; private set; } = 1;

    /// <summary>How far it moves in its life.</summary>
    [Designer] public float Travel { get; private set; } = 0.25f;

    [Designer] public float Seconds { get; private set; } = 3;

    [Designer] public bool Additive { get; private set; }
}
