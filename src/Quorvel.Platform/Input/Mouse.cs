namespace Quorvel.Platform.Input;

using Quorvel.Platform.Hosting;

/// <summary>The pointer and its primary button in this frame.</summary>
public static class Mouse
{
    public static Vector2 Position => GameRun.Current.Input.MousePosition;

    public static bool IsHeld => Is(ButtonState.Held);

    public static bool WasPressed => Is(ButtonState.Pressed);

    public static bool WasReleased => Is(ButtonState.Released);

    /// <summary>Notches turned; y is positive away from the player.</summary>
    public static Vector2 Wheel => GameRun.Current.Input.Wheel;

    private static bool Is(ButtonState state) => (GameRun.Current.Input.MouseButton & state) != 0;
}
