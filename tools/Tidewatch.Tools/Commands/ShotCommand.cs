/*
 * Takes a picture of one scene without opening a window. Create binds the options to Shoot, which
 * gives the host its screen and language before a game is built on it, then opens the scene,
 * passes its opening, lets time run and saves a single frame. ParseSize turns the text of --size
 * into a vector or a parse error.
 */
namespace Tidewatch.Tools.Commands;

using System.CommandLine;
using System.CommandLine.Parsing;
using Level;
using Map;
using Quorvel.Game.NavGraph;
using Quorvel.Platform;
using Quorvel.Platform.Scenes;
using Shell;
using Tidewatch.Tools.Headless;

internal static class ShotCommand
{
    private static readonly Argument<string> SceneName = new("scene") { Description = "The scene's or level's name." };

    private static readonly Option<FileInfo> Out = new("--out") { Description = "The PNG file to write.", Required = true };

    private static readonly Option<Vector2> Size = new("--size")
    {
        Description = "The screen's size, as WxH.",
        CustomParser = ParseSize,
        DefaultValueFactory = _ => new Vector2(1920, 1080),
    };

    private static readonly Option<SystemLanguage> Language = new("--language")
    {
        Description = "The device's language.",
        HelpName = "English",
        DefaultValueFactory = _ => SystemLanguage.English,
    };

    private static readonly Option<SavedGame?> Saved = new("--saved-game") { Description = "Whose progress to show." };

    private static readonly Option<float> After = new("--after")
    {
        Description = "How many seconds the scene runs first.",
        DefaultValueFactory = _ => 1,
    };

    private static readonly Option<bool> Roads = new("--roads") { Description = "Draws a level's road graph over it." };

    private static readonly Option<bool> Briefing = new("--briefing")
    {
        Description = "Shows a scene as it opens: a level's briefing, a map's comic.",
    };

    public static Command Create()
    {
        var command = new Command("shot", "Takes a picture of a scene.")
        {
            SceneName, Out, Size, Language, Saved, After, Roads, Briefing,
        };
        command.SetAction(arguments => Failure.Guard(() =>
        {
            Shoot(arguments);
            return true;
        }));
        return command;
    }

    private static void Shoot(ParseResult arguments)
    {
        using var host = new HeadlessHost();
        host.ScreenSize = host.DisplaySize = arguments.GetValue(Size);
        host.Machine = host.Machine with { Language = arguments.GetValue(Language) };
        // Declared after the host, so it is disposed first: the host's disposal deletes the user
        // folder that the game's profile is kept in.
        using var game = new HeadlessGame(Product.OpenContent(arguments.ContentFolder()), host);
        game.StartIn(arguments.GetRequiredValue(SceneName), arguments.GetValue(Saved));
        // The opening is passed first, so the seconds of --after count from the start of play.
        // With --briefing they run while the opening is still up.
        if (!arguments.GetValue(Briefing)) PassOpening(game);
        // The default of 1 second makes 60 steps of 1/60 s, none of them drawn; SavePicture then
        // steps and draws one more.
        game.Advance(arguments.GetValue(After));
        if (arguments.GetValue(Roads)) new SceneObject("Roads").Add<NavGraphGizmos>().SortingLayer = "Weather";
        game.SavePicture(arguments.GetRequiredValue(Out));
    }

    private static void PassOpening(HeadlessGame game)
    {
        // Comics are looked for anew on each turn, so the loop ends once the window is hidden or
        // gone, and a scene with neither level nor comic passes straight through.
        if (TidewatchLevel.Instance is not null) game.ClickThroughOpening();
        while (Scene.Find<ComicsWindow>() is { IsShown: true } comics) comics.NextComicsFrame();
    }

    private static Vector2 ParseSize(ArgumentResult argument)
    {
        // "1024x768" splits into exactly two sides. "1024" gives one and "1x2x3" three, so neither
        // matches the pattern and both end in the error.
        if (argument.Tokens[0].Value.Split('x') is [var across, var down]
            && IsSide(across, out var width) && IsSide(down, out var height))
            return new Vector2(width, height);

        argument.AddError("--size takes a width and a height of up to 8192, as in 1024x768.");
        return default;

        static bool IsSide(string text, out int pixels) => int.TryParse(text, out pixels) && pixels is > 0 and <= 8192;
    }
}
