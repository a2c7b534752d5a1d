/*
 * Lists the players in a fixed set of rows and deletes or activates the one whose toggle is on.
 * UpdateUI fills the rows from PlayerNames.All, and the text on a row's label is then the key by
 * which the two handlers find the profile, so a label must hold the name unaltered. After a change
 * the handlers apply the new player's settings and renew the greeting.
 */
namespace Main;

using Profile;
using Quorvel.Common.Profiles;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Shell;
using Windows;

/// <summary>The list of players. There can be as many as it has rows.</summary>
public sealed class Profiles : Window
{
    [Designer(Required = true)] private SceneObject[] _playerStrings = [];
    [Designer(Required = true)] private Button _addPlayer = null!;
    [Designer(Required = true)] private Button _deletePlayer = null!;
    [Designer(Required = true)] private RadioGroup _toggleGroup = null!;

    public override void Show()
    {
        base.Show();
        UpdateUI();
    }

    public void UpdateUI()
    {
        var (names, activeName) = (PlayerNames.All, TidewatchPlayerProfile.Active.PlayerName);
        _addPlayer.Interactable = names.Count < _playerStrings.Length;
        // The last player left cannot be deleted: with one name the button is off.
        _deletePlayer.Interactable = names.Count > 1;

        // While nobody is chosen, the first player is offered.
        var chosen = Math.Max(0, names.IndexOf(activeName));
        foreach (var (index, row) in _playerStrings.Index())
        {
            var isUsed = index < names.Count;
            if (isUsed) LabelOf(row).Text = names[index];
            // Unused rows are switched off too, because DeleteSelectedPlayer searches all rows,
            // hidden ones included.
            row.Get<Toggle>()!.IsOn = isUsed && index == chosen;
            row.SetActive(isUsed);
        }
    }

    [Callable]
    public void DeleteSelectedPlayer()
    {
        if (Array.Find(_playerStrings, row => row.Get<Toggle>()!.IsOn) is not { } selected) return;

        var name = LabelOf(selected).Text;
        // Read before the deletion, which can change who is active.
        var wasActive = name == TidewatchPlayerProfile.Active.PlayerName;
        ProfileManager.Instance?.DeleteProfile<TidewatchPlayerProfile>(name);
        if (wasActive) PlayerSettings.Apply(resize: true);
        PlayerName.Instance?.UpdatePlayerName();
        UpdateUI();
    }

    [Callable]
    public void ChangeSelectedPlayer()
    {
        if (_toggleGroup.ActiveToggle is { } selected)
        {
            ProfileManager.Instance?.SetActiveProfile<TidewatchPlayerProfile>(LabelOf(selected.SceneObject).Text);
            PlayerSettings.Apply(resize: true);
        }

        Close();
        // If the chosen profile proved corrupted, ProfileErrorWindow renews the greeting once it
        // has dealt with the flag.
        if (!ProfileManager.CurrentProfileCorrupted) PlayerName.Instance?.UpdatePlayerName();
    }

    private static Label LabelOf(SceneObject row) => row.GetInChildren<Label>(includeInactive: true)!;
}
