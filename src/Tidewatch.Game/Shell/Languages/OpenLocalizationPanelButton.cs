/*
 * Keeps the button's flag and sprite states in step with the manager's active language group, on
 * enabling and on each locale change, and shows the panel on a click. OnCreate must have found the
 * manager before OnEnable reads it. With fewer than two groups the object hides itself and
 * subscribes to nothing.
 */
namespace Shell.Languages;

using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>Shows the flag of the current language and opens the language panel, if there is a choice.</summary>
[Requires<Button>(Unless = nameof(_button))]
public sealed class OpenLocalizationPanelButton : Component
{
    [Designer(Required = true)] private Image _buttonImage = null!;
    [Designer(Required = true)] private LocalizationPanel _localizationPanel = null!;
    [Designer] private Button? _button;
    private EditionsLocalizationManager _editionsLocalizationManager = null!;

    private Button Button => _button ?? Require<Button>();

    protected override void OnCreate()
    {
        _editionsLocalizationManager = Scene.Find<EditionsLocalizationManager>()!;
        if (_editionsLocalizationManager.LocalizationGroups.Count < 2)
        {
            SceneObject.SetActive(false);
            return;
        }

        _editionsLocalizationManager.OnChangeLocale.AddUntilDestroyed(this, UpdateImage);
        Button.OnClick.AddUntilDestroyed(this, () => _localizationPanel.SceneObject.SetActive(true));
    }

    protected override void OnEnable() => UpdateImage();

    private void UpdateImage()
    {
        if (_editionsLocalizationManager.ActiveGroup is not { } group) return;

        _buttonImage.Sprite = group.Locale.Flag;
        // The sprite states are read from the button on the group's template, so no instance in
        // the panel is needed.
        Button.SpriteState = group.LocalizationChangeButton.Button.SpriteState;
    }
}
