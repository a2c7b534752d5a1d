namespace Quorvel.Utils.Cache;

using Quorvel.Platform.Animation;

public static class AnimatorStringsHashesCache
{
    /// <summary>The number by which an animator knows a state or a parameter.</summary>
    public static int GetStringHash(string animatorString) => Animator.IdOf(animatorString);
}
