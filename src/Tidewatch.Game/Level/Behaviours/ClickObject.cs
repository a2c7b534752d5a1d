/*
 * Enables the collider when the task completes. The click sets the target's state, disables the
 * collider and ends the listening, so a later completion of the task cannot enable it again.
 */
namespace Level.Behaviours;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Physics;

/// <summary>Once a task is done, takes one click and puts an object into a state.</summary>
[Requires<Collider>]
public sealed class ClickObject : Component, IColliderClickHandler
{
    [Designer(Required = true)] private Task task = null!;
    [Designer(Required = true)] private LevelObject targetObject = null!;
    [Designer] private string state = "Initial";
    private Collider collider = null!;

    public void OnColliderClick()
    {
        targetObject.CurrentStateName = state;
        collider.Enabled = false;
        Bus.Unlisten<TaskInQueueEvent>(OnTaskEvent);
    }

    protected override void OnStart()
    {
        // The collider is not disabled here; the scene has to supply it disabled for the click to
        // wait for the task.
        collider = Require<Collider>();
        this.ListenUntilDestroyed<TaskInQueueEvent>(OnTaskEvent);
    }

    private void OnTaskEvent(TaskInQueueEvent e)
    {
        if (e.EventSubtype == TaskManagerEventType.TaskComplete && e.Target.Task == task) collider.Enabled = true;
    }
}
