namespace Quorvel.Game.LevelObject.Components.Producer;

public sealed class ObjectProducerComponentState : BaseProducerComponentState, IChecked
{
    [Designer] private SceneObject[] _positions = [];
    [Designer] private string _nearestPointTag = "";
    [Designer] private string _basePointTag = "";
    [Designer] private List<ProducedObjectDescription> _objects = [];

    /// <summary>Where objects appear, in turn, when there is no exit point.</summary>
    public IReadOnlyList<SceneObject> Positions => _positions;

    /// <summary>The scene tag of exit points; objects appear at the nearest.</summary>
    public string NearestPointTag => _nearestPointTag;

    /// <summary>The scene tag of the point that must be reachable from the exit point.</summary>
    public string BasePointTag => _basePointTag;

    public IReadOnlyList<ProducedObjectDescription> Objects => _objects;

    public void Check(ContentCheck check)
    {
        if (_objects.Count > 0 && _positions.Length == 0 && _nearestPointTag.Length == 0)
            check.Fault(this, nameof(_positions), "needs positions or a nearestPointTag to put its objects at");

        foreach (var made in _objects)
        {
            var (template, stateName) = (made.ProducedObject, made.LevelObjectStateName);
            if (template.Get<LevelObject>() is { } levelObject && levelObject.FindState(stateName) is null)
                check.Fault(this, nameof(_objects), $"'{template.Name}' lacks the state '{stateName}'");
        }
    }
}

public sealed class ProducedObjectDescription
{
    [Designer(Required = true, Shorthand = true)] private Template _producedObject = null!;
    [Designer] private string _levelObjectStateName = "Idle";

    public Template ProducedObject => _producedObject;

    public string LevelObjectStateName => _levelObjectStateName;
}
