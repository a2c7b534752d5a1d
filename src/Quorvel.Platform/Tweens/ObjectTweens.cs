/*
 * Builds tweens of a scene object's position, anchor offset or scale, bound to the object so that
 * they die with it and Tween.KillAll finds them.
 */
namespace Quorvel.Platform.Tweens;

using Quorvel.Platform.Scenes;

public static class ObjectTweens
{
    public static Tween TweenMove(this SceneObject target, Vector2 end, float seconds) =>
        Tween.To(() => target.Position, position => target.Position = position, end, seconds).BoundTo(target);

    /// <summary>
    /// Y is read afresh at every step, so something else may move the object vertically meanwhile;
    /// TweenMove writes both.
    /// </summary>
    public static Tween TweenMoveX(this SceneObject target, float end, float seconds) =>
        Tween.To(() => target.Position.X, x => target.Position = target.Position with { X = x }, end, seconds).BoundTo(target);

    public static Tween TweenAnchoredX(this SceneObject target, float end, float seconds) =>
        Tween.To(() => target.AnchorOffset.X, x => target.AnchorOffset = new(x, target.AnchorOffset.Y), end, seconds)
            .BoundTo(target);

    public static Tween TweenScale(this SceneObject target, Vector2 end, float seconds) =>
        Tween.To(() => target.LocalScale, scale => target.LocalScale = scale, end, seconds).BoundTo(target);

    /// <summary>
    /// One number serves both axes: 2 becomes (2, 2).
    /// </summary>
    public static Tween TweenScale(this SceneObject target, float end, float seconds) =>
        target.TweenScale(new Vector2(end), seconds);
}
