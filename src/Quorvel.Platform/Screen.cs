namespace Quorvel.Platform;

using Quorvel.Platform.Hosting;

/// <summary>The picture that the game draws, in device pixels. Screen points count from its bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => GameRun.Current.Host.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>The current resolution of the display that the window is on.</summary>
    public static Vector2 DisplaySize => GameRun.Current.Host.DisplaySize;

    public static void SetMode(int width, int height, bool fullscreen) =>
        GameRun.Current.Host.SetScreenMode(width, height, fullscreen);
}
