/*
 * Captures SDL's latest error when constructed, before later calls replace it.
 */
namespace Tidewatch.Desktop;

public sealed class NoDisplayException() : Exception($"there is no display to draw on ({SDL_GetError()}).");
