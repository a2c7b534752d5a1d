namespace Quorvel.Common.AnimationBehaviours;

using Quorvel.Platform.Animation;

/// <summary>Rolls a parameter from 0 to one below the count as its state is entered, for the transitions to branch on.</summary>
public sealed class RandomTransitionBehaviour : StateBehaviour
{
    [Designer(Required = true), AnimatorParameterSelector] private string _animatorRandomParameter = "";
    [Designer(Required = true)] private int _randomTransitionsCount;

    public override void OnStateEnter(Animator animator, PlayingState info, int layer) =>
        animator.SetInteger(_animatorRandomParameter, Dice.Range(0, _randomTransitionsCount));
}
