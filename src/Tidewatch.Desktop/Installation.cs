namespace Tidewatch.Desktop;

/// <summary>Where the installed game keeps what it ships with.</summary>
public static class Installation
{
    /// <summary>
    /// The content beside the program, or, when the program is the one in a macOS application's <c>Contents/MacOS</c>, in
    /// that application's <c>Contents/Resources</c>.
    /// </summary>
    public static string ContentFolder(string programFolder)
    {
        var folder = new DirectoryInfo(programFolder);
        var inBundle = folder is { Name: "MacOS", Parent: { Name: "Contents", Parent: { } app } }
            && app.Name.EndsWith(".app", StringComparison.OrdinalIgnoreCase);
        return inBundle ? Path.Combine(folder.Parent!.FullName, "Resources", "content") : Path.Combine(folder.FullName, "content");
    }
}
