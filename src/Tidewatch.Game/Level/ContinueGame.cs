/*
 * Clears the level's pause flag when called, if a level exists.
 */
namespace Level;

public sealed class ContinueGame : Component
{
    [Callable]
    public void Continue() => TidewatchLevel.Instance?.Paused = false;
}
