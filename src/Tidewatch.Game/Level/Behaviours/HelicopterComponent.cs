namespace Level.Behaviours;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;
using Quorvel.Game.TaskManagement;

/// <summary>Takes a victim aboard when the pick-up starts, and sets them down at the landing point once it is home.</summary>
[Requires<LevelObject>]
public sealed class HelicopterComponent : Component
{
    [Designer(Required = true, Shorthand = true)] private Task collectVictimTask = null!;
    [Designer(As = "desantPointTag")] private string DesantPointTag = "LandingPoint";
    private SceneObject? desantPoint;
    private LevelObject? victimPrefab;
    private LevelObject levelObject = null!;

    protected override void OnEnable()
    {
        desantPoint = Scene.FindByTag(DesantPointTag);
        levelObject = Require<LevelObject>();
        this.ListenUntilDisabled<TaskInQueueEvent>(OnTaskEvent);
        this.ListenUntilDisabled<LevelObjectEvent>(OnLevelObjectEvent);
    }

    /// <summary>The stations are supplied by the same task, but stay where they are.</summary>
    private static bool IsStation(LevelObject target) =>
        target.Name.Contains("Observation") || target.Name.Contains("Seismological");

    private void OnTaskEvent(TaskInQueueEvent e)
    {
        // Someone whose rescue was called off stays where they are, and can be sent for again.
        if (e.EventSubtype == TaskManagerEventType.TaskCancelled && e.Target.Target == victimPrefab) victimPrefab = null;
        if (e.EventSubtype != TaskManagerEventType.TaskStarted || e.Target.Task != collectVictimTask) return;

        // With two helicopters in the air, each would otherwise drop its own passenger for the other's.
        if (!e.Target.Workers.Exists(worker => worker.LevelObject == levelObject)) return;

        Log.Info("PickUp");
        if (!IsStation(e.Target.Target)) victimPrefab = e.Target.Target;
    }

    private void OnLevelObjectEvent(LevelObjectEvent e)
    {
        if (!e.IsStateChangeOf(levelObject) || levelObject.CurrentStateName != StateNames.AtBase) return;

        Log.Info("DropOff");
        if (victimPrefab.Exists())
        {
            victimPrefab.Position = desantPoint.OrNull()?.Position ?? Position;
            victimPrefab.CurrentStateName = "RunToBase";
        }

        victimPrefab = null;
    }
}
