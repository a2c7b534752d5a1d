namespace Level.Behaviours;

using Quorvel.Platform.Animation;

/// <summary>Keeps copies of one animated thing from moving in step.</summary>
public sealed class RandomizedAnimationStart : Component
{
    private const float LatestStart = 0.9f;

    /// <summary>Jumps to a random point of the current state, up to a fraction of its length.</summary>
    public static void Scatter(Animator animator, float latest) =>
        animator.Play(animator.Current().Name, normalizedTime: Dice.Range(0, latest));

    protected override void OnStart()
    {
        if (Get<Animator>() is { } animator) Scatter(animator, LatestStart);
        else Destroy();
    }
}
