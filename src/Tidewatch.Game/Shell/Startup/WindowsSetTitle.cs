namespace Shell.Startup;

public static class WindowsSetTitle
{
    /// <summary>Does nothing: the host names the window, and the name is the same in every language.</summary>
    public static void SetWindowTitle(string title) { }
}
