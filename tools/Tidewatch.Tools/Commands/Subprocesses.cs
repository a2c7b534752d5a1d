/*
 * Runs this program several times in parallel, one process for each argument list, and folds the
 * exit codes into one: 0 if all succeed, 1 however many fail.
 */
namespace Tidewatch.Tools.Commands;

using System.Collections.Concurrent;
using System.Diagnostics;

internal static class Subprocesses
{
    /// <summary>Runs this program for each list of arguments, side by side. Prints in order; fails if any run does.</summary>
    public static int Run(IEnumerable<IEnumerable<string>> commandLines)
    {
        var failures = 0;
        // Argument lists are taken one at a time, so a slow run holds back no others queued behind
        // it.
        var runs = Partitioner.Create(commandLines, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(RunOne);
        foreach (var (output, exitCode) in runs)
        {
            Console.Write(output);
            if (exitCode != 0) failures++;
        }

        return Math.Min(failures, 1);
    }

    private static (string Output, int ExitCode) RunOne(IEnumerable<string> arguments)
    {
        var program = Environment.ProcessPath!;
        // Under the dotnet host the process path is dotnet itself, so the program's own assembly
        // must come first.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            arguments = arguments.Prepend(Environment.GetCommandLineArgs()[0]);
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Reading comes before waiting, since a child that fills the pipe would block and never
        // exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (output, process.ExitCode);
    }
}
