namespace Quorvel.Game.LevelObject.Components.WaypointSeeker;

using Quorvel.Common.Events;
using Quorvel.Utils.Tags;

public enum WaypointSeekerComponentStateType { Base }

public sealed class WaypointSeekerComponentState : BaseComponentState<WaypointSeekerComponentStateType>
{
    [Designer] public TagCollection TargetTags { get; private set; } = new();

    [Designer] public float SeekingRadius { get; private set; }

    [Designer] public Vector2 SeekingPoint { get; private set; }
}

/// <summary>Meant to look for tagged way points nearby. It cannot yet, so content may not use it.</summary>
public sealed class WaypointSeekerComponent : BaseComponent<WaypointSeekerComponentState, WaypointSeekerComponentStateType>
{
    private const string Unsupported = "Seeking way points is not supported";

    public override void Check(ContentCheck check)
    {
        if (ComponentStates.Count > 0) Fault(check, Unsupported);
    }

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
