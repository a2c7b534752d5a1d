/*
 * Defines what a runner announces and the trigger that listens for it. Conditions that would need
 * to know which way point is meant are refused twice: Check reports them as a content fault, and
 * Accepts throws if such an event still arrives. Both rely on IsAboutWaypoints.
 */
namespace Quorvel.Game.LevelObject.Components.Runner;

using Quorvel.Common.Events;
using Quorvel.Utils.Tags;

public enum RunnerComponentEventType
{
    /// <summary>
    /// Numbering starts at 1, so the enum's default value 0 matches none of the names.
    /// </summary>
    StartRunning = 1,
    TargetWaypointNotFound,
    Moved,
    CompleteRunning,
    Idle,
    WaypointReached,
    RoadBlockerReached,
}

public sealed class RunnerComponentEvent(RunnerComponentEventType eventSubtype, RunnerComponent target)
    : BaseEvent<RunnerComponentEventType, RunnerComponent>(eventSubtype, target);

public sealed class RunnerComponentTrigger
    : ComponentTrigger<RunnerComponentEvent, RunnerComponentEventType, RunnerComponent>, IChecked
{
    private const string Unsupported = "A runner trigger cannot tell way points apart";

    [Designer] private TagCollection _targetTagWaypoint = new();
    [Designer] private TagCollection _reachedWaypointTags = new();

    public TagCollection ReachedWaypointTags => _reachedWaypointTags;

    public void Check(ContentCheck check)
    {
        if (IsAboutWaypoints(EventType)) check.Fault(this, "eventType", Unsupported);
    }

    protected override bool Accepts(RunnerComponentEvent e) =>
        IsAboutWaypoints(e.EventSubtype) ? throw new NotImplementedException(Unsupported) : true;

    /// <summary>
    /// TargetWaypointNotFound is refused only when target tags are set; without them the event is
    /// accepted as it is.
    /// </summary>
    private bool IsAboutWaypoints(RunnerComponentEventType type) =>
        type == RunnerComponentEventType.WaypointReached
        || (type == RunnerComponentEventType.TargetWaypointNotFound && _targetTagWaypoint.Count > 0);
}
