/*
 * Blends the channels of all playheads into the slots of one object and writes the result. Pose
 * asks the playheads whether a clip has changed, ended or resumed. If so, Recast works out anew
 * which slots are in play and the whole pose is written; otherwise just the moving slots are. A
 * slot starts from its rest value on each run, so nothing piles up from frame to frame.
 */
namespace Quorvel.Platform.Animation;

using Quorvel.Platform.Scenes;

/// <summary>Puts an object into the pose of its playheads. Between changes of state it writes only what moves.</summary>
internal sealed class Rig(SceneObject root)
{
    private readonly Slots _slots = new(root);
    private readonly Dictionary<Clip, Binding[]> _bindings = [];
    private readonly Pass _whole = new();
    private readonly Pass _movingParts = new();
    private readonly Pass _movingScenery = new();
    private readonly List<Slot> _released = [];

    public void Pose(List<Playhead> playheads, bool withScenery)
    {
        var hasChanged = false;
        // TakeChange also records what it reports, so each playhead must be asked; unlike ||, this
        // does not stop at the first true one.
        foreach (var playhead in playheads) hasChanged |= playhead.TakeChange();

        if (hasChanged)
        {
            Recast(playheads);
            _whole.Run();
            return;
        }

        _movingParts.Run();
        if (withScenery) _movingScenery.Run();
    }

    private void Recast(List<Playhead> playheads)
    {
        _released.Clear();
        _released.AddRange(_whole.Slots);
        _whole.Clear();
        foreach (var playhead in playheads)
        {
            foreach (var binding in BindingsOf(playhead.Clip))
            {
                // A slot that was already in play keeps its old rest value, since its present one
                // is animated. With x resting at 10 and moved to 14, reading it again would make
                // 14 the place to return to.
                if (!_whole.Slots.Contains(binding.Slot) && !_released.Remove(binding.Slot)) binding.Slot.TakeRest();
                _whole.Add(playhead, binding);
            }
        }

        // These slots were in play before and are no longer. Begin and Write with no Blend between
        // them put the rest value back.
        foreach (var slot in _released)
        {
            slot.Begin();
            slot.Write();
        }

        _movingParts.TakeMoving(_whole, scenery: false);
        _movingScenery.TakeMoving(_whole, scenery: true);
    }

    private Binding[] BindingsOf(Clip? clip)
    {
        if (clip is null) return [];
        // Children are looked up the first time a clip plays on this object, and the result is
        // kept, even an empty one.
        return _bindings.TryGetValue(clip, out var bound) ? bound : _bindings[clip] = [.. clip.Channels.SelectMany(Bind)];
    }

    private IEnumerable<Binding> Bind(Channel channel) => _slots.FindChild(channel.Path) is { } child
        ? _slots.For(channel, child).Select(slot => new Binding(channel, child, slot))
        : [];

    private sealed record Binding(Channel Channel, SceneObject Child, Slot Slot);

    /// <summary>Some slots, with every channel that has a say in them, in layer order.</summary>
    private sealed class Pass
    {
        private readonly List<(Playhead Playhead, Binding Binding)> _steps = [];

        public List<Slot> Slots { get; } = [];

        public void Clear()
        {
            _steps.Clear();
            Slots.Clear();
        }

        public void Add(Playhead playhead, Binding binding)
        {
            _steps.Add((playhead, binding));
            Include(binding.Slot);
        }

        public void TakeMoving(Pass all, bool scenery)
        {
            Clear();
            foreach (var (playhead, (channel, _, slot)) in all._steps)
            {
                // A playhead at rest can be left out, because coming to rest counts as a change
                // and the whole pose was written then.
                if (slot.IsScenery == scenery && !channel.Spline.IsConstant && !playhead.IsAtRest) Include(slot);
            }

            foreach (var step in all._steps)
            {
                // Constant channels of a moving slot must run too, since Begin discards the last
                // blend: a rest of 0, a constant 5 and a moving 2 have to give 7.
                if (Slots.Contains(step.Binding.Slot)) _steps.Add(step);
            }
        }

        public void Run()
        {
            if (_steps.Count == 0) return;

            foreach (var slot in Slots) slot.Begin();
            foreach (var (playhead, (channel, child, slot)) in _steps)
                slot.Blend(channel, child, channel.Spline.Sample(playhead.Phase));
            // Going by index tolerates a change to the list while a value is written, where a
            // foreach would throw.
            for (var i = 0; i < Slots.Count; i++) Slots[i].Write();
        }

        private void Include(Slot slot)
        {
            if (!Slots.Contains(slot)) Slots.Add(slot);
        }
    }
}
