namespace Level.Ground.Styles;

/// <summary>A kind of road or terrain: how it is painted, what grows on it and what moves on it.</summary>
public sealed class Surface
{
    [Designer(Key = true)] public string Kind { get; private set; } = "";

    [Designer] public Footing Footing { get; private set; }

    /// <summary>Higher layers lie over lower ones; within a layer the level's own order holds.</summary>
    [Designer] public int Layer { get; private set; }

    /// <summary>How wide a road of this kind is.</summary>
    [Designer] public float Width { get; private set; } = 0.52f;

    /// <summary>How far beyond its edge the land's plants keep away, as from a beach.</summary>
    [Designer] public float Margin { get; private set; } = 0.1f;

    /// <summary>How far a terrain's edge strays from the line that the level gives.</summary>
    [Designer] public float Roughness { get; private set; }

    /// <summary>Whether the land's plants grow on it as if it were not there.</summary>
    [Designer] public bool Overgrown { get; private set; }

    /// <summary>From the bottom up. A road with none is walked but not seen.</summary>
    [Designer] public Coat[] Coats { get; private set; } = [];

    [Designer] public Sowing[] Sowings { get; private set; } = [];

    [Designer] public Ripple[] Ripples { get; private set; } = [];

    /// <summary>How far a rock face hangs below its edge.</summary>
    public float Overhang => Coats.Where(coat => coat.Paint == CoatPattern.Cliff).Sum(coat => coat.Size);

    /// <summary>How far from its edge, either way, distances matter to it.</summary>
    public float Range => 0.3f + Roughness + Coats.Select(coat => coat.Range).Append(Margin + 0.3f).Max();
}

public enum Footing { Firm, Water, Impassable }
