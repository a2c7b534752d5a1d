namespace Quorvel.Game.LevelObject.Components;

using Quorvel.Common.Events;

public interface IBaseComponent
{
    LevelObject LevelObject { get; }

    bool Active { get; }
}

/// <summary>
/// Something a level object does in some of its states. The base picks the inner state that serves the object's state; a
/// family says what it means to be in one.
/// </summary>
[Requires<LevelObject>]
public abstract class BaseComponent<TState, TStateType> : Component, IBaseComponent, IChecked
    where TState : BaseComponentState<TStateType>
    where TStateType : struct, Enum
{
    [Designer] private List<TState> _componentStates = [];
    private readonly Subscriptions _whileActive = new();
    private TState? _wantedState;
    private bool _isSwitching;
    private Routine? _completionStep;

    public IReadOnlyList<TState> ComponentStates => _componentStates;

    public TState? CurrentState { get; private set; }

    public bool Active => CurrentState is not null;

    public LevelObject LevelObject => field ??= Require<LevelObject>();

    public TState? GetInnerStateForLevelObjectState(string levelObjectStateName)
    {
        foreach (var state in _componentStates)
            if (state.IsLevelObjectStateAffected(levelObjectStateName)) return state;
        return null;
    }

    public virtual void Check(ContentCheck check)
    {
        if (Get<LevelObject>() is not { } levelObject)
        {
            Fault(check, "needs a LevelObject beside it");
            return;
        }

        foreach (var name in _componentStates.SelectMany(state => state.LevelObjectStateNames))
            if (levelObject.FindState(name) is null) Fault(check, $"serves '{name}', a state that '{Name}' lacks");
    }

    protected override void OnEnable()
    {
        this.ListenUntilDisabled<LevelObjectEvent>(e =>
        {
            if (e.IsStateChangeOf(LevelObject) && IsLive) CheckState(LevelObject.CurrentStateName);
        });
        if (LevelObject.CurrentState is not null) CheckState(LevelObject.CurrentStateName);
    }

    protected override void OnDisable() => SwitchTo(null);

    /// <summary>What must happen the moment an inner state is entered.</summary>
    protected virtual void ActivateCurrentState(TState state) { }

    /// <summary>What needs the scene to have settled. Runs at the end of the frame, unless the state is left before.</summary>
    protected virtual void OnActivationComplete(TState state) { }

    protected virtual void DeactivateCurrentState(TState state) { }

    /// <summary>Listens until the current inner state is left.</summary>
    protected void ListenWhileActive<TEvent>(Action<TEvent> listener) where TEvent : BaseEvent => _whileActive.Listen(listener);

    protected void Fault(ContentCheck check, string what) => check.Fault(this, nameof(_componentStates), what);

    private void CheckState(string levelObjectStateName) => SwitchTo(GetInnerStateForLevelObjectState(levelObjectStateName));

    private void SwitchTo(TState? state)
    {
        // The steps raise events that may change the object's state again; that switch waits for the running step.
        _wantedState = state;
        if (_isSwitching) return;

        _isSwitching = true;
        try
        {
            while (CurrentState != _wantedState)
            {
                if (CurrentState is { } current) Deactivate(current);
                else Activate(_wantedState!);
            }
        }
        finally
        {
            _isSwitching = false;
        }
    }

    private void Activate(TState newState)
    {
        CurrentState = newState;
        ActivateCurrentState(newState);
        _completionStep = StartRoutine(CompleteActivation(newState));
    }

    private void Deactivate(TState state)
    {
        _completionStep?.Stop();
        _whileActive.Clear();
        DeactivateCurrentState(state);
        CurrentState = null;
    }

    private IEnumerator<Wait> CompleteActivation(TState state)
    {
        yield return Wait.EndOfFrame;
        OnActivationComplete(state);
    }
}
