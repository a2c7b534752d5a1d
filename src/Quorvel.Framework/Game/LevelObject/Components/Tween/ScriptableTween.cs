/*
 * Base for assets that build a tween for a given component.
 */
namespace Quorvel.Game.LevelObject.Components.Tween;

using Quorvel.Platform.Tweens;

public abstract class ScriptableTween : Asset
{
    /// <summary>
    /// Null means there is nothing to play.
    /// </summary>
    public abstract Sequence? GetTweenSequenceFor(TweenComponent tweenComponent);
}
