namespace Level.ContextMenu;

using Quorvel.Game.LevelObject;
using Quorvel.Game.TaskManagement;

/// <summary>Finds the tasks that can come up on the ring in a level, each with the first object that offers it there.</summary>
internal static class RingTasks
{
    public static IEnumerable<(Task Task, LevelObject Offerer)> Of(SceneObject scene)
    {
        var rings = LevelObjectsInPlay.Of(scene)
            .SelectMany(offerer => offerer.States.Where(state => state.Tasks.Count > 1).Select(state => (offerer, state)));
        return rings.SelectMany(ring => ring.state.Tasks.Select(task => (task, ring.offerer))).DistinctBy(ring => ring.task);
    }
}
