/*
 * Show fills the label and starts one tween sequence that shrinks, lifts and fades the item; when
 * it completes, the pin goes back to the pool. The pin must already be at its place when Show is
 * called, because the rise is measured from there.
 */
namespace Level;

using Level.Markers;

using Quorvel.Platform.Tweens;
using Quorvel.Platform.Ui;

/// <summary>One floating number: it lands large, shrinks as it rises, and fades at the top.</summary>
[Requires<LevelPin>, Requires<UiGroup>, Requires<Label>]
public sealed class ResourceValueDrawerItem : Component
{
    private const float StartScale = 2;
    /// <summary>
    /// The fade takes the last quarter: with a duration of 1 it starts at 0.75 and ends at 1,
    /// together with the shrinking and the rise.
    /// </summary>
    private const float FadingShare = 0.25f;
    private static readonly Vector2 Rise = new(0, 0.5f);

    /// <summary>Tints the whole label with <see cref="red"/> or <see cref="green"/> instead of using a colour tag.</summary>
    [Designer] public bool useOverColor;
    [Designer] public Color red = Color.White;
    [Designer] public Color green = Color.White;

    private Label _text = null!;

    public void Show(string resourceName, float count, string color, float duration)
    {
        // Any other colour gets no sign and leaves the label's tint as it is.
        var (sign, tint) = color switch
        {
            Tooltip.RED_COLOR => ("-", red),
            Tooltip.GREEN_COLOR => ("+", green),
            _ => ("", _text.Color),
        };
        var text = sign + ResourceText.Icon(resourceName) + ResourceText.Number(count);
        if (useOverColor) _text.Color = tint;
        _text.Text = useOverColor ? text : ResourceText.Colored(text, color);

        var (pin, group) = (Require<LevelPin>(), Require<UiGroup>());
        SceneObject.LocalScale = new Vector2(StartScale);
        // A reused item still has the alpha of 0 with which its last flight ended.
        group.Alpha = 1;
        new Sequence()
            .Then(SceneObject.TweenScale(1, duration).Eased(Ease.OutQuint))
            .With(Tween.To(() => pin.Place, place => pin.Place = place, pin.Place + Rise, duration).Eased(Ease.OutCubic))
            .Insert(duration * (1 - FadingShare), group.TweenAlpha(0, duration * FadingShare))
            .OnComplete(OnHidden);
    }

    protected override void OnCreate() => _text = Require<Label>();

    private void OnHidden() => Require<LevelPin>().ReturnToPool();
}
