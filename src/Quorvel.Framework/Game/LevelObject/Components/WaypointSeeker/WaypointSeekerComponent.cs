/*
 * Describes a search for tagged way points by a point, a radius and tags for each state, with an
 * event and a trigger for a find. Both the completion of activation and the end of a state throw,
 * so the content check faults a component that has a state.
 */
namespace Quorvel.Game.LevelObject.Components.WaypointSeeker;

using Quorvel.Common.Events;
using Quorvel.Utils.Tags;

public enum WaypointSeekerComponentStateType { Base }

public sealed class WaypointSeekerComponentState : BaseComponentState<WaypointSeekerComponentStateType>
{
    [Designer] private TagCollection _targetTags = new();
    [Designer] private float _seekingRadius;
    [Designer] private Vector2 _seekingPoint;

    public TagCollection TargetTags => _targetTags;

    public float SeekingRadius => _seekingRadius;

    public Vector2 SeekingPoint => _seekingPoint;
}

/// <summary>Meant to look for tagged way points nearby. It cannot yet, so content may not use it.</summary>
public sealed class WaypointSeekerComponent : BaseComponent<WaypointSeekerComponentState, WaypointSeekerComponentStateType>
{
    /// <summary>
    /// Shared by the check and both exceptions, so the content report and the run-time error read
    /// the same.
    /// </summary>
    private const string Unsupported = "Seeking way points is not supported";

    public override void Check(ContentCheck check)
    {
        // Having no states passes, so the bare component may sit on an object.
        if (ComponentStates.Count > 0) Fault(check, Unsupported);
    }

    /// <summary>
    /// Content that runs with a state in spite of the fault fails here, instead of silently finding
    /// nothing.
    /// </summary>
    protected override void OnActivationComplete(WaypointSeekerComponentState state) =>
        throw new NotImplementedException(Unsupported);

    protected override void DeactivateCurrentState(WaypointSeekerComponentState state) =>
        throw new NotImplementedException(Unsupported);
}

public enum WaypointSeekerComponentEventType { WaypointFound }

public sealed class WaypointSeekerComponentEvent(WaypointSeekerComponentEventType eventSubtype, WaypointSeekerComponent target)
    : BaseEvent<WaypointSeekerComponentEventType, WaypointSeekerComponent>(eventSubtype, target);

public sealed class WaypointSeekerComponentTrigger
    : ComponentTrigger<WaypointSeekerComponentEvent, WaypointSeekerComponentEventType, WaypointSeekerComponent>;
