namespace Quorvel.Platform.Ui;

using Quorvel.Platform.Drawing;
using Quorvel.Platform.Hosting;

/// <summary>
/// The space all canvases share: 1920 by 1080 units from the bottom left, grown along one axis to fit the window's shape.
/// </summary>
public static class UiSpace
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    public static float PixelsPerUnit => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>Without a running game, as while content is checked, the reference size.</summary>
    public static Vector2 Size => GameRun.CurrentOrNull is null ? ReferenceSize : FromScreen(Screen.Size);

    public static Vector2 FromScreen(Vector2 screenPoint) => screenPoint / PixelsPerUnit;

    public static Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint * PixelsPerUnit;

    /// <summary>Where the main camera shows a place of the level.</summary>
    public static Vector2 FromWorld(Vector2 worldPoint) => FromScreen(Camera.Main?.WorldToScreen(worldPoint) ?? default);
}
