namespace Shell.Startup;

using Profile;
using Quorvel.Common.Profiles;
using Quorvel.Platform.Storage;

/// <summary>Lets only the run that holds the profile folder's lock go on. Any other changes no file.</summary>
internal static class InstanceLock
{
    /// <summary>When it answers false, the run is ending and the caller must start nothing.</summary>
    public static bool Take()
    {
        TidewatchPlayerProfile.Initialize();
        var access = ProfileManager.Instance?.Access;
        if (access == FolderAccess.Held)
        {
            // Only the run that holds the lock writes the user's folder, so any draft there is one that a run left.
            AtomicFile.RemoveDrafts(Folders.UserData);
            return true;
        }

        Application.MarkFailed();
        Preferences.KeepInMemory();
        var isTaken = access == FolderAccess.HeldByAnotherRun;
        Log.Error(isTaken
            ? $"{Application.Name} is already running."
            : $"{Application.Name} cannot start, because it cannot write to {ProfileManager.ProfilesPath}");

        // A second copy only has to give way to the first, but a folder needs the player to do something about it.
        if (!isTaken && StorageNotice.Registered is { } notice) notice.ShowAndQuit();
        else Application.Quit();
        return false;
    }
}
