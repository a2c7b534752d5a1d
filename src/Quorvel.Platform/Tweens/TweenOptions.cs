namespace Quorvel.Platform.Tweens;

using Quorvel.Platform.Scenes;

/// <summary>Settings that chain and keep the tween's type. Callbacks add up.</summary>
public static class TweenOptions
{
    public static T Eased<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Keeps it playing while the game is paused. Inside a sequence, the sequence's clock counts.</summary>
    public static T InRealTime<T>(this T tween) where T : Tween
    {
        tween.UsesRealTime = true;
        return tween;
    }

    /// <summary>Names what the tween dies with, and what <see cref="Tween.KillAll"/> finds it by.</summary>
    public static T BoundTo<T>(this T tween, IDestroyable target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.Updated += callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }

    /// <summary>Runs however the tween ends, after the completion callbacks if it completed.</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween.Killed += callback;
        return tween;
    }
}
