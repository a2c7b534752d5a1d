namespace Tidewatch.Tools.Players;

using Ferrow.SideQuests;
using Level.Dialogs;
using Level.Tutorial;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Windows;

/// <summary>The windows of a level that wait for a click.</summary>
internal static class Prompts
{
    /// <summary>Clicks on through the window that is in front, and says whether there was one. A quest is accepted.</summary>
    public static bool Answer(Hand hand)
    {
        if (Window.CurrentWindow is SideQuestWindow offer) return hand.Press(offer.ApplyButton);
        if (AutoPlayer.TakesOrders && Window.CurrentWindow is null) return false;

        return Scene.FindAll<Button>().Where(Holds).Any(hand.Press);
    }

    public static bool Holds(UiControl control) => control.SceneObject.GetInParents<Window>() is not null
        || control.SceneObject.GetInParents<DialogsUI>() is not null
        || control.SceneObject.GetInParents<TutorialUI>() is not null;
}
