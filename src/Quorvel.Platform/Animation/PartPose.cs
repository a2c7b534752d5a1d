/*
 * Turns the curves that content sets on one pose into channels that a rig can play. StateMachine
 * calls Channels while it builds a state. Each curve with keys is widened to vectors of four and
 * made into a Spline, so that positions, colours, sprites and switches can all be sampled alike.
 * The numbers that fill unused components suit the way ValueSlot blends each aspect.
 */
namespace Quorvel.Platform.Animation;

using Quorvel.Platform.Content;
using Quorvel.Platform.Drawing;

/// <summary>What a state does to one child, or to several alike.</summary>
internal sealed class PartPose
{
    [Designer(Key = true)] private string[] _paths = [];
    [Designer] private Curve<Vector2>? _position;
    [Designer] private Curve<float>? _x;
    [Designer] private Curve<float>? _y;
    [Designer] private Curve<float>? _rotation;
    [Designer] private Curve<Vector2>? _scale;
    [Designer] private Curve<float>? _scaleX;
    [Designer] private Curve<float>? _scaleY;
    [Designer] private Curve<Color>? _color;
    [Designer] private Curve<float>? _alpha;
    [Designer] private Curve<float>? _fade;
    [Designer] private Curve<Sprite>? _sprite;
    [Designer] private Curve<bool>? _active;
    [Designer] private Curve<int>? _order;
    [Designer] private FieldCurve[] _fields = [];

    public List<Channel> Channels(bool loops)
    {
        List<Channel> channels = [];
        // Positions are added up, so unused components are 0: an _x of 3 and a _y of 2 meet in one
        // slot as (3, 2).
        Add(nameof(_position), Aspect.Position, _position, offset => new(offset, 0, 0));
        Add(nameof(_x), Aspect.Position, _x, offset => new(offset, 0, 0, 0));
        Add(nameof(_y), Aspect.Position, _y, offset => new(0, offset, 0, 0));
        Add(nameof(_rotation), Aspect.Rotation, _rotation, Vector4.Create);
        // Scales are multiplied, so the components that a curve leaves alone must be 1; a 0 would
        // flatten the object.
        Add(nameof(_scale), Aspect.Scale, _scale, factor => new(factor, 1, 1));
        Add(nameof(_scaleX), Aspect.Scale, _scaleX, factor => new(factor, 1, 1, 1));
        Add(nameof(_scaleY), Aspect.Scale, _scaleY, factor => new(1, factor, 1, 1));
        Add(nameof(_color), Aspect.Color, _color, Slots.ToVector);
        Add(nameof(_alpha), Aspect.Alpha, _alpha, Vector4.Create);
        Add(nameof(_fade), Aspect.Fade, _fade, Vector4.Create);
        // A sprite travels as its index among the keys, and SpriteSlot looks it up again in the
        // same curve.
        Add(nameof(_sprite), Aspect.Sprite, _sprite, frame => new(Array.IndexOf(_sprite!.Keys, frame)));
        Add(nameof(_active), Aspect.Active, _active, isOn => new(isOn ? 1 : 0));
        Add(nameof(_order), Aspect.Order, _order, index => new(index));
        foreach (var field in _fields) Add(field.Name, Aspect.Field, field, Vector4.Create);
        return channels;

        void Add<T>(string name, Aspect aspect, Curve<T>? curve, Func<T, Vector4> toVector)
        {
            if (curve is not { KeyCount: > 0 }) return;

            // A value halfway between two indexes or switches means nothing, so these aspects hold
            // each key until the next.
            var inSteps = aspect is Aspect.Sprite or Aspect.Active or Aspect.Order;
            var spline = new Spline(curve, [.. curve.Keys.Select(toVector)], inSteps, loops);
            // One spline serves all paths. StateMachine tells channels apart by path and by this
            // name.
            foreach (var path in _paths) channels.Add(new Channel(path, name.TrimStart('_'), aspect, curve, spline));
        }
    }
}
