/*
 * Loads the content through ContentCheck, for the named scenes or, with none named, an empty list,
 * and prints what it finds to standard output. The exit code is 0 without faults and 1 with any,
 * so scripts can rely on it.
 */
namespace Tidewatch.Tools.Commands;

using System.CommandLine;
using Quorvel.Platform.Content;
using Shell;

internal static class CheckCommand
{
    public static Command Create()
    {
        var scenes = new Argument<string[]>("scene") { Description = "Checks only these scenes and what they use." };
        var command = new Command("check", "Loads all content and prints its faults.") { scenes };
        command.SetAction(arguments =>
        {
            var faults = ContentCheck.Run(Product.OpenContent(arguments.ContentFolder()), arguments.GetValue(scenes) ?? []);
            foreach (var fault in faults) Console.WriteLine(fault);
            if (faults.Count == 0) Console.WriteLine("The content is sound.");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
