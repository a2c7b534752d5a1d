namespace Tidewatch.Tools.Headless;

using Profile;
using Quorvel.Common.Localization;
using Quorvel.Common.Profiles;
using Quorvel.Common.SceneManagement;
using Quorvel.Platform.Content;
using Quorvel.Platform.Storage;
using Shell.Privacy;

/// <summary>
/// The folders of <c>tests/saved-games</c> that hold a player: new, 12 levels in, all 60 won, and of an older format.
/// </summary>
public enum SavedGame { New, Midway, Finished, Older }

/// <summary>Brings a run to where the splashes and the screen check would have, without their wait and their resizing.</summary>
public static class GameStart
{
    public const string PlayerName = "Alex";

    /// <summary>Opens a scene for a player who has a name, no progress and the tutorial off.</summary>
    /// <param name="game">A run that has opened no scene yet.</param>
    /// <param name="scene">The scene to open.</param>
    /// <param name="savedGame">Plays as that saved game's player instead.</param>
    /// <param name="prepare">Changes the profile before the scene sees it.</param>
    /// <param name="playerName">The new player's name; empty for one who has yet to give it and their age.</param>
    public static T StartIn<T>(
        this T game, string scene, SavedGame? savedGame = null, Action<TidewatchPlayerProfile>? prepare = null,
        string playerName = PlayerName) where T : HeadlessGame => game.SetUp(started =>
    {
        if (savedGame is not null) Install(savedGame.Value);
        Prepare(prepare, playerName);
        started.Open(scene);
    });

    /// <summary>Opens the profile and adds what stays for the whole run.</summary>
    public static void Prepare(Action<TidewatchPlayerProfile>? prepare = null, string playerName = PlayerName)
    {
        Assets.Load<Template>("shell/storage-notice").Instantiate();
        if (TidewatchPlayerProfile.Active.PlayerName == "") ProfileManager.Instance!.RenameActiveProfile(playerName);
        if (playerName != "") Preferences.SetInt(PrivacyPolicyManager.PrivacyAcceptedKey, 1);
        prepare?.Invoke(TidewatchPlayerProfile.Active);

        // Asking for them makes them.
        _ = (LocalizationManager.Instance, SceneSwitcher.Instance);
        Assets.Load<Template>("shell/residents").Instantiate();
    }

    public static void Install(SavedGame savedGame) => Install(savedGame.ToString().ToLowerInvariant());

    /// <summary>Copies a folder of <c>tests/saved-games</c> into the running game's profile folder.</summary>
    public static void Install(string folder)
    {
        Directory.CreateDirectory(TidewatchPlayerProfile.Folder);
        foreach (var file in Directory.GetFiles(Path.Combine(Repository.SavedGames, folder), "*profile*"))
            File.WriteAllBytes(Path.Combine(TidewatchPlayerProfile.Folder, Path.GetFileName(file)), File.ReadAllBytes(file));
    }

    /// <summary>Ends the run if setting it up fails, so that one failure does not fail every later run.</summary>
    public static T SetUp<T>(this T game, Action<T> setUp) where T : HeadlessGame
    {
        try
        {
            setUp(game);
            return game;
        }
        catch
        {
            game.Run.Dispose();
            throw;
        }
    }
}
