namespace Quorvel.Platform.Animation;

using Quorvel.Platform.Content;
using Quorvel.Platform.Routines;
using Quorvel.Platform.Scenes;

/// <summary>Plays the clips of a graph on its object. Disabled, it holds its pose.</summary>
public abstract class AnimationPlayer : Component, IChecked
{
    // A player that leaves while the others advance leaves a gap, which is closed afterwards.
    private static readonly PerRun<List<AnimationPlayer?>> Playing = new(() => []);

    private Rig? _rig;
    private Dictionary<string, Action?>? _calls;

    private protected AnimationPlayer()
    {
    }

    [Designer(Shorthand = true, Required = true)] public AnimationGraph Graph { get; init; } = null!;

    [Designer] public float Speed { get; set; } = 1;

    private protected List<Playhead> Playheads { get; } = [];

    public virtual void Check(ContentCheck check)
    {
        if (Graph is null) return;

        var slots = new Slots(SceneObject);
        var channels = Graph.Machine.Layers.SelectMany(layer => layer).SelectMany(state => state.Clip.Channels);
        foreach (var fault in channels.Select(FaultOf).OfType<string>().Distinct()) check.Fault(this, nameof(Graph), fault);

        string? FaultOf(Channel channel)
        {
            if (slots.FindChild(channel.Path) is not { } child)
                return Graph.Optional.Contains(channel.Path) ? null : $"{Graph.Name} animates {channel.Path}, which is not here";

            if (slots.For(channel, child).Any()) return null;

            return $"{Graph.Name} animates the {channel.Name} of {channel.Path}, which has none";
        }
    }

    /// <param name="draw">Whether this frame will be drawn. If not, whatever only drawing reads is left as it is.</param>
    internal static void AdvanceAll(bool draw)
    {
        var players = Playing.Value;
        for (var i = 0; i < players.Count; i++)
        {
            if (players[i] is { } player) Log.Guard((player, draw), static frame => frame.player.Step(frame.draw));
        }

        players.RemoveAll(static player => player is null);
    }

    protected override void OnEnable()
    {
        Playing.Value.Add(this);
        foreach (var playhead in Playheads) playhead.ForgetShown();
    }

    protected override void OnDisable()
    {
        Playing.Value[Playing.Value.IndexOf(this)] = null;
        PoseIfFrozen();
    }

    private protected abstract void Advance(float seconds);

    /// <summary>A frozen player is posed at once, so that it shows the right state whichever frames were drawn.</summary>
    private protected void PoseIfFrozen()
    {
        if (!Enabled && SceneObject.IsActive) Pose(withScenery: true);
    }

    /// <summary>Moves a playhead and makes the calls it passes. False if one of them sent it elsewhere.</summary>
    private protected bool Run(Playhead playhead, float seconds)
    {
        var (from, jumps) = (playhead.Time, playhead.Jumps);
        playhead.Advance(seconds);
        foreach (var clipEvent in playhead.Clip?.Events ?? [])
        {
            if (!clipEvent.IsPassed(from, playhead.Time, playhead.Loops)) continue;

            foreach (var name in clipEvent.Calls) Call(name);
            if (playhead.Jumps != jumps) return false;
        }

        return true;
    }

    private void Step(bool draw)
    {
        Advance((Graph.RealTime ? Clock.RealDeltaTime : Clock.DeltaTime) * Speed);
        if (IsLive) Pose(withScenery: draw);
    }

    private void Pose(bool withScenery) => (_rig ??= new Rig(SceneObject)).Pose(Playheads, withScenery);

    private void Call(string name)
    {
        _calls ??= [];
        if (!_calls.TryGetValue(name, out var call)) _calls[name] = call = FindCall(name);
        call?.Invoke();
    }

    private Action? FindCall(string name)
    {
        for (var owner = SceneObject; owner is not null; owner = owner.Parent)
        {
            foreach (var component in owner.Components)
            {
                if (ClipEvent.MethodOf(component.GetType(), name) is { } method) return method.CreateDelegate<Action>(component);
            }
        }

        return null;
    }
}
