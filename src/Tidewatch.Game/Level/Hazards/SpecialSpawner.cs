namespace Level.Hazards;

using Ferrow.SideQuests;

/// <summary>A place that holds one hazard at a time.</summary>
public sealed class SpecialSpawner : Component
{
    [Designer(Required = true, Shorthand = true)] private Template _prefab = null!;
    private SceneObject? _gameObject;

    public void Spawn()
    {
        if (_gameObject.Exists()) return;

        _gameObject = _prefab.Instantiate(SceneObject);
        Scene.Find<SideQuestController>()?.BlockArrival(_gameObject);
    }
}
