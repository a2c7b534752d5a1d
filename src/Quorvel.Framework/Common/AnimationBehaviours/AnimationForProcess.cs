namespace Quorvel.Common.AnimationBehaviours;

using Quorvel.Platform.Animation;

/// <summary>Makes a state show a progress, from its first frame at 0 to its last at 1, instead of running by time.</summary>
public sealed class AnimationForProcess : StateBehaviour
{
    [Designer(Required = true), AnimatorParameterSelector] private string _animatorProgressParameter = "";

    public override void OnStateUpdate(Animator animator, PlayingState info, int layer) =>
        animator.Play(info.Name, layer, animator.GetFloat(_animatorProgressParameter));
}
