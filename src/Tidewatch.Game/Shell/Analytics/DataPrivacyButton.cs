/*
 * Opens the data privacy window by activating the window's object; the click comes from the
 * assigned button or, if none is assigned, from the required one.
 */
namespace Shell.Analytics;

using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

[Requires<Button>(Unless = nameof(_button))]
public sealed class DataPrivacyButton : Component
{
    [Designer(Required = true, Shorthand = true)] private DataPrivacyWindow _dataPrivacyWindow = null!;
    [Designer] private Button? _button;

    protected override void OnCreate() =>
        (_button ?? Require<Button>()).OnClick.AddUntilDestroyed(this, () => _dataPrivacyWindow.SceneObject.SetActive(true));
}
