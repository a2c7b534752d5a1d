/*
 * Parses the arguments against the subcommands registered here, invokes the match and returns its
 * result as the process exit code.
 */
using System.CommandLine;
using Tidewatch.Tools.Commands;

return new RootCommand("Tools for making and proving Tidewatch.")
{
    ContentOption.Instance,
    CheckCommand.Create(),
    ShotCommand.Create(),
    PlayCommand.Create(),
    JourneyCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    ArtCommand.Create(),
    PackageCheckCommand.Create(),
}.Parse(args).Invoke();
