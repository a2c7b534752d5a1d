namespace Level.ContextMenu;

using Quorvel.Common.Events;
using Quorvel.Common.Triggers;

public enum BlockedPathEventType { NO_PATH }

/// <summary>The trail of a blocked route has been shown and taken away again. It has no target.</summary>
public sealed class BlockedPathEvent(BlockedPathEventType eventSubtype)
    : BaseEvent<BlockedPathEventType, SceneObject>(eventSubtype);

public sealed class BlockedPathTrigger : Trigger<BlockedPathEvent, BlockedPathEventType, SceneObject>
{
    public override bool EventFitsConditions(BlockedPathEvent e, ITriggerHandler handler) => true;
}
