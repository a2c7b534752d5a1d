namespace Quorvel.Platform.Animation;

using Quorvel.Platform.Drawing;
using Quorvel.Platform.Scenes;

/// <summary>One animated property. Channels blend into it, starting from its rest value, and then it is written once.</summary>
internal abstract class Slot
{
    /// <summary>Only drawing reads it, so a frame that is not drawn need not write it.</summary>
    public bool IsScenery { get; set; }

    /// <summary>Takes the present value as the one to return to.</summary>
    public abstract void TakeRest();

    public abstract void Begin();

    public abstract void Blend(Channel channel, SceneObject child, Vector4 value);

    public abstract void Write();
}

internal sealed class ValueSlot(Func<Vector4> read, Action<Vector4> write) : Slot
{
    private Vector4 _rest;
    private Vector4 _blended;

    public override void TakeRest() => _rest = read();

    public override void Begin() => _blended = _rest;

    public override void Blend(Channel channel, SceneObject child, Vector4 value) => _blended = channel.Aspect switch
    {
        Aspect.Position or Aspect.Rotation => _blended + value,
        Aspect.Scale or Aspect.Fade => _blended * value,
        _ => value,
    };

    public override void Write() => write(_blended);
}

internal sealed class SpriteSlot(Func<Sprite?> read, Action<Sprite?> write) : Slot
{
    private Sprite? _rest;
    private Sprite? _chosen;

    public override void TakeRest() => _rest = read();

    public override void Begin() => _chosen = _rest;

    public override void Blend(Channel channel, SceneObject child, Vector4 value) =>
        _chosen = ((Curve<Sprite>)channel.Curve).Keys[(int)value.X];

    public override void Write() => write(_chosen);
}

/// <summary>The order of all of a parent's children, since moving one moves the others.</summary>
internal sealed class OrderSlot(SceneObject parent) : Slot
{
    private readonly List<SceneObject> _rest = [];
    private readonly List<SceneObject> _arranged = [];

    public override void TakeRest()
    {
        _rest.Clear();
        _rest.AddRange(parent.Children);
    }

    public override void Begin()
    {
        _arranged.Clear();
        _arranged.AddRange(_rest);
    }

    public override void Blend(Channel channel, SceneObject child, Vector4 value)
    {
        if (_arranged.Remove(child)) _arranged.Insert(Math.Clamp((int)value.X, 0, _arranged.Count), child);
    }

    public override void Write()
    {
        var index = 0;
        foreach (var child in _arranged)
        {
            if (!child.Exists() || child.Parent != parent) continue;

            if (parent.Children[index] != child) child.SiblingIndex = index;
            index++;
        }
    }
}
