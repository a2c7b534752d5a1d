/*
 * Makes a button that shows the cheats panel and follows the panel's Open and Close callbacks.
 */
namespace Shell.Testers;

using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>Opens the panel, and makes way while it is open.</summary>
[Requires<Button>(Unless = nameof(_button))]
public sealed class OpenCheatsPanelButton : Component
{
    [Designer] private Button? _button;
    [Designer(Required = true, Shorthand = true)] private CheatsPanel _cheatsPanel = null!;

    protected override void OnCreate()
    {
        // Both callbacks last until destruction, not until disabling: the button is inactive while
        // the panel is open and must still hear Close.
        _cheatsPanel.Open.AddUntilDestroyed(this, () => SceneObject.SetActive(false));
        _cheatsPanel.Close.AddUntilDestroyed(this, () => SceneObject.SetActive(true));
        (_button ??= Require<Button>()).OnClick.AddUntilDestroyed(this, () => _cheatsPanel.SetVisible(true));
    }
}
