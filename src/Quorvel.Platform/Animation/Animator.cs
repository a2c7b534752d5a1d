/*
 * Keeps one current state per layer and moves between states as parameters change and clips end.
 * The first use builds the layers, values and playheads through Prepare and Rebind. Each Advance
 * then takes the layers in order: it picks a state by its own conditions, tells behaviours of a
 * new state, runs the playhead, updates the behaviours and follows at most one transition. Layers
 * and Playheads share an index, as do the parameter values and their trigger flags.
 */
namespace Quorvel.Platform.Animation;

using Quorvel.Platform.Content;

/// <summary>Runs a graph as a state machine. States, layers and parameters that the graph does not know are ignored.</summary>
public sealed class Animator : AnimationPlayer
{
    [Designer] private string? _state;
    [Designer] private ParameterSheet[] _parameters = [];
    private Layer[] _layers = [];
    private float[] _values = [];
    /// <summary>
    /// The last setter decides: SetFloat on a parameter that was raised as a trigger makes it a
    /// plain value again, which no condition uses up.
    /// </summary>
    private bool[] _isTrigger = [];

    public int LayerCount => Graph.Machine.Layers.Length;

    /// <summary>A parameter's name as a number, the same in every graph and every run.</summary>
    public static int IdOf(string name)
    {
        // Worked out by hand because string.GetHashCode differs from run to run in .NET.
        var hash = 2166136261;
        foreach (var letter in name) hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public bool HasState(string name, int layer = 0) => Graph.Machine.Find(name, layer) is not null;

    public PlayingState Current(int layer = 0)
    {
        Prepare();
        if (layer < 0 || layer >= _layers.Length) return new("", 0, false, 0);

        var clip = _layers[layer].State.Clip;
        return new(clip.Name, clip.Length, clip.Loops, (float)Playheads[layer].Time);
    }

    /// <summary>Shows in <see cref="Current"/> at once. A state that is already playing jumps, and is not entered anew.</summary>
    public void Play(string name, int layer = 0, float normalizedTime = 0)
    {
        if (Graph.Machine.Find(name, layer) is not { } target) return;

        Prepare();
        if (ReferenceEquals(target, _layers[layer].State)) Jump(layer, normalizedTime);
        else Enter(layer, target, normalizedTime);
        PoseIfFrozen();
    }

    public float GetFloat(string name) => GetFloat(IdOf(name));

    public float GetFloat(int id) => IndexOf(id) is >= 0 and var index ? _values[index] : 0;

    public void SetFloat(string name, float value) => SetFloat(IdOf(name), value);

    public void SetFloat(int id, float value) => Set(id, value, asTrigger: false);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetInteger(int id, int value) => SetFloat(id, value);

    public void SetBool(string name, bool value) => SetBool(IdOf(name), value);

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    /// <summary>Sets a flag that the change of state it causes clears again.</summary>
    [Callable]
    public void SetTrigger(string name) => SetTrigger(IdOf(name));

    public void SetTrigger(int id) => Set(id, 1, asTrigger: true);

    /// <summary>Returns to the first states and the first values of the parameters.</summary>
    public void Rebind()
    {
        var machine = Graph.Machine;
        _values = machine.NewParameters();
        _isTrigger = new bool[_values.Length];
        // Must be filled before the first SetFloat below, which goes through Prepare; with no
        // layers yet, Prepare would call Rebind again without end.
        _layers = [.. machine.Layers.Select(states => new Layer(states))];
        while (Playheads.Count < _layers.Length) Playheads.Add(new Playhead());
        foreach (var parameter in _parameters) SetFloat(parameter.Name, parameter.Value);
        StartOver();
    }

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        if (Graph is null) return;

        if (_state is not null && !HasState(_state)) check.Fault(this, nameof(_state), $"{Graph.Name} has no state {_state}");
        foreach (var unknown in _parameters.Where(parameter => Graph.Machine.IndexOfParameter(IdOf(parameter.Name)) < 0))
            check.Fault(this, nameof(_parameters), $"{Graph.Name} has no parameter {unknown.Name}");
    }

    protected override void OnDisable()
    {
        // The base class may pose the object at once, which needs playheads that have been
        // started.
        Prepare();
        base.OnDisable();
        // An object that went inactive begins again from its first states, while parameters keep
        // their values. A player that was merely disabled stays where it was.
        if (!SceneObject.IsActive) StartOver();
    }

    private protected override void Advance(float seconds)
    {
        Prepare();
        for (var i = 0; i < _layers.Length; i++)
        {
            var (layer, playhead) = (_layers[i], Playheads[i]);
            // Picking comes before greeting, so that a state picked now gets its OnStateEnter
            // before its first update.
            if (layer.Picks) Pick(i);
            Greet(i);

            // Taken before the playhead moves, to see whether this step finishes a lap: from 1.9
            // to 2.1 the lap is 1, and 2.1 >= 2 counts as the end.
            var lap = Math.Floor(playhead.Time);
            var pace = layer.State.SpeedParameter < 0 ? 1 : _values[layer.State.SpeedParameter];
            // An event's call sent the playhead elsewhere, so the rest of this step would apply to
            // a state that has not been greeted yet.
            if (!Run(playhead, seconds * pace)) continue;

            var isAtEnd = playhead.IsAtRest || playhead.Time >= lap + 1;
            // Layer 0 has already advanced in this frame, so its time is current. The end was
            // judged above, since this restart overwrites the layer's own time.
            if (i > 0 && layer.State.KeepsStepWith(_layers[0].State)) playhead.Start(playhead.Clip, true, Playheads[0].Time);
            foreach (var behaviour in layer.State.Behaviours) behaviour.OnStateUpdate(this, Current(i), i);
            Leave(i, isAtEnd);
        }
    }

    // Done on first use, since a parent's components may play a state before this one is created.
    private void Prepare()
    {
        if (_layers.Length == 0) Rebind();
    }

    private int IndexOf(int id)
    {
        Prepare();
        return Graph.Machine.IndexOfParameter(id);
    }

    private void Set(int id, float value, bool asTrigger)
    {
        if (IndexOf(id) is >= 0 and var index) (_values[index], _isTrigger[index]) = (value, asTrigger);
    }

    private void StartOver()
    {
        for (var i = 0; i < _layers.Length; i++)
        {
            _layers[i].Picked = null;
            // The configured start state applies to the first layer alone; other layers, or an
            // unknown name, fall back to the layer's first state.
            Enter(i, (i == 0 && _state is not null ? Graph.Machine.Find(_state, 0) : null) ?? _layers[i].States[0]);
        }
    }

    /// <summary>
    /// Only marks the state as new; OnStateEnter waits for the next Greet, so a state replaced
    /// before then is never announced.
    /// </summary>
    private void Enter(int layer, State target, float time = 0)
    {
        (_layers[layer].State, _layers[layer].IsNew) = (target, true);
        Jump(layer, time);
    }

    private void Jump(int layer, float time)
    {
        var clip = _layers[layer].State.Clip;
        // A time of 0 means no particular time here: with RandomStart a looping clip begins
        // anywhere, even if the caller passed 0.
        Playheads[layer].Start(clip, clip.Loops, time == 0 && clip.Loops && Graph.RandomStart ? Dice.Range(0f, 1f) : time);
    }

    private void Greet(int layer)
    {
        if (!_layers[layer].IsNew) return;

        // Cleared before the calls, so that a behaviour which enters another state leaves that one
        // marked for its own greeting.
        _layers[layer].IsNew = false;
        foreach (var behaviour in _layers[layer].State.Behaviours) behaviour.OnStateEnter(this, Current(layer), layer);
    }

    // Only a change of pick counts, so that a picked state can lead on to others while its conditions still hold.
    private void Pick(int index)
    {
        var layer = _layers[index];
        var before = layer.Picked;
        // Forgotten when no conditions hold, so the same state can be picked afresh once they hold
        // again. The first match in the layer's order wins, and states without conditions are
        // passed over, since an empty list would always hold.
        layer.Picked = null;
        foreach (var candidate in layer.States)
        {
            if (candidate.When.Length == 0 || !TryUse(candidate.When)) continue;

            layer.Picked = candidate;
            if (!ReferenceEquals(candidate, before) && !ReferenceEquals(candidate, layer.State)) Enter(index, candidate);
            return;
        }
    }

    private void Leave(int layer, bool isAtEnd)
    {
        foreach (var transition in _layers[layer].State.Transitions)
        {
            // The end is tested first, so a trigger raised in mid-clip is not used up but waits
            // for the end.
            if ((transition.AtEnd && !isAtEnd) || !TryUse(transition.When)) continue;

            Enter(layer, _layers[layer].States[transition.Target]);
            return;
        }
    }

    /// <summary>Whether all the conditions hold. If they do, the triggers among them are used up.</summary>
    private bool TryUse(Condition[] conditions)
    {
        // Two passes, so that a trigger survives when a later condition fails.
        foreach (var condition in conditions)
        {
            if (!condition.Holds(_values, _layers[0].State.Clip.Name)) return false;
        }

        foreach (var condition in conditions)
        {
            if (condition.Parameter >= 0 && _isTrigger[condition.Parameter]) _values[condition.Parameter] = 0;
        }

        return true;
    }

    private sealed class Layer(State[] states)
    {
        public State[] States { get; } = states;

        public bool Picks { get; } = Array.Exists(states, state => state.When.Length > 0);

        public State State { get; set; } = states[0];

        public State? Picked { get; set; }

        public bool IsNew { get; set; }
    }
}
