namespace Quorvel.Game.LevelObject.Components.Runner;

using Quorvel.Utils.Tags;

public enum RunnerStateType { TaggedWaypoint, Task, Random, Idle }

public sealed class RunnerComponentState : BaseComponentState<RunnerStateType>
{
    [Designer(Shorthand = true)] private string _targetWaypointTag = "";
    [Designer] private bool _clearBackpackOnArrival;
    [Designer] private bool _runToBlocker;

    /// <summary>A scene tag. The runner goes to the first such point that it can reach, not to the nearest.</summary>
    public string TargetWaypointTag => _targetWaypointTag;

    public bool ClearBackpackOnArrival => _clearBackpackOnArrival;

    public bool RunToBlocker => _runToBlocker;
}

public sealed class RunnerComponentStateSpeedParameter
{
    [Designer(Shorthand = true)] private float _speed;
    [Designer] private TagCollection _tags = new();

    public float Speed => _speed;

    public TagCollection Tags => _tags;
}
