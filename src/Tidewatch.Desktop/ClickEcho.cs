namespace Tidewatch.Desktop;

/// <summary>
/// Under a click-to-focus X11 window manager a click that takes no time, such as a tap on a touchpad, may arrive twice, and the
/// second would take back the order that the first gave. Its press is dropped; its release then changes nothing.
/// </summary>
internal sealed class ClickEcho
{
    private const ulong Instant = 10_000_000;

    /// <summary>How long a busy window manager may take to pass on a click that took no time.</summary>
    private const ulong Late = 80_000_000;

    private ulong _pressed;
    private (Vector2 Place, ulong Time, long Frame)? _limit;

    public bool IsEcho(bool down, Vector2 place, ulong nanoseconds, long frame)
    {
        if (!down)
        {
            // Events are timed as they are read, so an echo that just misses a slow frame seems as late as that frame is long.
            var tookNoTime = nanoseconds < _pressed + Instant;
            _limit = tookNoTime ? (place, nanoseconds + Late, frame + 1) : (place, nanoseconds + Instant, frame);
            return false;
        }

        if (_limit is { } limit && place == limit.Place && (nanoseconds < limit.Time || frame <= limit.Frame)) return true;

        _pressed = nanoseconds;
        return false;
    }
}
