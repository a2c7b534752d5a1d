namespace Quorvel.Game.LevelObject;

using Quorvel.Game.TaskManagement;

public sealed class LevelObjectState
{
    [Designer(Key = true, Required = true)] private string _name = "";
    [Designer] private string? _animatorStateName;
    [Designer] private bool _randomizeAnimatorStartTime;
    [Designer] private List<TriggeredStateTransition> _stateTransitions = [];
    [Designer] private List<Task> _tasks = [];
    private bool _active;

    public string Name => _name;

    /// <summary>The state's own name, unless content gives another.</summary>
    public string AnimatorStateName => _animatorStateName ?? _name;

    public bool RandomizeAnimatorStartTime => _randomizeAnimatorStartTime;

    public IReadOnlyList<TriggeredStateTransition> StateTransitions => _stateTransitions;

    /// <summary>What the object offers in this state, in menu order.</summary>
    public IReadOnlyList<Task> Tasks => _tasks;

    internal bool AwaitsOwnAnimation => _stateTransitions.Exists(transition =>
        transition.Trigger is LevelObjectTrigger { EventType: LevelObjectEventType.AnimationEnd, NeedsOwner: true });

    public bool Active
    {
        set
        {
            // A transition may fire as it starts and so end the state; those after it then stay off.
            _active = value;
            foreach (var transition in _stateTransitions) transition.Active = _active;
        }
    }
}
