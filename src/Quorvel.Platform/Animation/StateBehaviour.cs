namespace Quorvel.Platform.Animation;

using Quorvel.Platform.Content;

/// <summary>Code that content attaches to a state. All animators of the graph share it, so it keeps nothing of theirs.</summary>
public abstract class StateBehaviour : Asset
{
    public virtual void OnStateEnter(Animator animator, PlayingState info, int layer)
    {
    }

    /// <summary>Runs each frame after time has advanced and before the object is posed.</summary>
    public virtual void OnStateUpdate(Animator animator, PlayingState info, int layer)
    {
    }
}

/// <param name="Length">In seconds, at normal speed.</param>
/// <param name="NormalizedTime">In lengths. It goes on counting past the end.</param>
public readonly record struct PlayingState(string Name, float Length, bool Loops, float NormalizedTime);
