namespace Quorvel.Game.NavGraph;

/// <summary>Walks the roads. As a place it is the one spot of one edge on which its feet are.</summary>
public sealed partial class NavGraphAgent : Component, IRoadPlace
{
    public float SpeedBonus = 1;

    [Designer] private Vector2 _center;
    [Designer] private float _speed;
    private readonly float[] _positionArray = new float[1];
    private readonly Stack<Vector2> _currentPath = new();
    private int _edgeIndex;
    private IRoadPlace? _destination;
    private Vector2? _nextPoint;
    private Vector2? _locatedAt;
    private Vector2? _snappedAt;

    /// <summary>World units a second.</summary>
    public float Speed { get => _speed; set => _speed = value; }

    /// <summary>From the object's position to its feet.</summary>
    public Vector2 Center => _center;

    public Vector2 Feet { get => Position + _center; private set => Position = value - _center; }

    /// <summary>The way point being walked to; none while the agent stands.</summary>
    public Vector2? NextPoint => _nextPoint;

    public ReadOnlySpan<float> Positions => Located()._positionArray;

    public ReadOnlySpan<int> Keys => new(in Located()._edgeIndex);

    /// <summary>None stops the agent. The place last accepted is ignored, also after a stop, until the agent is halted.</summary>
    public IRoadPlace? Destination
    {
        set
        {
            if (value == _destination) return;

            if (value is null)
            {
                _nextPoint = null;
                return;
            }

            UpdateRoadPosition();
            if (NavGraph.Instance?.GetPath(this, value, _currentPath) < NavGraph.NoPath)
                (_nextPoint, _destination) = (_currentPath.Pop(), value);
        }
    }

    public ReadOnlySpan<float> this[int edgeIndex] => Positions;

    public bool ContainsKey(int key) => key == Located()._edgeIndex;

    /// <summary>The first of the points, not the nearest, to which an open road leads.</summary>
    public NavGraphPoint? FirstReachable(NavGraphPoint[] points) =>
        Array.Find(points, point => NavGraph.Instance?.CanReach(this, point.AffectedEdges) == true);

    /// <summary>Stops, and forgets the destination, so that the agent can be sent there again.</summary>
    public void Halt() => (_nextPoint, _destination) = (null, null);

    /// <summary>Puts the feet on the nearest edge.</summary>
    public void UpdateRoadPosition()
    {
        Feet = Locate();
        _snappedAt = _locatedAt = Position;
    }

    /// <summary>Returns what is left of the budget, which is negative when the target lies beyond it.</summary>
    public float MoveTowards(Vector2 target, float budget)
    {
        var way = target - Feet;
        var distance = way.Length();
        Feet = distance == 0 || distance <= budget ? target : Feet + way / distance * budget;
        return budget - distance;
    }

    protected override void OnCreate() => UpdateRoadPosition();

    protected override void OnUpdate()
    {
        if (_nextPoint is null && Position != _snappedAt) UpdateRoadPosition();

        var budget = _speed * Clock.DeltaTime * SpeedBonus;
        while (budget > 0 && _nextPoint is { } target)
        {
            budget = MoveTowards(target, budget);
            if (budget > 0) _nextPoint = _currentPath.TryPop(out var next) ? next : null;
        }
    }

    /// <summary>A walking agent works out which edge it is on only when someone asks.</summary>
    private NavGraphAgent Located()
    {
        if (Position != _locatedAt) Locate();
        return this;
    }

    private Vector2 Locate()
    {
        var feet = Feet;
        _locatedAt = Position;
        NavGraph.Instance?.AddAgent(ref feet, out _edgeIndex, out _positionArray[0]);
        return feet;
    }
}
