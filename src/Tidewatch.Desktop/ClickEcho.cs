namespace Tidewatch.Desktop;

/// <summary>
/// Under a click-to-focus X11 window manager a quick click arrives twice, within a millisecond. No hand is that fast, so a press
/// that follows a release so closely is dropped; its own release then changes nothing.
/// </summary>
internal sealed class ClickEcho
{
    private const ulong Nanoseconds = 10_000_000;

    private ulong? _released;

    public bool IsEcho(bool down, ulong timestamp)
    {
        if (down) return timestamp < _released + Nanoseconds;

        _released = timestamp;
        return false;
    }
}
