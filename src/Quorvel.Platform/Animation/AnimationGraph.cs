namespace Quorvel.Platform.Animation;

using Quorvel.Platform.Content;

/// <summary>States with their clips, in layers. <c>docs/animation.md</c> describes how one is written.</summary>
public sealed class AnimationGraph : Asset, IChecked
{
    [Designer(Required = true)] private StateSheet[] _states = [];
    [Designer] private LayerSheet[] _layers = [];
    [Designer] private ParameterSheet[] _parameters = [];

    /// <summary>Children that an object playing this graph may lack.</summary>
    [Designer] internal string[] Optional { get; private set; } = [];

    [Designer] internal bool RealTime { get; private set; }

    [Designer] internal bool RandomStart { get; private set; }

    internal StateMachine Machine => field ??= new([_states, .. _layers.Select(layer => layer.States)], _parameters);

    public void Check(ContentCheck check)
    {
        if (_states.Length == 0) check.Fault(this, nameof(_states), "a graph needs at least one state");
        foreach (var (sheet, field, what) in Machine.Faults.Distinct()) check.Fault(sheet, field, what);
    }
}
