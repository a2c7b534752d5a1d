namespace Tidewatch.Tools.Commands;

using System.CommandLine;
using Shell;
using Tidewatch.Art.Pictures.Interface;
using Tidewatch.Art.Pictures.Studio;

internal static class ArtCommand
{
    public static Command Create()
    {
        var prefixes =
            new Argument<string[]>("prefix") { Description = "Redraws only the pictures whose names start like this." };
        var command = new Command("art", "Redraws the game's pictures.") { prefixes };
        command.SetAction(arguments => Failure.Guard(() =>
        {
            var (content, wanted) = (arguments.ContentFolder(), arguments.GetValue(prefixes) ?? []);

            // The levels come last, as they show the other pictures.
            var count = Press.Print(content, wanted).Count + PrintProgramIcons(wanted).Count
                + GuidePictures.Print(Product.OpenContent(content), wanted);
            Console.WriteLine($"{count} pictures drawn");
            return count > 0;
        }));
        return command;
    }

    /// <summary>The icons of the program's file, drawn with the window's icon, for the desktop project to build in.</summary>
    private static IReadOnlyList<string> PrintProgramIcons(string[] wanted)
    {
        var icon = Logo.WindowIcon;
        return wanted.Length == 0 || wanted.Any(prefix => icon.Name.StartsWith(prefix, StringComparison.Ordinal))
            ? ProgramIcons.Print(icon, Path.Combine(Repository.Root, "src", "Tidewatch.Desktop"), "Tidewatch")
            : [];
    }
}
