namespace Quorvel.Platform.Drawing;

using Quorvel.Platform.Hosting;

public static class Cursor
{
    /// <summary>
    /// No sprite brings back the system's cursor. The hotspot is in pixels of a 1080p screen, from the top left.
    /// </summary>
    public static void Set(Sprite? sprite, Vector2 hotspot) => GameRun.Current.Host.SetCursor(sprite, hotspot);
}
