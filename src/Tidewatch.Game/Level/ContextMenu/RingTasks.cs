namespace Level.ContextMenu;

using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Producer;
using Quorvel.Game.TaskManagement;

/// <summary>Finds the tasks that can come up on the ring in a level.</summary>
internal static class RingTasks
{
    /// <summary>Follows the objects of a scene into whatever they turn into or produce.</summary>
    public static IEnumerable<Task> Of(SceneObject scene)
    {
        var objects = scene.GetAllInChildren<LevelObject>(includeInactive: true);
        var seen = new HashSet<Template>();
        for (var i = 0; i < objects.Count; i++)
            objects.AddRange(SuccessorsOf(objects[i]).Where(seen.Add).Select(it => it.Get<LevelObject>()).OfType<LevelObject>());

        var rings = objects.SelectMany(it => it.States).Where(state => state.Tasks.Count > 1);
        return rings.SelectMany(state => state.Tasks).Distinct();
    }

    private static IEnumerable<Template> SuccessorsOf(LevelObject levelObject)
    {
        var replacements = levelObject.States.SelectMany(state => state.StateTransitions).SelectMany(it => it.States);
        var products = (levelObject.Get<ObjectProducerComponent>()?.ComponentStates ?? []).SelectMany(state => state.Objects);
        return replacements.Select(it => it.TargetLevelObject)
            .Concat(products.Select(it => it.ProducedObject)).OfType<Template>();
    }
}
