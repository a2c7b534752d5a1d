namespace Level.Behaviours;

using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.TaskManagement;

/// <summary>Calls off the work on its object when that enters a state.</summary>
public sealed class CancelTask : TriggeredLevelObject
{
    [Designer(Shorthand = true)] private string state = "Idle";

    public static void Of(LevelObject site)
    {
        if (site.Get<WorkComponent>()?.CurrentTask is { } task) TaskManager.Instance?.CancelTask(task);
    }

    protected override void TriggeredEvent(LevelObjectEvent e)
    {
        if (levelObject.CurrentStateName == state) Of(levelObject);
    }
}
