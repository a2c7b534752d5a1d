namespace Tidewatch.Desktop;

/// <summary>
/// Under a click-to-focus X11 window manager a click that takes no time, such as a tap on a touchpad, may arrive twice, and the
/// second would take back the order that the first gave. Its press is dropped; its release then changes nothing.
/// </summary>
internal sealed class ClickEcho
{
    // In nanoseconds. Events are timed as they are read, so on a busy machine the echo can seem a frame or two late.
    private const ulong Instant = 10_000_000;
    private const ulong Late = 80_000_000;

    private ulong _pressed;
    private ulong? _echoesUntil;
    private Vector2 _place;

    public bool IsEcho(bool down, Vector2 place, ulong timestamp)
    {
        if (!down)
        {
            (_place, _echoesUntil) = (place, timestamp + (timestamp - _pressed < Instant ? Late : Instant));
            return false;
        }

        if (place == _place && timestamp < _echoesUntil) return true;

        _pressed = timestamp;
        return false;
    }
}
