/*
 * Plays the game with random input, for one seed in this process or for several in a process each.
 * Several seeds return the exit code that Subprocesses gives, a single one that of Failure.Guard.
 */
namespace Tidewatch.Tools.Commands;

using System.CommandLine;
using Shell;
using Tidewatch.Tools.Monkey;

internal static class MonkeyCommand
{
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "The seed, or the first of several. In turn, seeds begin with no saves, a finished game and one midway.",
    };

    private static readonly Option<int> Seeds = new("--seeds") { Description = "How many seeds run, side by side." };

    private static readonly Option<float> Minutes = new("--minutes")
    {
        Description = "Game minutes for each seed.",
        DefaultValueFactory = _ => 10,
    };

    public static Command Create()
    {
        var command = new Command("monkey", "Tries to break the game with random input.") { Seed, Seeds, Minutes };
        command.SetAction(arguments =>
        {
            var (first, count, minutes) = (arguments.GetValue(Seed), arguments.GetValue(Seeds), arguments.GetValue(Minutes));
            var content = arguments.ContentFolder();
            if (count > 1)
            {
                // With --seed 4 --seeds 3 the children get seeds 4, 5 and 6. Their arguments leave
                // out --seeds, so their count is 0 and they take the path below instead of
                // starting processes of their own.
                return Subprocesses.Run(Enumerable.Range(first, count).Select(seed => (string[])
                    [command.Name, Seed.Name, $"{seed}", Minutes.Name, $"{minutes}", ContentOption.Instance.Name, content]));
            }

            // The prefix puts the seed into a failure's message as well, which tells the processes
            // apart.
            return Failure.Guard(() =>
            {
                Console.WriteLine($"Seed {first}: {new MonkeyRun(Product.OpenContent(content), first).Run(minutes)}");
                return true;
            }, $"Seed {first}: ");
        });
        return command;
    }
}
