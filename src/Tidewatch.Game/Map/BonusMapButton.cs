namespace Map;

using Level;
using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Platform.Ui.Events;

/// <summary>While the button on its object is shut, a tooltip says what opens the bonus levels.</summary>
[Requires<Button>]
public sealed class BonusMapButton : Component, IPointerEnterHandler, IPointerExitHandler
{
    private Button _button = null!;

    public void OnPointerEnter()
    {
        if (!_button.Interactable) Tooltip.Instance?.Show(null, Texts.Get("UI_bonus_levels"), SceneObject);
    }

    public void OnPointerExit() => Tooltip.Registered?.Hide();

    protected override void OnCreate() => _button = Require<Button>();
}
