/*
 * Copies the active profile's GameMode into two toggles on Show, and writes the choice back only
 * in Apply.
 */
namespace Main;

using Profile;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Windows;

/// <summary>Lets the player choose between untimed play and the star clock.</summary>
public sealed class Difficulty : Window
{
    [Designer(Required = true)] private Toggle _easyTogggle = null!;
    [Designer(Required = true)] private Toggle _normalTogggle = null!;

    public override void Show()
    {
        base.Show();
        UpdateToggles();
    }

    /// <summary>
    /// A mode other than 0 or 1 leaves both toggles off.
    /// </summary>
    public void UpdateToggles()
    {
        _easyTogggle.IsOn = TidewatchPlayerProfile.Active.GameMode == 0;
        _normalTogggle.IsOn = TidewatchPlayerProfile.Active.GameMode == 1;
    }

    [Callable]
    public void Apply()
    {
        // Easy is tested first, and with neither toggle on the mode stays unchanged.
        if (_easyTogggle.IsOn) TidewatchPlayerProfile.Active.GameMode = 0;
        else if (_normalTogggle.IsOn) TidewatchPlayerProfile.Active.GameMode = 1;
        Close();
    }
}
