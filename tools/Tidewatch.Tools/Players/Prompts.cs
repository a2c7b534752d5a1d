using Level;
using Level.Dialogs;
using Level.Tutorial;
using Quorvel.Platform;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui;
using Windows;

namespace Tidewatch.Tools.Players;

/// <summary>The windows of a level that wait for a click.</summary>
internal static class Prompts
{
    /// <summary>Clicks on through the window that is in front, and says whether there was one.</summary>
    public static bool Answer(Hand hand, bool takesQuests)
    {
        _ = takesQuests;
        if (UiProbe.At(Screen.Size / 2) is null && TidewatchLevel.Current is { Started: true, IgnoreMouse: false, Paused: false })
            return false;

        return Controls().Any(hand.Press);
    }

    public static IEnumerable<Button> Controls() => Scene.FindAll<Button>().Where(IsPrompt);

    private static bool IsPrompt(Button button) => button.SceneObject.GetInParents<Window>() is not null
        || button.SceneObject.GetInParents<DialogsUI>() is not null || button.SceneObject.GetInParents<TutorialUI>() is not null;
}
