namespace Level.Ground;

using Level.Ground.Geometry;

/// <summary>Marks a building or its plot. It gets a yard and room to grow, and the check sees that it stands well.</summary>
public sealed class Foundation : Component
{
    private const float Headroom = 1.9f;

    /// <summary>The width of the diamond that it covers, which is half as tall.</summary>
    [Designer(Shorthand = true)] private float _width = 1.8f;

    /// <summary>Whether it belongs on a road, as a gate does.</summary>
    [Designer] public bool OnRoad { get; private set; }

    /// <summary>Whether it may stand in water or another place where nobody can walk, as a harbour does.</summary>
    [Designer] public bool InWater { get; private set; }

    /// <summary>What the tallest building on it may cover.</summary>
    public Rect Room => new(Position.X - _width * 0.6f, Position.Y - _width * 0.3f, _width * 1.2f, _width * 0.3f + Headroom);

    /// <summary>The ground that it covers, at a share of its size.</summary>
    public Figure Footprint(float share = 1) => Figure.Diamond(Position, _width * share);
}
