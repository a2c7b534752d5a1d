/*
 * Runs a level object as a state machine driven by events. OnCreate gives each transition its
 * trigger handler; at the end of the frame in which it is enabled, the object listens for
 * completed transitions and enters its state through RefreshState. That switches off the old state
 * and starts the new one's triggers, whose completion comes back over the Bus to OnTransitionEvent
 * and PerformTransition, which enters the next state or removes the object. Since this can happen
 * inside RefreshState itself, _refreshCount tells an outer call that it has been overtaken.
 */
namespace Quorvel.Game.LevelObject;

using Quorvel.Common.Events;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Animation;
using Quorvel.Utils.Tags;

/// <summary>
/// A thing in a level. Its current state decides which tasks it offers, which of its components act, what its animators play
/// and which triggers move it on.
/// </summary>
public sealed class LevelObject : Component, IOnLevelMouseHandler, IChecked
{
    public Action? onRefreshState;

    [Designer(As = "tags")] private TagCollection _tagCollection = new();
    [Designer] private string _currentStateName = "Idle";
    [Designer] private List<LevelObjectState> _states = [];
    private string? _animatorStateName;
    private Routine? _delayedEnable;
    private Routine? _animationEnd;
    private Animator[] _animators = [];
    private int _refreshCount;

    public TagCollection TagCollection => _tagCollection;

    public IReadOnlyList<LevelObjectState> States => _states;

    public LevelObjectState? CurrentState { get; set; }

    public string CurrentStateName
    {
        get => _currentStateName;
        set
        {
            _currentStateName = value;
            RefreshState();
        }
    }

    public int GetMouseHandlerPriority() => 1;

    /// <summary>Chooses the state of an object that has just been made. It is entered once its triggers are heeded.</summary>
    public void StartIn(string stateName) => _currentStateName = stateName;

    public LevelObjectState? FindState(string name)
    {
        foreach (var state in _states)
            if (state.Name == name) return state;
        return null;
    }

    /// <summary>
    /// Enters the named state, or restarts its triggers. Given a name that it lacks, the object keeps its state.
    /// </summary>
    public void RefreshState()
    {
        if (FindState(_currentStateName) is not { } state)
        {
            Log.Error($"Missing State: {Name}");
            // The name goes back to that of the state still held, so that the two agree; if no
            // state has been entered yet, the unknown name stays.
            _currentStateName = CurrentState?.Name ?? _currentStateName;
            return;
        }

        var changed = state != CurrentState;
        // If this call makes the count 5 and a trigger started below enters another state, the
        // count becomes 6, and this call stops before it plays or announces a state already left.
        var refresh = ++_refreshCount;
        CurrentState?.Active = false;
        // CurrentState must be set before the triggers start, since OnTransitionEvent only takes
        // transitions of the current state and a trigger may complete at once.
        CurrentState = state;
        state.Active = true;

        // A trigger that holds from its start has already taken the object further.
        if (refresh != _refreshCount) return;

        PlayAnimation(state);
        if (changed) Raise(LevelObjectEventType.StateChanged);
        onRefreshState?.Invoke();
    }

    public void PerformTransition(StateTransitionDescription description)
    {
        if (description.TargetStateName.Length > 0)
        {
            Position += description.TransformOffset;
            if (description.TargetLevelObject is not { } template)
            {
                CurrentStateName = description.TargetStateName;
                return;
            }

            // StartIn only stores the name; the replacement enters that state at the end of the
            // frame.
            template.Instantiate(SceneObject.Parent, Position).Require<LevelObject>().StartIn(description.TargetStateName);
        }

        // Makes a RefreshState that led here return without playing or raising anything for the
        // removed object.
        _refreshCount++;
        CurrentState?.Active = false;
        (_currentStateName, CurrentState, _animatorStateName) = ("", null, null);
        SceneObject.Destroy();
    }

    /// <summary>
    /// Where a task done in a state leads. Without a name the current state is meant, without a task its first.
    /// </summary>
    public string? GetStateNameAfterTask(string? stateName, Task? task)
    {
        if ((string.IsNullOrEmpty(stateName) ? CurrentState : FindState(stateName)) is not { } state) return null;

        task ??= state.Tasks.Count > 0 ? state.Tasks[0] : null;
        // A sole transition is taken whatever its trigger; among several, the first whose task
        // handler contains the task.
        var transition = state.StateTransitions is [var only]
            ? only
            : state.StateTransitions.FirstOrDefault(it => (it.TriggerHandler as TaskTriggerHandler)?.ContainsTask(task) == true);
        // With several targets each read picks one at random, so this name need not be the one
        // that the object later enters.
        return transition?.TransitionDescription?.TargetStateName;
    }

    public void Check(ContentCheck check)
    {
        void Fault(string what) => check.Fault(this, nameof(_states), what);

        if (FindState(_currentStateName) is null) Fault($"'{Name}' starts in '{_currentStateName}', a state that it lacks");

        var animator = SceneObject.GetInChildren<Animator>(includeInactive: true);
        var isWorkSite = Get<WorkComponent>() is { ComponentStates.Count: > 0 };
        foreach (var state in _states)
        {
            foreach (var target in state.StateTransitions.SelectMany(transition => transition.States))
            {
                // A template without a LevelObject gives null here and so is reported as lacking
                // the state.
                var successor = target.TargetLevelObject is { } template ? template.Get<LevelObject>() : this;
                var lacking = target.TargetLevelObject?.Name ?? Name;
                if (target.TargetStateName.Length > 0 && successor?.FindState(target.TargetStateName) is null)
                    Fault($"'{state.Name}' leads to '{target.TargetStateName}', a state that '{lacking}' lacks");
            }

            // Without an animator the comparison with true fails as well, so the wait is reported.
            if (state.AwaitsOwnAnimation && animator?.HasState(state.AnimatorStateName) != true)
                Fault($"'{state.Name}' waits for the end of '{state.AnimatorStateName}', an animation that '{Name}' lacks");

            foreach (var task in state.Tasks.Where(task => !isWorkSite && task.TargetType != TaskTargetType.LevelObjectWithTags))
                Fault($"'{state.Name}' offers '{task.Name}', but '{Name}' is no work site");

            var answered = state.StateTransitions.Select(transition => transition.Trigger).OfType<TaskTrigger>().ToList();
            foreach (var task in state.Tasks.Where(task => !answered.Exists(trigger => trigger.ContainsTask(task))))
                Fault($"'{state.Name}' offers '{task.Name}', but none of its transitions answers that task");
        }
    }

    protected override void OnCreate()
    {
        _animators = [.. SceneObject.GetAllInChildren<Animator>()];
        // A transition without a handler would be skipped silently when its state becomes active,
        // so this must come before the first refresh.
        foreach (var transition in _states.SelectMany(state => state.StateTransitions)) transition.SetupTriggerHandler(this);
    }

    protected override void OnEnable() => _delayedEnable = StartRoutine(EnableAtEndOfFrame());

    protected override void OnDisable()
    {
        foreach (var animator in _animators) animator.Rebind();
        // Forgotten so that enabling the object again replays its animation, which PlayAnimation
        // would otherwise skip as already playing.
        _animatorStateName = null;
        _delayedEnable?.Stop();
        Raise(LevelObjectEventType.Disabled);
    }

    protected override void OnDestroy() => CurrentState?.Active = false;

    private IEnumerator<Wait> EnableAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;

        // Listening starts before the refresh, or a trigger that completes as it starts would go
        // unheard.
        this.ListenUntilDisabled<TriggeredStateTransitionEvent>(OnTransitionEvent);
        RefreshState();
        Raise(LevelObjectEventType.Enabled);
    }

    private void OnTransitionEvent(TriggeredStateTransitionEvent e)
    {
        // The Bus also brings transitions of other objects, and those of a state already left must
        // not move this one.
        if (!IsLive || CurrentState?.StateTransitions.Contains(e.Target) != true) return;

        if (e.Target.TransitionDescription is { } description) PerformTransition(description);
    }

    private void PlayAnimation(LevelObjectState state)
    {
        // States that share an animation name let it run on across the change.
        if (_animators.Length == 0 || state.AnimatorStateName == _animatorStateName) return;

        var name = _animatorStateName = state.AnimatorStateName;
        _animationEnd?.Stop();
        // The first animator decides: if it lacks the name, none of them plays.
        if (!_animators[0].HasState(name)) return;

        var startTime = state.RandomizeAnimatorStartTime ? Dice.Range(0f, 1f) : 0;
        foreach (var animator in _animators)
        {
            for (var layer = 0; layer < animator.LayerCount; layer++)
                if (animator.HasState(name, layer)) animator.Play(name, layer, startTime);
        }

        _animationEnd = StartRoutine(AwaitAnimationEnd(name));
    }

    private IEnumerator<Wait> AwaitAnimationEnd(string name)
    {
        while (_animators[0].Current().Name != name) yield return Wait.EndOfFrame;

        var playing = _animators[0].Current();
        // An animation that loops or has no length raises no AnimationEnd.
        if (playing.Length == 0 || playing.Loops) yield break;

        yield return Wait.Seconds(playing.Length);
        Raise(LevelObjectEventType.AnimationEnd);
    }

    private void Raise(LevelObjectEventType type) => Bus.Raise(new LevelObjectEvent(type, this));
}
