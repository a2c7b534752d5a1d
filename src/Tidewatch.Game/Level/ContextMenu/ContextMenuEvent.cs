namespace Level.ContextMenu;

using Quorvel.Common.Events;
using Quorvel.Common.Triggers;
using Quorvel.Game.TaskManagement;

public enum ContextMenuEventType { Show, NO_RESOURCE }

/// <summary>Its target is the menu when that opens, and the tapped object when its task is refused.</summary>
public sealed class ContextMenuEvent(ContextMenuEventType eventSubtype, SceneObject target)
    : BaseEvent<ContextMenuEventType, SceneObject>(eventSubtype, target);

public sealed class ContextMenuTrigger : Trigger<ContextMenuEvent, ContextMenuEventType, SceneObject>
{
    /// <summary>If given, only a ring that offers it counts.</summary>
    [Designer] private Task? _task;

    public override bool EventFitsConditions(ContextMenuEvent e, ITriggerHandler handler) =>
        _task is null || ContextMenu.Registered?.Offers(_task) == true;
}
