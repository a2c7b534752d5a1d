/*
 * Draws the shared rescuer panel from data that a card supplies through ReceiveData. The values
 * are kept in fields, so UpdateView can redraw without the card handing them over again. Each
 * redraw copies the card's upgrade items onto the panel's own two buttons, selects one of them,
 * and then decides whether the skill section is visible.
 */
namespace Shop;

using Quorvel.Common.Localization;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;

/// <summary>The rescuer panel: a portrait, a skill, and a button for each of the rescuer's one or two lines.</summary>
public sealed class UpgradeController : Component
{
    [Designer(Required = true)] private Image _rescuerImage = null!;
    [Designer(Required = true)] private Label _rescuerName = null!;
    [Designer(Required = true)] private Label _skillDescription = null!;
    [Designer(Required = true)] private Label _skillTitle = null!;
    [Designer(Required = true)] private MetaItem _firstUpgradeButton = null!;
    [Designer(Required = true)] private MetaItem _secondUpgradeButton = null!;
    [Designer(Required = true)] private Image _firstUpgradeImage = null!;
    [Designer(Required = true)] private Image _secondUpgradeImage = null!;
    [Designer(Required = true)] private Image _activeSkillImage = null!;
    [Designer(Required = true)] private SceneObject _activeSkillRoot = null!;

    /// <summary>The name keys of those who have no active skill.</summary>
    [Designer] private string[] _restrictedCharacters = ["James"];

    /// <summary>
    /// These fields hold the last rescuer received. A null _rescuerSprite means that none has
    /// arrived yet.
    /// </summary>
    private Sprite? _rescuerSprite;
    private Sprite? _abilitySprite;
    private string _name = "";
    private string _currentSkillDescription = "";
    private string _currentSkillTitle = "";
    /// <summary>
    /// The card's items are the source of each line; the panel's buttons only receive copies of
    /// their fields.
    /// </summary>
    private MetaItem? _firstUpgrade;
    private MetaItem? _secondUpgrade;
    private Sprite? _firstSprite;
    private Sprite? _secondSprite;
    private bool _isActiveSkillUnlocked;

    /// <summary>
    /// Copies four fields and leaves everything else on the destination alone, so a button keeps
    /// its own state, such as whether it is selected. A field added to MetaItem that describes the
    /// line has to be added here too, or the panel's button keeps the previous rescuer's value.
    /// </summary>
    public static void CopyComponentData(MetaItem source, MetaItem destination) =>
        (destination.type, destination.type1, destination.type2, destination.tutor) =
            (source.type, source.type1, source.type2, source.tutor);

    public void ReceiveData(
        Sprite rescuerSprite, Sprite? abilitySprite, string name, string skillDescription, string skillTitle,
        MetaItem firstUpgrade, MetaItem? secondUpgrade, Sprite firstSprite, Sprite? secondSprite, bool isSkillUnlocked)
    {
        (_rescuerSprite, _name) = (rescuerSprite, name);
        (_abilitySprite, _currentSkillDescription, _currentSkillTitle) = (abilitySprite, skillDescription, skillTitle);
        (_firstUpgrade, _firstSprite, _secondUpgrade, _secondSprite) = (firstUpgrade, firstSprite, secondUpgrade, secondSprite);
        _isActiveSkillUnlocked = isSkillUnlocked;
        UpdateView();
    }

    public void UpdateView()
    {
        // UpdateView is public and may run before the first ReceiveData, when there is nothing to
        // draw.
        if (_rescuerSprite is null) return;

        Log.Info("UpgradeController - view Updated");
        _rescuerImage.Sprite = _rescuerSprite;
        _rescuerName.Text = Texts.Get(_name);
        // Both lines are filled before the click below, so that the clicked button already carries
        // this rescuer's data.
        ShowLine(_firstUpgrade, _firstSprite, _firstUpgradeButton, _firstUpgradeImage);
        ShowLine(_secondUpgrade, _secondSprite, _secondUpgradeButton, _secondUpgradeImage);

        // A purchase leaves its own line on display, or a second click on the buy button would pay for the other one.
        (_secondUpgradeButton.IsSelected ? _secondUpgradeButton : _firstUpgradeButton).OnClick();

        // Two conditions must hold: the unlock level is won, and the rescuer's name key is not
        // restricted. The comparison uses the key, so it does not change with the language.
        _activeSkillRoot.SetActive(_isActiveSkillUnlocked && !_restrictedCharacters.Contains(_name));
        // With the section off, its image and texts keep their old values; they are replaced
        // before it is next shown.
        if (!_activeSkillRoot.IsSwitchedOn) return;

        _activeSkillImage.Sprite = _abilitySprite;
        _skillTitle.Text = Texts.Get(_currentSkillTitle);
        _skillDescription.Text = Texts.Get(_currentSkillDescription);
    }

    /// <summary>
    /// A missing source hides the button and leaves its copied data and picture untouched, which is
    /// how a rescuer with one line loses the second button.
    /// </summary>
    private static void ShowLine(MetaItem? source, Sprite? sprite, MetaItem button, Image image)
    {
        button.SceneObject.SetActive(source is not null);
        if (source is null) return;

        CopyComponentData(source, button);
        button.ShowActiveSprite();
        image.Sprite = sprite;
    }
}
