/*
 * Hands a rescuer's designer-set data to the shared panel and opens its window. In OnCreate, a
 * click on this object's own button is bound to SetRescuerInfo, which passes the sprites,
 * localization keys and upgrade items to UpgradeController.ReceiveData, and a click on
 * _currentPersonButton is bound to OpenUpgradeWindow, which only switches the window on. The
 * window therefore shows whatever was last handed to the controller.
 */
namespace Shop;

using Level;
using Profile;
using Quorvel.Common.Localization;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>A rescuer's card. A click fills the rescuer panel from it and opens that.</summary>
[Requires<Button>]
public sealed class RescuerWindowSetter : Component
{
    /// <summary>Never raised, since a card fills the panel itself.</summary>
    public static readonly Notification<RescuerInfo> OnRescuerButtonClick = new();

    [Designer(Required = true)] private Button _currentPersonButton = null!;
    [Designer(Required = true)] private SceneObject _upgradeWindow = null!;
    [Designer(Required = true)] private Sprite _currentRescuerSprite = null!;
    [Designer(Required = true), LocalizationKey] private string _currentRescuerName = "";
    [Designer, LocalizationKey] private string _currentSkillDescription = "";
    [Designer, LocalizationKey] private string _currentSkillName = "";
    [Designer(Required = true)] private MetaItem _firstUpgradeItem = null!;
    /// <summary>
    /// Null for a rescuer with a single line; the controller then hides its second button.
    /// </summary>
    [Designer] private MetaItem? _secondUpgradeItem;
    [Designer(Required = true)] private Sprite _firstUpdgradeSprite = null!;
    [Designer] private Sprite? _secondUpgradeSprite;
    [Designer] private Sprite? _activeSkillSprite;
    [Designer(Required = true)] private UpgradeController _upgradeController = null!;

    /// <summary>The level whose completion unlocks the active skill.</summary>
    [Designer] private int _levelUnlock = 10;

    /// <summary>
    /// Found on this object in OnCreate, unlike _currentPersonButton, which a designer assigns.
    /// </summary>
    private Button _rescuerButton = null!;

    public Sprite CurrentRescuerSprite => _currentRescuerSprite;

    /// <summary>
    /// A localization key, not display text: the controller translates it and also compares it with
    /// its list of restricted characters.
    /// </summary>
    public string CurrentRescuerName => _currentRescuerName;

    public string CurrentSkillDescription => _currentSkillDescription;

    public string CurrentSkillName => _currentSkillName;

    public MetaItem FirstUpgradeItem => _firstUpgradeItem;

    public MetaItem? SecondUpgradeItem => _secondUpgradeItem;

    public Sprite FirstUpgradeSprite => _firstUpdgradeSprite;

    public Sprite? SecondUpgradeSprite => _secondUpgradeSprite;

    public Sprite? ActiveSkillSprite => _activeSkillSprite;

    /// <summary>
    /// The last argument is worked out at each call, so the panel reflects the active profile's
    /// wins at that moment. With _levelUnlock at 10, the skill counts as unlocked once the scene
    /// named for level 10 is won. The items go over as references, and the controller copies their
    /// fields whenever it redraws.
    /// </summary>
    public void SetRescuerInfo() => _upgradeController.ReceiveData(
        _currentRescuerSprite, _activeSkillSprite, _currentRescuerName, _currentSkillDescription, _currentSkillName,
        _firstUpgradeItem, _secondUpgradeItem, _firstUpdgradeSprite, _secondUpgradeSprite,
        TidewatchPlayerProfile.Active.HasWon(TidewatchLevel.SceneNameOf(_levelUnlock)));

    public void OpenUpgradeWindow() => _upgradeWindow.SetActive(true);

    protected override void OnCreate()
    {
        _rescuerButton = Require<Button>();
        _rescuerButton.OnClick.AddUntilDestroyed(this, SetRescuerInfo);
        _currentPersonButton.OnClick.AddUntilDestroyed(this, OpenUpgradeWindow);
    }
}

public sealed record RescuerInfo(
    Sprite Portrait, Sprite? SkillSprite, string NameKey, string SkillDescriptionKey, string SkillTitleKey,
    MetaItem FirstItem, MetaItem? SecondItem, Sprite FirstSprite);
