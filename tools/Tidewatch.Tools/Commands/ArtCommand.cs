using System.CommandLine;
using Tidewatch.Art.Pictures.Studio;

namespace Tidewatch.Tools.Commands;

internal static class ArtCommand
{
    public static Command Create()
    {
        var prefixes = new Argument<string[]>("prefix") { Description = "Redraws only the pictures whose names start like this." };
        var command = new Command("art", "Redraws the game's pictures.") { prefixes };
        command.SetAction(arguments =>
        {
            var files = Press.Print(arguments.ContentFolder(), arguments.GetValue(prefixes) ?? []);
            Console.WriteLine($"{files.Count} pictures drawn");
            return files.Count > 0 ? 0 : 1;
        });
        return command;
    }
}
