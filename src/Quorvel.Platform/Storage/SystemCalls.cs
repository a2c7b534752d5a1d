namespace Quorvel.Platform.Storage;

using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

/// <summary>
/// The system's own calls where the standard library blocks or keeps quiet: opening a pipe waits for a writer, and a failed
/// flush to the disk may pass unreported. Every result is checked.
/// </summary>
internal static class SystemCalls
{
    /// <summary>
    /// Opens for reading without waiting, whatever kind of file lies at the path. Like the standard library's shared reading,
    /// it fails while another holds the file to itself.
    /// </summary>
    public static SafeFileHandle OpenWithoutWaiting(string path)
    {
        if (OperatingSystem.IsWindows()) return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        var file = Unix.Open(path, Unix.ReadWithoutWaiting);
        if (file < 0) throw Failure(path);

        var handle = new SafeFileHandle(file, ownsHandle: true);
        if (Unix.Share(handle)) return handle;

        var failure = Failure(path);
        handle.Dispose();
        throw failure;
    }

    /// <summary>Returns once the file's bytes are on the disk, not only in its cache.</summary>
    public static void FlushToDisk(SafeFileHandle file, string path)
    {
        var isFlushed = OperatingSystem.IsWindows() ? Windows.FlushFileBuffers(file) : Unix.Flush(file);
        if (!isFlushed) throw Failure(path);
    }

    /// <summary>Returns once the folder's latest renames are on the disk. Windows has no such call for a folder.</summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;

        var file = Unix.Open(folder, Unix.ReadWithoutWaiting);
        if (file < 0) throw Failure(folder);

        using var handle = new SafeFileHandle(file, ownsHandle: true);
        if (!Unix.Flush(handle)) throw Failure(folder);
    }

    private static IOException Failure(string path)
    {
        var error = Marshal.GetLastPInvokeError();
        var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            Unix.NoSuchFile when !OperatingSystem.IsWindows() => new FileNotFoundException(message, path),
            _ => new IOException(message),
        };
    }

    private static class Unix
    {
        public const int NoSuchFile = 2;

        private const int FullFlush = 51;
        private const int SharedWithoutWaiting = 1 | 4;

        /// <summary>Read-only, not waiting for a pipe's writer, and not inherited by a started program.</summary>
        public static int ReadWithoutWaiting { get; } = OperatingSystem.IsLinux() || OperatingSystem.IsAndroid()
            ? 0x800 | 0x80000
            : 0x4 | 0x1000000;

        /// <summary>On Apple's systems only the full flush passes the drive's own cache; some file systems refuse it.</summary>
        public static bool Flush(SafeFileHandle file) =>
            (OperatingSystem.IsMacOS() || OperatingSystem.IsIOS()) && Control(file, FullFlush) == 0 || FSync(file) == 0;

        public static int Open(string path, int flags) => Open(Encoding.UTF8.GetBytes(path + '\0'), flags);

        public static bool Share(SafeFileHandle file) => Lock(file, SharedWithoutWaiting) == 0;

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        private static extern int Open(byte[] path, int flags);

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        private static extern int FSync(SafeFileHandle file);

        [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
        private static extern int Lock(SafeFileHandle file, int operation);

        [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
        private static extern int Control(SafeFileHandle file, int command);
    }

    private static class Windows
    {
        [DllImport("kernel32", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        public static extern bool FlushFileBuffers(SafeFileHandle file);
    }
}
