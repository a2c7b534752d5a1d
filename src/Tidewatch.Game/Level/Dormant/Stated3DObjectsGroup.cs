namespace Level.Dormant;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;
using Quorvel.Platform.Animation;

/// <summary>Asks a model's tools to look at the state of its level object whenever that changes.</summary>
public sealed class Stated3DObjectsGroup : Component
{
    private List<Stated3DObject> _statedObjects = [];

    public LevelObject? LevelObject { get; set; }

    protected override void OnStart()
    {
        this.ListenUntilDisabled<LevelObjectEvent>(OnLevelObjectEvent);
        _statedObjects = SceneObject.GetAll<Stated3DObject>();
        DisableTools();
    }

    private void OnLevelObjectEvent(LevelObjectEvent e)
    {
        if (e.IsStateChangeOf(LevelObject)) DisableTools();
    }

    private void DisableTools() => _statedObjects.ForEach(tool => tool.CheckState());
}

/// <summary>Names the parts of a model that belong to some states.</summary>
public sealed class Stated3DObject : Component
{
    [Designer] public List<SceneObject> _targetObjects = [];
    [Designer] public string[] states = [];
    [Designer] public int mask = 1;
    [Designer] public Animator? animator;

    /// <summary>Changes nothing: a model's own animation shows and hides its parts.</summary>
    public void CheckState() { }
}
