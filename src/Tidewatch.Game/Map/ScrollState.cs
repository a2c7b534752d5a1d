namespace Map;

/// <summary>Where the map opens for a range of levels.</summary>
public sealed class ScrollState
{
    [Designer] public Vector2 NewPosition { get; private set; }

    [Designer] public int SeeMinLevel { get; private set; }

    [Designer] public int SeeMaxLevel { get; private set; }

    public bool Covers(int level) => SeeMinLevel < level && level <= SeeMaxLevel;
}
