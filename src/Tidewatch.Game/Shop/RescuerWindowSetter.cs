using Profile;
using Quorvel.Common.Localization;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;

namespace Shop;

/// <summary>A rescuer's card. A click fills the rescuer panel from it and opens that.</summary>
public sealed class RescuerWindowSetter : Component
{
    [Designer(Required = true)] private Button _currentPersonButton = null!;
    [Designer(Required = true)] private SceneObject _upgradeWindow = null!;
    [Designer(Required = true)] private Sprite _currentRescuerSprite = null!;
    [Designer(Required = true), LocalizationKey] private string _currentRescuerName = "";
    [Designer, LocalizationKey] private string _currentSkillDescription = "";
    [Designer, LocalizationKey] private string _currentSkillName = "";
    [Designer(Required = true)] private MetaItem _firstUpgradeItem = null!;
    [Designer] private MetaItem? _secondUpgradeItem;
    [Designer(Required = true)] private Sprite _firstUpdgradeSprite = null!;
    [Designer] private Sprite? _secondUpgradeSprite;
    [Designer] private Sprite? _activeSkillSprite;
    [Designer(Required = true)] private UpgradeController _upgradeController = null!;

    /// <summary>The level whose completion unlocks the active skill.</summary>
    [Designer] private int _levelUnlock = 10;

    public void SetRescuerInfo() => _upgradeController.ReceiveData(
        _currentRescuerSprite, _activeSkillSprite, _currentRescuerName, _currentSkillDescription, _currentSkillName,
        _firstUpgradeItem, _secondUpgradeItem, _firstUpdgradeSprite, _secondUpgradeSprite,
        TidewatchPlayerProfile.Active.GetLevelResult($"Level {_levelUnlock}").Complete);

    public void OpenUpgradeWindow() => _upgradeWindow.SetActive(true);

    protected override void OnCreate()
    {
        Require<Button>().OnClick.AddUntilDestroyed(this, SetRescuerInfo);
        _currentPersonButton.OnClick.AddUntilDestroyed(this, OpenUpgradeWindow);
    }
}
