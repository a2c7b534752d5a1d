/*
 * Runs PackageCheck on each folder given, printing faults to standard error and a line for a sound
 * folder to standard output. The exit code is 0 only if no folder has a fault.
 */
namespace Tidewatch.Tools.Commands;

using System.CommandLine;
using Tidewatch.Tools.Packaging;

internal static class PackageCheckCommand
{
    public static Command Create()
    {
        var folders = new Argument<string[]>("folder") { Description = "Folders that tools/package made.", Arity = ArgumentArity.OneOrMore };
        var command = new Command("package-check", "Checks what a package shows of the game on its system.") { folders };
        command.SetAction(arguments => Failure.Guard(() =>
        {
            var sound = true;
            foreach (var folder in arguments.GetValue(folders) ?? [])
            {
                var faults = PackageCheck.Faults(folder);
                foreach (var fault in faults) Console.Error.WriteLine($"{folder}: {fault}");
                if (faults.Count == 0) Console.WriteLine($"{folder}: sound");
                // One bad folder settles the result but does not end the loop, so a single run
                // reports on the others too.
                sound &= faults.Count == 0;
            }

            return sound;
        }));
        return command;
    }
}
