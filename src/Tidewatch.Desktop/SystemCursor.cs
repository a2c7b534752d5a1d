/*
 * Turns sprites into SDL cursors and sets the one asked for, keeping a cursor per sprite and
 * hotspot until Dispose destroys them. Show compares with the last request first, so repeating a
 * request costs little.
 */
namespace Tidewatch.Desktop;

using Quorvel.Platform.Drawing;

/// <summary>Has the system draw the game's cursor, so that it follows the mouse without a frame's delay.</summary>
internal sealed unsafe class SystemCursor : IDisposable
{
    private readonly Dictionary<(Sprite, Vector2), nint> _made = [];
    private (Sprite? Sprite, Vector2 Hotspot) _shown;

    public void Show(Sprite? sprite, Vector2 hotspot)
    {
        if (_shown == (sprite, hotspot)) return;

        _shown = (sprite, hotspot);
        SDL_SetCursor(sprite is null ? SDL_GetDefaultCursor() : CursorOf(sprite, hotspot));
    }

    public void Dispose()
    {
        foreach (var cursor in _made.Values) SDL_DestroyCursor((SDL_Cursor*)cursor);
    }

    private SDL_Cursor* CursorOf(Sprite sprite, Vector2 hotspot)
    {
        if (_made.TryGetValue((sprite, hotspot), out var made)) return (SDL_Cursor*)made;

        using var plain = new SpriteSurface(sprite, 1);
        // The double-size image is an alternate for dense displays; the hotspot stays in the plain
        // image's pixels.
        using var dense = new SpriteSurface(sprite, 2);
        SDL_AddSurfaceAlternateImage(plain.Handle, dense.Handle);
        var cursor = SDL_CreateColorCursor(plain.Handle, (int)hotspot.X, (int)hotspot.Y);
        _made[(sprite, hotspot)] = (nint)cursor;
        return cursor;
    }
}
