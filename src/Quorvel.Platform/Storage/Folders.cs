namespace Quorvel.Platform.Storage;

using Quorvel.Platform.Hosting;

public static class Folders
{
    /// <summary>Where the game keeps what belongs to this user. It may not exist yet.</summary>
    public static string UserData => GameRun.Current.Host.Machine.UserDataFolder;

    public static string Documents => GameRun.Current.Host.Machine.DocumentsFolder;

    /// <summary>All the content of the installed game.</summary>
    public static string Content => GameRun.Current.Library.Root;

    /// <summary>The read-only files that ship with the game.</summary>
    public static string Data => Path.Combine(Content, "data");
}
