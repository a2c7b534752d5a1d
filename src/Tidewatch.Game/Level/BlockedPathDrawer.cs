/*
 * Show asks the graph for a path that ignores obstacles and starts DrawAndRollUp, which lays a pin
 * every 0.5 units. The path waits in _pathStack with the next waypoint on top, and blocker markers
 * lie among the waypoints. The pins wait in _points and go back to their pool in the order they
 * were laid. An event announces the end of the trail.
 */
namespace Level;

using Level.Markers;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.NavGraph;
using Quorvel.Utils.Cache;
using Quorvel.Utils.Singleton;

/// <summary>Walks a trail from the base to a place that cannot be reached, crossing out where the road is blocked.</summary>
public sealed class BlockedPathDrawer : SceneSingleton<BlockedPathDrawer>
{
    private const float StepLength = 0.5f;
    private const float StepSeconds = 0.02f;

    [Designer(Required = true)] private Template _blockedIcon = null!;
    [Designer(Required = true)] private Template _crossIcon = null!;
    [Designer(Required = true)] private Template _freeIcon = null!;

    private readonly Queue<LevelPin> _points = [];
    private readonly Stack<Vector2> _pathStack = [];
    private Routine? _pointsCoroutine;
    private CachablePrefab _blockedIconCachable = null!;
    private CachablePrefab _crossIconCachable = null!;
    private CachablePrefab _freeIconCachable = null!;

    /// <summary>Moves towards a target by at most a length, and gives back what is left of that length.</summary>
    public static float PlacePoint(Vector2 target, float delta, ref Vector2 oldPosition)
    {
        var distance = Vector2.Distance(oldPosition, target);
        // With 0.5 to go, a target 0.3 away is reached and 0.2 is left; one 2 away is approached
        // by a quarter and gives -1.5. A result of 0 or less thus means that the step is used up.
        oldPosition = distance <= delta ? target : Vector2.Lerp(oldPosition, target, delta / distance);
        return delta - distance;
    }

    public void Show(WorkComponent workComponent, NavGraphPoint basePoint)
    {
        // The old routine must stop before its pins and path are cleared, or it would go on with
        // the new path.
        _pointsCoroutine?.Stop();
        ClearPoints();
        _pathStack.Clear();
        var start = basePoint.AffectedEdges;
        if (workComponent.GetNearestFreeWaypointWithDistance(start, allowBlocked: true).Place is not { } end) return;

        NavGraph.Instance?.GetPath(start, end, _pathStack, ignoreObstacles: true);
        _pointsCoroutine = StartRoutine(DrawAndRollUp(basePoint.Position));
    }

    public void ClearPoints()
    {
        while (_points.TryDequeue(out var point)) point.ReturnToPool();
    }

    protected override void Init()
    {
        _blockedIconCachable = CachablePrefab.Of(_blockedIcon);
        _crossIconCachable = CachablePrefab.Of(_crossIcon);
        _freeIconCachable = CachablePrefab.Of(_freeIcon);
        foreach (var icon in (Template[])[_blockedIcon, _crossIcon, _freeIcon]) PrefabsCache.Instance?.CheckPrefabForCache(icon);
    }

    private IEnumerator<Wait> DrawAndRollUp(Vector2 walker)
    {
        var icon = _freeIconCachable;
        while (_pathStack.Count > 0)
        {
            var rest = StepLength;
            // One step may pass several waypoints. A marker uses up no length and only changes the
            // icon. A waypoint reached exactly stays on the stack, and the next step pops it at
            // distance 0.
            while (rest > 0 && _pathStack.TryPeek(out var next))
            {
                if (next == NavGraph.BlockerMarker) icon = _crossIconCachable;
                else rest = PlacePoint(next, rest, ref walker);
                if (rest > 0) _pathStack.Pop();
            }

            // Length left over means that the path ended within this step, so no pin is laid.
            if (rest <= 0)
            {
                _points.Enqueue(LevelPin.Take(icon, SceneObject, walker));
                // One cross marks the blocker; the pins after it use the blocked icon until the
                // next marker.
                if (icon == _crossIconCachable) icon = _blockedIconCachable;
            }

            yield return Wait.Seconds(StepSeconds);
        }

        while (_points.TryDequeue(out var point))
        {
            point.ReturnToPool();
            yield return Wait.Seconds(StepSeconds);
        }

        Bus.Raise(new ContextMenu.BlockedPathEvent(ContextMenu.BlockedPathEventType.NO_PATH));
    }
}
