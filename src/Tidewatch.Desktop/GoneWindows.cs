namespace Tidewatch.Desktop;

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using unsafe ErrorHandler = delegate* unmanaged[Cdecl]<nint, nint, int>;

/// <summary>
/// Closing a window under X11 races the window manager. SDL hides the window before it destroys it, and while the window
/// goes it asks where the manager's frame around it stands. By then the manager may have destroyed that frame, and Xlib
/// answers a question about a window that is gone by ending the program. While the window is torn down, that error passes.
/// </summary>
internal static unsafe class GoneWindows
{
    private const byte BadWindow = 3;

    private static ErrorHandler s_passOn;

    public static void Forgive(Action tearDown)
    {
        if (SetErrorHandler() is not { } setHandler)
        {
            tearDown();
            return;
        }

        var setErrorHandler = (delegate* unmanaged[Cdecl]<ErrorHandler, ErrorHandler>)setHandler;
        s_passOn = setErrorHandler(&Handle);
        try
        {
            tearDown();
        }
        finally
        {
            setErrorHandler(s_passOn);
        }
    }

    private static nint? SetErrorHandler() =>
        SDL_GetCurrentVideoDriver() == "x11" && NativeLibrary.TryLoad("libX11.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var address)
            ? address
            : null;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Handle(nint display, nint error) =>
        ((XErrorEvent*)error)->ErrorCode == BadWindow || s_passOn is null ? 0 : s_passOn(display, error);

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
