namespace Level.Ground.Styles;

/// <summary>How a chapter's land looks, and the kinds of road and terrain that its levels may name.</summary>
public sealed class GroundStyle : Asset
{
    [Designer(Required = true)] public Color Color { get; private set; }

    /// <summary>The colour that the picture's corners fade to.</summary>
    [Designer] public Color Vignette { get; private set; }

    /// <summary>The open land. Its sowings, unlike any other's, keep off all roads and terrain.</summary>
    [Designer(Required = true)] public Surface Land { get; private set; } = null!;

    /// <summary>What lies around a building's foundation.</summary>
    [Designer(Required = true)] public Surface Yard { get; private set; } = null!;

    [Designer(Required = true)] public Surface Bridge { get; private set; } = null!;

    [Designer] public Surface[] Roads { get; private set; } = [];

    [Designer] public Surface[] Terrain { get; private set; } = [];

    public Surface? FindRoad(string kind) => Array.Find(Roads, surface => surface.Kind == kind);

    public Surface? FindTerrain(string kind) => Array.Find(Terrain, surface => surface.Kind == kind);

    /// <summary>Starts decoding what a level with these surfaces scatters.</summary>
    public void Preload(IEnumerable<Surface?> surfaces)
    {
        foreach (var sowing in surfaces.Append(Land).SelectMany(surface => surface?.Sowings ?? []))
            foreach (var sprite in sowing.Sprites) sprite.Preload();
    }
}
