namespace Quorvel.Platform.Animation;

/// <param name="SpeedParameter">An index among the machine's parameters, or -1.</param>
internal sealed record State(
    Clip Clip, int SpeedParameter, Condition[] When, Transition[] Transitions, StateBehaviour[] Behaviours)
{
    /// <summary>Loops of one length and speed are parts of one movement, as swinging arms are of running legs.</summary>
    public bool KeepsStepWith(State other) =>
        Clip.Loops && other.Clip.Loops && Clip.Length == other.Clip.Length && SpeedParameter == other.SpeedParameter;
}

/// <param name="Target">An index among the states of the same layer.</param>
internal sealed record Transition(int Target, Condition[] When, bool AtEnd);
