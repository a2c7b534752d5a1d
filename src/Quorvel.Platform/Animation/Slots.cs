/*
 * Turns the path and aspect of a channel into slots that read and write real properties. Rig calls
 * FindChild and then For, which picks the owners of the property and either reuses the slot known
 * for an owner, aspect and field or has Make build one around a getter and a setter. The sharing
 * matters: channels of several layers can blend only where they meet in one slot, which also holds
 * the rest value.
 */
namespace Quorvel.Platform.Animation;

using Quorvel.Platform.Drawing;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui;

/// <summary>Finds what channels stand for under one object. Channels that reach the same property get the same slot.</summary>
internal sealed class Slots(SceneObject root)
{
    private readonly Dictionary<(object Owner, Aspect Aspect, string? Field), Slot> _known = [];
    private readonly Queue<SceneObject> _unsearched = new();

    public static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>The first name of the path is looked for at any depth, the nearest first.</summary>
    public SceneObject? FindChild(string path)
    {
        if (path == ".") return root;

        // A search that succeeds returns early and leaves objects queued, so the queue is emptied
        // first.
        _unsearched.Clear();
        _unsearched.Enqueue(root);
        while (_unsearched.TryDequeue(out var parent))
        {
            if (parent.FindChild(path) is { } found) return found;
            for (var i = 0; i < parent.Children.Count; i++) _unsearched.Enqueue(parent.Children[i]);
        }

        return null;
    }

    /// <summary>Empty when the child has nothing that the channel could change.</summary>
    public IEnumerable<Slot> For(Channel channel, SceneObject child)
    {
        // Fade works on the slot of alpha, where it multiplies instead of replacing: a rest alpha
        // of 0.8 faded by 0.5 is written as 0.4.
        var aspect = channel.Aspect == Aspect.Fade ? Aspect.Alpha : channel.Aspect;
        foreach (var owner in Owners(channel, child))
        {
            var key = (owner, aspect, aspect == Aspect.Field ? channel.Name : null);
            if (!_known.TryGetValue(key, out var slot))
            {
                // Make gives null for an owner that has no such property. That owner is passed
                // over and the others still get their slots.
                if (Make(owner, aspect, channel.Curve) is not { } made) continue;

                _known[key] = slot = made;
                // Decided once, when the slot is made. Switches, sibling order and fields never
                // count as scenery, nor does the placing of the root, so they are written even
                // when Pose is called without scenery.
                slot.IsScenery = aspect is not (Aspect.Active or Aspect.Order or Aspect.Field)
                    && (owner is Renderer || (owner is SceneObject part && part != root && IsScenery(part)));
            }

            yield return slot;
        }
    }

    /// <summary>
    /// The order of the arms matters. A UiGroup takes alpha and fade by itself; without one, a fade
    /// goes to the components of the child and of all below it, inactive ones too, and each
    /// multiplies its own alpha.
    /// </summary>
    private static IEnumerable<object> Owners(Channel channel, SceneObject child) => channel.Aspect switch
    {
        Aspect.Alpha or Aspect.Fade when child.Get<UiGroup>() is { } group => [group],
        Aspect.Fade => child.GetAllInChildren<Component>(includeInactive: true),
        Aspect.Color or Aspect.Alpha or Aspect.Sprite or Aspect.Field => child.Components,
        Aspect.Order => child.Parent is null ? [] : [child.Parent],
        _ => [child],
    };

    private static Slot? Make(object owner, Aspect aspect, Curve curve) => (owner, aspect) switch
    {
        (SceneObject part, Aspect.Position) => Pair(() => part.AnchorOffset, position => part.AnchorOffset = position),
        (SceneObject part, Aspect.Scale) => Pair(() => part.LocalScale, scale => part.LocalScale = scale),
        (SceneObject part, Aspect.Rotation) => Number(() => part.LocalRotation, degrees => part.LocalRotation = degrees),
        (SceneObject part, Aspect.Active) => Number(() => part.IsSwitchedOn ? 1 : 0, isOn => part.SetActive(isOn != 0)),
        (SceneObject parent, Aspect.Order) => new OrderSlot(parent),
        (Renderer renderer, Aspect.Color or Aspect.Alpha) => Tint(aspect, () => renderer.Color, color => renderer.Color = color),
        (SpriteRenderer renderer, Aspect.Sprite) => new SpriteSlot(() => renderer.Sprite, sprite => renderer.Sprite = sprite),
        (Graphic graphic, Aspect.Color or Aspect.Alpha) => Tint(aspect, () => graphic.Color, color => graphic.Color = color),
        (Image image, Aspect.Sprite) => new SpriteSlot(() => image.Sprite, sprite => image.Sprite = sprite),
        (UiGroup group, Aspect.Alpha) => Number(() => group.Alpha, alpha => group.Alpha = alpha),
        (Component component, Aspect.Field) when ((FieldCurve)curve).AccessTo(component) is { } field =>
            Number(() => field.Get(component), value => field.Set(component, value)),
        _ => null,
    };

    /// <summary>
    /// The number fills all four components, and only X is read back.
    /// </summary>
    private static ValueSlot Number(Func<float> get, Action<float> set) => new(() => new(get()), value => set(value.X));

    private static ValueSlot Pair(Func<Vector2> get, Action<Vector2> set) =>
        new(() => new(get(), 0, 0), value => set(value.AsVector2()));

    /// <summary>
    /// Colour and alpha are separate slots over one property. The alpha setter reads the colour at
    /// the moment of writing, so it keeps the red, green and blue that a colour slot wrote just
    /// before; a colour slot written later replaces the alpha as well.
    /// </summary>
    private static ValueSlot Tint(Aspect aspect, Func<Color> get, Action<Color> set) => aspect == Aspect.Alpha
        ? Number(() => get().A, alpha => set(get().WithAlpha(alpha)))
        : new(() => ToVector(get()), value => set(new Color(value.X, value.Y, value.Z, value.W)));

    // A bare object with no children counts as a marker, whose place the game may read.
    private static bool IsScenery(SceneObject part) =>
        string.IsNullOrEmpty(part.Tag)
        && part.Components.Count + part.Children.Count > 0
        && part.Components.All(component => component is SpriteRenderer or DrawGroup or AnimationPlayer)
        && part.Children.All(IsScenery);
}
