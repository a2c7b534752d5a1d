/*
 * Runs a JourneyRun with the given seed, or 0 without one, and hands it the console to write to;
 * its result becomes the exit code through Failure.Guard.
 */
namespace Tidewatch.Tools.Commands;

using System.CommandLine;
using Shell;
using Tidewatch.Tools.Journey;

internal static class JourneyCommand
{
    private static readonly Option<int> Seed = new("--seed") { Description = "Varies the chances and the player's pace." };

    public static Command Create()
    {
        var command = new Command("journey", "Has a new player click through the whole game.") { Seed };
        command.SetAction(arguments => Failure.Guard(() =>
            new JourneyRun(Product.OpenContent(arguments.ContentFolder()), arguments.GetValue(Seed), Console.WriteLine).Run()));
        return command;
    }
}
