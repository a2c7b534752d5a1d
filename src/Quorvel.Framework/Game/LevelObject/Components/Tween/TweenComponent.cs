/*
 * Plays the tween asset of the current state and reports its start and completion on the bus.
 * Activation asks the asset for a sequence, attaches the callbacks and plays it, and deactivation
 * kills the sequence if one is still held.
 */
namespace Quorvel.Game.LevelObject.Components.Tween;

using Quorvel.Common.Events;
using Quorvel.Platform.Tweens;

public enum TweenComponentStateType { Base }

public sealed class TweenComponentState : BaseComponentState<TweenComponentStateType>
{
    [Designer(Shorthand = true)] private ScriptableTween? _scriptableTween;

    public ScriptableTween? ScriptableTween => _scriptableTween;
}

/// <summary>Plays a tween on its object while that is in a state.</summary>
public sealed class TweenComponent : BaseComponent<TweenComponentState, TweenComponentStateType>
{
    private Sequence? _tweenSequence;

    protected override void ActivateCurrentState(TweenComponentState state)
    {
        // A state without an asset, or an asset that returns null, plays nothing and raises no
        // event.
        if (state.ScriptableTween?.GetTweenSequenceFor(this) is not { } sequence) return;

        _tweenSequence = sequence;
        sequence.OnComplete(() => Bus.Raise(new TweenComponentEvent(TweenComponentEventType.TweenComplete, this)));
        sequence.OnKill(() =>
        {
            // A kill may be reported after a later state has stored its own sequence. The
            // comparison keeps the old one from wiping the newer reference.
            if (_tweenSequence == sequence) _tweenSequence = null;
        });
        sequence.Play();
        Bus.Raise(new TweenComponentEvent(TweenComponentEventType.TweenStart, this));
    }

    protected override void DeactivateCurrentState(TweenComponentState state) => _tweenSequence?.Kill();
}

public enum TweenComponentEventType { TweenStart, TweenComplete }

public sealed class TweenComponentEvent(TweenComponentEventType eventSubtype, TweenComponent target)
    : BaseEvent<TweenComponentEventType, TweenComponent>(eventSubtype, target);

public sealed class TweenComponentTrigger
    : ComponentTrigger<TweenComponentEvent, TweenComponentEventType, TweenComponent>;
