/*
 * Plays the game headless with random input until the given minutes of game clock are used up, one
 * sitting after another. Run may first install a saved game, then alternates Sit, which plays from
 * the splash to a quit or the time limit, with ReadSaves, which loads each profile in a fresh
 * game. One host is handed to all these games, so it is what links a sitting to the check after
 * it. A dead end or an unreadable save leaves Run as a GameFailedException; otherwise the counters
 * become its summary.
 */
namespace Tidewatch.Tools.Monkey;

using Level;
using Profile;
using Quorvel.Common.Profiles;
using Quorvel.Common.SceneManagement;
using Quorvel.Platform.Content;
using Quorvel.Platform.Routines;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Tidewatch.Tools.Headless;
using Tidewatch.Tools.Players;

/// <summary>
/// Random input over the whole game, from the first splash on and through every quit. It fails on an exception, on a state
/// with no way on, and on a save that cannot be read.
/// </summary>
public sealed class MonkeyRun(ContentLibrary library, int seed)
{
    private const float DeadEndSeconds = 45;
    /// <summary>
    /// An exclusive bound for Random.Next, so a pause lasts 0 to 39 frames.
    /// </summary>
    private const int LongestPauseInFrames = 40;

    /// <summary>After each action in a level. The careful player then takes over for a while, so that levels get won.</summary>
    private const double ChanceOfHelp = 0.015;
    private const float LongestHelp = 240;

    private static readonly SavedGame?[] Beginnings = [null, SavedGame.Finished, SavedGame.Midway];

    private readonly Random _random = new(seed);
    private readonly SortedSet<int> _levels = [];
    /// <summary>
    /// Stays fixed during a sitting, which IsOver relies on, and drops by the sitting's length at
    /// its end.
    /// </summary>
    private float _secondsLeft;
    private int _actions;
    private int _starts;
    private int _wins;

    public string Run(float minutes)
    {
        using var host = new HeadlessHost();
        host.Machine = host.Machine with { Seed = seed };
        // The cast keeps the index from going negative: seed 4 gives 4 % 3 = 1, the finished game,
        // and seed -1 becomes 4294967295, which gives 0, no saves.
        var beginning = Beginnings[(uint)seed % Beginnings.Length];
        if (beginning is { } saved)
        {
            using var installer = new HeadlessGame(library, host);
            GameStart.Install(saved);
        }

        for (_secondsLeft = minutes * 60; _secondsLeft > 0; _starts++)
        {
            Sit(host);
            ReadSaves(host);
        }

        var saves = beginning?.ToString().ToLowerInvariant() ?? "no";
        return $"{minutes} minutes from {saves} saves, {_actions} actions, {_wins} wins, {_starts} starts, "
            + $"in levels [{string.Join(' ', _levels)}]";
    }

    /// <summary>
    /// In a level that takes no orders, a control counts only if Prompts holds it; another usable
    /// button on the screen does not. Outside a level, any usable control with a click point will
    /// do.
    /// </summary>
    private static bool HasWayOn()
    {
        var isLevel = TidewatchLevel.Instance is not null;
        if (isLevel && AutoPlayer.TakesOrders) return true;

        return Scene.FindAll<UiControl>().Exists(control =>
            control.IsUsable && (!isLevel || Prompts.Holds(control)) && UiProbe.ClickPoint(control.SceneObject) is not null);
    }

    /// <summary>From the splash until the game quits or the time is up.</summary>
    private void Sit(HeadlessHost host)
    {
        using var game = new HeadlessGame(library, host);
        var antics = new Antics(game, _random);
        game.Open("Splash");
        try
        {
            for (var wayOnAt = 0f; !IsOver(); _actions++)
            {
                if (TidewatchLevel.Instance is { Started: true }) _levels.Add(TidewatchLevel.NumberOf(Scene.ActiveName));
                antics.DoOne();
                for (var frames = _random.Next(LongestPauseInFrames); frames > 0 && !IsOver(); frames--) game.Step();
                if (TidewatchLevel.Instance is { Complete: false } && !SceneSwitcher.IsSwitching
                    && _random.NextDouble() < ChanceOfHelp)
                {
                    var end = Clock.RealTime + LongestHelp;
                    if (new LevelPlay(game, seed).Run(until: () => IsOver() || SceneSwitcher.IsSwitching || Clock.RealTime > end))
                        _wins++;
                    // Help can last 240 seconds without a look for a way on, far over the 45
                    // allowed, so the wait starts afresh here.
                    wayOnAt = Clock.RealTime;
                }

                if (HasWayOn()) wayOnAt = Clock.RealTime;
                else if (Clock.RealTime - wayOnAt > DeadEndSeconds) throw new GameFailedException("There is no way on.");
            }
        }
        catch (GameFailedException e)
        {
            throw new GameFailedException($"in {Scene.ActiveName}, after {_actions} actions: {e.Message}");
        }

        _secondsLeft -= Clock.RealTime;

        bool IsOver() => game.Run.ExitCode is not null || Clock.RealTime >= _secondsLeft;
    }

    private void ReadSaves(HeadlessHost host)
    {
        using var game = new HeadlessGame(library, host);
        TidewatchPlayerProfile.Initialize();
        var profiles = ProfileManager.Instance!;
        // False sorts before true, so the active profile is loaded last and ends up active again:
        // with A active among A, B and C, the order is B, C, A.
        foreach (var name in profiles.GetProfileNames().OrderBy(name => name == profiles.ActiveProfileName).ToList())
        {
            if (!profiles.SetActiveProfile<TidewatchPlayerProfile>(name))
                throw new GameFailedException($"'{name}' cannot be loaded.");
        }

        // The game gets over a damaged save by itself, so only the log tells.
        if (host.Logged.Find(entry => entry.Message.Contains(" is damaged", StringComparison.Ordinal)).Message is { } damage)
            throw new GameFailedException(damage);
        // Keeps the next check from judging these entries again.
        host.Logged.Clear();
    }
}
