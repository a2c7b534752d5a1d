/*
 * Builds a sequence with a single eased move.
 */
namespace Quorvel.Game.LevelObject.Components.Tween;

using Quorvel.Platform.Tweens;

/// <summary>Moves the object by an offset from where it stands.</summary>
public sealed class MoveTween : ScriptableTween
{
    [Designer(Required = true)] private Vector2 _offset;
    [Designer(Required = true)] private float _seconds;
    [Designer] private Ease _ease;

    /// <summary>
    /// The target is fixed when this is called: from (2, 3) an offset of (1, 0) leads to (3, 3),
    /// and a later call starts from the new position.
    /// </summary>
    public override Sequence GetTweenSequenceFor(TweenComponent tweenComponent) =>
        new Sequence().Then(tweenComponent.SceneObject.TweenMove(tweenComponent.Position + _offset, _seconds).Eased(_ease));
}
