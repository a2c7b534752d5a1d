using Profile;
using Quorvel.Common.Localization;
using Quorvel.Common.Profiles;
using Quorvel.Platform.Ui;
using Windows;

namespace Main;

/// <summary>Says whose saved game was damaged, and falls back to the unnamed profile.</summary>
public sealed class ProfileErrorWindow : Window
{
    [Designer(Required = true)] private Label _text = null!;
    [Designer(Required = true), LocalizationKey] private string _textKey = "";

    /// <summary>Leads to the other players, so it is of use only if there are any.</summary>
    [Designer(Required = true)] private Button _choosePlayer = null!;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!ProfileManager.CurrentProfileCorrupted) return;

        _text.Text = PlayerNames.Insert(Texts.Get(_textKey), ProfileManager.CorruptedProfileName);
        ProfileManager.Instance?.SetActiveProfile<TidewatchPlayerProfile>("");
        ProfileManager.CurrentProfileCorrupted = false;
        PlayerName.Instance?.UpdatePlayerName();
        _choosePlayer.Interactable = PlayerNames.All.Count > 0;
        Show();
    }
}
