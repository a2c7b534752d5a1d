/*
 * Shows a won quest's text and its reward. Render fills in what belongs to the quest, and OnRender
 * then decides by the completion state whether the reward is seen or a notice why nothing is paid.
 */
namespace Ferrow.SideQuests;

using System.Globalization;
using Ferrow.SideQuests.Utility;
using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;

public sealed class SideQuestWinWindow : SideQuestContinueWindow, ISideQuestRenderable
{
    [Designer(Required = true)] private Label _winText = null!;
    [Designer(Required = true)] private Label _rewardCountText = null!;
    [Designer(Required = true)] private Label _rewardGrantedText = null!;
    [Designer(Required = true)] private Image _rewardIcon = null!;
    /// <summary>
    /// Looked up in OnCreate on the icon's parent, and null if that has no Image.
    /// </summary>
    private Image? _rewardContainer;

    public SideQuestData? Data { get; private set; }

    public void Render(SideQuestData data)
    {
        (Data, Portrait) = (data, data.GiverIcon);
        _winText.Text = Texts.Get(Constants.Locales.WIN_BASE_DESCRIPTION_KEY + data.WinTextKey);
        _rewardCountText.Text = data.RewardData.Count.ToString(CultureInfo.InvariantCulture);
        _rewardIcon.Sprite = data.RewardData.Icon;
    }

    public void OnRender(bool isCompleted, RewardData reward)
    {
        // The same condition under which SideQuestRewardService.Resolve pays nothing. It is only
        // logged, and the rendering goes on.
        if (isCompleted && !reward.UnlimitedClaim) Log.Info("Quest not unlimited completed");

        var isDue = reward.IsDue(isCompleted);
        _rewardCountText.SceneObject.SetActive(isDue);
        _rewardIcon.SceneObject.SetActive(isDue);
        // Switches off the image alone, not its scene object, so other things under that object
        // are left as they are.
        _rewardContainer?.Enabled = isDue;
        ExplainReward(_rewardGrantedText, reward, isDue);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _rewardContainer = _rewardIcon.SceneObject.Parent?.Get<Image>();
    }
}
