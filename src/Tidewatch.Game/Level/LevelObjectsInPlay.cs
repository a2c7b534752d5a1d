namespace Level;

using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Producer;

/// <summary>A component that puts objects of these templates into the level.</summary>
public interface ISpawner
{
    IEnumerable<Template> Spawned { get; }
}

/// <summary>What a level can hold while it is played, as far as its content tells.</summary>
internal static class LevelObjectsInPlay
{
    /// <summary>The objects of a scene and of its spawners, followed into whatever they turn into or produce.</summary>
    public static List<LevelObject> Of(SceneObject scene)
    {
        var objects = scene.GetAllInChildren<LevelObject>(includeInactive: true);
        var seen = new HashSet<Template>();
        var spawned = scene.GetAllInChildren<ISpawner>(includeInactive: true).SelectMany(it => it.Spawned);
        objects.AddRange(spawned.Where(seen.Add).Select(it => it.Get<LevelObject>()).OfType<LevelObject>());
        for (var i = 0; i < objects.Count; i++)
            objects.AddRange(SuccessorsOf(objects[i]).Where(seen.Add).Select(it => it.Get<LevelObject>()).OfType<LevelObject>());

        return objects;
    }

    private static IEnumerable<Template> SuccessorsOf(LevelObject levelObject)
    {
        var replacements = levelObject.States.SelectMany(state => state.StateTransitions).SelectMany(it => it.States);
        var products = (levelObject.Get<ObjectProducerComponent>()?.ComponentStates ?? []).SelectMany(state => state.Objects);
        return replacements.Select(it => it.TargetLevelObject)
            .Concat(products.Select(it => it.ProducedObject)).OfType<Template>();
    }
}
