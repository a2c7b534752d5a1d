/*
 * Subscribes to the special event at creation and unsubscribes at destruction, so that each strike
 * that goes ahead sets the animator's Explosion trigger; without an Animator on the object a
 * strike does nothing here.
 */
namespace Level.Hazards;

using Quorvel.Platform.Animation;

/// <summary>Lets the mountain erupt whenever its event strikes.</summary>
public sealed class VolcanoAnimationActivator : Component
{
    [Designer(Required = true, Shorthand = true)] private LevelSpecialEvent specialEvent = null!;
    private Animator? _animator;

    protected override void OnCreate()
    {
        _animator = Get<Animator>();
        specialEvent.OnEventActivate += Erupt;
    }

    protected override void OnDestroy() => specialEvent.OnEventActivate -= Erupt;

    private void Erupt() => _animator?.SetTrigger("Explosion");
}
