namespace Tidewatch.Desktop;

/// <summary>
/// Under a click-to-focus X11 window manager a click that is over before the manager has passed it on arrives twice. The echo is a
/// press that follows a release faster than any hand could; it is dropped, and its own release then changes nothing.
/// </summary>
internal sealed class ClickEcho
{
    private const ulong Instant = 10_000_000;

    /// <summary>How long a busy window manager may take to pass on a click that took no time, such as a touchpad's tap.</summary>
    private const ulong Late = 80_000_000;

    private ulong _pressed;
    private ulong _echoesUntil;

    public bool IsEcho(bool down, ulong nanoseconds)
    {
        if (!down) _echoesUntil = Math.Max(_echoesUntil, nanoseconds + (nanoseconds < _pressed + Instant ? Late : Instant));
        else if (nanoseconds < _echoesUntil) return true;
        else _pressed = nanoseconds;

        return false;
    }
}
