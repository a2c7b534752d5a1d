namespace Tidewatch.Tools.Journey;

using Level;
using Profile;
using Quorvel.Platform.Content;
using Quorvel.Platform.Routines;
using Quorvel.Platform.Scenes;
using Shop;
using Tidewatch.Tools.Headless;
using Tidewatch.Tools.Players;
using Windows;

/// <summary>
/// A new player's way through the whole game, a chapter at a sitting. Nothing is set up and nothing is skipped: all that passes
/// from one sitting to the next is what the game has saved.
/// </summary>
internal sealed class JourneyRun(ContentLibrary library, int seed, Action<string> report)
{
    public const int Chapters = 6;
    public const int ChapterLength = 10;

    private const string PlayerName = "Robin";
    private const int MostTries = 4;

    private int _replays;
    private int _quests;
    private int _pages;
    private float _seconds;

    /// <summary>Says whether the saved game ends up holding all that there is to win.</summary>
    public bool Run()
    {
        using var host = new HeadlessHost();
        host.Machine = host.Machine with { Seed = seed };
        for (var chapter = 0; chapter < Chapters; chapter++) Sit(host, chapter);
        report($"{_seconds / 60:0} minutes, {_replays} replays, {_quests} side quests, {_pages} pages of comics");

        using var reader = new HeadlessGame(library, host);
        var record = new FinalRecord(TidewatchPlayerProfile.Active);
        report($"{record}");
        foreach (var lack in record.Lacks) report($"  missing: {lack}");
        return record.Lacks.Count == 0;
    }

    private void Sit(HeadlessHost host, int chapter)
    {
        using var game = new HeadlessGame(library, host);
        var traveller = new Traveller(game);
        try
        {
            traveller.StartGame();
            if (chapter == 0) traveller.SignUp(PlayerName);
            traveller.LeaveBy("Play");
            foreach (var number in Enumerable.Range(chapter * ChapterLength + 1, ChapterLength))
            {
                traveller.Enter($"Level {number}");
                Master(game, traveller);
                traveller.LeaveBy("Continue");
                if (MetaShop.IsUnlocked) traveller.VisitShop();
            }

            traveller.QuitGame();
        }
        catch (Exception e) when (e is GameFailedException or TimeoutException)
        {
            throw new GameFailedException($"in {Scene.ActiveName}: {e.Message}");
        }

        (_seconds, _pages) = (_seconds + Clock.RealTime, _pages + traveller.PagesRead);
        host.Logged.Clear();
    }

    /// <summary>Plays the open level until it has given its three stars and its side quests. Ends at the win window.</summary>
    private void Master(HeadlessGame game, Traveller traveller)
    {
        for (var tries = 1; ; tries++, _replays++)
        {
            var quests = new Quests();
            var play = new LevelPlay(game, seed + tries, takesQuests: quests.Won < quests.All.Count);
            if (!play.Run()) throw new GameFailedException(string.Join("\n  ", Diagnosis.Lines().Prepend("The level is stuck.")));

            game.AdvanceUntil(() => Window.CurrentWindow is WinMenu);
            var stars = TidewatchPlayerProfile.GetCurrentLevelResult().StarsCount;
            report($"{Scene.ActiveName}: {play.Seconds:0} s, {stars} of 3 stars"
                + (quests.All.Count > 0 ? $", {quests.Won} of {quests.All.Count} side quests" : ""));
            if ((stars == 3 && quests.Won == quests.All.Count) || tries == MostTries)
            {
                _quests += quests.Won;
                return;
            }

            traveller.LeaveBy("Again");
        }
    }
}
