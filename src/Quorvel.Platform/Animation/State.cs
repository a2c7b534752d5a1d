namespace Quorvel.Platform.Animation;

/// <param name="SpeedParameter">An index among the machine's parameters, or -1.</param>
internal sealed record State(Clip Clip, int SpeedParameter, Condition[] When, Transition[] Transitions, StateBehaviour[] Behaviours);

/// <param name="Target">An index among the states of the same layer.</param>
internal sealed record Transition(int Target, Condition[] When, bool AtEnd);
