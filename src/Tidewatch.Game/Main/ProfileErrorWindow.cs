namespace Main;

using Profile;
using Quorvel.Common.Localization;
using Quorvel.Common.Profiles;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Windows;

/// <summary>
/// Says whose saved game was damaged, and then either what came back from the save before it, or that the unnamed profile
/// stands in until the player chooses.
/// </summary>
public sealed class ProfileErrorWindow : Window
{
    [Designer(Required = true)] private Label _text = null!;
    [Designer(Required = true), LocalizationKey] private string _textKey = "";
    [Designer(Required = true), LocalizationKey] private string _restoredKey = "";

    /// <summary>Leads to the other players, so it is of use only if there are any.</summary>
    [Designer(Required = true)] private Button _choosePlayer = null!;

    [Designer(Required = true)] private Button _newPlayer = null!;

    /// <summary>Goes on as the player whose earlier save came back, in place of the other two buttons.</summary>
    [Designer(Required = true)] private Button _playOn = null!;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!ProfileManager.CurrentProfileCorrupted) return;

        var isRestored = ProfileManager.CurrentProfileRestored;
        var text = PlayerNames.Insert(Texts.Get(isRestored ? _restoredKey : _textKey), ProfileManager.CorruptedProfileName);
        _text.Text = text.Replace("%LEVELS%", $"{TidewatchPlayerProfile.Active.WonLevelsCount}", StringComparison.Ordinal);
        if (!isRestored) ProfileManager.Instance?.SetActiveProfile<TidewatchPlayerProfile>("");
        ProfileManager.CurrentProfileCorrupted = ProfileManager.CurrentProfileRestored = false;
        PlayerName.Instance?.UpdatePlayerName();
        _choosePlayer.Interactable = PlayerNames.All.Count > 0;
        _choosePlayer.SceneObject.SetActive(!isRestored);
        _newPlayer.SceneObject.SetActive(!isRestored);
        _playOn.SceneObject.SetActive(isRestored);
        Show();
    }
}
