namespace Quorvel.Game.LevelObject;

/// <summary>
/// Where a transition leads: to a state, to a state of a replacement, or, with an empty name, out of the level.
/// </summary>
public sealed class StateTransitionDescription
{
    [Designer] private Template? _targetLevelObject;
    [Designer(Shorthand = true)] private string _targetStateName = "";
    [Designer] private Vector2 _transformOffset;

    public Template? TargetLevelObject => _targetLevelObject;

    public string TargetStateName => _targetStateName;

    public Vector2 TransformOffset => _transformOffset;
}
