namespace Tidewatch.Desktop;

/// <summary>Sleeps away what is left of each frame, unless waiting for the display has already used it up.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private ulong _last = SDL_GetTicksNS();
    private ulong _due;

    /// <returns>The seconds since the previous frame began.</returns>
    public float AwaitFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        if (now < _due) SDL_DelayNS(_due - now);

        // Counting from when the frame was due makes up for oversleeping; a late frame is not caught up with.
        _due = Math.Max(_due, now) + (ulong)(NanosecondsPerSecond / framesPerSecond);
        var previous = _last;
        _last = SDL_GetTicksNS();
        return (float)((_last - previous) / NanosecondsPerSecond);
    }
}
