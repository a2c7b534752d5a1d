namespace Quorvel.Game.NavGraph;

/// <summary>A circle that the road graph knows by where its rim crosses the roads: a place to walk to, or an obstacle.</summary>
public sealed class NavGraphPoint : Component
{
    [Designer] private Vector2 _center;
    [Designer(Shorthand = true)] private float _radius = 0.3f;
    [Designer] private bool _obstacle;
    private Vector2 _addedAt;

    public Vector2 Center => _center;

    public Vector2 WorldCenter => Position + _center;

    public float Radius => _radius;

    public bool Obstacle => _obstacle;

    public RoadCrossings AffectedEdges { get; } = new();

    /// <summary>The points of the active objects that carry a scene tag.</summary>
    public static NavGraphPoint[] FindAllByTag(string tag) =>
        [.. Scene.FindAllByTag(tag).Select(found => found.Get<NavGraphPoint>()).OfType<NavGraphPoint>()];

    protected override void OnEnable() => Add();

    protected override void OnUpdate()
    {
        if (Position == _addedAt) return;

        Remove();
        Add();
    }

    protected override void OnDisable() => Remove();

    private void Add()
    {
        _addedAt = Position;
        NavGraph.Instance?.AddPoint(this);
    }

    private void Remove() => NavGraph.Registered?.RemovePoint(this);
}
