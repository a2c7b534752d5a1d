namespace Ferrow.SideQuests;

using Level;
using Level.Behaviours;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.TaskManagement;

/// <summary>Tells a level's objects apart for a side quest, cancels their tasks and sets their production going again.</summary>
public sealed class SideQuestObjectsResolver(SceneObject mainObjectsParent)
{
    private const float PostProcessDelay = 1;

    public static TaskInQueue? GetObjectCurrentTask(LevelObject levelObject) => levelObject.Get<WorkComponent>()?.CurrentTask;

    public static void TryCancelObjectTask(LevelObject levelObject)
    {
        // A quest that could not end would leave the whole level blocked.
        try
        {
            CancelTask.Of(levelObject);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    public static void CancelQuestObjects(SideQuestGiverPanel quest)
    {
        foreach (var levelObject in quest.QuestObjects) TryCancelObjectTask(levelObject);
    }

    /// <summary>The sprites keep their own colours under the tint, so white brings those back.</summary>
    public static void ChangeObjectColor(Component target, Color color) => target.SceneObject.Tint(color);

    /// <summary>Persistent objects are never blocked or tinted.</summary>
    public static bool IsPersistentObject(LevelObject levelObject) =>
        levelObject.CurrentState is not null && levelObject.SceneObject.IsNamedAfter(SideQuestPatterns.Objects.Persistent);

    public static bool IsVictim(LevelObject? levelObject) =>
        levelObject is not null && SideQuestPatterns.Victim.States.Contains(levelObject.CurrentStateName);

    public static bool IsProduceableObject(LevelObject levelObject) =>
        levelObject.SceneObject.IsNamedAfter(SideQuestPatterns.Objects.Produceables);

    public static void TryActivate(SceneObject item)
    {
        if (item.Producer() is not { } producer) return;

        item.SetActive(true);
        item.SwitchCollider(on: true);
        producer.Enabled = true;
        if (item.IsNamedAfter(SideQuestPatterns.Objects.PostProcessable))
            producer.CallAfter(PostProcessDelay, () => item.Get<WorkComponent>()?.GetWorkpoint().SceneObject.SetActive(true));
    }

    public void ActivateProduceableObjects() => mainObjectsParent.TwoLevelsDown().ForEach(TryActivate);
}
