namespace Quorvel.Platform.Input;

using Quorvel.Platform.Hosting;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>A finger's screen point, and how far it has moved in this frame.</summary>
public readonly record struct Touch(long Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);

public static class Touches
{
    /// <summary>In the order in which the fingers landed.</summary>
    public static IReadOnlyList<Touch> All => GameRun.Current.Input.Touches;
}
