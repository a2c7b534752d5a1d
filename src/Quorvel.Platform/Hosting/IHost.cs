namespace Quorvel.Platform.Hosting;

using Quorvel.Platform.Drawing;
using Quorvel.Platform.Input;
using SkiaSharp;

/// <summary>All that the platform layer asks of the machine.</summary>
public interface IHost
{
    Machine Machine { get; }

    DateTime LocalNow { get; }

    Vector2 ScreenSize { get; }

    Vector2 DisplaySize { get; }

    string Clipboard { get; set; }

    /// <summary>Where frames are drawn by a graphics driver, the textures that it draws them from.</summary>
    TextureStore? Textures => null;

    /// <summary>Passes on what the player has done since the last frame.</summary>
    void ReadInput(InputQueue input);

    /// <summary>Whether a text field has the keyboard, for input methods and on-screen keyboards.</summary>
    void SetTextInput(bool wanted);

    /// <summary>
    /// A canvas of <see cref="ScreenSize"/> with its origin at the top left, valid until <see cref="EndDrawing"/>.
    /// </summary>
    SKCanvas BeginDrawing();

    void EndDrawing();

    void SetScreenMode(int width, int height, bool fullscreen);

    /// <summary>No sprite brings back the system's cursor. The hotspot counts from the top left.</summary>
    void SetCursor(Sprite? sprite, Vector2 hotspot);

    void Open(Uri address);

    void Log(LogLevel level, string message);
}
