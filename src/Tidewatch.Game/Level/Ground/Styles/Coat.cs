namespace Level.Ground.Styles;

/// <summary>One layer of paint on a surface, out to some distance from its edge.</summary>
public sealed class Coat
{
    [Designer] public CoatPattern Paint { get; private set; }

    [Designer(Required = true)] public Color Color { get; private set; }

    /// <summary>How far outside the edge it ends; negative is inside.</summary>
    [Designer] public float At { get; private set; }

    /// <summary>How far its rim strays in and out.</summary>
    [Designer] public float Wobble { get; private set; }

    /// <summary>Over what distance inwards a fill comes to its full colour.</summary>
    [Designer] public float Fade { get; private set; }

    /// <summary>How far down the screen it is shifted, as a shadow is.</summary>
    [Designer] public float Drop { get; private set; }

    /// <summary>The width of a line, the radius of a spot or the height of a rock face.</summary>
    [Designer] public float Size { get; private set; } = 0.03f;

    /// <summary>How far apart the parts of a pattern are.</summary>
    [Designer] public float Spacing { get; private set; } = 0.4f;

    public float Range => MathF.Max(MathF.Abs(At), MathF.Abs(At - Fade)) + Wobble;
}

public enum CoatPattern
{
    Fill,
    Line,

    /// <summary>Large soft stains.</summary>
    Mottle,
    Specks,
    Cracks,

    /// <summary>Lines along one isometric axis, as furrows are.</summary>
    Rows,

    /// <summary>The joints of paving.</summary>
    Tiles,

    /// <summary>A rock face that hangs outside the edge, under raised ground.</summary>
    Cliff,

    /// <summary>A rock face that hangs inside the edge, down into a hollow.</summary>
    Pit,

    /// <summary>A broken line down the middle of a road.</summary>
    Dashes,

    /// <summary>A road's whole width with square ends, such as a bridge's shadow.</summary>
    Strip,

    /// <summary>Boards across a road.</summary>
    Planks,

    /// <summary>Posts along both sides of a road, with a rail.</summary>
    Rails,
}
