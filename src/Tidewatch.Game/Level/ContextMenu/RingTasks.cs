namespace Level.ContextMenu;

using Quorvel.Game.TaskManagement;

/// <summary>Finds the tasks that can come up on the ring in a level.</summary>
internal static class RingTasks
{
    public static IEnumerable<Task> Of(SceneObject scene)
    {
        var rings = LevelObjectsInPlay.Of(scene).SelectMany(it => it.States).Where(state => state.Tasks.Count > 1);
        return rings.SelectMany(state => state.Tasks).Distinct();
    }
}
