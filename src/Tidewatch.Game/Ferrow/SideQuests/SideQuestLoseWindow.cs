/*
 * Shows the text for a lost quest by joining its key ending to the base key, and closes itself
 * before the inherited Continue goes on.
 */
namespace Ferrow.SideQuests;

using Ferrow.SideQuests.Utility;
using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;

/// <summary>Says that a quest's time is up.</summary>
public sealed class SideQuestLoseWindow : SideQuestContinueWindow
{
    [Designer(Required = true)] private Label _loseText = null!;

    public void Render(string loseTextKey) =>
        _loseText.Text = Texts.Get(Constants.Locales.LOSE_BASE_DESCRIPTION_KEY + loseTextKey);

    public override void Continue()
    {
        Close();
        base.Continue();
    }
}
