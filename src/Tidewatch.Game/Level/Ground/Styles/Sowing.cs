namespace Level.Ground.Styles;

using Quorvel.Platform.Drawing;

/// <summary>A rule by which sprites are scattered over a surface. Earlier sowings take their room first.</summary>
public sealed class Sowing : IChecked
{
    /// <summary>Name one twice to have it twice as often.</summary>
    [Designer(Required = true)] public Sprite[] Sprites { get; private set; } = [];

    /// <summary>How many are tried on a square unit.</summary>
    [Designer] public float Density { get; private set; } = 1;

    /// <summary>The least and the greatest scale.</summary>
    [Designer] public Vector2 Size { get; private set; } = new(0.8f, 1.1f);

    /// <summary>The radius that each keeps to itself. With none it is a decal, which lies flat under everything else.</summary>
    [Designer] public float Room { get; private set; }

    /// <summary>At 0 it grows evenly everywhere, at 1 only around the frame and in clumps far from the action.</summary>
    [Designer] public float Wild { get; private set; }

    /// <summary>Between which distances from its surface's edge it stands; negative is inside.</summary>
    [Designer] public Vector2 Band { get; private set; } = new(-100, -0.2f);

    /// <summary>The width of the isometric blocks that it lines up on, as houses do.</summary>
    [Designer] public float Block { get; private set; }

    /// <summary>Paint for the ground that they stand on together, such as a forest's floor.</summary>
    [Designer] public Surface? Bed { get; private set; }

    public void Check(ContentCheck check)
    {
        if (Sprites.Length == 0) check.Fault(this, nameof(Sprites), "needs a sprite");
    }
}
