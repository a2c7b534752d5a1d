using Quorvel.Platform.Scenes;

namespace Quorvel.Platform.Tweens;

public static class ObjectTweens
{
    public static Tween TweenMove(this SceneObject target, Vector2 end, float seconds) =>
        Tween.To(() => target.Position, position => target.Position = position, end, seconds).SetTarget(target);

    public static Tween TweenMoveX(this SceneObject target, float end, float seconds) =>
        Tween.To(() => target.Position.X, x => target.Position = target.Position with { X = x }, end, seconds).SetTarget(target);

    public static Tween TweenMoveY(this SceneObject target, float end, float seconds) =>
        Tween.To(() => target.Position.Y, y => target.Position = target.Position with { Y = y }, end, seconds).SetTarget(target);

    public static Tween TweenAnchoredX(this SceneObject target, float end, float seconds) =>
        Tween.To(() => target.AnchoredPosition.X, x => target.AnchoredPosition = new(x, target.AnchoredPosition.Y), end, seconds)
            .SetTarget(target);

    public static Tween TweenScale(this SceneObject target, Vector2 end, float seconds) =>
        Tween.To(() => target.LocalScale, scale => target.LocalScale = scale, end, seconds).SetTarget(target);

    public static Tween TweenScale(this SceneObject target, float end, float seconds) =>
        target.TweenScale(new Vector2(end), seconds);
}
