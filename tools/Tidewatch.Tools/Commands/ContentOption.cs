/*
 * Defines one shared, recursive option, which subcommands therefore accept too, and turns its
 * value or the repository's default into a full path.
 */
namespace Tidewatch.Tools.Commands;

using System.CommandLine;

/// <summary>The <c>--content</c> option that every command takes.</summary>
internal static class ContentOption
{
    public static Option<string> Instance { get; } = new("--content")
    {
        Description = "The content folder.",
        Recursive = true,
        DefaultValueFactory = _ => Repository.Content,
    };

    public static string ContentFolder(this ParseResult arguments) => Path.GetFullPath(arguments.GetRequiredValue(Instance));
}
