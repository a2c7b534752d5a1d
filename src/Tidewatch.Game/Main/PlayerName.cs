/*
 * Fills the label with a greeting that holds the active player's name, at Init and again on each
 * change of locale. Code that switches or deletes profiles calls UpdatePlayerName itself.
 */
namespace Main;

using Profile;
using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;
using Quorvel.Utils.Singleton;

/// <summary>Greets the active player on its object's label.</summary>
public sealed class PlayerName : SceneSingleton<PlayerName>
{
    [Designer(Required = true, Shorthand = true), LocalizationKey] private string _helloTextKey = "";
    private string _helloText = "";
    private Label? _text;

    public void UpdatePlayerName()
    {
        _helloText = Texts.Get(_helloTextKey);
        var name = TidewatchPlayerProfile.Active.PlayerName;
        // The unnamed profile's name is empty, and then the label is blanked.
        _text?.Text = name == "" ? "" : PlayerNames.Insert(_helloText, name);
    }

    protected override void Init()
    {
        _text = Get<Label>();
        UpdatePlayerName();
        LocalizationManager.OnUpdateLocale.AddUntilDestroyed(this, UpdatePlayerName);
    }
}
