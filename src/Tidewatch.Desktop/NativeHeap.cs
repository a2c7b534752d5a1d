namespace Tidewatch.Desktop;

using System.Runtime.InteropServices;

internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1, MapThresholdOption = -3, MostHeapsOption = -8;
    private const int LargeBlockBytes = 256 << 10;
    private const int MostHeaps = 2;

    /// <summary>More than a frame's drawing borrows, or the heap would grow and shrink in every frame.</summary>
    private const int SpareBytes = 4 << 20;

    /// <summary>
    /// Once it has freed a large block, the GNU C library keeps all such blocks in its heaps, one for each thread, and the
    /// images of past levels add up there. With a fixed threshold they go back to the system, and with few heaps the
    /// small ones are used again.
    /// </summary>
    public static void Tune()
    {
        if (Export("mallopt") is not { } address) return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThresholdOption, LargeBlockBytes);
        setOption(MostHeapsOption, MostHeaps);
        setOption(TrimThresholdOption, SpareBytes);
    }

    /// <summary>Gives the free pages in the middle of the heaps back to the system.</summary>
    public static void Trim()
    {
        if (Export("malloc_trim") is { } address) ((delegate* unmanaged<nuint, int>)address)(SpareBytes);
    }

    private static nint? Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address)
            ? address
            : null;
}
