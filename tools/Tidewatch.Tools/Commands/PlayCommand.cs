/*
 * Has an auto-player play levels without a window and turns the results into an exit code. Run
 * picks the path: a single level is played here, seed after seed, by PlaySeeds and Play, while
 * several are spread over child processes that repeat this command with one level each. Play
 * prints a verdict and decides whether it is a pass; PlaySeeds needs all seeds to pass and, with
 * --tune, then writes star times. With --shot, a picture takes the verdict's place.
 */
namespace Tidewatch.Tools.Commands;

using System.CommandLine;
using Level;
using Level.Ground.Geometry;
using Quorvel.Platform.Content;
using Shell;
using Tidewatch.Tools.Headless;
using Tidewatch.Tools.Players;

internal static class PlayCommand
{
    private const int TuningSeeds = 4;

    private static readonly Argument<string> Levels = new("levels") { Description = "A number, a range such as 3-7, or all." };

    private static readonly Option<int> Seed = new("--seed") { Description = "The seed, or the first of several." };

    private static readonly Option<int?> Seeds = new("--seeds") { Description = "Plays each level with so many seeds." };

    private static readonly Option<bool> Careless = new("--careless") { Description = "Plays at random, and needs no stars." };

    private static readonly Option<bool> WithTutorial = new("--tutorial") { Description = "Plays with the tutorial on." };

    private static readonly Option<bool> Quests = new("--quests") { Description = "Takes every side quest, and must win it." };

    private static readonly Option<bool> Trace = new("--trace") { Description = "Lists the orders and the longest lull." };

    private static readonly Option<bool> Tune = new("--tune") { Description = "Writes the star times that fit the play." };

    private static readonly Option<FileInfo> Shot = new("--shot") { Description = "Takes a picture and stops." };

    private static readonly Option<float> At = new("--at") { Description = "The second of play that the picture shows." };

    public static Command Create()
    {
        var command = new Command("play", "Has an auto-player play levels.")
        {
            Levels, Seed, Seeds, Careless, WithTutorial, Quests, Trace, Tune, Shot, At,
        };
        command.SetAction(arguments => Failure.Guard(() => Run(arguments) == 0));
        return command;
    }

    private static int Run(ParseResult arguments)
    {
        var library = Product.OpenContent(arguments.ContentFolder());
        var levels = LevelRange.Select(library, arguments.GetRequiredValue(Levels));
        if (arguments.GetValue(Tune) && (arguments.GetValue(Careless) || arguments.GetValue(Shot) is not null))
            return Failure.Report("Only a whole, careful play can tune a level.");
        // This inner guard reports a failure with the level's number and returns 1, so the outer
        // guard in Create has no exception left to print.
        if (levels is [var only]) return Failure.Guard(() => PlaySeeds(library, only, arguments), $"Level {only}: ");

        return arguments.GetValue(Shot) is null ? Spread(levels, arguments) : Failure.Report("A picture is of one level.");
    }

    /// <summary>A process holds one run at a time, so each level gets a process of its own.</summary>
    private static int Spread(List<int> levels, ParseResult arguments)
    {
        // Each child gets the same command line with only the range replaced: "play 1-2 --seed 5"
        // becomes "play 1 --seed 5" and "play 2 --seed 5". The token is compared by reference,
        // because another one may have the same text. With one level left, a child does not spread
        // again.
        var range = arguments.GetResult(Levels)!.Tokens[0];
        return Subprocesses.Run(levels.Select(level =>
            arguments.Tokens.Select(token => ReferenceEquals(token, range) ? $"{level}" : token.Value)));
    }

    private static bool PlaySeeds(ContentLibrary library, int level, ParseResult arguments)
    {
        var tunes = arguments.GetValue(Tune);
        // --tune alone plays 4 seeds, so --seed 5 --tune plays 5 to 8. An explicit --seeds takes
        // precedence, and 0 or less counts as 1.
        var count = Math.Max(1, arguments.GetValue(Seeds) ?? (tunes ? TuningSeeds : 1));
        var seeds = Enumerable.Range(arguments.GetValue(Seed), count);
        // ToList plays all the seeds before any result is checked, so a failed one does not hide
        // the verdicts after it.
        var results = seeds.Select(seed => Play(library, level, seed, arguments)).ToList();
        if (!results.TrueForAll(result => result.HasPassed)) return false;

        // Reached only when all seeds have passed, so a stuck play's time never sets the star
        // times.
        var slowest = results.Max(result => result.Seconds);
        if (tunes) Console.WriteLine($"Level {level}: star times {StarTimes.Write(library, level, slowest)}");
        return true;
    }

    private static (bool HasPassed, float Seconds) Play(ContentLibrary library, int level, int seed, ParseResult arguments)
    {
        using var host = new HeadlessHost();
        host.Machine = host.Machine with { Seed = seed };
        using var game = new HeadlessGame(library, host).StartIn(
            $"Level {level}",
                prepare: profile => profile.SavePersistentResourceCount("tutorial", arguments.GetValue(WithTutorial) ? 1 : 0));
        var play = new LevelPlay(game, seed, arguments.GetValue(Careless), arguments.GetValue(Quests));
        var trace = arguments.GetValue(Trace) ? new PlayTrace(play) : null;
        if (arguments.GetValue(Shot) is { } file)
        {
            // Without --at the limit is 0, so the play stops once its clock has moved. A picture
            // counts as a pass, whether or not the level would be won.
            play.Run(until: () => play.Seconds > arguments.GetValue(At));
            game.SavePicture(file);
            return (true, play.Seconds);
        }

        var isWon = play.Run();
        var stars = LevelTimer.Instance!.StarsCount;
        var quests = play.Player.Quests;
        // Without --quests both counts are 0, so the comparison in the result holds and the stars
        // decide.
        var (questsWon, questCount) = arguments.GetValue(Quests) ? (quests.Won, quests.All.Count) : (0, 0);
        trace?.Finish();
        var verdict = isWon ? $"won, {stars} {(stars == 1 ? "star" : "stars")}" : "stuck";
        Console.WriteLine($"Level {level}: {verdict}, {play.Seconds:0} s, {play.Player.Hand.Taps} taps"
            + (questCount > 0 ? $", {questsWon} of {questCount} side quests" : ""));
        if (!isWon)
            foreach (var line in Diagnosis.Lines().Prepend($"seed: {seed}")) Console.WriteLine($"  {line}");
        // A win with two stars passes with --careless or --tune, or when side quests were taken
        // and all of them won; otherwise it fails. With --quests in a level that has none, three
        // stars are still needed.
        var needsStars = !arguments.GetValue(Careless) && !arguments.GetValue(Tune) && questCount == 0;
        return (isWon && questsWon == questCount && (stars == 3 || !needsStars), play.Seconds);
    }
}
