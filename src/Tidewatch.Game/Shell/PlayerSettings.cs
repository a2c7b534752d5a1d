namespace Shell;

using GameCursor;
using Profile;
using Quorvel.Common.Audio;
using Shell.Startup;

public static class PlayerSettings
{
    /// <summary>Brings the volumes, the cursor and, if asked, the screen into line with the active profile.</summary>
    public static void Apply(bool resize)
    {
        var profile = TidewatchPlayerProfile.Active;
        AudioManager.Instance?.SetSoundVolume(profile.SoundVolume);
        AudioManager.Instance?.SetMusicVolume(profile.MusicVolume);
        CursorManager.Instance?.UpdateSystemCursor();
        if (resize) ScreensizeManager.Instance?.CheckScreenSize();
    }
}
