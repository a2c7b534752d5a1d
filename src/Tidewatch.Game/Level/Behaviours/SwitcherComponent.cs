/*
 * Listens while enabled for the completion of the turnOff task and then sets the target object's
 * state.
 */
namespace Level.Behaviours;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;
using Quorvel.Game.TaskManagement;

/// <summary>A task done on this object puts another into a state.</summary>
public sealed class SwitcherComponent : Component
{
    [Designer(Required = true)] private Task turnOff = null!;
    [Designer(Required = true)] private LevelObject targetObject = null!;
    [Designer] private string state = "Idle 2";

    public Task TurnOff => turnOff;

    public LevelObject TargetObject => targetObject;

    public string State => state;

    protected override void OnEnable() => this.ListenUntilDisabled<TaskInQueueEvent>(OnTaskEvent);

    private void OnTaskEvent(TaskInQueueEvent e)
    {
        if (e.EventSubtype != TaskManagerEventType.TaskComplete || e.Target.Task != turnOff) return;

        // The same task can be done on other objects, so the place is compared as well. A target
        // that is gone is skipped.
        if (e.Target.Target.SceneObject == SceneObject && targetObject.Exists()) targetObject.CurrentStateName = state;
    }
}
