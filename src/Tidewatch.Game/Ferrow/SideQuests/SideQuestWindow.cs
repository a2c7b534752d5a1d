/*
 * Presents a quest before it is taken up: its goals, the talk between giver and unit, and the
 * reward. Render fills in the quest's content, and OnRender shows either the reward or the reason
 * there is none. The buttons and the back key only raise OnAccept or OnClose. Neither closes the
 * window, so a listener has to do that, which also lifts the level's pause.
 */
namespace Ferrow.SideQuests;

using Ferrow.SideQuests.Utility;
using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>Offers a quest.</summary>
public sealed class SideQuestWindow : SideQuestWindowBase, ISideQuestRenderable
{
    [Designer(Required = true)] private SceneObject _descriptionContent = null!;
    [Designer(Required = true)] private Template _descriptionText = null!;
    [Designer(Required = true)] private Label _rewardText = null!;
    [Designer(Required = true)] private Label _rewardGrantedText = null!;
    [Designer(Required = true)] private Image _rewardIcon = null!;
    [Designer(Required = true)] private Button _applyButton = null!;
    [Designer(Required = true)] private Button _cancelButton = null!;
    [Designer(Required = true)] private Image _unitDialogIcon = null!;
    [Designer(Required = true)] private Label _giverDialogText = null!;
    [Designer(Required = true)] private Label _unitDialogText = null!;
    [Designer] private Image? _rewardContainer;

    // What is said in a quest that has no lines of its own.
    [Designer, LocalizationKey] private string _firstBlockKey = "";
    [Designer, LocalizationKey] private string _secondBlockKey = "";

    public Callbacks OnAccept { get; } = new();

    public Callbacks OnClose { get; } = new();

    public Button ApplyButton => _applyButton;

    /// <summary>The plate behind the reward, which stays whether one is due or not.</summary>
    public Image? RewardContainer => _rewardContainer;

    public SideQuestData? Data { get; private set; }

    public void Render(SideQuestData data)
    {
        Data = data;
        // The window can be rendered again for another quest, so the old lines go first. The copy
        // made by ToList keeps the loop independent of the collection that Destroy changes.
        foreach (var line in _descriptionContent.Children.ToList()) line.Destroy();
        foreach (var goal in data.Tasks)
        {
            var line = _descriptionText.Instantiate(_descriptionContent);
            // Hidden parts of the template are searched too, and a template without a label or an
            // image simply goes without that part.
            line.GetInChildren<Label>(includeInactive: true)?.Text = Texts.Get(goal.GoalDescription);
            line.GetInChildren<Image>(includeInactive: true)?.Sprite = goal.Sprite;
        }

        (Portrait, _unitDialogIcon.Sprite) = (data.GiverIcon, data.UnitIcon);
        // The key is null, not empty, when the quest has no line of its own, which is what lets
        // the window's general line step in.
        _giverDialogText.Text = Texts.Get(data.GiverLineKey ?? _firstBlockKey);
        _unitDialogText.Text = Texts.Get(data.UnitLineKey ?? _secondBlockKey);
    }

    public void OnRender(bool isCompleted, RewardData reward)
    {
        var isDue = reward.IsDue(isCompleted);
        _rewardText.SceneObject.SetActive(isDue);
        // Text and icon are set even when hidden, so they match the present quest whenever they
        // are shown.
        _rewardText.Text = Texts.Format(Constants.Locales.REWARD_KEY, reward.Count);
        _rewardIcon.SceneObject.SetActive(isDue);
        _rewardIcon.Sprite = reward.Icon;
        ExplainReward(_rewardGrantedText, reward, isDue);
    }

    public void Accept() => OnAccept.Invoke();

    public void CloseQuest() => OnClose.Invoke();

    /// <summary>
    /// The back key thus counts as the cancel button, never as acceptance.
    /// </summary>
    public override void Dismiss() => CloseQuest();

    protected override void OnCreate()
    {
        _applyButton.OnClick.AddUntilDestroyed(this, Accept);
        _cancelButton.OnClick.AddUntilDestroyed(this, CloseQuest);
    }
}
