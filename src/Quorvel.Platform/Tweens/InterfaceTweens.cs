/*
 * Builds tweens of an interface element's colour, opacity or fill from a getter and a setter, and
 * binds them to the element so that they die with it.
 */
namespace Quorvel.Platform.Tweens;

using Quorvel.Platform.Ui;

public static class InterfaceTweens
{
    public static Tween TweenColor(this Graphic target, Color end, float seconds) =>
        Tween.To(() => target.Color, color => target.Color = color, end, seconds).BoundTo(target);

    /// <summary>
    /// Takes the current colour at every step and replaces only its alpha, so other changes to the
    /// colour survive.
    /// </summary>
    public static Tween TweenAlpha(this Graphic target, float end, float seconds) =>
        Tween.To(() => target.Color.A, alpha => target.Color = target.Color.WithAlpha(alpha), end, seconds).BoundTo(target);

    public static Tween TweenAlpha(this UiGroup target, float end, float seconds) =>
        Tween.To(() => target.Alpha, alpha => target.Alpha = alpha, end, seconds).BoundTo(target);

    public static Tween TweenFill(this Image target, float end, float seconds) =>
        Tween.To(() => target.Filled, amount => target.Filled = amount, end, seconds).BoundTo(target);
}
